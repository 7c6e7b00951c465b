namespace TarotVesk.Core;

/// <summary>The computer taker's écart: it empties its short suits, to be able to trump them.</summary>
public static class EcartChoice
{
    /// <summary>Adds cards of the hand to <paramref name="ecart"/> until it is the size of the chien.</summary>
    public static void Complete(CardList ecart, CardList hand, int chienSize, Card? calledKing)
    {
        CardList free = hand.Filter(card => !ecart.isInList(card)).OrderByValueAscending();
        CardList candidates = free.EcartSelectableCards();

        // The called suit goes last, as it is the way to the partner; trumps go only when nothing else can.
        IEnumerable<Card> byPreference = Pack.Suits
            .OrderBy(suit => suit == calledKing?.CardColor)
            .ThenBy(candidates.ColorCount)
            .SelectMany(candidates.CardsFromColor)
            .Concat(free.AtoutsExceptBouts());

        ecart.AddRange(byPreference.Take(chienSize - ecart.Count));
    }
}
