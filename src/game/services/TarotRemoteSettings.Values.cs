/*
 * Holds the tunable numbers and parses them from a map of keys to text. The fetch hands its result
 * to HandleRemoteSettings, which switches the values on if they came from the server and then
 * reads them; InForce gives users the instance only once that has happened. A bad single number is
 * merely marked as not set, but a bad list entry stops the reading, and whatever follows keeps its
 * earlier value.
 */
namespace TarotVesk.Services;

/// <summary>The numbers that the server may tune without a new release. They count only when fetched in this run.</summary>
public sealed partial class TarotRemoteSettings
{
    private const int NOT_SET = -1;
    /// <summary>
    /// A longer list is damage; a shorter one leaves zeros at the end of its table.
    /// </summary>
    private const int TABLE_SIZE = 3;

    public enum Origin
    {
        Default,
        Cached,
        Remote,
    }

    public static TarotRemoteSettings? Instance { get; set; }

    /// <summary>The values, when they are to be used instead of the built-in ones.</summary>
    public static TarotRemoteSettings? InForce => Instance is { IsOn: true } ? Instance : null;

    public bool IsOn { get; private set; }

    // By stake, and by difficulty.
    public int[]? Bets { get; private set; }
    public int[]? Prizes { get; private set; }
    public int[]? DailyObjectivesPrizes { get; private set; }

    public int MaxReportByDay { get; private set; } = NOT_SET;
    public int DailyBonus { get; private set; } = NOT_SET;
    public int DailyDealRetryCost { get; private set; } = NOT_SET;
    public int AdsReward { get; private set; } = NOT_SET;
    public int ScratchTicketCost { get; private set; } = NOT_SET;
    public int ScratchTicketFrequencyMinutes { get; private set; } = NOT_SET;
    public int AppReviewTokens { get; private set; } = NOT_SET;
    public int EndorsementReward { get; private set; } = NOT_SET;
    /// <summary>
    /// Takes any number of entries, unlike the three tables.
    /// </summary>
    public List<int>? CompetitionRanks { get; private set; }
    public bool IsDailyDealReplayOn { get; private set; }

    /// <param name="values">Each key's value as text: "150", "220,800,4000", "true".</param>
    public void HandleRemoteSettings(Origin origin, IReadOnlyDictionary<string, string> values)
    {
        // Once on, it stays on, even if a later call brings defaults. It is set before the
        // reading, so a partly read set of values is in force as well.
        IsOn |= origin == Origin.Remote;
        Log.Info(origin switch
        {
            Origin.Remote => "Remote settings loaded",
            Origin.Cached => "No settings loaded this session; using cached values from a previous session.",
            _ => "No settings loaded this session; using default values.",
        });

        try
        {
            ReadValues(values);
        }
        catch (FormatException damage)
        {
            Log.Error("The remaining remote settings are ignored: " + damage.Message);
        }
    }

    private static void Fill(int[] table, IEnumerable<int> numbers)
    {
        // Numbers are parsed one by one as they are stored: "220,x,4000" leaves 220, 0, 0 and then
        // throws. A fourth number throws after the first three are stored.
        foreach ((int index, int number) in numbers.Index())
        {
            table[index < table.Length ? index : throw new FormatException($"more than {table.Length} values")] = number;
        }
    }

    private void ReadValues(IReadOnlyDictionary<string, string> values)
    {
        // An absent key gives no numbers, hence a table of zeros. Empty entries are dropped, so
        // "220,,4000" puts 4000 at index 1.
        IEnumerable<int> Numbers(string key) => ListText.Split(values.GetValueOrDefault(key), ',').Select(ListText.Number);

        int Number(string key) => ListText.TryNumber(values.GetValueOrDefault(key), out int number) ? number : NOT_SET;

        // All four are created before any parsing, so that none is null after damage.
        Bets = new int[TABLE_SIZE];
        Prizes = new int[TABLE_SIZE];
        DailyObjectivesPrizes = new int[TABLE_SIZE];
        CompetitionRanks = [];

        // Order matters: damage here leaves every later value unread.
        Fill(Bets, Numbers("RANKED_BETS"));
        Fill(Prizes, Numbers("RANKED_PRIZES"));
        Fill(DailyObjectivesPrizes, Numbers("DAILY_OBJECTIVE_PRIZES"));
        MaxReportByDay = Number("MAX_REPORT_BY_DAY");
        DailyBonus = Number("DAILY_BONUS");
        DailyDealRetryCost = Number("DAILY_DEAL_RETRY_COST");
        AdsReward = Number("REWARDED_ADS_TOKEN_AMOUNT");
        ScratchTicketCost = Number("SCRATCH_TICKET_COST");
        ScratchTicketFrequencyMinutes = Number("SCRATCH_TICKET_FREQUENCY_MINUTES");
        AppReviewTokens = Number("APP_REVIEW_TOKEN");
        EndorsementReward = Number("ENDORSEMENT_REWARD");
        CompetitionRanks.AddRange(Numbers("COMPETITION_RANKS"));
        // Absent or unreadable text, "1" included, counts as false.
        IsDailyDealReplayOn = bool.TryParse(values.GetValueOrDefault("IS_DAILY_DEAL_REPLAY_ON"), out bool isOn) && isOn;
    }
}
