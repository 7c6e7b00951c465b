namespace TarotVesk.Harness;

public sealed partial class FakeNetwork : IRoomTransport
{
    private readonly List<Wire> m_wires = [];
    private readonly Queue<Action> m_held = new();

    public IRoomLink Connect(IRoomLink toClient)
    {
        var down = new Wire(this, toClient);
        if (IsRefused)
        {
            down.Close();
            return down;
        }

        var up = new Wire(this, m_world.Server.Rooms.Connect(down, m_playerId)) { IsToServer = true };
        m_wires.AddRange(down, up);
        return up;
    }

    /// <summary>The room service takes these messages from this machine, and passes them on to nobody.</summary>
    public Func<RoomMessage, bool>? Swallows { get; set; }

    /// <summary>Both ends find the connection closed, after what was already on its way.</summary>
    public void DropRoomConnections()
    {
        m_wires.ForEach(wire => wire.Close());
        m_wires.Clear();
    }

    /// <summary>Sends a message on the game's own connection, as a cheat would.</summary>
    public void Forge(RoomMessage message) => m_wires[^1].Send(RoomCodec.Encode(message));

    private void ReleaseHeldFrames()
    {
        while (!IsSilent && m_held.TryDequeue(out Action? arrive))
        {
            arrive();
        }
    }

    private void ArriveOrHold(Action arrive)
    {
        m_held.Enqueue(arrive);
        ReleaseHeldFrames();
    }

    /// <summary>One direction of a connection. However the delays fall, nothing overtakes what was sent before it.</summary>
    private sealed class Wire(FakeNetwork network, IRoomLink end) : IRoomLink
    {
        private DateTimeOffset m_lastDue;
        private bool m_isClosed;

        public bool IsToServer { get; init; }

        public void Send(byte[] frame)
        {
            if (!(IsToServer && RoomCodec.Decode(frame) is { } message && network.Swallows?.Invoke(message) == true))
            {
                Carry(() => end.Send(frame));
            }
        }

        public void Close()
        {
            Carry(end.Close);
            m_isClosed = true;
        }

        private void Carry(Action arrive)
        {
            if (!m_isClosed)
            {
                DateTimeOffset due = network.AfterOneCrossing();
                m_lastDue = due > m_lastDue ? due : m_lastDue;
                network.At(m_lastDue, () => network.ArriveOrHold(arrive));
            }
        }
    }
}
