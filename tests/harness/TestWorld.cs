namespace TarotVesk.Harness;

/// <summary>What the players of one test share: a server, and the clock, whose every tick gives each game a frame.</summary>
public sealed class TestWorld : IDisposable
{
    public const float FRAME_SECONDS = 1 / 30f;

    private readonly List<TestApp> m_apps = [];

    public ManualClock Clock { get; } = new();

    public TestServer Server => field ??= new TestServer(Clock);

    /// <summary>Runs at each tick, before the games' frames.</summary>
    public event Action? Ticked;

    /// <summary>A player's machine, with no game running on it yet.</summary>
    public TestApp AddMachine(int seed = 1, string language = Localization.FRENCH)
    {
        var app = new TestApp(this, GameCode.Copy(m_apps.Count), seed, $"secret-{m_apps.Count}-{seed}");
        app.Device.SystemLanguage = language;
        m_apps.Add(app);
        return app;
    }

    /// <summary>Starts the game for one more player. Only the first player's statics are within a test's reach.</summary>
    public TestApp Launch(int seed = 1, string language = Localization.FRENCH) => AddMachine(seed, language).Restart();

    public void Tick()
    {
        Clock.Advance(TimeSpan.FromSeconds(FRAME_SECONDS));
        if (Server.IsRunning)
        {
            Server.Rooms.DropSilentPlayers();
        }

        Ticked?.Invoke();

        // The first player goes last, so that the static services are left on the game that the test can reach.
        for (int index = m_apps.Count - 1; index >= 0; index--)
        {
            m_apps[index].RunFrame();
        }
    }

    public void Dispose()
    {
        foreach (TestApp app in m_apps)
        {
            app.PowerOff();
        }

        Server.Dispose();
        m_apps.ForEach(app => app.ThrowFirstFault());
    }
}
