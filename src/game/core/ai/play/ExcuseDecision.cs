using static TarotVesk.Core.Dice;

namespace TarotVesk.Core;

/// <summary>Second thoughts about a chosen card: would the Excuse save the Petit, a figure or a high trump?</summary>
internal sealed class ExcuseDecision(TarotPlayerScript seat, GameManagerScript table) : Tactic(seat, table)
{
    private const int SAVE_WASTED_BOUT_CHANCE = 80;
    private const int SAVE_EXPOSED_FIGURE_CHANCE = 70;
    private const int HIGH_ATOUT = 16;
    private const float CHEAP_TRICK = 2f;

    /// <summary>The wanted card, or the Excuse. A lead is never changed.</summary>
    public Card ShouldWePlayExcuseInstead(Card wanted, int place, int takerPlace)
    {
        if (GetCardFromHand(Card.COLOR.EXCUSE, Card.EXCUSE) is not { } excuse
            || wanted.IsExcuse || Table.CurrentPliLeadingCard is null)
        {
            return wanted;
        }

        IADebug.ExcuseSeparator(wanted);
        return ShouldSave(wanted, isLast: place == Table.PlayersCount - 1, hasTakerPlayed: takerPlace < place) ? excuse : wanted;
    }

    // The two verdicts, each leaving its marks: save the card with the Excuse, or spend it.
    private static bool Save(string marks)
    {
        Mark(marks);
        return true;
    }

    private static bool Spend(string marks) => !Save(marks);

    private bool ShouldSave(Card wanted, bool isLast, bool hasTakerPlayed)
    {
        // A seat that holds the Petit keeps its Excuse for the Petit.
        bool isPrecious = wanted.IsPetit || (wanted.Score > 1f && !DoIHavePetit);
        if (!isPrecious)
        {
            Mark("B");
            return isLast && ShouldSaveHighAtout(wanted);
        }

        if (Seat.IsTaker || Seat.IsTakerPartner)
        {
            Mark("A1");
            return isLast ? ShouldTakerSaveWhenLast(wanted) : ShouldTakerSave(wanted);
        }

        Mark("A2");
        return hasTakerPlayed ? ShouldDefenderSaveAfterTaker(wanted) : ShouldDefenderSaveBeforeTaker(wanted);
    }

    private bool WinsSoFar(Card card) => card.CardColor == Winning.CardColor ? card.CardValue > Winning.CardValue : card.IsAtout;

    private bool ShouldTakerSaveWhenLast(Card wanted)
    {
        Mark("A");
        if (TakerTeamHolds)
        {
            return false;
        }

        Mark("1");
        if (!WinsSoFar(wanted))
        {
            return Save("A");
        }

        // A bout is wasted on an empty trick, unless this is the Petit's chance to get home.
        bool isWasted = TrickPoints < CHEAP_TRICK && wanted.IsAtout && !(wanted.IsPetit && OutsideAtoutCount > 0);
        return isWasted && RandomChance(SAVE_WASTED_BOUT_CHANCE) && Save("B");
    }

    private bool ShouldTakerSave(Card wanted)
    {
        Mark("B1");
        if (WinsSoFar(wanted))
        {
            return wanted.IsAtout ? ShouldTakerSaveWinningBout(wanted) : ShouldTakerSaveWinningFigure(wanted);
        }

        if (!TakerTeamHolds)
        {
            return Save("E");
        }

        if (IsCut && IsHighestInGame(Winning))
        {
            return Spend("B");
        }

        return Table.WasColorAlreadyPlayed(Winning.CardColor) && IsRunningOut(Winning.CardColor) ? Save("E") : Spend("C");
    }

    private bool ShouldTakerSaveWinningBout(Card bout)
    {
        if (OutsideAtoutCount == 0)
        {
            // Nothing can take the Petit any more, so it waits for the last trick.
            Mark("A1B");
            return bout.IsPetit && Save("1");
        }

        Mark("A1A");
        if (IsHighestInGame(bout))
        {
            return false;
        }

        Mark("1");
        return bout.IsPetit && Save("A");
    }

    private bool ShouldTakerSaveWinningFigure(Card figure)
    {
        Mark("A2");
        if (OutsideAtoutCount == 0)
        {
            return false;
        }

        Mark("A");
        if (IsRunningOut(figure.CardColor))
        {
            return Save("1");
        }

        return !IsHighestInGame(figure) && RandomChance(SAVE_EXPOSED_FIGURE_CHANCE) && Save("2");
    }

    private bool ShouldDefenderSaveAfterTaker(Card wanted)
    {
        Mark("A");
        if (!TakerHolds)
        {
            return false;
        }

        Mark("1");
        if (wanted.IsFigure && wanted.CardColor != Winning.CardColor)
        {
            return Save("A");
        }

        if (wanted.CardColor == Winning.CardColor && Winning.CardValue > wanted.CardValue)
        {
            return Save("B");
        }

        // The master trump is kept for catching the Petit.
        Mark("C");
        return wanted.IsAtout && IsHighestInGame(wanted) && !IsPetitInTrick && Save("1");
    }

    private bool ShouldDefenderSaveBeforeTaker(Card wanted)
    {
        if (WinsSoFar(wanted))
        {
            Mark("B1");
            if (OutsideAtoutCount == 0 || (IsTakerEmptyOnAtout && !MayKnownPartnerHaveAtouts))
            {
                return false;
            }

            Mark(wanted.IsAtout ? "A1" : "A2");
            return !wanted.IsAtout || (CanBeBeatenFromOutside(wanted) && Save("A"));
        }

        if (!Winning.IsAtout)
        {
            return Save("B2B");
        }

        Mark("B2A");
        return CanBeBeatenFromOutside(Winning) ? Save("1") : !AreSidesKnown || TakerTeamHolds;
    }

    // Last to play, and with few figures to keep the Excuse for: a high trump is too good for a poor trick.
    private bool ShouldSaveHighAtout(Card wanted)
    {
        Mark("1");
        if (Table.CurrentPliColor != ATOUT)
        {
            Mark("A");
            return GetFiguresCount() <= 1 && TrickPoints < CHEAP_TRICK && wanted.IsAtout
                && !OneIn(3) && wanted.CardValue >= HIGH_ATOUT;
        }

        if (!wanted.IsAtout)
        {
            return false;
        }

        Mark("B");
        int margin = wanted.CardValue - Winning.CardValue;
        bool hasFewFigures = GetFiguresCount() <= 2;
        if (!IsPetitInTrick && margin > 0 && hasFewFigures && wanted.CardValue >= HIGH_ATOUT && !OneIn(margin))
        {
            return Save("1");
        }

        if (Table.WasPetitPlayed() && TrickPoints <= CHEAP_TRICK && hasFewFigures && margin > 0)
        {
            return Save("2");
        }

        return MyAtouts.Count == 1 && TrickPoints <= CHEAP_TRICK && Save("3");
    }

    // So few are left outside that somebody is about to cut.
    private bool IsRunningOut(Card.COLOR color) => OutsideCount(color) <= 4;
}
