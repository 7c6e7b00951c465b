using SkiaSharp;

namespace TarotVesk.Platform;

/// <summary>Vector pictures rasterised at the sizes they were shown at. Those not shown for longest make room for new ones.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long BUDGET_BYTES = 40 << 20;

    private readonly Dictionary<(VectorPicture Picture, int Width, int Height), Entry> m_entries = [];
    private readonly Dictionary<VectorPicture, Entry> m_prepared = [];
    private readonly Entry m_placeholder = new(SKImage.Create(new SKImageInfo(1, 1)));
    private long m_bytes;
    private long m_frame;

    /// <summary>
    /// The rasters made beside the frames. When their <see cref="OffFrameRasters.Redraw"/> is set, a window's, a picture that is
    /// held at another size is drawn from that one, scaled, for the frames that its new size takes to rasterise on another
    /// thread, and is then drawn again where it stood in. So a hand of cards that changes size costs no frame more than its
    /// drawing.
    /// </summary>
    public OffFrameRasters OffFrame { get; } = new();

    /// <summary>
    /// While set, a picture not held at the size asked starts to rasterise on another thread and nothing is drawn: the frames
    /// that set up a scene so prepare what its first drawing will need.
    /// </summary>
    public bool IsPreparing { get; set; }

    /// <summary>How many pictures the drawing has rasterised itself, with nothing to stand in for them or to wait for.</summary>
    public int RastersMadeInFrame { get; private set; }

    // Only a window draws a picture from another size than the one asked, and is drawn again once that one is made.
    private bool IsWindow => OffFrame.Redraw is not null;

    public Raster Get(VectorPicture picture, int width, int height)
    {
        (Entry entry, bool standsIn) = Find(picture, width, height);
        return new Raster(entry.Image, standsIn);
    }

    /// <summary>
    /// The raster with a tint already multiplied in, made once: drawn so, a tinted picture takes the plain path of an image
    /// rather than a colour filter at every frame.
    /// </summary>
    public Raster Get(VectorPicture picture, int width, int height, SKColor tint)
    {
        (Entry entry, bool standsIn) = Find(picture, width, height);
        if (tint == SKColors.White || entry == m_placeholder)
        {
            return new Raster(entry.Image, standsIn);
        }

        entry.Tints ??= [];
        if (!entry.Tints.TryGetValue(tint, out SKImage? tinted))
        {
            tinted = entry.Tints[tint] = Tinted(entry.Image, tint);
            m_bytes += tinted.Info.BytesSize;
        }

        return new Raster(tinted, standsIn);
    }

    public void EndFrame()
    {
        if (m_bytes > BUDGET_BYTES)
        {
            Evict();
        }

        OffFrame.EndFrame();
        m_frame++;
    }

    public void Dispose()
    {
        OffFrame.Dispose();
        foreach (Entry entry in m_entries.Values)
        {
            entry.Dispose();
        }

        m_entries.Clear();
        foreach (Entry prepared in m_prepared.Values)
        {
            prepared.DisposeTints();
        }

        m_prepared.Clear();
        m_placeholder.Dispose();
    }

    private (Entry Entry, bool StandsIn) Find(VectorPicture picture, int width, int height)
    {
        var key = (picture, width, height);
        (Entry entry, bool standsIn) = m_entries.TryGetValue(key, out Entry? held) ? (held, false) : Missing(key);
        entry.LastShown = m_frame;
        return (entry, standsIn);
    }

    /// <summary>What is drawn for a picture not held at the size asked: the first of these cases that applies.</summary>
    private (Entry Entry, bool StandsIn) Missing((VectorPicture Picture, int Width, int Height) key)
    {
        // Its raster made beside the frames since the last drawing, at this size or at another, which is kept in any case.
        if (KeepDoneOffFrame(key) is { } done)
        {
            return (done, false);
        }

        // A scene being set up draws nothing, and has what its first drawing will need made beside the frames.
        if (IsPreparing)
        {
            OffFrame.Start(key.Picture, key.Width, key.Height);
            return (m_placeholder, false);
        }

        // A window draws the nearest size that it has, while the size asked is made beside the frames.
        if (StandIn(key) is { } nearest)
        {
            return (nearest, true);
        }

        // With none, a raster already running, at this size or, in a window, at another that can stand in, is waited for within
        // what is left of the frame's wait. One still waiting for a thread may wait behind a whole burst of others.
        OffFrame.AwaitRunning(key.Picture, IsWindow ? null : (key.Width, key.Height));
        if (KeepDoneOffFrame(key) is { } awaited)
        {
            return (awaited, false);
        }

        return StandIn(key) is { } stoodIn ? (stoodIn, true) : (MadeInFrame(key), false);
    }

    /// <summary>Keeps the picture's raster made beside the frames, if it is done, at whatever size; the entry asked, if that is it.</summary>
    private Entry? KeepDoneOffFrame((VectorPicture Picture, int Width, int Height) key)
    {
        if (OffFrame.TakeDone(key.Picture) is { } done)
        {
            var size = (key.Picture, done.Width, done.Height);
            if (m_entries.ContainsKey(size))
            {
                done.Image.Dispose();
            }
            else
            {
                Add(size, done.Image);
            }
        }

        return m_entries.GetValueOrDefault(key);
    }

    /// <summary>In a window, hands out the picture's nearest raster and starts the size asked on another thread.</summary>
    private Entry? StandIn((VectorPicture Picture, int Width, int Height) key)
    {
        if (!IsWindow || Nearest(key) is not { } nearest)
        {
            return null;
        }

        OffFrame.Start(key.Picture, key.Width, key.Height);
        return nearest;
    }

    private Entry MadeInFrame((VectorPicture Picture, int Width, int Height) key)
    {
        OffFrame.CallOffQueued(key.Picture, key.Width, key.Height);
        RastersMadeInFrame++;
        return Add(key, key.Picture.Rasterise(key.Width, key.Height));
    }

    private static SKImage Tinted(SKImage plain, SKColor tint)
    {
        using var surface = SKSurface.Create(plain.Info);
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.DrawImage(plain, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }

    private Entry Add((VectorPicture Picture, int Width, int Height) key, SKImage image)
    {
        var entry = m_entries[key] = new Entry(image);
        m_bytes += image.Info.BytesSize;
        return entry;
    }

    /// <summary>The picture's raster nearest in size to the one asked, or the one shipped for it.</summary>
    private Entry? Nearest((VectorPicture Picture, int Width, int Height) key)
    {
        Entry? nearest = null;
        int nearestGap = int.MaxValue;
        foreach (var ((picture, width, height), entry) in m_entries)
        {
            int gap = Math.Abs(width - key.Width) + Math.Abs(height - key.Height);
            if (picture == key.Picture && gap < nearestGap)
            {
                (nearest, nearestGap) = (entry, gap);
            }
        }

        return nearest ?? Prepared(key.Picture);
    }

    /// <summary>The raster shipped for a picture that has none of its own yet; the picture keeps it, and so it is never evicted.</summary>
    private Entry? Prepared(VectorPicture picture)
    {
        if (m_prepared.TryGetValue(picture, out Entry? entry))
        {
            return entry;
        }

        return picture.Prepared is { } image ? m_prepared[picture] = new Entry(image) : null;
    }

    private void Evict()
    {
        foreach (var (key, entry) in m_entries.OrderBy(pair => pair.Value.LastShown).ToList())
        {
            if (m_bytes <= BUDGET_BYTES || entry.LastShown == m_frame)
            {
                return;
            }

            m_bytes -= entry.Bytes;
            m_entries.Remove(key);
            entry.Dispose();
        }
    }

    private sealed record Entry(SKImage Image) : IDisposable
    {
        public long LastShown { get; set; }

        /// <summary>The same raster with a tint multiplied in, by tint.</summary>
        public Dictionary<SKColor, SKImage>? Tints { get; set; }

        public long Bytes => Image.Info.BytesSize + (Tints?.Values.Sum(tinted => (long)tinted.Info.BytesSize) ?? 0);

        public void Dispose()
        {
            Image.Dispose();
            DisposeTints();
        }

        public void DisposeTints()
        {
            foreach (SKImage tinted in Tints?.Values ?? Enumerable.Empty<SKImage>())
            {
                tinted.Dispose();
            }
        }
    }
}

/// <summary>A picture's raster as handed out; one that stands in for the size asked is drawn again once that one is made.</summary>
internal readonly record struct Raster(SKImage Image, bool StandsIn);
