namespace TarotVesk.Monetization;

/// <summary>
/// The one owner of the advertising network: it asks for consent, keeps one rewarded video ready and tells the caller how the
/// video ended. The caller grants the reward, never this manager.
/// </summary>
public sealed partial class TarotAdManagerScript : Widget
{
    private const string REWARDED_ID = "tarotvesk-rewarded";

    // Machines of the developers, which only ever get test videos.
    private static readonly string[] TestDeviceIds = ["tarotvesk-test-device-1", "tarotvesk-test-device-2"];

    private static TarotAdManagerScript? m_instance;

    private TarotAdManagerScript()
    {
        (Name, Fill, Depth) = ("TarotAdManager", Axes.Both, Layer.COVER);
        AddRange([ConsentPanel, VideoPanel]);
    }

    public enum REWARDED_AD_RESULT
    {
        /// <summary>No video could be shown.</summary>
        ERROR,

        /// <summary>A video was shown and closed before its reward.</summary>
        NOT_COMPLETED,

        /// <summary>The reward was earned: the caller grants its own.</summary>
        COMPLETED,
    }

    public static TarotAdManagerScript Instance
    {
        get
        {
            if (m_instance.IfAlive() is null)
            {
                m_instance = Stage.Current.KeepAcrossScenes(new TarotAdManagerScript());
                VeskDebug.Log("creating ad manager instance ");
            }

            return m_instance!;
        }
    }

    /// <summary>On while the ad test panel is open: every line of the log is then shown to the tester.</summary>
    public static bool IsTestMode { get; set; }

    public string RewardedId => REWARDED_ID;

    /// <summary>Starts the network and the consent flow. The first video is asked for once consent has been settled.</summary>
    public static void Init()
    {
        TarotAdManagerScript manager = Instance;
        manager.m_wasFirstVideoRequested = false;
        Ads.Network.Initialize(manager, OnInitialized);
        manager.InitRGPD();
        Ads.Network.SetTestDevices(TestDeviceIds);
    }

    public static AdRequest GetAdRequest() => new();

    public void Log(string message)
    {
        VeskDebug.Log(message);
        TestLog(message);
    }

    public void LogError(string message)
    {
        VeskDebug.LogError(message);
        TestLog(message);
    }

    private static void OnInitialized()
    {
    }
}
