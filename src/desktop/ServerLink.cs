using TarotVesk.Protocol;
using TarotVesk.Server;

namespace TarotVesk.Desktop;

/// <summary>The way to the game server: the one that was named, or else one inside this process, which requests wait for.</summary>
internal sealed class ServerLink : IDisposable
{
    private readonly EmbeddedServer? m_embedded;
    private readonly string? m_url;

    public ServerLink(string? url, DataFolder folder, Task<string> deviceSecret, ILog log)
    {
        if (url is null)
        {
            m_embedded = new EmbeddedServer(new ServerSettings
            {
                DataFolder = folder.Path,
                SigningKey = LaunchOptions.Variable("KEY") ?? Credentials.DEFAULT_KEY,
                Warn = log.Error,
            });
        }

        Func<Task>? whenReady = m_embedded is null ? null : m_embedded.WhenReady;
        m_url = url;
        Http = new NetworkHttp(whenReady);
        Rooms = new NetworkRooms(() => Url, whenReady, () => deviceSecret.GetAwaiter().GetResult());
    }

    /// <summary>The embedded server's waits for its port to be chosen, which is done beside the window's opening.</summary>
    public string Url => m_url ?? m_embedded!.Url;

    public NetworkHttp Http { get; }

    public NetworkRooms Rooms { get; }

    public void Dispose()
    {
        Http.Dispose();
        m_embedded?.DisposeAsync().AsTask().Wait();
    }
}
