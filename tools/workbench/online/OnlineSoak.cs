/*
 * Plays a run of seeded online games through TroubledGame and reduces them to printed figures and
 * an exit code. Run plays the seeds one after another, and Play names on the error stream each
 * seed that went wrong, so that it can be played alone with --games 1. StatesWithoutMishap shows
 * what the run did not exercise: the lasting states in which no mishap fell.
 */
using TarotVesk.Players;

namespace Workbench;

/// <summary>Plays online games between real clients who lag, leave and go silent, looking for stalls and disagreements.</summary>
internal static class OnlineSoak
{
    public static Command Create()
    {
        var games = new Option<int>("--games") { DefaultValueFactory = _ => 30 };
        var seed = new Option<int>("--seed") { Description = "That of the first game; each takes the next.", DefaultValueFactory = _ => 1 };
        var command = new Command("online", "Plays whole online games on a bad network.") { games, seed };
        command.SetAction(given => Run(given.GetValue(games), given.GetValue(seed)));
        return command;
    }

    private static int Run(int games, int firstSeed)
    {
        // Thirty games from seed 1 take seeds 1 to 30. OfType drops the nulls of games that threw,
        // and the list keeps the later figures from playing the games again.
        List<TroubledGame> played = [.. Enumerable.Range(firstSeed, games).Select(Play).OfType<TroubledGame>()];
        var mishaps = played.SelectMany(game => game.Mishaps).ToList();
        int finished = played.Count(game => game.IsFinished);
        int disagreements = played.Count(game => game.HasDisagreement);
        // The states are grouped by number of seats because fewer of them are expected when there
        // are not five. An empty list means that mishaps reached each expected state.
        Figures.Print(new
        {
            Games = games,
            Finished = finished,
            Disagreements = disagreements,
            JoinedAgain = played.Sum(game => game.JoinedAgain),
            Mishaps = mishaps.Count,
            MasterMishaps = mishaps.Count(mishap => mishap.ToMaster),
            StatesWithoutMishap = played.GroupBy(game => game.Seats).OrderBy(seats => seats.Key).ToDictionary(
                seats => $"{seats.Key}",
                seats => StatesWithoutMishap(seats, _ => true)),
            StatesWithoutMasterMishap = played.GroupBy(game => game.Seats).OrderBy(seats => seats.Key).ToDictionary(
                seats => $"{seats.Key}",
                seats => StatesWithoutMishap(seats, mishap => mishap.ToMaster)),
        });
        // A game that threw is missing from played, so finished stays below games and the exit
        // code is 1.
        return finished == games && disagreements == 0 ? 0 : 1;
    }

    // Only at five seats does a king get called, and do the bids stay ended while it is awaited.
    private static IEnumerable<string> StatesWithoutMishap(
        IEnumerable<TroubledGame> games, Func<(Mishap Mishap, string State, bool ToMaster), bool> counts) =>
        TroubledGame.LastingStates
            .Where(state => games.First().Seats == 5
                || state is not (GameManagerScript.MultiPlayerState.SetCalledKing or GameManagerScript.MultiPlayerState.EndBets))
            .Select(state => $"{state}")
            .Except(games.SelectMany(game => game.Mishaps).Where(counts).Select(mishap => mishap.State));

    // A game that throws is one that did not finish.
    private static TroubledGame? Play(int seed)
    {
        try
        {
            TroubledGame game = TroubledGame.Play(seed);
            // A bad game is reported but still returned, so that its mishaps and disagreement
            // count in the figures.
            if (!game.IsFinished || game.HasDisagreement)
            {
                Console.Error.WriteLine($"Seed {seed}, {game}");
            }

            return game;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"Seed {seed}: {failure}");
            return null;
        }
    }
}
