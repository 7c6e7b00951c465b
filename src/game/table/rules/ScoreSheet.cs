namespace TarotVesk.Table;

/// <summary>A game's score sheet: empty at first, then a row a round and a last row of totals. Cells are by game index.</summary>
public static class ScoreSheet
{
    public const string TOTAL_HEADER = "Total";

    public static int RoundsPlayed(IReadOnlyList<RoundScore> sheet) => Math.Max(sheet.Count - 1, 0);

    public static List<RoundScore> Rounds(IReadOnlyList<RoundScore> sheet) => [.. sheet.Take(RoundsPlayed(sheet))];

    /// <summary>Empty before the first round is scored.</summary>
    public static IReadOnlyList<int> Totals(IReadOnlyList<RoundScore> sheet) => sheet.Count > 0 ? sheet[^1].Score : [];

    /// <summary>Writes a round above the totals, brings them up to date, and gives the new row.</summary>
    public static RoundScore AddRound(List<RoundScore> sheet, IEnumerable<int> scores)
    {
        var row = new RoundScore($"{RoundsPlayed(sheet) + 1}") { Score = [.. scores] };
        List<int> totals = [.. row.Score.Select((score, seat) => score + Totals(sheet).ElementAtOrDefault(seat))];
        if (sheet.Count > 0)
        {
            sheet.RemoveAt(sheet.Count - 1);
        }

        sheet.Add(row);
        sheet.Add(new RoundScore(TOTAL_HEADER) { Score = totals });
        return row;
    }

    /// <summary>0 for the best total. Equal totals share a place and leave no gap; -1 for a seat with no total.</summary>
    public static int PlaceOf(IReadOnlyList<RoundScore> sheet, int gameIndex)
    {
        IReadOnlyList<int> totals = Totals(sheet);
        return gameIndex >= 0 && gameIndex < totals.Count ? totals.Distinct().Count(total => total > totals[gameIndex]) : -1;
    }

    public static List<int> Winners(IReadOnlyList<RoundScore> sheet) =>
        [.. Enumerable.Range(0, Totals(sheet).Count).Where(gameIndex => PlaceOf(sheet, gameIndex) == 0)];
}
