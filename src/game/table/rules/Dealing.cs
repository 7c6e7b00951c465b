namespace TarotVesk.Table;

/// <summary>How the pack is shared out between the hands and the chien.</summary>
public static class Dealing
{
    private const int PACKET_SIZE = 3;

    public static int ChienSize(int seatCount) => seatCount == 5 ? 3 : 6;

    /// <summary>The cards in each hand, which is also the number of tricks in a round.</summary>
    public static int HandSize(int seatCount) => (Deck.TOTAL_CARDS - ChienSize(seatCount)) / seatCount;

    /// <summary>Empties the pile in packets of three, from the seat after the dealer; the chien is filled on the way.</summary>
    public static DealtCards Deal(List<Card> pile, int seatCount, int dealer)
    {
        var dealt = new DealtCards([.. Enumerable.Range(0, seatCount).Select(_ => new CardList(HandSize(seatCount)))], []);
        int turnSize = PACKET_SIZE * seatCount;
        while (pile.Count >= turnSize)
        {
            for (int place = 1; place <= seatCount; place++)
            {
                Draw(pile, PACKET_SIZE, dealt.Hands[(dealer + place) % seatCount]);

                // The last card of the pack may never go to the chien, so an odd one goes there during the last turn.
                if (pile.Count < turnSize && pile.Count > turnSize - PACKET_SIZE)
                {
                    Draw(pile, 1, dealt.Chien);
                }
            }

            if (pile.Count > turnSize)
            {
                Draw(pile, 1, dealt.Chien);
            }
        }

        return dealt;
    }

    /// <summary>The Petit with no other trump and no Excuse to shelter it, which voids the deal.</summary>
    public static bool IsPetitSec(CardList hand) =>
        hand.ColorCount(Card.COLOR.ATOUT) == 1 && hand.isInList(Card.Petit) && hand.Excuse() is null;

    private static void Draw(List<Card> pile, int count, CardList receiver)
    {
        for (int drawn = 0; drawn < count; drawn++)
        {
            receiver.Add(pile[drawn]);
        }

        pile.RemoveRange(0, count);
    }
}

/// <summary>The outcome of a deal: the hands by visual index, each in the order received, and the chien.</summary>
public sealed record DealtCards(IReadOnlyList<CardList> Hands, CardList Chien);
