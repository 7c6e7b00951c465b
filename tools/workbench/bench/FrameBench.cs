using System.Diagnostics;
using SkiaSharp;

namespace Workbench;

/// <summary>
/// What a frame of the table costs, drawn whole and in software. The yardstick is that frame's own draw calls, recorded once
/// and played back by Skia with no game around them.
/// </summary>
internal sealed class FrameBench : IDisposable
{
    private const int WARM_UP_FRAMES = 200;
    private const float FRAME_SECONDS = 1 / 60f;

    private readonly TestApp m_app = TestApp.Launch(seed: 3).CreatePlayer();
    private readonly Renderer m_renderer = new(rastersOffFrame: true);
    private readonly SKSurface m_surface;

    private FrameBench()
    {
        m_surface = SKSurface.Create(new SKImageInfo(m_app.Viewport.PixelWidth, m_app.Viewport.PixelHeight));
        Settings.DisplayLiveScore = true;
    }

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { DefaultValueFactory = _ => 400 };
        var window = new Option<bool>("--window") { Description = "The real game's frames in its window, under the current X display." };
        var program = new Option<string>("--game") { Description = "With --window, another build of the game to run." };
        var still = new Option<int>("--still-seconds") { DefaultValueFactory = _ => 30 };
        var atTable = new Option<int>("--table-seconds")
        {
            Description = "With --window, how long the computer plays at the table; by default a whole round.",
            DefaultValueFactory = _ => WindowBench.ROUND_SECONDS,
        };
        var record = new Option<string>("--record")
        {
            Description = "With --window, a launch record to start from, if it exists, and to keep the run's in; by default a run has none.",
        };
        var command = new Command("frame", "A frame of the busiest table, against its bare draw calls.") { frames, window, program, still, atTable, record };
        command.SetAction(given =>
        {
            if (given.GetValue(window))
            {
                return WindowBench.Run(given.GetValue(program), given.GetValue(still), given.GetValue(atTable), given.GetValue(record));
            }

            Run(given.GetValue(frames));
            return 0;
        });
        return command;
    }

    public void Dispose()
    {
        m_surface.Dispose();
        m_renderer.Dispose();
        m_app.Dispose();
    }

    private static void Run(int frames)
    {
        using var bench = new FrameBench();
        Cost[] tables = [bench.LargestHand().Measure("30-card hand", frames), bench.FullestTrick().Measure("five seats", frames)];
        Cost busiest = tables.MaxBy(table => table.FrameMs)!;
        Figures.Print(new
        {
            busiest.FrameMs,
            busiest.BareMs,
            busiest.Ratio,
            busiest.BytesPerFrame,
            Tables = tables,
            PlayedRound = bench.PlayRound(),
        });
    }

    private static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Percentile(List<double> times, double share) =>
        Math.Round(times.Order().ElementAt((int)((times.Count - 1) * share)), 2);

    private FrameBench LargestHand()
    {
        m_app.StartSolo(seats: 3).StackDeck("10-21A");
        new ScriptedPerson(m_app) { Bid = "Garde" }.PlayUntil(() => m_app.Table.IsEcartFull);
        return this;
    }

    /// <summary>
    /// A trick to which the person comes last, with the last one open: the seat before them holds the highest trumps, so it wins
    /// each trick and leads the next. Stacked, the deal holds whatever the game's draws become.
    /// </summary>
    private FrameBench FullestTrick()
    {
        // The person holds trumps beside the petit, so that no seat has it alone and the deal stands.
        m_app.StartSolo(seats: 5).StackHands("1-3A", "10-21A");
        new ScriptedPerson(m_app).PlayUntil(() => m_app.Table is { PliIndex: > 0 } table
            && table.GetPlayerPliIndex(0) == table.PlayersCount - 1 && m_app.Shows("YourTurn"));
        m_app.Tap("LastPli");
        return this;
    }

    private Cost Measure(string table, int frames)
    {
        m_app.Run(1);
        using SKPicture drawCalls = Record();
        (Action frame, Action bare) = (WholeFrame, () => m_surface.Canvas.DrawPicture(drawCalls));
        (List<double> frameTimes, List<double> bareTimes) = (new(frames), new(frames));
        for (int count = 0; count < WARM_UP_FRAMES; count++)
        {
            frame();
        }

        // In turns, so that a busy machine slows both alike.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int count = 0; count < frames; count++)
        {
            frameTimes.Add(Time(frame));
            bareTimes.Add(Time(bare));
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        (double frameMs, double bareMs) = (Percentile(frameTimes, 0.5), Percentile(bareTimes, 0.5));
        return new Cost(table, frameMs, bareMs, Math.Round(frameMs / bareMs, 2), allocated / frames);
    }

    private void WholeFrame()
    {
        m_app.Stage.Frame(FRAME_SECONDS);
        m_renderer.Draw(m_app.Stage, m_surface.Canvas);
    }

    private SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        m_renderer.Draw(m_app.Stage, recorder.BeginRecording(m_surface.Canvas.DeviceClipBounds));
        return recorder.EndRecording();
    }

    /// <summary>
    /// The drawing of a round as a window without OpenGL does it, with the pictures that are rasterised on the way: the faces
    /// read while the table is set, a new size rasterised beside the frames.
    /// </summary>
    private object PlayRound()
    {
        var times = new List<double>();
        new ScriptedPerson(m_app.StartSolo(seats: 4)).PlayUntil(() =>
        {
            if (m_app.Stage.NeedsDrawing)
            {
                times.Add(Time(() => m_renderer.DrawChanges(m_app.Stage, m_surface.Canvas)));
            }

            return m_app.Shows("ScoreTotalPanel");
        });

        return new { Frames = times.Count, P50Ms = Percentile(times, 0.5), P99Ms = Percentile(times, 0.99), MaxMs = Percentile(times, 1) };
    }

    private sealed record Cost(string Table, double FrameMs, double BareMs, double Ratio, long BytesPerFrame);
}
