/*
 * Runs the game's web client against an embedded server over a local socket. Each test gets a
 * fresh server and client from InitializeAsync, sends through Ask, and steps the app until the
 * reply arrives. Further players are ServerPlayer objects that call the server's handler directly,
 * without the client. The server's clock is set by hand and stands one minute before the new year,
 * while waiting is measured in real time.
 */
using TarotVesk.Server;

namespace TarotVesk.Tests;

/// <summary>
/// The real client against the real server over a socket. Each call is made once; the server's tests cover the rules.
/// </summary>
public sealed class LoopbackTests : IAsyncLifetime
{
    private readonly ManualClock m_serverClock = new() { Now = new DateTimeOffset(2026, 12, 31, 23, 59, 0, TimeSpan.Zero) };
    private readonly NetworkHttp m_http = new();
    private readonly TestApp m_app = new TestWorld().AddMachine();
    private ServerHost m_host = null!;
    private WebServiceManager m_web = null!;

    private static string Id => VeskPlayer.Current.Id;

    /// <summary>
    /// Makes a new object at each use. They share the name "bruno" and the server keeps the state,
    /// so they act as one player.
    /// </summary>
    private ServerPlayer Bruno => new("bruno", m_host.Web.Handle);

    public async Task InitializeAsync()
    {
        // Port 0 lets the system pick a free port, so the server must be running before its
        // address can go into the client's settings.
        m_host = await ServerHost.StartEmbeddedAsync(
            new ServerSettings { Clock = m_serverClock, CodeHashRounds = 10 }, "http://127.0.0.1:0");
        m_app.Settings["SERVER"] = m_host.Url.ToString();
        m_app.Http = m_http;
        // The restart comes after the address and the real HTTP are in place, and the load before
        // the client is used, because Id reads the current player.
        m_app.RestartBlank();
        VeskPlayer.Load();
        m_web = m_app.Show(new WebServiceManager());
    }

    public async Task DisposeAsync()
    {
        m_app.Dispose();
        m_http.Dispose();
        await m_host.DisposeAsync();
    }

    [Fact]
    public void An_account_goes_up_and_comes_back()
    {
        Assert.Equal(-1, Ask<UserServiceResponse>(reply => m_web.UserCreate(Id, "Éloïse", reply)).user!.tokens);
        Assert.Equal("", Ask<GetNewsServiceResponse>(reply => m_web.GetNews(0, reply)).id);
        Ask<UserServiceResponse>(reply => m_web.UserUpdate(Id, "Éloïse", "1,2,", 640, reply));
        Assert.True(
            Ask<UpdateUserProgressResponse>(reply => m_web.UpdateUserProgress(Id, "r", "i|v", "t", "c", "a", reply)).result);
        Assert.Equal(640, Ask<GetUserTokensServiceResponse>(reply => m_web.getUserTokens(Id, reply)).tk);
        string exportId = Ask<UserExportIdResponse>(reply => m_web.GetExportId(Id, reply)).exportId!;
        // The gift waits apart from the balance: 90 is there to grab, and the account restored
        // below still holds 640.
        m_host.Web.Gift(exportId, 90);
        Assert.Equal(90, Ask<CheckTokensToGrabResponse>(reply => m_web.CheckTokensToGrab(Id, reply)).amount);
        Assert.True(Ask<SetSecretCodeResponse>(reply => m_web.SetSecretCode(Id, "HASH", reply)).result);

        // Bruno takes the account over with its export id and code, which disconnects this client
        // until it restores the account in turn.
        Bruno.Call("restoreUser", new { id = Bruno.Id, account = exportId, c = "HASH", overwrite = 0 });
        Assert.False(Ask<DefaultResponse>(reply => m_web.IsConnected(Id, reply)).result);
        ServiceUser user = Ask<AccountRestoreResponse>(reply => m_web.RestoreAccount(Id, exportId, "HASH", false, reply)).user!;

        Assert.Equal((Id, "Éloïse", "1,2,", 640), (user.id, user.name, user.avatar, user.tokens));
        Assert.Equal(
            ("r", "i|v", "t", "c"), (user.competition_results, user.unlocked_items, user.unlocked_trophies, user.unlocked_chat));
        Assert.Equal("a", user.unlocked_achievements);
    }

