/*
 * Picks the card that opens a trick for the taker's side, the most pressing reason first: an
 * Excuse to answer, the called king to show, then the state of the trumps. CashIn serves when no
 * defender can cut, LeadWithoutMasterAtout when no trump held is a master, and
 * LeadWithMasterAtouts otherwise. Several paths end in LeadASuit, which hands the choice to
 * TakerSuitLead. Trump lists are kept once read, so an instance serves one card.
 */
using static TarotVesk.Core.Dice;

namespace TarotVesk.Core;

/// <summary>The taker, or the partner, opens a trick: draw trumps, or leave it to <see cref="TakerSuitLead"/>.</summary>
internal sealed class TakerLead(TarotPlayerScript seat, GameManagerScript table, Card.COLOR? longe) : Tactic(seat, table)
{
    private const int SHOW_KING_CHANCE = 70;
    private const int MISCOUNT_CHANCE = 10;
    private const int HUNT_PETIT_CHANCE = 80;
    private const int PROBE_ATOUTS_CHANCE = 70;
    private const int KEEP_LAST_ATOUT_CHANCE = 70;
    private const int MASTERS_TO_HUNT_PETIT = 4;
    private const int SMALL_ATOUT = 8;
    private const int LONG_HOLDING = 5;

    private bool IsEarlyInTheRound => TricksDone <= 2;

    // Until the called king shows, its holder counts as a defender.
    private bool AreDefendersEmptyOnAtout => Table.Players.TrueForAll(player =>
        player == Taker || (Table.DoWeKnowTakerPartner && player == Table.TakerPartnerPlayer) || IsVoid(player, ATOUT));

    public Card? PlayCaseTakerPlayFirst()
    {
        Mark("A");
        if (AnswerExcuse() is { } master)
        {
            return Mark("1").Play(master);
        }

        if (Seat.IsTakerPartner && CalledSuit is { } called && ShouldShowCalledKing(called))
        {
            return Mark("3").Play(Highest(called));
        }

        Mark("2");
        if (AreAllAtoutsMine())
        {
            return CashIn();
        }

        return MasterAtouts.Count == 0 ? Mark("D1").Play(LeadWithoutMasterAtout()) : Mark("A").Play(LeadWithMasterAtouts());
    }

    // An opponent who ducked with the Excuse has something to lose in that colour: go back for it.
    private Card? AnswerExcuse() =>
        ExcusedColor() is { } excused
        && GetMyColorCardsThatCantBeBeaten(excused) is [{ IsPetit: false } master, ..]
        && (excused == ATOUT || AreDefendersEmptyOnAtout)
            ? master
            : null;

    /// <summary>
    /// With the suit's 14 cards in game, a seat holding up to 9 of them leaves at least 5 outside
    /// and may show the king; with 10 held it does not.
    /// </summary>
    private bool ShouldShowCalledKing(Card.COLOR called) =>
        !Table.WasCalledKingColorAlreadyPlayed() && OutsideCount(called) >= ENOUGH_TO_GO_ROUND
        && RandomChance(SHOW_KING_CHANCE);

    private bool AreAllAtoutsMine()
    {
        // Either proof is enough: voids seen at the table, or a count that finds no trump outside.
        // The count includes a teammate's trumps, so the voids can settle it while the teammate
        // still has some.
        if (AreDefendersEmptyOnAtout || OutsideAtoutCount == 0)
        {
            VeskDebug.Log("Defenders officialy empty on atout");
            return true;
        }

        int miscount = RandomChance(MISCOUNT_CHANCE) ? Between(1, 2) : 0;
        return OutsideAtoutCount + miscount <= 0;
    }

    // Nobody can cut any more: the suits go first, and the trumps from the top when they are all that is left.
    private Card? CashIn()
    {
        if (Hand.Exists(card => card.IsSuitCard))
        {
            return Mark("D2").Play(LeadASuit(areDefendersEmptyOnAtout: true));
        }

        return DoIHaveAtout ? Mark("C1").Play(MyAtouts.Last()) : Mark("C2").Play(Hand.First());
    }

    private Card? LeadWithoutMasterAtout()
    {
        if (RandomChance(EVEN_CHANCE) && MyAtouts.Count >= LONG_HOLDING)
        {
            return Mark("A1").Play(WearDownAtouts());
        }

        Mark("B");
        if (LeadASuit() is not { } card)
        {
            return null;
        }

        // The suit card is found first because its colour decides. With 11 of its cards outside, 4
        // trumps in hand and the Petit held or gone, a small trump is led instead, though the
        // marks left by the suit search stay in the trace.
        return OutsideCount(card.CardColor) < 7 || MyAtouts.Count < 4 || IsPetitOutside
            ? Mark("2").Play(card)
            : Mark("1").Play(GetSmallAtoutRandomNotPetit());
    }

