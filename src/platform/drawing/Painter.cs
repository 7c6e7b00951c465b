using SkiaSharp;

namespace TarotVesk.Platform;

/// <summary>Walks the widgets in drawing order and offers each of them a few strokes, in the widget's own space.</summary>
internal sealed partial class Painter : IDisposable
{
    private readonly SKPaint m_paint = new() { IsAntialias = true };
    private readonly SKRoundRect m_clipShape = new();
    private SKCanvas m_canvas = null!;
    private SKRect m_visible;
    private Pose m_pose;

    private Stage? m_redrawn;
    private Widget? m_drawing;

    // By picture, the widgets that were drawn from a stand-in of it: they alone are drawn again once it is rasterised.
    private readonly Dictionary<VectorPicture, HashSet<Widget>> m_standingIn = [];

    /// <summary>Whether a picture at a new size may be drawn from another size while it is rasterised off the frame.</summary>
    public bool RastersOffFrame { get; init; }

    public int RastersMadeInFrame => m_rasters.RastersMadeInFrame;

    /// <summary>How long the last drawing waited for rasters beside the frames, all its waits together.</summary>
    public TimeSpan WaitedForRasters => m_rasters.OffFrame.WaitedLastFrame;

    /// <summary>How the pictures rasterised beside the frames are started, where a test wants to hold them.</summary>
    public Func<Func<SKImage>, OffFrameRaster> RunRastersOffFrame
    {
        get => m_rasters.OffFrame.Run;
        set => m_rasters.OffFrame.Run = value;
    }

    public void Paint(SKCanvas canvas, Stage stage)
    {
        m_canvas = canvas;
        m_rasters.OffFrame.Clock = stage.Machine.Clock;
        if (RastersOffFrame && m_redrawn != stage)
        {
            m_redrawn = stage;
            m_rasters.OffFrame.Redraw = picture => stage.Post(() => RedrawStoodIn(picture));
        }

        Viewport viewport = stage.Viewport;
        m_visible = canvas.DeviceClipBounds;
        float zoom = viewport.PixelsPerUnit;
        var toPixels = new Matrix3x2(zoom, 0, 0, -zoom, viewport.PixelWidth / 2f, viewport.PixelHeight / 2f);
        var screen = new Pose(toPixels, zoom, Alpha: 1);
        PrepareHidden(stage, screen);
        Paint(stage.Root, screen);
        m_rasters.EndFrame();
        EndKeptFrame();
    }

    /// <summary>Walks the widgets on a canvas that draws nothing, to start rasterising off the frame what they will need.</summary>
    public void Prepare(SKCanvas canvas, Stage stage)
    {
        m_rasters.IsPreparing = true;
        Paint(canvas, stage);
        m_rasters.IsPreparing = false;
    }

    public void BeginClip(Vector2 size, float radius)
    {
        m_canvas.Save();
        UseWidgetSpace();
        m_clipShape.SetRect(Rectangle(Vector2.Zero, size), radius, radius);
        m_canvas.ClipRoundRect(m_clipShape, antialias: radius > 0);
    }

    public void EndClip() => m_canvas.Restore();

    public void Dispose()
    {
        m_rasters.Dispose();
        DisposeKept();
        m_paint.Dispose();
        m_picturePaint.Dispose();
        m_clipShape.Dispose();
    }

    /// <summary>In the space set by <see cref="UseWidgetSpace"/>, where y points down as Skia wants it.</summary>
    private static SKRect Rectangle(Vector2 center, Vector2 size) =>
        SKRect.Create(center.X - (size.X / 2), -center.Y - (size.Y / 2), size.X, size.Y);

    private void Paint(Widget widget, in Pose parent, bool evenHidden = false)
    {
        if (!evenHidden && (!widget.Active || widget.Alpha <= 0 || widget.Scale <= 0))
        {
            return;
        }

        Pose pose = Posed(widget, parent);
        if (widget.KeepsPicture && !m_rasters.IsPreparing)
        {
            PaintKept(widget, pose);
        }
        else
        {
            PaintWhole(widget, pose);
        }
    }

    private void PaintWhole(Widget widget, in Pose pose)
    {
        m_pose = pose;
        SKRect bounds = PixelBounds(widget.LaidOutSize);
        if (IsNearView(bounds))
        {
            m_drawing = widget;
            widget.Draw(this);
        }

        if (!widget.ClipsChildren)
        {
            PaintChildren(widget, pose);
        }
        else if (bounds.IntersectsWith(m_visible))
        {
            SKRect outer = m_visible;
            m_visible.Intersect(bounds);
            BeginClip(widget.LaidOutSize, widget.ClipRadius);
            PaintChildren(widget, pose);
            EndClip();
            m_visible = outer;
        }
    }

