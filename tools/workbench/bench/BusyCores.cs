using System.CommandLine.Invocation;

namespace Workbench;

/// <summary>
/// Keeps some cores busy while a bench runs, as a player's machine has other programs at work beside the game: each at
/// the usual priority, walking a buffer larger than a core's own cache so that it shares the memory's time too.
/// </summary>
internal sealed class BusyCores : IDisposable
{
    // Four times a core's second-level cache: the walk misses it, as a browser or a build beside would.
    private const int BUFFER_BYTES = 8 << 20;
    private const int STRIDE = 64;

    private readonly CancellationTokenSource m_stop = new();
    private readonly Thread[] m_threads;

    private BusyCores(int count)
    {
        Count = count;
        m_threads = [.. Enumerable.Range(0, count).Select(_ => new Thread(Work) { IsBackground = true })];
        Array.ForEach(m_threads, thread => thread.Start());
    }

    /// <summary>How many cores the running bench keeps busy, which its figures give; null for a bench without the option.</summary>
    public static int? Count { get; private set; }

    /// <summary>Gives a bench's command a --busy option, whose cores stay busy for as long as its action runs.</summary>
    public static Command Beside(Command bench)
    {
        var busy = new Option<int>("--busy") { Description = "Cores to keep busy meanwhile, as other programs would." };
        var run = (SynchronousCommandLineAction)bench.Action!;
        bench.Options.Add(busy);
        bench.SetAction(given =>
        {
            using var cores = new BusyCores(Math.Max(0, given.GetValue(busy)));
            return run.Invoke(given);
        });
        return bench;
    }

    public void Dispose()
    {
        m_stop.Cancel();
        Array.ForEach(m_threads, thread => thread.Join());
        Count = null;
        m_stop.Dispose();
    }

    private void Work()
    {
        var buffer = new byte[BUFFER_BYTES];
        for (byte pass = 0; !m_stop.IsCancellationRequested; pass++)
        {
            for (int at = 0; at < buffer.Length; at += STRIDE)
            {
                buffer[at] += pass;
            }
        }
    }
}
