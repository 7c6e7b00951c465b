using System.Net;
using Microsoft.AspNetCore.SignalR;

namespace TarotVesk.Server;

/// <summary>Carries frames between a WebSocket and the room service.</summary>
internal sealed class RoomHub(RoomService rooms) : Hub
{
    // Time for the last frame, which says why, to reach a player who is dropped.
    private static readonly TimeSpan PartingDelay = TimeSpan.FromSeconds(1);

    private IRoomLink ToService => (IRoomLink)Context.Items[nameof(ToService)]!;

    public override Task OnConnectedAsync()
    {
        var toClient = new QueuedLink(giveUp: Context.Abort);
        IPAddress? from = Context.GetHttpContext()?.Connection.RemoteIpAddress;
        Context.Items[nameof(ToService)] = rooms.Connect(toClient, PlayerId(), from);
        _ = PumpAsync(toClient, Clients.Caller, Context);
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        ToService.Close();
        return Task.CompletedTask;
    }

    /// <summary>The player whose secret came with the connection, if one did.</summary>
    private string? PlayerId()
    {
        string header = Context.GetHttpContext()?.Request.Headers[Credentials.AUTHORIZATION_HEADER].ToString() ?? "";
        return header.StartsWith(Credentials.BEARER, StringComparison.Ordinal) && header != Credentials.BEARER
            ? Credentials.PlayerId(header[Credentials.BEARER.Length..])
            : null;
    }

    [HubMethodName(QueuedLink.HUB_METHOD)]
    public void Receive(byte[]?[]? frames)
    {
        foreach (byte[]? frame in frames ?? [])
        {
            ToService.Send(frame ?? []);
        }
    }

    private static async Task PumpAsync(QueuedLink link, IClientProxy client, HubCallerContext connection)
    {
        try
        {
            await link.PumpAsync(frames => client.SendCoreAsync(QueuedLink.HUB_METHOD, [frames]));
            await Task.Delay(PartingDelay, connection.ConnectionAborted);
        }
        catch (OperationCanceledException)
        {
            // The player hung up first.
        }
        finally
        {
            connection.Abort();
        }
    }
}
