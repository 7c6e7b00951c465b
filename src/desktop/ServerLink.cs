using TarotVesk.Protocol;
using TarotVesk.Server;

namespace TarotVesk.Desktop;

/// <summary>The way to the game server: the one that was named, or else one inside this process, which requests wait for.</summary>
internal sealed class ServerLink : IDisposable
{
    private readonly EmbeddedServer? m_embedded;
    private readonly string? m_url;

    /// <param name="port">The embedded server's usual port, shared by the games of one machine.</param>
    /// <param name="greetingLimit">How long the embedded server waits for another program on its usual port to answer.</param>
    public ServerLink(
        string? url,
        DataFolder folder,
        Task<string> deviceSecret,
        ILog log,
        int port = EmbeddedServer.USUAL_PORT,
        TimeSpan? greetingLimit = null)
    {
        if (url is null)
        {
            var settings = new ServerSettings
            {
                DataFolder = folder.Path,
                SigningKey = LaunchOptions.Variable("KEY") ?? Credentials.DEFAULT_KEY,
                Warn = log.Error,
            };
            m_embedded = new EmbeddedServer(settings, port, greetingLimit);
        }

        Func<Task>? whenReady = m_embedded is null ? null : m_embedded.WhenReady;
        m_url = url;
        Http = new NetworkHttp(whenReady);
        Rooms = new NetworkRooms(() => Url, whenReady, () => deviceSecret.GetAwaiter().GetResult());
    }

    /// <summary>The embedded server's waits for its port to be chosen, which is done beside the window's opening.</summary>
    public string Url => m_url ?? m_embedded!.Url;

    /// <summary>Null while the embedded server's port is being chosen.</summary>
    public string? KnownUrl => m_url ?? m_embedded!.KnownUrl;

    public NetworkHttp Http { get; }

    public NetworkRooms Rooms { get; }

    public void Dispose()
    {
        Http.Dispose();
        m_embedded?.DisposeAsync().AsTask().Wait();
    }
}
