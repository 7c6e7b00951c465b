/*
 * Keeps a histogram of waits, from which percentiles are read without storing each wait.
 */
using System.Diagnostics;

namespace Workbench;

/// <summary>Counts waiting times from any thread, to a tenth of a millisecond.</summary>
internal sealed class Latencies
{
    private const int STEPS_PER_MS = 10;
    private const int LONGEST_MS = 60_000;

    private readonly long[] m_counts = new long[(LONGEST_MS * STEPS_PER_MS) + 1];

    public long Count => m_counts.Sum();

    public void AddSince(long timestamp)
    {
        // Longer waits are counted in the last step.
        double waited = Math.Min(Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds, LONGEST_MS);
        Interlocked.Increment(ref m_counts[(int)Math.Ceiling(waited * STEPS_PER_MS)]);
    }

    public double PercentileMs(int percent)
    {
        // Steps are passed until their counts use up this share: 100 waits in step 12 give 1.2 ms,
        // and no waits give 0.
        long left = Count * percent / 100;
        return (double)m_counts.TakeWhile(count => (left -= count) > 0).Count() / STEPS_PER_MS;
    }
}
