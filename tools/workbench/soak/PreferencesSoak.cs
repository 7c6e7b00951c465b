/*
 * Checks that killing a process in the middle of a save leaves its preferences file whole. One
 * command plays both parts: Run is the judge, and starts the same program with the hidden option,
 * which sends it to FlushForEver as the victim. The victim saves rising generations and prints
 * each one once it is saved; StartAndKill ends it and answers the highest number printed, against
 * which Run holds the file.
 */
using System.Diagnostics;

namespace Workbench;

/// <summary>Kills a process at random moments while it flushes, and checks that whole preferences are left each time.</summary>
internal static class PreferencesSoak
{
    private const int KEYS = 200;
    private const int LONGEST_LIFE_MICROSECONDS = 20_000;

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { DefaultValueFactory = _ => 200 };
        var victim = new Option<string>("--flush-for-ever") { Hidden = true };
        var command = new Command("preferences", "Kills a process while it saves its preferences.") { kills, victim };
        command.SetAction(given => given.GetValue(victim) is { } path ? FlushForEver(path) : Run(given.GetValue(kills)));
        return command;
    }

    private static int Run(int kills)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        string path = Path.Combine(folder.FullName, "preferences.json");
        int broken = 0;
        for (int kill = 0; kill < kills; kill++)
        {
            // The path is the same for each kill, so every victim carries on from the file that
            // the last one left.
            int acknowledged = StartAndKill(path);
            var log = new RecordedLog();
            Dictionary<string, object> found = new PreferenceFile(path, log).Load();
            // Whole means all 200 keys with one single number, no older than the last one
            // reported. After a report of 7, an 8 is fine too: the kill may fall between the save
            // and its printing.
            bool isWhole = found.Count == KEYS && found.Values.Distinct().ToList() is [int generation] && generation >= acknowledged;
            broken += isWhole && log.Errors.Count == 0 ? 0 : 1;
        }

        folder.Delete(recursive: true);
        Figures.Print(new { Kills = kills, Broken = broken });
        return broken == 0 ? 0 : 1;
    }

    /// <summary>Answers the last generation that the victim reported as saved.</summary>
    private static int StartAndKill(string path)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(PreferencesSoak).Assembly.Location, "soak", "preferences", "--flush-for-ever", path])
        {
            RedirectStandardOutput = true,
        };
        using Process victim = Process.Start(start)!;
        // Waiting for the first line leaves the start of the runtime out of the victim's life, and
        // makes sure that one save is done before the kill.
        string first = victim.StandardOutput.ReadLine()!;
        long born = Stopwatch.GetTimestamp();
        var life = TimeSpan.FromMicroseconds(Random.Shared.Next(LONGEST_LIFE_MICROSECONDS));
        // The life is under 20 ms and drawn in microseconds, finer than a sleep can keep to.
        while (Stopwatch.GetElapsedTime(born) < life)
        {
            Thread.Yield();
        }

        victim.Kill();
        victim.WaitForExit();
        // The first line was already read from the stream, so it is added back; it is the answer
        // when nothing else was printed.
        return victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Append(first).Max(int.Parse);
    }

    /// <summary>Each save writes the next number under every key, so a mix of two saves would show.</summary>
    private static int FlushForEver(string path)
    {
        var file = new PreferenceFile(path, new RecordedLog());
        // Takes up the number in the file, or 0 when there is none, so that generations keep
        // rising from one victim to the next.
        int generation = file.Load().Values.FirstOrDefault() as int? ?? 0;
        // A number is printed only after Save has returned true. A failed save ends the loop, and
        // the exit code is then 1.
        while (file.Save(Enumerable.Range(0, KEYS).ToDictionary(key => $"Key{key}", _ => (object)(generation + 1))))
        {
            Console.WriteLine(++generation);
        }

        return 1;
    }
}
