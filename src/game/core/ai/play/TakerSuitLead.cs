/*
 * Chooses a lead through a chain of tests in which the first that holds decides, with random draws
 * along the way, so the same hand can give different leads. TakerPlayFirstButNotAtout is the way
 * in: it tries a singleton, then WorkOnLonge, then a master or a small card. WorkOnLonge splits on
 * what the longe still holds: masters, small cards, or figures alone. Despite the entry's name, a
 * trump can come out of several of the deeper branches. The longe is fixed at construction, and
 * everything else is read from the inherited seat and table.
 */
using static TarotVesk.Core.Dice;

namespace TarotVesk.Core;

/// <summary>The taker's side opens a trick in a suit, mostly by working on its longe to make the defence spend trumps.</summary>
internal sealed class TakerSuitLead(TarotPlayerScript seat, GameManagerScript table, Card.COLOR? longe) : Tactic(seat, table)
{
    private const int LEAD_SINGLETON_CHANCE = 30;
    private const int REAL_LONGE = 6;
    private const int ATOUTS_TO_SPARE = 6;
    private const int TOO_MANY_ATOUTS_OUTSIDE = 12;
    private const int HALF_A_SUIT = 7;

    public Card? TakerPlayFirstButNotAtout(bool areDefendersEmptyOnAtout)
    {
        IADebug.Separator("_");
        // The null test matters: with neither a barred suit nor a longe, the two nulls would
        // compare equal and take this branch.
        if (BarredSuit is not null && longe == BarredSuit)
        {
            return Mark("1").Play(TakerPlayFirstFirstRoundNotCalledKingColor());
        }

        Mark("2");
        // The chance is drawn only once a singleton below the figures is found.
        if (Singleton() is { IsFigure: false } singleton && RandomChance(LEAD_SINGLETON_CHANCE))
        {
            return Mark("C").Play(Checked(singleton));
        }

        if (longe is { } longSuit && DoIHaveColor(longSuit))
        {
            return Mark("A").Play(WorkOnLonge(longSuit, areDefendersEmptyOnAtout));
        }

        // Reached with no longe, or with none of its cards left in hand.
        return areDefendersEmptyOnAtout ? Mark("B1").Play(CashAnyMaster()) : Mark("B2").Play(Checked(SmallCard()));
    }

    // Playing a singleton opens a void to cut. One in a fresh suit is the best.
    private Card? Singleton()
    {
        Card? singleton = null;
        foreach (Card.COLOR suit in Pack.Suits)
        {
            if (Length(suit) == 1)
            {
                singleton = Lowest(suit);
                // A suit already played stops the search only on a coin toss. Otherwise a
                // singleton in a later suit replaces this one, and if there is none, this one is
                // still returned.
                if (!Table.WasColorAlreadyPlayed(suit) || RandomChance(EVEN_CHANCE))
                {
                    break;
                }
            }
        }

        return singleton;
    }

    private Card? WorkOnLonge(Card.COLOR longSuit, bool areDefendersEmptyOnAtout)
    {
        CardList cards = Mine(longSuit);
        CardList masters = GetMyColorCardsThatCantBeBeaten(longSuit);
        // Holding few cards of an unled suit leaves more of them to the others, who are then
        // likelier to follow than to cut.
        bool isUnlikelyToBeCut = !WasLed(longSuit) && cards.Count <= SHORT_SUIT;
        if (masters.Count > 0 && (areDefendersEmptyOnAtout || (isUnlikelyToBeCut && RandomChance(EVEN_CHANCE))))
        {
            return DoIHaveExcuse && Hand.Count <= 4 ? Mark("1A").Play(masters.Last()) : Mark("1B").Play(masters.GetRandom());
        }

        Mark("2");
        if (cards.NotFigureCards() is { Count: > 0 } small)
        {
            return Mark("A").Play(LeadWithSmallCardsInLonge(longSuit, small));
        }

        return areDefendersEmptyOnAtout ? Mark("B1").Play(cards.First()) : Mark("B2").Play(SpareLongeFigures());
    }

    // Only figures are left in the longe, and they would be cut.
    private Card? SpareLongeFigures()
    {
        if (SortedHand.SuitCards() is not [var lowest, ..])
        {
            return Mark("B").Play(Checked(SmallCard()));
        }

        if (!DoIHaveAtout || !lowest.IsFigure)
        {
            return Mark("A2").Play(Checked(lowest));
        }

        // With two trumps or more, one of them is not the Petit, so a small trump can spare the
        // figure.
        return MyAtouts.Count > 1 ? Mark("A1B").Play(GetSmallAtoutNotPetit()) : Mark("A1A").Play(Checked(lowest));
    }

