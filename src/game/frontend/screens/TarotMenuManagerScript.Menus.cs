/*
 * Gives the menu's screens keys that code can navigate by. The constructor of TarotMenuScreen
 * files the screen's Name under its value in MenuNames, and NavigateTo looks the name up there. A
 * value therefore works only once its screen has been constructed, and two screens given the same
 * value would leave only the later one reachable.
 */
namespace TarotVesk.Frontend;

public partial class TarotMenuManagerScript
{
    /// <summary>The screens of the menu scene.</summary>
    public enum Menus
    {
        SPLASHSCREEN,
        PLAYER_CREATION,
        MAIN,
        PLAYERS_COUNT_SETUP,
        ROUNDS_COUNT_SETUP,
        ONLINE_SETUP,
        AVATAR_EDITOR,
        OPTIONS,
        LOADING_SCENE,
        RANKED_SETUP,
        ABOUT,
        ONE_PLAYER_MODE_SETUP,
        ONE_PLAYER_DIFFICULTY_SETUP,
        TUTORIAL,
        TOURNAMENT_TABLES,
        TOURNAMENT_RESULTS,
        TOURNAMENT_SCORES,
        TOURNAMENT_FINAL_RESULT,
        TOURNAMENT_TYPE_SETUP,
        TOURNAMENT_DEPARTEMENTAL_SETUP,
        TOURNAMENT_REGIONAL_SETUP,
        TOURNAMENT_FINAL_SETUP,
        RANKED_RULES,
        DAILY_DEAL,
        HOF_MAIN,
        HOF_TROPHIES,
        HOF_ACHIEVEMENTS,
        HOF_STATISTICS,
        HOF_SENTENCES,
        RANKED_LEADERBOARD,
        LAST_SEASON_RESULTS,
        ROUNDS_COUNT_ONLINE_SETUP,
        QUICK_ONLINE_SETUP,
        PLAYERS_COUNT_ONLINE_SETUP,
        ACCOUNT_EXPORT,
        RESTORE_ACCOUNT,
        ONLINE_PRIVATE_SETUP,
    }
}
