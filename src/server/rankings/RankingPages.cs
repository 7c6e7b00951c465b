namespace TarotVesk.Server;

/// <summary>Cuts the page that a call asks for out of a ranking: from its start rank, or else around the player.</summary>
internal sealed class RankingPages(Accounts accounts)
{
    private const int MAX_PAGE_SIZE = 200;

    public delegate object Row(int rank, string name, int points);

    public object Page(Call call, Board board, Row describe)
    {
        int size = call.Number("page_size", 1, MAX_PAGE_SIZE);
        int userIndex = board.IndexOf(call.Has("user_id") ? accounts.Find(call.OwnId("user_id")) : null);
        int firstIndex = call.Has("start_rank")
            ? Math.Max(call.Number("start_rank", min: 0), 1) - 1
            : Math.Max(Math.Min(userIndex - size / 2, board.Count - size), 0);

        var entries = board.Slice(firstIndex, size);
        var names = accounts.Names(entries.Select(entry => entry.Account));
        var scores = entries.Select((entry, offset) => describe(firstIndex + offset + 1, names[offset], entry.Points));
        return new { scores = scores.ToList(), start = firstIndex + 1, userIndex };
    }
}