    private Card? LeadWithSmallCardsInLonge(Card.COLOR longSuit, CardList small)
    {
        // With no trump outside the king cannot be cut, and Highest gives that king, as nothing in
        // a suit ranks above it.
        if (CardColorNotPlayedWhereIHaveKing() is { } suit && OutsideAtoutCount == 0)
        {
            return Mark("1").Play(Checked(Highest(suit)));
        }

        if (Length(longSuit) >= REAL_LONGE)
        {
            return CalledKingToShow() is { } king ? Mark("2A").Play(king) : Mark("2B").Play(FirstSparingPetit(small));
        }

        // A suit has 14 cards, so this asks whether at most half are outside.
        if (OutsideCount(longSuit) <= HALF_A_SUIT)
        {
            return Mark("3").Play(ClearLonge(small));
        }

        Mark("4");
        if (ShouldThinOutAtouts())
        {
            // ShouldThinOutAtouts has required six trumps, so both indexes exist.
            return CanSparePetit ? Mark("A1").Play(MyAtouts[1]) : Mark("A2").Play(MyAtouts[0]);
        }

        return Mark("B").Play(OpenSideSuit());
    }

    private Card? CalledKingToShow() =>
        FiveSeats && TricksDone >= 1 && Seat.IsTakerPartner
        && Table.CalledKing is { } king && Hand.isInList(king) && OutsideCount(king.CardColor) >= 9
            ? Highest(king.CardColor)
            : null;

    // Few cards of the longe are left outside. The partner, though, takes care not to make the taker cut.
    private Card ClearLonge(CardList small)
    {
        if (StartsWithSparablePetit(small))
        {
            return Mark("A").Play(small[1]);
        }

        Mark("B");
        Card lowest = small.First();
        if (Seat.IsTakerPartner && lowest.CardColor == CalledSuit)
        {
            return Mark("1").Play(LeadOutsideCalledSuit(lowest.CardColor));
        }

        if (Seat.IsTakerPartner && IsVoid(Taker, lowest.CardColor))
        {
            // The search covers the whole hand, so it is not limited to suit cards; the longe's
            // lowest is led only when nothing qualifies.
            return Mark("2").Play(SortedHand.Find(card => !card.IsPetit && !IsVoid(Taker, card.CardColor)) ?? lowest);
        }

        return Mark("3").Play(lowest);
    }

    /// <summary>
    /// The order of the arms matters: suit cards come first, and only then the trumps and the
    /// Excuse, where the second is preferred to the first.
    /// </summary>
    private Card LeadOutsideCalledSuit(Card.COLOR called) => SortedHand.CardsNotInColor(called) switch
    {
        [] => Mark("B1").Play(SortedHand.First()),
        var others when others.SuitCards() is [var plain, ..] => Mark("A1").Play(plain),
        [_, var second, ..] => Mark("A2A").Play(second),
        [var only] => Mark("A2B").Play(only),
    };

    // Like a person, the seat now and then counts a few trumps too many.
    private bool ShouldThinOutAtouts()
    {
        // With 11 trumps outside the limit of 12 is missed, but a miscount of 1 reaches it.
        int miscount = OneIn(4) ? Between(1, 4) : 0;
        return MyAtouts.Count >= ATOUTS_TO_SPARE && !IsPetitOutside && OutsideAtoutCount + miscount >= TOO_MANY_ATOUTS_OUTSIDE;
    }

    private Card? OpenSideSuit()
    {
        CardList suitCards = SortedHand.SuitCards();
        if (suitCards.Count == 0)
        {
            return Mark("1").Play(Hand.First());
        }

        // Only the first side-suit card is looked at. If it is a figure, the lead falls back to
        // the first suit card, even one of the longe, without trying other side suits.
        return suitCards.Find(card => IsSideSuit(card.CardColor)) switch
        {
            null => Mark("2A").Play(Checked(suitCards.First())),
            { IsFigure: true } => Mark("2B1").Play(Checked(suitCards.First())),
            var small => Mark("2B2").Play(Checked(small)),
        };
    }

    private bool IsSideSuit(Card.COLOR suit) =>
        suit != longe && !(Seat.IsTaker && suit == CalledSuit) && !(Seat.IsTakerPartner && IsVoid(Taker, suit));

    private Card? CashAnyMaster()
    {
        Card? small = SmallCard();
        foreach (Card.COLOR suit in Pack.Suits)
        {
            // The barred suit is skipped here because a master is returned without going through
            // Checked.
            if (suit != BarredSuit && GetMyColorCardsThatCantBeBeaten(suit) is [var master, ..])
            {
                return master;
            }
        }

        return small;
    }

    private Card? SmallCard() => PlaySmallCardNotPetit(isTaker: true, isPliStart: true);

    private Card? Checked(Card? card) => ValidateCardForFivePlayersFirstRound(card);
}
