using System.Globalization;

namespace TarotVesk.Table;

// The developers' statistics over many simulated games: who wins, and how often each contract is bid and made, by the
// potentials of the hand that bid it.
public sealed partial class GameManagerScript
{
    private const int POTENTIAL_BUCKETS = 101;

    private readonly List<SimulationResult> m_simulationResults = [];
    private int[] m_simulationPlayersVictoryCount = [];
    private int m_simulatedGamesEnded;
    private bool m_isStatisticsRun;
    private SimulationResult? m_biddersHand;

    /// <summary>A deal of a statistics run: the contract, whether it was made, and the bidder's hand from 0 to 1.</summary>
    /// <param name="BetType">The contract; a pass when the whole table passed.</param>
    /// <param name="GameResult">Whether the taker made it.</param>
    /// <param name="BoutScore">The bouts held, weighted.</param>
    /// <param name="OtherScore">The points of the suit cards, against the most that so many could be worth.</param>
    /// <param name="AtoutScore">The trumps held, by their values.</param>
    public sealed record SimulationResult(Bet.TYPE BetType, bool GameResult, float BoutScore, float OtherScore, float AtoutScore);

    /// <summary>How many deals a statistics run records.</summary>
    public int NbGamesToSimulate { get; set; } = 1000;

    public IReadOnlyList<SimulationResult> SimulationResults => m_simulationResults;

    /// <summary>Simulates games until enough deals are recorded, then writes the victories and the odds of each contract.</summary>
    public void InitGameSimulations()
    {
        m_simulationPlayersVictoryCount = new int[PlayersCount];
        m_simulatedGamesEnded = 0;
        m_simulationResults.Clear();
        InitGame();
        m_isStatisticsRun = true;
        try
        {
            while (m_simulationResults.Count < NbGamesToSimulate)
            {
                CountVictories(SimulateGame());
            }
        }
        finally
        {
            m_isStatisticsRun = false;
        }

        LogVictories();
        Platform.Log.Info(PotentialOdds("Bout Score", result => result.BoutScore));
        Platform.Log.Info(PotentialOdds("Atout Score", result => result.AtoutScore));
        Platform.Log.Info(PotentialOdds("Other Score", result => result.OtherScore));
        LogContracts();
    }

    private static SimulationResult Weigh(TarotPlayerScript seat, Bet.TYPE kind)
    {
        var strength = HandStrength.Of(seat.Hand);
        CardList suitCards = seat.Hand.SuitCards();
        float suitPoints = suitCards.Sum(card => card.Score);
        float mostPoints = TarotPlayerScript.MaxScoreForNonAtoutCards(suitCards.Count);
        return new SimulationResult(kind, false, strength.BoutsPotential, mostPoints > 0 ? suitPoints / mostPoints : 0, strength.AtoutPotential);
    }

    /// <summary>The bidder's hand is weighed as it was bid, before the chien changes it.</summary>
    private void RecordBiddersHand()
    {
        if (m_isStatisticsRun)
        {
            m_biddersHand = Weigh(TakerPlayer, Contract.Kind);
        }
    }

    private void RecordFoldedDeal()
    {
        if (m_isStatisticsRun)
        {
            m_simulationResults.Add(Weigh(Players[0], Bet.TYPE.PASSER));
        }
    }

    private void RecordPlayedDeal()
    {
        if (m_isStatisticsRun && m_biddersHand is { } hand)
        {
            m_simulationResults.Add(hand with { GameResult = RoundResult.DidTakerWin });
            m_biddersHand = null;
        }
    }

    private void CountVictories(List<RoundScore> rows)
    {
        m_simulatedGamesEnded++;
        float[] totals = [.. Enumerable.Range(0, PlayersCount).Select(seat => rows.Sum(row => row.Score[seat]))];
        float best = totals.Max();
        for (int seat = 0; seat < totals.Length; seat++)
        {
            m_simulationPlayersVictoryCount[seat] += totals[seat] == best ? 1 : 0;
        }
    }

    private void LogVictories()
    {
        VeskDebug.Log($"Victory Stats over {m_simulatedGamesEnded} games ended");
        float[] ratios = [.. m_simulationPlayersVictoryCount.Select(victories => victories / (float)m_simulatedGamesEnded)];
        foreach ((int seat, float ratio) in ratios.Index())
        {
            VeskDebug.Log($"Player {seat} {Write(ratio)}");
        }

        VeskDebug.Log($"Victory final ratio {Write(ratios.Average())}");
    }

    /// <summary>For each hundredth of a potential, the share of the deals that were made; -1 where none fell.</summary>
    private string PotentialOdds(string title, Func<SimulationResult, float> potential)
    {
        int[] all = new int[POTENTIAL_BUCKETS];
        int[] won = new int[POTENTIAL_BUCKETS];
        foreach (SimulationResult result in m_simulationResults)
        {
            int bucket = Math.Clamp((int)MathF.Ceiling(potential(result) * 100), 0, POTENTIAL_BUCKETS - 1);
            all[bucket]++;
            won[bucket] += result.GameResult ? 1 : 0;
        }

        IEnumerable<string> odds = all.Select((count, bucket) => count == 0 ? "-1" : Write(won[bucket] / (float)count));
        return string.Join(Environment.NewLine, odds.Prepend(title));
    }

    private void LogContracts()
    {
        int records = m_simulationResults.Count;
        foreach (Bet.TYPE kind in Enum.GetValues<Bet.TYPE>())
        {
            int count = m_simulationResults.Count(result => result.BetType == kind);
            int won = m_simulationResults.Count(result => result.BetType == kind && result.GameResult);
            int share = (int)(count / (float)records * 100);
            Platform.Log.Info(kind switch
            {
                Bet.TYPE.PASSER => $"Pass {count}/{records} : {share}%",
                _ when count == 0 => $"No game for bet {kind}",
                _ => $"Won game for bet {kind}: {Write(won / (float)count)}({won}/{count} :{share}%)",
            });
        }
    }

    private static string Write(float value) => value.ToString(CultureInfo.InvariantCulture);
}
