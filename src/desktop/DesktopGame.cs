using System.Diagnostics;

namespace TarotVesk.Desktop;

/// <summary>Gives the game a real machine and a window, and runs its frames until it quits.</summary>
internal static class DesktopGame
{
    // After a stall the game goes on from where it was, instead of leaping ahead.
    private const float LONGEST_FRAME_SECONDS = 0.33f;

    // A still screen rests: once half a second has passed with nothing to draw or run, the next frame waits for an input,
    // posted work or a call falling due, a tenth of a second at most, for what scripts watch frame by frame.
    private const int STILL_FRAMES_BEFORE_REST = 15;
    private static readonly TimeSpan m_restingFrame = TimeSpan.FromSeconds(0.1);

    // How far from the drawing's own code the launch's warmer follows the calls: a few hundred methods.
    private const int FIRST_DRAWING_CALLS = 2;

    // Two frames with nothing to draw or run, such as between two cards at the table, and the garbage may be collected.
    private const int STILL_FRAMES_BEFORE_COLLECTING = 2;

    public static void Run(LaunchOptions options)
    {
        // Done on another thread in a tenth of a second, before the first frame draws: that frame's drawing compiled some 35 of
        // those methods, 5 to 10 ms of it on a first launch, with no record of an earlier run to compile them ahead.
        new Thread(() => CodeWarmer.WarmNear(Renderer.DrawingCode, FIRST_DRAWING_CALLS)) { IsBackground = true }.Start();
        string language = DesktopDevice.LanguageOf(options.LanguageCode);
        ReadAhead.Start(AssetFolder.BesideProgram, language, TarotVeskGame.FirstSprites, TarotVeskGame.FirstFontWeights);
        string? serverUrl = options.ServerUrl;
        using DataFolder folder = OpenDataFolder(options.DataPath);
        using LaunchProfile profile = LaunchProfile.Start(folder);
        var log = new ConsoleLog();

        // Made and written to the disk beside the window's opening; the first signed call waits for it.
        Task<string> secret = Task.Run(folder.ReadOrMakeSecret);
        _ = Task.Run(Services.WebServiceManager.PrepareFirstCall);
        using var server = new ServerLink(serverUrl, folder, secret, log);
        using var speaker = new Speaker();
        var machine = new Machine
        {
            Clock = TimeProvider.System,
            Random = new Random(),
            Preferences = new PreferenceFile(folder.PathOf("preferences.json"), log),
            Assets = AssetFolder.BesideProgram,
            Audio = speaker,
            Device = new DesktopDevice(secret, language, log),
            Http = server.Http,
            Rooms = server.Rooms,
            Store = new LocalStore(new PurchaseLedgerFile(folder.PathOf("purchases.json"), log)),
            Log = log,
            Settings = SettingsOf(server),
        };

        // A scene is built in one frame, takes its starting look in the next and is drawn in the one after, the last picture
        // staying meanwhile. At the launch the first two run on another thread while the window opens: the stage is that
        // thread's alone until it is handed back here. The window shows the first scene's backdrop as soon as it opens, from
        // the raster shipped for it; its first frame then draws the same picture, the splash fading in over it after, its
        // pictures from the rasters shipped for them while their exact sizes are made beside the frames.
        Task<Stage> settingUp = Task.Run(() => SetUpFirstScene(machine));
        using var window = OpenWindowBeside(settingUp, folder, log);
        window.ShowBackground(Frontend.Theme.FeltEdge, PreparedRaster.Of(AssetFolder.BesideProgram, TarotVeskGame.FIRST_BACKDROP));
        Stage stage = settingUp.GetAwaiter().GetResult();

        RunFrames(stage, window, profile, () =>
        {
            SetIconBeside(stage, window, log);
            speaker.Open();
            stage.WorkPosted = window.WakeUp;
        });
        stage.Close();
    }

    /// <summary>
    /// The icon is read and rasterised on another thread, which took the game's 10 to 40 ms between the first two frames, and
    /// set in a later frame; the window goes without one where it cannot be made.
    /// </summary>
    private static void SetIconBeside(Stage stage, GameWindow window, ILog log) =>
        _ = Task.Run(() => Texture.FromSprite("ui/Icon", 128, 128)).ContinueWith(made => stage.Post(() =>
        {
            if (made.IsCompletedSuccessfully)
            {
                window.SetIcon(made.Result);
            }
            else
            {
                log.Fault(made.Exception!.InnerException ?? made.Exception);
            }
        }));

