namespace TarotVesk.Server;

/// <summary>The calls of ranked play. A season is a calendar month.</summary>
internal sealed class SeasonCalls(Database database, Accounts accounts, Boards boards, RankingPages pages, Answers answers)
{
    private static readonly int[] Prizes = [50_000, 30_000, 10_000];

    public object AddGains(Call call)
    {
        long account = accounts.Open(call.OwnId("user_id"));
        int gains = call.Number("ea");
        return answers.Once(call, account, () =>
        {
            // A day can end in the red; a season's progress stops at the bottom of the lowest rank.
            int lastProgress = boards.Season.PointsOf(account) ?? 0;
            int progress = Math.Max(Sum(lastProgress, gains), 0);
            boards.Season.Set(account, progress);
            boards.Day.Set(account, Sum(boards.Day.PointsOf(account) ?? 0, gains));
            return new { lastProgress, progress };
        });
    }

    public object SeasonRanking(Call call) => pages.Page(call, boards.Season, DescribeRow);

    public object DayRanking(Call call) => pages.Page(call, boards.Day, DescribeRow);

    public object LastResults(Call call)
    {
        var season = boards.LastSeason;
        int user = season.RankOf(accounts.Find(call.OwnId("user_id")));
        var winners = season.Slice(0, Prizes.Length).Select(entry => new
        {
            name = accounts.Name(entry.Account),
            avatar = accounts.Avatar(entry.Account),
            gains = entry.Points,
        });
        return new { winners = winners.ToList(), user };
    }

    /// <summary>
    /// Settles every season that the player scored in and has not settled yet, not only last month's, since a player may stay
    /// away for a while. The game shows one place: the best that won a prize, or else last season's.
    /// </summary>
    public object RedeemPrize(Call call)
    {
        long account = accounts.Open(call.OwnId("user_id"));
        return answers.Once(call, account, () =>
        {
            List<int> prizePlaces = [];
            foreach (string season in UnsettledSeasons(account))
            {
                database.Run("INSERT INTO settled_seasons VALUES ($1, $2)", account, season);
                if (boards.Named(season).RankOf(account) is var place && place >= 1 && place <= Prizes.Length)
                {
                    prizePlaces.Add(place);
                }
            }

            int rank = prizePlaces.Count > 0 ? prizePlaces.Min() : boards.LastSeason.RankOf(account);
            long? tokens = database.Number("SELECT tokens FROM accounts WHERE number = $1", account);
            return new { rank, tokens, prize = prizePlaces.Sum(place => Prizes[place - 1]) };
        });
    }

    private List<string> UnsettledSeasons(long account) => database.Rows(
        """
        SELECT board FROM scores
        WHERE account = $1 AND board GLOB 'season *' AND board < $2
        AND board NOT IN (SELECT board FROM settled_seasons WHERE account = $1)
        """,
        row => row.GetString(0), account, boards.Season.Name);

    private static int Sum(int total, int gains) => int.CreateSaturating((long)total + gains);

    private static object DescribeRow(int rank, string name, int gains) => new { rank, name, gains };
}