    [Fact]
    public void The_day_and_the_season_turn_at_midnight_on_new_years_eve()
    {
        Bruno.Register("Bruno", "3,").Gain(2000);
        Assert.Equal(450, Ask<SetRankedGainsServiceResponse>(reply => m_web.SendSeasonGains(Id, 450, reply)).progress);
        int dealId = Ask<GetDailyDealResponse>(m_web.GetDailyDeal).DealId;
        Assert.Equal(1, Ask<DailyScoreServiceResponse>(reply => m_web.SetDailyScore(dealId, -40, Id, "Camille/game/", reply)).rank);
        Assert.Equal(-40, Ask<DailyScoreServiceResponse>(reply => m_web.GetDailyScore(Id, reply)).bestUserScore);
        // Positions count from 0 here: Bruno leads with 2000, so this player with 450 is at 1. The
        // season and the day agree because the gains all fell on this day.
        Assert.All(
            Rankings(), page => Assert.Equal((1, "Bruno", 2000), (page.userIndex, page.scores![0].name, page.scores[0].gains)));

        m_serverClock.Advance(TimeSpan.FromMinutes(1));
        // The client learns the server's time from a ping, so moving the clock is not enough; the
        // wait ends once a reply carries the new date.
        m_web.RefreshNetworkStatus();
        Until(() => m_web.ServerTime == new DateTime(2027, 1, 1));

        Assert.All(Rankings(), page => Assert.Equal((-1, 0), (page.userIndex, page.scores!.Length)));
        GetDailyDealResponse next = Ask<GetDailyDealResponse>(m_web.GetDailyDeal);

        // The replay keeps the name that the server holds for its sender, who has given none.
        Assert.Equal((true, true, "/game/"), (next.DealId != dealId, Deck.IsValidDealString(next.Deals![0].deal), next.Replay));
        var results = Ask<GetLastSeasonResultsServiceResponse>(reply => m_web.GetLastSeasonResults(Id, reply));
        // Places in the season results count from 1, unlike the positions above, so 2 is the same
        // second place, and 30,000 is its prize.
        Assert.Equal((2, "3,"), (results.user, results.winners![0].avatar));
        Assert.Equal(30_000, Ask<CheckLastSeasonResultsServiceResponse>(reply => m_web.CheckLastSeasonResults(Id, reply)).prize);
    }

    [Fact]
    public void Opinions_and_ratings_are_stored()
    {
        object bruno = new { id = Bruno.Register("Bruno").Id };
        var chloe = new ServerPlayer("chloe", m_host.Web.Handle);
        Tables.Seat(m_host.Rooms, new ServerPlayer(m_app.Device.Secret, m_host.Web.Handle), Bruno, chloe);
        chloe.Call("reportUser", bruno);

        // These four calls take no callback, so the test can only ask for their effects repeatedly
        // until they show.
        m_web.LogReport(Bruno.Id, "Insultes");
        m_web.ReportUser(Bruno.Id);
        m_web.EndorseUser(Bruno.Id);
        m_web.SetNewHumansMet(Id, 3);

        // Searches the reply as text, so the two levels must stay next to each other and in this
        // order.
        Until(() => Bruno.Call("getSocialState", bruno).ToString().Contains("\"endorsement_level\":1,\"report_level\":1"));
        Until(() => Ask<SocialStateResponse>(reply => m_web.GetSocialState(Id, reply)).humans_met == 3);
        Assert.Equal(
            1, Ask<SetScoreServiceResponse>(reply => m_web.SendScore(Id, 1020, EloCalculator.MatchResult.Win, reply)).rank);
        Assert.Equal(1020, Ask<GetScoreServiceResponse>(reply => m_web.GetScore(Id, reply)).elo);
        Assert.Equal(0, Ask<GetScoresServiceResponse>(reply => m_web.GetScoresAroundUser(Id, 5, reply)).userIndex);
        Assert.Equal(1020, Ask<GetScoresServiceResponse>(reply => m_web.GetScores(1, 5, reply)).scores![0].elo);
    }

    private GetSeasonRankingServiceResponse[] Rankings() =>
    [
        Ask<GetSeasonRankingServiceResponse>(reply => m_web.GetSeasonGains(Id, 0, 5, reply)),
        Ask<GetSeasonRankingServiceResponse>(reply => m_web.GetSeasonGainsAroundUser(Id, 5, reply)),
        Ask<GetSeasonRankingServiceResponse>(reply => m_web.GetSeasonDayGains(Id, 1, 5, reply)),
        Ask<GetSeasonRankingServiceResponse>(reply => m_web.GetSeasonDayGainsAroundUser(Id, 5, reply)),
    ];

    private T Ask<T>(Action<Action<T?>> call)
    {
        // A list tells a reply that is null from no reply yet. IsType then fails on null, so
        // callers always get an object.
        List<T?> replies = [];
        call(replies.Add);
        Until(() => replies.Count > 0);
        return Assert.IsType<T>(replies[0]);
    }

    /// <summary>
    /// Each try steps the app by a frame before it tests the condition, since replies are handed
    /// over in frames. If the app stops running, the condition is no longer asked and the test
    /// fails when the 30 seconds are over.
    /// </summary>
    private void Until(Func<bool> holds) =>
        Assert.True(SpinWait.SpinUntil(() => m_app.Step().IsRunning && holds(), TimeSpan.FromSeconds(30)), "Still waiting.");
}
