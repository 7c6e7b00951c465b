using static TarotVesk.Core.Dice;

namespace TarotVesk.Core;

/// <summary>The taker, or the partner, plays into a trick that somebody else opened. This file is the last seat's play.</summary>
internal sealed partial class TakerFollow(TarotPlayerScript seat, GameManagerScript table, int place, int teammatePlace)
    : Tactic(seat, table)
{
    private const int RUSH_PETIT_CHANCE = 20;

    /// <summary>With more trumps than all the others together, the Petit can wait for the last trick.</summary>
    private bool CanIBringPetitAuBout => OutsideAtoutCount < MyAtouts.Count;

    public Card? PlayCaseTakerPlayNotFirst()
    {
        Mark("B");
        return place == Table.PlayersCount - 1 ? Mark("1").Play(PlayLast()) : Mark("2").Play(PlayWithOthersToCome());
    }

    private Card? PlayLast()
    {
        if (DoIHaveColor(Lead))
        {
            return IsCut ? Mark("A1").Play(LoadOrDuck()) : Mark("A2").Play(FollowLast());
        }

        if (!DoIHaveAtout)
        {
            return TakerTeamHolds ? Mark("B2A").Play(SortedHand.Last()) : Mark("B2B").Play(GetCardColorIHaveLessNotFigure());
        }

        if (!IsCut)
        {
            return Mark("B1B").Play(CutLast());
        }

        return Overtrumps is [var cheapest, ..] ? Mark("B1A1").Play(cheapest) : Mark("B1A2").Play(GetSmallAtoutNotPetit());
    }

    // The trick cannot be taken: put points on it if it is the teammate's, and as few as possible if not.
    private Card? LoadOrDuck() => TakerTeamHolds ? Mark("A").Play(Highest(Lead)) : Mark("B").Play(Lowest(Lead));

    private Card? FollowLast()
    {
        CardList winners = GetBetterSameColorCards(Table.CurrentPliLeadingCardNonCutAtout!);
        if (winners.Count > 0)
        {
            return winners.Last().IsFigure ? Mark("A1").Play(winners.Last()) : Mark("A2").Play(winners.First());
        }

        if (Lead != ATOUT)
        {
            return Mark("B2").Play(LoadOrDuck());
        }

        return TakerTeamHolds && IsHighestInGame(Winning) && DoIHavePetit
            ? Mark("B1B1").Play(MyAtouts.First())
            : Mark("B1B2").Play(GetSmallAtoutNotPetit());
    }

    // Any trump wins, so this is the moment for the Petit, unless the hand is long enough to keep it for the end.
    private Card CutLast()
    {
        if (MyAtouts.Count > 5 && !CanIBringPetitAuBout && RandomChance(RUSH_PETIT_CHANCE))
        {
            return Mark("1").Play(MyAtouts[0]);
        }

        if (TricksDone == 0 && MyAtouts.Count > 1 && RandomChance(EVEN_CHANCE))
        {
            return Mark("2").Play(MyAtouts[1]);
        }

        if (MyAtouts.Count < OutsideAtoutCount)
        {
            return Mark("4").Play(MyAtouts[0]);
        }

        return MyAtouts.Count > 1 ? Mark("3A").Play(MyAtouts[1]) : Mark("3B").Play(MyAtouts[0]);
    }

    private Card? GetCardColorIHaveLessNotFigure() => LowestOfShortestSuit(DoIHaveSmallCard) ?? LowestOverSuits(_ => true);
}
