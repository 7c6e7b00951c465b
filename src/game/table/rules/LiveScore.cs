namespace TarotVesk.Table;

/// <summary>The card points in the tricks played so far. It counts neither the écart nor the chelem's rule for the Excuse.</summary>
public readonly record struct LiveScore(float Taker, float Defenders)
{
    /// <summary>Seats are visual indexes; <paramref name="partner"/> is -1 when there is none.</summary>
    public static LiveScore Of(IReadOnlyList<Pli> tricks, int taker, int partner)
    {
        LiveScore score = default;
        foreach (Pli trick in tricks)
        {
            bool isFinal = trick.Index == Dealing.HandSize(trick.Cards.Count);
            foreach ((int seat, Card card) in trick.Cards.Index())
            {
                float kept = card.IsExcuse ? card.Score - CardCount.EXCUSE_EXCHANGE_POINTS : 0;
                score = score.Add(kept, IsTakerSide(seat) != isFinal).Add(card.Score - kept, IsTakerSide(trick.WinnerIndex));
            }
        }

        return score;

        bool IsTakerSide(int seat) => seat == taker || seat == partner;
    }

    private LiveScore Add(float points, bool toTaker) =>
        toTaker ? this with { Taker = Taker + points } : this with { Defenders = Defenders + points };
}
