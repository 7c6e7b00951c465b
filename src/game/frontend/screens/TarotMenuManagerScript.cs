/*
 * Owns the panels that lie over the menu's screens, such as the header, token counter, store and
 * notifications, and gives the screens short methods to drive them. The constructor puts them in
 * the scene, and VeskStart then publishes the manager as TarotInstance. Screens reach it as their
 * parent, other code through the static members. Navigate clears away what belonged to the screen
 * being left.
 */
namespace TarotVesk.Frontend;

/// <summary>The root of the menu scene: it runs the start-up of each entry and offers the screens what they share.</summary>
public sealed partial class TarotMenuManagerScript : VeskMenuManagerScript
{
    public TarotMenuManagerScript(VeskMenuPanelScript startPanel, IEnumerable<Func<VeskMenuPanelScript>> otherPanels)
        : base(startPanel, otherPanels)
    {
        // Built here and not in an initializer, because it needs the MessageBox of this instance.
        TokenStore = new VeskCoinStoreManagerScript(MessageBox);
        TokenCounter.Clicked = ShowUpTokenStore;
        HeaderBand.AddRange([MenuHeader, TokenCounter.At(Anchor.TopRight, -Theme.LargeGap, -32)]);
        AddRange([TokenStore, TokenStore.SpecialOfferPanelScript, new VeskMediationTestScript()]);
        AddRange([RatePanel, NewsPanel, IOSTrackingRequestPanel, AppPausePanel]);
        AddRange([AchievementPanel, new DailyObjectivesNotificationPanelScript(), EndorsementPanel]);
    }

    /// <summary>
    /// Null until VeskStart has run, so callers have to allow for that.
    /// </summary>
    public static TarotMenuManagerScript? TarotInstance { get => field.IfAlive(); private set; }

    /// <summary>
    /// Static, so it outlives a reload of the scene; the screens built anew then overwrite their
    /// entries.
    /// </summary>
    public static Dictionary<Menus, string> MenuNames { get; } = [];

    public MenuHeaderScript MenuHeader { get; } = new();

    public VeskCoinCounterScript TokenCounter { get; } = new();

    public VeskCoinStoreManagerScript TokenStore { get; }

    public RatePanelScript RatePanel { get; } = new();

    public NewsPanelScript NewsPanel { get; } = new();

    public VeskAchievementPanelScript AchievementPanel { get; } = new();

    public EndorsementNotificationPanel EndorsementPanel { get; } = new();

    public IOSTrackingRequestPanelScript IOSTrackingRequestPanel { get; } = new();

    public Widget AppPausePanel { get; } = new Widget { new Veil(), new Sprite("ui/Logo") }.AtDepth(Layer.COVER).Hidden();

    /// <summary>The game that the set-up screens are filling in.</summary>
    public GameConfiguration NewGameConfiguration { get; set; } = new();

    /// <summary>
    /// Does nothing without a manager. With one, a menu whose screen is not constructed yet throws
    /// KeyNotFoundException.
    /// </summary>
    public static void NavigateTo(Menus menu) => Instance?.NavigateTo(MenuNames[menu]);

    public void SetupAndShowHeader(string title) => MenuHeader.SetupAndShow(title);

    public void HideHeader() => MenuHeader.Hide();

    public void ShowTokenCounter() => TokenCounter.Show();

    public void HideTokenCounter() => TokenCounter.Hide();

    /// <summary>
    /// The box is closed before the store opens, as the store was given this same box for its own
    /// messages.
    /// </summary>
    public void NotEnoughTokens() => MessageBox.Picturing("ui/Coin").SetupAndShow(
        VeskMessageBoxScript.ActionType.Ok, Localization.Get("NotEnoughTokens"), () =>
    {
        HideMessage();
        ShowUpTokenStore();
    });

    public void ShowUpTokenStore()
    {
        TokenStore.Active = true;
        TokenStore.Show(p_offerFirstBuyDiscount: true);
    }

    /// <summary>
    /// Checks the sound setting here, so callers need not.
    /// </summary>
    public void PlaySound(string clip)
    {
        if (Settings.IsSoundEnabled)
        {
            Sounds.Play(clip);
        }
    }

    public void UnlockAchievement(AchievementManager.IDS id) => AchievementPanel.Unlock(id);

    /// <summary>Consent is asked by the advertising service's own form, so the menu has nothing to show.</summary>
    public void ShowRGPDConsentPanel()
    {
    }

    public override void Pause(bool pause)
    {
        // The cover with the logo is in view exactly as long as the pause lasts.
        AppPausePanel.Active = pause;
        base.Pause(pause);
    }

    /// <summary>
    /// The header does not carry over from one screen to the next: each screen that wants it calls
    /// ShowHeader with its own title.
    /// </summary>
    protected override void Navigate()
    {
        HideHeader();
        HideMessage();
        if (TokenStore.IsOpen)
        {
            TokenStore.Hide();
        }
    }
}
