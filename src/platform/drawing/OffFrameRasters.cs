using SkiaSharp;

namespace TarotVesk.Platform;

/// <summary>
/// The pictures rasterised beside the frames, at most one under way for each picture, and how long a frame waits for them: all
/// its waits together, about as long as a raster nearly done takes to end. Once that is spent, the frame stands in what it
/// holds or makes the picture itself.
/// </summary>
internal sealed class OffFrameRasters : IDisposable
{
    // Long enough for a raster nearly done, short beside a frame: one still far from done is better made again, or stood in for.
    private static readonly TimeSpan FrameWait = TimeSpan.FromMilliseconds(4);

    private readonly Dictionary<VectorPicture, UnderWay> m_underWay = [];
    private TimeSpan m_waitLeft = FrameWait;

    /// <summary>
    /// What a wait is measured by: the host's clock. A test's, which stands still within a frame, has a frame wait for a running
    /// raster until it ends.
    /// </summary>
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>Starts a raster: on threads kept for them.</summary>
    public Func<Func<SKImage>, OffFrameRaster> Run { get; set; } = RasterThreads.Shared.Start;

    /// <summary>When set, called with the picture once its raster is done or called off, to have it drawn again where it stood in.</summary>
    public Action<VectorPicture>? Redraw { get; set; }

    /// <summary>How long the last frame waited for rasters beside it, all its waits together.</summary>
    public TimeSpan WaitedLastFrame { get; private set; }

    /// <summary>Starts to rasterise the picture at that size, unless it has a raster under way already.</summary>
    public void Start(VectorPicture picture, int width, int height)
    {
        if (m_underWay.ContainsKey(picture))
        {
            return;
        }

        OffFrameRaster raster = Run(() => picture.Rasterise(width, height));
        if (Redraw is { } redraw)
        {
            _ = raster.Done.ContinueWith(_ => redraw(picture), TaskScheduler.Default);
        }

        m_underWay[picture] = new UnderWay((width, height), raster);
    }

    /// <summary>The picture's raster if it is done, with the size it was asked at; one that failed or was called off is let go.</summary>
    public (int Width, int Height, SKImage Image)? TakeDone(VectorPicture picture)
    {
        if (!m_underWay.TryGetValue(picture, out UnderWay? underWay) || underWay.Raster.Done is not { IsCompleted: true } done)
        {
            return null;
        }

        m_underWay.Remove(picture);
        return done.IsCompletedSuccessfully ? (underWay.Size.Width, underWay.Size.Height, done.Result) : null;
    }

    /// <summary>
    /// Waits for the picture's raster, at that size or at any when none is given, if a thread is already making it: begun, it is
    /// done sooner than another made here. The frame's waits share one bound.
    /// </summary>
    public void AwaitRunning(VectorPicture picture, (int Width, int Height)? size)
    {
        if (m_waitLeft <= TimeSpan.Zero || !m_underWay.TryGetValue(picture, out UnderWay? underWay) || !underWay.Raster.HasBegun
            || (size is { } asked && underWay.Size != asked))
        {
            return;
        }

        WaitHandle done = ((IAsyncResult)underWay.Raster.Done).AsyncWaitHandle;
        long start = Clock.GetTimestamp();
        TimeSpan left = m_waitLeft;
        while (left > TimeSpan.Zero && !done.WaitOne(left))
        {
            left = m_waitLeft - Clock.GetElapsedTime(start);
        }

        m_waitLeft -= Clock.GetElapsedTime(start);
    }

    /// <summary>Calls off the picture's raster at that size if no thread has it yet: once made in the frame, it would only be thrown away.</summary>
    public void CallOffQueued(VectorPicture picture, int width, int height)
    {
        if (m_underWay.TryGetValue(picture, out UnderWay? underWay) && underWay.Size == (width, height) && !underWay.Raster.HasBegun)
        {
            m_underWay.Remove(picture);
            underWay.Raster.Abandon();
        }
    }

    public void EndFrame()
    {
        WaitedLastFrame = FrameWait - m_waitLeft;
        m_waitLeft = FrameWait;
    }

    public void Dispose()
    {
        foreach (UnderWay underWay in m_underWay.Values)
        {
            underWay.Raster.Abandon();
        }

        m_underWay.Clear();
    }

    /// <summary>A raster under way, at the size it was asked.</summary>
    private sealed record UnderWay((int Width, int Height) Size, OffFrameRaster Raster);
}
