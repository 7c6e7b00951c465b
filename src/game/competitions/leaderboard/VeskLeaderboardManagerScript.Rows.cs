namespace TarotVesk.Competitions;

// The pool of rows. The list is as tall as all that is loaded, but only the ranks near the view have a widget.
public sealed partial class VeskLeaderboardManagerScript
{
    /// <summary>Rows kept beyond those that fit in the view, half of them on each side.</summary>
    private const int EXTRA_BUFFER = 16;

    private const float ROW_HEIGHT = VeskLeaderboardRowScript.HEIGHT;

    private float m_lastOffset;

    private List<VeskLeaderboardRowScript> Rows { get; } = [];

    private Widget LeaderBoardGrid { get; } = new() { Fill = Axes.X, Anchor = Anchor.Top };

    private int RowsPoolSize => Rows.Count;

    /// <summary>The index in the data of the row at the top of the view.</summary>
    private int ScrollIndexInData => (int)(LeaderboardScrollView.Offset / ROW_HEIGHT);

    protected override void OnUpdate()
    {
        float movement = LeaderboardScrollView.Offset - m_lastOffset;
        if (movement == 0)
        {
            return;
        }

        BumpRows();
        if (movement > 0 && ScrollIndexInData + RowsPoolSize > m_dataList.Count)
        {
            OnBottomReached();
        }
        else if (movement < 0 && ScrollIndexInData < EXTRA_BUFFER)
        {
            OnTopReached();
        }
    }

    private void InitRowsPool()
    {
        // The window is always as high, in units, so its height bounds what any view can show.
        while (Rows.Count < (int)(Viewport.HEIGHT / ROW_HEIGHT) + EXTRA_BUFFER)
        {
            Rows.Add(LeaderBoardGrid.Add(new VeskLeaderboardRowScript().FloatingAt(Anchor.Top).Hidden()));
        }
    }

    /// <summary>Fits the list to the data, leaving what was in view where it was.</summary>
    private void RepositionList(int rowsAddedAbove = 0)
    {
        LeaderBoardGrid.Height = m_dataList.Count * ROW_HEIGHT;
        if (m_dataList.Count == 0)
        {
            LeaderboardScrollView.Offset = 0;
        }

        LeaderboardScrollView.Shift(rowsAddedAbove * ROW_HEIGHT);
        Rows.ForEach(row => row.Clear());
        BumpRows();
    }

    private void ScrollToMiddle(int dataIndex)
    {
        LeaderboardScrollView.Offset = ((dataIndex + 0.5f) * ROW_HEIGHT) - (LeaderboardScrollView.Size.Y / 2);
        BumpRows();
    }

    /// <summary>A row that has fallen far out of view on one side comes back, a whole pool further, on the other.</summary>
    private void BumpRows()
    {
        m_lastOffset = LeaderboardScrollView.Offset;
        int first = Math.Max(ScrollIndexInData - (EXTRA_BUFFER / 2), 0);
        for (int dataIndex = first; dataIndex < Math.Min(first + RowsPoolSize, m_dataList.Count); dataIndex++)
        {
            BumpRowInList(Rows[dataIndex % RowsPoolSize], dataIndex);
        }
    }

    private void BumpRowInList(VeskLeaderboardRowScript row, int dataIndex)
    {
        if (row.DataIndex != dataIndex)
        {
            SeasonRanking data = m_dataList[dataIndex];
            row.Setup(dataIndex, data, isCurrentPlayer: data.rank == CurrentPlayerRank, CurrentScope);
            row.Y = -dataIndex * ROW_HEIGHT;
        }
    }
}
