namespace TarotVesk.Platform;

/// <summary>Carries HTTP requests for the host.</summary>
public interface IHttpTransport
{
    /// <summary>Never waits. The reply comes exactly once, on any thread, within <see cref="Http.TIME_LIMIT"/>.</summary>
    void Send(HttpCall call, Action<HttpReply> onReply);
}
