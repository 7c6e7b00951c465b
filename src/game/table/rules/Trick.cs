namespace TarotVesk.Table;

/// <summary>What the cards of a trick, finished or not, say about it.</summary>
/// <param name="Cards">One slot a seat; null until the seat has played.</param>
/// <param name="Starter">The seat that leads.</param>
/// <param name="SeatCount">The slots in use.</param>
public readonly record struct Trick(List<Card> Cards, int Starter, int SeatCount)
{
    /// <summary>The colour to follow: that of the first card, or of the second after an Excuse. Null until it is played.</summary>
    public Card.COLOR? LeadColor => CardAt(IsLedByExcuse ? 1 : 0)?.CardColor;

    public bool IsLedByExcuse => CardAt(0) is { IsExcuse: true };

    public Card? StrongestAtout => Highest(Card.COLOR.ATOUT);

    /// <summary>A suit was led and somebody trumped it.</summary>
    public bool IsCut => LeadColor is not (null or Card.COLOR.ATOUT) && StrongestAtout is not null;

    /// <summary>The seat with the best card so far, or the one about to set the colour.</summary>
    public int Leader
    {
        get
        {
            if (LeadColor is not { } lead)
            {
                return SeatAt(IsLedByExcuse ? 1 : 0);
            }

            return Cards.IndexOf(StrongestAtout ?? Highest(lead)!);
        }
    }

    public int SeatAt(int position) => (Starter + position) % SeatCount;

    public int PositionOf(int seat) => (seat - Starter + SeatCount) % SeatCount;

    public Card? Highest(Card.COLOR color)
    {
        Card? highest = null;
        for (int seat = 0; seat < SeatCount; seat++)
        {
            if (Cards[seat] is { } card && card.CardColor == color && (highest is null || card.CardValue > highest.CardValue))
            {
                highest = card;
            }
        }

        return highest;
    }

    private Card? CardAt(int position) => Cards[SeatAt(position)];
}