    /// <summary>Where no window opens, the game stops only once the first scene, which writes the preferences, is set up.</summary>
    private static GameWindow OpenWindowBeside(Task<Stage> settingUp, DataFolder folder, ILog log)
    {
        try
        {
            return GameWindow.Open("Tarot Vesk", folder.PathOf("window.json"), log);
        }
        catch (Exception)
        {
            ((IAsyncResult)settingUp).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(10));
            if (settingUp.IsCompletedSuccessfully)
            {
                settingUp.Result.Close();
            }

            throw;
        }
    }

    /// <summary>
    /// The frames that build the first scene and give it its starting look; they draw nothing, and lay it out for a window of
    /// the usual size, which the first drawing lays out again if the window has another.
    /// </summary>
    private static Stage SetUpFirstScene(Machine machine)
    {
        var stage = new Stage(machine) { SpreadsSceneLoads = true };
        TarotVeskGame.Start(stage);
        stage.Frame(0);
        stage.Frame(0);
        stage.UpdateLayout();

        return stage;
    }

    /// <summary>
    /// The game's thread never waits for the embedded server's port: until it is chosen, the server's address is empty, and
    /// the game asks again in a later frame.
    /// </summary>
    internal static Func<string, string?> SettingsOf(ServerLink server) => name => name switch
    {
        "SERVER" => server.KnownUrl ?? "",
        Core.VeskDebug.SETTING when !LaunchOptions.IS_DEBUG_BUILD => null,
        _ => LaunchOptions.Variable(name),
    };

    private static DataFolder OpenDataFolder(string path)
    {
        try
        {
            return DataFolder.TryOpen(path)
                ?? throw new CannotStartException($"Another Tarot Vesk is using {path}. Close it, or give this one its own folder with --data.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CannotStartException($"Tarot Vesk cannot use the data folder {path}: {error.Message}");
        }
    }

    /// <summary>What is not part of the picture, such as the window's icon and the sound, waits until the first one is shown.</summary>
    private static void RunFrames(Stage stage, GameWindow window, LaunchProfile profile, Action afterFirstPicture)
    {
        using FrameLog? frameLog = FrameLog.FromSetting();
        var collector = new RestingCollector();
        bool isBeforeFirstPicture = true;
        int stillFrames = 0;
        long firstFrame = Stopwatch.GetTimestamp();
        long lastFrame = firstFrame;
        while (!stage.HasQuit)
        {
            long now = Stopwatch.GetTimestamp();
            float seconds = (float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
            lastFrame = now;
            frameLog?.Begin();

            window.HandEventsTo(stage);
            stage.Frame(Math.Min(seconds, LONGEST_FRAME_SECONDS));
            bool drew = stage.NeedsDrawing && !stage.IsSettingUpScene;
            window.Show(stage);
            stillFrames = stage.IsStill ? stillFrames + 1 : 0;
            if (stillFrames >= STILL_FRAMES_BEFORE_COLLECTING)
            {
                collector.CollectIfDue(Stopwatch.GetElapsedTime(now));
            }

            frameLog?.Write(Stopwatch.GetElapsedTime(now), drew, stage.SceneName);
            profile.Saw(stage.SceneName, Stopwatch.GetElapsedTime(firstFrame, now), stage.IsStill);
            if (isBeforeFirstPicture && drew)
            {
                isBeforeFirstPicture = false;
                afterFirstPicture();
            }

            WaitForNextFrame(stage, now, isResting: stillFrames >= STILL_FRAMES_BEFORE_REST);
        }
    }

    private static void WaitForNextFrame(Stage stage, long frameStart, bool isResting)
    {
        if (!isResting)
        {
            TimeSpan rest = TimeSpan.FromSeconds(1.0 / stage.FrameRate) - Stopwatch.GetElapsedTime(frameStart);
            if (rest > TimeSpan.Zero)
            {
                Thread.Sleep(rest);
            }

            return;
        }

        TimeSpan frame = stage.SecondsToNextCall is { } untilCall && untilCall < m_restingFrame.TotalSeconds
            ? TimeSpan.FromSeconds(untilCall)
            : m_restingFrame;
        TimeSpan wait = frame - Stopwatch.GetElapsedTime(frameStart);
        if (wait > TimeSpan.Zero)
        {
            GameWindow.WaitForEvent(wait);
        }
    }
}
