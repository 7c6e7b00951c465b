namespace TarotVesk.Frontend;

// Every entry into the menu scene: the launch, each return from the table, and the reload after a wipe.
public sealed partial class TarotMenuManagerScript
{
    private const int FRAME_RATE = 30;

    protected override void VeskStart()
    {
        VeskPlayer.Load();
        Add(m_serviceManager);
        TarotInstance = this;
        if (!Session.WasInitialized)
        {
            StartRun();
        }

        SendPendingUploads();
        GrantStartingTokens();
    }

    private void StartRun()
    {
        VeskPlayerAvatar.LoadDesignData();
        Settings.Load();
        GameSave.Load();
        TournoiGameData.Load();
        Settings.LaunchCount++;
        Settings.Save();
        VeskNativeEssentialsScript.Init();
        m_serviceManager.GetNews(VeskPlayer.Current.LastNewsId, HandleNews);
        Stage.FrameRate = FRAME_RATE;
        TarotAdManagerScript.Init();
    }

    private void SendPendingUploads()
    {
        if (!VeskPlayer.Current.WasV1_1UpgradeHandled)
        {
            return;
        }

        if (Settings.PendingOnlineUpdate)
        {
            UpdatePlayerOnline();
        }

        if (Settings.PendingOnlineProgressUpdate || (Settings.WasExistingUserSavedOnline && Session.WasInitialized))
        {
            UpdatePlayerProgressOnline();
        }
    }

    private static void GrantStartingTokens()
    {
        if (!Settings.AreInitialTokensGranted)
        {
            VeskPlayer.Current.GrantInitialTokens();
        }
    }
}
