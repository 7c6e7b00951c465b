namespace TarotVesk.Services;

/// <summary>The reply to "getUserTokens"; a negative balance means that the server holds none.</summary>
public sealed class GetUserTokensServiceResponse
{
    public int tk { get; set; }
}

/// <summary>The reply to "getBonusToGrab".</summary>
public sealed class CheckTokensToGrabResponse
{
    /// <summary>1 when a bonus is waiting.</summary>
    public int isValid { get; set; }

    public int amount { get; set; }

    /// <summary>3 for a gift of tokens, the only kind that the game knows.</summary>
    public int type { get; set; }
}
