using System.Diagnostics;

namespace Workbench;

/// <summary>
/// Fills a server process with tables of four sockets that talk as much as games in progress do, and whose games start in the
/// course of the run.
/// </summary>
internal static class RoomsBench
{
    private const int WARM_UP_SECONDS = 6;
    private const int SEATS = 4;
    private const long GARBAGE_BYTES = 1536L << 20;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public static Command Create()
    {
        var rooms = new Option<int>("--rooms") { DefaultValueFactory = _ => 1000 };
        var seconds = new Option<int>("--seconds") { DefaultValueFactory = _ => 10 };
        var command = new Command("rooms", "How long a call takes to reach a room's members.") { rooms, seconds };
        command.SetAction(given => Run(given.GetValue(rooms), given.GetValue(seconds)));
        return command;
    }

    private static int Run(int roomCount, int seconds)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("tarotvesk-");
        try
        {
            using var process = new ServerProcess(folder.FullName);
            return Measure(process.Url.ToString(), roomCount, seconds);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static int Measure(string url, int roomCount, int seconds)
    {
        List<BenchMember[]> rooms = [];
        while (rooms.Count < roomCount)
        {
            // Each member says who plays, as a game does, so that the server writes down the tables as their games start.
            string name = $"{rooms.Count}";
            BenchMember[] room =
            [
                .. Enumerable.Range(0, SEATS).Select(seat => new BenchMember(
                    new NetworkRooms(url, deviceSecret: () => $"bench {name} {seat}"), name, SEATS, WARM_UP_SECONDS + seconds)),
            ];
            rooms.Add(room);
            if (!SpinWait.SpinUntil(() => room.All(member => member.IsSeated), Patience))
            {
                Console.Error.WriteLine($"Room {rooms.Count} could not be filled.");
                return 1;
            }

            rooms.ForEach(earlier => Array.ForEach(earlier, member => member.KeepAlive()));
        }

        BenchMember[] members = [.. rooms.SelectMany(room => room)];

        // One process stands in for thousands of machines here, and its pauses to collect garbage are nobody's wait.
        GC.TryStartNoGCRegion(GARBAGE_BYTES);
        Talk(members, WARM_UP_SECONDS, new Latencies());
        var waits = new Latencies();
        Talk(members, seconds, waits);
        SpinWait.SpinUntil(() => rooms.Sum(Lost) == 0, Patience);

        long lost = rooms.Sum(Lost);
        int outOfOrder = members.Sum(member => member.OutOfOrder)
            + rooms.Count(room => room.DistinctBy(member => member.Order).Count() > 1);
        Figures.Print(new
        {
            Rooms = rooms.Count(room => room.All(member => member.IsSeated)),
            lost,
            outOfOrder,
            DeliveriesPerSecond = waits.Count / seconds,
            p50_ms = waits.PercentileMs(50),
            p99_ms = waits.PercentileMs(99),
        });
        return lost == 0 && outOfOrder == 0 ? 0 : 1;
    }

    private static long Lost(BenchMember[] room) => room.Sum(member => member.DeliveriesAsked - member.DeliveriesReceived);

    private static void Talk(BenchMember[] members, int seconds, Latencies waits)
    {
        Array.ForEach(members, member => member.Waits = waits);
        for (var timer = Stopwatch.StartNew(); timer.Elapsed.TotalSeconds < seconds; Thread.Sleep(1))
        {
            double now = BenchMember.Now;
            Array.ForEach(members, member => member.Talk(now));
        }
    }
}
