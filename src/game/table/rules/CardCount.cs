namespace TarotVesk.Table;

/// <summary>The card points and the bouts that the two sides have at the end of a round.</summary>
public readonly record struct CardCount(float TakerPoints, float DefendersPoints, int TakerBouts)
{
    /// <summary>The worthless card that is given in exchange for the Excuse.</summary>
    public const float EXCUSE_EXCHANGE_POINTS = 0.5f;

    public static CardCount Of(PlayedRound round)
    {
        CardCount count = default;
        foreach (Pli trick in round.Tricks)
        {
            bool isTakersTrick = round.IsTakerSide(trick.WinnerIndex);
            for (int seat = 0; seat < round.SeatCount; seat++)
            {
                Card card = trick.Cards[seat];
                if (card.IsExcuse)
                {
                    // It stays with its side, unless it was kept for the last trick by a side that made no chelem.
                    bool changesSides = trick == round.Tricks[^1] && !round.DidSideWinEvery(seat);
                    count = count.AddExcuse(card, toTaker: round.IsTakerSide(seat) != changesSides, isTakersTrick);
                }
                else
                {
                    count = count.Add(card.Score, card.IsBout, isTakersTrick);
                }
            }
        }

        bool isTakersEcart = round.Contract.Kind != Bet.TYPE.GARDE_CONTRE_CHIEN;
        return round.Ecart.Aggregate(count, (sum, card) => sum.Add(card.Score, card.IsBout, isTakersEcart));
    }

    private CardCount AddExcuse(Card excuse, bool toTaker, bool isTakersTrick) =>
        Add(excuse.Score - EXCUSE_EXCHANGE_POINTS, isBout: true, toTaker).Add(EXCUSE_EXCHANGE_POINTS, isBout: false, isTakersTrick);

    private CardCount Add(float points, bool isBout, bool toTaker) => toTaker
        ? this with { TakerPoints = TakerPoints + points, TakerBouts = TakerBouts + (isBout ? 1 : 0) }
        : this with { DefendersPoints = DefendersPoints + points };
}
