using System.Diagnostics;
using static TarotVesk.Protocol.RoomMessage;

namespace Workbench;

/// <summary>
/// One socket of the rooms benchmark. What it sends carries the time and a serial number, which the receivers check.
/// </summary>
internal sealed class BenchMember : IRoomLink
{
    private const int STAMP_BYTES = sizeof(long) + sizeof(int);
    private const int PLAYER_RECORD_BYTES = 80;

    private readonly IRoomLink m_toService;
    private readonly int m_seats;
    private readonly int[] m_lastSerials;
    private readonly Beat m_pings = new(perSecond: 0.5);
    private readonly Beat m_records = new(perSecond: 2);
    private readonly Beat m_states = new(perSecond: 3);

    // A card every two seconds makes 3.6 calls a second for a room of four, and each member pings it every two seconds.
    private readonly Beat m_lockstep = new(perSecond: 1.4);

    // The master closes the room once, as a game starts, which has the server write down who sat at the table.
    private readonly Beat m_start;
    private bool m_hasStarted;

    private int m_serial;
    private volatile int m_actor;

    /// <param name="startsWithin">The master starts the game at a random moment this many seconds into the talk.</param>
    public BenchMember(IRoomTransport transport, string room, int seats, double startsWithin)
    {
        m_start = new Beat(perSecond: 1 / startsWithin);
        m_seats = seats;
        m_lastSerials = new int[seats + 1];
        m_toService = transport.Connect(this);
        Say(new Hello("bench"));
        Say(new JoinOrCreate(room, new RoomOptions(seats, new Dictionary<string, int>())));
    }

    public static double Now => Stopwatch.GetElapsedTime(0).TotalSeconds;

    public Latencies? Waits { get; set; }

    public bool IsSeated => m_actor > 0;

    public long DeliveriesAsked { get; private set; }

    public long DeliveriesReceived { get; private set; }

    public int OutOfOrder { get; private set; }

    /// <summary>A digest of the lockstep calls in the order heard, which must be the same throughout a room.</summary>
    public int Order { get; private set; }

    public void KeepAlive()
    {
        if (m_pings.IsDue(Now))
        {
            Say(new Ping());
        }
    }

    public void Talk(double now)
    {
        if (m_records.IsDue(now))
        {
            Say(new RemoteCall(RemoteCall.OTHERS, "SyncPlayerData", Stamp(PLAYER_RECORD_BYTES, receivers: m_seats - 1)));
        }

        if (m_lockstep.IsDue(now))
        {
            Say(new RemoteCall(RemoteCall.ALL, "SyncClientPlayedCard", Stamp(STAMP_BYTES, receivers: m_seats)));
        }

        if (m_actor == 1 && m_states.IsDue(now))
        {
            Say(new State(Stamp(STAMP_BYTES, receivers: m_seats - 1)));
        }

        if (m_actor == 1 && !m_hasStarted && m_start.IsDue(now))
        {
            m_hasStarted = true;
            Say(new SetOpen(false));
        }
    }

    void IRoomLink.Send(byte[] frame)
    {
        switch (RoomCodec.Decode(frame))
        {
            case Joined joined:
                m_actor = joined.Actors[^1];
                break;
            case State state:
                Check(sender: 1, state.Values);
                break;
            case Called call:
                Order = call.Argument.Length == STAMP_BYTES ? HashCode.Combine(Order, call.Sender) : Order;
                Check(call.Sender, call.Argument);
                break;
        }
    }

    void IRoomLink.Close() => m_actor = 0;

    private void Say(RoomMessage message) => m_toService.Send(RoomCodec.Encode(message));

    private byte[] Stamp(int length, int receivers)
    {
        DeliveriesAsked += receivers;
        byte[] stamp = new byte[length];
        BitConverter.TryWriteBytes(stamp, Stopwatch.GetTimestamp());
        BitConverter.TryWriteBytes(stamp.AsSpan(sizeof(long)), ++m_serial);
        return stamp;
    }

    private void Check(int sender, byte[] stamp)
    {
        Waits?.AddSince(BitConverter.ToInt64(stamp));
        int serial = BitConverter.ToInt32(stamp, sizeof(long));
        OutOfOrder += serial > m_lastSerials[sender] ? 0 : 1;
        m_lastSerials[sender] = serial;
        DeliveriesReceived++;
    }

    /// <summary>A steady rate, starting at a random moment so that the members do not all speak together.</summary>
    private sealed class Beat(double perSecond)
    {
        private double? m_next;

        public bool IsDue(double now)
        {
            m_next ??= now + (Random.Shared.NextDouble() / perSecond);
            bool isDue = now >= m_next;
            m_next += isDue ? 1 / perSecond : 0;
            return isDue;
        }
    }
}
