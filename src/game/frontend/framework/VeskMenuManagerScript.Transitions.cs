namespace TarotVesk.Frontend;

public partial class VeskMenuManagerScript
{
    /// <summary>A transition is named by its screen's name and one of these.</summary>
    internal const string SHOW_UP = "ShowUp";
    internal const string HIDE = "Hide";

    private const float SHOW_SECONDS = 0.2f;
    private const float HIDE_SECONDS = 0.12f;
    private const float SLIDE = 32;

    // Up while a transition runs, so that no handler is run twice by a second click.
    private readonly Widget m_inputCover = new() { Fill = Axes.Both, Depth = Layer.COVER, TakesPointer = true, Active = false };

    public bool IsInTransition => m_inputCover.Active;

    /// <summary>Grows with each transition, which tells one that a later one has replaced it.</summary>
    internal int TransitionCount { get; private set; }

    internal void PlayTransitionAnimation(string animationName, Action callback)
    {
        bool isShowing = animationName.EndsWith(SHOW_UP, StringComparison.Ordinal);
        VeskMenuPanelScript panel = PanelList[animationName[..^(isShowing ? SHOW_UP : HIDE).Length]];
        float seconds = isShowing ? SHOW_SECONDS : HIDE_SECONDS;
        panel.StopTweens();
        if (isShowing)
        {
            (panel.Alpha, panel.Y) = (0, -SLIDE);
            panel.MoveYTo(0, seconds);
        }

        panel.FadeTo(isShowing ? 1 : 0, seconds);
        m_inputCover.Active = true;
        StartRoutine(ProcessTransition(seconds, callback));
    }

    internal void EndTransition()
    {
        TransitionCount++;
        m_inputCover.Active = false;
    }

    private IEnumerable<Wait> ProcessTransition(float seconds, Action callback)
    {
        int transition = ++TransitionCount;
        yield return Wait.Seconds(seconds);
        if (transition == TransitionCount)
        {
            EndTransition();
            callback();
        }
    }
}
