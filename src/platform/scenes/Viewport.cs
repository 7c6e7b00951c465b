namespace TarotVesk.Platform;

/// <summary>Maps the window's pixels to the game's space: 1080 units high, origin at the centre, y up.</summary>
public readonly record struct Viewport(int PixelWidth, int PixelHeight)
{
    public const float HEIGHT = 1080;
    public const float MIN_WIDTH = HEIGHT * 4 / 3;
    public const float MAX_WIDTH = 2560;

    public float PixelsPerUnit => Math.Min(PixelHeight / HEIGHT, PixelWidth / MIN_WIDTH);

    /// <summary>The whole window, which a background fills.</summary>
    public Vector2 WindowSize => new Vector2(PixelWidth, PixelHeight) / PixelsPerUnit;

    /// <summary>The part of the window that holds everything else: from 4:3 to 21:9.</summary>
    public Vector2 SafeSize => new(Math.Min(WindowSize.X, MAX_WIDTH), HEIGHT);

    public Vector2 ToPixels(Vector2 point) =>
        new((PixelWidth / 2f) + (point.X * PixelsPerUnit), (PixelHeight / 2f) - (point.Y * PixelsPerUnit));

    public Vector2 ToUnits(Vector2 pixel) =>
        new Vector2(pixel.X - (PixelWidth / 2f), (PixelHeight / 2f) - pixel.Y) / PixelsPerUnit;
}
