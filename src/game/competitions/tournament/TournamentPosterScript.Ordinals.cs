namespace TarotVesk.Competitions;

public partial class TournamentPosterScript
{
    /// <summary>What follows a place's digits: 1er, 2e and 21e in French; 1st, 2nd, 11th and 21st in English.</summary>
    public static string GetRankingLabel(int rank) => Localization.Get((rank % 10, rank % 100) switch
    {
        _ when rank == 1 => "RankPosition0",
        (1, not 11) => "RankPositionEndingIn1",
        (2, not 12) => "RankPositionEndingIn2",
        (3, not 13) => "RankPositionEndingIn3",
        _ => "RankPosition1",
    });
}
