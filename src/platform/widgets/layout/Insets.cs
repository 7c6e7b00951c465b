namespace TarotVesk.Platform;

/// <summary>Space along the four sides of a rectangle. A plain number stands for the same on all four.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    internal Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Symmetric(float horizontal, float vertical = 0) => new(horizontal, vertical, horizontal, vertical);
}
