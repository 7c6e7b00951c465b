using SkiaSharp;

namespace TarotVesk.Platform;

/// <summary>Vector pictures rasterised at the sizes they were shown at. Those not shown for longest make room for new ones.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long BUDGET_BYTES = 40 << 20;

    private readonly Dictionary<(VectorPicture Picture, int Width, int Height), Entry> m_entries = [];
    private readonly Dictionary<VectorPicture, ((int Width, int Height) Size, Task<SKImage> Raster)> m_offFrame = [];
    private readonly Dictionary<VectorPicture, Entry> m_prepared = [];
    private readonly Entry m_placeholder = new(SKImage.Create(new SKImageInfo(1, 1)));
    private long m_bytes;
    private long m_frame;

    /// <summary>
    /// When set, a picture that is held at another size is drawn from that one, scaled, for the frames that its new size takes
    /// to rasterise on another thread; that thread calls this with the picture once it is done, to have it drawn again where
    /// it stood in. So a hand of cards that changes size costs no frame more than its drawing.
    /// </summary>
    public Action<VectorPicture>? RedrawOffFrame { get; set; }

    /// <summary>
    /// While set, a picture not held at the size asked starts to rasterise on another thread and nothing is drawn: the frames
    /// that set up a scene so prepare what its first drawing will need.
    /// </summary>
    public bool IsPreparing { get; set; }

    /// <summary>How many pictures the drawing has rasterised itself, with nothing to stand in for them or to wait for.</summary>
    public int RastersMadeInFrame { get; private set; }

    /// <summary>Whether the last raster handed out stands in for the size asked, which comes later.</summary>
    public bool GaveStandIn { get; private set; }

    public SKImage Get(VectorPicture picture, int width, int height) => Find(picture, width, height).Image;

    /// <summary>
    /// The raster with a tint already multiplied in, made once: drawn so, a tinted picture takes the plain path of an image,
    /// several times faster than a colour filter at every frame.
    /// </summary>
    public SKImage Get(VectorPicture picture, int width, int height, SKColor tint)
    {
        Entry entry = Find(picture, width, height);
        if (tint == SKColors.White || entry == m_placeholder)
        {
            return entry.Image;
        }

        entry.Tints ??= [];
        if (!entry.Tints.TryGetValue(tint, out SKImage? tinted))
        {
            tinted = entry.Tints[tint] = Tinted(entry.Image, tint);
            m_bytes += tinted.Info.BytesSize;
        }

        return tinted;
    }

    public void EndFrame()
    {
        if (m_bytes > BUDGET_BYTES)
        {
            Evict();
        }

        m_frame++;
    }

    public void Dispose()
    {
        foreach ((_, Task<SKImage> raster) in m_offFrame.Values)
        {
            _ = raster.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }

        m_offFrame.Clear();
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

    private Entry Find(VectorPicture picture, int width, int height)
    {
        var key = (picture, width, height);
        GaveStandIn = false;
        if (!m_entries.TryGetValue(key, out Entry? entry))
        {
            entry = TakeRasterisedOffFrame(key);
            if (entry is null && IsPreparing)
            {
                return StartOffFrame(key);
            }

            entry ??= StandIn(key) ?? AwaitOffFrame(key) ?? MadeInFrame(key);
        }

        entry.LastShown = m_frame;
        return entry;
    }

    private Entry MadeInFrame((VectorPicture Picture, int Width, int Height) key)
    {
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

    private Entry? TakeRasterisedOffFrame((VectorPicture Picture, int Width, int Height) key)
    {
        if (!m_offFrame.TryGetValue(key.Picture, out var offFrame) || !offFrame.Raster.IsCompleted)
        {
            return null;
        }

        m_offFrame.Remove(key.Picture);
        if (!offFrame.Raster.IsCompletedSuccessfully)
        {
            return null;
        }

        var done = (key.Picture, offFrame.Size.Width, offFrame.Size.Height);
        if (m_entries.ContainsKey(done))
        {
            offFrame.Raster.Result.Dispose();
            return null;
        }

        Entry entry = Add(done, offFrame.Raster.Result);
        return offFrame.Size == (key.Width, key.Height) ? entry : null;
    }

    /// <summary>The picture's raster nearest in size, while the one asked for is made on another thread; one at a time.</summary>
    private Entry? StandIn((VectorPicture Picture, int Width, int Height) key)
    {
        if (RedrawOffFrame is not { } redraw)
        {
            return null;
        }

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

        nearest ??= Prepared(key.Picture);
        if (nearest is not null)
        {
            StartOffFrame(key);
        }

        GaveStandIn = nearest is not null;
        return nearest;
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

    /// <summary>Answers a raster that draws nothing, to be drawn on no canvas.</summary>
    private Entry StartOffFrame((VectorPicture Picture, int Width, int Height) key)
    {
        if (!m_offFrame.ContainsKey(key.Picture))
        {
            Task<SKImage> raster = Task.Run(() => key.Picture.Rasterise(key.Width, key.Height));
            if (RedrawOffFrame is { } redraw)
            {
                _ = raster.ContinueWith(_ => redraw(key.Picture), TaskScheduler.Default);
            }

            m_offFrame[key.Picture] = ((key.Width, key.Height), raster);
        }

        return m_placeholder;
    }

    /// <summary>
    /// A raster begun while the scene was set up is waited for rather than made again. One begun at another size, where the
    /// drawing can stand one in, then stands in while the size asked for is made beside the frames: already under way, it is
    /// done sooner than another made here.
    /// </summary>
    private Entry? AwaitOffFrame((VectorPicture Picture, int Width, int Height) key)
    {
        if (!m_offFrame.TryGetValue(key.Picture, out var offFrame)
            || (offFrame.Size != (key.Width, key.Height) && RedrawOffFrame is null))
        {
            return null;
        }

        ((IAsyncResult)offFrame.Raster).AsyncWaitHandle.WaitOne();
        return TakeRasterisedOffFrame(key) ?? StandIn(key);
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
