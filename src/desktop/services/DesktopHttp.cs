/*
 * Sends requests strictly one after another: each call chains its transfer to the task held in
 * last and returns at once with a task of its own. A refused address, a timeout, a network error
 * or a status outside 2xx comes back as an HttpReply with empty text and a reason, not as an
 * exception.
 */
using System.Text;

namespace Vornikade.Desktop;

/// <summary>Real HTTP, one request at a time. Forms carry the player's password, so only HTTPS or loopback will do.</summary>
public sealed class DesktopHttp : IHttp
{
    private const int LargestReply = 1 << 20;

    /// <summary>
    /// Redirects are not followed: a 302 ends as the reply "status 302", and the form can't be
    /// passed on to an address that IsPrivate has not checked.
    /// </summary>
    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
        {
            // A longer body makes SendAsync throw HttpRequestException, which Transfer turns into
            // a failed reply.
            MaxResponseContentBufferSize = LargestReply,
        });

    private Task last = Task.CompletedTask;

    public bool IsReachable { get; init; }

    /// <summary>For each request, from the moment it leaves.</summary>
    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(15);

    public Task<HttpReply> Post(string url, IEnumerable<KeyValuePair<string, string>> form) =>
        Enqueue(HttpMethod.Post, url, new FormUrlEncodedContent(form));

    public Task<HttpReply> Get(string url) => Enqueue(HttpMethod.Get, url, null);

    /// <summary>Blocks until every request made so far has ended, or the time is up.</summary>
    public void Drain(TimeSpan atMost) => last.Wait(atMost);

    private Task<HttpReply> Enqueue(HttpMethod method, string url, HttpContent? body)
    {
        // Unwrap makes the task last until the transfer ends; without it the next request would
        // start at this one's first await.
        Task<HttpReply> reply = last.ContinueWith(_ => Transfer(method, url, body), TaskScheduler.Default).Unwrap();
        last = reply;
        return reply;
    }

    private async Task<HttpReply> Transfer(HttpMethod method, string url, HttpContent? body)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || !IsPrivate(address))
        {
            return new HttpReply("", "the address must be https, or http on this machine");
        }

        try
        {
            // Made only when the request's turn comes, so time spent queued doesn't count against
            // the limit.
            using var limit = new CancellationTokenSource(TimeLimit);
            using var request = new HttpRequestMessage(method, address) { Content = body };
            using HttpResponseMessage response = await Client.Value.SendAsync(request, limit.Token);
            byte[] bytes = await response.Content.ReadAsByteArrayAsync(limit.Token);
            return response.IsSuccessStatusCode
                ? new HttpReply(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'))
                : new HttpReply("", $"status {(int)response.StatusCode}");
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException)
        {
            return new HttpReply("", failure is OperationCanceledException ? "no answer in time" : failure.Message);
        }
    }

    private static bool IsPrivate(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);
}
