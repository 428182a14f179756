/*
 * Answers service calls at once without touching the machine: queries say no or give empty text,
 * and requests fail through a callback, a finished task or an exception, as their interface
 * expects. Platform puts the one shared instance in its service properties, except Preferences,
 * until a host sets others, so callers need no null checks. It holds no mutable state, so one
 * object can fill them all.
 */
namespace Vornikade.Engine;

/// <summary>Every service, on a machine that has none of them.</summary>
internal sealed class Unavailable : IAds, IStore, INotifications, ISharing, IAnalytics, IHttp, ISignIn, IStorage
{
    public static Unavailable Services { get; } = new();

    public bool IsReachable => false;
    public bool IsAuthenticated => false;
    public string IdToken => "";
    public string PlayerId => "";

    public bool IsReady(string? placement) => false;

    /// <summary>
    /// The callback runs before this returns, so callers must be ready for the result before they
    /// call.
    /// </summary>
    public void Show(string placement, Action<AdResult>? ended) => ended?.Invoke(AdResult.Failed);

    public void Buy(Product product, Action<bool> ended) => ended(false);

    public void OpenPage() { }

    public bool Start() => false;

    public void Schedule(Notification notification, int afterSeconds) { }

    public void TakeScreenshot() { }

    public void Share(string? link) { }

    public void SetCollectionEnabled(bool enabled) { }

    public void LogEvent(string name) { }

    public void SetUserProperty(string name, string value) { }

    public Task<HttpReply> Post(string url, IEnumerable<KeyValuePair<string, string>> form) => Get(url);

    /// <summary>
    /// The error travels in the reply because IHttp's tasks must never fail.
    /// </summary>
    public Task<HttpReply> Get(string url) => Task.FromResult(new HttpReply("", "no network"));

    public Task<bool> Authenticate() => Task.FromResult(false);

    /// <summary>
    /// FromCanceled throws unless its token is already cancelled.
    /// </summary>
    public Task<SignedInUser> SignInWith(string idToken) =>
        Task.FromCanceled<SignedInUser>(new CancellationToken(canceled: true));

    public void SignOut() { }

    // A machine without files: nothing is there, and nothing can be kept.
    public byte[] Read(string path, long most) => throw new FileNotFoundException("There are no files here.", path);

    public bool Exists(string path) => false;

    public bool IsFolder(string path) => false;

    public void MakeFolder(string folder) => throw NoFiles();

    public void Write(string path, ReadOnlySpan<byte> bytes) => throw NoFiles();

    public void Rename(string from, string to) => throw NoFiles();

    public string SetAside(string path) => throw NoFiles();

    public void Remove(string path) => throw NoFiles();

    public void FlushFolder(string folder) => throw NoFiles();

    /// <summary>
    /// False would mean that another program holds the folder.
    /// </summary>
    public bool Hold(string folder) => true;

    private static IOException NoFiles() => new("There are no files here.");
}
