namespace TarotVesk.Harness;

/// <summary>
/// One machine's way to the test's server, which answers for every host. Whatever is sent travels on the test's clock, and by
/// default is answered in the next frame.
/// </summary>
public sealed partial class FakeNetwork
{
    private readonly TestWorld m_world;
    private readonly Random m_random;
    private readonly string m_playerId;
    private readonly PriorityQueue<Action, (DateTimeOffset Due, long Serial)> m_inFlight = new();
    private long m_serial;

    internal FakeNetwork(TestWorld world, int seed, string playerId)
    {
        m_world = world;
        m_playerId = playerId;
        m_random = new Random(seed);
        world.Ticked += DeliverWhatIsDue;
        world.Server.Stopped += DropRoomConnections;
    }

    /// <summary>Seconds that each crossing takes, one way.</summary>
    public float Latency { get; set; }

    /// <summary>Up to this many seconds more, drawn from the machine's seed for each crossing.</summary>
    public float Jitter { get; set; }

    /// <summary>Nothing listens: requests and new room connections fail at once.</summary>
    public bool IsDead { get; set; }

    private bool IsRefused => IsDead || !m_world.Server.IsRunning;

    /// <summary>The cable is out: requests time out, and room frames wait, both ways, until it is back.</summary>
    public bool IsSilent { get; set; }

    private DateTimeOffset Now => m_world.Clock.Now;

    private DateTimeOffset AfterOneCrossing() => Now.AddSeconds(Latency + (Jitter * m_random.NextSingle()));

    private void At(DateTimeOffset due, Action arrive) => m_inFlight.Enqueue(arrive, (due, m_serial++));

    private void DeliverWhatIsDue()
    {
        ReleaseHeldFrames();
        while (m_inFlight.TryPeek(out Action? arrive, out (DateTimeOffset Due, long) order) && order.Due <= Now)
        {
            m_inFlight.Dequeue();
            arrive();
        }
    }
}
