/*
 * Carries each call over one shared client and turns failures into replies too, so that the
 * caller's callback still gets an answer. Send moves the work to the thread pool, where the
 * callback also runs; SendAsync does it, with ToRequest building the message.
 */
namespace TarotVesk.Platform;

/// <summary>HTTP over real sockets.</summary>
/// <param name="whenReady">Awaited before each request, for a host whose server is still starting.</param>
public sealed class NetworkHttp(Func<Task>? whenReady = null) : IHttpTransport, IDisposable
{
    // The game server's calls have always been labelled so, although their body is JSON.
    private const string BODY_TYPE = "application/x-www-form-urlencoded";

    private readonly Lazy<HttpClient> m_client = new(() =>
        new HttpClient(new SocketsHttpHandler { UseCookies = false, Proxy = new LoopbackBypass() })
        {
            // A longer body makes the client throw, which SendAsync turns into a failed reply.
            MaxResponseContentBufferSize = Http.MAX_REPLY_BYTES,
        });

    public TimeSpan TimeLimit { get; init; } = Http.TIME_LIMIT;

    public void Send(HttpCall call, Action<HttpReply> onReply) => Task.Run(async () => onReply(await SendAsync(call)));

    public async Task<HttpReply> SendAsync(HttpCall call)
    {
        using var limit = new CancellationTokenSource(TimeLimit);
        try
        {
            // The wait for the host spends the request's own limit: after 4 of 10 seconds here, 6
            // remain.
            await (whenReady?.Invoke() ?? Task.CompletedTask).WaitAsync(limit.Token);
            using HttpRequestMessage request = ToRequest(call);
            using HttpResponseMessage response = await m_client.Value.SendAsync(request, limit.Token);
            // The client has buffered the whole body by now, so the limit has covered the download
            // too.
            return response.IsSuccessStatusCode
                ? HttpReply.Ok(await response.Content.ReadAsByteArrayAsync())
                : HttpReply.Refused((int)response.StatusCode);
        }
        catch (Exception error)
        {
            // Whatever went wrong, someone is waiting for an answer.
            return HttpReply.Failed(limit.IsCancellationRequested ? "Timed out" : error.Message);
        }
    }

    public void Dispose() => m_client.Value.Dispose();

    private static HttpRequestMessage ToRequest(HttpCall call)
    {
        // Only a null body makes a GET; an empty one is still posted.
        var request = new HttpRequestMessage(call.Body is null ? HttpMethod.Get : HttpMethod.Post, call.Url);
        if (call.Body is not null)
        {
            request.Content = new ByteArrayContent(call.Body) { Headers = { ContentType = new(BODY_TYPE) } };
        }

        foreach ((string name, string value) in call.Headers)
        {
            // A content header's name, such as Content-Type, throws here and fails the call.
            request.Headers.Add(name, value);
        }

        return request;
    }
}
