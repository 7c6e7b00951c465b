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

        // What a ranked game won is paid here when its table was left, or the game closed, before it was; the pending uploads
        // then send it.
        VeskPlayer.Current.CollectRankedPrize();
        SendPendingUploads();
        StartStore();
    }

    /// <summary>The reading of the cards' pictures, begun once the menu is first still; none until then.</summary>
    public Task<int>? CardPicturesRead { get; private set; }

    // The first table would parse them while it deals, and their garbage, a great deal, would have the runtime collect in
    // its first seconds, each pause falling in a frame. Read while nothing moves, that garbage is collected in the menu.
    private void ReadCardPicturesOnceStill()
    {
        if (CardPicturesRead is null && Stage.IsStill)
        {
            CardPicturesRead = ReadAhead.Sprites(CardSprites.All);
        }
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

    private static void StartStore()
    {
        if (!IAPManager.Initialised)
        {
            IAPManager.onBillerReady += onStoreInitialised;
            IAPManager.Initialise();
        }
    }

    /// <summary>The starting tokens wait for the store's first answer; a store that cannot start must not withhold them.</summary>
    private static void onStoreInitialised(IAPManager.State p_result)
    {
        IAPManager.onBillerReady -= onStoreInitialised;
        VeskDebug.Log("IAP initialized " + p_result);
        if (!Settings.AreInitialTokensGranted)
        {
            VeskPlayer.Current.GrantInitialTokens();
        }
    }
}
