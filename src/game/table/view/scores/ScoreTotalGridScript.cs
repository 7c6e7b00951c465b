/*
 * Rebuilds the whole sheet at each Setup: names on top, one line a round from ScoreSheet.Rounds,
 * and the last entry of playerScores as the totals. A caption replaces the totals while there are
 * no scores.
 */
namespace TarotVesk.Table;

/// <summary>The score sheet. The names and the totals stay in sight while the rounds scroll between them.</summary>
public sealed class ScoreTotalGridScript : Column
{
    private readonly Column m_rounds = new() { Fill = Axes.X, Anchor = Anchor.Top };
    private readonly ScrollView m_scrollView = new() { Fill = Axes.Both };
    private readonly Label m_empty = new Caption("NoScoreYet") { MinHeight = 120 };
    private readonly ScoreTotalGridRowScript m_totals = new(Theme.Sunken) { Height = 72 };

    public ScoreTotalGridScript() : base(Theme.SmallGap)
    {
        m_scrollView.Add(m_rounds);
        AddRange([HeaderRow, new Divider(), m_empty, m_scrollView, m_totals]);
    }

    public ScoreTotalGridRowScript HeaderRow { get; } = new();

    public void Setup(IReadOnlyList<string> playersNames, IReadOnlyList<RoundScore> playerScores)
    {
        HeaderRow.Setup(playersNames);
        m_rounds.DestroyChildren();
        // Stripes the lines by index: 0 is clear, 1 raised, 2 clear again.
        foreach ((int index, RoundScore round) in ScoreSheet.Rounds(playerScores).Index())
        {
            m_rounds.Add(new ScoreTotalGridRowScript(index % 2 == 1 ? Theme.Raised : Color.Clear)).Setup(round, Theme.Body);
        }

        m_empty.Active = playerScores.Count == 0;
        m_totals.Active = !m_empty.Active;
        // The last entry exists only in a list that is not empty, and [^1] would throw otherwise.
        if (m_totals.Active)
        {
            m_totals.Setup(playerScores[^1], Theme.Heading);
        }

        // Scrolls to the end, where the latest round stands, once the lines are in.
        m_scrollView.Offset = m_scrollView.MaxOffset;
    }
}
