namespace TarotVesk.Services;

/// <summary>A player's rating after a game.</summary>
public sealed class SetScoreServiceResponse
{
    public int newElo { get; set; }
    public int rank { get; set; }
}

/// <summary>A player's rating.</summary>
public sealed class GetScoreServiceResponse
{
    public int elo { get; set; }
    public int rank { get; set; }
}

/// <summary>Which page of the ratings to send.</summary>
public sealed class GetScoresServiceCall
{
    public int start_rank { get; set; }
    public int page_size { get; set; }
}

/// <summary>A page of the ratings, best first.</summary>
public sealed class GetScoresServiceResponse
{
    public EloRanking[]? scores { get; set; }
    public int start { get; set; }
    public int userIndex { get; set; }
}

/// <summary>A row of the ratings.</summary>
public sealed class EloRanking
{
    public int rank { get; set; }
    public string? name { get; set; }
    public int elo { get; set; }
}
