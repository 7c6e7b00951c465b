/*
 * Lays out children in sequence, in two passes that both rely on Spare. Measuring sizes the
 * children that do not fill first, then divides what they leave among those that do; arranging
 * repeats the division for the slot actually given and places the children one by one. Row and
 * Column only choose the axis, and a Spacer is an empty child that fills.
 */
namespace TarotVesk.Platform;

/// <summary>Children one after the other along an axis. Those that fill on that axis share the room that the others leave.</summary>
public abstract class Line : Widget
{
    private readonly Axes m_axis;

    private protected Line(Axes axis, float gap)
    {
        m_axis = axis;
        Gap = gap;
    }

    public float Gap { get; set => Relayout(ref field, value); }

    private protected override Vector2 MeasureContent(Vector2 room)
    {
        // These go first because ShareOf subtracts their footprints. Each is offered the whole
        // room, not what its siblings leave.
        foreach (Widget child in ChildWidgets)
        {
            if (child.IsInFlow && !Stretches(child))
            {
                child.Measure(room);
            }
        }

        // With a room of 300, a gap of 10, two children of 50 and one that fills, the share is
        // 180.
        float share = ShareOf(Along(room));
        (float length, float thickness) = (-Gap, 0);
        foreach (Widget child in ChildWidgets)
        {
            if (child.IsInFlow)
            {
                Vector2 size = Stretches(child) ? child.Measure(Compose(share, Across(room))) : child.Footprint;
                // The length started at minus one gap, so three children count two gaps. With no
                // children it stays at -Gap, which the return raises to 0.
                length += Along(size) + Gap;
                thickness = Math.Max(thickness, Across(size));
            }
        }

        return Compose(Math.Max(length, 0), thickness);
    }

    private protected override void ArrangeContent(Slot inside)
    {
        float share = ShareOf(Along(inside.Size));

        // With nobody to take up the spare room, the children stay together in the middle.
        (float spare, int stretching) = Spare(Along(inside.Size));
        // When the children are too long, spare is negative and they stick out equally at both
        // ends: 120 in a slot of 100 starts at -10.
        float offset = stretching == 0 ? spare / 2 : 0;
        // Y points up, so a column advances towards negative Y.
        Vector2 forward = m_axis == Axes.X ? Vector2.UnitX : -Vector2.UnitY;
        foreach (Widget child in ChildWidgets)
        {
            if (child.IsInFlow)
            {
                float length = Stretches(child) ? share : Along(child.Footprint);
                child.Arrange(Slot.FromTopLeft(inside.TopLeft + (forward * offset), Compose(length, Across(inside.Size))));
                offset += length + Gap;
            }
        }
    }

    private float ShareOf(float length)
    {
        (float spare, int stretching) = Spare(length);
        // Overfull lines give a share of 0 instead of a negative one, and the divisor of at least
        // 1 avoids dividing by zero when no child fills.
        return Math.Max(spare, 0) / Math.Max(stretching, 1);
    }

    /// <summary>
    /// One gap is added up front because each child subtracts its own, though there is one gap
    /// fewer than children. The result may be negative.
    /// </summary>
    private (float Length, int Stretching) Spare(float length)
    {
        (float spare, int stretching) = (length + Gap, 0);
        foreach (Widget child in ChildWidgets)
        {
            if (child.IsInFlow)
            {
                spare -= Gap + (Stretches(child) ? 0 : Along(child.Footprint));
                stretching += Stretches(child) ? 1 : 0;
            }
        }

        return (spare, stretching);
    }

    private bool Stretches(Widget child) => (child.Fill & m_axis) != 0;

    private float Along(Vector2 size) => m_axis == Axes.X ? size.X : size.Y;

    private float Across(Vector2 size) => m_axis == Axes.X ? size.Y : size.X;

    private Vector2 Compose(float along, float across) => m_axis == Axes.X ? new(along, across) : new(across, along);
}

/// <summary>Children from left to right.</summary>
public class Row(float gap = 0) : Line(Axes.X, gap);

/// <summary>Children from top to bottom.</summary>
public class Column(float gap = 0) : Line(Axes.Y, gap);

/// <summary>Takes up the spare room of a row or column.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Fill = Axes.Both;
}
