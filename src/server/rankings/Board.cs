/*
 * Keeps one ranking in the scores table and, in memory, in a list sorted best first and a
 * dictionary by account. The constructor fills both from the table, and lookups then use memory
 * alone. Positions come from binary search, so the list must stay sorted and agree with the
 * dictionary.
 */
namespace TarotVesk.Server;

/// <summary>
/// One ranking. It is kept sorted in memory too, because SQLite can only find a rank by counting the rows above it.
/// </summary>
internal sealed class Board
{
    public const int UNRANKED = -1;

    private readonly Database m_database;
    private readonly List<Entry> m_ranking;
    private readonly Dictionary<long, Entry> m_byAccount;
    private long m_lastArrival;

    public Board(Database database, string name)
    {
        Name = name;
        m_database = database;
        m_ranking = database.Rows(
            "SELECT account, points, arrival FROM scores WHERE board = $1",
            row => new Entry(row.GetInt64(0), row.GetInt32(1), row.GetInt64(2)), name);
        m_ranking.Sort();
        m_byAccount = m_ranking.ToDictionary(entry => entry.Account);
        // An empty board starts from 0, so its first score gets arrival 1.
        m_lastArrival = m_ranking.Select(entry => entry.Arrival).DefaultIfEmpty().Max();
    }

    public string Name { get; }

    public int Count => m_ranking.Count;

    public int? PointsOf(long? account) => Find(account)?.Points;

    /// <summary>Counts from 0, and is <see cref="UNRANKED"/> for a player without a score.</summary>
    public int IndexOf(long? account) => Find(account) is { } entry ? m_ranking.BinarySearch(entry) : UNRANKED;

    /// <summary>Counts from 1, and is 0 for a player without a score.</summary>
    public int RankOf(long? account) => IndexOf(account) + 1;

    public List<Entry> Slice(int firstIndex, int count) =>
        firstIndex < Count ? m_ranking.GetRange(firstIndex, Math.Min(count, Count - firstIndex)) : [];

    public void Set(long account, int points)
    {
        // An unchanged score keeps its arrival number, and so its place among equal scores.
        if (PointsOf(account) == points)
        {
            return;
        }

        var entry = new Entry(account, points, ++m_lastArrival);
        m_database.Run(
            "INSERT INTO scores VALUES ($1, $2, $3, $4) ON CONFLICT DO UPDATE SET points = $3, arrival = $4",
            Name, account, points, entry.Arrival);
        // The old entry must go first: it is found by its old points and arrival, which the
        // dictionary still holds here.
        Forget(account);
        // The new arrival number matches no entry, so the search returns the complement of the
        // insertion index. With 90, 70, 70 in the list, another 70 gives ~3 and goes in at index
        // 3.
        m_ranking.Insert(~m_ranking.BinarySearch(entry), entry);
        m_byAccount[account] = entry;
    }

    /// <summary>
    /// Changes memory only; the stored score stays.
    /// </summary>
    public void Forget(long account)
    {
        if (m_byAccount.Remove(account, out var entry))
        {
            m_ranking.RemoveAt(m_ranking.BinarySearch(entry));
        }
    }

    private Entry? Find(long? account) => account is { } number && m_byAccount.TryGetValue(number, out var entry) ? entry : null;

    public readonly record struct Entry(long Account, int Points, long Arrival) : IComparable<Entry>
    {
        /// <summary>
        /// Arrival breaks ties, earlier first, so that a search among equal points still ends at
        /// the right entry.
        /// </summary>
        public int CompareTo(Entry other) =>
            Points == other.Points ? Arrival.CompareTo(other.Arrival) : other.Points.CompareTo(Points);
    }
}
