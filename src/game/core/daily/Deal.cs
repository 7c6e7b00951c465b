namespace TarotVesk.Core;

/// <summary>One daily deal: the order of the cards, and the seat from which the dealer is counted.</summary>
public sealed class Deal
{
    public const int PLAYERS_COUNT = 4;

    public int DealerIndex { get; set; }
    public string DealString { get; set; } = "";

    public bool IsValid => DealerIndex is >= 0 and < PLAYERS_COUNT && Deck.IsValidDealString(DealString);
}
