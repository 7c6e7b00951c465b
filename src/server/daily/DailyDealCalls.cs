using System.Net;

namespace TarotVesk.Server;

/// <summary>The calls of the daily deal. A deal's id is its date written as one number, such as 20260314.</summary>
internal sealed class DailyDealCalls(Database database, Accounts accounts, Boards boards, ServerCalendar calendar, Random random)
{
    private const int MAX_REPLAY = 16 * 1024;

    // What ends a replay's first field, the player's name.
    private const char REPLAY_SEPARATOR = '/';

    public object Deal(Call call)
    {
        int dealId = IdOf(calendar.Today);
        string? deal = CardsOf(dealId)
            ?? database.Text("INSERT INTO deals (id, cards) VALUES ($1, $2) RETURNING cards", dealId, DealMaker.Make(random));
        string? replay = database.Text(
            "SELECT replay FROM deals WHERE id < $1 AND replay IS NOT NULL ORDER BY id DESC LIMIT 1", dealId);
        return new { Deals = new[] { new { deal, dealer = 0 } }, DealId = dealId, Replay = replay };
    }

    /// <summary>A game left open over midnight still counts, for the deal that it was played on.</summary>
    public object SetScore(Call call)
    {
        long account = accounts.Open(call.OwnId("user_id"));
        int dealId = call.Number("deal_id");
        int score = call.Number("score");
        string? replay = call.OptionalText("replay", MAX_REPLAY);
        if (CardsOf(dealId) is null)
        {
            throw new Refusal(HttpStatusCode.NotFound);
        }

        if (OwnReplay(replay, account) is { } own)
        {
            database.Run(
                "UPDATE deals SET replay = $2, replay_score = $3 WHERE id = $1 AND (replay IS NULL OR replay_score < $3)",
                dealId, own, score);
        }
        var board = boards.Deal(dealId);
        board.Set(account, Math.Max(score, board.PointsOf(account) ?? score));
        return Standing(board, account);
    }

    public object Score(Call call) => Standing(boards.Deal(IdOf(calendar.Today)), accounts.Find(call.OwnId("user_id")));

    private static int IdOf(DateOnly day) => day.Year * 10_000 + day.Month * 100 + day.Day;

    private static object Standing(Board board, long? account) => new
    {
        rank = board.RankOf(account),
        playersCount = board.Count,
        bestScore = board.Slice(0, 1).FirstOrDefault().Points,
        bestUserScore = board.PointsOf(account) ?? 0,
    };

    /// <summary>
    /// The best game is everybody's replay the next day, and shows the name written in it at each watcher's table. Whatever its
    /// sender wrote there, the name becomes the one that the sender's account holds, which the name rule kept; a text with no
    /// field after the name is no replay, and is not kept.
    /// </summary>
    private string? OwnReplay(string? replay, long account) =>
        replay?.IndexOf(REPLAY_SEPARATOR) is int end and >= 0 ? accounts.Name(account) + replay[end..] : null;

    private string? CardsOf(int dealId) => database.Text("SELECT cards FROM deals WHERE id = $1", dealId);
}
