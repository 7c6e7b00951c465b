namespace TarotVesk.Harness;

/// <summary>Hands each reply over on a thread of its own, as the real transport does, before the next frame.</summary>
public sealed class ThreadedHttp(IHttpTransport network) : IHttpTransport
{
    public void Send(HttpCall call, Action<HttpReply> onReply) => network.Send(call, reply =>
    {
        var elsewhere = new Thread(() => onReply(reply));
        elsewhere.Start();
        elsewhere.Join();
    });
}
