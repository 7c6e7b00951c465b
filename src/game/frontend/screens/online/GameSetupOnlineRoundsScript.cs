namespace TarotVesk.Frontend;

/// <summary>How long a ranked or private game lasts.</summary>
public sealed class GameSetupOnlineRoundsScript() : TarotMenuScreen(Menus.ROUNDS_COUNT_ONLINE_SETUP)
{
    protected override Widget Build() => new Row(Theme.Gap)
    {
        SetupTiles.Rounds(3, () => GoToNextStep(3)),
        SetupTiles.Rounds(5, () => GoToNextStep(5)),
    };

    protected override void OnNavigatedTo() => ShowHeader("NumberOfRounds");

    private static void GoToNextStep(int limit)
    {
        GameConfiguration.Current.GameLimit = limit;
        OnlineSetup.SaveAsLastSettings();
        NavigateTo(OnlineSetup.NextMenu);
    }
}
