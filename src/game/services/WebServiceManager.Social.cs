/*
 * Sends reports, endorsements and counts of humans met, and reads a player's social state. Only
 * GetSocialState hands its reply to the caller; the other methods go through PostAndForget.
 */
namespace TarotVesk.Services;

public sealed partial class WebServiceManager
{
    public const string API_USER_REPORT = "reportUser";
    public const string API_USER_LOG_REPORT = "logUserReport";
    public const string API_USER_ENDORSE = "endorseUser";
    public const string API_USER_HUMANS_MET = "addHumansMet";
    public const string API_USER_GET_SOCIAL_STATE = "getSocialState";

    public void ReportUser(string userId) => PostAndForget(API_USER_REPORT, new() { ["id"] = userId });

    public void LogReport(string userId, string reason) =>
        PostAndForget(API_USER_LOG_REPORT, new() { ["id"] = userId, ["reason"] = reason });

    public void EndorseUser(string userId) => PostAndForget(API_USER_ENDORSE, new() { ["id"] = userId });

    public void SetNewHumansMet(string userId, int count) =>
        PostAndForget(API_USER_HUMANS_MET, new() { ["id"] = userId, ["count"] = count });

    public void GetSocialState(string userId, Action<SocialStateResponse?> callback) =>
        Post(API_USER_GET_SOCIAL_STATE, new() { ["id"] = userId }, callback);

    /// <summary>
    /// The empty callback drops the reply, so a failed call shows only in the debug log and the
    /// caller cannot react to it. The reply type must be spelled out, since the compiler cannot
    /// infer it from a callback that ignores its argument.
    /// </summary>
    private void PostAndForget(string api, OrderedDictionary<string, object?> parameters) =>
        Post<DefaultResponse>(api, parameters, _ => { });
}
