/*
 * Passes the screens' requests on to the web service, filling in the current player's id where the
 * call is about that player. Answers come through callbacks, with null standing for a failed call.
 * Most methods only forward; the season upload and the token retrieval also write the answer into
 * the player and save it.
 */
namespace TarotVesk.Frontend;

// The server's calls, on behalf of the person.
public sealed partial class TarotMenuManagerScript
{
    /// <summary>
    /// Created with the manager, but added to the scene only in VeskStart.
    /// </summary>
    private readonly WebServiceManager m_serviceManager = new();

    /// <summary>The scene's client of the game server.</summary>
    public WebServiceManager Service => m_serviceManager;

    public DateTime? ServerTime => m_serviceManager.ServerTime;

    public DateTime? SimulatedServerTime => m_serviceManager.SimulatedServerTime;

    /// <summary>
    /// Read at each call, so it follows the player that is current at that moment.
    /// </summary>
    private static string UserId => VeskPlayer.Current.Id;

    public void GetDailyDeal(Action<GetDailyDealResponse?> callBack) => m_serviceManager.GetDailyDeal(callBack);

    public void GetDailyDealScore(Action<DailyScoreServiceResponse?> callBack) => m_serviceManager.GetDailyScore(UserId, callBack);

    /// <summary>
    /// Pages count from 0 and the service's ranks from 1: page 2 with 10 to a page starts at rank
    /// 21.
    /// </summary>
    public void GetSeasonRankings(string userId, int page, int pageSize, Action<GetSeasonRankingServiceResponse?> callBack) =>
        m_serviceManager.GetSeasonGains(userId, (page * pageSize) + 1, pageSize, callBack);

    public void GetSeasonRankingsAroundUser(string userId, int pageSize, Action<GetSeasonRankingServiceResponse?> callBack) =>
        m_serviceManager.GetSeasonGainsAroundUser(userId, pageSize, callBack);

    public void GetSeasonDayRankings(string userId, int page, int pageSize, Action<GetSeasonRankingServiceResponse?> callBack) =>
        m_serviceManager.GetSeasonDayGains(userId, (page * pageSize) + 1, pageSize, callBack);

    public void GetSeasonDayRankingsAroundUser(string userId, int pageSize, Action<GetSeasonRankingServiceResponse?> callBack) =>
        m_serviceManager.GetSeasonDayGainsAroundUser(userId, pageSize, callBack);

    public void CheckLastSeasonResults(Action<CheckLastSeasonResultsServiceResponse?> callBack) =>
        m_serviceManager.CheckLastSeasonResults(UserId, callBack);

    public void RetrieveLastSeasonResults(Action<GetLastSeasonResultsServiceResponse?> callBack) =>
        m_serviceManager.GetLastSeasonResults(UserId, callBack);

    public void CheckTokensToGrab(Action<CheckTokensToGrabResponse?> callBack) => m_serviceManager.CheckTokensToGrab(UserId, callBack);

    /// <summary>
    /// Reports nothing back. AccountBackup, which needs the outcome, calls the overload with a
    /// callback on Service.
    /// </summary>
    public void UpdatePlayerOnline() => m_serviceManager.UpdatePlayerOnline();

    public void UpdatePlayerProgressOnline() => m_serviceManager.UpdatePlayerProgressOnline();

    /// <summary>Sends the season gains that are still owed, and tells whether the server took them.</summary>
    public void UploadSeasonProgress(Action<bool>? callBack)
    {
        ShowLoad();
        m_serviceManager.SendSeasonGains(UserId, VeskPlayer.Current.SeasonProgressToUpload, response =>
        {
            // Comes before the answer is examined, so the loading display goes away after a
            // failure too.
            HideLoad();
            if (response is not null)
            {
                VeskPlayer.Current.SeasonTotalProgress = response.progress;
                // Cleared only once the server has answered. After a failure the gains stay owed
                // and a later call sends them again.
                VeskPlayer.Current.SeasonProgressToUpload = 0;
                VeskPlayer.Save();
            }

            // Comes last, so the caller finds the new totals already saved.
            callBack?.Invoke(response is not null);
        });
    }

    /// <summary>Replaces the balance by the server's, when it has one.</summary>
    public void RetrieveUserTokensFromServer() => m_serviceManager.getUserTokens(UserId, response =>
    {
        // A missing answer or a negative number keeps the local balance, but 0 is a real balance
        // and replaces it.
        if (response is { tk: >= 0 })
        {
            VeskPlayer.Current.ReplaceTokens(response.tk);
            VeskPlayer.Save();
        }
    });
}
