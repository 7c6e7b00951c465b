using SkiaSharp;

namespace TarotVesk.Platform;

/// <summary>
/// Threads of their own for the pictures rasterised beside the frames, so that none waits in the thread pool's queue behind
/// its other work, reads ahead or compilation. A raster begins when a thread takes it; until then it waits its turn in a line
/// of bounded length, and may be called off meanwhile. A thread long idle ends.
/// </summary>
internal sealed class RasterThreads(int most, int longestLine)
{
    private static readonly TimeSpan IdleLife = TimeSpan.FromSeconds(30);

    private readonly object m_lock = new();
    private readonly Queue<OffFrameRaster> m_line = new();
    private int m_threads;
    private int m_idle;

    // Idle threads woken for a raster that have yet to take the lock again: the others are free for the next.
    private int m_woken;

    /// <summary>
    /// As many threads as the machine has cores less the game's own, so that a burst of rasters never takes its core from the
    /// frame; the line holds a few bursts, a screen's or a panel's pictures each.
    /// </summary>
    public static RasterThreads Shared { get; } = new(Math.Max(1, Environment.ProcessorCount - 1), 256);

    /// <summary>How many threads it runs at most.</summary>
    public int Most => most;

    /// <summary>How many rasters wait for a thread at most.</summary>
    public int LongestLine => longestLine;

    /// <summary>
    /// Puts the raster in line for a thread, starting one if none is idle and there are fewer than the most. A full line calls
    /// off its oldest, which its frames asked for longest ago.
    /// </summary>
    public OffFrameRaster Start(Func<SKImage> rasterise)
    {
        var raster = new OffFrameRaster(rasterise);
        OffFrameRaster? calledOff = null;
        bool isNewThread = false;
        lock (m_lock)
        {
            if (m_line.Count == longestLine)
            {
                calledOff = m_line.Dequeue();
            }

            m_line.Enqueue(raster);
            if (m_idle > m_woken)
            {
                m_woken++;
                Monitor.Pulse(m_lock);
            }
            else if (m_threads < most)
            {
                (m_threads, isNewThread) = (m_threads + 1, true);
            }
        }

        calledOff?.Abandon();
        if (isNewThread)
        {
            new Thread(Work) { IsBackground = true, Name = "Rasters" }.Start();
        }

        return raster;
    }

    private void Work()
    {
        while (Next() is { } raster)
        {
            raster.Run();
        }
    }

    /// <summary>The next raster in line, begun by this thread; or none once the thread has been idle for long.</summary>
    private OffFrameRaster? Next()
    {
        lock (m_lock)
        {
            while (true)
            {
                while (m_line.TryDequeue(out OffFrameRaster? raster))
                {
                    if (raster.TryBegin())
                    {
                        return raster;
                    }
                }

                m_idle++;
                bool isWoken = Monitor.Wait(m_lock, IdleLife);
                (m_idle, m_woken) = (m_idle - 1, Math.Max(0, m_woken - 1));
                if (!isWoken && m_line.Count == 0)
                {
                    m_threads--;
                    return null;
                }
            }
        }
    }
}
