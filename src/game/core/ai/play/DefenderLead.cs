using static TarotVesk.Core.Dice;

namespace TarotVesk.Core;

/// <summary>A defender opens a trick: press a weakness of the taker's, or leave it to <see cref="DefenderSuitLead"/>.</summary>
internal sealed class DefenderLead(TarotPlayerScript seat, GameManagerScript table) : Tactic(seat, table)
{
    private const int PRESS_ATOUTS_CHANCE = 20;
    private const int FEW_ATOUTS_OUTSIDE = 6;
    private const int TOO_EARLY_FOR_THE_21 = 9;
    private const int HUNT_A_PERSON_CHANCE = 80;
    private const int HUNT_A_COMPUTER_CHANCE = 30;

    private bool MayAnotherDefenderHaveAtouts =>
        Table.Players.Exists(player => player != Seat && !player.IsTaker && !player.IsTakerPartner && !IsVoid(player, ATOUT));

    public Card? PlayCaseDefenderPlayFirst(bool isJustBeforeTaker)
    {
        Mark("C");
        return AnswerExcuse() ?? LeadAfterTakersExcuse() ?? HuntPetit() ?? LeadASuit(isJustBeforeTaker);
    }

    // A taker who ducked with the Excuse has something to lose in that colour: go back for it.
    private Card? AnswerExcuse()
    {
        if (ExcusedColor() is not { } excused)
        {
            return null;
        }

        if (GetMyColorCardsThatCantBeBeaten(excused) is [{ IsPetit: false } master, ..]
            && (excused == ATOUT || IsTakerEmptyOnAtout))
        {
            return Mark("1").Play(master);
        }

        if (excused != ATOUT || !DoIHaveAtout || DoIHavePetit)
        {
            return null;
        }

        if (OutsideAtoutCount < FEW_ATOUTS_OUTSIDE && MayAnotherDefenderHaveAtouts)
        {
            return Mark("3").Play(GetSmallAtoutNotPetit());
        }

        return IsPetitOutside && RandomChance(PRESS_ATOUTS_CHANCE) ? Mark("4").Play(GetSmallAtoutNotPetit()) : null;
    }

    // The taker led the Excuse and is out of this trick, so a high card is safe.
    private Card? LeadAfterTakersExcuse()
    {
        if (!Table.DidTakerStartThePli)
        {
            return null;
        }

        return SortedHand.NotAtouts() is [.., var highest] ? Mark("5A").Play(highest) : Mark("5B").Play(SortedHand.First());
    }

    // A master trump lets a fellow defender bring the Petit home, or squeezes the taker's.
    private Card? HuntPetit()
    {
        Mark("2");
        bool isWorthIt = MayAnotherDefenderHaveAtouts && MasterAtouts.Count > 0 && IsPetitOutside
            && !Table.PetitWasInChienOrPoignee && !IsTakerEmptyOnAtout && AreSidesKnown;
        return isWorthIt && CanSpend(MasterAtouts.Last()) ? Mark("A").Play(MasterAtouts.Last()) : null;
    }

    private bool CanSpend(Card master) =>
        !master.Is21 || OutsideAtoutCount < TOO_EARLY_FOR_THE_21
        || (RandomChance(HUNT_A_PERSON_CHANCE) && Taker.IsHuman)
        || (RandomChance(HUNT_A_COMPUTER_CHANCE) && !Taker.IsHuman);

    private Card? LeadASuit(bool isJustBeforeTaker)
    {
        Mark("B");
        if (IsTakerSideVoid(ATOUT))
        {
            return Mark("3").Play(LeadWhereTakerCannotFollow() ?? CashMasterCard() ?? KeepTheLead());
        }

        var suitLead = new DefenderSuitLead(Seat, Table);
        return isJustBeforeTaker ? Mark("1").Play(suitLead.LeadThroughTaker()) : Mark("2").Play(suitLead.LeadUpToTaker());
    }

    private Card? LeadWhereTakerCannotFollow()
    {
        foreach (Card.COLOR suit in Pack.Suits)
        {
            if (DoIHaveColor(suit) && IsTakerSideVoid(suit))
            {
                return Mark("A").Play(Lowest(suit));
            }
        }

        return null;
    }

    private Card? CashMasterCard()
    {
        Mark("B");
        foreach (Card.COLOR suit in Pack.Suits)
        {
            if (GetMyColorCardsThatCantBeBeaten(suit) is [.., var master])
            {
                return Mark("1").Play(master);
            }
        }

        return null;
    }

    // The taker has no trump left, so any trump wins for the defence. The Petit waits for the last trick.
    private Card KeepTheLead()
    {
        Mark("2");
        Card plain = GetSmallestCardNotAtoutNotInATakerPlayedColor() ?? SortedHand.First();
        return MyAtouts switch
        {
            [] => Mark("C").Play(plain),
            [{ IsPetit: true }, var next, ..] => Mark("A").Play(next),
            [{ IsPetit: true }] when Hand.Count >= 2 => Mark("D").Play(plain),
            [var lowest, ..] => Mark("B").Play(lowest),
        };
    }

    // Whatever its name says, this prefers a colour that the taker's side has led.
    private Card? GetSmallestCardNotAtoutNotInATakerPlayedColor()
    {
        CardList plain = SortedHand.NotAtouts();
        return plain.Find(card => WasLedByTakerSide(card.CardColor)) ?? plain.FirstOrDefault();
    }
}
