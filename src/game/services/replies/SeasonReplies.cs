namespace TarotVesk.Services;

/// <summary>The reply to "setRankedGameGains": the season's total before and after the game.</summary>
public sealed class SetRankedGainsServiceResponse
{
    public int lastProgress { get; set; }
    public int progress { get; set; }
}

/// <summary>The reply to "getServerStart", in milliseconds of Unix time.</summary>
public sealed class ServerStartResponse
{
    /// <summary>When the server's process started.</summary>
    public long started { get; set; }

    /// <summary>The server's clock as it answered; older servers leave it out.</summary>
    public long? now { get; set; }

    /// <summary>
    /// When the server last saw a room of the asking player end while it was up; null when it never did, or cannot say.
    /// </summary>
    public long? roomLeft { get; set; }
}

/// <summary>A player's total for the season.</summary>
public sealed class GetRankedGainsServiceResponse
{
    public int gains { get; set; }
}

/// <summary>A page of "getSeasonRankings" or "getSeasonDayRankings", best first.</summary>
public sealed class GetSeasonRankingServiceResponse
{
    public SeasonRanking[]? scores { get; set; }

    /// <summary>The rank of the page's first row.</summary>
    public int start { get; set; }

    /// <summary>The asking player's position in the whole ranking, from 0; -1 when unranked.</summary>
    public int userIndex { get; set; }
}

/// <summary>A row of the season's leaderboard.</summary>
public sealed class SeasonRanking
{
    public int rank { get; set; }
    public string? name { get; set; }
    public int gains { get; set; }
}

/// <summary>The reply to "getLastSeasonResults".</summary>
public sealed class GetLastSeasonResultsServiceResponse
{
    public SeasonWinner[]? winners { get; set; }

    /// <summary>The asking player's final rank; 0 or less when unranked.</summary>
    public int user { get; set; }
}

/// <summary>A step of last season's podium.</summary>
public sealed class SeasonWinner
{
    public string? name { get; set; }
    public string? avatar { get; set; }
    public int gains { get; set; }
}

/// <summary>The reply to "redeemSeasonPrize"; the rank is 0 or less when unranked.</summary>
public sealed class CheckLastSeasonResultsServiceResponse
{
    public int rank { get; set; }
    public int tokens { get; set; }
    public int prize { get; set; }
}
