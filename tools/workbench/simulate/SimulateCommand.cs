/*
 * Seats computer players at one table of a blank app and lets the game's own controller play, with
 * one of three outputs. By default each scored round is printed as a line of JSON; --summary sends
 * the same JSON to the referee and prints totals; --statistics prints what the simulation itself
 * logs. The first two listen to RoundScored, so they must subscribe before SimulateGame starts.
 */
using TarotVesk.Players;

namespace Workbench;

/// <summary>Has the computer players play through the real controller, and prints every round for a referee.</summary>
internal static class SimulateCommand
{
    public static Command Create()
    {
        var seats = new Option<int>("--seats") { DefaultValueFactory = _ => 4 }.AcceptOnlyFromAmong("3", "4", "5");
        var rounds = new Option<int>("--rounds") { DefaultValueFactory = _ => 10 };
        // Validators run while the arguments are parsed, so zero or a negative number is refused
        // before a table is seated.
        rounds.Validators.Add(CheckPositive);
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var summary = new Option<bool>("--summary") { Description = "One line of figures in place of the rounds." };
        var statistics = new Option<int>("--statistics") { Description = "Plays games until so many deals are recorded, and prints the odds of each contract." };
        var command = new Command("simulate", "Plays scored rounds and prints one JSON line for each.") { seats, rounds, seed, summary, statistics };
        command.SetAction(given =>
        {
            using var app = TestApp.Blank(given.GetValue(seed));
            GameManagerScript table = ComputerTable.Seat(given.GetValue(seats), given.GetValue(rounds));
            // Left out, the option gives 0 and falls through. A positive number wins over
            // --summary, and its lines appear only once the simulation has returned.
            if (given.GetValue(statistics) is > 0 and int deals)
            {
                table.NbGamesToSimulate = deals;
                table.InitGameSimulations();
                app.Log.Lines.ForEach(Console.WriteLine);
                return;
            }

            if (given.GetValue(summary))
            {
                Summarise(table, app.Log);
                return;
            }

            table.RoundScored += () => Console.WriteLine(RoundRecord.Of(table).ToJson());
            table.SimulateGame();
        });
        return command;
    }

    private static void CheckPositive(System.CommandLine.Parsing.OptionResult given)
    {
        if (given.GetValueOrDefault<int>() < 1)
        {
            given.AddError("--rounds must be at least 1.");
        }
    }

    /// <summary>Has the referee replay every round, and prints the figures of the game with what it found.</summary>
    private static void Summarise(GameManagerScript table, RecordedLog log)
    {
        var verdicts = new List<Referee.Verdict>();
        // The referee gets the JSON that the default mode would print, so a fault in writing the
        // record can show as well as one in the play.
        table.RoundScored += () => verdicts.Add(Referee.Judge(RoundRecord.Of(table).ToJson()));
        table.SimulateGame();

        List<string> faults = [.. verdicts.SelectMany(verdict => verdict.Faults)];
        // At most 20 lines in total, referee faults first: 15 faults leave room for 5 logged
        // errors. The figures below still count them all.
        foreach (string fault in faults.Concat(log.Errors).Take(20))
        {
            Console.Error.WriteLine(fault);
        }

        // A double, so that the divisions below keep their fractions: 3 wins in 10 rounds give
        // 0.3, not 0.
        double rounds = verdicts.Count;
        // FallbackCards is a share of the cards dealt to hands: 10 rounds of 4 players with 18
        // cards make 720. Card points are counted in halves, hence 182 for 91.
        Figures.Print(new
        {
            Rounds = verdicts.Count,
            Deals = table.CurrentGameReplay.RoundCount,
            Contracts = verdicts.CountBy(verdict => (Bet.TYPE)verdict.Contract).OrderBy(count => count.Key)
                .ToDictionary(count => count.Key, count => count.Value / rounds),
            TakerWins = verdicts.Count(verdict => verdict.IsWon) / rounds,
            FallbackCards = TarotPlayerScript.FallbackCardCount / (rounds * table.PlayersCount * table.StartCardsByPlayer),
            RefereeFaults = faults.Count,
            RoundsNot91Points = verdicts.Count(verdict => verdict.CardHalfPoints != 182),
            ErrorLines = log.Errors.Count,
        });
    }
}
