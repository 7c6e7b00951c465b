/*
 * Keeps counters of online results in lists and ties each cell to a preference key of its own. The
 * constructor sizes the list of final places, then loads what is stored; callers change the lists
 * and call Save.
 */
namespace TarotVesk.Profile;

/// <summary>The person's online results: final places, and contracts taken and made.</summary>
public sealed class TarotPlayerStatistics
{
    public const string GAMES_WON_KEY = "StatsGamesWon";
    public const string BETS_PLAYED_KEY = "StatsBetsPlayed";
    public const string BETS_WON_KEY = "StatsBetsWon";

    /// <summary>
    /// The contracts' numbers serve as list indexes, so Bet.TYPE must run from 0 without gaps.
    /// </summary>
    private static readonly Bet.TYPE[] Contracts = Enum.GetValues<Bet.TYPE>();

    public TarotPlayerStatistics(int playerGameCount)
    {
        GamesResults = [.. new int[playerGameCount]];
        Load();
    }

    /// <summary>Games by final place, from the first.</summary>
    public List<int> GamesResults { get; }

    // Both by Bet.TYPE.
    public List<int> BetsPlayed { get; } = [.. new int[Contracts.Length]];
    public List<int> BetsWon { get; } = [.. new int[Contracts.Length]];

    /// <summary>
    /// Summed as long and capped at the largest int, so that huge counters cannot overflow.
    /// </summary>
    public int GamesPlayed => int.CreateSaturating(GamesResults.Sum(count => (long)count));

    /// <summary>The percentage of those contracts that were made, rounded down.</summary>
    public int GetBetWonStats(Bet.TYPE bet) => BetsPlayed[(int)bet] == 0 ? 0 : BetsWon[(int)bet] * 100 / BetsPlayed[(int)bet];

    public void Load()
    {
        // The first place's counter tells whether statistics were stored; without it the counters
        // stay as they are.
        if (Prefs.HasKey(GAMES_WON_KEY + 0))
        {
            StoredValue.LoadAll(StoredValues());
        }
    }

    public void Save() => StoredValue.SaveAll(StoredValues());

    private static StoredValue Counter(string key, List<int> counters, int index) =>
        StoredValue.Int(key, () => counters[index], value => counters[index] = value).EvenIfAbsent();

    /// <summary>
    /// Places are keyed by number, as in StatsGamesWon0, but contracts by member name, so renaming
    /// a contract loses its counters.
    /// </summary>
    private StoredValue[] StoredValues() =>
    [
        .. GamesResults.Select((_, place) => Counter(GAMES_WON_KEY + place, GamesResults, place)),
        .. Contracts.Select(bet => Counter(BETS_PLAYED_KEY + bet, BetsPlayed, (int)bet)),
        .. Contracts.Select(bet => Counter(BETS_WON_KEY + bet, BetsWon, (int)bet)),
    ];
}
