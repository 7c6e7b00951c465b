namespace TarotVesk.Profile;

/// <summary>The scene's achievement toast, which records an achievement in the profile and announces it if it is new.</summary>
public interface IAchievementPanel
{
    void Unlock(AchievementManager.IDS id);
}

/// <summary>Carries an achievement from wherever it is earned to the toast of the current scene.</summary>
public static class AchievementManager
{
    /// <summary>Stored by number: add at the end, never reorder.</summary>
    public enum IDS
    {
        AVATAR_EDIT,
        PLAY_DAILY_DEAL,
        WIN_MULTIPLAYER_GAME,
        WIN_CHELEM,
        WIN_GARDE_CONTRE,
        WIN_GARDE_SANS,
        GOLD_DEPARTEMENT,
        GOLD_REGION,
        GOLD_FRANCE,
        GOLD_WORLD,
        FIRST_IN_DAILY_DEAL,
        PLAY_10_GAMES,
        PLAY_100_GAMES,
        PLAY_1000_GAMES,
        MORE_500_POINTS_1_ROUND,
        MORE_3000_POINTS_1_GAME,
        WIN_10_BRONZE,
        WIN_10_SILVER,
        WIN_10_GOLD,
        WIN_100_MEDALS,
    }

    public static IAchievementPanel? CurrentPanelScript { get => field.IfAlive(); set; }

    public static void RegisterPanel(IAchievementPanel panelScript) => CurrentPanelScript = panelScript;

    public static void Unlock(IDS id) => CurrentPanelScript?.Unlock(id);

    public static string GetDescription(IDS id) => Localization.Get("ACHIEVEMENT_" + id);
}
