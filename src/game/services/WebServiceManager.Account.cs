/*
 * Builds the server calls about a player's account, from creation, news and bonuses to backup,
 * restore and the account check. Each method only names its API and fills a parameter set; Post or
 * PostOnce hands these to CallService and Send, which sets the headers and later runs the
 * callback. Send itself adds the key "version" to the set, and adding a key twice throws, so a
 * method must neither set that key nor reuse one set for two calls.
 */
namespace TarotVesk.Services;

public sealed partial class WebServiceManager
{
    public const string API_USER_CREATE = "createUser";
    public const string API_NEWS_GET = "getNews";
    public const string API_CHECK_BONUS_TO_GRAB = "getBonusToGrab";
    public const string API_USER_TOKENS_GET = "getUserTokens";
    public const string API_USER_GET_EXPORT_ID = "getExportId";
    public const string API_USER_SET_SECRET_CODE = "setAccountBackup";
    public const string API_USER_RESTORE_ACCOUNT = "restoreUser";
    public const string API_USER_CHECK_ACCOUNT = "checkAccount";

    /// <summary>
    /// These start at 1, so a restore reply whose JSON has no status, which reads as 0, matches
    /// none of them.
    /// </summary>
    public const int STATUS_VALID = 1;
    public const int STATUS_INVALID_USER_EXPORT_ID = 2;
    public const int STATUS_INVALID_SECRET_CODE = 3;
    public const int STATUS_EXISTING_ACCOUNT = 4;

    /// <summary>
    /// GetNews sends a member as its number, so the order is part of the protocol: ANDROID goes out
    /// as 3, and a member inserted above it would turn that into 4.
    /// </summary>
    public enum PLATFORMS
    {
        ALL,
        WP8,
        WSA,
        ANDROID,
        IOS,
        PC,
        UWP,
        WEB,
    }

    public static PLATFORMS CurrentPlatform => PLATFORMS.ANDROID;

    public void UserCreate(string id, string? name, Action<UserServiceResponse?> callBack)
    {
        VeskDebug.Log("Create user ! " + name);
        // Nested under "user", so its "game_version" stands apart from the "version" that Send
        // adds one level up. A null name is written as JSON null, not left out.
        OrderedDictionary<string, object?> user = new() { ["id"] = id, ["name"] = name, ["game_version"] = AppInfo.Version };
        Post(API_USER_CREATE, new() { ["user"] = user }, callBack);
    }

    public void GetNews(int lastNewsId, Action<GetNewsServiceResponse?> callBack) =>
        Post(API_NEWS_GET, new() { ["id"] = lastNewsId, ["platform"] = (int)CurrentPlatform }, callBack);

    /// <summary>
    /// Goes through PostOnce, so it carries an idempotency key, unlike the plain posts around it.
    /// </summary>
    public void CheckTokensToGrab(string userId, Action<CheckTokensToGrabResponse?> callBack) =>
        PostOnce(API_CHECK_BONUS_TO_GRAB, new() { ["user_id"] = userId }, callBack);

    public void getUserTokens(string id, Action<GetUserTokensServiceResponse?> callBack) =>
        Post(API_USER_TOKENS_GET, new() { ["id"] = id }, callBack);

    public void GetExportId(string userId, Action<UserExportIdResponse?> callBack) =>
        Post(API_USER_GET_EXPORT_ID, new() { ["id"] = userId }, callBack);

    public void SetSecretCode(string userId, string codeHash, Action<SetSecretCodeResponse?> callBack) =>
        Post(API_USER_SET_SECRET_CODE, new() { ["id"] = userId, ["c"] = codeHash }, callBack);

    public void RestoreAccount(
        string userId,
        string accountExportId,
        string codeHash,
        bool overwriteExistingAccount,
        Action<AccountRestoreResponse?> callBack)
    {
        // The hash goes out as the caller gives it, under the same "c" as in SetSecretCode, so
        // both callers must compute it alike.
        OrderedDictionary<string, object?> parameters = new()
        {
            ["id"] = userId,
            ["account"] = accountExportId,
            ["c"] = codeHash,
            ["overwrite"] = overwriteExistingAccount ? 1 : 0,
        };
        Post(API_USER_RESTORE_ACCOUNT, parameters, callBack);
    }

    /// <summary>A false result makes the menu wipe the player's data, so a reply that states none counts as no reply.</summary>
    public void IsConnected(string userId, Action<DefaultResponse?> callback) => Post<StatedResult>(
        API_USER_CHECK_ACCOUNT,
        new() { ["id"] = userId },
        reply => callback(reply?.Result is { } result ? new DefaultResponse { result = result } : null));

    /// <summary>
    /// The nullable bool keeps {"result":false} apart from {}: the first gives false, the second
    /// null. DefaultResponse would read both as false.
    /// </summary>
    private sealed record StatedResult(bool? Result);
}
