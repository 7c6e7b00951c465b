namespace TarotVesk.Table;

// The end of a ranked game: the season's gains go to the server, then the prize is paid, then comes the podium.
public sealed partial class GameManagerScript
{
    private const float SEASON_GAINS_DELAY = 0.3f;

    private int m_rankedGameResultsEarnings;
    private bool m_wasRankedGameTokensGranted;
    private bool m_isSeasonProgressShown;

    /// <summary>Best first; a place counts from 0 and is shared by equal totals.</summary>
    public List<(TarotPlayer Player, int Place, int Total)> FinalStandings =>
    [
        .. Players
            .Select(seat => (seat.PlayerData, Place: GetPlayerRank(seat.GameIndex), ScoreSheet.Totals(PlayersScore)[seat.GameIndex]))
            .OrderBy(standing => standing.Place),
    ];

    private static int RankedGamePrize => TokensData.GetRankedGamePrize(Session.RankedGameBetIndex);

    /// <summary>
    /// Which is what pulling the plug on a game that is going badly looks like, whether the room falls silent, the connection
    /// closes or the service drops this member: each leaves the game to be won against computer players alone. A room that
    /// went down with the server is nobody's doing, and that game counts as finished properly.
    /// </summary>
    private bool WasFinishedOffline => WasRoomLost && !m_wasRoomLostWithServer;

    private ISeasonProgressView? SeasonProgress => OnlineView?.SeasonProgress;

    public void ScoreSummaryPanelShowEndOfOnlineGameClick()
    {
        if (IsGameOver)
        {
            Show(OnlinePanel.EndOfOnlineGame);
        }
    }

    public void SendProgressErrorCloseClick()
    {
        if (TryGiveUpServerStartCheck())
        {
            return;
        }

        SeasonProgress?.Hide();
        ShowMessage("ProgressWillNotBeSaved", HandleRankedGameTokens);
    }

    private void EndRankedGame()
    {
        if (CanCheckServerStart)
        {
            ShowSeasonProgress();
            CheckServerStart();
        }
        else
        {
            WarnAndProcessRankedGameResults();
        }
    }

    private void WarnAndProcessRankedGameResults()
    {
        if (WasFinishedOffline && IsPersonWinner && Person.IsOfflineRankedGameRatioValid)
        {
            ShowMessage("WarningOfflineRankedGame", ProcessRankedGameResults);
        }
        else
        {
            ProcessRankedGameResults();
        }
    }

    // Every winner earns the whole prize for the season, although they share its tokens.
    private void ProcessRankedGameResults()
    {
        ShowSeasonProgress();
        Person.OnlineGameFinishedOfflineCount += WasFinishedOffline ? 1 : 0;
        Person.OnlineGameFinishedProperlyCount += WasFinishedOffline ? 0 : 1;
        m_rankedGameResultsEarnings = IsPersonWinner ? AfterOfflinePenalty(RankedGamePrize) : -RankedGameFee;
        if (IsPersonWinner && WasFinishedOffline && !Person.IsOfflineRankedGameRatioValid)
        {
            ShowMessage("OfflineGameRatioTooBig");
        }

        // The prize is owed from the moment the season counts the win, however the table is left.
        Prefs.InOneFlush(() =>
        {
            Person.SeasonProgressToUpload = m_rankedGameResultsEarnings;
            Person.RankedPrizeToGrant = IsPersonWinner ? AfterOfflinePenalty(RankedGamePrize / GameWinnerPlayerGameIndex.Count) : 0;
            VeskPlayer.Save();
        });
        TrySendSeasonGains();
    }

    private void ShowSeasonProgress()
    {
        if (!m_isSeasonProgressShown)
        {
            m_isSeasonProgressShown = true;
            SeasonProgress?.Show(HandleRankedGameTokens);
        }
    }

    // Half for a win against computer players, and nothing for a person who makes a habit of it.
    private int AfterOfflinePenalty(int winnings)
    {
        if (!WasFinishedOffline)
        {
            return winnings;
        }

        return Person.IsOfflineRankedGameRatioValid ? winnings / 2 : 0;
    }

    private void TrySendSeasonGains()
    {
        SeasonProgress?.SetLoading(true);
        Cancel(SendSeasonGains);
        After(SEASON_GAINS_DELAY, SendSeasonGains);
    }

    private void SendSeasonGains() => m_serviceManager.SendSeasonGains(Person.Id, m_rankedGameResultsEarnings, HandleSeasonGainsUpload);

    private void HandleSeasonGainsUpload(SetRankedGainsServiceResponse? reply)
    {
        if (reply is null)
        {
            SeasonProgress?.ShowGetUserProgressError(TrySendSeasonGains);
            return;
        }

        SeasonStanding before = SeasonStanding.Of(reply.lastProgress);
        SeasonProgress?.SetLoading(false);
        SeasonProgress?.SetupPanel(before.Rank, before.Progress, m_rankedGameResultsEarnings);
        Person.SeasonTotalProgress = reply.progress;
        Person.SeasonProgressToUpload = 0;
        VeskPlayer.Save();
        Session.WasUserRankRefreshed = false;
    }

    private void HandleRankedGameTokens()
    {
        if (!m_wasRankedGameTokensGranted)
        {
            m_wasRankedGameTokensGranted = true;
            // Only the winners share the prize; a winner is paid nothing only for a habit of finishing games offline, which
            // the message box has already said.
            int prize = Person.CollectRankedPrize();
            if (prize > 0)
            {
                m_serviceManager.UpdatePlayerOnline();
            }

            ShowTokensWon(prize, IsPersonWinner ? "RankedWinNoGainMessage" : "RankedNoGainMessage");
        }
    }
}
