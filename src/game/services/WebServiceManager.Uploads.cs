namespace TarotVesk.Services;

// Each upload is flagged in the settings until the server confirms it, and the menu sends the flagged ones again. Each kind
// goes one at a time, since each carries a whole state that an older one must not overtake.
public sealed partial class WebServiceManager
{
    public const string API_USER_UPDATE = "updateUser";
    public const string API_USER_PROGRESS_UPDATE = "updateUserProgress";

    private static readonly UploadLine ProfileUploads = new(SendProfile);
    private static readonly UploadLine ProgressUploads = new(SendProgress);

    /// <summary>Uploads the player's name, avatar and tokens.</summary>
    public void UpdatePlayerOnline() => UpdatePlayerOnline(ended: null);

    /// <inheritdoc cref="UpdatePlayerOnline()"/>
    /// <param name="ended">Told whether the server took them.</param>
    public void UpdatePlayerOnline(Action<bool>? ended)
    {
        Settings.PendingOnlineUpdate = true;
        Settings.Save();
        ProfileUploads.Ask(WhileAlive(ended));
    }

    /// <summary>Uploads what the player has won and unlocked.</summary>
    public void UpdatePlayerProgressOnline() => UpdatePlayerProgressOnline(ended: null);

    /// <inheritdoc cref="UpdatePlayerProgressOnline()"/>
    /// <param name="ended">Told whether the server took it.</param>
    public void UpdatePlayerProgressOnline(Action<bool>? ended)
    {
        Settings.PendingOnlineProgressUpdate = true;
        Settings.Save();
        ProgressUploads.Ask(WhileAlive(ended));
    }

    public void UserUpdate(string id, string? newName, string? avatar, int tokens, Action<UserServiceResponse?> callBack) =>
        Post(API_USER_UPDATE, UserUpdateParameters(id, newName, avatar, tokens), callBack);

    public void UpdateUserProgress(
        string id,
        string competitionResults,
        string items,
        string trophies,
        string chat,
        string achievements,
        Action<UpdateUserProgressResponse?> callBack) =>
        Post(API_USER_PROGRESS_UPDATE, UserProgressParameters(id, competitionResults, items, trophies, chat, achievements), callBack);

    private static OrderedDictionary<string, object?> UserUpdateParameters(string id, string? newName, string? avatar, int tokens) =>
        new() { ["id"] = id, ["name"] = newName, ["avatar"] = avatar, ["tokens"] = tokens };

    private static OrderedDictionary<string, object?> UserProgressParameters(
        string id, string competitionResults, string items, string trophies, string chat, string achievements) => new()
        {
            ["user_id"] = id,
            ["competition_results"] = competitionResults,
            ["unlocked_items"] = items,
            ["unlocked_trophies"] = trophies,
            ["unlocked_chat"] = chat,
            ["unlocked_achievements"] = achievements,
        };

    // The scene that asked may be gone when the upload ends.
    private Action<bool> WhileAlive(Action<bool>? ended) => wasTaken =>
    {
        if (!IsDestroyed)
        {
            ended?.Invoke(wasTaken);
        }
    };

    // A negative balance is never sent, and the upload stays pending.
    private static void SendProfile(SceneObject owner, Action<bool> ended)
    {
        VeskPlayer player = VeskPlayer.Current;
        if (player.TokensCount < 0)
        {
            ended(false);
            return;
        }

        OrderedDictionary<string, object?> parameters =
            UserUpdateParameters(player.Id, player.Name, player.Avatar.ToSaveString(), player.TokensCount);
        Send<UserServiceResponse>(owner, API_USER_UPDATE, CALL_TYPE.POST, parameters, reply =>
        {
            try
            {
                HandleUserUpdate(reply);
            }
            finally
            {
                ended(reply is not null);
            }
        });
    }

    private static void SendProgress(SceneObject owner, Action<bool> ended)
    {
        VeskPlayer player = VeskPlayer.Current;
        OrderedDictionary<string, object?> parameters = UserProgressParameters(
            player.Id,
            player.CompetitionResultsString,
            player.UnlockedItemsString + "|" + player.RevealedItemsString,
            player.UnlockedTrophiesString,
            player.UnlockedChatString,
            player.UnlockedAchievementsString);
        Send<UpdateUserProgressResponse>(owner, API_USER_PROGRESS_UPDATE, CALL_TYPE.POST, parameters, reply =>
        {
            try
            {
                HandleProgressUpdate(reply);
            }
            finally
            {
                ended(reply is { result: true });
            }
        });
    }

    // The server has what was sent; while a newer state follows it, the upload stays pending.
    private static void HandleUserUpdate(UserServiceResponse? reply)
    {
        if (reply is not null && !ProfileUploads.IsFollowed)
        {
            Settings.PendingOnlineUpdate = false;
            Settings.Save();
        }
    }

    private static void HandleProgressUpdate(UpdateUserProgressResponse? reply)
    {
        if (reply is { result: true })
        {
            Settings.PendingOnlineProgressUpdate = ProgressUploads.IsFollowed;
            Settings.WasExistingUserSavedOnline = true;
            Settings.Save();
        }
    }
}
