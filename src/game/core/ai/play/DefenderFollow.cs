using static TarotVesk.Core.Dice;

namespace TarotVesk.Core;

/// <summary>A defender plays into a trick that somebody else opened, before or after the taker's side.</summary>
/// <remarks>Without a partner at the table, <c>hasPartnerPlayed</c> is true.</remarks>
internal sealed partial class DefenderFollow(
    TarotPlayerScript seat, GameManagerScript table, bool hasTakerPlayed, bool hasPartnerPlayed, bool isLastToPlay)
    : Tactic(seat, table)
{
    private const int KEEP_KING_CHANCE = 80;
    private const int WORN_SUIT = 9;

    private bool IsPartnerToCome => FiveSeats && !hasPartnerPlayed;

    private bool IsThereAnyChanceDefenderToBeCoupe => !IsTakerSideVoid(ATOUT) && OutsideAtoutCount > 0;

    private bool DidDefenderPlayedUnbeatableAtout =>
        !TakerHolds && !Table.IsTakerPartnerLeadingThePli && Winning.IsAtout && IsHighestInGame(Winning);

    public Card? PlayCaseDefenderPlayNotFirst()
    {
        Mark("D");
        bool hasTakerSidePlayed = hasTakerPlayed && AreSidesKnown && !IsPartnerToCome;
        if (!isLastToPlay && !hasTakerSidePlayed)
        {
            return Mark("2").Play(PlayBeforeTaker());
        }

        bool defenceHolds = AreSidesKnown && !TakerHolds && !TakerTeamHolds;
        return defenceHolds ? Mark("1A").Play(LoadOurTrick()) : Mark("1B").Play(ContestTakersTrick());
    }

    // Following low with a figure tells the other defenders to keep off the suit.
    private Card FollowLow()
    {
        Card lowest = Mine(Lead).First();
        if (lowest.IsFigure)
        {
            VeskDebug.Log("Warning I only have figures left");
            Seat.OfficialyOnlyHaveFigureLeftForColor[(int)Lead] = true;
        }

        return lowest;
    }

    private Card? DiscardSmall() => TryToGetSmallestCardOfBiggestLongeExceptAtout(isTaker: false, isPliStart: false);

    /// <summary>The lowest trump; if that is the Petit, only when this looks like its chance to get home.</summary>
    private Card PlaySmallAtoutWisely()
    {
        IADebug.Separator("+");
        if (!CanSparePetit)
        {
            return Mark("2").Play(MyAtouts.First());
        }

        Mark("1");
        (Card petit, Card next) = (MyAtouts[0], MyAtouts[1]);
        if (!IsThereAnyChanceDefenderToBeCoupe)
        {
            VeskDebug.Log($"Taker is empty {IsTakerEmptyOnAtout} /  atout still in game except mine {OutsideAtoutCount}");
            return Mark("A").Play(next);
        }

        if (!AreSidesKnown)
        {
            return Mark("C").Play(next);
        }

        if (DidDefenderPlayedUnbeatableAtout)
        {
            return Mark("B").Play(petit);
        }

        if (IsPartnerToCome)
        {
            return Mark("D").Play(next);
        }

        if (Table.IsTakerPartnerLeadingThePli)
        {
            return isLastToPlay && !IsCut ? Mark("G1").Play(petit) : Mark("G2").Play(next);
        }

        bool isFirstToCut = Lead != ATOUT && !IsCut;
        return !isLastToPlay || isFirstToCut || (!FiveSeats && !TakerHolds) ? Mark("F").Play(petit) : Mark("E").Play(next);
    }

    /// <summary>Points for a trick that the defence has won, taken from a short suit, where they are most at risk.</summary>
    private Card? DefenderPlayAFigureWeAreSureToWin()
    {
        IADebug.Separator("!");
        CardList figures = TopFiguresOfShortSuits().OrderByValueAscending();
        if (figures is not [.., var best])
        {
            return Mark("B").Play(DiscardSmall());
        }

        if (!best.IsRoi)
        {
            return Mark("A2").Play(best);
        }

        // A king that can still win a trick of its own, or that guards the taker's suit, is worth keeping.
        if ((InGame(best.CardColor).Count <= WORN_SUIT || !RandomChance(KEEP_KING_CHANCE)) && !WasLedByTakerSide(best.CardColor))
        {
            return Mark("A1B").Play(best);
        }

        return figures.FindLast(figure => !figure.IsRoi) is { } lesser
            ? Mark("A1A1").Play(lesser)
            : Mark("A1A2").Play(figures.Prepend(best).MinBy(king => InGame(king.CardColor).Count));
    }

    private CardList TopFiguresOfShortSuits()
    {
        var figures = new CardList();
        foreach (Card.COLOR suit in Pack.Suits)
        {
            if (Length(suit) <= 5 && Highest(suit) is { IsFigure: true } figure)
            {
                figures.Add(figure);
            }
        }

        return figures;
    }
}
