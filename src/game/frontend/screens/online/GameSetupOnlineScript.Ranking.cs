/*
 * Fetches the player's season place at most once per refresh, keeps it on the player and shows it
 * on a ribbon. GetUserRanking starts the chain; its reply, or the stored place, is displayed, and
 * then the leader's rank is requested if the session lacks it.
 */
namespace TarotVesk.Frontend;

// The player's place in the season, shown on the ranked tile, and the leader's rank, which matchmaking needs.
public sealed partial class GameSetupOnlineScript
{
    private const int PAGE_AROUND_PLAYER = 2;

    public Label RankLabel { get; } = new Strong().In(Theme.TextOnBrass);

    private Widget RankRibbon => field ??= new Box(Theme.Brass, Theme.Corner)
    {
        new Row(Theme.SmallGap) { new Icon("Podium", Theme.TextOnBrass, size: 36), RankLabel },
    }.Padded(Insets.Symmetric(Theme.Gap, Theme.SmallGap)).FloatingAt(Anchor.Top, y: Theme.Gap);

    /// <summary>
    /// An empty or missing reply leaves the session's rank at 0, so GetBestRank asks again next
    /// time.
    /// </summary>
    private static void HandleBestRank(GetSeasonRankingServiceResponse? reply)
    {
        if (reply?.scores is [{ } leader, ..])
        {
            Session.CurrentSeasonBestRank = VeskPlayer.GetSeasonRankAndRankProgressFromTotalProgress(leader.gains)[0];
        }
    }

    private void GetUserRanking()
    {
        // A stored place of 0 means none is known, so the server is asked even after a refresh.
        if (Session.WasUserRankRefreshed && VeskPlayer.Current.LastRetrievedSeasonRanking != 0)
        {
            DisplayUserRanking();
            GetBestRank();
            return;
        }

        Manager.ShowLoad();
        Manager.Service.GetSeasonGainsAroundUser(VeskPlayer.Current.Id, PAGE_AROUND_PLAYER, HandleUserRanking);
    }

    private void HandleUserRanking(GetSeasonRankingServiceResponse? reply)
    {
        // Once this screen is left, a cover is another screen's.
        if (Active)
        {
            Manager.HideLoad();
        }

        if (reply is { userIndex: >= 0 })
        {
            // The server counts from 0: index 0 is shown as place 1. A negative index leaves the
            // stored place alone.
            VeskPlayer.Current.LastRetrievedSeasonRanking = reply.userIndex + 1;
            DisplayUserRanking();
        }

        // A null reply does not set the flag, so the next visit asks again.
        Session.WasUserRankRefreshed |= reply is not null;
        GetBestRank();
    }

    private void GetBestRank()
    {
        if (Session.CurrentSeasonBestRank == 0)
        {
            Manager.Service.GetSeasonGains(VeskPlayer.Current.Id, startIndex: 0, pageSize: 1, HandleBestRank);
        }
    }

    private void DisplayUserRanking()
    {
        int place = VeskPlayer.Current.LastRetrievedSeasonRanking;
        if (place > 0)
        {
            RankLabel.Text = $"{place}{TournamentPosterScript.GetRankingLabel(place)}";
            RankRibbon.Active = true;
        }
    }
}
