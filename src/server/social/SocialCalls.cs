namespace TarotVesk.Server;

/// <summary>
/// The calls by which players endorse and report each other. Each counts once per pair of players and day, and only between
/// players who sat at a table together lately: anybody can make an account, but not be seated with whom they like.
/// </summary>
internal sealed class SocialCalls(Database database, Accounts accounts, ServerCalendar calendar)
{
    private const string ENDORSEMENT = "endorsement";
    private const string REPORT = "report";
    private const string EXPLANATION = "explanation";
    private const int MAX_REASON = 2_000;
    private const int MAX_OPPONENTS = 4;

    // Long enough for the longest game and its end; a busy player's oldest tables are forgotten first.
    private const int TABLEMATE_SECONDS = 24 * 60 * 60;
    private const int MAX_TABLEMATES = 100;

    public object Endorse(Call call) => Record(call, ENDORSEMENT, subject =>
        database.Run("UPDATE accounts SET endorsements = endorsements + 1 WHERE number = $1", subject));

    public object Report(Call call) => Record(call, REPORT, BanIfDue);

    public object ExplainReport(Call call) => Record(call, EXPLANATION, reason: call.Text("reason", MAX_REASON));

    public object AddHumansMet(Call call)
    {
        database.Run(
            "UPDATE accounts SET humans_met = humans_met + $2 WHERE number = $1",
            accounts.Open(call.OwnId("id")), call.Number("count", 0, MAX_OPPONENTS));
        return new { result = true };
    }

    public object State(Call call)
    {
        long account = accounts.Open(call.OwnId("id"));
        int reportLevel = Reputation.ReportLevel(RecentReports(account));
        const string QUERY = "SELECT ban_date, endorsements, endorsements_seen, humans_met FROM accounts WHERE number = $1";
        var state = database.Rows(QUERY, row => new
        {
            ban_date = Reputation.BanInForce(row.GetString(0), calendar.Today),
            new_endorsement = row.GetInt64(1) - row.GetInt64(2),
            endorsement_level = Reputation.EndorsementLevel(row.GetInt64(1)),
            report_level = reportLevel,
            humans_met = row.GetInt64(3),
        }, account)[0];
        database.Run("UPDATE accounts SET endorsements_seen = endorsements WHERE number = $1", account);
        return state;
    }

    /// <summary>Returns how many of them have an account, which a player who never called before gets now.</summary>
    public int SeatTogether(IEnumerable<string> playerIds)
    {
        long now = calendar.UnixSeconds;
        long[] seated = [.. playerIds.Select(accounts.TryOpen).OfType<long>().Distinct()];
        database.Run("DELETE FROM tablemates WHERE seated <= $1", now - TABLEMATE_SECONDS);
        foreach (long account in seated)
        {
            foreach (long mate in seated.Where(mate => mate != account))
            {
                database.Run(
                    "INSERT INTO tablemates VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET seated = $3", account, mate, now);
            }
            database.Run(
                """
                DELETE FROM tablemates WHERE account = $1
                AND mate NOT IN (SELECT mate FROM tablemates WHERE account = $1 ORDER BY seated DESC LIMIT $2)
                """,
                account, MAX_TABLEMATES);
        }
        return seated.Length;
    }

    private object Record(Call call, string kind, Action<long>? count = null, string? reason = null)
    {
        long author = accounts.Open(call.Caller);
        if (accounts.Find(call.Text("id")) is not { } subject || subject == author)
        {
            return new { result = false };
        }
        if (!SatTogether(author, subject))
        {
            // Answered as if it counted, so that nobody learns whom the server thinks they met.
            return new { result = true };
        }

        bool isNew = database.Run(
            "INSERT OR IGNORE INTO opinions VALUES ($1, $2, $3, $4, $5)",
            subject, kind, calendar.Today.DayNumber, author, reason) == 1;
        if (isNew)
        {
            count?.Invoke(subject);
        }
        return new { result = isNew };
    }

    private bool SatTogether(long author, long subject) => database.Number(
        "SELECT 1 FROM tablemates WHERE account = $1 AND mate = $2 AND seated > $3",
        author, subject, calendar.UnixSeconds - TABLEMATE_SECONDS) is not null;

    private void BanIfDue(long account)
    {
        if (RecentReports(account) >= Reputation.REPORTS_TO_BAN)
        {
            var end = calendar.Today.AddDays(Reputation.BAN_DAYS);
            database.Run("UPDATE accounts SET ban_date = $2 WHERE number = $1", account, ServerCalendar.DayText(end));
        }
    }

    private long RecentReports(long account) => database.Number(
        "SELECT count(*) FROM opinions WHERE subject = $1 AND kind = $2 AND day > $3",
        account, REPORT, calendar.Today.DayNumber - Reputation.REPORT_DAYS) ?? 0;
}
