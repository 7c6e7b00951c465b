/*
 * Draws the box as the track, then a second rounded fill over it, as wide as Value asks.
 */
namespace TarotVesk.Platform;

/// <summary>A track that fills from the left.</summary>
public class ProgressBar(Color track, Color bar) : Box(track, cornerRadius: float.MaxValue)
{
    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => Repaint(ref field, Math.Clamp(value, 0, 1)); }

    public Color BarColor { get; set => Repaint(ref field, value); } = bar;

    internal override bool DrawsItself => true;

    internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        // At zero the minimum width below would still show a disc.
        if (Value > 0)
        {
            // At least as wide as tall, to keep the ends round: 5% of 200 by 20 gives 20, not 10.
            Vector2 size = LaidOutSize with { X = Math.Max(LaidOutSize.X * Value, LaidOutSize.Y) };
            painter.FillRectangle(Anchor.Left.Of(LaidOutSize - size), size, ClipRadius, BarColor);
        }
    }
}
