/*
 * Shows one on/off option as a row: the constructor lays out the name and the track, and
 * OnStateChanged repaints the whole look from the state that Toggle holds.
 */
namespace TarotVesk.Frontend;

/// <summary>An option that is on or off: its name and a sliding knob, on a row that is clickable all over.</summary>
public sealed class Switch : Toggle
{
    /// <summary>
    /// Measured from the track's centre: the knob at 20 leaves (88 - 36) / 2 - 20 = 6 at the end,
    /// as much as the 6 above and below it.
    /// </summary>
    private const float KNOB_TRAVEL = 20;

    private readonly Box m_knob = new(Theme.Text, cornerRadius: 18) { Width = 36, Height = 36 };
    private readonly Box m_track = new(cornerRadius: 24) { Width = 88, Height = 48 };

    public Switch(string key, Action<bool>? changed = null)
        : base(changed)
    {
        Name = key;
        (Fill, Height, CornerRadius, Padding) = (Axes.X, Theme.Target, Theme.Corner, Insets.Symmetric(Theme.Gap));
        m_track.Add(m_knob);
        Add(new Row(Theme.Gap) { new Paragraph(key).FromLeft().Filling(Axes.X), m_track }.Filling());
        OnStateChanged();
    }

    protected override void OnStateChanged()
    {
        Color = Theme.Raised.Towards(Color.White, IsEnabled && IsHovered ? 0.08f : 0);
        Alpha = IsEnabled ? 1 : Theme.DisabledAlpha;
        m_track.Color = IsOn ? Theme.Brass : Theme.Sunken;
        m_knob.Color = IsOn ? Theme.TextOnBrass : Theme.QuietText;
        m_knob.Scale = IsPressed ? 0.85f : 1;
        // Only a hovered switch slides. Otherwise the duration is 0 and the knob jumps to its
        // place, as when the constructor first paints it.
        m_knob.MoveXTo(IsOn ? KNOB_TRAVEL : -KNOB_TRAVEL, IsHovered ? 0.12f : 0);
    }

    protected override void Activate()
    {
        Sounds.Play("Click");
        base.Activate();
    }
}
