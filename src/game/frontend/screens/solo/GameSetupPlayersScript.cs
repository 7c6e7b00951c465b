namespace TarotVesk.Frontend;

/// <summary>How many sit at a solo table; or else back to the game that was left unfinished.</summary>
public sealed class GameSetupPlayersScript() : TarotMenuScreen(Menus.PLAYERS_COUNT_SETUP)
{
    public TextButton ContinueButton { get; } = new(null, ContinueClick, Emphasis.Main, "Play") { Name = nameof(ContinueButton) };

    protected override Widget Build() => new Column(Theme.LargeGap)
    {
        new Row(Theme.Gap)
        {
            SetupTiles.Players(3, () => PlayersClick(3)),
            SetupTiles.Players(4, () => PlayersClick(4)),
            SetupTiles.Players(5, () => PlayersClick(5)),
        },
        ContinueButton,
    };

    protected override void OnNavigatedTo()
    {
        ShowHeader("NumberOfPlayers");
        ContinueButton.Active = GameSave.QuickPlaySaveExists;
        if (GameSave.QuickPlaySaveExists)
        {
            GameSave save = GameSave.LastQuickPlayGame;
            ContinueButton.Text = Localization.Format("LoadQuickGameButton", save.RoundsPlayed, save.RoundLimit);
        }
    }

    private static void ContinueClick()
    {
        GameSave save = GameSave.LastQuickPlayGame;
        GameConfiguration.Setup(save.PlayersCount, save.RoundLimit, save.IsRelaxMode);
        Session.LoadExistingGame = true;
        NavigateTo(Menus.LOADING_SCENE);
        AnalyticManager.ContinueGame(save.RoundsPlayed, save.RoundLimit, save.IsRelaxMode);
    }

    private void PlayersClick(int playerCount)
    {
        if (!GameSave.QuickPlaySaveExists)
        {
            GoToRoundSetup(playerCount);
            return;
        }

        Manager.ShowMessage(Localization.Get("WarningLostSave"), VeskMessageBoxScript.ActionType.OKCancel, () =>
        {
            Manager.HideMessage();
            GoToRoundSetup(playerCount);
        });
    }

    private void GoToRoundSetup(int playerCount)
    {
        if (GameSave.QuickPlaySaveExists)
        {
            GameSave.ResetQuickPlayGameSave();
        }

        Manager.NewGameConfiguration.NbPlayers = playerCount;
        NavigateTo(Menus.ROUNDS_COUNT_SETUP);
    }
}
