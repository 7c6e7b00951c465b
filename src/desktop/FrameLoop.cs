using System.Diagnostics;

namespace TarotVesk.Desktop;

/// <summary>Runs the stage's frames in the window until the game quits, resting while the screen is still.</summary>
internal static class FrameLoop
{
    // After a stall the game goes on from where it was, instead of leaping ahead.
    private const float LONGEST_FRAME_SECONDS = 0.33f;

    // A still screen rests: once half a second has passed with nothing to draw or run, the next frame waits for an input,
    // posted work or a call falling due, a tenth of a second at most, for what scripts watch frame by frame.
    private const double STILL_SECONDS_BEFORE_REST = 0.5;
    private static readonly TimeSpan RestingFrame = TimeSpan.FromSeconds(0.1);

    // Two frames with nothing to draw or run, such as between two cards at the table, and the garbage may be collected.
    private const int STILL_FRAMES_BEFORE_COLLECTING = 2;

    /// <summary>What is not part of the picture, such as the window's icon and the sound, waits until the first one is shown.</summary>
    public static void Run(Stage stage, GameWindow window, LaunchProfile profile, Action afterFirstPicture)
    {
        using FrameLog? frameLog = FrameLog.FromSetting();
        var collector = new RestingCollector();
        bool isBeforeFirstPicture = true;
        int stillFrames = 0;
        long? stillSince = null;
        long firstFrame = Stopwatch.GetTimestamp();
        long lastFrame = firstFrame;
        while (!stage.HasQuit)
        {
            long now = Stopwatch.GetTimestamp();
            float seconds = (float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
            lastFrame = now;
            frameLog?.Begin();

            window.HandEventsTo(stage);
            stage.Frame(Math.Min(seconds, LONGEST_FRAME_SECONDS));
            bool drew = stage.NeedsDrawing && !stage.IsSettingUpScene;
            window.Show(stage);
            stillFrames = stage.IsStill ? stillFrames + 1 : 0;
            stillSince = stage.IsStill ? stillSince ?? now : null;
            if (stillFrames >= STILL_FRAMES_BEFORE_COLLECTING)
            {
                collector.CollectIfDue(Stopwatch.GetElapsedTime(now));
            }

            frameLog?.Write(Stopwatch.GetElapsedTime(now), drew, stage.SceneName);
            profile.Saw(stage.SceneName, Stopwatch.GetElapsedTime(firstFrame, now), stage.IsStill);
            if (isBeforeFirstPicture && drew)
            {
                isBeforeFirstPicture = false;
                afterFirstPicture();
            }

            bool isResting = stillSince is { } since && Stopwatch.GetElapsedTime(since, now).TotalSeconds >= STILL_SECONDS_BEFORE_REST;
            WaitForNextFrame(stage, now, isResting);
        }
    }

    private static void WaitForNextFrame(Stage stage, long frameStart, bool isResting)
    {
        if (!isResting)
        {
            TimeSpan rest = TimeSpan.FromSeconds(1.0 / stage.FrameRate) - Stopwatch.GetElapsedTime(frameStart);
            if (rest > TimeSpan.Zero)
            {
                Thread.Sleep(rest);
            }

            return;
        }

        TimeSpan frame = stage.SecondsToNextCall is { } untilCall && untilCall < RestingFrame.TotalSeconds
            ? TimeSpan.FromSeconds(untilCall)
            : RestingFrame;
        TimeSpan wait = frame - Stopwatch.GetElapsedTime(frameStart);
        if (wait > TimeSpan.Zero)
        {
            GameWindow.WaitForEvent(wait);
        }
    }
}
