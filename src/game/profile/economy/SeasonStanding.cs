namespace TarotVesk.Profile;

/// <summary>A season rank, from 21 up to 1, and the progress made within it.</summary>
public readonly record struct SeasonStanding(int Rank, int Progress)
{
    public const int BEST_RANK = 1;

    public static SeasonStanding Of(int totalProgress)
    {
        int rank = VeskPlayer.SEASON_MAX_RANK;
        int left = totalProgress;
        while (rank > BEST_RANK && left >= TokensData.GetRankedGameRankLimit(rank))
        {
            left -= TokensData.GetRankedGameRankLimit(rank);
            rank--;
        }

        return new SeasonStanding(rank, left);
    }
}
