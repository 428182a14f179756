using System.Text.Json;

namespace Vornikade.Game.App;

/// <summary>One endpoint: a form goes out, one JSON value comes back. Its path and field names are the wire format.</summary>
public abstract class HttpBase : Component
{
    protected static TqUser User => TqUser.Instance;

    protected HttpWWW m_httpWWW => field ??= new HttpWWW_form(Address);

    protected abstract string Address { get; }

    /// <summary>Gives up waiting for the reply, which is then ignored should it come.</summary>
    protected virtual bool IsOutOfTime => false;

    /// <summary>
    /// One request, which ends in either <see cref="SuccessReceive"/> or <see cref="FailedReceive"/>. No retry.
    /// </summary>
    public IEnumerable<Wait> Send()
    {
        Task<HttpReply> transfer = GetWWW();
        yield return Wait.Until(() => transfer.IsCompleted || IsOutOfTime);
        string? trouble = transfer.IsCompleted ? transfer.Result.Error ?? Receive(transfer.Result.Text) : "no answer in time";
        if (trouble is not null)
        {
            Log.Error($"tqlog - {GetType().Name} failed : {trouble}");
            FailedReceive();
        }
        else
        {
            SuccessReceive();
        }
    }

    internal static string OnGameServer(string endpoint) => Locate(Settings.ServerUrl, "tq", endpoint);

    internal static string OnAccountService(string endpoint) => Locate(Settings.AccountUrl, "vantle", endpoint);

    protected abstract WebForm MakeForm();

    /// <summary>
    /// Throws <see cref="InvalidDataException"/> for a reply that it can't use. Most replies are an object with a "result".
    /// </summary>
    protected virtual void ReceiveData(JsonElement data) => data.GetConvertInt("result");

    protected virtual void SuccessReceive() => ServerMgr.Instance.resultAction?.Invoke();

    protected virtual void FailedReceive() { }

    private static string Locate(string setting, string folder, string endpoint) =>
        $"{Platform.Current.Setting(setting)?.TrimEnd('/')}/{folder}/{endpoint}.php?";

    private Task<HttpReply> GetWWW()
    {
        m_httpWWW.SetForm(MakeForm());
        return m_httpWWW.GetWWW();
    }

    /// <summary>Null when the reply was handled, else what was wrong with it.</summary>
    private string? Receive(string text)
    {
        try
        {
            ReceiveData(HttpReplies.Parse(text));
            return null;
        }
        catch (InvalidDataException unusable)
        {
            return unusable.Message;
        }
    }
}
