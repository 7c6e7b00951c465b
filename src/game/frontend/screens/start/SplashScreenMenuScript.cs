namespace TarotVesk.Frontend;

/// <summary>The first screen. At launch it brings an older profile up to date; back from the table it passes straight on.</summary>
public sealed class SplashScreenMenuScript() : RegisteringScreen(Menus.SPLASHSCREEN)
{
    private const float DISPLAY_DURATION = 1.6f;

    // The screen that comes next is prepared this long before the splash may leave.
    private const float PREPARING_AHEAD = 0.6f;

    private float m_displayeTimer;
    private bool m_hasPreparedNext;

    private bool CanSwitchToNextScreen => m_displayeTimer > DISPLAY_DURATION && IsInteractionPossible && !Manager.IsMakingScreens;

    private static VeskPlayer Player => VeskPlayer.Current;

    /// <summary>Back from the table it passes straight on; at the launch it is on display while the other screens are made.</summary>
    public override bool ShowsAfterEveryScreen => Session.WasInitialized;

    protected override Widget Build() => new Column(Theme.Gap)
    {
        new Sprite("ui/Logo").Sized(width: 1008),
        new Label(Localization.Get("SplashMotto"), Theme.Button.In(Theme.Brass)),
    }.WithMargin(new Insets(Bottom: Theme.HeaderHeight));

    protected override void VeskStart() => VeskDebug.Log("Splascreen start");

    protected override void OnNavigatedTo()
    {
        if (Session.WasInitialized)
        {
            PassOn();
            return;
        }

        if (!Player.HasIdOfThisDevice)
        {
            // Preferences copied from another machine: registering again under this one's id lets the uploads through.
            Player.TakeIdOfThisDevice();
        }

        if (Player.Name.Length > 0)
        {
            RunNextUpgradeStep();
        }
    }

    protected override void VeskUpdate()
    {
        m_displayeTimer += Time.Delta;
        if (!m_hasPreparedNext && m_displayeTimer > DISPLAY_DURATION - PREPARING_AHEAD && !Manager.IsMakingScreens)
        {
            // Its pictures are rasterised beside the frames, so that its first drawing costs no more than any other; the main
            // menu also brings up the token counter.
            m_hasPreparedNext = true;
            bool isNew = Player.Name.Length == 0;
            Manager.PanelList[TarotMenuManagerScript.MenuNames[isNew ? Menus.PLAYER_CREATION : Menus.MAIN]].PrepareDrawing();
            if (!isNew)
            {
                Manager.TokenCounter.PrepareDrawing();
            }
        }

        if (!CanSwitchToNextScreen)
        {
            return;
        }

        if (Player.Name.Length == 0)
        {
            NavigateTo(Menus.PLAYER_CREATION);
        }
        else if (Player is { WasV1_0_3UpgradeHandled: true, WasV1_1UpgradeHandled: true, WasV1UpgradeHandled: true })
        {
            NavigateTo(Menus.MAIN);
        }
    }

    protected override void OnNavigateFrom(NavigationEvent navigation) => Session.WasInitialized = true;

    protected override void OnRegistered(ServiceUser user)
    {
        Player.WasV1_0_3UpgradeHandled = true;
        UpdateV1();
        RunNextUpgradeStep();
    }

    private void PassOn()
    {
        Menus target = Session.TargetMenu ?? Menus.MAIN;
        Session.TargetMenu = null;
        HideTransition = false;
        NavigateTo(target);
    }

    private void RunNextUpgradeStep()
    {
        if (!Player.WasV1_0_3UpgradeHandled)
        {
            RetryRegisterPlayerOnline();
            return;
        }

        if (!Player.WasV1_1UpgradeHandled)
        {
            Prefs.InOneFlush(UpdateV11);
        }

        if (!Player.WasV1UpgradeHandled)
        {
            UpdateV1();
        }
    }

    /// <summary>Brings over the tokens that releases before 1.1 kept elsewhere.</summary>
    private static void UpdateV11()
    {
        if (Player.LegacyTokensCount >= 0)
        {
            Player.AddTokens(Player.LegacyTokensCount);
        }
        else if (Player.TokensCount <= 0)
        {
            Player.GrantInitialTokens();
        }

        Player.WasV1_1UpgradeHandled = true;
        VeskPlayer.Save();
    }

    /// <summary>Sends the profile now, and has the progress follow at the next entry.</summary>
    private void UpdateV1()
    {
        Settings.PendingOnlineProgressUpdate = true;
        Settings.Save();
        Manager.UpdatePlayerOnline();
        Player.WasV1UpgradeHandled = true;
        VeskPlayer.Save();
    }
}
