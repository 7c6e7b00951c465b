/*
 * Draws vector pictures from rasters cached at the pixel size they take on the canvas. DrawPicture
 * and DrawNineSlice ask the cache for an image and pass it through NoteStandIn, which remembers
 * the widget if the raster only stands in, so that it can be repainted later. DrawPicture then
 * chooses how to copy the image by its pose and size. The pose, canvas and current widget must be
 * set before a widget draws, as the walk over the widgets does.
 */
using SkiaSharp;

namespace TarotVesk.Platform;

internal sealed partial class Painter
{
    private const int MAX_RASTER_SIDE = 8192;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly RasterCache m_rasters = new();
    private readonly Dictionary<SKColor, SKColorFilter> m_tints = [];
    private readonly SKPaint m_picturePaint = new() { IsAntialias = true };

    public void DrawPicture(VectorPicture picture, Vector2 size, Color tint, Axes flip)
    {
        // Alpha is left out of the tint baked into the raster, so a fade reuses one tinted raster
        // and goes through the paint alone.
        var opaque = (SKColor)new SKColorF(tint.R, tint.G, tint.B);
        SKImage image = NoteStandIn(picture, m_rasters.Get(picture, Pixels(size.X), Pixels(size.Y), opaque));
        SKRect bounds = PixelBounds(size);
        Color alphaOnly = Color.White.WithAlpha(tint.A);
        bool isLevel = flip == Axes.None && m_pose.ToPixels.M12 == 0;
        // Pixels rounds a side by at most half a pixel, so 0.6 accepts a raster made for this
        // size: 100.4 pixels gets a raster of 100, a gap of 0.4.
        if (isLevel && Math.Abs(bounds.Width - image.Width) < 0.6f && Math.Abs(bounds.Height - image.Height) < 0.6f)
        {
            // On whole pixels the picture is copied as it is, or upside down: sharp, and cheap.
            m_canvas.ResetMatrix();
            (float left, float top) = (MathF.Round(bounds.MidX - (image.Width / 2f)), MathF.Round(bounds.MidY - (image.Height / 2f)));
            // With M12 zero, a negative M11 is a half turn, made by mirroring both axes about the
            // image's centre.
            if (m_pose.ToPixels.M11 < 0)
            {
                m_canvas.Scale(-1, -1, left + (image.Width / 2f), top + (image.Height / 2f));
            }

            m_canvas.DrawImage(image, left, top, SKSamplingOptions.Default, Tinted(alphaOnly));
        }
        else if (isLevel)
        {
            // Level but off its raster's size, the picture is passing through: a scale tween, or a stand-in for a frame or
            // two. Its nearest pixels are enough for so short a time, and sampling smoothly is far dearer for a hand of cards
            // that scales as the turn comes to the person or leaves them.
            UseWidgetSpace();
            SKPaint paint = Tinted(alphaOnly);
            paint.IsAntialias = false;
            m_canvas.DrawImage(image, Rectangle(Vector2.Zero, size), SKSamplingOptions.Default, paint);
            paint.IsAntialias = true;
        }
        else
        {
            DrawImage(image, size, alphaOnly, flip);
        }
    }

    public void DrawImage(SKImage image, Vector2 size, Color tint, Axes flip)
    {
        UseWidgetSpace();
        m_canvas.Scale((flip & Axes.X) != 0 ? -1 : 1, (flip & Axes.Y) != 0 ? -1 : 1);
        m_canvas.DrawImage(image, Rectangle(Vector2.Zero, size), Smooth, Tinted(tint));
    }

    public void DrawNineSlice(VectorPicture picture, Vector2 size, Insets edges, Color tint)
    {
        SKImage image = Raster(picture, picture.Size);
        // While preparing, the image may be a one-pixel placeholder that cannot be sliced; asking
        // for the raster was enough.
        if (m_rasters.IsPreparing)
        {
            return;
        }

        float density = image.Width / picture.Size.X;
        var middle = SKRectI.Round(new SKRect(
            edges.Left * density, edges.Top * density, image.Width - (edges.Right * density), image.Height - (edges.Bottom * density)));
        UseWidgetSpace();
        // Nine-patch corners keep their pixel size, so the canvas shrinks by the density and the
        // target grows by it: those 15 pixels cover 10 units again.
        m_canvas.Scale(1 / density);
        m_canvas.DrawImageNinePatch(image, middle, Rectangle(Vector2.Zero, size * density), SKFilterMode.Linear, Tinted(tint));
    }

    private SKImage Raster(VectorPicture picture, Vector2 size) => NoteStandIn(picture, m_rasters.Get(picture, Pixels(size.X), Pixels(size.Y)));

    private SKImage NoteStandIn(VectorPicture picture, Raster raster)
    {
        if (raster.StandsIn && m_drawing is { } widget)
        {
            if (!m_standingIn.TryGetValue(picture, out HashSet<Widget>? widgets))
            {
                widgets = m_standingIn[picture] = [];
            }

            widgets.Add(widget);
        }

        return raster.Image;
    }

    private int Pixels(float units) => Math.Clamp((int)MathF.Round(units * m_pose.RasterScale), 1, MAX_RASTER_SIDE);

    /// <summary>
    /// Returns the one shared paint, set anew at each call, so it must be used before the next.
    /// Filters are kept by opaque colour; white needs none.
    /// </summary>
    private SKPaint Tinted(Color tint)
    {
        var opaque = (SKColor)new SKColorF(tint.R, tint.G, tint.B);
        SKColorFilter? filter = null;
        if (opaque != SKColors.White && !m_tints.TryGetValue(opaque, out filter))
        {
            filter = m_tints[opaque] = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
        }

        m_picturePaint.ColorFilter = filter;
        m_picturePaint.ColorF = Faded(Color.White.WithAlpha(tint.A));
        return m_picturePaint;
    }
}
