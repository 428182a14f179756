/*
 * Answers the game's HTTP requests from memory, so that online tests run over a real socket
 * without an outside server. A background thread accepts one connection at a time, reads the
 * request, records it and writes back either an override or the JSON that Answer makes. Uploads
 * change the account, cards, decks or ladder held here, and later queries return them, so a second
 * device on the same server sees what the first one saved. Tests point the game at it through
 * Setting and end it with Dispose.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Vornikade.Tests;

/// <summary>A request as it came over the socket.</summary>
public sealed record WireRequest(string Path, OrderedDictionary<string, string> Fields)
{
    /// <summary>
    /// Takes what follows the last slash and drops the ending: "/game/CS_Login.php?" becomes
    /// "CS_Login".
    /// </summary>
    public string Endpoint => Path[(Path.LastIndexOf('/') + 1)..].Replace(".php?", "");
}

/// <summary>A game server for one account, on a real loopback socket.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// The one login key that CS_Login accepts; any other is answered with Account_ID 0.
    /// </summary>
    public const string Token = "tpJlfaaz/WY7i7my3M4f+A==";

    /// <summary>As a raw response: say nothing until the client gives up.</summary>
    public const string Silence = "silence";

    /// <summary>
    /// Uploads and queries name some values differently. This maps the uploaded name to the one in
    /// Account, so that gold sent as Gold comes back as GMoney; names not listed are kept as they
    /// are.
    /// </summary>
    private static readonly Dictionary<string, string> SameThing = new()
    {
        ["UserExp"] = "Exp",
        ["Tutorial"] = "TutorialID",
        ["IsVip"] = "VIP",
        ["isSpMon"] = "SFMonBuy",
        ["Gold"] = "GMoney",
        ["Cash"] = "Gems",
    };

    /// <summary>
    /// Port 0 lets the system pick a free one, so servers in parallel tests do not collide.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Dictionary<string, object> decks = [];
    private object[] cards = [.. TqUser.StarterIds.Select(id => new { CardId = id, Lev = 0, Cnt = 1 })];
    private object[] ladder = [];

    public LoopbackServer()
    {
        // Must come before Url is built, since the port is not known until the listener has
        // started.
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url { get; }
    /// <summary>
    /// A request is added before its answer is written, so a client that has its answer can count
    /// on finding the request here.
    /// </summary>
    public List<WireRequest> Requests { get; } = [];

    /// <summary>
    /// Values are text, as they travel in the forms. LoginCnt must stay a whole number, because
    /// each login parses it and adds one.
    /// </summary>
    public Dictionary<string, string> Account { get; } =
        new() { ["Account_ID"] = "55", ["Lev"] = "1", ["Gems"] = "300", ["GMoney"] = "380", ["LoginCnt"] = "0", ["LoginType"] = "4" };

    /// <summary>Raw responses that replace the proper ones, by endpoint. An empty one drops the line.</summary>
    public Dictionary<string, string> Overrides { get; } = [];

    /// <summary>
    /// The length is counted in UTF-8 bytes, not characters; a body with "é" is one byte longer
    /// than its text, and a shorter figure would cut it off.
    /// </summary>
    public static string Response(string body, string status = "200 OK") =>
        $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    /// <summary>
    /// Serves as the driver's Setting function. Both addresses lead to this server, and any name
    /// not listed gives null.
    /// </summary>
    public string? Setting(string name) => name switch
    {
        Settings.ServerUrl or Settings.AccountUrl => Url,
        Settings.LoginKey => "12345678",
        Settings.LoginWord or Settings.PurchaseWord => "example",
        _ => null,
    };

    /// <summary>
    /// Stopping the listener makes the waiting accept throw, which Serve catches, and so its thread
    /// ends.
    /// </summary>
    public void Dispose() => listener.Dispose();

    private void Serve()
    {
        try
        {
            while (true)
            {
                using TcpClient client = listener.AcceptTcpClient();
                // Handled on the same thread, so a silent answer holds up later connections until
                // its client hangs up.
                Talk(client.GetStream());
            }
        }
        catch (Exception closed) when (closed is SocketException or InvalidOperationException)
        {
        }
    }

    private void Talk(NetworkStream line)
    {
        try
        {
            var reader = new StreamReader(line, Encoding.ASCII);
            WireRequest request = Read(reader);
            Requests.Add(request);
            // With an override Answer is not called at all, so an upload answered this way leaves
            // the stored data unchanged. An empty override writes nothing, and the connection is
            // closed when Serve disposes the client.
            string response = Overrides.GetValueOrDefault(request.Endpoint)
                ?? Response(JsonSerializer.Serialize(Answer(request)));
            // For Silence, ReadToEnd blocks until the client closes its side, which is what keeps
            // the line quiet.
            line.Write(Encoding.UTF8.GetBytes(response == Silence ? reader.ReadToEnd() : response));
        }
        catch (IOException)
        {
            // The client hung up, as it should on some of these answers.
        }
    }

    private static WireRequest Read(StreamReader reader)
    {
        // The path is the second word of the request line. A client that closes without sending
        // gives a null line, which is turned into the IOException that Talk swallows.
        string path = (reader.ReadLine() ?? throw new IOException()).Split(' ')[1];
        char[] body = [];
        while (reader.ReadLine() is { Length: > 0 } header)
        {
            // Just the Content-Length header changes the buffer; the others keep it, and the blank
            // line ends the loop. Without that header the body stays empty.
            body = header.Split(": ") is ["Content-Length", var length] ? new char[int.Parse(length)] : body;
        }

        if (body.Length > 0)
        {
            // ReadBlock goes on until the buffer is full, where a plain Read could return with the
            // first part. The ASCII reader gives one character per byte, so the length fits.
            reader.ReadBlock(body);
        }

        var fields = new string(body).Split('&', StringSplitOptions.RemoveEmptyEntries).Select(field => field.Split('='));
        return new WireRequest(path, new(fields.Select(field => KeyValuePair.Create(field[0], WebUtility.UrlDecode(field[1])))));
    }

    private object Answer(WireRequest request)
    {
        OrderedDictionary<string, string> form = request.Fields;
        // Parses Cnts when called, not before, so requests without that field can pass through
        // here.
        IEnumerable<int> Numbered() => Enumerable.Range(0, int.Parse(form["Cnts"]));
        switch (request.Endpoint)
        {
            // The guarded case has to stand before the plain one, which would otherwise take every
            // login.
            case "CS_Login" when form["LoginKey"] != Token:
                return new { Account_ID = 0 };
            case "CS_Login":
                Account["LoginCnt"] = (int.Parse(Account["LoginCnt"]) + 1).ToString();
                return Account;
            case "Sellect_GameInfo":
                // A copy, so that the extra UserExp does not end up in Account. Experience is
                // stored there as Exp and counts as 0 until it has been uploaded.
                return new Dictionary<string, string>(Account) { ["UserExp"] = Account.GetValueOrDefault("Exp", "0") };
            case "Sellect_CardData":
                return cards;
            case "Sellect_DeckInfo_All":
                return decks.Values;
            case "Sellect_Raid":
                return ladder;
            case "Upload_CL_CardInfoData":
                // The upload replaces the whole collection; cards that it leaves out are gone.
                cards = [.. Numbered()
                    .Select(i => new { CardId = form[$"mnCardId_{i}"], Lev = form[$"mnLev_{i}"], Cnt = form[$"mnCount_{i}"] })];
                break;
            case "Upload_CL_Raid":
                // The numbers go through an index: if Index_0 is 5, the first step is read from
                // StateID_5 and StateReward_5.
                var steps = Numbered().Select(i => form[$"Index_{i}"])
                    .Select(j => new { StateID = form[$"StateID_{j}"], StateReward = form[$"StateReward_{j}"] });
                // The first element carries the raid's id and season, and the steps follow it in
                // the same array.
                ladder = [new { ArrayCnts = 1, RaidID = form["RaidID"], TimeSeason_long = form["TimeSeason_long"] }, .. steps];
                break;
            case "SetCurrentBattleDeck":
                // Renames the slots to what the query returns: No_3 becomes CardId_Pos3, while
                // DeckNo has no "No_" in it and stays. A deck sent again under the same number
                // replaces the earlier one.
                decks[form["DeckNo"]] = form.ToDictionary(field => field.Key.Replace("No_", "CardId_Pos"), field => field.Value);
                break;
            default:
                // Any other endpoint counts as an update of the account, so a new kind of upload
                // is stored and returned without a case of its own.
                form.ToList().ForEach(field => Account[SameThing.GetValueOrDefault(field.Key, field.Key)] = field.Value);
                break;
        }

        return new { result = 0 };
    }
}
