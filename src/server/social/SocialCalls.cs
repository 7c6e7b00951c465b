namespace TarotVesk.Server;

/// <summary>The calls by which players endorse and report each other. Each counts once per pair of players and day.</summary>
internal sealed class SocialCalls(Database database, Accounts accounts, ServerCalendar calendar)
{
    private const string ENDORSEMENT = "endorsement";
    private const string REPORT = "report";
    private const string EXPLANATION = "explanation";
    private const int MAX_REASON = 2_000;
    private const int MAX_OPPONENTS = 4;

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

    private object Record(Call call, string kind, Action<long>? count = null, string? reason = null)
    {
        long author = accounts.Open(call.Caller);
        if (accounts.Find(call.Text("id")) is not { } subject || subject == author)
        {
            return new { result = false };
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
