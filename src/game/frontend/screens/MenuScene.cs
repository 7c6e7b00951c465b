/*
 * Assembles the menu scene in a single call. The splash screen is handed over as a finished object
 * and the other screens as functions, so listing them here constructs none of them; the manager's
 * base class calls the functions later. A screen derived from TarotMenuScreen enters its name in
 * MenuNames when it is constructed, which is what makes it reachable through NavigateTo.
 */
namespace TarotVesk.Frontend;

/// <summary>The menu scene: the manager and every screen, the splash first and the others in the frames after.</summary>
public static class MenuScene
{
    /// <summary>
    /// The splash screen is an argument, so its constructor ends before the manager's begins and
    /// cannot use the manager. A new screen needs its function in this list, and a value of its own
    /// in Menus if it derives from TarotMenuScreen.
    /// </summary>
    public static SceneObject Make() => new TarotMenuManagerScript(new SplashScreenMenuScript(),
    [
        () => new PlayerCreationMenuScript(),
        () => new MainMenuScript(),
        () => new LoadingSceneMenuScript(),

        // Setting up a game.
        () => new GameSetupOnePlayerModeScript(),
        () => new GameSetupPlayersScript(),
        () => new GameSetupRoundsScript(),
        () => new GameSetupOnePlayerDifficultyMenu(),
        () => new GameSetupOnlineScript(),
        () => new GameSetupOnlinePlayersMenu(),
        () => new GameSetupOnlineRoundsScript(),
        () => new GameSetupOnlinePrivateScript(),
        () => new GameSetupOnlineQuickPlayMenuScript(),

        // Options and help.
        () => new OptionsMenuScript(),
        () => new AboutMenuScript(),
        () => new TutorialMenuScript(),

        // Ranked seasons.
        () => new GameSetupRankedGameMenuScript(),
        () => new RankedGameRulesMenuScript(),
        () => new RankedGameLastSeasonResultsMenuScript(),
        () => new RankedGameLeaderboardMenuScript(),

        // The daily deal.
        () => new GameSetupDailyDealMenuScript(),

        // Tournaments.
        () => new TournamentTypeSetupMenuScript(),
        () => new TournamentDepartementalSetupMenuScript(),
        () => new TournamentRegionalSetupMenuScript(),
        () => new TournamentFinalSetupMenuScript(),
        () => new TournamentTablesMenuScript(),
        () => new TournamentResultsMenuScript(),
        () => new TournamentScoresMenuScript(),
        () => new TournamentFinalResultMenuScript(),

        // The hall of fame and the account.
        () => new HallOfFameMainMenuScript(),
        () => new HallOfFameTrophiesMenuScript(),
        () => new HallOfFameAchievementMenuScript(),
        () => new HallOfFameStatisticsMenuScript(),
        () => new HallOfFameSentencesMenuScript(),
        () => new VeskAvatarEditorManagerScript(),
        () => new AccountExportMenuScript(),
        () => new RestoreAccountMenuScript(),
    ]);
}
