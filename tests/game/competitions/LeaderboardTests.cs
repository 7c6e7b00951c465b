/*
 * Drives the season and day rankings through the real screen against a simulated server. Open
 * gives the players their gains and shows the screen; ScrollUntil then turns the wheel frame by
 * frame and gathers the ranks that RanksInView reads from the rows. The tests look at what is on
 * screen and at how many page requests were sent, and they change the network's latency or answers
 * to bring on late and failed pages.
 */
using System.Globalization;

namespace TarotVesk.Tests.Competitions;

public sealed class LeaderboardTests : IDisposable
{
    private const string SEASON_PAGES = "getSeasonRankings";

    private readonly TestApp m_app = TestApp.Launch().CreatePlayer();

    private ScrollView List => m_app.Find<VeskLeaderboardManagerScript>().LeaderboardScrollView;

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void AThousandPlayersScrollBothWaysWithNoRankMissingOrDoubled()
    {
        Open(players: 1000, ownPlace: 487);
        m_app.Network.Latency = 0.05f;
        // The person's own row is the one whose name is in brass; Single fails if there is none or
        // a second.
        VeskLeaderboardRowScript own = m_app.All<VeskLeaderboardRowScript>().Single(row => row.NameLabel.Color == Theme.Brass);
        Assert.Equal(("487", "Camille"), (own.RankLabel.Text, own.NameLabel.Text));
        Assert.Equal(List.ScreenPosition.Y, own.ScreenPosition.Y, tolerance: 1f);

        // The list opens centred on rank 487 with four ranks below it, hence 491 as the highest
        // seen on the way up.
        Assert.Equal(Enumerable.Range(1, 491), ScrollUntil(rank: 1, notches: 1));
        Assert.Equal(Enumerable.Range(1, 1000), ScrollUntil(rank: 1000, notches: -1));
        int requests = m_app.Network.Sent(SEASON_PAGES).Count;
        Assert.Equal(Enumerable.Range(1, 1000), ScrollUntil(rank: 1, notches: 1));

        // The way back up must be served from pages already fetched.
        Assert.Equal(requests, m_app.Network.Sent(SEASON_PAGES).Count);
        // Rows exist for the neighbourhood of the view, not for all thousand players.
        Assert.InRange(m_app.All<VeskLeaderboardRowScript>().Count, 10, 40);
    }

    [Fact]
    public void AMissingPageShowsAnErrorWhoseRetryCarriesOn()
    {
        Open(players: 80, ownPlace: 1);
        m_app.Network.Refuse(SEASON_PAGES);
        m_app.Wheel(List, -30).RunUntil(() => m_app.CanTap("Retry")).Run(1);
        Assert.False(m_app.Find<VeskLeaderboardManagerScript>().IsLoadingData);
        // The opening page and the refused one: the extra second run above must bring no further
        // request until Retry is tapped.
        Assert.Equal(2, m_app.Network.Sent(SEASON_PAGES).Count);

        m_app.Network.Answers.Clear();
        m_app.Tap("Retry");

        Assert.Contains(51, ScrollUntil(rank: 80, notches: -1));
        Assert.False(m_app.Shows("Retry"));
    }

    [Fact]
    public void TheDayHasItsOwnRankingWhichALateSeasonPageDoesNotSpoil()
    {
        Open(players: 5, ownPlace: 2);
        m_app.World.Clock.Advance(TimeSpan.FromDays(1));
        m_app.World.Server.Player("early bird").Register("Odette").Gain(-220);

        // The two taps ask for season pages that take a second, while the day's page is then asked
        // for without delay, so the season's answers come in after the day is on show.
        m_app.Network.Latency = 1;
        m_app.Tap("LeaderboardTop").Tap("LeaderboardMe");
        m_app.Network.Latency = 0;
        m_app.Tap("NextScope").Run(3);

        VeskLeaderboardRowScript row = Assert.Single(m_app.All<VeskLeaderboardRowScript>());
        Assert.Equal(("Odette", "-220", false), (row.NameLabel.Text, row.GainsLabel.Text, row.SeasonRankLabel.IsActiveInScene));
        Assert.True(m_app.ShowsText(Localization.Get("LeaderboardDayHeader")));
        Assert.True(m_app.ShowsText(Localization.Get("LeaderboardNotRankedYet")));
    }

    private void Open(int players, int ownPlace)
    {
        for (int place = 1; place <= players; place++)
        {
            ServerPlayer player = place == ownPlace
                ? m_app.World.Server.Player(m_app.Device.Secret)
                : m_app.World.Server.Player($"rival-{place}").Register($"Rival{place}");
            // Gains fall by 100 a place, so place and rank agree: of 80 players the first gets
            // 8000 and the last 100.
            player.Gain(100 * (players + 1 - place));
        }

        m_app.JumpTo(Menus.RANKED_LEADERBOARD).Run(1);
    }

    /// <summary>Every rank seen on the way. Each frame must fill the view with an unbroken run, close to the last frame's.</summary>
    private SortedSet<int> ScrollUntil(int rank, float notches)
    {
        SortedSet<int> seen = [.. RanksInView()];
        // After 2000 frames the loop gives up and returns what it saw, which leaves the missing
        // rank for the caller's assertion to report.
        for (int frame = 0; frame < 2000 && !seen.Contains(rank); frame++)
        {
            m_app.Wheel(List, 2 * notches);
            List<int> ranks = RanksInView();
            // Asks for at least nine rows, numbered without a gap from the topmost.
            Assert.Equal(Enumerable.Range(ranks[0], Math.Max(ranks.Count, 9)), ranks);
            Assert.True(seen.Overlaps(ranks), $"The list jumped to {ranks[0]}.");
            seen.UnionWith(ranks);
        }

        return seen;
    }

    /// <summary>
    /// A row is in view when its centre lies within half the list's height of the middle. Y grows
    /// upwards, so descending Y gives the ranks from the top down.
    /// </summary>
    private List<int> RanksInView()
    {
        ScrollView list = List;
        return
        [
            .. from row in m_app.All<VeskLeaderboardRowScript>()
               let y = list.ToLocal(row.ScreenPosition).Y
               where Math.Abs(y) < list.Size.Y / 2
               orderby y descending
               select int.Parse(row.RankLabel.Text, CultureInfo.InvariantCulture),
        ];
    }
}
