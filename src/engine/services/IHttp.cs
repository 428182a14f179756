namespace Vornikade.Engine;

/// <summary>A finished transfer: the reply's text, or why there is none. An error status is an error.</summary>
public sealed record HttpReply(string Text, string? Error = null);

/// <summary>The network. The tasks never fail or hang; the game polls them from its own thread.</summary>
public interface IHttp
{
    bool IsReachable { get; }

    /// <summary>Posts a form with its fields in order. Requests leave in the order of the calls.</summary>
    Task<HttpReply> Post(string url, IEnumerable<KeyValuePair<string, string>> form);

    Task<HttpReply> Get(string url);
}
