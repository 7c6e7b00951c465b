/*
 * Chooses a card for the taker or the partner when other seats still play after them.
 * PlayWithOthersToCome splits on whether the hand holds the led colour, then on whether it holds a
 * trump, and each branch weighs what is still outside, with dice where that leaves doubt.
 * Overtrumps and MasterAtouts are worked out once and kept, so an instance serves a single card.
 */
using static TarotVesk.Core.Dice;

namespace TarotVesk.Core;

// The taker's side plays while other seats have yet to.
internal sealed partial class TakerFollow
{
    private const int CASH_MASTER_CHANCE = 80;
    private const int TRUST_FRESH_SUIT_CHANCE = 70;
    private const int FEAR_HIGHER_CARD_CHANCE = 70;
    private const int LOAD_TEAMMATE_CHANCE = 75;
    private const int OPENING_PETIT_CHANCE = 10;

    private Card? PlayWithOthersToCome()
    {
        if (!DoIHaveColor(Lead))
        {
            if (!DoIHaveAtout)
            {
                return Mark("B2").Play(Discard());
            }

            return IsCut ? Mark("B1A").Play(Overcut()) : Mark("B1B").Play(Cut());
        }

        // A suit card cannot beat a trump, so it goes low unless the team gets the points. Past
        // this test, a cut trick is one the team holds.
        if (IsCut && !TakerTeamHolds)
        {
            return Mark("A1").Play(Lowest(Lead));
        }

        if (Lead == ATOUT)
        {
            return Mark("A2A").Play(FollowAtout());
        }

        return GetMyColorCardsThatCantBeBeaten(Lead) is { Count: > 0 } masters
            ? Mark("A2B1").Play(FollowWithMaster(masters))
            : Mark("A2B2").Play(FollowWithoutMaster());
    }

    private Card? FollowAtout()
    {
        if (MasterAtouts.Count > 0 && (TricksDone > 1 || TrickPoints > 2f) && !TakerTeamHolds)
        {
            return Mark("1").Play(MasterAtouts.First());
        }

        if (Overtrumps is [var cheapest, ..])
        {
            return Mark("2A2").Play(cheapest);
        }

        Mark("2B");
        if (!(FiveSeats && DoIHavePetit && Seat.IsTakerPartner && TakerHolds))
        {
            return Mark("2").Play(GetSmallAtoutNotPetit());
        }

        // The partner slips the Petit under the taker's master trump.
        return CanBeBeatenFromOutside(Winning) ? Mark("1A").Play(GetSmallAtoutNotPetit()) : Mark("1B").Play(MyAtouts.First());
    }

    /// <summary>
    /// Cards already in the trick count as outside, so a master beats those too: with 4, 9 and 10
    /// in hand and an 8 the highest outside, the masters are 9 and 10.
    /// </summary>
    private Card? FollowWithMaster(CardList masters)
    {
        bool isFreshSuit = !Table.WasColorAlreadyPlayed(Lead);
        if (isFreshSuit && !IsCut && RandomChance(CASH_MASTER_CHANCE))
        {
            return Mark("C").Play(masters.Last());
        }

        // A trump lying in the trick would count as outside, so zero means the trick is uncut and
        // nobody can cut it: any master wins.
        if (OutsideAtoutCount == 0)
        {
            return masters.Last().IsFigure ? Mark("B1").Play(masters.Last()) : Mark("B2").Play(masters.First());
        }

        Mark("A");
        if (ShowCalledKing() is { } king)
        {
            return king;
        }

        if (TakerTeamHolds && IsCut && isFreshSuit)
        {
            return Mark("3").Play(Highest(Lead));
        }

        // Places count from 0 and the last seat does not come here, so at five seats this means
        // place 3 with the teammate at 4. No opponent is left to cut.
        bool isOnlyTeammateToCome = FiveSeats && place >= 3 && place < teammatePlace;
        return isOnlyTeammateToCome ? Mark("4").Play(Highest(Lead)) : Mark("5").Play(Lowest(Lead));
    }

    // The partner plays the king when the taker asks for it, or while the suit is unlikely to be cut.
    private Card? ShowCalledKing()
    {
        if (!Seat.IsTakerPartner || Lead != CalledSuit || !DoIHaveKing(Lead))
        {
            return null;
        }

        if (Table.DidTakerStartThePli)
        {
            return Mark("1").Play(Highest(Lead));
        }

        return OutsideCount(Lead) >= ENOUGH_TO_GO_ROUND ? Mark("2").Play(Highest(Lead)) : null;
    }

