using System.Diagnostics;
using System.Globalization;

namespace Workbench;

/// <summary>
/// The real game's frames in its window, under the current X display of 1280 by 720: a new player is made, the main menu is
/// left still for a while, then the computer plays the person's seat through a solo table at four. The game writes each
/// frame's time to a log that it keeps only when asked; the clicks are xdotool's, at the places those screens have at that size.
/// </summary>
internal static class WindowBench
{
    // Typed as the name in the options, it hands the person's seat to the computer.
    private const string AUTOPLAY_CODE = "WindowBench";
    private const string TABLE_SCENE = "TarotGame";

    // A round of four at the normal speed, with its deal, bids and scores.
    public const int ROUND_SECONDS = 75;

    // The runtime's record of what a run compiles, which the game keeps in its data folder.
    private const string LAUNCH_RECORD = "launch.jitprofile";

    /// <summary>With a record, the run starts from it where it exists, as a second run would, and leaves its own there.</summary>
    public static int Run(string? program, int stillSeconds, int tableSeconds, string? record)
    {
        string game = program ?? StartBench.GameProgram();
        using XScreen display = XScreen.Open();
        DirectoryInfo folder = Directory.CreateTempSubdirectory("tarotvesk-window-");
        string logPath = Path.Combine(folder.FullName, "frames.log");
        string data = Path.Combine(folder.FullName, "data");
        Directory.CreateDirectory(data);
        bool hasRecord = record is not null && File.Exists(record);
        if (hasRecord)
        {
            File.Copy(record!, Path.Combine(data, LAUNCH_RECORD));
        }

        var start = new ProcessStartInfo(game, ["--data", data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["TAROTVESK_FRAME_LOG"] = logPath, ["TAROTVESK_CODE_AUTOPLAY"] = AUTOPLAY_CODE },
        };

        using Process process = Process.Start(start)!;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            Wait(4);
            Click(551, 545); // the consent's "no"
            Click(640, 204);
            Type("Camille");
            Click(737, 410); // a face, which takes the player in
            Wait(4);
            double stillCpu = CpuShare(process, stillSeconds);

            Click(981, 656); // the options
            Click(410, 180);
            Press(["End", .. Enumerable.Repeat("BackSpace", 8)]);
            Type(AUTOPLAY_CODE);
            Press("Return");
            Click(640, 410); // its message's OK
            Click(58, 48); // back
            Click(346, 426); // solo
            Click(300, 390); // a free game
            Click(640, 390); // four seats
            Click(346, 390); // five deals
            Click(493, 390); // normal difficulty

            // The computer plays for the person; only the panels that wait for a click are answered, where they show it.
            for (int second = 0; second < tableSeconds; second += 2)
            {
                Wait(2);
                Click(640, 414);
            }

            long memory = ResidentBytes(process);
            return Report(game, hasRecord, logPath, stillCpu, memory);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            if (record is not null && File.Exists(Path.Combine(data, LAUNCH_RECORD)))
            {
                File.Copy(Path.Combine(data, LAUNCH_RECORD), record, overwrite: true);
            }

            folder.Delete(recursive: true);
        }
    }

    private static int Report(string game, bool hasRecord, string logPath, double stillCpu, long memory)
    {
        List<(double Ms, bool Drew, string Scene, double PausedMs)> frames = File.Exists(logPath)
            ? [.. File.ReadLines(logPath).Select(line => line.Split(' ')).Where(parts => parts.Length == 4)
                .Select(parts => (Number(parts[0]), parts[1] == "1", parts[2], Number(parts[3])))]
            : [];
        int load = frames.FindIndex(frame => frame.Scene == TABLE_SCENE);
        int firstDrawn = load < 0 ? -1 : frames.FindIndex(load, frame => frame.Drew);
        List<double> table = load < 0 ? [] : [.. frames.Skip(firstDrawn + 1).Where(frame => frame.Drew).Select(frame => frame.Ms)];
        int menuEnd = load < 0 ? frames.Count : load;
        Figures.Print(new
        {
            Launched = Path.GetFileName(game),
            // The launch and the menus, up to the frame that builds the table: the slowest, and where those over 20 ms fall.
            MenuFrames = menuEnd,
            MenuMaxMs = Percentile([.. frames.Take(menuEnd).Select(frame => frame.Ms)], 1),
            MenuOver20Ms = frames.Take(menuEnd).Index().Where(frame => frame.Item.Ms > 20)
                .Select(frame => new { Frame = frame.Index, frame.Item.Scene, frame.Item.Ms, frame.Item.PausedMs }),
            FromARecord = hasRecord,
            StillCpuPercent = Math.Round(stillCpu, 2),
            TableMemoryMb = Math.Round(memory / (1024.0 * 1024), 1),
            // From the frame that builds the table to the one that first draws it.
            SceneLoadFramesMs = load < 0 ? [] : frames.Skip(load).Take(firstDrawn - load + 1).Select(frame => frame.Ms).ToList(),
            TableFrames = table.Count,
            P50Ms = Percentile(table, 0.5),
            P99Ms = Percentile(table, 0.99),
            MaxMs = Percentile(table, 1),
            // Where the slow ones fall, counted in frames after the table's first.
            Over12Ms = frames.Index().Skip(load + 1).Where(frame => load >= 0 && frame.Item.Ms > 12)
                .Select(frame => new { Frame = frame.Index - load, frame.Item.Ms, frame.Item.PausedMs }),

            // The frames at the table that a collection of garbage held up, and for how long; one that drew nothing left the
            // game still.
            CollectedInFrames = frames.Index().Skip(load + 1).Where(frame => load >= 0 && frame.Item.PausedMs > 0)
                .Select(frame => new { Frame = frame.Index - load, frame.Item.Ms, frame.Item.PausedMs, frame.Item.Drew }),
        });
        return table.Count > 0 ? 0 : 1;
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static double? Percentile(List<double> times, double share) =>
        times.Count == 0 ? null : Math.Round(times.Order().ElementAt((int)((times.Count - 1) * share)), 2);

    /// <summary>The share of one core that the game took over these seconds, from the kernel's count of its ticks.</summary>
    private static double CpuShare(Process process, int seconds)
    {
        process.Refresh();
        TimeSpan before = process.TotalProcessorTime;
        long start = Stopwatch.GetTimestamp();
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        process.Refresh();
        return 100 * (process.TotalProcessorTime - before).TotalSeconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static long ResidentBytes(Process process)
    {
        process.Refresh();
        return process.WorkingSet64;
    }

    private static void Wait(double seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));

    private static void Click(int x, int y)
    {
        Xdotool("mousemove", x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture), "click", "1");
        Wait(1.5);
    }

    private static void Type(string text)
    {
        Xdotool("type", "--delay", "40", text);
        Wait(1);
    }

    private static void Press(params string[] keys)
    {
        Xdotool(["key", "--delay", "30", .. keys]);
        Wait(1);
    }

    private static void Xdotool(params string[] arguments)
    {
        using Process tool = Process.Start(new ProcessStartInfo("xdotool", arguments))
            ?? throw new InvalidOperationException("xdotool is needed to drive the window.");
        tool.WaitForExit();
    }
}
