using SkiaSharp;

namespace TarotVesk.Platform;

internal sealed partial class Painter
{
    private const long KEPT_BUDGET_BYTES = 16 << 20;

    // Pictures that would be larger than this are not worth keeping: such a widget is drawn as any other.
    private const int MAX_KEPT_PIXELS = 1 << 20;

    // Around the widgets' bounds, for the edges that antialiasing softens.
    private const int KEPT_MARGIN = 1;

    private readonly Dictionary<Widget, Kept> m_kept = [];
    private readonly List<Widget> m_keptGone = [];
    private long m_keptBytes;
    private long m_keptFrame;

    /// <summary>
    /// From its own picture at its raster scale, made again when it no longer shows what the widget holds; copied on whole
    /// pixels while the widget is level at that scale, as its pictures would be.
    /// </summary>
    private void PaintKept(Widget widget, in Pose pose)
    {
        m_pose = pose;
        if (!IsNearView(PixelBounds(widget.LaidOutSize)))
        {
            return;
        }

        if (KeptPictureOf(widget, pose.RasterScale) is not { } kept)
        {
            PaintWhole(widget, pose);
            return;
        }

        kept.LastShown = m_keptFrame;
        m_pose = pose;
        Matrix3x2 matrix = pose.ToPixels;
        SKPaint paint = Tinted(Color.White);
        bool isLevel = matrix is { M12: 0, M21: 0, M11: > 0, M22: < 0 };
        if (isLevel && Math.Abs(matrix.M11 - kept.Scale) < 1e-3f && Math.Abs(-matrix.M22 - kept.Scale) < 1e-3f)
        {
            m_canvas.ResetMatrix();
            m_canvas.DrawImage(kept.Image, MathF.Round(matrix.M31) - kept.Left, MathF.Round(matrix.M32) - kept.Top, SKSamplingOptions.Default, paint);
            return;
        }

        // Scaled in passing, or turned: the whole picture at once, as a single picture would be drawn.
        UseWidgetSpace();
        var place = SKRect.Create(-kept.Left / kept.Scale, -kept.Top / kept.Scale, kept.Image.Width / kept.Scale, kept.Image.Height / kept.Scale);
        paint.IsAntialias = !isLevel;
        m_canvas.DrawImage(kept.Image, place, isLevel ? SKSamplingOptions.Default : Smooth, paint);
        paint.IsAntialias = true;
    }

    private Kept? KeptPictureOf(Widget widget, float scale)
    {
        if (m_kept.TryGetValue(widget, out Kept? kept))
        {
            if (kept.Version == widget.PictureVersion && kept.Scale == scale && kept.Size == widget.LaidOutSize)
            {
                return kept;
            }

            Forget(widget);
        }

        (Vector2 min, Vector2 max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Extend(widget, Matrix3x2.Identity, ref min, ref max);
        if (min.X > max.X)
        {
            return null;
        }

        int left = (int)MathF.Ceiling(-min.X * scale) + KEPT_MARGIN;
        int top = (int)MathF.Ceiling(max.Y * scale) + KEPT_MARGIN;
        int width = left + (int)MathF.Ceiling(max.X * scale) + KEPT_MARGIN;
        int height = top + (int)MathF.Ceiling(-min.Y * scale) + KEPT_MARGIN;
        if (width <= 0 || height <= 0 || (long)width * height > MAX_KEPT_PIXELS)
        {
            return null;
        }

        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.Transparent);
        (SKCanvas canvas, SKRect visible) = (m_canvas, m_visible);
        (m_canvas, m_visible) = (surface.Canvas, new SKRect(0, 0, width, height));
        PaintWhole(widget, new Pose(new Matrix3x2(scale, 0, 0, -scale, left, top), scale, Alpha: 1));
        (m_canvas, m_visible) = (canvas, visible);

        kept = m_kept[widget] = new Kept(surface.Snapshot(), widget.PictureVersion, scale, widget.LaidOutSize, left, top);
        m_keptBytes += kept.Image.Info.BytesSize;
        return kept;
    }

    /// <summary>Grows the corners to take in what the widget and those under it draw, in the space of the one that keeps them.</summary>
    private static void Extend(Widget widget, Matrix3x2 toKeeper, ref Vector2 min, ref Vector2 max)
    {
        if (widget.DrawsItself || widget.ClipsChildren)
        {
            Vector2 half = widget.DrawnSize / 2;
            Vector2 reach = (Vector2.Abs(new Vector2(toKeeper.M11, toKeeper.M12)) * half.X) + (Vector2.Abs(new Vector2(toKeeper.M21, toKeeper.M22)) * half.Y);
            min = Vector2.Min(min, toKeeper.Translation - reach);
            max = Vector2.Max(max, toKeeper.Translation + reach);
        }

        if (widget.ClipsChildren)
        {
            return;
        }

        foreach (Widget child in widget.ChildrenByDepth)
        {
            if (child.Active && child.Alpha > 0 && child.Scale > 0)
            {
                Extend(child, child.ToParent * toKeeper, ref min, ref max);
            }
        }
    }

    /// <summary>
    /// The pictures of destroyed widgets go at once, which lets the widgets go too, such as a whole table once the menu is
    /// back; then, over the budget, those not shown for longest make room.
    /// </summary>
    private void EndKeptFrame()
    {
        m_keptFrame++;
        foreach (Widget widget in m_kept.Keys)
        {
            if (widget.IsDestroyed)
            {
                m_keptGone.Add(widget);
            }
        }

        foreach (Widget widget in m_keptGone)
        {
            Forget(widget);
        }

        m_keptGone.Clear();
        if (m_keptBytes <= KEPT_BUDGET_BYTES)
        {
            return;
        }

        foreach (Widget widget in m_kept.OrderBy(pair => pair.Value.LastShown).Select(pair => pair.Key).ToList())
        {
            if (m_keptBytes <= KEPT_BUDGET_BYTES / 2)
            {
                return;
            }

            Forget(widget);
        }
    }

    private void Forget(Widget widget)
    {
        if (m_kept.Remove(widget, out Kept? kept))
        {
            m_keptBytes -= kept.Image.Info.BytesSize;
            kept.Image.Dispose();
        }
    }

    private void DisposeKept()
    {
        foreach (Kept kept in m_kept.Values)
        {
            kept.Image.Dispose();
        }

        m_kept.Clear();
    }

    /// <summary>A widget's picture, with the place of the widget's centre on it in pixels.</summary>
    private sealed record Kept(SKImage Image, int Version, float Scale, Vector2 Size, int Left, int Top)
    {
        public long LastShown { get; set; }
    }
}
