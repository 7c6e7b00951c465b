namespace TarotVesk.Competitions;

/// <summary>Elo ratings after a game, against one opponent or a whole table.</summary>
public static class EloCalculator
{
    /// <summary>What a player who has no rating yet, written 0, starts from.</summary>
    public const int DEFAULT_ELO = 1000;

    public const int COEF_BEGINNER = 40;
    public const int COEF_INTERMEDIATE = 20;
    public const int COEF_EXPERT = 10;

    private const int BEGINNER_MATCH_COUNT = 30;
    private const int HIGHEST_INTERMEDIATE_ELO = 2400;

    /// <summary>The lead that makes a player ten times likelier to win; a greater one counts for no more.</summary>
    private const int TENFOLD_LEAD = 400;

    private static readonly float[] MatchResultFactor = [1, 0, 0.5f];

    public enum MatchResult
    {
        Win,
        Lose,
        Tie,
    }

    public static int GetNewElo(int oldElo, int opponentElo, MatchResult result, int totalMatchPlayed)
    {
        int own = Rated(oldElo);
        return (int)(own + Change(own, ExpectedScore(own, opponentElo), result, totalMatchPlayed));
    }

    /// <summary>Takes the game as one contest among all the players.</summary>
    public static int GetNewElo(int oldElo, int[] opponentsElo, MatchResult result, int totalMatchPlayed)
    {
        int own = Rated(oldElo);
        float expected = Strength(own) / (Strength(own) + opponentsElo.Sum(Strength));
        return (int)(own + Change(own, expected, result, totalMatchPlayed));
    }

    /// <summary>Takes the game as a duel with each opponent.</summary>
    public static int GetNewElo2(int oldElo, int[] opponentsElo, MatchResult result, int totalMatchPlayed)
    {
        int own = Rated(oldElo);
        float change = opponentsElo.Sum(other => Change(own, ExpectedScore(own, other), result, totalMatchPlayed));
        return (int)MathF.Round(own + change);
    }

    /// <summary>The new rating of everybody at a table, where each winner has beaten each of the others.</summary>
    public static int[] GetNewElo(int[] oldElo, IReadOnlyList<int> winnersIndex, int[] matchCounts)
    {
        int[] ratings = [.. oldElo.Select(Rated)];
        IEnumerable<int> seats = Enumerable.Range(0, ratings.Length);

        int Duel(int seat, int other)
        {
            MatchResult result = DuelResult(winnersIndex.Contains(seat), winnersIndex.Contains(other));
            return GetNewElo(ratings[seat], ratings[other], result, matchCounts[seat]) - ratings[seat];
        }

        return [.. seats.Select(seat => ratings[seat] + seats.Where(other => other != seat).Sum(other => Duel(seat, other)))];
    }

    private static MatchResult DuelResult(bool won, bool otherWon) => (won, otherWon) switch
    {
        (true, false) => MatchResult.Win,
        (false, true) => MatchResult.Lose,
        _ => MatchResult.Tie,
    };

    private static int Rated(int elo) => elo == 0 ? DEFAULT_ELO : elo;

    private static float Strength(int elo) => MathF.Pow(10, (float)elo / TENFOLD_LEAD);

    private static float ExpectedScore(int own, int opponent) => 1 / (1 + Strength(-Math.Min(own - opponent, TENFOLD_LEAD)));

    private static float Change(int own, float expected, MatchResult result, int matchCount) =>
        Coefficient(own, matchCount) * (MatchResultFactor[(int)result] - expected);

    private static int Coefficient(int elo, int matchCount) => (matchCount, elo) switch
    {
        ( <= BEGINNER_MATCH_COUNT, _) => COEF_BEGINNER,
        (_, <= HIGHEST_INTERMEDIATE_ELO) => COEF_INTERMEDIATE,
        _ => COEF_EXPERT,
    };
}
