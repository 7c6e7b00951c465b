namespace TarotVesk.Services;

// Each upload is flagged in the settings until the server confirms it, and the menu sends the flagged ones again.
public sealed partial class WebServiceManager
{
    public const string API_USER_UPDATE = "updateUser";
    public const string API_USER_PROGRESS_UPDATE = "updateUserProgress";

    /// <summary>Uploads the player's name, avatar and tokens.</summary>
    public void UpdatePlayerOnline() => UpdatePlayerOnline(ended: null);

    /// <inheritdoc cref="UpdatePlayerOnline()"/>
    /// <param name="ended">Told whether the server took them.</param>
    public void UpdatePlayerOnline(Action<bool>? ended)
    {
        Settings.PendingOnlineUpdate = true;
        Settings.Save();

        VeskPlayer player = VeskPlayer.Current;
        if (player.TokensCount < 0)
        {
            ended?.Invoke(false);
            return;
        }

        UserUpdate(player.Id, player.Name, player.Avatar.ToSaveString(), player.TokensCount, reply =>
        {
            HandleUserUpdate(reply);
            ended?.Invoke(reply is not null);
        });
    }

    /// <summary>Uploads what the player has won and unlocked.</summary>
    public void UpdatePlayerProgressOnline() => UpdatePlayerProgressOnline(ended: null);

    /// <inheritdoc cref="UpdatePlayerProgressOnline()"/>
    /// <param name="ended">Told whether the server took it.</param>
    public void UpdatePlayerProgressOnline(Action<bool>? ended)
    {
        Settings.PendingOnlineProgressUpdate = true;
        Settings.Save();

        VeskPlayer player = VeskPlayer.Current;
        UpdateUserProgress(
            player.Id,
            player.CompetitionResultsString,
            player.UnlockedItemsString + "|" + player.RevealedItemsString,
            player.UnlockedTrophiesString,
            player.UnlockedChatString,
            player.UnlockedAchievementsString,
            reply =>
            {
                HandleProgressUpdate(reply);
                ended?.Invoke(reply is { result: true });
            });
    }

    public void UserUpdate(string id, string? newName, string? avatar, int tokens, Action<UserServiceResponse?> callBack) =>
        Post(API_USER_UPDATE, new() { ["id"] = id, ["name"] = newName, ["avatar"] = avatar, ["tokens"] = tokens }, callBack);

    public void UpdateUserProgress(
        string id,
        string competitionResults,
        string items,
        string trophies,
        string chat,
        string achievements,
        Action<UpdateUserProgressResponse?> callBack)
    {
        OrderedDictionary<string, object?> parameters = new()
        {
            ["user_id"] = id,
            ["competition_results"] = competitionResults,
            ["unlocked_items"] = items,
            ["unlocked_trophies"] = trophies,
            ["unlocked_chat"] = chat,
            ["unlocked_achievements"] = achievements,
        };
        Post(API_USER_PROGRESS_UPDATE, parameters, callBack);
    }

    private static void HandleUserUpdate(UserServiceResponse? reply)
    {
        if (reply is not null)
        {
            Settings.PendingOnlineUpdate = false;
            Settings.Save();
        }
    }

    private static void HandleProgressUpdate(UpdateUserProgressResponse? reply)
    {
        if (reply is { result: true })
        {
            Settings.PendingOnlineProgressUpdate = false;
            Settings.WasExistingUserSavedOnline = true;
            Settings.Save();
        }
    }
}
