using System.Globalization;

namespace TarotVesk.Desktop;

/// <summary>
/// For developers who time the window: with TAROTVESK_FRAME_LOG naming a file, each frame writes there its milliseconds,
/// whether it drew, and its scene. Without it, nothing is written.
/// </summary>
internal sealed class FrameLog : IDisposable
{
    private readonly StreamWriter m_file;

    private FrameLog(string path) => m_file = new StreamWriter(path, append: false) { AutoFlush = true };

    public static FrameLog? FromSetting() => LaunchOptions.Variable("FRAME_LOG") is { } path ? new FrameLog(path) : null;

    public void Write(TimeSpan spent, bool drew, string scene) =>
        m_file.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{spent.TotalMilliseconds:F2} {(drew ? 1 : 0)} {scene}"));

    public void Dispose() => m_file.Dispose();
}
