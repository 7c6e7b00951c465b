namespace TarotVesk.Platform;

/// <summary>The rectangle that a parent gives a child, measured from the parent's centre.</summary>
internal readonly record struct Slot(Vector2 Center, Vector2 Size)
{
    public Vector2 TopLeft => Center + Anchor.TopLeft.Of(Size);

    public static Slot FromTopLeft(Vector2 corner, Vector2 size) => new(corner - Anchor.TopLeft.Of(size), size);

    public Slot Without(Insets insets) => new(
        Center + (new Vector2(insets.Left - insets.Right, insets.Bottom - insets.Top) / 2),
        Vector2.Max(Size - insets.Total, Vector2.Zero));
}
