using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace TarotVesk.Platform;

/// <summary>Reaches the room service of a game server over a WebSocket.</summary>
/// <param name="whenReady">Awaited before each connection, for a host whose server is still starting.</param>
/// <param name="deviceSecret">Tells the service who plays, as the web calls do; without it the player is nobody there.</param>
/// <param name="serverUrl">Asked when a connection is made, for a host that is still choosing its server's address.</param>
public sealed class NetworkRooms(Func<string> serverUrl, Func<Task>? whenReady = null, Func<string>? deviceSecret = null) : IRoomTransport
{
    public NetworkRooms(string serverUrl, Func<Task>? whenReady = null, Func<string>? deviceSecret = null)
        : this(() => serverUrl, whenReady, deviceSecret)
    {
    }

    public IRoomLink Connect(IRoomLink toClient)
    {
        var toService = new QueuedLink(giveUp: toClient.Close);
        Task.Run(() => RunAsync(toService, toClient));
        return toService;
    }

    private async Task RunAsync(QueuedLink toService, IRoomLink toClient)
    {
        try
        {
            await (whenReady?.Invoke() ?? Task.CompletedTask);
            await using HubConnection hub = MakeConnection();
            hub.On<byte[][]>(QueuedLink.HUB_METHOD, frames => Array.ForEach(frames, toClient.Send));
            hub.Closed += _ =>
            {
                toService.Close();
                return Task.CompletedTask;
            };

            using var limit = new CancellationTokenSource(Http.TIME_LIMIT);
            await hub.StartAsync(limit.Token);
            await toService.PumpAsync(frames => hub.SendCoreAsync(QueuedLink.HUB_METHOD, [frames]));
        }
        catch (Exception)
        {
            // There are many ways for a socket to fail, and they all mean the same to the game: the link closes.
        }
        finally
        {
            toService.Close();
            toClient.Close();
        }
    }

    private HubConnection MakeConnection() => new HubConnectionBuilder()
        .WithUrl($"{serverUrl().TrimEnd('/')}/{ServerPaths.ROOMS}", HttpTransportType.WebSockets, options =>
        {
            options.SkipNegotiation = true;
            options.Proxy = new LoopbackBypass();
            if (deviceSecret is not null)
            {
                options.Headers[Credentials.AUTHORIZATION_HEADER] = Credentials.BEARER + deviceSecret();
            }
        })
        .AddMessagePackProtocol()
        .Build();
}
