using SkiaSharp;

namespace TarotVesk.Platform;

/// <summary>
/// Threads of their own for the pictures rasterised beside the frames, so that none waits in the thread pool's queue behind
/// its other work, reads ahead or compilation. A raster handed to a thread has begun, as far as a frame can tell; only one that
/// finds the most threads at work waits its turn, and may be called off meanwhile. A thread long idle ends.
/// </summary>
internal static class RasterThreads
{
    // Rasters come in bursts, a screen's or a panel's pictures together, each wanted in one of the next frames: one left waiting
    // for a thread is one that a frame may have to make itself, where sharing the cores with the others would cost it less.
    private const int MOST = 32;
    private static readonly TimeSpan m_idleLife = TimeSpan.FromSeconds(30);
    private static readonly object m_lock = new();

    // Those handed to a thread that has yet to take them, then those that wait for one.
    private static readonly Queue<OffFrameRaster> m_handed = new();
    private static readonly Queue<OffFrameRaster> m_waiting = new();
    private static int m_threads;
    private static int m_idle;

    public static OffFrameRaster Start(Func<SKImage> rasterise)
    {
        var raster = new OffFrameRaster(rasterise);
        lock (m_lock)
        {
            bool hasIdle = m_idle > m_handed.Count;
            if (!hasIdle && m_threads == MOST)
            {
                m_waiting.Enqueue(raster);
                return raster;
            }

            _ = raster.TryBegin();
            m_handed.Enqueue(raster);
            if (hasIdle)
            {
                Monitor.Pulse(m_lock);
            }
            else
            {
                m_threads++;
                new Thread(Work) { IsBackground = true, Name = "Rasters" }.Start();
            }
        }

        return raster;
    }

    private static void Work()
    {
        while (Next() is { } raster)
        {
            raster.Run();
        }
    }

    /// <summary>The next raster for this thread, or none once it has been idle for long.</summary>
    private static OffFrameRaster? Next()
    {
        lock (m_lock)
        {
            while (true)
            {
                if (m_handed.TryDequeue(out OffFrameRaster? handed))
                {
                    return handed;
                }

                while (m_waiting.TryDequeue(out OffFrameRaster? waiting))
                {
                    if (waiting.TryBegin())
                    {
                        return waiting;
                    }
                }

                m_idle++;
                bool isWoken = Monitor.Wait(m_lock, m_idleLife);
                m_idle--;
                if (!isWoken && m_handed.Count == 0)
                {
                    m_threads--;
                    return null;
                }
            }
        }
    }
}
