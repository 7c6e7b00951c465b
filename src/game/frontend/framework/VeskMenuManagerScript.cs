namespace TarotVesk.Frontend;

/// <summary>The root of a menu scene: its children are the screens, and it owns what they share. It knows no screen by name.</summary>
public partial class VeskMenuManagerScript : Widget, IKeyPanel
{
    /// <summary>The picture behind every screen, the first that a launch shows.</summary>
    public const string BACKDROP = "ui/MenuBackground";

    private const float FIRST_SHOW_DELAY = 0.1f;
    private const float PAUSE_DELAY = 0.1f;

    /// <param name="otherPanels">Made in the frames after the first, in this order (see <see cref="IsMakingScreens"/>).</param>
    public VeskMenuManagerScript(VeskMenuPanelScript startPanel, IEnumerable<Func<VeskMenuPanelScript>> otherPanels)
    {
        Fill = Axes.Both;
        StartPanel = startPanel;
        m_unmade = new Queue<Func<VeskMenuPanelScript>>(otherPanels);
        BackButton = new IconButton("Back", GoBack).At(Anchor.TopLeft, Theme.LargeGap, -32).Hidden();
        HeaderBand.Add(BackButton);
        AddRange([new Backdrop(BACKDROP), startPanel, HeaderBand, LoadingPanel, MessageBox, m_inputCover]);
    }

    public static VeskMenuManagerScript? Instance { get => field.IfAlive(); private set; }

    public VeskMenuPanelScript StartPanel { get; }

    public Widget BackButton { get; }

    public Widget LoadingPanel { get; } = new LoadingCover();

    public VeskMessageBoxScript MessageBox { get; } = new();

    /// <summary>Holds what stands along the top of every screen.</summary>
    protected Widget HeaderBand { get; } = new SafeArea { Depth = Layer.HEADER };

    /// <summary>English for those who speak it, French for everybody else.</summary>
    public static void ChooseLanguage() =>
        Localization.Language = Device.SystemLanguage == Localization.ENGLISH ? Localization.ENGLISH : Localization.FRENCH;

    public static void ShowMessage(string message) => Instance?.ShowMessage(message, VeskMessageBoxScript.ActionType.Ok, null);

    public void ShowMessage(string message, VeskMessageBoxScript.ActionType type, Action? yesCallback) =>
        MessageBox.SetupAndShow(type, message, yesCallback);

    public void HideMessage() => MessageBox.Hide();

    public void ShowLoad() => LoadingPanel.Active = true;

    public void HideLoad() => LoadingPanel.Active = false;

    public virtual void Pause(bool pause)
    {
        // A resume must also call off a pause that has not bitten yet, or the clock would stop for good.
        Cancel(PauseGame);
        if (pause)
        {
            After(PAUSE_DELAY, PauseGame);
        }
        else
        {
            VeskNativeEssentialsScript.ProcessUnPause();
        }
    }

    protected virtual void VeskAwake()
    {
    }

    protected virtual void VeskStart()
    {
    }

    protected virtual void VeskUpdate()
    {
    }

    protected sealed override void OnCreate()
    {
        Instance = this;
        VeskNativeEssentialsScript.PauseCallBack = Pause;
        ChooseLanguage();
        VeskAwake();
    }

    protected sealed override void OnFirstFrame()
    {
        CurrentPanel = StartPanel;
        VeskStart();
        After(FIRST_SHOW_DELAY, ShowStartPanel);
    }

    protected sealed override void OnUpdate()
    {
        MakeSomeScreens();
        VeskUpdate();
    }

    /// <summary>
    /// What the boxes and panels over the screen let pass: Enter presses the screen's one main button, and the back key cancels,
    /// closes or goes back, unless a transition is under way. No key goes further.
    /// </summary>
    public bool AnswerKey(Key key)
    {
        if (IsInTransition || CurrentPanel is not { Active: true } screen)
        {
            return true;
        }

        if (key == Key.Enter && screen.IsInteractionPossible)
        {
            screen.AnswerEnter();
        }
        else if (key == Key.Back && screen.AnswersBackKey)
        {
            GoBack();
        }

        return true;
    }

    private void PauseGame() => VeskNativeEssentialsScript.ProcessPause();
}
