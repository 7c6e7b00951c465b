namespace TarotVesk.Monetization;

/// <summary>
/// A layer that the held pointer scratches off. Its pixels lose their opacity under the brush, in memory, and go to the screen
/// at most every <see cref="RefreshFrequency"/>; the progress is a running count of the pixels that the brush first touched.
/// </summary>
public sealed class NewScratchScript : TextureView
{
    private const int BRUSH_SIZE = 56;
    private const byte OPAQUE = 255;

    private readonly string m_coverSprite;
    private Texture? m_target;
    private int m_width;
    private int m_height;
    private int m_brushSize;
    private Pixel[] m_brushPixels = [];
    private double m_nextRefreshTime;
    private double m_complionNextRefreshTime;
    private bool m_didTargetChanged;
    private (int X, int Y)? m_strokeEnd;

    /// <param name="coverSprite">The cover's picture, drawn at one pixel to a unit of its size.</param>
    public NewScratchScript(string coverSprite, int width, int height)
    {
        (m_coverSprite, m_width, m_height) = (coverSprite, width, height);
        (Width, Height, Fit) = (width, height, Fit.Stretch);
    }

    /// <summary>Square; the alpha of each point says how opaque it leaves the cover.</summary>
    public Texture Brush { get; set; } = RoundBrush(BRUSH_SIZE);

    public float RefreshFrequency { get; init; } = 1 / 30f;

    public float CompletionRefreshFrequency { get; init; } = 0.1f;

    public Pixel[] OriginalPixels { get; private set; } = [];

    public Pixel[] TargetPixels { get; private set; } = [];

    public int AlteredPixelsCount { get; private set; }

    public Action<float>? OnProgress { get; set; }

    /// <summary>A soft round brush: clear in its middle, without effect at its rim.</summary>
    public static Texture RoundBrush(int size)
    {
        var brush = new Texture(size, size);
        float radius = size / 2f;
        for (int row = 0; row < size; row++)
        {
            for (int col = 0; col < size; col++)
            {
                float distance = Vector2.Distance(new Vector2(col + 0.5f, row + 0.5f), new Vector2(radius)) / radius;
                float opacity = Math.Clamp((distance - 0.55f) / 0.45f, 0, 1);
                brush.Pixels[col + (size * row)] = new Pixel(0, 0, 0, (byte)(opacity * OPAQUE));
            }
        }

        return brush;
    }

    /// <summary>Brings the whole cover back, uncounted.</summary>
    public void Reset()
    {
        if (OriginalPixels.Length > 0)
        {
            TargetPixels = [.. OriginalPixels];
            AlteredPixelsCount = 0;
            Upload();
        }
    }

    /// <summary>One touch of the brush, centred on a pixel of the cover.</summary>
    public void Scratch(int x, int y)
    {
        int c = m_brushSize / 2;
        for (int row = Math.Max(0, y - c); row <= Math.Min(m_height - 1, y + c); row++)
        {
            for (int col = Math.Max(0, x - c); col <= Math.Min(m_width - 1, x + c); col++)
            {
                int brushCol = col - x + c;
                int brushRow = row - y + c;
                if (brushCol >= m_brushSize || brushRow >= m_brushSize)
                {
                    continue;
                }

                byte a = m_brushPixels[brushCol + (m_brushSize * brushRow)].A;
                ref Pixel cover = ref TargetPixels[col + (m_width * row)];
                if (a != OPAQUE && cover.A == OPAQUE)
                {
                    AlteredPixelsCount++;
                }

                if (a < cover.A)
                {
                    cover.A = a;
                    m_didTargetChanged = true;
                }
            }
        }
    }

    /// <summary>
    /// The brush drawn along a stroke, from its last point to a new one, at steps of a quarter of the brush: a quick swipe
    /// leaves a track between two frames rather than dots.
    /// </summary>
    public void ScratchAlong((int X, int Y) from, (int X, int Y) to)
    {
        int step = Math.Max(1, m_brushSize / 4);
        int dx = to.X - from.X;
        int dy = to.Y - from.Y;
        int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt((dx * dx) + (dy * dy)) / step));
        for (int i = 1; i <= steps; i++)
        {
            Scratch(from.X + (int)MathF.Round((float)dx * i / steps), from.Y + (int)MathF.Round((float)dy * i / steps));
        }
    }

    /// <summary>The pixel of the cover under a point of the screen; it may lie outside the cover.</summary>
    public (int X, int Y) PixelAt(Vector2 onScreen)
    {
        // The cover's own space has its origin in the middle and y going up; its pixels go down from the top row.
        Vector2 local = ToLocal(onScreen);
        Vector2 size = Size.X > 0 && Size.Y > 0 ? Size : new Vector2(m_width, m_height);
        return ((int)MathF.Floor((local.X + (size.X / 2)) * m_width / size.X), (int)MathF.Floor(((size.Y / 2) - local.Y) * m_height / size.Y));
    }

    protected override void OnFirstFrame()
    {
        if (OriginalPixels.Length > 0)
        {
            return;
        }

        m_target = Texture.FromSprite(m_coverSprite, m_width, m_height);
        (m_brushSize, m_brushPixels) = (Brush.Width, Brush.Pixels);
        TargetPixels = [.. m_target.Pixels];
        OriginalPixels = [.. TargetPixels];
        Texture = m_target;
    }

    protected override void OnUpdate()
    {
        if (Input.IsPointerDown && m_target is not null)
        {
            (int X, int Y) at = PixelAt(Input.PointerPosition);
            if (m_strokeEnd is { } last)
            {
                ScratchAlong(last, at);
            }
            else
            {
                Scratch(at.X, at.Y);
            }

            m_strokeEnd = at;
        }
        else
        {
            m_strokeEnd = null;
        }

        if (m_didTargetChanged && Time.Elapsed >= m_complionNextRefreshTime && OnProgress is { } listener)
        {
            m_complionNextRefreshTime = Time.Elapsed + CompletionRefreshFrequency;
            listener((float)AlteredPixelsCount / (m_width * m_height));
        }

        if (m_didTargetChanged && Time.Elapsed >= m_nextRefreshTime)
        {
            m_didTargetChanged = false;
            m_nextRefreshTime = Time.Elapsed + RefreshFrequency;
            Upload();
        }
    }

    private void Upload()
    {
        if (m_target is not null)
        {
            TargetPixels.CopyTo(m_target.Pixels, 0);
            m_target.Upload();
        }
    }
}
