/*
 * Turns a finished round into what each seat wins or loses. Score counts the cards, then works out
 * the contract, petit au bout, poignée and chelem separately as amounts credited to one side.
 * Their sum is what one defender pays, negative when the defenders gain, and Shares spreads it
 * over the seats so that the scores cancel out. The round needs at least one trick.
 */
namespace TarotVesk.Table;

/// <summary>The score of a round.</summary>
public static class RoundScoring
{
    public const int CONTRACT_DEFAULT_SCORE = 25;
    public const int PETIT_AU_BOUT_SCORE = 10;
    public const int CHELEM_SCORE_ANNOUNCED_AND_DONE = 400;
    public const int CHELEM_SCORE_DONE = 200;
    /// <summary>
    /// Negative because it is credited to the taker's side, which makes each defender receive 200.
    /// </summary>
    public const int CHELEM_SCORE_NOT_DONE = -200;

    private const int BOUT_COUNT = 3;

    /// <summary>The card points that a taker with that many bouts needs.</summary>
    public static int GetContrat(int bouts) => bouts switch
    {
        3 => 36,
        2 => 41,
        1 => 51,
        _ => 56,
    };

    /// <summary>
    /// Applies to the contract and the petit au bout; poignées and the chelem are added
    /// unmultiplied.
    /// </summary>
    public static int Multiplier(Bet.TYPE contract) => contract switch
    {
        Bet.TYPE.GARDE => 2,
        Bet.TYPE.GARDE_SANS_CHIEN => 4,
        Bet.TYPE.GARDE_CONTRE_CHIEN => 6,
        _ => 1,
    };

    public static RoundResult Score(PlayedRound round)
    {
        CardCount count = CardCount.Of(round);
        int contrat = GetContrat(count.TakerBouts);
        // Reaching the contract exactly wins, with a margin of 0 and so a base stake of 25.
        bool isWon = count.TakerPoints >= contrat;

        // A half point goes to the side that wins.
        int margin = (int)MathF.Ceiling(MathF.Abs(count.TakerPoints - contrat));
        // With two bouts and 45.5 points, the taker needs 41: the margin of 4.5 rounds up to 5,
        // and a garde stakes (25 + 5) * 2 = 60.
        int stake = (CONTRACT_DEFAULT_SCORE + margin) * Multiplier(round.Contract.Kind);
        BySide contract = BySide.To(isWon, stake);
        BySide petitAuBout = PetitAuBout(round);
        // The winner of the contract takes this, whichever side showed the trumps, whereas the
        // petit au bout follows the last trick.
        BySide poignee = BySide.To(isWon, round.PoigneeScore);
        BySide chelem = Chelem(round);

        int subTotal = contract.PaidByEachDefender + petitAuBout.PaidByEachDefender;
        int total = subTotal + poignee.PaidByEachDefender + chelem.PaidByEachDefender;
        return new RoundResult
        {
            TakerBoutScore = count.TakerPoints,
            DefendersBoutScore = count.DefendersPoints,
            TakerBoutCount = count.TakerBouts,
            DefendersBoutCount = BOUT_COUNT - count.TakerBouts,
            Contrat = contrat,
            DidTakerWin = isWon,
            TakerPetitAuBoutScore = petitAuBout.Taker,
            DefendersPetitAuBoutScore = petitAuBout.Defenders,
            TakerScoreSubTotal = subTotal * round.DefenderCount,
            DefendersScoreSubTotal = -subTotal,
            TakerPoigneeScore = poignee.Taker,
            DefendersPoigneeScore = poignee.Defenders,
            TakerChelemScore = chelem.Taker,
            DefendersChelemScore = chelem.Defenders,
            TakerTotalScore = total * round.DefenderCount,
            DefendersTotalScore = -total,
            SeatScores = [.. Enumerable.Range(0, round.SeatCount).Select(seat => total * Shares(round, seat))],
        };
    }

    // The Petit in the last trick, or, when a side closes its chelem with the Excuse, the side's Petit in the one before.
    private static BySide PetitAuBout(PlayedRound round)
    {
        int lastWinner = round.Tricks[^1].WinnerIndex;
        bool closesWithExcuse = round.Tricks[^1].Cards[lastWinner].IsExcuse && round.DidSideWinEvery(lastWinner);
        bool isAuBout = round.Tricks[^1].Cards.Exists(card => card.IsPetit)
            || (closesWithExcuse && round.Tricks.Count > 1 && IsSidesPetit(round, round.Tricks[^2], lastWinner));
        int bonus = isAuBout ? PETIT_AU_BOUT_SCORE * Multiplier(round.Contract.Kind) : 0;
        return BySide.To(round.IsTakerSide(round.Tricks[^1].WinnerIndex), bonus);
    }

    /// <summary>
    /// FindIndex gives -1 when the Petit is not in the trick, which the pattern rejects before the
    /// seat is compared.
    /// </summary>
    private static bool IsSidesPetit(PlayedRound round, Pli trick, int seatOfSide) =>
        trick.Cards.FindIndex(card => card.IsPetit) is int seat and >= 0 && round.IsTakerSide(seat) == round.IsTakerSide(seatOfSide);

    // A chelem is every trick won by one side, whichever of its seats won them.
    private static BySide Chelem(PlayedRound round)
    {
        int takersTricks = round.Tricks.Count(trick => round.IsTakerSide(trick.WinnerIndex));
        bool isMade = takersTricks == round.Tricks.Count;
        // An announced chelem is settled here alone, so the unannounced bonus below never adds to
        // it.
        if (round.Contract.WasChelemAsked)
        {
            return BySide.To(taker: true, isMade ? CHELEM_SCORE_ANNOUNCED_AND_DONE : CHELEM_SCORE_NOT_DONE);
        }

        return isMade || takersTricks == 0 ? BySide.To(isMade, CHELEM_SCORE_DONE) : default;
    }

    // Each defender pays one share. A partner gets one of them, and the taker the rest.
    private static int Shares(PlayedRound round, int seat)
    {
        // Tested before the partner, because both can be the same seat when the taker plays alone.
        // At five seats with a partner, the shares are 2, 1 and three times -1, which add up to 0.
        if (seat == round.Taker)
        {
            return round.HasPartner ? round.DefenderCount - 1 : round.DefenderCount;
        }

        return seat == round.Partner ? 1 : -1;
    }

    private readonly record struct BySide(int Taker, int Defenders)
    {
        public int PaidByEachDefender => Taker - Defenders;

        public static BySide To(bool taker, int points) => taker ? new BySide(points, 0) : new BySide(0, points);
    }
}
