namespace TarotVesk.Frontend;

// What a new day of the server's clock brings: a bonus of tokens, and three objectives. Its hours bring free scratch tickets.
public sealed partial class MainMenuScript
{
    private const int BONUS_SENTENCES = 5;

    protected override void VeskUpdate()
    {
        ScratchCardButton.UpdateFreeTickets();
        if (Session.DailyTokensGranted || Manager.MessageBox.Active)
        {
            return;
        }

        if (Manager.ServerTime is { } now && (now - Player.LastLoginDate).Duration() > TimeSpan.FromDays(1))
        {
            PayDailyBonus(now);
        }
        else if (Session.NewDailyObjectives && DailyObjectivesManager.AreDailyObjectivesEnabled)
        {
            DailyObjectivePanel.SetupAndShow();
            Session.NewDailyObjectives = false;
        }
    }

    /// <summary>The tokens and the date are saved together, so that however the message goes away the bonus is paid once.</summary>
    private void PayDailyBonus(DateTime now)
    {
        Prefs.InOneFlush(() =>
        {
            Player.AddTokens(TokensData.DailyBonus);
            Player.ReportSentIn24h = 0;
            Player.LastLoginDate = now;
            VeskPlayer.Save();
        });
        Session.DailyTokensGranted = true;
        Manager.MessageBox.Picturing("ui/Coin");
        ShowMessage(Localization.Format($"DailyTokenSentence{Rng.Range(1, BONUS_SENTENCES + 1)}", TokensData.DailyBonus));
        Manager.PlaySound(Rng.Pick(VeskCoinCounterScript.TokensSounds));
    }

    private void SetUpDailyObjectives()
    {
        bool areEnabled = DailyObjectivesManager.AreDailyObjectivesEnabled;
        if (areEnabled)
        {
            CheckDailyObjectives();
            DailyObjectivePanel.SetCounter();
        }

        DailyObjectiveButton.Active = areEnabled && Player.DailyObjectives is not null;
    }

    private void CheckDailyObjectives()
    {
        if (Manager.ServerTime is not { } now || Player.DailyObjectiveLastTime?.Date == now.Date)
        {
            return;
        }

        Player.DailyObjectives = DailyObjectivesManager.GenerateNewList();
        Player.DailyObjectiveLastTime = now;
        VeskPlayer.Save();
        Session.NewDailyObjectives = true;
    }
}
