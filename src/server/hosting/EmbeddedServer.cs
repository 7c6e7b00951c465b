using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;

namespace TarotVesk.Server;

/// <summary>
/// The server inside a game that was given no other. Of several games on one machine the first serves them all, so that they can
/// play each other, and another takes over when it is closed.
/// </summary>
public sealed class EmbeddedServer : IAsyncDisposable
{
    public const int USUAL_PORT = 21478;

    private static readonly TimeSpan GreetingLimit = TimeSpan.FromSeconds(2);

    private readonly Lock m_lock = new();
    private readonly ServerSettings m_settings;
    private readonly Task<int> m_port;
    private Task<ServerHost?> m_start = Task.FromResult<ServerHost?>(null);
    private bool m_isDisposed;

    /// <param name="greetingLimit">How long whoever holds the port has to say that it is a game server.</param>
    public EmbeddedServer(ServerSettings settings, int port = USUAL_PORT, TimeSpan? greetingLimit = null)
    {
        m_settings = settings;

        // Some other program on the port must not be sent the player's secret. Asking it takes a moment, up to the limit when
        // it does not answer, which nothing on the game's thread waits for.
        TimeSpan limit = greetingLimit ?? GreetingLimit;
        m_port = Task.Run(() => TryPort(port) is not null || IsGameServer(port, limit) ? port : TryPort(0) ?? port);
    }

    /// <summary>Once the port is chosen, which this waits for: not for a thread that may not wait.</summary>
    public string Url => UrlOf(m_port.GetAwaiter().GetResult());

    /// <summary>Null while the port is still being chosen: asking who holds the usual one can take seconds.</summary>
    public string? KnownUrl => m_port.IsCompletedSuccessfully ? UrlOf(m_port.Result) : null;

    /// <summary>Starts serving, in the background, unless somebody already does. It never fails: the requests do.</summary>
    public Task WhenReady()
    {
        lock (m_lock)
        {
            if (!m_isDisposed && m_start is { IsCompleted: true, Result: null })
            {
                m_start = Task.Run(TryStartAsync);
            }
            return m_start;
        }
    }

    public async ValueTask DisposeAsync()
    {
        lock (m_lock)
        {
            m_isDisposed = true;
        }

        if (await m_start is { } host)
        {
            await host.DisposeAsync();
        }
    }

    private static string UrlOf(int port) => $"http://{IPAddress.Loopback}:{port}";

    /// <summary>Null when the port is taken. Port 0 asks for any free one.</summary>
    private static int? TryPort(int port)
    {
        try
        {
            using var listener = new TcpListener(IPAddress.Loopback, port);
            listener.Start();
            return ((IPEndPoint)listener.LocalEndpoint).Port;
        }
        catch (SocketException)
        {
            return null;
        }
    }

    private static bool IsGameServer(int port, TimeSpan limit)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false });
        http.Timeout = limit;
        http.MaxResponseContentBufferSize = ServerPaths.GREETING.Length;
        try
        {
            return http.GetStringAsync($"{UrlOf(port)}/{ServerPaths.HELLO}").GetAwaiter().GetResult() == ServerPaths.GREETING;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return false;
        }
    }

    private async Task<ServerHost?> TryStartAsync()
    {
        try
        {
            return TryPort(await m_port) is null ? null : await ServerHost.StartEmbeddedAsync(m_settings, Url);
        }
        catch (IOException error) when (error.InnerException is AddressInUseException)
        {
            // A game that started at the same moment was quicker.
            return null;
        }
        catch (Exception error)
        {
            m_settings.Warn($"The embedded server cannot start: {error.Message}");
            return null;
        }
    }
}
