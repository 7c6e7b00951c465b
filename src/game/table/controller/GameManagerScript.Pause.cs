namespace TarotVesk.Table;

// The pause drawer, and the ways out of the table.
public sealed partial class GameManagerScript
{
    /// <summary>Time for the cover to appear.</summary>
    private const float MENU_LOAD_DELAY = 0.5f;

    public bool IsPauseVisible => IsShown(TablePanel.PauseDrawer);

    /// <summary>
    /// Only a solo game, relaxed or not, starts again from the drawer: a daily deal or a tournament game is ranked against
    /// other people's, where a new start would be a free retry, and an online game is shared with them.
    /// </summary>
    public bool CanRestart => IsSoloGame;

    private bool IsLeaving => IsShown(TablePanel.SceneLoading);

    /// <summary>Online the game goes on behind the drawer.</summary>
    public void TogglePause() => SetPauseVisible(!IsPauseVisible);

    public void PauseRestartClick()
    {
        if (IsPauseVisible && CanRestart)
        {
            TogglePause();
            ResetGame();
        }
    }

    public void PauseMainMenuClick()
    {
        if (IsRankedGame)
        {
            Warn(Localization.Get("WarningQuitRankedGame"), "Ok", "Cancel", GoToMenu);
        }
        else
        {
            GoToMenu();
        }
    }

    public void GoToMenu()
    {
        if (!IsLeaving)
        {
            Show(TablePanel.SceneLoading);
            DisconnectFromRoomService();
            After(MENU_LOAD_DELAY, LoadMenu);
        }
    }

    public void LoadMenu()
    {
        Session.IsBackFromGame = true;
        Stage.LoadScene(TarotVeskGame.MENU_SCENE);
    }

    public void ReloadLevel()
    {
        DisconnectFromRoomService();
        Stage.LoadScene(TarotVeskGame.TABLE_SCENE);
    }

    public void PauseGame() => VeskNativeEssentialsScript.ProcessPause();

    /// <summary>The system has suspended or resumed the application, and a table does not outlive that.</summary>
    private void Pause(bool paused)
    {
        Stage.LoadScene(TarotVeskGame.MENU_SCENE);
        SetShown(TablePanel.AppPause, paused);
        if (paused)
        {
            VeskNativeEssentialsScript.ProcessPause();
        }
        else
        {
            VeskNativeEssentialsScript.ProcessUnPause();
        }
    }

    /// <summary>
    /// What the panels over the table let pass. Enter has nothing to press here; the back key leaves the lobby, or opens or
    /// closes the pause while a round is played. A lost game's table is inactive, and its panel answers alone.
    /// </summary>
    public bool AnswerKey(Key key)
    {
        if (key != Key.Back)
        {
            return true;
        }

        if (CurrentGameState == State.LOBBY)
        {
            ExitLobbyClick();
        }
        else if (IsPauseVisible || CurrentGameState is State.BET or State.ECART or State.GAME)
        {
            TogglePause();
        }

        return true;
    }

    private void SetPauseVisible(bool isVisible)
    {
        SetShown(TablePanel.PauseDrawer, isVisible);
        ToggleTimers();
    }

    private void HidePauseButton()
    {
        Hide(TablePanel.PauseButton);
        SetPauseVisible(false);
    }
}
