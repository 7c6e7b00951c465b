using SkiaSharp;

namespace TarotVesk.Platform;

/// <summary>Vector pictures rasterised at the sizes they were shown at. Those not shown for longest make room for new ones.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long BUDGET_BYTES = 40 << 20;

    // Long enough for a raster nearly done, short beside a frame: one still far from done is better made again, or stood in for.
    private static readonly TimeSpan LONGEST_WAIT = TimeSpan.FromMilliseconds(4);

    private readonly Dictionary<(VectorPicture Picture, int Width, int Height), Entry> m_entries = [];
    private readonly Dictionary<VectorPicture, OffFrame> m_offFrame = [];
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

    /// <summary>
    /// What a wait for a raster beside the frames is measured by: the host's clock. A test's, which stands still within a frame,
    /// has a frame wait for a running raster until it ends.
    /// </summary>
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>Starts a raster beside the frames: on threads kept for them.</summary>
    public Func<Func<SKImage>, OffFrameRaster> RunOffFrame { get; set; } = RasterThreads.Start;

    // Only a window draws a picture from another size than the one asked, and is drawn again once that one is made.
    private bool IsWindow => RedrawOffFrame is not null;

    public SKImage Get(VectorPicture picture, int width, int height) => Find(picture, width, height).Image;

    /// <summary>
    /// The raster with a tint already multiplied in, made once: drawn so, a tinted picture takes the plain path of an image
    /// rather than a colour filter at every frame.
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
        foreach (OffFrame offFrame in m_offFrame.Values)
        {
            offFrame.Raster.Abandon();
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
        Entry entry = m_entries.GetValueOrDefault(key) ?? Missing(key);
        entry.LastShown = m_frame;
        return entry;
    }

    /// <summary>What is drawn for a picture not held at the size asked: the first of these cases that applies.</summary>
    private Entry Missing((VectorPicture Picture, int Width, int Height) key)
    {
        // Its raster made beside the frames since the last drawing, at this size or at another, which is kept in any case.
        KeepRasterisedOffFrame(key.Picture);
        if (m_entries.TryGetValue(key, out Entry? entry))
        {
            return entry;
        }

        // A scene being set up draws nothing, and has what its first drawing will need made beside the frames.
        if (IsPreparing)
        {
            StartOffFrame(key);
            return m_placeholder;
        }

        // A window draws the nearest size that it has, while the size asked is made beside the frames.
        if (StandInWhileMadeOffFrame(key) is { } nearest)
        {
            return nearest;
        }

        // With none, a raster already running, at this size or at another that can stand in, is waited for a few milliseconds
        // at most. One still waiting for a thread may wait behind a whole burst of others, for longer than any frame takes.
        AwaitRunningOffFrame(key);
        if (m_entries.TryGetValue(key, out entry))
        {
            return entry;
        }

        return StandInWhileMadeOffFrame(key) ?? MadeInFrame(key);
    }

    private Entry MadeInFrame((VectorPicture Picture, int Width, int Height) key)
    {
        // The same raster, queued beside the frames and not yet begun, would only be thrown away once done.
        if (m_offFrame.TryGetValue(key.Picture, out OffFrame? offFrame) && offFrame.Size == (key.Width, key.Height)
            && !offFrame.Raster.HasBegun)
        {
            m_offFrame.Remove(key.Picture);
            offFrame.Raster.Abandon();
        }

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

    /// <summary>Keeps among the others the picture's raster made beside the frames, if it is done, at whatever size it was asked.</summary>
    private void KeepRasterisedOffFrame(VectorPicture picture)
    {
        if (!m_offFrame.TryGetValue(picture, out OffFrame? offFrame) || offFrame.Raster.Done is not { IsCompleted: true } raster)
        {
            return;
        }

        m_offFrame.Remove(picture);
        var done = (picture, offFrame.Size.Width, offFrame.Size.Height);
        if (!raster.IsCompletedSuccessfully)
        {
            return;
        }

        if (m_entries.ContainsKey(done))
        {
            raster.Result.Dispose();
            return;
        }

        Add(done, raster.Result);
    }

    /// <summary>In a window, hands out the picture's nearest raster and starts the size asked on another thread.</summary>
    private Entry? StandInWhileMadeOffFrame((VectorPicture Picture, int Width, int Height) key)
    {
        if (!IsWindow || Nearest(key) is not { } nearest)
        {
            return null;
        }

        StartOffFrame(key);
        GaveStandIn = true;
        return nearest;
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

    /// <summary>Starts to rasterise the size asked on another thread, unless the picture has a raster under way there already.</summary>
    private void StartOffFrame((VectorPicture Picture, int Width, int Height) key)
    {
        if (m_offFrame.ContainsKey(key.Picture))
        {
            return;
        }

        OffFrameRaster raster = RunOffFrame(() => key.Picture.Rasterise(key.Width, key.Height));
        if (RedrawOffFrame is { } redraw)
        {
            _ = raster.Done.ContinueWith(
                _ => redraw(key.Picture), CancellationToken.None, TaskContinuationOptions.NotOnCanceled, TaskScheduler.Default);
        }

        m_offFrame[key.Picture] = new OffFrame((key.Width, key.Height), raster);
    }

    /// <summary>
    /// Waits a little for the picture's raster under way beside the frames, if a thread is already making it: begun, it is done
    /// sooner than another made here. One at another size serves only a window, which can stand it in.
    /// </summary>
    private void AwaitRunningOffFrame((VectorPicture Picture, int Width, int Height) key)
    {
        if (!m_offFrame.TryGetValue(key.Picture, out OffFrame? offFrame) || !offFrame.Raster.HasBegun
            || (offFrame.Size != (key.Width, key.Height) && !IsWindow))
        {
            return;
        }

        WaitHandle done = ((IAsyncResult)offFrame.Raster.Done).AsyncWaitHandle;
        long start = Clock.GetTimestamp();
        TimeSpan left = LONGEST_WAIT;
        while (left > TimeSpan.Zero && !done.WaitOne(left))
        {
            left = LONGEST_WAIT - Clock.GetElapsedTime(start);
        }

        KeepRasterisedOffFrame(key.Picture);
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

    /// <summary>A raster under way on another thread, at the size it was asked.</summary>
    private sealed record OffFrame((int Width, int Height) Size, OffFrameRaster Raster);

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
