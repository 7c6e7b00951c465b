namespace TarotVesk.Table;

/// <summary>
/// For the developers who tune the season: how many ranked games, and how many bought tokens, it takes to climb from the lowest
/// rank to the first with each stake, when a given share of the games is won. Nothing in the game runs it.
/// </summary>
public sealed class RankedGameDebugComponent
{
    private const int LOWEST_RANK = 21;
    private const int BEST_RANK = 1;
    private const int START_TOKENS = 1000;
    private const int MIXED_STAKES = 3;
    private const int MOST_GAMES_TO_REPORT = 9999;

    /// <summary>The progress that leaves each rank, by rank.</summary>
    public List<int> RankLimit { get; set; } = [.. Enumerable.Range(0, LOWEST_RANK + 1).Select(TokensData.GetRankedGameRankLimit)];

    public int[] BetsFee { get; set; } = [.. Enumerable.Range(0, 3).Select(TokensData.GetRankedGameFee)];

    public int[] BetsPrizes { get; set; } = [.. Enumerable.Range(0, 3).Select(TokensData.GetRankedGamePrize)];

    public int MaxGameToPlay { get; set; } = 5000;

    public int SeasonToSimulate { get; set; } = 100;

    /// <summary>A game is won when a draw from 0 to 99 is at most this.</summary>
    public int ChanceToWinOver100 { get; set; } = 50;

    /// <summary>One line for each stake, and one for stakes drawn at random; each also goes to the log.</summary>
    public List<string> SimulatePlayerSeason()
    {
        List<string> lines = [.. Enumerable.Range(0, MIXED_STAKES + 1).Select(SimulateStake)];
        lines.ForEach(Platform.Log.Info);
        return lines;
    }

    private string SimulateStake(int stakeChoice)
    {
        (long games, long bought, long ranks) = (0, 0, 0);
        for (int season = 0; season < SeasonToSimulate; season++)
        {
            var played = PlaySeason(stakeChoice);
            (games, bought, ranks) = (games + played.Games, bought + played.Bought, ranks + played.Rank);
        }

        long Average(long total) => SeasonToSimulate > 0 ? total / SeasonToSimulate : 0;
        string label = stakeChoice == MIXED_STAKES ? "33% de chaque mise" : $"Mise {stakeChoice}";
        return Average(games) <= MOST_GAMES_TO_REPORT
            ? $"{label}: Rang 1 atteint en {Average(games)} parties et {Average(bought)} jetons achetés"
            : $"{label}: Rang maximal atteint: {Average(ranks)} et {Average(bought)} jetons achetés";
    }

    private (int Games, int Bought, int Rank) PlaySeason(int stakeChoice)
    {
        (int rank, int progress, int tokens, int games, int bought) = (LOWEST_RANK, 0, START_TOKENS, 0, 0);
        while (games < MaxGameToPlay && rank != BEST_RANK)
        {
            int stake = stakeChoice == MIXED_STAKES ? DrawStake() : stakeChoice;
            int fee = BetsFee[stake];
            int shortfall = Math.Max(fee - tokens, 0);
            tokens = Math.Max(tokens - fee, 0);
            bool isWon = Rng.Range(0, 100) <= ChanceToWinOver100;
            tokens += isWon ? BetsPrizes[stake] : 0;
            (rank, progress) = Climb(rank, progress, isWon ? BetsPrizes[stake] : -fee);
            (games, bought) = (games + 1, bought + shortfall);
        }

        return (games, bought, rank);
    }

    private static int DrawStake() => Rng.Range(0, 100) switch
    {
        >= 67 => 2,
        >= 34 => 1,
        _ => 0,
    };

    // Progress beyond a rank's limit carries into the next; a loss below nothing drops a rank, to the top of the one below.
    private (int Rank, int Progress) Climb(int rank, int progress, int change)
    {
        if (change > 0)
        {
            progress += change;
            while (rank > BEST_RANK && progress >= RankLimit[rank])
            {
                (progress, rank) = (progress - RankLimit[rank], rank - 1);
            }
        }

        while (change < 0)
        {
            if (progress + change >= 0)
            {
                return (rank, progress + change);
            }

            if (rank == LOWEST_RANK)
            {
                return (rank, 0);
            }

            (change, rank) = (change + progress, rank + 1);
            progress = RankLimit[rank];
        }

        return (rank, progress);
    }
}
