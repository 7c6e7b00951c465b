using SkiaSharp;

namespace TarotVesk.Platform;

/// <summary>
/// Rasters of the launch's first pictures, made ahead from their vector files and shipped among the assets. A window draws one
/// in its picture's place for the frames that the exact size takes to rasterise on another thread: the first reading of a
/// vector file sets up the vector library once, which costs more than anything else before the first picture.
/// </summary>
public static class PreparedRaster
{
    /// <summary>
    /// The scale of the rasters shipped: a window 720 pixels high, the smallest that a new window opens at, shows the space's
    /// 1080 units at two thirds, and so draws them at their own size.
    /// </summary>
    public const float SCALE = 2f / 3f;

    public static string PathOf(string spriteName) => $"raster/{spriteName}.png";

    /// <summary>
    /// The raster shipped for a picture, decoded, for a window that shows it before there is a stage to draw; null when none is
    /// shipped. Any thread may ask: it is decoded once, and shared with the drawing that stands it in for its picture.
    /// </summary>
    public static SKImage? Of(AssetFolder assets, string spriteName) => VectorPicture.Find(assets, spriteName)?.Prepared;

    /// <summary>The picture rasterised at <see cref="SCALE"/> from its vector file, as PNG.</summary>
    public static byte[] Make(AssetFolder assets, string spriteName)
    {
        VectorPicture picture = VectorPicture.Find(assets, spriteName)
            ?? throw new FileNotFoundException($"No sprite is named \"{spriteName}\".");
        using SKImage image = picture.Rasterise(Side(picture.Size.X), Side(picture.Size.Y));
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// The largest difference, in levels of one channel, between the shipped raster and the one its vector file makes now; null
    /// when none is shipped or their sizes differ.
    /// </summary>
    public static int? Drift(AssetFolder assets, string spriteName)
    {
        string path = assets.PathOf(PathOf(spriteName));
        if (!File.Exists(path))
        {
            return null;
        }

        using var shipped = SKBitmap.Decode(path);
        using var made = SKBitmap.Decode(Make(assets, spriteName));
        if (shipped.Width != made.Width || shipped.Height != made.Height)
        {
            return null;
        }

        int drift = 0;
        for (int y = 0; y < made.Height; y++)
        {
            for (int x = 0; x < made.Width; x++)
            {
                (SKColor a, SKColor b) = (shipped.GetPixel(x, y), made.GetPixel(x, y));
                drift = Math.Max(drift, Math.Max(
                    Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
                    Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))));
            }
        }

        return drift;
    }

    private static int Side(float units) => Math.Max(1, (int)MathF.Round(units * SCALE));
}
