/*
 * Measures how many rounds a second the computer players get through at one table. PlayFor repeats
 * whole games for a given time and is called twice on the same table: the first run lets the
 * runtime compile the code and its count is dropped, the second gives the figures.
 */
using System.Diagnostics;
using TarotVesk.Players;

namespace Workbench;

/// <summary>How fast one thread simulates tournament tables.</summary>
internal static class SimulateBench
{
    private const int SEATS = 4;
    private const int ROUNDS_A_GAME = 5;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Measure = TimeSpan.FromSeconds(3);

    public static Command Create()
    {
        var command = new Command("simulate", "Simulates games of five rounds at four seats.");
        command.SetAction(_ =>
        {
            using var app = TestApp.Blank();
            GameManagerScript table = ComputerTable.Seat(SEATS, ROUNDS_A_GAME);
            PlayFor(WarmUp, table, app);
            (int rounds, double seconds) = PlayFor(Measure, table, app);
            // TableMs is the time of one game of five rounds: 1000 rounds in 3 seconds would give
            // 333 rounds a second and 15 ms.
            Figures.Print(new
            {
                Rounds = rounds,
                RoundsPerSecond = Math.Round(rounds / seconds),
                TableMs = Math.Round(1000 * seconds * ROUNDS_A_GAME / rounds, 2),
            });
        });
        return command;
    }

    private static (int Rounds, double Seconds) PlayFor(TimeSpan duration, GameManagerScript table, TestApp app)
    {
        var watch = Stopwatch.StartNew();
        int rounds = 0;
        // The clock is read only between games, so the last one runs over; the time really spent
        // is returned for that reason.
        while (watch.Elapsed < duration)
        {
            rounds += table.SimulateGame().Count;
            // Emptied after each game so that the list does not grow during the measure.
            app.Log.Errors.Clear();
        }

        return (rounds, watch.Elapsed.TotalSeconds);
    }
}
