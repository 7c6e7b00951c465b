namespace TarotVesk.Services;

/// <summary>The reply to "getDealAndReplay".</summary>
public sealed class GetDailyDealResponse
{
    public List<ServiceDeal>? Deals { get; set; }
    public int DealId { get; set; }
    public string? Replay { get; set; }
}

/// <summary>A deal string and the seat that deals it.</summary>
public sealed class ServiceDeal
{
    public string? deal { get; set; }
    public int dealer { get; set; }
}

/// <summary>The reply to "setDailyScore" and "getDailyScore".</summary>
public sealed class DailyScoreServiceResponse
{
    public int rank { get; set; }
    public int playersCount { get; set; }
    public int bestScore { get; set; }
    public int bestUserScore { get; set; }
}
