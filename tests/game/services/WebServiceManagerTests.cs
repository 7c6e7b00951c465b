/*
 * Tests the web client against a simulated network that can delay, lose, refuse or replace
 * replies. The constructor starts a client and runs the app until its first ping succeeds, so each
 * test begins online with one request already sent. Time passes in simulated seconds through Run,
 * which lets tests wait out delays and time limits. Ask and Gain send one call and return its
 * reply, or null when the call failed.
 */
using System.Text;

namespace TarotVesk.Tests;

public sealed class WebServiceManagerTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Blank();
    private WebServiceManager m_web;

    public WebServiceManagerTests() => m_web = StartClient();

    private static string Id => VeskPlayer.Current.Id;

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void Requests_have_their_exact_wire_form()
    {
        m_app.Settings["KEY"] = "0123456789abcdef";
        m_web.UserCreate("id", null, _ => { });
        m_web.GetSeasonGains("id", 0, 1, _ => { });
        m_web.RestoreAccount("id", "ABC", "HASH", true, _ => { });
        m_web.GetDailyDeal(_ => { });

        // The leading null is the ping from StartClient, which has no body. Bodies are compared
        // character by character, so the order of the fields counts, a missing name is sent as
        // null, and the overwrite flag travels as 1.
        Assert.Equal(
            [
                null,
                """{"user":{"id":"id","name":null,"game_version":"1.7.4"},"version":"1.7.4"}""",
                """{"user_id":"id","start_rank":0,"page_size":1,"version":"1.7.4"}""",
                """{"id":"id","account":"ABC","c":"HASH","overwrite":1,"version":"1.7.4"}""",
                """{"version":"1.7.4"}""",
            ],
            m_app.Network.Requests.Select(request => request.Body is { } body ? Encoding.UTF8.GetString(body) : null));
        HttpCall ranking = m_app.Network.Sent("getSeasonRankings").Single();
        Assert.Equal(
            ("76e625153e990fc5184abe638030ee4c", "/tarotvesk/index.php"), (ranking.Header("token"), ranking.Url.AbsolutePath));
    }

    /// <summary>
    /// Null means that the server said nothing usable, which is kept apart from a stated false.
    /// Field names match in any case and unknown fields are ignored, but a result of the wrong type
    /// spoils the reply.
    /// </summary>
    [Theory]
    [InlineData("""{"result":false}""", false)]
    [InlineData("""{"RESULT":true,"other":1}""", true)]
    [InlineData("""{"error":"maintenance"}""", null)]
    [InlineData("""{"result":"no"}""", null)]
    [InlineData("<html>", null)]
    [InlineData("null", null)]
    [InlineData("", null)]
    public void Only_a_stated_result_answers_the_account_check(string body, bool? result)
    {
        m_app.Network.Answer("checkAccount", body);

        Assert.Equal(result, Ask<DefaultResponse>(reply => m_web.IsConnected(Id, reply))?.result);
    }

    [Fact]
    public void No_reply_outlives_its_scene()
    {
        m_app.Network.Latency = 0.2f;
        m_web.GetDailyDeal(_ => Assert.Fail("The callback ran."));
        m_web.Destroy();

        // Runs far beyond the latency of 0.2 seconds, so a callback that was still attached would
        // have fired.
        m_app.Run(11);
    }

    [Fact]
    public void The_network_reads_as_the_last_ping_that_ended_and_the_clock_runs_on()
    {
        DateTime pinged = m_web.ServerTime!.Value;
        m_app.Network.IsSilent = true;

        // At 35 seconds the second ping is out but unanswered, so the first still counts. By 41 it
        // has failed and the network reads as down, though the last server time is kept. The
        // network answers again from then on, yet the state changes only with the next ping,
        // between 69 and 71 seconds.
        m_app.Run(35);
        Assert.Equal((true, 2), (WebServiceManager.IsNetworkAvailable, m_app.Network.Sent("pingTimeS").Count));
        Assert.Equal(35, (m_web.SimulatedServerTime!.Value - pinged).TotalSeconds, tolerance: 0.2);

        m_app.Run(6).Network.IsSilent = false;
        Assert.Equal((false, pinged), (WebServiceManager.IsNetworkAvailable, m_web.ServerTime));
        m_app.Run(28);
        Assert.False(WebServiceManager.IsNetworkAvailable);
        m_app.Run(2);
        Assert.True(WebServiceManager.IsNetworkAvailable);
    }

    [Fact]
    public void A_ping_that_fails_late_does_not_undo_a_newer_one()
    {
        m_app.Network.LoseNextReply("pingTimeS");
        m_web.RefreshNetworkStatus();
        m_web.RefreshNetworkStatus();

        // The first ping loses its reply and the second succeeds at once. Eleven seconds are
        // enough for the first to fail, and that older failure must not replace the newer result.
        m_app.Run(11);

        Assert.True(WebServiceManager.IsNetworkAvailable);
    }

    [Fact]
    public void Uploads_stay_pending_until_the_server_confirms_them()
    {
        // Without a wallet the profile is not sent at all, yet it stays marked as pending, while
        // the progress goes up and is confirmed.
        Assert.Equal((true, false), Upload());
        Assert.Empty(m_app.Network.Sent("updateUser"));

        VeskPlayer.Current.GrantInitialTokens();
        m_app.Network.Refuse("updateUser");
        m_app.Network.Answer("updateUserProgress", """{"result":false}""");
        // A refused request and a reply that states false both leave their upload pending.
        Assert.Equal((true, true), Upload());

        m_app.Network.Answers.Clear();
        Assert.Equal((false, false), Upload());

        (bool, bool) Upload()
        {
            m_web.UpdatePlayerOnline();
            m_web.UpdatePlayerProgressOnline();
            m_app.Run(1);
            return (Settings.PendingOnlineUpdate, Settings.PendingOnlineProgressUpdate);
        }
    }

    // The upload on its way when its scene ends still frees the way for the next, but tells nobody in the scene that is gone.
    [Fact]
    public void An_upload_asked_for_while_one_travels_goes_when_its_reply_comes_even_in_the_next_scene()
    {
        VeskPlayer.Current.GrantInitialTokens();
        m_app.Network.Latency = 1;
        m_web.UpdatePlayerOnline(_ => Assert.Fail("The callback outlived its scene."));
        m_web.Destroy();
        m_web = m_app.Show(new WebServiceManager());

        bool? wasTaken = null;
        m_web.UpdatePlayerOnline(taken => wasTaken = taken);
        m_app.Run(1);
        // The second upload is held back although a new manager asked for it, so the knowledge
        // that one is travelling must outlive the manager that sent it.
        Assert.Single(m_app.Network.Sent("updateUser"));

        m_app.Run(4);
        Assert.Equal((2, true, false), (m_app.Network.Sent("updateUser").Count, wasTaken, Settings.PendingOnlineUpdate));
    }

    [Fact]
    public void Gains_sent_again_after_a_lost_reply_and_a_restart_count_once()
    {
        // The server counts the gains here and only the reply is lost. Sending 450 again after the
        // restart therefore gives 450, not 900; once that is confirmed, another 450 is a new gain
        // and gives 900. The lost -220 was counted as well, and a different amount is no
        // repetition: 900 - 220 + 2000 = 2680.
        m_app.Network.LoseNextReply("setRankedGameGains");
        Assert.Null(Gain(450));

        m_app.RestartBlank();
        m_web = StartClient();

        Assert.Equal(450, Gain(450));
        Assert.Equal(900, Gain(450));
        m_app.Network.LoseNextReply("setRankedGameGains");
        Assert.Null(Gain(-220));
        Assert.Equal(2680, Gain(2000));
    }

    [Fact]
    public void A_prize_whose_reply_was_lost_is_paid_at_the_next_try_only()
    {
        Gain(450);
        m_app.World.Clock.Advance(TimeSpan.FromDays(30));
        m_app.Network.LoseNextReply("redeemSeasonPrize");

        // The query is lazy: the three calls go out when ToList runs in the assertion, and walking
        // it a second time would send three more.
        IEnumerable<int?> prizes = Enumerable.Range(0, 3)
            .Select(_ => Ask<CheckLastSeasonResultsServiceResponse>(reply => m_web.CheckLastSeasonResults(Id, reply))?.prize);

        Assert.Equal([null, 50_000, 0], prizes.ToList());
    }

    /// <summary>
    /// With the file fetched, the stake at index 1 is the 900 from "300,900", and a bonus of 150
    /// reads as 300. On a dead network the built-in 400 and 800 remain. Showing the settings twice
    /// must still send one request.
    /// </summary>
    [Theory]
    [InlineData(false, 300, 900)]
    [InlineData(true, 400, 800)]
    public void The_operators_tuning_values_count_when_they_can_be_fetched(bool isDead, int dailyBonus, int stake)
    {
        m_app.World.Server.WriteFile("tuning.json", """{ "DAILY_BONUS": 150, "RANKED_BETS": "300,900" }""");
        m_app.Network.IsDead = isDead;

        m_app.Show(new TarotRemoteSettings());
        m_app.Show(new TarotRemoteSettings());
        m_app.Run(1);

        Assert.Equal((dailyBonus, stake), (TokensData.DailyBonus, TokensData.GetRankedGameFee(1)));
        Assert.Equal(!isDead, TarotRemoteSettings.Instance!.IsDailyDealReplayOn);
        Assert.Single(m_app.Network.Sent(ServerPaths.TUNING));
    }

    [Fact]
    public void A_tuning_list_written_as_an_array_reads_like_one_written_as_text()
    {
        m_app.Network.Answer(ServerPaths.TUNING, """{ "RANKED_BETS": [300, 900, 5000], "DAILY_BONUS": 150 }""");

        m_app.Show(new TarotRemoteSettings());
        m_app.Run(1);

        Assert.Equal(
            (300, 900, 5000, 300),
            (TokensData.GetRankedGameFee(0), TokensData.GetRankedGameFee(1), TokensData.GetRankedGameFee(2), TokensData.DailyBonus));
    }

    // Parsed in the frame that handed it over, a reply held that frame up, the first of its kind most, while the parsing set
    // itself up: at the launch, on a busy machine, a frame went past the time of two.
    [Fact]
    public void A_reply_is_read_on_the_thread_it_comes_on_and_the_frame_that_hands_it_over_only_hands_it_over()
    {
        // The client is started anew because the one from the constructor was made with the plain
        // network.
        m_app.Http = new ThreadedHttp(m_app.Network);
        m_app.RestartBlank();
        m_web = StartClient();
        const int ROWS = 20_000;
        string page = $$"""{"start":1,"userIndex":-1,"scores":[{{string.Join(',', Enumerable.Range(1, ROWS).Select(rank => $$"""{"rank":{{rank}},"name":"Joueur {{rank}}","gains":{{rank * 10}}}"""))}}]}""";
        m_app.Network.Answer(WebServiceManager.API_SEASON_RANKING_GET, page);

        GetSeasonRankingServiceResponse? reply = null;
        m_web.GetSeasonGains(Id, 0, ROWS, answer => reply = answer);
        long mostInAFrame = 0;
        for (int frame = 0; reply is null; frame++)
        {
            Assert.True(frame < 300, "No reply came.");
            // The counter covers this thread alone, so what another thread allocates while it
            // parses does not show.
            long before = GC.GetAllocatedBytesForCurrentThread();
            m_app.Step();
            mostInAFrame = Math.Max(mostInAFrame, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal((ROWS, "Joueur 20000"), (reply!.scores!.Length, reply.scores[^1].name));
        // The page has about a million characters, which puts the limit near 100,000 bytes.
        // Parsing in a frame would break it by the 20,000 name strings alone.
        Assert.InRange(mostInAFrame, 0, page.Length / 10);
    }

    /// <summary>
    /// The load comes first because Id needs a current player. Waiting for the network also means
    /// that ServerTime has a value when a test starts.
    /// </summary>
    private WebServiceManager StartClient()
    {
        VeskPlayer.Load();
        WebServiceManager web = m_app.Show(new WebServiceManager());
        m_app.RunUntil(() => WebServiceManager.IsNetworkAvailable);
        return web;
    }

    private int? Gain(int gains) =>
        Ask<SetRankedGainsServiceResponse>(reply => m_web.SendSeasonGains(Id, gains, reply))?.progress;

    private T? Ask<T>(Action<Action<T?>> call)
    {
        // A list lets a null reply count as arrived, and Single fails if the callback has run
        // twice by then.
        List<T?> replies = [];
        call(replies.Add);
        m_app.RunUntil(() => replies.Count > 0);
        return replies.Single();
    }
}
