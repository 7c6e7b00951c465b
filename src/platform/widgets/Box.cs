namespace TarotVesk.Platform;

/// <summary>A filled rectangle behind its children, with round corners, a border and a shadow if wanted.</summary>
public class Box : Widget
{
    public Box(Color color = default, float cornerRadius = 0)
    {
        Color = color;
        CornerRadius = cornerRadius;
    }

    public Color Color { get; set => Repaint(ref field, value); }

    /// <summary>When given, the fill shades into it from top to bottom.</summary>
    public Color? BottomColor { get; set => Repaint(ref field, value); }

    /// <summary>Never more than half the shorter side, so a large one makes a pill or a disc.</summary>
    public float CornerRadius { get; set => Repaint(ref field, value); }

    public Border Border { get; set => Repaint(ref field, value); }

    /// <summary>How far a soft shadow reaches; 0 for none.</summary>
    public float Shadow { get; set => Repaint(ref field, value); }

    internal override float ClipRadius => Math.Min(CornerRadius, Math.Min(LaidOutSize.X, LaidOutSize.Y) / 2);

    internal override bool DrawsItself => true;

    internal override void Draw(Painter painter)
    {
        painter.DrawShadow(LaidOutSize, ClipRadius, Shadow);
        painter.FillRectangle(Vector2.Zero, LaidOutSize, ClipRadius, Color, BottomColor);
        painter.DrawBorder(LaidOutSize, ClipRadius, Border);
    }
}

/// <summary>A line along the inside of a box's edge.</summary>
public readonly record struct Border(Color Color, float Width);
