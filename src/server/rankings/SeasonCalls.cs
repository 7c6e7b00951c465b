namespace TarotVesk.Server;

/// <summary>The calls of ranked play. A season is a calendar month.</summary>
internal sealed class SeasonCalls(Database database, Accounts accounts, Boards boards, RankingPages pages, Answers answers)
{
    private static readonly int[] PRIZES = [50_000, 30_000, 10_000];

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
        var winners = season.Slice(0, PRIZES.Length).Select(entry => new
        {
            name = accounts.Name(entry.Account),
            avatar = accounts.Avatar(entry.Account),
            gains = entry.Points,
        });
        return new { winners = winners.ToList(), user };
    }

    public object RedeemPrize(Call call)
    {
        long account = accounts.Open(call.OwnId("user_id"));
        return answers.Once(call, account, () =>
        {
            var season = boards.LastSeason;
            int rank = season.RankOf(account);
            bool isFirstTime = database.Run("INSERT OR IGNORE INTO settled_seasons VALUES ($1, $2)", account, season.Name) == 1;
            long? tokens = database.Number("SELECT tokens FROM accounts WHERE number = $1", account);
            return new { rank, tokens, prize = isFirstTime ? PRIZES.ElementAtOrDefault(rank - 1) : 0 };
        });
    }

    private static int Sum(int total, int gains) => int.CreateSaturating((long)total + gains);

    private static object DescribeRow(int rank, string name, int gains) => new { rank, name, gains };
}
