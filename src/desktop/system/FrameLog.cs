using System.Globalization;

namespace TarotVesk.Desktop;

/// <summary>
/// For developers who time the window: with TAROTVESK_FRAME_LOG naming a file, each frame writes there its milliseconds,
/// whether it drew, its scene, and the milliseconds of it that the runtime's collections of garbage held up. Without it,
/// nothing is written.
/// </summary>
internal sealed class FrameLog : IDisposable
{
    private readonly StreamWriter m_file;
    private TimeSpan m_pausedBefore;

    private FrameLog(string path) => m_file = new StreamWriter(path, append: false) { AutoFlush = true };

    public static FrameLog? FromSetting() => LaunchOptions.Variable("FRAME_LOG") is { } path ? new FrameLog(path) : null;

    /// <summary>At the start of each frame.</summary>
    public void Begin() => m_pausedBefore = GC.GetTotalPauseDuration();

    public void Write(TimeSpan spent, bool drew, string scene)
    {
        TimeSpan paused = GC.GetTotalPauseDuration() - m_pausedBefore;
        m_file.WriteLine(string.Create(
            CultureInfo.InvariantCulture, $"{spent.TotalMilliseconds:F2} {(drew ? 1 : 0)} {scene} {paused.TotalMilliseconds:F2}"));
    }

    public void Dispose() => m_file.Dispose();
}
