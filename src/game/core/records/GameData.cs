namespace TarotVesk.Core;

/// <summary>What the master of an online room tells a member who joins. Its seats are game indexes.</summary>
public sealed class GameData
{
    public List<TarotPlayer> Players { get; set; } = [];
    public int DealerIndex { get; set; }

    /// <summary>The seat given to the member.</summary>
    public int TargetPlayerGameIndex { get; set; }

    public int RoundCount { get; set; }
}