    private void PaintChildren(Widget widget, in Pose pose)
    {
        foreach (Widget child in widget.ChildrenByDepth)
        {
            Paint(child, pose);
        }
    }

    /// <summary>Walks each widget waiting to be prepared where it lies, though hidden, laid out as its parent would.</summary>
    private void PrepareHidden(Stage stage, in Pose screen)
    {
        if (stage.Preparing.Count == 0 || !RastersOffFrame)
        {
            stage.Preparing.Clear();
            return;
        }

        (SKCanvas canvas, SKRect visible, bool wasPreparing) = (m_canvas, m_visible, m_rasters.IsPreparing);
        using var nothing = new SKNoDrawCanvas(canvas.DeviceClipBounds.Width, canvas.DeviceClipBounds.Height);
        (m_canvas, m_visible, m_rasters.IsPreparing) = (nothing, SKRect.Inflate(canvas.DeviceClipBounds, 1 << 14, 1 << 14), true);
        foreach (Widget widget in stage.Preparing.Where(widget => !widget.IsDestroyed))
        {
            // One out of the picture is laid out over its parent, or if it has none yet, such as what a panel not yet built
            // will hold, over the whole screen: what matters is the size of its pictures.
            Widget? parent = widget.Parent as Widget;
            Vector2 room = parent?.LaidOutSize ?? stage.Viewport.WindowSize;
            if (!widget.IsActiveInScene)
            {
                widget.Measure(new Vector2((widget.Fill & Axes.X) != 0 ? room.X : float.PositiveInfinity, float.PositiveInfinity));
                widget.Arrange(new Slot(Vector2.Zero, room));
            }

            Paint(widget, parent is null ? screen : PoseOf(parent, screen), evenHidden: true);
        }

        stage.Preparing.Clear();
        (m_canvas, m_visible, m_rasters.IsPreparing) = (canvas, visible, wasPreparing);
    }

    private static Pose PoseOf(Widget widget, in Pose screen) =>
        widget.Parent is Widget parent ? Posed(widget, PoseOf(parent, screen)) : Posed(widget, screen);

    private static Pose Posed(Widget widget, in Pose parent) => new(
        widget.ToParent * parent.ToPixels, parent.RasterScale * widget.Zoom * widget.RasterScale, parent.Alpha * widget.Alpha);

    private void RedrawStoodIn(VectorPicture picture)
    {
        if (m_standingIn.Remove(picture, out HashSet<Widget>? widgets))
        {
            foreach (Widget widget in widgets.Where(widget => widget.IsActiveInScene))
            {
                widget.Repaint();
            }
        }
    }

    /// <summary>With some slack, for shadows.</summary>
    private bool IsNearView(SKRect bounds) => SKRect.Inflate(bounds, 48 * m_pose.RasterScale, 48 * m_pose.RasterScale).IntersectsWith(m_visible);

    private SKRect PixelBounds(Vector2 size)
    {
        Matrix3x2 matrix = m_pose.ToPixels;
        float halfWidth = ((Math.Abs(matrix.M11) * size.X) + (Math.Abs(matrix.M21) * size.Y)) / 2;
        float halfHeight = ((Math.Abs(matrix.M12) * size.X) + (Math.Abs(matrix.M22) * size.Y)) / 2;
        return new SKRect(matrix.M31 - halfWidth, matrix.M32 - halfHeight, matrix.M31 + halfWidth, matrix.M32 + halfHeight);
    }

    private void UseWidgetSpace()
    {
        Matrix3x2 matrix = m_pose.ToPixels;
        m_canvas.SetMatrix(new SKMatrix(matrix.M11, -matrix.M21, matrix.M31, matrix.M12, -matrix.M22, matrix.M32, 0, 0, 1));
    }

    private SKColorF Faded(Color color) => new(color.R, color.G, color.B, color.A * m_pose.Alpha);

    /// <summary>What a widget inherits: where its space lies on the canvas, the pixels to a unit of its pictures, its opacity.</summary>
    private readonly record struct Pose(Matrix3x2 ToPixels, float RasterScale, float Alpha);
}
