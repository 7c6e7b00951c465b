using System.Net.WebSockets;
using System.Text;

namespace TarotVesk.Server.Tests;

/// <summary>
/// A bare WebSocket to the rooms that says hello, as a game does, and keeps the first frame that it hears back: the lobby's
/// census, or why it was dropped. Through a proxy on the loopback it can stand for any machine.
/// </summary>
internal sealed class RoomSocket : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly ClientWebSocket m_socket = new() { Options = { Proxy = null } };

    private RoomSocket()
    {
    }

    /// <summary>Null when the socket closed first.</summary>
    public RoomMessage? Answer { get; private set; }

    /// <param name="machine">The address that the proxy forwards; null for the loopback itself.</param>
    public static async Task<RoomSocket> HelloAsync(Uri server, string? machine)
    {
        var room = new RoomSocket();
        if (machine is not null)
        {
            room.m_socket.Options.SetRequestHeader("X-Forwarded-For", machine);
        }

        using var limit = new CancellationTokenSource(Patience);
        await room.m_socket.ConnectAsync(new Uri($"ws://{server.Authority}/{ServerPaths.ROOMS}"), limit.Token);
        byte[][] hello = [RoomCodec.Encode(new RoomMessage.Hello("1"))];
        object[] messages =
        [
            new { protocol = "json", version = 1 },
            new { type = 1, target = QueuedLink.HUB_METHOD, arguments = new[] { hello } },
        ];
        string text = string.Concat(messages.Select(message => JsonSerializer.Serialize(message) + '\u001e'));
        await room.m_socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, limit.Token);
        room.Answer = await room.FirstFrameAsync(limit.Token);
        return room;
    }

    public Task CloseAsync() => m_socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, default);

    public void Dispose() => m_socket.Dispose();

    private async Task<RoomMessage?> FirstFrameAsync(CancellationToken limit)
    {
        var heard = new StringBuilder();
        byte[] buffer = new byte[4096];
        while (true)
        {
            WebSocketReceiveResult received = await m_socket.ReceiveAsync(buffer, limit);
            if (received.MessageType == WebSocketMessageType.Close)
            {
                return null;
            }

            heard.Append(Encoding.UTF8.GetString(buffer, 0, received.Count));
            string[] messages = heard.ToString().Split('\u001e');
            foreach (string message in messages[..^1])
            {
                using var json = JsonDocument.Parse(message);
                JsonElement root = json.RootElement;
                if (root.TryGetProperty("target", out JsonElement target) && target.GetString() == QueuedLink.HUB_METHOD)
                {
                    return RoomCodec.Decode(root.GetProperty("arguments")[0][0].GetBytesFromBase64());
                }
            }

            heard.Clear().Append(messages[^1]);
        }
    }
}
