/*
 * Shows one message at a time in a chain of steps: ShowUp slides the banner in, a timer holds it,
 * SlideOut sends it off the opposite side and Finish hides it and calls the callback. The callback
 * thus runs only once the banner has gone.
 */
namespace TarotVesk.Table;

/// <summary>The banner that slides a line of news across the table.</summary>
public sealed partial class GameStatusScript : Component
{
    private const float StatusMoveDuration = 0.25f;
    private const float OUT_OF_SIGHT = 1000;

    private static readonly float[] PrefinedDisplayDurations = [1, 2, 4];

    private readonly Label m_gameStatusLabel = new Heading();
    private Action? m_gameStatusActionToCall;

    public GameStatusScript() => (Name, Depth, Active) = ("GameStatusPanel", TableLayer.BANNER, false);

    public float StatusDisplayDuration { get; private set; }

    /// <summary>Above the bid panel, which may be open.</summary>
    private static Vector2 StartPosition => new(0, 205);

    /// <summary>A message that is replaced takes its timer and its callback with it.</summary>
    public void ShowUp(string status, Duration duration, Action? callBack = null)
    {
        m_gameStatusActionToCall = callBack;
        // The enum value is used as an index, so Duration and this array must keep the same order
        // and length.
        StatusDisplayDuration = PrefinedDisplayDurations[(int)duration];
        m_gameStatusLabel.Text = status;

        // Both steps are needed: the tweens may still be running, or the timer for SlideOut may
        // already be waiting. Left alone, either would carry the new message away too early.
        this.StopTweens();
        Cancel(SlideOut);
        (Active, Alpha, Y) = (true, 0, OUT_OF_SIGHT);
        this.FadeTo(1, StatusMoveDuration);
        this.MoveTo(StartPosition, StatusMoveDuration).Then(() => After(StatusDisplayDuration, SlideOut));
    }

    protected override Widget Build() => new Panel
    {
        TakesPointer = false,
        CornerRadius = Theme.Target,
        MinWidth = 480,
        MaxWidth = 960,
        Padding = Insets.Symmetric(Theme.LargeGap, Theme.Gap),
        Children = [m_gameStatusLabel],
    };

    private void SlideOut()
    {
        this.FadeTo(0, StatusMoveDuration);
        this.MoveTo(new Vector2(0, -OUT_OF_SIGHT), StatusMoveDuration).Eased(Ease.In).Then(Finish);
    }

    private void Finish()
    {
        // Hidden before the callback runs, so that a callback which calls ShowUp again keeps its
        // new message on screen.
        Active = false;
        m_gameStatusActionToCall?.Invoke();
    }
}
