namespace TarotVesk.Table;

// The end of a tournament step: once the person's table has played, the others are simulated.
public sealed partial class GameManagerScript
{
    /// <summary>Time for the cover to appear.</summary>
    private const float OTHER_TABLES_DELAY = 0.3f;

    private static TournoiManagerScript Tournament => TournoiManagerScript.Instance;

    /// <summary>The person's game of this round is over and counted: the app was left before the round's results.</summary>
    private bool IsPersonsTournamentTablePlayed => IsTournamentGame && Tournament.HasTablePlayed(Tournament.HumanPlayerTableIndex);

    /// <summary>
    /// The deal of this very round, when the person's tournament table was left after it was dealt: the same cards go to the
    /// same seats again. None for a round that was not dealt yet.
    /// </summary>
    private TableDeal? TournamentDealToTakeUp(List<RoundScore> scores) =>
        IsTournamentGame && IsPersonsGame
        && GameSave.LoadTournamentDeal() is { } deal
        && deal.TournamentRound == Tournament.CurrentRound
        && deal.RoundsPlayed == ScoreSheet.RoundsPlayed(scores)
        && deal.DealerIndex >= 0 && deal.DealerIndex < PlayersCount
            ? deal
            : null;

    public void ScoreSummaryPanelTournoiNextStepClick()
    {
        if (IsGameOver && !IsShown(TablePanel.TournamentLoading))
        {
            PlayOtherTables();
        }
    }

    /// <summary>
    /// Counts the person's table and saves it with the tournament as soon as its game is over, so that leaving the app
    /// before the round's results cannot buy a new deal. The game itself is done with.
    /// </summary>
    private void RecordTournamentTable()
    {
        if (IsTournamentGame && IsPersonsGame)
        {
            Tournament.ProcessTableResult(Tournament.HumanPlayerTableIndex, ScoreSheet.Rounds(PlayersScore));
            Tournament.SaveData();
            GameSave.ResetTournamentGameSave();
        }
    }

    /// <summary>Keeps the pile about to be dealt at the person's tournament table, which leaving the table cannot change.</summary>
    private void KeepTournamentDeal()
    {
        if (IsTournamentGame && IsPersonsGame)
        {
            GameSave.SaveTournamentDeal(
                new TableDeal(Tournament.CurrentRound, ScoreSheet.RoundsPlayed(PlayersScore), m_dealerVisualIndex, [.. Deck.Cards]));
        }
    }

    private void PlayOtherTables()
    {
        HidePauseButton();
        Show(TablePanel.TournamentLoading);
        StartRoutine(SimulateTableScores());
    }

    // One table a frame, so that the window keeps moving.
    private IEnumerable<Wait> SimulateTableScores()
    {
        yield return Wait.Seconds(OTHER_TABLES_DELAY);
        foreach (int tableIndex in Enumerable.Range(0, Tournament.TableCount).Where(index => !Tournament.HasTablePlayed(index)))
        {
            Tournament.ProcessTableResult(tableIndex, SimulateGame());
            yield return Wait.NextFrame;
        }

        // The results shown next are the ones that a restart shows again.
        Session.TargetMenu = TarotMenuManagerScript.Menus.TOURNAMENT_RESULTS;
        Prefs.InOneFlush(() =>
        {
            Tournament.SaveData();
            GameSave.ResetTournamentGameSave();
        });
        GoToMenu();
    }
}
