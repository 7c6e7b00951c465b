/*
 * Asks for four or five players, stores the answer in the shared GameConfiguration.Current and
 * picks the next screen from the game type chosen before.
 */
namespace TarotVesk.Frontend;

/// <summary>How many sit at an online table.</summary>
public sealed class GameSetupOnlinePlayersMenu() : TarotMenuScreen(Menus.PLAYERS_COUNT_ONLINE_SETUP)
{
    protected override Widget Build() => new Row(Theme.Gap)
    {
        SetupTiles.Players(4, Players4Click),
        SetupTiles.Players(5, Players5Click),
    };

    protected override void OnNavigatedTo() => ShowHeader("NumberOfPlayers");

    private static void Players4Click() => GoToNextStep(4);

    private static void Players5Click() => GoToNextStep(5);

    private static void GoToNextStep(int playerCount)
    {
        GameConfiguration game = GameConfiguration.Current;
        game.NbPlayers = playerCount;
        // Private and ranked games still need a number of rounds. Other types take the default
        // limit, and the settings are saved only once it is set, so the saved copy is complete
        // before the game loads.
        if (game.GameType is GameConfiguration.GAME_TYPE.ONLINE_PRIVATE or GameConfiguration.GAME_TYPE.ONLINE_RANKED)
        {
            NavigateTo(Menus.ROUNDS_COUNT_ONLINE_SETUP);
            return;
        }

        game.GameLimit = GameConfiguration.ONLINE_CASUAL_DEFAULT_GAME_LIMIT;
        OnlineSetup.SaveAsLastSettings();
        NavigateTo(Menus.LOADING_SCENE);
    }
}