    private Card? FollowWithoutMaster()
    {
        if (ShouldFinesse())
        {
            return Mark("A").Play(Highest(Lead));
        }

        if (TakerTeamHolds && IsCut && (TricksDone < 2 || IsHighestInGame(Winning)))
        {
            return Mine(Lead).FigureCards() is { Count: > 0 } figures
                ? Mark("B1").Play(figures.GetRandom())
                : Mark("B2").Play(Lowest(Lead));
        }

        // The dice come last, so they are rolled only for an uncut trick that the team holds in a
        // suit not led before.
        if (!TakerTeamHolds || IsCut || Table.WasColorAlreadyPlayedInAPreviousPli(Lead) || !RandomChance(TRUST_FRESH_SUIT_CHANCE))
        {
            return Mark("C").Play(Lowest(Lead));
        }

        // Without a master, the seat holds nothing above the highest card outside. If that is the
        // winning card itself, playing high adds points without taking the trick from the
        // teammate.
        return CanBeBeatenFromOutside(Winning) ? Mark("D1").Play(Lowest(Lead)) : Mark("D2").Play(Highest(Lead));
    }

    // With one seat to come, bet now and then that it is not the one with the higher card.
    private bool ShouldFinesse() =>
        place == Table.PlayersCount - 2 && Highest(Lead) is { IsFigure: true } figure && figure.CardValue > Winning.CardValue
        && InGame(Lead).Count >= 8 && OneIn(3);

    private Card? Discard()
    {
        if (!TakerTeamHolds)
        {
            return Mark("B").Play(GetCardColorIHaveLessNotFigure());
        }

        // The hand is void in this colour, so every card counted is held elsewhere. Three or more
        // rule out a gift, and one or two leave it to a roll: over a winning trump 15, with 17 and
        // 20 in game, the count is 2.
        int threats = InGame(Winning.CardColor).CardsFromColorBetterThan(Winning).Count;
        if (threats >= 3)
        {
            return Mark("A1").Play(GetCardColorIHaveLessNotFigure());
        }

        if (threats > 0 && RandomChance(FEAR_HIGHER_CARD_CHANCE))
        {
            return Mark("A2").Play(GetCardColorIHaveLessNotFigure());
        }

        bool trustsTeammate = Table.AreNextPliPlayerEmptyOnAtout()
            || (!Table.WasColorAlreadyPlayed(Lead) && RandomChance(LOAD_TEAMMATE_CHANCE));
        return trustsTeammate ? Mark("A3A").Play(SortedHand.Last()) : Mark("A3B").Play(GetCardColorIHaveLessNotFigure());
    }

    // Once the suit is running out the seats to come may cut as well, so it pays to go high.
    private Card? Overcut()
    {
        if (Overtrumps.Count == 0)
        {
            return Mark("2").Play(GetSmallAtoutNotPetit());
        }

        if (InGame(Lead).Count > 8)
        {
            return Mark("1C").Play(Overtrumps.First());
        }

        if (MasterAtouts is [var master, ..])
        {
            return Mark("1A").Play(master);
        }

        // Without a master a later seat may still go over, so the highest trump is risked only
        // when the Petit is there to be won.
        return IsPetitInTrick ? Mark("1B1").Play(Overtrumps.Last()) : Mark("1B2").Play(Overtrumps.First());
    }

    // The first round of a suit is seldom overcut: a chance to bring the Petit home.
    private Card? Cut()
    {
        if (DoIHavePetit && InGame(Lead).Count > 10 && !Table.WasColorAlreadyPlayedInAPreviousPli(Lead)
            && !CanIBringPetitAuBout && RandomChance(EVEN_CHANCE))
        {
            return Mark("1").Play(MyAtouts.First());
        }

        // The lowest trump differs from the fallback's only when the hand has the Petit and
        // another trump, so the roll matters only then.
        if (TricksDone == 0 && RandomChance(OPENING_PETIT_CHANCE))
        {
            return Mark("2").Play(MyAtouts.First());
        }

        return Mark(OutsideAtoutCount == 0 ? "3B" : "3A").Play(GetSmallAtoutNotPetit());
    }
}
