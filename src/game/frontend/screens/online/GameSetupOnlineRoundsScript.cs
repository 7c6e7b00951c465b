/*
 * Offers three or five rounds, stores the choice as the game limit and moves on to the menu that
 * OnlineSetup picks for the game type.
 */
namespace TarotVesk.Frontend;

/// <summary>How long a ranked or private game lasts.</summary>
public sealed class GameSetupOnlineRoundsScript() : TarotMenuScreen(Menus.ROUNDS_COUNT_ONLINE_SETUP)
{
    protected override Widget Build() => new Row(Theme.Gap)
    {
        SetupTiles.Rounds(3, Round3Click),
        SetupTiles.Rounds(5, Round5Click),
    };

    protected override void OnNavigatedTo() => ShowHeader("NumberOfRounds");

    private static void Round3Click() => GoToNextStep(3);

    private static void Round5Click() => GoToNextStep(5);

    private static void GoToNextStep(int limit)
    {
        GameConfiguration.Current.GameLimit = limit;
        // Reads the limit back from the current configuration, so it has to follow the assignment.
        OnlineSetup.SaveAsLastSettings();
        NavigateTo(OnlineSetup.NextMenu);
    }
}
