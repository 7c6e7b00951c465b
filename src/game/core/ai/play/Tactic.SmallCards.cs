using static TarotVesk.Core.Dice;

namespace TarotVesk.Core;

// How both sides find a card that costs little, to lead or to throw away.
internal abstract partial class Tactic
{
    /// <summary>Up to this many cards, a suit is short enough for its king to go round before anybody can cut.</summary>
    protected const int SHORT_SUIT = 4;

    /// <summary>With this many cards of a suit outside, every other seat may well be able to follow.</summary>
    protected const int ENOUGH_TO_GO_ROUND = 5;

    protected Card? PlaySmallCardNotPetit(bool isTaker, bool isPliStart)
    {
        IADebug.Separator("-");
        CardList small = SmallSuitCards();
        if (small.Count == 0)
        {
            return Mark("B").Play(CheapestOfTheRest());
        }

        Mark("A");
        if (BarredSuit is { } barred)
        {
            return Mark("1").Play(CheapestOutside(barred, small));
        }

        Mark("2");
        if (!isPliStart || isTaker)
        {
            return Mark("A").Play(small.First());
        }

        // A defender does not lead the taker's suits back.
        return small.Find(card => !WasLedByTakerSide(card.CardColor)) is { } other
            ? Mark("B").Play(other)
            : Mark("C").Play(small.First());
    }

    protected Card? TryToGetSmallestCardOfBiggestLongeExceptAtout(bool isTaker, bool isPliStart)
    {
        IADebug.Separator(":");
        switch (Longe.GetBiggestLongeExceptAtout(Hand).FirstOrDefault())
        {
            case null:
                return Mark("A").Play(PlaySmallCardNotPetit(isTaker, isPliStart)) is { } found
                    ? Mark("2").Play(found)
                    : Mark("1").Play(Hand.FirstOrDefault());
            case { IsAtout: true }:
                return Mark("B").Play(PlaySmallCardNotPetit(isTaker, isPliStart));
            case { IsFigure: true } figure:
                return SmallSuitCards() is [var small, ..] ? Mark("C1").Play(small) : Mark("C2").Play(figure);
            case var lowest:
                return Mark("D").Play(lowest);
        }
    }

    /// <summary>The card, or another if it would open the round in the called suit.</summary>
    protected Card? ValidateCardForFivePlayersFirstRound(Card? card)
    {
        IADebug.Separator("*");
        return card is not null && card.CardColor == BarredSuit && card != Table.CalledKing
            ? Mark("A").Play(TakerPlayFirstFirstRoundNotCalledKingColor())
            : Mark("B").Play(card);
    }

    protected Card? TakerPlayFirstFirstRoundNotCalledKingColor()
    {
        IADebug.Separator("_");
        if (CardColorNotPlayedWhereIHaveKing(except: CalledSuit) is { } suit)
        {
            return Mark("A").Play(Highest(suit));
        }

        Mark("B");
        if (TryToGetSmallestCardOfBiggestLongeExceptAtout(isTaker: true, isPliStart: true) is not { } small)
        {
            return null;
        }

        if (small.CardColor != CalledSuit)
        {
            return ValidateCardForFivePlayersFirstRound(small);
        }

        VeskDebug.LogError("Try to play calledking color");
        CardList allowed = SortedHand.CardsNotInColor(small.CardColor);
        return allowed.Find(card => !card.IsAtout) ?? allowed.Find(card => !card.IsPetit) ?? small;
    }

    /// <summary>A short suit, not led yet, whose king the seat feels like cashing: each one has an even chance.</summary>
    protected Card.COLOR? CardColorNotPlayedWhereIHaveKing(Card.COLOR? except = null)
    {
        foreach (Card.COLOR suit in Pack.Suits)
        {
            if (suit != except && !WasLed(suit) && Length(suit) <= SHORT_SUIT && DoIHaveKing(suit) && OneIn(2))
            {
                return suit;
            }
        }

        return null;
    }

    private CardList SmallSuitCards() => SortedHand.Filter(card => card.IsSuitCard && !card.IsFigure);

    private Card? CheapestOutside(Card.COLOR barred, CardList small)
    {
        if (small.Find(card => card.CardColor != barred) is { } smallCard)
        {
            return Mark("A").Play(smallCard);
        }

        CardList allowed = SortedHand.CardsNotInColor(barred);
        if (allowed.SuitCards() is [var figure, ..])
        {
            return Mark("B1").Play(figure);
        }

        Mark("B2");
        return allowed.NotExcuseCards() switch
        {
            [] => Mark("B").Play(allowed.FirstOrDefault()),
            [{ IsPetit: true }, var next, ..] => Mark("A1").Play(next),
            [var lowest, ..] => Mark("A2").Play(lowest),
        };
    }

    // Only trumps, figures and the Excuse are left: the lowest of them, keeping the Excuse and above all the Petit.
    private Card? CheapestOfTheRest() => SortedHand switch
    {
        [{ IsExcuse: true }, { IsPetit: true }, var third, ..] => Mark("1A").Play(third),
        [{ IsExcuse: true } excuse, { IsPetit: true }] => Mark("1B").Play(excuse),
        [{ IsExcuse: true }, var second, ..] => Mark("2").Play(second),
        [{ IsPetit: true }, var second, ..] => Mark("3").Play(second),
        [var first, ..] => Mark("4").Play(first),
        [] => Mark("4").Play(ReportEmptyHand()),
    };

    private static Card? ReportEmptyHand()
    {
        AnalyticManager.RecordCustomException(
            "PlaySmallCardNotPetitException", "PlaySmallCardNotPetit Exception (8) 0 cards in hand: nothing to choose from");
        return null;
    }
}
