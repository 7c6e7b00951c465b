/*
 * Sends the person's total and the recorded game to the server, then copies the ranks and scores
 * of the reply into DailyDeal before the result panel opens. A missing reply leads to a question
 * whose retry runs the same upload again. Playing the deal again is a separate path, which costs
 * tokens and resets the game.
 */
namespace TarotVesk.Table;

// The end of a daily deal: its score goes to the server with the replay, and the person may pay to try again.
public sealed partial class GameManagerScript
{
    private const int CONTENDERS_FOR_FIRST_PLACE_ACHIEVEMENT = 50;

    public void ScoreSummaryPanelRetryDailyDealClick()
    {
        if (!IsGameOver)
        {
            return;
        }

        if (Person.TryUseTokens(TokensData.DailyDealRetryCost))
        {
            ResetGame();
        }
        else
        {
            NotEnoughTokens();
        }
    }

    private void UploadDailyScore()
    {
        // Without a scored round, PersonsTotal would fall back to 0 and be sent as a real score.
        if (PlayersScore.Count == 0)
        {
            ShowMessage("DailyDealNoScoreToUpload");
            return;
        }

        Show(TablePanel.Loading);
        m_serviceManager.SetDailyScore(DailyDeal.Id, PersonsTotal, Person.Id, m_currentGameReplay.ExportData(), HandleDailyScoreUpload);
    }

    private void HandleDailyScoreUpload(DailyScoreServiceResponse? response)
    {
        Hide(TablePanel.Loading);
        // Comes before the reply is checked, so a failed upload still counts as having played.
        AchievementManager.Unlock(AchievementManager.IDS.PLAY_DAILY_DEAL);
        if (response is null)
        {
            Ask(Localization.Get("DailyDealUploadError"), "Retry", "Cancel", UploadDailyScore);
            return;
        }

        DailyDeal.CurrentPlayerRank = response.rank;
        DailyDeal.CurrentPlayerBestScore = response.bestUserScore;
        DailyDeal.CurrentBestScore = response.bestScore;
        DailyDeal.TotalContenders = response.playersCount;
        DailyDeal.LastDailyScoreRefreshTime = Time.Now;
        // Rank 1 among 50 contenders unlocks it; rank 1 among 49 does not.
        UnlockWhen(
            response is { rank: 1, playersCount: >= CONTENDERS_FOR_FIRST_PLACE_ACHIEVEMENT },
            AchievementManager.IDS.FIRST_IN_DAILY_DEAL);
        Show(TablePanel.DailyDealResult);
    }
}
