namespace TarotVesk.Monetization;

// The draw of a ticket, and the odds simulation that developers run to tune the table.
public sealed partial class VeskGrattagePanelScript
{
    public int DebugSimulationCount { get; init; } = 10000;

    public int InitialTokenAmount { get; init; } = 1000;

    public int DebugMaxTries { get; init; } = 200;

    /// <summary>The odds tried by the simulation, in percent, in the order of the table.</summary>
    public List<float> DebugStats { get; init; } = [.. TokensData.SCRATCH_GAINS_STATS.Select(odds => odds.Chance * 100)];

    public int TotalStats { get; private set; }

    /// <summary>The first amount whose running sum of chances, in hundredths, is greater than <paramref name="r"/>.</summary>
    public static int Draw(IReadOnlyList<(int Gain, float Chance)> odds, int r)
    {
        float sum = 0;
        foreach ((int gain, float chance) in odds)
        {
            sum += chance * 100;
            if (sum > r)
            {
                return gain;
            }
        }

        return 0;
    }

    /// <summary>A card's three amounts: the gain when there is one, then others, none of them on more than two cards.</summary>
    public static List<int> CardValues(IReadOnlyList<(int Gain, float Chance)> odds, int amountToWin, Dictionary<int, int> uses)
    {
        List<int> values = amountToWin != 0 ? [amountToWin] : [];
        while (values.Count < LabelByCards)
        {
            foreach ((int gain, _) in odds)
            {
                bool isEligible = gain != 0 && gain != amountToWin && !values.Contains(gain) && uses.GetValueOrDefault(gain) < 2;
                if (isEligible && Rng.Range(0, odds.Count) == 1)
                {
                    values.Add(gain);
                    uses[gain] = uses.GetValueOrDefault(gain) + 1;
                    break;
                }
            }
        }

        values.Shuffle();
        return values;
    }

    /// <summary>Plays many runs of tickets bought from a purse and writes how long a purse lasts and what it wins.</summary>
    public void Simulate()
    {
        TotalStats = DebugStats.Sum(stat => (int)stat);
        int[] bought = new int[DebugSimulationCount];
        long netTokens = 0;
        int limited = 0;
        for (int run = 0; run < DebugSimulationCount; run++)
        {
            int tokens = InitialTokenAmount;
            int price = TokensData.ScratchTicketCost;
            while (price < tokens && bought[run] < DebugMaxTries)
            {
                bought[run]++;
                tokens -= price;
                tokens += Draw([.. TokensData.SCRATCH_GAINS_STATS.Select((odds, i) => (odds.Gain, DebugStats[i] / 100))], Rng.Range(0, 100));
            }

            limited += bought[run] >= DebugMaxTries ? 1 : 0;
            netTokens += tokens - InitialTokenAmount;
        }

        Log.Error($"Played an average of {bought.Average()} tickets with 1000 tokens, won {netTokens / DebugSimulationCount} "
            + $"(limit reached {limited * 100 / DebugSimulationCount}% of the time)");
        Log.Error($"Max ticket bought: {bought.Max()} / Min tickets bought: {bought.Min()}");
    }
}
