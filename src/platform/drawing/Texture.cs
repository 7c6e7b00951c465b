using System.Runtime.InteropServices;
using SkiaSharp;

namespace TarotVesk.Platform;

/// <summary>One pixel of a texture; the colour is not multiplied by the opacity.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Pixel(byte R, byte G, byte B, byte A);

/// <summary>A picture made of pixels that the game can change.</summary>
public sealed class Texture(int width, int height)
{
    private SKImage? m_image;

    public int Width => width;

    public int Height => height;

    /// <summary>Row by row from the top. Changes show after <see cref="Upload"/>.</summary>
    public Pixel[] Pixels { get; } = new Pixel[width * height];

    internal Vector2 Size => new(width, height);

    internal SKImage Image => m_image ??= SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(Pixels.AsSpan()));

    private SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public static Texture FromSprite(string spriteName, int width, int height)
    {
        VectorPicture picture = VectorPicture.Find(Machine.Current.Assets, spriteName)
            ?? throw new FileNotFoundException($"No sprite is named \"{spriteName}\".");
        using SKImage image = picture.Rasterise(width, height);
        var texture = new Texture(width, height);
        texture.Fill(address => image.ReadPixels(texture.Format, address));
        return texture;
    }

    /// <summary>Null for bytes that are no picture, or one with a side longer than <paramref name="maxSide"/>.</summary>
    public static Texture? Decode(byte[] bytes, int maxSide)
    {
        using var data = SKData.CreateCopy(bytes);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width > maxSide || codec.Info.Height > maxSide)
        {
            return null;
        }

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        return texture.Fill(address => codec.GetPixels(texture.Format, address) == SKCodecResult.Success) ? texture : null;
    }

    public void Upload()
    {
        m_image?.Dispose();
        m_image = null;
        Stage.Current.InvalidatePicture();
    }

    private bool Fill(Func<nint, bool> write)
    {
        using var pinned = new PinnedGCHandle<Pixel[]>(Pixels);
        return write(Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0));
    }
}
