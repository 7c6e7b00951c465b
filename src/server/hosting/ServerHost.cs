using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace TarotVesk.Server;

/// <summary>The web service and the room service, listening on a port.</summary>
public sealed class ServerHost : IAsyncDisposable
{
    private static readonly TimeSpan SweepPeriod = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan ShutdownLimit = TimeSpan.FromSeconds(1);

    private readonly WebApplication m_app;
    private readonly Timer m_sweep;

    private ServerHost(WebApplication app)
    {
        m_app = app;
        m_sweep = new Timer(_ => Rooms.DropSilentPlayers(), null, SweepPeriod, SweepPeriod);

        // Before the framework closes the connections, so that the rooms that end with them are not taken for players leaving.
        app.Lifetime.ApplicationStopping.Register(app.Services.GetRequiredService<RoomService>().BeginStopping);
    }

    public Uri Url => new(m_app.Urls.First());

    public WebService Web => field ??= m_app.Services.GetRequiredService<WebService>();

    public RoomService Rooms => field ??= m_app.Services.GetRequiredService<RoomService>();

    /// <summary>A server inside another program: it reads no configuration, and leaves the console and signals alone.</summary>
    public static Task<ServerHost> StartEmbeddedAsync(ServerSettings settings, string url)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(url);
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();

        // The loopback has no limit, so a server that only listens there does without the limiter, whose clock would
        // otherwise wake the game ten times a second.
        bool listensOnLoopbackOnly = Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.IsLoopback;
        return StartAsync(builder, _ => settings, limitsRequests: !listensOnLoopbackOnly);
    }

    /// <summary>A server on its own, with the framework's usual configuration for addresses, certificates and logging.</summary>
    public static Task<ServerHost> StartStandaloneAsync(ServerSettings settings, string[] frameworkArguments)
    {
        var builder = WebApplication.CreateBuilder(frameworkArguments);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        IPAddress? proxy = builder.Configuration[nameof(settings.ProxyAddress)] is { Length: > 0 } given
            ? IPAddress.TryParse(given, out var address) ? address : throw new FormatException($"No address: {given}")
            : settings.ProxyAddress;
        return StartAsync(builder, services => settings with
        {
            MaxPlayersOnline = builder.Configuration.GetValue(nameof(settings.MaxPlayersOnline), settings.MaxPlayersOnline),
            MaxPlayersPerMachine =
                builder.Configuration.GetValue(nameof(settings.MaxPlayersPerMachine), settings.MaxPlayersPerMachine),
            ProxyAddress = proxy,
            Warn = line => services.GetRequiredService<ILogger<WebService>>().LogWarning("{Line}", line),
        }, limitsRequests: true);
    }

    public Task WaitForShutdownAsync() => m_app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await m_sweep.DisposeAsync();
        await m_app.StopAsync();

        // The tables that started are written down before the database closes.
        await Rooms.DisposeAsync();
        await m_app.DisposeAsync();
    }

    private static async Task<ServerHost> StartAsync(
        WebApplicationBuilder builder, Func<IServiceProvider, ServerSettings> settings, bool limitsRequests)
    {
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = WebService.MAX_BODY_BYTES);
        builder.Services
            .Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownLimit)
            .AddSingleton(settings)
            .AddSingleton<WebService>()
            .AddSingleton(services =>
            {
                var web = services.GetRequiredService<WebService>();
                return new RoomService(services.GetRequiredService<ServerSettings>(), web.SeatTogether, web.LeftRooms);
            })
            .AddSignalR()
            .AddMessagePackProtocol();
        if (limitsRequests)
        {
            builder.Services.AddRateLimiter(RequestLimits.Configure);
        }

        // The framework's switch for forwarded headers believes them from any caller, who could then pass for any machine.
        builder.Services.AddOptions<ForwardedHeadersOptions>().PostConfigure<ServerSettings>(TrustOnlyTheProxy);

        var app = builder.Build();
        try
        {
            var web = app.Services.GetRequiredService<WebService>();
            if (limitsRequests)
            {
                app.UseRateLimiter();
            }

            app.MapHub<RoomHub>(ServerPaths.ROOMS, hub => hub.Transports = HttpTransportType.WebSockets);
            app.MapFallback("{**path}", context => WebEndpoint.AnswerAsync(context, web));
            await app.StartAsync();
            return new ServerHost(app);
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    }

    private static void TrustOnlyTheProxy(ForwardedHeadersOptions forwarded, ServerSettings settings)
    {
        forwarded.KnownIPNetworks.Clear();
        forwarded.KnownProxies.Clear();
        IPAddress[] proxies = settings.ProxyAddress is { } proxy ? [proxy] : [IPAddress.Loopback, IPAddress.IPv6Loopback];
        Array.ForEach(proxies, forwarded.KnownProxies.Add);
    }

    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
