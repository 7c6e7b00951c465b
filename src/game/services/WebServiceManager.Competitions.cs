/*
 * Builds the calls for the ranked season and the daily deal: sending gains and scores, and reading
 * rankings, results and the deal. The four ranking methods differ in API, season or day, and in
 * how the page is chosen, and meet in GetPageAroundUser and GetPage. Calls that go through
 * PostOnce carry an idempotency key; the others go out through Get, Post or CallService without
 * one. Get changes only the word in the token: its parameters still travel as a JSON body.
 */
namespace TarotVesk.Services;

public sealed partial class WebServiceManager
{
    public const string API_SEASON_GAINS_SET = "setRankedGameGains";
    public const string API_SEASON_RANKING_GET = "getSeasonRankings";
    public const string API_SEASON_DAY_RANKING_GET = "getSeasonDayRankings";
    public const string API_LAST_SEASON_RESULTS_GET = "getLastSeasonResults";
    public const string API_LAST_SEASON_RESULTS_CHECK = "redeemSeasonPrize";
    public const string API_DAILY_DEAL_REPLAY = "getDealAndReplay";
    public const string API_DAILY_SCORE_SET = "setDailyScore";
    public const string API_DAILY_SCORE_GET = "getDailyScore";
    public const string API_SERVER_START_GET = "getServerStart";

    public void SendSeasonGains(string currentUserId, int earnings, Action<SetRankedGainsServiceResponse?> callBack)
    {
        VeskDebug.Log("Send new season earning ! " + earnings);
        // PostOnce serializes these two values before Send adds the version, and that text goes to
        // PendingCall.Begin with the API name. Renaming, adding or reordering a key here therefore
        // changes the text that the pending call is begun with.
        PostOnce(API_SEASON_GAINS_SET, new() { ["user_id"] = currentUserId, ["ea"] = earnings }, callBack);
    }

    /// <summary>Tells when the server's process started, which changes only when the server goes down and up again.</summary>
    public void GetServerStart(Action<ServerStartResponse?> callBack) => CallService(API_SERVER_START_GET, CALL_TYPE.GET, null, callBack);

    public void GetSeasonGainsAroundUser(string currentUserId, int pageSize, Action<GetSeasonRankingServiceResponse?> callBack) =>
        GetPageAroundUser(API_SEASON_RANKING_GET, currentUserId, pageSize, callBack);

    public void GetSeasonDayGainsAroundUser(
        string currentUserId, int pageSize, Action<GetSeasonRankingServiceResponse?> callBack) =>
        GetPageAroundUser(API_SEASON_DAY_RANKING_GET, currentUserId, pageSize, callBack);

    /// <summary>
    /// The index is sent unchanged as "start_rank", so the caller must pass the value the server
    /// expects: 20 with a page size of 10 goes out as start_rank 20, page_size 10.
    /// </summary>
    public void GetSeasonGains(
        string currentUserId, int startIndex, int pageSize, Action<GetSeasonRankingServiceResponse?> callBack) =>
        GetPage(API_SEASON_RANKING_GET, currentUserId, startIndex, pageSize, callBack);

    public void GetSeasonDayGains(
        string currentUserId, int startIndex, int pageSize, Action<GetSeasonRankingServiceResponse?> callBack) =>
        GetPage(API_SEASON_DAY_RANKING_GET, currentUserId, startIndex, pageSize, callBack);

    public void GetLastSeasonResults(string currentUserId, Action<GetLastSeasonResultsServiceResponse?> callBack) =>
        Get(API_LAST_SEASON_RESULTS_GET, new() { ["user_id"] = currentUserId }, callBack);

    public void CheckLastSeasonResults(string currentUserId, Action<CheckLastSeasonResultsServiceResponse?> callBack) =>
        PostOnce(API_LAST_SEASON_RESULTS_CHECK, new() { ["user_id"] = currentUserId }, callBack);

    /// <summary>
    /// The empty set is not the same as null: Send adds the version to it, so the call has a body.
    /// </summary>
    public void GetDailyDeal(Action<GetDailyDealResponse?> callBack) => Post(API_DAILY_DEAL_REPLAY, [], callBack);

    /// <summary>
    /// A null replay is still sent, as JSON null.
    /// </summary>
    public void SetDailyScore(
        int dealId, int score, string currentUserId, string? replay, Action<DailyScoreServiceResponse?> callBack) =>
        Post(
            API_DAILY_SCORE_SET,
            new() { ["user_id"] = currentUserId, ["deal_id"] = dealId, ["score"] = score, ["replay"] = replay },
            callBack);

    public void GetDailyScore(string currentUserId, Action<DailyScoreServiceResponse?> callBack) =>
        Post(API_DAILY_SCORE_GET, new() { ["user_id"] = currentUserId }, callBack);

    /// <summary>
    /// Leaves out "start_rank", so the request names only the player and the page size, and the
    /// reply's start tells which rank the page begins at.
    /// </summary>
    private void GetPageAroundUser(string api, string userId, int pageSize, Action<GetSeasonRankingServiceResponse?> callBack)
    {
        VeskDebug.Log("Get season rankings around user ! " + userId);
        Get(api, new() { ["user_id"] = userId, ["page_size"] = pageSize }, callBack);
    }

    /// <summary>
    /// Sends the player along with the start, since the reply's userIndex is about the asking
    /// player, whichever page is asked for.
    /// </summary>
    private void GetPage(
        string api, string userId, int startRank, int pageSize, Action<GetSeasonRankingServiceResponse?> callBack)
    {
        VeskDebug.Log("Get season rankings ! " + startRank);
        Get(api, new() { ["user_id"] = userId, ["start_rank"] = startRank, ["page_size"] = pageSize }, callBack);
    }
}
