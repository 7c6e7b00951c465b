namespace TarotVesk.Table;

/// <summary>A round's score, line by line. A taker's line is that of the whole side; a defenders' line is each defender's.</summary>
public sealed record RoundResult
{
    /// <summary>Card points, out of 91.</summary>
    public float TakerBoutScore { get; init; }

    public float DefendersBoutScore { get; init; }
    public int TakerBoutCount { get; init; }
    public int DefendersBoutCount { get; init; }

    /// <summary>The card points that the taker needed.</summary>
    public int Contrat { get; init; }

    public bool DidTakerWin { get; init; }
    public int TakerPetitAuBoutScore { get; init; }
    public int DefendersPetitAuBoutScore { get; init; }

    /// <summary>The contract and the petit au bout, before the poignées and the chelem.</summary>
    public float TakerScoreSubTotal { get; init; }

    public float DefendersScoreSubTotal { get; init; }
    public int TakerPoigneeScore { get; init; }
    public int DefendersPoigneeScore { get; init; }
    public int TakerChelemScore { get; init; }
    public int DefendersChelemScore { get; init; }
    public float TakerTotalScore { get; init; }
    public float DefendersTotalScore { get; init; }

    /// <summary>What each seat wins or loses, by visual index. It adds up to 0.</summary>
    public IReadOnlyList<int> SeatScores { get; init; } = [];
}
