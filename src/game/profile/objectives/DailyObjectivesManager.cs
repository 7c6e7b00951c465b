namespace TarotVesk.Profile;

/// <summary>The scene's toast for a daily objective that has just been completed and paid.</summary>
public interface IDailyObjectivePanel
{
    void CompleteObjective(DailyObjective objective);
}

/// <summary>Draws the day's three objectives and pays each of them once.</summary>
public static class DailyObjectivesManager
{
    private const int LAUNCHES_WITHOUT_OBJECTIVES = 3;

    private static readonly DailyObjective.DIFFICULTY[] Difficulties = Enum.GetValues<DailyObjective.DIFFICULTY>();

    /// <summary>By difficulty. The prizes are those in force at first use, so that what is shown is what is paid.</summary>
    public static List<DailyObjective>[] Objectives => field ??= [.. Difficulties.Select(DailyObjectiveCatalogue.Build)];

    public static IDailyObjectivePanel? CurrentPanelScript { get => field.IfAlive(); set; }

    public static bool AreDailyObjectivesEnabled =>
        VeskPlayer.Current.IsRestoredAccount || Settings.LaunchCount > LAUNCHES_WITHOUT_OBJECTIVES;

    public static void RegisterPanel(IDailyObjectivePanel panelScript) => CurrentPanelScript = panelScript;

    public static List<PlayerDailyObjective> GenerateNewList() =>
        [.. Difficulties.Select(level => new PlayerDailyObjective(level, Rng.Range(0, DailyObjectiveCatalogue.Count(level))))];

    public static void CompleteObjective(PlayerDailyObjective objective)
    {
        VeskPlayer player = VeskPlayer.Current;
        bool isOpen = !objective.IsDone && player.DailyObjectives?.Contains(objective) == true;
        if (!isOpen || !AreDailyObjectivesEnabled || CurrentPanelScript is not { } panel)
        {
            return;
        }

        VeskDebug.Log("Daily objective completed: " + objective.Objective.Label);
        objective.IsDone = true;
        Prefs.InOneFlush(() =>
        {
            player.AddTokens(objective.Objective.TokenAmount);
            VeskPlayer.Save();
        });
        panel.CompleteObjective(objective.Objective);
    }
}
