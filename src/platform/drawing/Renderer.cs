using SkiaSharp;

namespace TarotVesk.Platform;

/// <summary>Draws a stage on a canvas of the size of its viewport.</summary>
public sealed class Renderer : IDisposable
{
    private readonly Painter m_painter;

    /// <param name="rastersOffFrame">
    /// For a window: a picture shown at a new size is drawn from the nearest size it has for the frame or two that its new size
    /// takes to rasterise on another thread. Pictures, tests and the gallery want every frame exact.
    /// </param>
    public Renderer(bool rastersOffFrame = false) => m_painter = new Painter { RastersOffFrame = rastersOffFrame };

    /// <summary>
    /// How many pictures its drawings have had to rasterise themselves since it was made, with no other size of theirs to stand
    /// in for the frame and none running beside the frames that ended within the frame's wait: each held its frame up, which a
    /// window wants never to happen.
    /// </summary>
    public int RastersMadeInFrame => m_painter.RastersMadeInFrame;

    /// <summary>How long its last drawing waited for rasters beside the frames, all its waits together, on the host's clock.</summary>
    internal TimeSpan WaitedForRasters => m_painter.WaitedForRasters;

    /// <summary>Starts a raster beside the frames; by default on threads kept for them.</summary>
    internal Func<Func<SKImage>, OffFrameRaster> RunsRastersOffFrame
    {
        get => m_painter.RunRastersOffFrame;
        init => m_painter.RunRastersOffFrame = value;
    }

    /// <summary>
    /// The code that a drawing runs, pictures and text, whose generic code over values the images compiled ahead leave out: a
    /// launch can have it compiled on another thread before its first drawing.
    /// </summary>
    public static IReadOnlyList<Type> DrawingCode { get; } = [typeof(Painter), typeof(RasterCache), typeof(Fonts)];

    public void Draw(Stage stage, SKCanvas canvas)
    {
        stage.MakeCurrent();
        stage.UpdateLayout();
        canvas.Clear(SKColors.Black);
        int saved = canvas.Save();
        stage.Guarded((m_painter, canvas, stage), static frame => frame.m_painter.Paint(frame.canvas, frame.stage));
        canvas.RestoreToCount(saved);
        stage.NeedsDrawing = false;
    }

    /// <summary>For a canvas that still holds the last picture: draws what has changed since, and answers where that is.</summary>
    public SKRectI DrawChanges(Stage stage, SKCanvas canvas)
    {
        SKRectI area = canvas.DeviceClipBounds;
        stage.UpdateLayout();
        if (stage.Damage.Take() is var (min, max))
        {
            (Vector2 bottomLeft, Vector2 topRight) = (stage.Viewport.ToPixels(min), stage.Viewport.ToPixels(max));
            area.Intersect(SKRectI.Ceiling(new SKRect(bottomLeft.X, topRight.Y, topRight.X, bottomLeft.Y), outwards: true));
        }

        canvas.Save();
        canvas.ClipRect(area);
        Draw(stage, canvas);
        canvas.Restore();
        return area;
    }

    /// <summary>
    /// For the frames in which a new scene is set up and not yet drawn: the pictures that its first drawing needs begin to
    /// rasterise on other threads, so that drawing does not make them one after another, a table's felt the dearest of them.
    /// </summary>
    public void Prepare(Stage stage)
    {
        stage.MakeCurrent();
        stage.UpdateLayout();
        using var canvas = new SKNoDrawCanvas(stage.Viewport.PixelWidth, stage.Viewport.PixelHeight);
        stage.Guarded((m_painter, canvas, stage), static frame => frame.m_painter.Prepare(frame.canvas, frame.stage));
    }

    public byte[] DrawPng(Stage stage)
    {
        using var surface = SKSurface.Create(new SKImageInfo(stage.Viewport.PixelWidth, stage.Viewport.PixelHeight));
        Draw(stage, surface.Canvas);
        using SKPixmap pixels = surface.PeekPixels();
        using SKData png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3))!;
        return png.ToArray();
    }

    public void Dispose() => m_painter.Dispose();
}
