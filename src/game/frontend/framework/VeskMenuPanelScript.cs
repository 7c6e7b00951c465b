namespace TarotVesk.Frontend;

/// <summary>A menu screen. Only the manager shows and hides it, and it may refuse to be left.</summary>
public abstract class VeskMenuPanelScript : Component
{
    private readonly List<Widget> m_overlays = [];

    /// <summary>A screen has the safe area, less the header's band and a margin.</summary>
    protected VeskMenuPanelScript()
    {
        (Fill, MaxWidth, Height) = (Axes.X, Viewport.MAX_WIDTH, Viewport.HEIGHT);
        Padding = new Insets(Theme.LargeGap, Theme.HeaderHeight, Theme.LargeGap, Theme.LargeGap);
    }

    public bool ShowTransition { get; set; } = true;

    public bool HideTransition { get; set; } = true;

    /// <summary>True from the end of the show until the next request to hide.</summary>
    public bool IsInteractionPossible { get; private set; }

    /// <summary>False on a screen that is already on its way elsewhere.</summary>
    public virtual bool AnswersBackKey => true;

    /// <summary>
    /// What Enter does once no box or panel over the screen took it: it presses the screen's one main button in view, and does
    /// nothing where there are several or none. A field that has the keys sends its own Enter first.
    /// </summary>
    public virtual void AnswerEnter() => Modal.PressMainButton(this);

    /// <summary>
    /// Whether the start screen's first show waits until every other screen has been made, as it must for one that may lead
    /// elsewhere at once. One that stays on display for a while can be shown meanwhile, if it leaves only once they are there.
    /// </summary>
    public virtual bool ShowsAfterEveryScreen => true;

    private Action? HideTransitionCallback { get; set; }

    private VeskMenuManagerScript Navigator => (VeskMenuManagerScript)Parent!;

    public void ShowUp()
    {
        Active = true;
        HideTransitionCallback = null;
        int transitionsBefore = Navigator.TransitionCount;
        OnNavigatedTo();
        if (!Active || Navigator.TransitionCount != transitionsBefore)
        {
            // The screen has passed straight on to another.
            return;
        }

        // What it has just set up to show, such as a player's portrait, is rasterised beside the frame, side by side.
        PrepareDrawing();
        Transition(ShowTransition, VeskMenuManagerScript.SHOW_UP, ShowTransitionCompleted);
    }

    public void Hide(Action callback)
    {
        IsInteractionPossible = false;
        HideTransitionCallback = callback;
        var navigation = new NavigationEvent();
        OnNavigateFrom(navigation);
        if (!navigation.Cancel)
        {
            Transition(HideTransition, VeskMenuManagerScript.HIDE, HideTransitionCompleted);
        }
    }

    public void ShowMessage(string message) => VeskMenuManagerScript.ShowMessage(message);

    /// <summary>Puts one of the screen's own panels over the whole menu, header included. It is hidden with the screen.</summary>
    protected void AddOverlay(Widget overlay) => m_overlays.Add(Navigator.Add(overlay));

    protected virtual void VeskAwake()
    {
    }

    /// <summary>Runs once, as the scene starts, long before the screen is shown.</summary>
    protected virtual void VeskStart()
    {
    }

    protected virtual void VeskUpdate()
    {
    }

    protected virtual void OnNavigatedTo()
    {
    }

    protected virtual void OnNavigateFrom(NavigationEvent navigation)
    {
    }

    protected virtual void ShowTransitionCompleted()
    {
        IsInteractionPossible = true;
        Navigator.ShowBackButtonIfNeeded();
    }

    protected virtual void HideTransitionCompleted()
    {
        Active = false;
        m_overlays.ForEach(overlay => overlay.Active = false);
        Action? callback = HideTransitionCallback;
        HideTransitionCallback = null;
        callback?.Invoke();
    }

    protected sealed override void OnCreate() => VeskAwake();

    protected sealed override void OnFirstFrame()
    {
        VeskStart();
        Navigator.RegisterPanel(Name);
        Active = false;
    }

    protected sealed override void OnUpdate() => VeskUpdate();

    private void Transition(bool isAnimated, string animation, Action completed)
    {
        if (isAnimated)
        {
            Navigator.PlayTransitionAnimation(Name + animation, completed);
            return;
        }

        Navigator.EndTransition();
        (Alpha, Y) = (1, 0);
        completed();
    }

    /// <summary>Handed to a screen that is asked to hide.</summary>
    public sealed class NavigationEvent
    {
        /// <summary>Set by a screen that stays.</summary>
        public bool Cancel { get; set; }
    }
}