    // Long in trumps but not high: small ones at first, later a middling one that costs the defence a good one.
    private Card? WearDownAtouts()
    {
        if (IsEarlyInTheRound)
        {
            return GetSmallAtoutRandomNotPetit();
        }

        // The top trump in game may be the seat's own. If it is the 21, middle is 10, and a hand
        // with 3, 8, 12 and 17 plays the 12.
        int middle = AtoutsInGame.Last().CardValue / 2;
        return MyAtouts.Find(atout => atout.CardValue >= middle) is { } middling
            ? Mark("A").Play(middling)
            : Mark("B").Play(GetSmallAtoutRandomNotPetit());
    }

    /// <summary>
    /// MasterAtouts is not empty here, so reading MyAtouts[0] is valid.
    /// </summary>
    private Card? LeadWithMasterAtouts()
    {
        bool feelsLikeHunting = MasterAtouts.Count >= MASTERS_TO_HUNT_PETIT && RandomChance(HUNT_PETIT_CHANCE);
        bool areAtoutsUntouched = IsEarlyInTheRound && !Table.WasColorAlreadyPlayed(ATOUT);
        if (areAtoutsUntouched && MyAtouts[0].CardValue <= SMALL_ATOUT && RandomChance(PROBE_ATOUTS_CHANCE))
        {
            return Mark("3").Play(GetSmallAtoutRandomNotPetit());
        }

        return IsPetitOutside && feelsLikeHunting ? Mark("1").Play(MasterAtouts.GetRandom()) : Mark("2").Play(LeadAtLeisure());
    }

    // The master trumps will win whenever they are played, so anything more urgent comes first.
    private Card? LeadAtLeisure()
    {
        if (longe is { } longSuit && Length(longSuit) >= LONG_HOLDING)
        {
            return Mark("A").Play(LeadASuit());
        }

        Mark("B");
        // The search rolls a die for each suit that qualifies, so a second call could answer
        // differently; its result is kept in suit.
        if (CardColorNotPlayedWhereIHaveKing() is { } suit)
        {
            return Mark("1").Play(Highest(suit));
        }

        Mark("2");
        // Three in game with one held means at least two outside: a single trump could not draw
        // them all, so it stays in hand.
        if (MyAtouts.Count == 1 && AtoutsInGame.Count >= 3)
        {
            return Mark("A").Play(LeadASuit());
        }

        return Hand.Count <= 2 && RandomChance(KEEP_LAST_ATOUT_CHANCE)
            ? Mark("B").Play(KeepAtoutForLastTrick())
            : Mark("C").Play(DrawAtouts());
    }

    private Card KeepAtoutForLastTrick()
    {
        if (SortedHand.NotAtouts() is [var plain, ..])
        {
            return Mark("1").Play(plain);
        }

        // Only trumps are left, two at most. If the Petit comes first the other is played, and if
        // it comes second Hand[0] is already the other, so the Petit stays for the last trick
        // whichever way the hand is ordered.
        return StartsWithSparablePetit(Hand) ? Mark("2A").Play(Hand[1]) : Mark("2B").Play(Hand[0]);
    }

    private Card? DrawAtouts() => MasterAtouts switch
    {
        [{ IsPetit: true }, _, ..] => Mark("1").Play(MasterAtouts[Between(1, MasterAtouts.Count - 1)]),
        [{ IsPetit: true }] when SortedHand.NotAtouts() is [var plain, ..] => Mark("3A").Play(plain),
        [{ IsPetit: true }] => Mark("3B").Play(GetSmallAtoutNotPetit()),
        _ => Mark("2").Play(MasterAtouts.GetRandom()),
    };

    private Card? LeadASuit(bool areDefendersEmptyOnAtout = false) =>
        new TakerSuitLead(Seat, Table, longe).TakerPlayFirstButNotAtout(areDefendersEmptyOnAtout);

    /// <summary>
    /// Holding 1, 3, 7 and 15, it draws between 3 and 7. Holding 1, 12 and 21, no small one is left
    /// after the Petit is set aside, so the fallback gives the 12. A lone Petit is still played,
    /// and null comes back only without trumps.
    /// </summary>
    private Card? GetSmallAtoutRandomNotPetit() =>
        MyAtouts.Filter(atout => !atout.IsPetit && atout.CardValue <= SMALL_ATOUT) is { Count: > 0 } small
            ? small.GetRandom()
            : GetSmallAtoutNotPetit();
}
