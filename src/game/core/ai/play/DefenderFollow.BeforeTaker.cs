/*
 * Chooses a defender's card by what the hand allows: follow the led colour, else cut, else
 * discard. PlayBeforeTaker makes that split and weighs the trick's points only for a cut. Mark
 * runs before the argument of Play is evaluated, so the debug trail reads from the outer choice
 * inward. A null or illegal result goes back to TarotPlayerScript, which plays the first legal
 * card instead.
 */
using static TarotVesk.Core.Dice;

namespace TarotVesk.Core;

// The taker, or a seat that may be the partner, has yet to play, so a defender has to guess.
internal sealed partial class DefenderFollow
{
    /// <summary>
    /// The limit itself counts as poor: 4 points go to CutPoorTrick, 4.5 to CutRichTrick.
    /// </summary>
    private const float RICH_TRICK = 4f;

    private Card? PlayBeforeTaker()
    {
        if (DoIHaveColor(Lead))
        {
            return Lead == ATOUT ? Mark("A1").Play(FollowAtout()) : Mark("A2").Play(FollowSuit());
        }

        if (!DoIHaveAtout)
        {
            return Mark("B2").Play(Discard());
        }

        return TrickPoints > RICH_TRICK ? Mark("B1A").Play(CutRichTrick()) : Mark("B1B").Play(CutPoorTrick());
    }

    private Card? FollowAtout()
    {
        if (MasterAtouts is [var master, ..])
        {
            return Mark("A").Play(master);
        }

        if (Overtrumps is [var cheapest, ..])
        {
            return Mark("B1").Play(cheapest);
        }

        Mark("B2");
        if (IsTakerEmptyOnAtout && !MayKnownPartnerHaveAtouts)
        {
            return Mark("B").Play(PlaySmallAtoutWisely());
        }

        // No trump here can overtake, so the Petit is risked only under an unbeatable trump with
        // the sides known; PlaySmallAtoutWisely may still hold it back.
        return IsHighestInGame(Winning) && AreSidesKnown
            ? Mark("A2").Play(PlaySmallAtoutWisely())
            : Mark("A1").Play(GetSmallAtoutNotPetit());
    }

    private Card? FollowSuit()
    {
        if (!DoIHaveFigures(Lead))
        {
            return Mark("B").Play(Lowest(Lead));
        }

        // A taker who is void can take a figure only by cutting, so the highest card goes in once
        // no trump threatens it.
        if (IsVoid(Taker, Lead))
        {
            return IsThereAnyChanceDefenderToBeCoupe ? Mark("A1B").Play(FollowLow()) : Mark("A1A").Play(Highest(Lead));
        }

        return ShouldRiskMasterFigure() ? Mark("A2A").Play(Highest(Lead)) : Mark("A2B").Play(FollowLow());
    }

    // Once in a long while, in a suit that has hardly been played, bet that the taker does not cut it.
    private bool ShouldRiskMasterFigure() =>
        InGame(Lead).Count >= 12 && OutsideCount(Lead) >= 7 && GetMyColorCardsThatCantBeBeaten(Lead).Count > 0
        && Rng.Range(0, 15) == 5;

    private Card? CutRichTrick()
    {
        // In the first two tricks a master trump is not spent here, however rich the trick.
        if (TricksDone >= 2 && MasterAtouts is [var master, ..])
        {
            return Mark("1").Play(master);
        }

        if (!IsCut)
        {
            return Mark("2B").Play(GetSmallAtoutNotPetit());
        }

        return Overtrumps is [var cheapest, ..] ? Mark("2A1").Play(cheapest) : Mark("2A2").Play(GetSmallAtoutNotPetit());
    }

    private Card? CutPoorTrick()
    {
        if (IsCut)
        {
            return Overtrumps is [var cheapest, ..] ? Mark("1A").Play(cheapest) : Mark("1B").Play(GetSmallAtoutNotPetit());
        }

        // A middling trump makes the taker pay for overcutting.
        Card? middling = IsTakerEmptyOnAtout ? null : MyAtouts.FindLast(atout => atout.CardValue is >= 8 and <= 13);
        // MyAtouts runs upwards, so FindLast takes the top of the range: 3, 9, 12, 18 gives 12.
        return Mark("2").Play(middling ?? GetSmallAtoutNotPetit());
    }

    private Card? Discard()
    {
        if (DidDefenderPlayedUnbeatableAtout && AreSidesKnown)
        {
            return Mark("C").Play(DefenderPlayAFigureWeAreSureToWin());
        }

        if (!IsThereAnyChanceDefenderToBeCoupe)
        {
            return Mark("A").Play(DiscardSmall());
        }

        if (!RandomChance(EVEN_CHANCE))
        {
            return Mark("B2").Play(DiscardSmall());
        }

        if (!IsHighestInGame(Winning))
        {
            return Mark("B1A").Play(DiscardSmall());
        }

        // Even under a master card, a figure is withheld if the taker's side would collect it.
        return TakerTeamHolds ? Mark("B1C").Play(DiscardSmall()) : Mark("B1B").Play(DefenderPlayAFigureWeAreSureToWin());
    }
}
