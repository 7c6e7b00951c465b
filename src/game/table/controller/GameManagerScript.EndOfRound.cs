/*
 * Decides after a round whether the game goes on. ProcessEndOfRound either ends the game or shows
 * the score sheet, where a click or the end of the countdown saves the game and moves to the next
 * deal; a simulation skips the sheet. EndGame records the result, then hands a daily deal to its
 * upload and a ranked game to its own ending.
 */
namespace TarotVesk.Table;

// The score sheet after a round: it leads on to the next one, or closes the game.
public sealed partial class GameManagerScript
{
    public bool IsGameOver => CurrentGameState == State.END_GAME;

    /// <summary>The round being played is the game's last, which makes the computer players bid differently.</summary>
    public bool IsLastRound => GameConfiguration.Current.GameLimit == PlayersScore.Count;

    public bool IsScoreSummaryPanelVisible => IsShown(TablePanel.ScoreSummary);

    /// <summary>The seats with the best total; none before a round has been scored.</summary>
    public List<int> GameWinnerPlayerGameIndex => ScoreSheet.Winners(PlayersScore);

    public string GameWinnerPlayerName => string.Join(", ", GameWinnerPlayerGameIndex.Select(gameIndex => SeatOf(gameIndex).Name));

    public int LocalPlayerFinalRank => GetPlayerRank(LocalPlayerGameIndex);

    /// <summary>
    /// Places start at 0 here, whereas the server's rank for a daily deal starts at 1.
    /// </summary>
    private bool IsPersonWinner => LocalPlayerFinalRank == 0;

    /// <summary>
    /// Gives 0 while the totals have no entry for the person's seat.
    /// </summary>
    private int PersonsTotal => ScoreSheet.Totals(PlayersScore).ElementAtOrDefault(LocalPlayerGameIndex);

    // A negative limit means none.
    private bool IsRoundLimitReached =>
        !IsReplay && GameConfiguration.Current.GameLimit is >= 0 and int limit && ScoreSheet.RoundsPlayed(PlayersScore) >= limit;

    /// <inheritdoc cref="ScoreSheet.PlaceOf"/>
    public int GetPlayerRank(int playerGameIndex) => ScoreSheet.PlaceOf(PlayersScore, playerGameIndex);

    public void ScoreSummaryPanelContinueClick()
    {
        // Both the button and the countdown lead here. Hiding the panel below makes a second call
        // do nothing, so the game is not saved and dealt twice.
        if (IsScoreSummaryPanelVisible && !IsGameOver)
        {
            SaveGame();
            Hide(TablePanel.ScoreSummary);
            GoToNextDeal();
        }
    }

    public void ScoreSummaryPanelNewGameClick()
    {
        // Watching a replay uses it up.
        if (IsGameOver && !IsReplay)
        {
            ResetGame();
        }
    }

    public void ScoreSummaryPanelMenuClick()
    {
        if (IsTournamentGame)
        {
            GameSave.ResetTournamentGameSave();
        }

        GoToMenu();
    }

    public void NotEnoughTokens() => ShowMessage("NotEnoughTokens", () => View?.OpenTokenStore());

    private void ProcessEndOfRound()
    {
        // Must be tested before the simulation branch: GoToNextDeal comes back to this method once
        // the fixed deals are used up, and the two would otherwise call each other without end.
        if (IsRoundLimitReached || AreDealsUsedUp)
        {
            EndGame();
        }
        else if (IsGameSimulation)
        {
            GoToNextDeal();
        }
        else
        {
            Show(TablePanel.ScoreSummary);
            StartEndOfRoundScoresHumanPlayerTimer();
        }
    }

    private void StartEndOfRoundScoresHumanPlayerTimer() =>
        AwaitEverybody(HumanPlayerEndRoundTimerDuration, CountdownPlace.EndRound, ScoreSummaryPanelContinueClick);

    private void SaveGame()
    {
        // Solo and tournament games have separate saves; other kinds of game save nothing here.
        if (IsSoloGame)
        {
            GameSave.SetupAndSaveQuickPlay(PlayersScore, PlayersCount, m_dealerVisualIndex);
        }
        else if (IsTournamentGame)
        {
            GameSave.SetupAndSaveTournament(PlayersScore, PlayersCount, m_dealerVisualIndex);
        }
    }

    private void EndGame()
    {
        // IsGameOver reads this state: from now on the sheet refuses to continue, and accepts a
        // new game or a daily retry.
        SetGameState(State.END_GAME);
        SetMultiplayerState(MultiPlayerState.EndGame);
        // A simulation ends here, with no score sheet, records or upload.
        if (IsGameSimulation)
        {
            return;
        }

        HidePauseButton();
        Show(TablePanel.ScoreSummary);
        Prefs.InOneFlush(() =>
        {
            RecordPersonsGame();
            RecordTournamentTable();
        });
        if (IsOnlineGame)
        {
            AnalyticManager.OnlineGameCompleted(m_disconnectedPlayerCount);
        }

        if (IsDailyDealGame)
        {
            UploadDailyScore();
        }
        else if (IsRankedGame)
        {
            EndRankedGame();
        }
    }
}
