/*
 * Records a match result in the account's counters and its rating on the Elo board, which is also
 * where ratings and ranks are read from.
 */
namespace TarotVesk.Server;

/// <summary>The calls of the Elo ranking.</summary>
internal sealed class RatingCalls(Database database, Accounts accounts, Boards boards, RankingPages pages)
{
    private const int WIN = 0;
    private const int LOSS = 1;
    private const int TIE = 2;

    public object Set(Call call)
    {
        long account = accounts.Open(call.OwnId("user_id"));
        int elo = call.Number("elo");
        int result = call.Number("match_result", WIN, TIE);
        // Just one of the three comparisons can be true, so a match raises a single counter.
        database.Run(
            """
            UPDATE accounts SET games_won = games_won + $2, games_lost = games_lost + $3, games_tied = games_tied + $4
            WHERE number = $1
            """,
            account, result == WIN, result == LOSS, result == TIE);
        boards.Ratings.Set(account, elo);
        return new { newElo = elo, rank = boards.Ratings.RankOf(account) };
    }

    public object Get(Call call)
    {
        long? account = accounts.Find(call.OwnId("id"));
        // An unknown player is a null account, which the board treats like one without a score:
        // elo 0 and rank 0.
        return new { elo = boards.Ratings.PointsOf(account) ?? 0, rank = boards.Ratings.RankOf(account) };
    }

    public object Ranking(Call call) => pages.Page(call, boards.Ratings, (rank, name, elo) => new { rank, name, elo });
}
