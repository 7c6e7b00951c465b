namespace TarotVesk.Platform;

/// <summary>A point of a rectangle, from -1 to 1 on each axis.</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static Anchor Center => default;

    public static Anchor Left => new(-1, 0);

    public static Anchor Right => new(1, 0);

    public static Anchor Top => new(0, 1);

    public static Anchor Bottom => new(0, -1);

    public static Anchor TopLeft => new(-1, 1);

    public static Anchor TopRight => new(1, 1);

    public static Anchor BottomLeft => new(-1, -1);

    public static Anchor BottomRight => new(1, -1);

    /// <summary>This point of a rectangle of the given size, from its centre.</summary>
    public Vector2 Of(Vector2 size) => new Vector2(X, Y) * size / 2;
}
