/*
 * Runs the main menu: it builds the tiles and buttons, leads to the other screens and hosts the
 * popups for daily objectives and scratch cards. VeskStart attaches the popups and fills the
 * widgets early, OnNavigatedTo refreshes them on each visit, and OnNavigateFrom hides what should
 * not stay over the next screen. The other parts of the class choose a prompt on arrival and, on
 * update, pay the daily bonus or open new objectives.
 */
namespace TarotVesk.Frontend;

/// <summary>The hub of the menu: every path starts here.</summary>
public sealed partial class MainMenuScript : TarotMenuScreen
{
    /// <summary>
    /// A field initializer cannot use an instance method, so AvatarClick has to stay static.
    /// </summary>
    private readonly ProfileTile m_profile = new(AvatarClick);

    public MainMenuScript()
        : base(Menus.MAIN)
    {
        // The logo stands where other screens have their title.
        Padding = Insets.Symmetric(Theme.LargeGap, 32);
        // The panels are property initializers and so exist before this body runs, which lets the
        // buttons take the counter badge and the scratch panel here.
        DailyObjectiveButton = new TextButton("DailyObjectivesButton", DailyObjectivesClick, icon: "Target").Compact();
        DailyObjectiveButton.Add(DailyObjectivePanel.ButtonCount.FloatingAt(Anchor.TopRight, 16, 20));
        ScratchCardButton = new ScratchCardButtonScript(ScratchPanel);
    }

    /// <summary>
    /// Starts hidden; OnNavigatedTo reveals it once an update is known to be available.
    /// </summary>
    public Widget NewVersionButton { get; } = new TextButton("UpdateApp", UpdateAppClick, icon: "Refresh").Compact().Hidden();

    public Widget DailyObjectiveButton { get; }

    public DailyObjectivesPanelScript DailyObjectivePanel { get; } = new();

    public VeskGrattagePanelScript ScratchPanel { get; } = new();

    public ScratchCardButtonScript ScratchCardButton { get; }

    public VeskGetMoreGamesScript GetMoreGames { get; } = new();

    private static VeskPlayer Player => VeskPlayer.Current;

    public void UpdateAvatar() => m_profile.Show(Player);

    /// <summary>
    /// Separate from UpdateAvatar, so the season rank can be refreshed without setting up the
    /// portrait and name again.
    /// </summary>
    public void UpdateBadge() => m_profile.BadgeScript.Setup(Player.GetSeasonRank());

    protected override Widget Build() => new Widget
    {
        new Column(gap: 40)
        {
            new Sprite("ui/Logo").Sized(height: 280),
            new Row(Theme.Gap)
            {
                new Tile("Solo", "MainSolo", "MainSoloDetail", PlaySolo_Click, Emphasis.Main),
                new Tile("Online", "MainOnline", "MainOnlineDetail", PlayOnline_Click),
                m_profile,
            },
            new Row(Theme.MediumGap)
            {
                DailyObjectiveButton,
                ScratchCardButton,
                new Spacer(),
                new IconButton("Share", ShareAppClick),
                new IconButton("People", SocialPageClick).Named("Social"),
                new IconButton("Info", AboutClick).Named("About"),
                new IconButton("Gear", OptionsClick).Named("Options"),
                new IconButton("Power", ExitGameClick).Named("Exit"),
            }.Filling(Axes.X),
        },
        new Column(Theme.MediumGap) { NewVersionButton, GetMoreGames }.FloatingAt(Anchor.TopLeft),
    }.Filling();

    protected override void VeskStart()
    {
        AddOverlay(DailyObjectivePanel);
        AddOverlay(ScratchPanel);

        // Already, so that a window may rasterise them while the splash shows, when this screen comes next.
        UpdateAvatar();
        UpdateBadge();
        ScratchCardButton.SetupScratchButton();
    }

    protected override void OnNavigatedTo()
    {
        // This is the root of the menu, so going back from here must not return to an earlier
        // screen.
        Manager.ClearBackStack();
        UpdateAvatar();
        Manager.ShowTokenCounter();
        OfferOnePrompt();
        // The |= only ever turns the button on: once shown, it stays even if a later visit finds
        // the flag false.
        NewVersionButton.Active |= Manager.IsUpdateAvailable;
        // May generate a new day's objectives and raise Session.NewDailyObjectives. The panel does
        // not open here but in VeskUpdate, which waits until no message box is active, so it does
        // not cover a message.
        SetUpDailyObjectives();
        AnalyticManager.ViewMainMenu();
        // Other games are offered from the third launch on.
        if (Settings.LaunchCount > 2)
        {
            GetMoreGames.Init();
        }

        UpdateBadge();
        ScratchCardButton.SetupScratchButton();
    }

    protected override void OnNavigateFrom(NavigationEvent navigation)
    {
        Manager.HideTokenCounter();
        DailyObjectivePanel.Hide();
        GetMoreGames.Hide();
    }

    private static void PlaySolo_Click() => NavigateTo(Menus.ONE_PLAYER_MODE_SETUP);

    private static void PlayOnline_Click() => NavigateTo(Menus.ONLINE_SETUP);

    private static void OptionsClick() => NavigateTo(Menus.OPTIONS);

    private static void AvatarClick() => NavigateTo(Menus.HOF_MAIN);

    private static void AboutClick() => NavigateTo(Menus.ABOUT);

    private static void UpdateAppClick() => Device.OpenUrl(RunSettings.StorePage);

    private static void ShareAppClick()
    {
        Session.IsBackFromGame = false;
        AnalyticManager.ShareGame();
        VeskNativeEssentialsScript.Instance.ShowShareUrl(
            Localization.Get("ShareAppTitle"), Localization.Get("ShareAppMessage"), RunSettings.DownloadPage);
    }

    private static void SocialPageClick()
    {
        AnalyticManager.SocialPageButtonClick();
        Device.OpenUrl(RunSettings.SocialPage);
    }

    private void DailyObjectivesClick() => DailyObjectivePanel.SetupAndShow();

    /// <summary>
    /// Stage.Quit is passed as the action for the message box, so the game does not close on the
    /// click itself.
    /// </summary>
    private void ExitGameClick() =>
        Manager.ShowMessage(Localization.Get("ExitConfirmationQuestion"), VeskMessageBoxScript.ActionType.YesNo, Stage.Quit);
}
