using TarotVesk.Players;

namespace Workbench;

/// <summary>Has the computer players play through the real controller, and prints every round for a referee.</summary>
internal static class SimulateCommand
{
    public static Command Create()
    {
        var seats = new Option<int>("--seats") { DefaultValueFactory = _ => 4 }.AcceptOnlyFromAmong("3", "4", "5");
        var rounds = new Option<int>("--rounds") { DefaultValueFactory = _ => 10 };
        rounds.Validators.Add(CheckPositive);
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var summary = new Option<bool>("--summary") { Description = "One line of figures in place of the rounds." };
        var command = new Command("simulate", "Plays scored rounds and prints one JSON line for each.") { seats, rounds, seed, summary };
        command.SetAction(given =>
        {
            using var app = TestApp.Blank(given.GetValue(seed));
            GameManagerScript table = ComputerTable.Seat(given.GetValue(seats), given.GetValue(rounds));
            if (given.GetValue(summary))
            {
                Summarise(table);
                return;
            }

            table.RoundScored += () => Figures.Print(RoundRecord.Of(table));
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

    private static void Summarise(GameManagerScript table)
    {
        var played = new List<(Bet.TYPE Contract, bool IsWon)>();
        table.RoundScored += () => played.Add((table.BestBet!.Kind, table.RoundResult.DidTakerWin));
        table.SimulateGame();

        double rounds = played.Count;
        Figures.Print(new
        {
            Rounds = played.Count,
            Deals = table.CurrentGameReplay.RoundCount,
            Contracts = played.CountBy(round => round.Contract).OrderBy(count => count.Key)
                .ToDictionary(count => count.Key, count => count.Value / rounds),
            TakerWins = played.Count(round => round.IsWon) / rounds,
            FallbackCards = TarotPlayerScript.FallbackCardCount / (rounds * table.PlayersCount * table.StartCardsByPlayer),
        });
    }
}
