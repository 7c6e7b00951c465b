namespace TarotVesk.Desktop;

/// <summary>
/// Gives the game a real machine and a window, and runs its frames until it quits. The launch reads in its order below: what
/// the first picture needs is started on other threads first, the first scene is set up beside the window's opening, and
/// what the picture does not show waits until it is there.
/// </summary>
internal static class DesktopGame
{
    // How far from the drawing's own code the launch's warmer follows the calls.
    private const int FIRST_DRAWING_CALLS = 2;

    public static void Run(LaunchOptions options)
    {
        CompileFirstDrawingBeside();
        string language = DesktopDevice.LanguageOf(options.LanguageCode);
        ReadFirstPictureBeside(language);
        string? serverUrl = options.CheckServerUrl(); // before anything is opened
        using DataFolder folder = OpenDataFolder(options.DataPath);
        using LaunchProfile profile = LaunchProfile.Start(folder);
        var log = new ConsoleLog();
        Task<string> secret = MakeSecretBeside(folder);
        PrepareFirstCallBeside();
        using var server = new ServerLink(serverUrl, folder, secret, log);
        using var speaker = new Speaker();
        Task<Stage> settingUp = SetUpFirstSceneBeside(MachineOf(folder, server, speaker, secret, language, log));
        using GameWindow window = OpenWindow(settingUp, folder, log);
        ShowFirstBackdrop(window);
        Stage stage = TakeStage(settingUp);
        FrameLoop.Run(stage, window, profile, afterFirstPicture: () =>
        {
            SetIconBeside(stage, window, log);
            speaker.Open();
            stage.WorkPosted = window.WakeUp;
        });
        stage.Close();
    }

    /// <summary>
    /// The generic code that the first frame's drawing calls, which no image compiled ahead holds and a first launch has no
    /// record of, is compiled on another thread before that frame draws.
    /// </summary>
    private static void CompileFirstDrawingBeside() =>
        new Thread(() => CodeWarmer.WarmNear(Renderer.DrawingCode, FIRST_DRAWING_CALLS)) { IsBackground = true }.Start();

    /// <summary>The first picture's pictures, typefaces and texts, in the language that the game will speak.</summary>
    private static void ReadFirstPictureBeside(string language) =>
        ReadAhead.Start(AssetFolder.BesideProgram, language, TarotVeskGame.FirstSprites, TarotVeskGame.FirstFontWeights);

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

    /// <summary>Made and written to the disk beside the window's opening; the first signed call waits for it.</summary>
    private static Task<string> MakeSecretBeside(DataFolder folder) => Task.Run(folder.ReadOrMakeSecret);

    private static void PrepareFirstCallBeside() => _ = Task.Run(Services.WebServiceManager.PrepareFirstCall);

    private static Machine MachineOf(DataFolder folder, ServerLink server, Speaker speaker, Task<string> secret, string language, ILog log) => new()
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

    /// <summary>
    /// A scene is built in one frame, takes its starting look in the next and is drawn in the one after. At the launch the first
    /// two run on another thread while the window opens, and draw nothing: the stage is that thread's alone until it is taken
    /// back. They lay the scene out for a window of the usual size, which the first drawing lays out again for another.
    /// </summary>
    private static Task<Stage> SetUpFirstSceneBeside(Machine machine) => Task.Run(() =>
    {
        var stage = new Stage(machine) { SpreadsSceneLoads = true };
        TarotVeskGame.Start(stage);
        stage.Frame(0);
        stage.Frame(0);
        stage.UpdateLayout();
        return stage;
    });

    /// <summary>
    /// On this thread, while the first scene is set up on another. Where no window opens, the game stops only once that scene,
    /// which writes the preferences, is set up.
    /// </summary>
    private static GameWindow OpenWindow(Task<Stage> settingUp, DataFolder folder, ILog log)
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
    /// As soon as the window opens, the first scene's backdrop from the raster shipped for it: the scene's first frame draws
    /// the same picture, and the splash fades in over it.
    /// </summary>
    private static void ShowFirstBackdrop(GameWindow window) =>
        window.ShowBackground(Frontend.Theme.FeltEdge, PreparedRaster.Of(AssetFolder.BesideProgram, TarotVeskGame.FIRST_BACKDROP));

    /// <summary>The hand-over: from here on, the stage is this thread's.</summary>
    private static Stage TakeStage(Task<Stage> settingUp) => settingUp.GetAwaiter().GetResult();

    /// <summary>
    /// The icon is read and rasterised on another thread, so as not to hold the game's between its first frames, and set in a
    /// later frame; the window goes without one where it cannot be made.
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
}
