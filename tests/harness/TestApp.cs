namespace TarotVesk.Harness;

/// <summary>One player's machine, running the real game without a window. A fault in any frame fails the test.</summary>
public sealed partial class TestApp : IDisposable
{
    private readonly Random m_random;
    private Stage? m_stage;

    internal TestApp(TestWorld world, GameCode code, int seed, string secret)
    {
        World = world;
        Code = code;
        Device = new FakeDevice(secret);
        Network = new FakeNetwork(world, seed, Credentials.PlayerId(secret));
        m_random = new Random(seed);
    }

    public TestWorld World { get; }

    public GameCode Code { get; }

    public FakeDevice Device { get; }

    public FakeNetwork Network { get; }

    /// <summary>Takes the web requests in place of <see cref="Network"/>, from the next start.</summary>
    public IHttpTransport? Http { get; set; }

    public MemoryPreferences Preferences { get; } = new();

    /// <summary>What the store keeps on the disk: it outlives a restart.</summary>
    public MemoryLedger PurchaseLedger { get; } = new();

    /// <summary>The store of the running game; a restart makes a new one from the ledger, in the same conditions.</summary>
    public LocalStore Store { get; private set; } = new(new MemoryLedger());

    /// <summary>The advertising network, whose steps a test can make fail.</summary>
    public TestAds Ads { get; } = new();

    public RecordedLog Log { get; } = new();

    /// <summary>The settings of the run, by name.</summary>
    public Dictionary<string, string> Settings { get; } = [];

    /// <summary>Answers the settings in place of <see cref="Settings"/>, for a test of a host's own.</summary>
    public Func<string, string?>? ReadSetting { get; set; }

    public Viewport Viewport { get; set; } = new(1280, 720);

    /// <summary>
    /// The game's files, from the next start. The pictures read from a folder are kept for every game of the process, so that a
    /// test that counts what is read gives its game a folder of its own.
    /// </summary>
    public AssetFolder Assets { get; set; } = AssetFolder.BesideProgram;

    /// <summary>False for runs that count the faults themselves.</summary>
    public bool FailsOnFault { get; set; } = true;

    public Stage Stage => m_stage ?? throw new InvalidOperationException("The machine is off.");

    public bool IsRunning => m_stage is { HasQuit: false };

    /// <summary>The window hangs: the world goes on without it, and it runs no frame until it thaws.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>The game, started on a new machine.</summary>
    public static TestApp Launch(int seed = 1, string language = Localization.FRENCH) => new TestWorld().Launch(seed, language);

    /// <summary>The platform's services and fresh statics, with no scene: for testing rules, data and single widgets.</summary>
    public static TestApp Blank(int seed = 1, string language = Localization.FRENCH) =>
        new TestWorld().AddMachine(seed, language).RestartBlank();

    /// <summary>Cuts the power and starts the game again: only what was flushed comes back.</summary>
    public TestApp Restart()
    {
        RestartBlank();
        Code.Start(Stage);
        return Step();
    }

    /// <summary>Like <see cref="Restart"/>, but loads no scene.</summary>
    public TestApp RestartBlank()
    {
        PowerOff();
        m_stage = new Stage(MakeMachine()) { Viewport = Viewport };
        Code.ForgetEverything();
        Localization.Language = Device.SystemLanguage;
        return this;
    }

    /// <summary>Ends the game as a crash would: no hook runs and nothing is flushed.</summary>
    public void PowerOff()
    {
        m_stage = null;
        Network.DropRoomConnections();
    }

    /// <summary>Puts an object on the stage, over whatever is there.</summary>
    public T Show<T>(T shown)
        where T : SceneObject
    {
        Stage.MakeCurrent();
        Stage.Root.Add(shown);
        Step();
        return shown;
    }

    /// <summary>Lets one frame pass, for every player.</summary>
    public TestApp Step()
    {
        World.Tick();
        m_stage?.MakeCurrent();
        return this;
    }

    public TestApp Run(float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds / TestWorld.FRAME_SECONDS); frame++)
        {
            Step();
        }

        return this;
    }

    /// <summary>Lets frames pass until something holds; fails, telling what is on the screen, if it does not in time.</summary>
    public TestApp RunUntil(Func<bool> holds, float withinSeconds = 60)
    {
        for (float waited = 0; !holds(); waited += TestWorld.FRAME_SECONDS)
        {
            if (waited > withinSeconds)
            {
                throw new TimeoutException($"Still waiting after {withinSeconds} s. {DescribeScreen()}");
            }

            Step();
        }

        return this;
    }

    public void Dispose() => World.Dispose();

    internal void RunFrame()
    {
        if (IsRunning && !IsFrozen)
        {
            Stage.Frame(TestWorld.FRAME_SECONDS);
            ThrowFirstFault();
        }
    }

    internal void ThrowFirstFault()
    {
        if (FailsOnFault)
        {
            Log.ThrowFirstFault();
        }
    }

    private Machine MakeMachine() => new()
    {
        Clock = World.Clock,
        Random = m_random,
        Preferences = Preferences,
        Assets = Assets,
        Audio = Device,
        Device = Device,
        Http = Http ?? Network,
        Rooms = Network,
        Store = Store = new LocalStore(PurchaseLedger) { IsUnavailable = Store.IsUnavailable, IsSilent = Store.IsSilent },
        Log = Log,
        Ads = Ads,
        Settings = ReadSetting ?? Settings.GetValueOrDefault,
    };
}
