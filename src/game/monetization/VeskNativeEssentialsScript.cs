namespace TarotVesk.Monetization;

/// <summary>The few things asked of the machine itself: a review, sharing a text, and stopping the game's clock.</summary>
public sealed class VeskNativeEssentialsScript : Widget
{
    private static VeskNativeEssentialsScript? m_instance;

    public static VeskNativeEssentialsScript Instance
    {
        get
        {
            Init();
            return m_instance!;
        }
    }

    /// <summary>The pause handler of the scene's controller; the last one stored wins.</summary>
    public static Action<bool>? PauseCallBack { get; set; }

    public static void Init()
    {
        if (m_instance is null)
        {
            VeskDebug.Log("creating native essentials instance ");
            m_instance = Stage.Current.KeepAcrossScenes(
                new VeskNativeEssentialsScript { Name = "VeskNativeEssentials", Fill = Axes.Both, Depth = Layer.TOAST });
        }
    }

    /// <summary>The system's notice that the app is suspended or resumed. A window that loses the focus is neither.</summary>
    public static void PauseGame(bool isPaused)
    {
        if (PauseCallBack is { } handler)
        {
            handler(isPaused);
        }
        else
        {
            Time.Scale = isPaused ? 0 : 1;
        }
    }

    public static void ProcessPause() => Time.Scale = 0;

    public static void ProcessUnPause() => Time.Scale = 1;

    public void ShowRateMyApp() => Device.OpenUrl(RunSettings.StorePage);

    /// <summary>A desktop has no share sheet, so the text goes to the clipboard and a notice says so.</summary>
    public void ShowShareUrl(string title, string message, string uri)
    {
        Device.Clipboard = message + Environment.NewLine + uri;
        DestroyChildren();
        Add(new Notice($"{title} – {Localization.Get("CopiedToClipboard")}"));
    }

    /// <summary>Updates are not the game's business on any platform.</summary>
    public void ShowUpdateApp()
    {
    }
}
