/*
 * Sends a player's new rating and reads back one rating or a page of them, each through a single
 * Post or Get. GetScoresAroundUser and GetScores share one API, so only the keys they send tell
 * the two requests apart.
 */
namespace TarotVesk.Services;

// The Elo ranking, which no screen shows.
public sealed partial class WebServiceManager
{
    public const string API_SCORE_SET = "setScore";
    public const string API_SCORE_GET = "getScore";
    public const string API_SCORES_GET = "getScores";

    public void SendScore(
        string currentUserId, int newElo, EloCalculator.MatchResult result, Action<SetScoreServiceResponse?> callBack)
    {
        VeskDebug.Log("Send new elo ! " + newElo);
        // The match result travels as its number, so renumbering the members of that enum changes
        // what the server receives.
        Post(API_SCORE_SET, new() { ["user_id"] = currentUserId, ["elo"] = newElo, ["match_result"] = (int)result }, callBack);
    }

    public void GetScore(string userId, Action<GetScoreServiceResponse?> callBack)
    {
        VeskDebug.Log("Get ranking ! " + userId);
        Get(API_SCORE_GET, new() { ["id"] = userId }, callBack);
    }

    public void GetScoresAroundUser(string currentUserId, int pageSize, Action<GetScoresServiceResponse?> callBack)
    {
        VeskDebug.Log("Get rankings around user ! " + currentUserId);
        Get(API_SCORES_GET, new() { ["user_id"] = currentUserId, ["page_size"] = pageSize }, callBack);
    }

    /// <summary>
    /// Sends "start_rank" where GetScoresAroundUser sends "user_id", so this request does not say
    /// who asks.
    /// </summary>
    public void GetScores(int startRank, int pageSize, Action<GetScoresServiceResponse?> callBack)
    {
        VeskDebug.Log("Get rankings ! " + startRank);
        Get(API_SCORES_GET, new() { ["start_rank"] = startRank, ["page_size"] = pageSize }, callBack);
    }
}
