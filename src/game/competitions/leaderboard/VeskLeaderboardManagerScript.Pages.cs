/*
 * Loads the ranking page by page into m_dataList, from which the rows are filled. Refresh empties
 * the list and asks for a first page; OnBottomReached and OnTopReached later ask for the ranks
 * just after or just before those held. Every request passes through RetrieveScores and Send, and
 * its reply through HandleScores to ShowFirstPage or AddPage, depending on whether the list is
 * still empty.
 */
namespace TarotVesk.Competitions;

// Fetching: the ranks loaded are always one unbroken run, which grows at either end.
public sealed partial class VeskLeaderboardManagerScript
{
    public const int PAGE_SIZE = 50;

    private const int UNKNOWN_RANK = -1;

    private readonly List<SeasonRanking> m_dataList = [];
    private bool m_wasBottomDataReached;

    // A change of scope does not wait for the reply that is on its way: only the latest request counts.
    private int m_latestRequest;
    /// <summary>
    /// Repeats the last request with the same start and count, so a retry after a failed page
    /// resumes there and keeps the ranks already loaded.
    /// </summary>
    private Action? m_retry;

    private int CurrentPlayerRank { get; set; } = UNKNOWN_RANK;

    /// <summary>
    /// After a failure, scrolling asks for nothing more until a retry or a refresh hides the error
    /// bar. The count check protects the callers, which index the first and last rows.
    /// </summary>
    private bool CanPage => !IsLoadingData && !m_errorBar.Active && m_dataList.Count > 0;

    private void Refresh()
    {
        // Drops the delayed first request if a button gets here sooner; otherwise the list would
        // be fetched twice.
        Cancel(Refresh);
        m_dataList.Clear();
        m_wasBottomDataReached = false;
        CurrentPlayerRank = UNKNOWN_RANK;
        // With the list empty, this hides the old rows and returns the view to the top before the
        // reply comes.
        RepositionList();
        RetrieveScores(CurrentDataSet == DATASET.TOP ? 1 : null, PAGE_SIZE);
    }

    private void OnBottomReached()
    {
        if (CanPage && !m_wasBottomDataReached)
        {
            RetrieveScores(m_dataList[^1].rank + 1, PAGE_SIZE);
        }
    }

    private void OnTopReached()
    {
        if (CanPage && m_dataList[0].rank > 1)
        {
            // Never asks for ranks below 1: if the first rank held is 31, it asks for 30 rows from
            // rank 1; if it is 120, for 50 rows from rank 70.
            int missing = Math.Min(m_dataList[0].rank - 1, PAGE_SIZE);
            RetrieveScores(m_dataList[0].rank - missing, missing);
        }
    }

    /// <summary>Without a start rank, the server centres the page on the person.</summary>
    private void RetrieveScores(int? startRank, int count)
    {
        IsLoadingData = true;
        m_errorBar.Active = m_emptyNotice.Active = false;
        m_retry = () => RetrieveScores(startRank, count);
        // The callback keeps its own copy of the number, while the field moves on with each
        // request, so an overtaken reply no longer matches and is dropped.
        int request = ++m_latestRequest;
        Send(startRank, count, page =>
        {
            if (request == m_latestRequest)
            {
                HandleScores(page, count);
            }
        });
    }

    private void Send(int? startRank, int count, Action<GetSeasonRankingServiceResponse?> callBack)
    {
        WebServiceManager service = WebServiceManager.Current!;
        string userId = VeskPlayer.Current.Id;
        switch (CurrentScope, startRank)
        {
            case (SCOPE.SEASON, { } start):
                service.GetSeasonGains(userId, start, count, callBack);
                break;
            case (SCOPE.SEASON, null):
                service.GetSeasonGainsAroundUser(userId, count, callBack);
                break;
            case (SCOPE.DAY, { } start):
                service.GetSeasonDayGains(userId, start, count, callBack);
                break;
            case (SCOPE.DAY, null):
                service.GetSeasonDayGainsAroundUser(userId, count, callBack);
                break;
        }
    }

    private void HandleScores(GetSeasonRankingServiceResponse? page, int countAsked)
    {
        IsLoadingData = false;
        if (page is not { scores: { } scores })
        {
            m_errorBar.Active = true;
            return;
        }

        // A page shorter than asked marks the end of the ranking. The mark is only ever added to,
        // since a full page loaded later at the top says nothing about the bottom.
        m_wasBottomDataReached |= scores.Length < countAsked;
        // The index counts from 0 and ranks from 1, so index 41 is rank 42. A negative index
        // leaves the rank already known untouched.
        if (page.userIndex >= 0)
        {
            CurrentPlayerRank = page.userIndex + 1;
        }

        if (m_dataList.Count == 0)
        {
            ShowFirstPage(scores);
        }
        else
        {
            AddPage(scores);
        }
    }

    private void ShowFirstPage(SeasonRanking[] scores)
    {
        m_dataList.AddRange(scores);
        m_emptyNotice.Active = scores.Length == 0;
        InitRowsPool();
        RepositionList();
        if (CurrentDataSet == DATASET.TOP)
        {
            return;
        }

        if (CurrentPlayerRank != UNKNOWN_RANK)
        {
            ScrollToMiddle(m_dataList.FindIndex(row => row.rank == CurrentPlayerRank));
        }
        else if (IsActiveInScene)
        {
            VeskMenuManagerScript.ShowMessage(Localization.Get("LeaderboardNotRankedYet"));
        }
    }

    private void AddPage(SeasonRanking[] scores)
    {
        // Only ranks outside the run held are kept, so an overlap adds no row twice: with 51 to
        // 100 loaded, a page of 99 to 148 adds 101 to 148. The list must not be empty here, which
        // HandleScores ensures.
        SeasonRanking[] above = Array.FindAll(scores, row => row.rank < m_dataList[0].rank);
        SeasonRanking[] below = Array.FindAll(scores, row => row.rank > m_dataList[^1].rank);
        m_dataList.InsertRange(0, above);
        m_dataList.AddRange(below);
        RepositionList(rowsAddedAbove: above.Length);
    }
}
