/*
 * Measures how many web calls a second a server process answers and how long they wait. The run
 * first fills a temporary data folder with ranked players through a service in this process, then
 * starts the server on that folder and loads it twice: a warm-up, whose waits are dropped, and the
 * measured stretch. Each load runs 32 loops that send random calls and share one HTTP client and
 * one error count.
 */
using System.Diagnostics;
using TarotVesk.Server;

namespace Workbench;

/// <summary>Loads a server process, over loopback, with uploads and ranking pages from the players of a busy season.</summary>
internal sealed class ServerBench(Uri server, int players) : IDisposable
{
    private const int CLIENTS = 32;
    private const int PAGE_SIZE = 50;
    private const int WARM_UP_SECONDS = 3;

    private readonly NetworkHttp m_http = new();
    private int m_errors;

    public static Command Create()
    {
        var players = new Option<int>("--players") { DefaultValueFactory = _ => 100_000 };
        var seconds = new Option<int>("--seconds") { DefaultValueFactory = _ => 10 };
        var command = new Command("server", "Web calls a second, and how long they wait.") { players, seconds };
        command.SetAction(given => RunAsync(given.GetValue(players), given.GetValue(seconds)));
        return command;
    }

    public void Dispose() => m_http.Dispose();

    private static async Task<int> RunAsync(int players, int seconds)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("tarotvesk-");
        try
        {
            // The service that writes the players is disposed before the server process starts on
            // the same folder.
            RankPlayers(folder.FullName, players);
            using var process = new ServerProcess(folder.FullName);
            using var bench = new ServerBench(process.Url, players);
            await bench.LoadAsync(WARM_UP_SECONDS);

            // Calls under way at the deadline are still finished and counted, so the rate is
            // divided by the time really taken, not by the seconds asked for.
            var timer = Stopwatch.StartNew();
            Latencies waits = await bench.LoadAsync(seconds);
            Figures.Print(new
            {
                players,
                CallsPerSecond = (int)(waits.Count / timer.Elapsed.TotalSeconds),
                p50_ms = waits.PercentileMs(50),
                p99_ms = waits.PercentileMs(99),
                Errors = bench.m_errors,
            });
            // Errors of the warm-up count too, since both loads add to the same field.
            return bench.m_errors == 0 ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void RankPlayers(string folder, int players)
    {
        using var service = new WebService(new ServerSettings { DataFolder = folder });
        // A fixed seed, so that runs with the same number of players rank them with the same
        // gains.
        var random = new Random(1);
        for (int number = 0; number < players; number++)
        {
            new ServerPlayer($"{number}", service.Handle).Register($"Player{number}").Gain(random.Next(100_000));
        }
    }

    private async Task<Latencies> LoadAsync(int seconds)
    {
        var waits = new Latencies();
        var timer = Stopwatch.StartNew();
        // Each loop waits for its reply before it sends again, so at most 32 calls are under way
        // at once.
        await Task.WhenAll(Enumerable.Range(0, CLIENTS).Select(async _ =>
        {
            while (timer.Elapsed.TotalSeconds < seconds)
            {
                HttpCall call = NextCall(Random.Shared);
                long sent = Stopwatch.GetTimestamp();
                HttpReply reply = await m_http.SendAsync(call);
                waits.AddSince(sent);
                Interlocked.Add(ref m_errors, reply.Error is null ? 0 : 1);
            }
        }));
        return waits;
    }

    private HttpCall NextCall(Random random)
    {
        // Ids run from 0 to players - 1, as RankPlayers registered them. The player only builds
        // the request, which m_http sends; the handler given here throws if it is called.
        var player = new ServerPlayer($"{random.Next(players)}", _ => throw new NotSupportedException()) { Server = server };
        HttpCall call = random.Next(4) switch
        {
            0 => player.Request(
                "updateUser", new { id = player.Id, name = "Camille", avatar = "0,1,", tokens = random.Next(9000) }),
            1 => player.Request("setRankedGameGains", new { user_id = player.Id, ea = random.Next(-4000, 10_000) }),
            2 => player.Request("getSeasonRankings", new { user_id = player.Id, page_size = PAGE_SIZE }),
            _ => player.Request(
                "getSeasonRankings", new { user_id = player.Id, start_rank = random.Next(players), page_size = PAGE_SIZE }),
        };
        call.Headers[Credentials.IDEMPOTENCY_HEADER] = Guid.NewGuid().ToString("N");
        return call;
    }
}
