namespace TarotVesk.Core;

/// <summary>A hand as a computer player weighs it before bidding: its trumps and its bouts, each from 0 to 1.</summary>
public readonly record struct HandStrength(float AtoutPotential, float BoutsPotential, int AtoutCount)
{
    public const int MIN_ATOUT_COUNT_TO_TAKE = 6;
    public const float HAND_POTENTIAL_BOUT_21 = 0.45f;
    public const float HAND_POTENTIAL_BOUT_1 = 0.30f;
    public const float HAND_POTENTIAL_BOUT_EXCUSE = 0.25f;
    public const float CHELEM_MIN_BOUT_SCORE = 1f;
    public const float CHELEM_MIN_ATOUT_SCORE = 0.5f;

    private const float SUM_OF_ALL_ATOUTS = 231f;

    public bool IsWorthAChelem => BoutsPotential >= CHELEM_MIN_BOUT_SCORE && AtoutPotential >= CHELEM_MIN_ATOUT_SCORE;

    public static HandStrength Of(CardList hand)
    {
        CardList atouts = hand.Atouts();
        float bouts = 0f;
        foreach (Card bout in hand.Bouts())
        {
            bouts += bout.Is21 ? HAND_POTENTIAL_BOUT_21 : bout.IsPetit ? HAND_POTENTIAL_BOUT_1 : HAND_POTENTIAL_BOUT_EXCUSE;
        }

        return new HandStrength(atouts.Sum(atout => atout.CardValue) / SUM_OF_ALL_ATOUTS, Math.Min(bouts, 1f), atouts.Count);
    }

    /// <summary>The highest contract above <paramref name="toBeat"/> that the hand is worth, or a pass.</summary>
    /// <param name="toBeat">The best bid so far.</param>
    /// <param name="thresholds">What each contract asks.</param>
    /// <param name="seats">The size of the table.</param>
    /// <param name="fatigue">Taken off the threshold of a prise, so that a table does not pass for ever.</param>
    public Bet.TYPE BestContract(Bet.TYPE toBeat, BidThresholds thresholds, int seats, float fatigue)
    {
        for (Bet.TYPE kind = Bet.TYPE.GARDE_CONTRE_CHIEN; kind > toBeat && AtoutCount >= MIN_ATOUT_COUNT_TO_TAKE; kind--)
        {
            float threshold = BoutsPotential >= thresholds.GetMinBoutScoreToTake(kind)
                ? thresholds.GetMinAtoutScoreForBoutToTake(kind, seats)
                : thresholds.GetMinAtoutScoreToTake(kind, seats);
            if (AtoutPotential >= threshold - (kind == Bet.TYPE.PRISE ? fatigue : 0f))
            {
                return kind;
            }
        }

        return Bet.TYPE.PASSER;
    }
}
