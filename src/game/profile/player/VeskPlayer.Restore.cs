namespace TarotVesk.Profile;

// Taking over an account as the server keeps it.
public sealed partial class VeskPlayer
{
    public bool IsRestoredAccount { get; set; }

    public void RestoreUser(ServiceUser user) => RestoreUser(user, WebServiceManager.Current?.ServerTime);

    public void RestoreUser(ServiceUser user, DateTime? serverTime) => Prefs.InOneFlush(() =>
    {
        Avatar = VeskPlayerAvatar.TryFromString(user.avatar) ?? Avatar;
        IfGiven(user.name, name => Name = name);

        // A negative balance is how the server says that it holds no progress for this account.
        if (user.tokens >= 0)
        {
            ReplaceTokens(user.tokens);
            m_id = user.id;
            RestoreUnlocks(user);
            RestoreSeason(user, serverTime);
            RestoreReputation(user);
            DropWhatTheReplacedProfileOwed();
        }

        // Today's gifts may have been taken on the other machine.
        if (serverTime is DateTime now)
        {
            LastLoginDate = now;
            LastScratchTicketEarnDate = now;
            DailyObjectiveLastTime = now;
        }

        IsRestoredAccount = true;
        WasV1UpgradeHandled = true;
        WasV1_1UpgradeHandled = true;
        WasV1_0_3UpgradeHandled = true;
        Save();

        VeskPlayerAvatar.LoadDesignData();
        Settings.IsUserOnlineRegistered = true;
        Settings.Save();
    });

    private static void IfGiven(string? text, Action<string> apply)
    {
        if (!string.IsNullOrEmpty(text))
        {
            apply(text);
        }
    }

    private void RestoreUnlocks(ServiceUser user)
    {
        string[] items = user.unlocked_items?.Split('|') ?? [];
        IfGiven(user.competition_results, text => CompetitionResultsString = text);
        IfGiven(items.ElementAtOrDefault(0), text => UnlockedItemsString = text);
        IfGiven(items.ElementAtOrDefault(1), text => RevealedItemsString = text);
        IfGiven(user.unlocked_trophies, text => UnlockedTrophiesString = text);
        IfGiven(user.unlocked_chat, text => UnlockedChatString = text);
        IfGiven(user.unlocked_achievements, text => UnlockedAchievementsString = text);
    }

    private void RestoreSeason(ServiceUser user, DateTime? serverTime)
    {
        if (user.season_gains >= 0)
        {
            SeasonTotalProgress = user.season_gains;
            LastPlayedSeasonId = serverTime is DateTime now ? TarotSeason.GetSeasonId(now) : LastPlayedSeasonId;
        }
    }

    // What the replaced profile still owed belonged to the account that this machine held, which the server deletes in the
    // restore, places on the boards and all; the balance that the prize would have gone into is replaced here. Neither has
    // anywhere left to go, and kept, both would be counted to the restored account.
    private void DropWhatTheReplacedProfileOwed()
    {
        SeasonProgressToUpload = 0;
        RankedPrizeToGrant = 0;
    }

    private void RestoreReputation(ServiceUser user)
    {
        if (user.endorsement_level != 0)
        {
            EndorsementLevel = user.endorsement_level;
        }

        BanDate = string.IsNullOrEmpty(user.ban_date) ? null : DateText.Read(user.ban_date, DateText.SERVER_DAY) ?? BanDate;
    }
}
