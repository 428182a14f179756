namespace Vornikade.Tests;

/// <summary>The network to a server that answers each request only after a while of the game's own clock.</summary>
public sealed class SlowHttp(IHttp network, TimeProvider clock, TimeSpan delay) : IHttp
{
    private readonly List<(DateTimeOffset Due, Task<HttpReply> Reply, TaskCompletionSource<HttpReply> Held)> held = [];

    public bool IsReachable => network.IsReachable;

    /// <summary>How long the answers to the requests sent from now on take.</summary>
    public TimeSpan Delay { get; set; } = delay;

    public Task<HttpReply> Post(string url, IEnumerable<KeyValuePair<string, string>> form) => Hold(network.Post(url, form));

    public Task<HttpReply> Get(string url) => Hold(network.Get(url));

    /// <summary>Lets through the answers that are due; call it after every frame.</summary>
    public void Release()
    {
        foreach (var answer in held.Where(answer => answer.Due <= clock.GetUtcNow()).ToList())
        {
            answer.Held.SetResult(answer.Reply.GetAwaiter().GetResult());
            held.Remove(answer);
        }
    }

    private Task<HttpReply> Hold(Task<HttpReply> reply)
    {
        var answer = (clock.GetUtcNow() + Delay, reply, new TaskCompletionSource<HttpReply>());
        held.Add(answer);
        return answer.Item3.Task;
    }
}
