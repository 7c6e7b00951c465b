/*
 * SetStatus fills the bubble, pops it up and may schedule ClearStatus, which empties and hides it.
 * A new text replaces the one on show.
 */
namespace TarotVesk.Table;

/// <summary>A speech bubble: a bid, or a line of chat. It starts hidden.</summary>
/// <param name="tail">The side that points at the speaker.</param>
public sealed class PlayerStatusScript(Anchor tail) : Widget
{
    public const float MAX_WIDTH = 340;

    private const float m_statusDisplayDuration = 2;
    private const float TAIL_SIZE = 22;
    private const float POP_SECONDS = 0.2f;

    /// <summary>
    /// Built and added on first use, which may be a mere read of IsShown; later reads return the
    /// same box.
    /// </summary>
    private Widget Bubble => field ??= Add(BuildBubble());

    public Label StatusLabel { get; } = new("", Theme.Strong.In(Theme.CardBlack)) { Wraps = true };

    public bool IsShown => Bubble.Active;

    /// <summary>
    /// True clears the text after 2 seconds; false passes null, so it stays.
    /// </summary>
    public void SetStatus(string newStatus, bool isTimed) => SetStatus(newStatus, isTimed ? m_statusDisplayDuration : null);

    /// <summary>The text stays until it is cleared, or for <paramref name="seconds"/>.</summary>
    public void SetStatus(string newStatus, float? seconds)
    {
        // Drops the clearing still due for an earlier text. Without this, a 2-second line followed
        // one second later by a bid would take the bid away after only one second.
        Cancel(ClearStatus);
        StatusLabel.Text = newStatus;
        Bubble.Active = true;
        Bubble.Scale = 0.5f;
        Bubble.ScaleTo(1, POP_SECONDS).Eased(Ease.Overshoot);
        if (seconds is { } delay)
        {
            After(delay, ClearStatus);
        }
    }

    public void ClearStatus()
    {
        StatusLabel.Text = "";
        Bubble.Active = false;
    }

    private Box BuildBubble() => new(Theme.CardStock, Theme.Corner)
    {
        Name = "Bubble",
        Active = false,
        Anchor = tail,
        Pivot = tail,
        MinWidth = 120,
        MaxWidth = MAX_WIDTH,
        Padding = Insets.Symmetric(Theme.Gap, 12),
        Shadow = 6,
        Children =
        [
            new Box(Theme.CardStock, 3) { Width = TAIL_SIZE, Height = TAIL_SIZE, Rotation = 45 }
                .FloatingAt(tail, tail.X * Theme.SmallGap, tail.Y * Theme.SmallGap),
            StatusLabel,
        ],
    };
}
