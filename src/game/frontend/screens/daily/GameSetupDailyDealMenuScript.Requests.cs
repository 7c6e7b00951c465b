namespace TarotVesk.Frontend;

// The day's deals, held for the run and fetched again once the server's day has turned, and the person's standing on them.
public sealed partial class GameSetupDailyDealMenuScript
{
    // Grows with each visit and each departure, so that a reply can tell whether the visit that asked for it is still on.
    private int m_request;

    private DateTime? ServerNow => Manager.SimulatedServerTime;

    /// <summary>True when the deals held are not those of the server's day.</summary>
    private bool IsDealOfAnotherDay => ServerNow is { } now && DailyDeal.DealDay != now.Date;

    private void RequestDeals()
    {
        int request = m_request;
        Manager.ShowLoad();
        Manager.GetDailyDeal(reply => HandleDailyDeal(request, reply));
    }

    private void RequestStanding()
    {
        int request = m_request;
        Manager.ShowLoad();
        Manager.GetDailyDealScore(reply => HandleDailyScore(request, reply));
    }

    private void HandleDailyDeal(int request, GetDailyDealResponse? reply)
    {
        List<Deal> deals = [.. (reply?.Deals ?? []).Select(deal => new Deal { DealerIndex = deal.dealer, DealString = deal.deal ?? "" })];
        bool isPlayable = deals is [{ IsValid: true }, ..];
        if (reply is not null && isPlayable)
        {
            DailyDeal.DealData = deals;
            DailyDeal.Id = reply.DealId;
            DailyDeal.DealDay = ServerNow?.Date;

            // A replay that this version cannot play through is not offered at all.
            if (TarotRemoteSettings.InForce is { IsDailyDealReplayOn: true } && reply.Replay is { } replay && IsWatchable(replay))
            {
                DailyDeal.LastDealReplay = replay;
            }

            // The standing found before was on other cards.
            DailyDeal.LastDailyScoreRefreshTime = DateTime.MinValue;
        }

        if (request != m_request)
        {
            return;
        }

        if (reply is null || !isPlayable)
        {
            Fail(reply is null ? "ErrorCheckConnection" : "DailyDealUnavailable");
        }
        else if (DailyDeal.MustRefresh)
        {
            RequestStanding();
        }
        else
        {
            Manager.HideLoad();
            SetupMenu();
        }
    }

    private void HandleDailyScore(int request, DailyScoreServiceResponse? reply)
    {
        if (reply is not null)
        {
            DailyDeal.CurrentPlayerRank = reply.rank;
            DailyDeal.CurrentPlayerBestScore = reply.bestUserScore;
            DailyDeal.CurrentBestScore = reply.bestScore;
            DailyDeal.TotalContenders = reply.playersCount;
            DailyDeal.LastDailyScoreRefreshTime = Time.Now;
        }

        if (request != m_request)
        {
            return;
        }

        Manager.HideLoad();
        if (reply is null)
        {
            Fail("ErrorCheckConnection");
        }
        else
        {
            SetupMenu();
        }
    }

    private static bool IsWatchable(string replay) =>
        GameReplay.LoadReplay(replay) && GameReplay.ReplayData?.PlayerCount == Deal.PLAYERS_COUNT;

    /// <summary>Nothing can be played from here: the box says why, and its button leads back.</summary>
    private void Fail(string messageKey)
    {
        Manager.HideLoad();
        ShowPanels(false, false);
        Manager.MessageBox.Warning().SetupAndShow(Localization.Get(messageKey), Localization.Get("Ok"), HideMessageBoxAndGoBack);
    }

    private void HideMessageBoxAndGoBack()
    {
        Manager.HideMessage();
        Manager.GoBack();
    }
}
