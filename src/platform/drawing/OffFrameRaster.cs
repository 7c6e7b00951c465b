using SkiaSharp;

namespace TarotVesk.Platform;

/// <summary>A picture's raster made on another thread: waiting its turn, begun, done, or called off before it began.</summary>
internal sealed class OffFrameRaster(Func<SKImage> rasterise)
{
    private const int WAITING = 0;
    private const int BEGUN = 1;
    private const int CALLED_OFF = 2;

    private readonly TaskCompletionSource<SKImage> m_done = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int m_state;

    public Task<SKImage> Done => m_done.Task;

    /// <summary>A thread is making it, or has made it.</summary>
    public bool HasBegun => Volatile.Read(ref m_state) == BEGUN;

    /// <summary>Gives it to a thread, unless it was called off.</summary>
    public bool TryBegin() => Interlocked.CompareExchange(ref m_state, BEGUN, WAITING) == WAITING;

    /// <summary>Calls it off if no thread has it yet; and if one has, lets its image go once it ends.</summary>
    public void Abandon()
    {
        if (Interlocked.CompareExchange(ref m_state, CALLED_OFF, WAITING) == WAITING)
        {
            m_done.SetCanceled();
            return;
        }

        _ = Done.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    /// <summary>Makes it, on the thread that began it.</summary>
    public void Run()
    {
        try
        {
            m_done.SetResult(rasterise());
        }
        catch (Exception exception)
        {
            m_done.SetException(exception);
        }
    }
}
