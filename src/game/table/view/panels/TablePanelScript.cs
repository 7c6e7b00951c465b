namespace TarotVesk.Table;

/// <summary>A panel that the controller shows and hides. It starts hidden, and reads what it displays from the controller.</summary>
public abstract class TablePanelScript : Component, IKeyPanel
{
    private const float FADE_IN_SECONDS = 0.2f;
    private const float FADE_OUT_SECONDS = 0.1f;

    protected TablePanelScript(GameManagerScript table, string name, int depth = TableLayer.PANELS)
    {
        Table = table;
        (Name, Depth, Fill, Active) = (name, depth, Axes.Both, false);
    }

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen { get; private set; }

    protected GameManagerScript Table { get; }

    protected virtual float EnterDelay => 0;

    /// <summary>Brings a panel that is already open up to date.</summary>
    public void Show()
    {
        Active = true;
        Refresh();
        if (!IsOpen)
        {
            IsOpen = true;
            this.StopTweens();

            // What it shows for the first time, such as the trumps of a computer's poignée, is rasterised on other threads
            // side by side, rather than one after another in the frame that first draws it.
            PrepareDrawing();
            Enter();
        }
    }

    public void Hide()
    {
        IsOpen = false;
        AcceptsInput = false;
        this.StopTweens();
        Leave();
    }

    /// <summary>A panel on its way out lets the keys go to what it is uncovering; one on its way in keeps those it would answer.</summary>
    public bool AnswerKey(Key key) => IsOpen && key switch
    {
        Key.Back => AnswerBackKey(),
        Key.Enter => AnswerEnter(),
        _ => false,
    };

    /// <summary>
    /// The panel's cancel or close, when it has one. Without, the key goes on to the table, whose back key opens the pause
    /// drawer while a round is played.
    /// </summary>
    protected virtual bool AnswerBackKey() => false;

    /// <summary>Presses the panel's one main button, once the panel is in full view.</summary>
    protected virtual bool AnswerEnter() => Modal.PressMainButton(this, isReady: AcceptsInput);

    protected virtual void Refresh()
    {
    }

    // It takes no click until it is in full view, so that a double click does not also answer the panel that comes next.
    protected virtual void Enter()
    {
        (Alpha, AcceptsInput) = (0, false);
        this.FadeTo(1, FADE_IN_SECONDS).Delayed(EnterDelay).Then(() => AcceptsInput = true);
    }

    protected virtual void Leave() => this.FadeTo(0, FADE_OUT_SECONDS).Then(() => Active = false);
}
