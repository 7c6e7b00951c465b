namespace TarotVesk.Frontend;

/// <summary>How many sit at a solo table; or else back to the game that was left unfinished.</summary>
public sealed class GameSetupPlayersScript() : TarotMenuScreen(Menus.PLAYERS_COUNT_SETUP)
{
    public TextButton ContinueButton { get; } = new(null, ContinueClick, Emphasis.Main, "Play") { Name = nameof(ContinueButton) };

    protected override Widget Build() => new Column(Theme.LargeGap)
    {
        new Row(Theme.Gap)
        {
            SetupTiles.Players(3, Players3Click),
            SetupTiles.Players(4, Players4Click),
            SetupTiles.Players(5, Players5Click),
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

    private void Players3Click() => ChoosePlayers(3);

    private void Players4Click() => ChoosePlayers(4);

    private void Players5Click() => ChoosePlayers(5);

    private void ChoosePlayers(int playerCount)
    {
        if (!GameSave.QuickPlaySaveExists)
        {
            GoToRoundSetup(playerCount);
            return;
        }

        Manager.MessageBox.SetupAndShow(VeskMessageBoxScript.ActionType.OKCancel, Localization.Get("WarningLostSave"), () =>
        {
            Manager.HideMessage();
            GoToRoundSetup(playerCount);
        }, isCautious: true);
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
