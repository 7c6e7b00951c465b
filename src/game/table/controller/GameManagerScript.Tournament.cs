namespace TarotVesk.Table;

// The end of a tournament step: once the person's table has played, the others are simulated.
public sealed partial class GameManagerScript
{
    /// <summary>Time for the cover to appear.</summary>
    private const float OTHER_TABLES_DELAY = 0.3f;

    private static TournoiManagerScript Tournament => TournoiManagerScript.Instance;

    public void ScoreSummaryPanelTournoiNextStepClick()
    {
        if (IsGameOver && !IsShown(TablePanel.TournamentLoading))
        {
            Show(TablePanel.TournamentLoading);
            Tournament.ProcessTableResult(Tournament.HumanPlayerTableIndex, ScoreSheet.Rounds(PlayersScore));
            StartRoutine(SimulateTableScores());
        }
    }

    // One table a frame, so that the window keeps moving.
    private IEnumerable<Wait> SimulateTableScores()
    {
        yield return Wait.Seconds(OTHER_TABLES_DELAY);
        int personsTable = Tournament.HumanPlayerTableIndex;
        foreach (int tableIndex in Enumerable.Range(0, Tournament.TableCount).Where(index => index != personsTable))
        {
            Tournament.ProcessTableResult(tableIndex, SimulateGame());
            yield return Wait.NextFrame;
        }

        Session.TargetMenu = TarotMenuManagerScript.Menus.TOURNAMENT_RESULTS;
        GameSave.ResetTournamentGameSave();
        GoToMenu();
    }
}
