namespace TarotVesk.Table;

// What a player can remember of the round's finished tricks.
public sealed partial class GameManagerScript
{
    /// <summary>A suit only counts as played from this many cards, since a single one may have been a discard.</summary>
    private const int CARDS_OF_A_PLAYED_SUIT = 2;

    /// <summary>By visual index; null before the first trick has ended.</summary>
    public List<Card>? LastPliCards => PliIndex > 0 ? [.. PliHistory[^1].Cards] : null;

    /// <summary>The visual index of the seat that has won every trick so far, or -1.</summary>
    public int GetChelemWinnerIndex() => PlayedRound.SoleWinner(PliHistory);

    /// <summary>The colour's cards that no finished trick holds, lowest first.</summary>
    public CardList GetCardsStillInGameForColor(Card.COLOR color)
    {
        uint gone = GoneValues(color);
        var left = new CardList(Pack.OfColor(color).Length);
        foreach (Card card in Pack.OfColor(color))
        {
            if ((gone & (1u << card.CardValue)) == 0)
            {
                left.Add(card);
            }
        }

        return left;
    }

    public bool WasColorAlreadyPlayedInAPreviousPli(Card.COLOR color) => GoneValues(color) != 0;

    public bool WasColorAlreadyPlayed(Card.COLOR color) =>
        uint.PopCount(GoneValues(color)) >= (color == Card.COLOR.ATOUT ? 1 : CARDS_OF_A_PLAYED_SUIT);

    public bool WasCalledKingColorAlreadyPlayed() => m_calledKing is not null && WasColorAlreadyPlayed(m_calledKing.CardColor);

    public bool DidTakerStartPliWithColor(Card.COLOR color) => TakerPliStartColors.Contains(color);

    /// <summary>The seats that may still hold a trump, as far as the table knows.</summary>
    public int GetPlayersWithAtoutCount() => Players.Count(seat => !seat.IsOfficialyEmptyOnColor[(int)Card.COLOR.ATOUT]);

    // A bit for each value of the colour that lies in a finished trick.
    private uint GoneValues(Card.COLOR color)
    {
        uint gone = 0;
        foreach (Pli pli in PliHistory)
        {
            foreach (Card card in pli.Cards)
            {
                gone |= card.CardColor == color ? 1u << card.CardValue : 0;
            }
        }

        return gone;
    }
}
