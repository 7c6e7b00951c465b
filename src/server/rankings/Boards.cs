namespace TarotVesk.Server;

/// <summary>The rankings, each read from the database when it is first needed.</summary>
internal sealed class Boards
{
    // Every day adds rankings. Past this many, the ones still in use are simply read again.
    private const int MAX_LOADED = 32;

    private readonly Database m_database;
    private readonly ServerCalendar m_calendar;
    private readonly Dictionary<string, Board> m_loaded = [];

    public Boards(Database database, ServerCalendar calendar)
    {
        m_database = database;
        m_calendar = calendar;
        database.ChangesUndone += m_loaded.Clear;
    }

    public Board Season => SeasonOf(m_calendar.Today);

    public Board LastSeason => SeasonOf(m_calendar.Today.AddMonths(-1));

    public Board Day => Load("day " + ServerCalendar.DayText(m_calendar.Today));

    public Board Ratings => Load("elo");

    public Board Deal(int dealId) => Load($"deal {dealId}");

    /// <summary>A ranking by the name under which its scores are stored.</summary>
    public Board Named(string name) => Load(name);

    /// <summary>For an account that is being deleted; its stored scores go with it.</summary>
    public void Remove(long account)
    {
        foreach (var board in m_loaded.Values)
        {
            board.Forget(account);
        }
    }

    private Board SeasonOf(DateOnly day) => Load("season " + ServerCalendar.MonthText(day));

    private Board Load(string name)
    {
        if (m_loaded.TryGetValue(name, out var board))
        {
            return board;
        }
        if (m_loaded.Count == MAX_LOADED)
        {
            m_loaded.Clear();
        }
        return m_loaded[name] = new Board(m_database, name);
    }
}
