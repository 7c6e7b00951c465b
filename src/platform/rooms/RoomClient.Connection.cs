using static TarotVesk.Protocol.RoomMessage;

namespace TarotVesk.Platform;

public sealed partial class RoomClient
{
    private const double PING_SECONDS = 2;

    // Shorter than the service's patience, so that a player whose network is gone gets the client's time-out.
    private const double SILENCE_LIMIT_SECONDS = 10;

    private IRoomLink? m_link;
    private Inbox? m_inbox;
    private double m_lastHeard;
    private double m_lastSent;
    private double m_nextPing;
    private double m_nextStream;

    // Not game time: a pause must not stop the pings.
    private double Seconds => Stage.Machine.Clock.GetElapsedTime(0).TotalSeconds;

    /// <summary>Players only meet those with the same game version. Any earlier connection ends, without a callback.</summary>
    public void Connect(string gameVersion)
    {
        HangUp();
        m_lastHeard = Seconds;
        m_inbox = new Inbox(this);
        m_link = Stage.Machine.Rooms.Connect(m_inbox);
        Send(new Hello(gameVersion));
    }

    public void Disconnect()
    {
        if (m_link is not null)
        {
            HangUp();
            OnGameThread<IRoomCallbacks>(listener => listener.OnDisconnectedFromRoomService())(game);
        }
    }

    protected override void OnUpdate()
    {
        if (m_link is null)
        {
            return;
        }

        double now = Seconds;
        if (now - m_lastHeard >= SILENCE_LIMIT_SECONDS)
        {
            Lose(DisconnectCause.ClientTimeout);
        }

        // A game in progress talks enough by itself.
        if (IsConnected && now >= m_nextPing && now - Math.Min(m_lastHeard, m_lastSent) >= PING_SECONDS)
        {
            m_nextPing = now + PING_SECONDS;
            Send(new Ping());
        }

        if (IsMaster && now >= m_nextStream)
        {
            m_nextStream = now + (1.0 / StreamRate);
            StreamState();
        }
    }

    protected override void OnDestroy() => HangUp();

    private void StreamState()
    {
        var stream = new RoomStream();
        game.OnSerializeRoomView(stream);
        Send(new State(stream.ToArray()));
    }

    private void Send(RoomMessage message)
    {
        m_lastSent = Seconds;
        m_link?.Send(RoomCodec.Encode(message));
    }

    private void Lose(DisconnectCause cause)
    {
        bool wasConnected = IsConnected;
        HangUp();
        if (wasConnected)
        {
            game.OnConnectionFail(cause);
            game.OnDisconnectedFromRoomService();
        }
        else if (cause == DisconnectCause.UserLimit)
        {
            game.OnRoomServiceUserLimitReached();
        }
        else
        {
            game.OnFailedToConnectToRoomService();
        }
    }

    private void HangUp()
    {
        m_link?.Close();
        m_link = null;
        m_inbox = null;
        m_pendingJoin = null;
        IsConnected = false;
        Room = null;
    }

    /// <summary>Brings one connection's frames to the game's thread, and discards those that outlive the connection.</summary>
    private sealed class Inbox : IRoomLink
    {
        private readonly Action<RoomMessage?> m_deliver;

        public Inbox(RoomClient client) => m_deliver = client.OnGameThread<RoomMessage?>(message =>
        {
            if (client.m_inbox == this)
            {
                client.Receive(message);
            }
        });

        public void Send(byte[] frame) => m_deliver(RoomCodec.Decode(frame));

        public void Close() => m_deliver(new Dropped(DisconnectCause.ConnectionLost));
    }
}
