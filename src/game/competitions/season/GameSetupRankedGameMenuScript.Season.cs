namespace TarotVesk.Competitions;

// The turn of the season: the first visit of a month settles the month before.
public sealed partial class GameSetupRankedGameMenuScript
{
    private const float SETTLEMENT_DELAY = 0.4f;
    private const float RETRY_DELAY = 0.3f;
    private const int WARNING_DAYS = 5;

    private bool m_mustRetrieveSeasonResults;
    private int m_seasonId;

    private void HandleSeason()
    {
        if (Manager.ServerTime is not { } today)
        {
            return;
        }

        m_seasonId = TarotSeason.GetSeasonId(today);
        if (m_seasonId != Player.LastPlayedSeasonId)
        {
            m_mustRetrieveSeasonResults = true;
            After(SETTLEMENT_DELAY, CheckLastSeasonResults);
        }

        WarnOfSeasonEnd(daysLeft: DateTime.DaysInMonth(today.Year, today.Month) - today.Day);
        if (!Settings.WasRankedRulesDisplayed)
        {
            Settings.WasRankedRulesDisplayed = true;
            Settings.Save();
        }
    }

    private void WarnOfSeasonEnd(int daysLeft)
    {
        SeasonEndLabel.Active = daysLeft <= WARNING_DAYS;
        SeasonEndLabel.Text = Localization.Format(daysLeft == 0 ? "SeasonEndWarningToday" : "SeasonEndWarning", daysLeft);
    }

    private void CheckLastSeasonResults()
    {
        Manager.ShowLoad();
        Manager.CheckLastSeasonResults(HandleSeasonResults);
    }

    private void HandleSeasonResults(CheckLastSeasonResultsServiceResponse? results)
    {
        // Whoever leaves and comes back asks a second time, and the server repeats its answer, prize included.
        if (m_seasonId == Player.LastPlayedSeasonId)
        {
            return;
        }

        if (results is not null)
        {
            SettleSeason(results.prize);
            AnnounceResults(results.rank, results.prize);
        }
        else if (Active)
        {
            Manager.MessageBox.SetupAndShow(
                Localization.Get("ErrorGettingLastSeasonResults"), Localization.Get("Retry"), Localization.Get("Ok"),
                RetrySettlement, Manager.GoBack);
        }
    }

    private void RetrySettlement()
    {
        Manager.HideMessage();
        After(RETRY_DELAY, CheckLastSeasonResults);
    }

    /// <summary>
    /// The prize, the new season and the balance's pending upload are saved in one write: nothing that happens next can lose or
    /// double it, and the server gets the balance that holds it.
    /// </summary>
    private void SettleSeason(int prize)
    {
        Prefs.InOneFlush(() =>
        {
            if (prize > 0)
            {
                Player.AddTokens(prize);
                Manager.UpdatePlayerOnline();
            }

            Player.SeasonTotalProgress = 0;
            Player.LastPlayedSeasonId = m_seasonId;
            VeskPlayer.Save();
        });

        Session.LastSeasonResults = null;
        Session.WasUserRankRefreshed = false;
        m_mustRetrieveSeasonResults = false;
        Cancel(CheckLastSeasonResults);
        LastSeasonResultsButton.Active = true;
    }

    private void AnnounceResults(int place, int prize)
    {
        if (Active)
        {
            Manager.HideLoad();
            SetupPage();
        }

        // A prize is told even to somebody who has left the screen.
        if (prize > 0)
        {
            Manager.PlaySound(VeskCoinCounterScript.TokensSounds[0]);
            Manager.MessageBox.Picturing("tiles/Stake2");
            ShowMessage(Localization.Format("SeasonEndedPrize", PlaceMedal.Ordinal(place), prize), then: OpenNewSeason);
        }
        else if (place > PlaceMedal.LAST_PLACE && Active)
        {
            Manager.MessageBox.Picturing("tiles/Ranked");
            ShowMessage(Localization.Format("SeasonEndedNoPrize", PlaceMedal.Ordinal(place)), then: OpenNewSeason);
        }
        else
        {
            OpenNewSeason();
        }
    }

    private void OpenNewSeason()
    {
        if (Active && Manager.ServerTime is { } today)
        {
            SeasonPanel.SetupAndShow(today);
        }
    }
}
