/*
 * Times program launches by watching the X screen from outside. Run launches the game and each
 * peer command in turns, through one Subject per program that gathers its times across launches. A
 * launch counts the windows on the screen, starts the process, samples the screen until a window
 * and then a many-coloured picture appear, kills the process and waits for its window to go. The
 * count before the start is what tells a new window from those already open, so launches must not
 * overlap.
 */
using System.Diagnostics;

namespace Workbench;

/// <summary>
/// How soon the real game shows its window and then its first picture, launched again and again on a fresh data folder
/// under the current X display; other programs can be timed in the same run, in turns with it.
/// </summary>
internal static class StartBench
{
    // The felt that fills the window at once is one colour; the splash has its gradients and its text.
    private const int PICTURE_COLOURS = 50;
    private const int SAMPLE_MS = 20;
    private const int PATIENCE_MS = 20_000;

    public static Command Create()
    {
        var launches = new Option<int>("--launches") { DefaultValueFactory = _ => 7 };
        var peers = new Option<string[]>("--peer") { Description = "Another command to time the same way, in turns with the game." };
        var command = new Command("start", "Seconds from launch to the window and to the first picture.") { launches, peers };
        command.SetAction(given => Run(given.GetValue(launches), given.GetValue(peers) ?? []));
        return command;
    }

    private static int Run(int launches, string[] peers)
    {
        string game = GameProgram();
        using var screen = XScreen.Open();
        List<Subject> subjects =
        [
            new(Path.GetFileName(game), folder => new ProcessStartInfo(game, ["--data", folder])),
            .. peers.Select(peer => new Subject(peer, _ => new ProcessStartInfo("/bin/sh", ["-c", peer]))),
        ];

        // One launch of each program per round, so that a slow spell of the machine falls on all
        // of them.
        for (int launch = 0; launch < launches; launch++)
        {
            subjects.ForEach(subject => subject.Launch(screen));
        }

        Subject ours = subjects[0];
        Figures.Print(new
        {
            Launched = $"{Path.GetFileName(game)} (the Release build, run directly, not through dotnet run)",
            Launches = launches,
            WindowS = Spread(ours.Windows),
            PictureS = Spread(ours.Pictures),
            Peers = subjects.Skip(1).Select(peer => new { peer.Command, WindowS = Spread(peer.Windows), PictureS = Spread(peer.Pictures) }),
        });
        // A launch that shows no picture in time adds no figure, so a short list means failure,
        // for a peer as for the game.
        return subjects.All(subject => subject.Pictures.Count == launches) ? 0 : 1;
    }

    /// <summary>The game's own program, built beside this one in the same configuration.</summary>
    internal static string GameProgram()
    {
        // The last folder of the path names the configuration: run from bin/Tool/release/, the
        // game is sought in bin/TarotVesk.Desktop/release/.
        string configuration = Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
        string program = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "TarotVesk.Desktop", configuration,
            OperatingSystem.IsWindows() ? "TarotVesk.Desktop.exe" : "TarotVesk.Desktop"));
        return File.Exists(program) ? program : throw new FileNotFoundException("Build the game first.", program);
    }

    /// <summary>
    /// Null when nothing was timed. With an even count the median is the upper of the middle two,
    /// such as the third of four.
    /// </summary>
    private static object? Spread(List<double> seconds) => seconds.Count == 0
        ? null
        : new
        {
            Min = Math.Round(seconds.Min(), 3),
            Median = Math.Round(seconds.Order().ElementAt(seconds.Count / 2), 3),
            Max = Math.Round(seconds.Max(), 3),
        };

    private sealed class Subject(string command, Func<string, ProcessStartInfo> startIn)
    {
        public string Command => command;

        public List<double> Windows { get; } = [];

        public List<double> Pictures { get; } = [];

        public void Launch(XScreen screen)
        {
            DirectoryInfo folder = Directory.CreateTempSubdirectory("tarotvesk-start-");
            int windowsBefore = screen.ViewableWindows();
            ProcessStartInfo start = startIn(folder.FullName);
            (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);

            // Taken before the start, so that creating the process counts.
            long launched = Stopwatch.GetTimestamp();
            using Process process = Process.Start(start)!;
            // Both pipes are drained, or a program that writes much would block on a full one.
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            try
            {
                Watch(screen, windowsBefore, launched);
            }
            finally
            {
                // A peer runs under a shell, so killing the shell alone could leave the program
                // and its window behind.
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
                // A window still open would be counted into the next launch's windowsBefore.
                WaitUntilClosed(screen, windowsBefore);
                folder.Delete(recursive: true);
            }
        }

        private void Watch(XScreen screen, int windowsBefore, long launched)
        {
            bool hasWindow = false;
            for (long tick = 1; Stopwatch.GetElapsedTime(launched).TotalMilliseconds < PATIENCE_MS; tick++)
            {
                // Read before the screen is queried, so that this sample's queries do not add to
                // the figure.
                double seconds = Stopwatch.GetElapsedTime(launched).TotalSeconds;
                if (!hasWindow && screen.ViewableWindows() > windowsBefore)
                {
                    hasWindow = true;
                    Windows.Add(seconds);
                }

                if (hasWindow && screen.Colours(PICTURE_COLOURS + 1) > PICTURE_COLOURS)
                {
                    Pictures.Add(seconds);
                    return;
                }

                // Samples keep to a schedule counted from the launch: after the third comes a rest
                // until 60 ms, or none if that has passed, so the time spent on queries does not
                // add up.
                TimeSpan rest = TimeSpan.FromMilliseconds(tick * SAMPLE_MS) - Stopwatch.GetElapsedTime(launched);
                if (rest > TimeSpan.Zero)
                {
                    Thread.Sleep(rest);
                }
            }
        }

        private static void WaitUntilClosed(XScreen screen, int windowsBefore)
        {
            var waiting = Stopwatch.StartNew();
            while (screen.ViewableWindows() > windowsBefore && waiting.ElapsedMilliseconds < PATIENCE_MS)
            {
                Thread.Sleep(SAMPLE_MS);
            }
        }
    }
}
