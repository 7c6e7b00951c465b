using SkiaSharp;

namespace TarotVesk.Platform.Tests;

public sealed class RasterThreadsTests : IDisposable
{
    private readonly ManualResetEventSlim m_letGo = new();
    private int m_running;
    private int m_mostRunning;

    public void Dispose()
    {
        m_letGo.Set();
        m_letGo.Dispose();
    }

    // A burst of rasters beside the frames must not take the game's core from its frames, whatever the machine's cores; a frame
    // waits only for a raster that a thread is making, so one handed over is not begun until a thread takes it; and a line that
    // only grows would hold rasters that their frames have long stopped asking for.
    [Fact]
    public async Task Rasters_beside_the_frames_leave_the_game_its_core_begin_when_a_thread_takes_them_and_wait_in_a_bounded_line()
    {
        RasterThreads threads = RasterThreads.Shared;
        Assert.Equal(Math.Max(1, Environment.ProcessorCount - 1), threads.Most);
        List<OffFrameRaster> taken = [.. Enumerable.Range(0, threads.Most).Select(_ => threads.Start(Held))];
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref m_running) == threads.Most, TimeSpan.FromSeconds(30)));

        List<OffFrameRaster> waiting = [.. Enumerable.Range(0, threads.LongestLine).Select(_ => threads.Start(Held))];
        Assert.All(taken, raster => Assert.True(raster.HasBegun));
        Assert.All(waiting, raster => Assert.False(raster.HasBegun));

        // One more in a full line calls off the one that has waited longest.
        OffFrameRaster last = threads.Start(Held);
        Assert.True(waiting[0].Done.IsCanceled);
        Assert.All(waiting.Skip(1).Append(last), raster => Assert.False(raster.Done.IsCompleted));

        m_letGo.Set();
        SKImage[] made = await Task.WhenAll(taken.Concat(waiting.Skip(1)).Append(last).Select(raster => raster.Done)).WaitAsync(TimeSpan.FromSeconds(30));
        Array.ForEach(made, image => image.Dispose());
        Assert.Equal(threads.Most, m_mostRunning);
    }

    /// <summary>A raster that runs until the test lets it go, counting those that run at once.</summary>
    private SKImage Held()
    {
        int running = Interlocked.Increment(ref m_running);
        for (int most = Volatile.Read(ref m_mostRunning); running > most; most = Volatile.Read(ref m_mostRunning))
        {
            _ = Interlocked.CompareExchange(ref m_mostRunning, running, most);
        }

        m_letGo.Wait(TimeSpan.FromSeconds(30));
        Interlocked.Decrement(ref m_running);
        return SKImage.Create(new SKImageInfo(1, 1));
    }
}
