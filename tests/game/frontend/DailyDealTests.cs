/*
 * Drives the daily deal through a running TestApp by tapping its buttons, then checks the tokens,
 * the texts on screen, the requests sent and the standing held by DailyDeal. xUnit builds a new
 * instance of the class for each test case, so m_app starts afresh with a newly created player and
 * Dispose ends it. Tests usually reach the screen through OpenScreen and hand the table to a
 * ScriptedPerson, who plays until a panel comes up. Whatever decides what the screen offers, such
 * as the balance or LastDailyDealDate, is set before OpenScreen, and the server's clock and
 * replies are steered through World and Network.
 */
using System.Text.Json;
using TarotVesk.Tests.Core;
using static TarotVesk.Core.GameConfiguration;

namespace TarotVesk.Tests;

public sealed class DailyDealTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Launch().CreatePlayer();

    /// <summary>
    /// Read afresh from the current player at each use, so a test that compares before and after
    /// has to keep the first value in a local.
    /// </summary>
    private static int Tokens => VeskPlayer.Current.TokensCount;

    private string Message => m_app.Find<VeskMessageBoxScript>().MessageLabel.Text;

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void A_free_try_played_to_the_end_ranks_the_person_and_the_screen_shows_it()
    {
        OpenScreen();
        Assert.True(m_app.ShowsText("Jouer la donne"));
        // Kept before the tap: the first try of a day is free, so the balance must be the same
        // once the table has opened.
        int tokens = Tokens;

        m_app.Tap("DailyDealPlay").RunUntil(() => m_app.Stage.SceneName == TarotVeskGame.TABLE_SCENE);
        Assert.Equal((GAME_TYPE.DAILY_DEAL, 4, tokens), (Current.GameType, Current.GameLimit, Tokens));
        new ScriptedPerson(m_app).PlayUntil("DailyDealResultPanel");
        // Entry 0 of the totals is the person's. After one single try this score is also the best
        // one, and with nobody else on the server the rank is 1 of 1.
        int score = ScoreSheet.Totals(m_app.Table.PlayersScore)[0];
        Assert.Equal((1, 1, score), (DailyDeal.CurrentPlayerRank, DailyDeal.TotalContenders, DailyDeal.CurrentPlayerBestScore));

        m_app.Tap("Close").Tap("BackToMenu").ReachMainMenu();
        OpenScreen();
        // With the free try spent, the play button now names the retry price in place of "Jouer la
        // donne".
        Assert.True(m_app.ShowsText("1er"));
        Assert.True(m_app.ShowsText("sur 1 en lice"));
        Assert.True(m_app.ShowsText($"Rejouer pour {TokensData.DailyDealRetryCost} jetons"));
    }

    [Fact]
    public void Two_players_get_the_same_deal_and_are_ranked_together()
    {
        // Launched from the World of m_app, so both players meet on one server and are ranked
        // against each other.
        TestApp other = m_app.World.Launch(seed: 2).CreatePlayer("Léon");
        // m_app plays last, so the standing read after the loop already counts both scores.
        foreach (TestApp player in new[] { other, m_app })
        {
            player.Tap("Solo").Tap("DailyDeal").Tap("DailyDealPlay");
            new ScriptedPerson(player).PlayUntil("DailyDealResultPanel");
        }

        Assert.Equal(2, DailyDeal.TotalContenders);
        Assert.Equal(DealIdsSent(m_app), DealIdsSent(other));
        // This player scored while still alone in the ranking, so a new visit has to bring the
        // count that the second score changed.
        other.Tap("Close").Tap("BackToMenu").ReachMainMenu().Tap("Solo").Tap("DailyDeal").RunUntil(() => other.CanTap("DailyDealPlay"));
        Assert.True(other.ShowsText("sur 2 en lice"));
    }

    /// <summary>
    /// The price is 220. From 500 the try leaves 500 - 220 = 280 and the game starts; 100 is below
    /// the price, so the whole 100 stays and a box says why.
    /// </summary>
    [Theory]
    [InlineData(500, 280)]
    [InlineData(100, 100)]
    public void A_further_try_of_the_day_takes_its_price_once_or_nothing(int balance, int left)
    {
        VeskPlayer.Current.ReplaceTokens(balance);
        // A last try dated to the server's present time uses up the free try of the day, which
        // makes the screen offer the paid one. It has to be set before the screen opens.
        VeskPlayer.Current.LastDailyDealDate = TarotMenuManagerScript.TarotInstance!.ServerTime!.Value;
        OpenScreen();
        Assert.True(m_app.ShowsText("Jouer pour 220 jetons"));

        m_app.Tap("DailyDealPlay").Run(1);
        Assert.Equal(left, Tokens);
        // One second may not be enough to reach the table, so the loading scene counts as started
        // too. With 100 tokens both sides are false, which proves that a refused try starts no
        // game.
        Assert.Equal(balance >= 220, m_app.IsOn(Menus.LOADING_SCENE) || m_app.Stage.SceneName == TarotVeskGame.TABLE_SCENE);
        if (balance < 220)
        {
            Assert.Equal(Localization.Get("NotEnoughTokens"), Message);
        }
    }

    [Fact]
    public void A_short_balance_shows_its_coin_for_that_box_only_and_leads_to_the_store()
    {
        VeskPlayer.Current.ReplaceTokens(50);
        VeskPlayer.Current.LastDailyDealDate = TarotMenuManagerScript.TarotInstance!.ServerTime!.Value;
        OpenScreen();
        m_app.Tap("DailyDealPlay").Run(1);
        // The reference is kept because the same box object is shown a second time below, where a
        // picture left on from this first use would be noticed.
        VeskMessageBoxScript box = m_app.Find<VeskMessageBoxScript>();
        Assert.True(box.Picture.Active);

        m_app.Tap("SingleButton").RunUntil(() => m_app.CanTap("BuyPack0"), 3);
        // Setting up the box for a plain message must switch off the coin that the short balance
        // had switched on.
        box.SetupAndShow(VeskMessageBoxScript.ActionType.Ok, "", null);
        Assert.False(box.Picture.Active);
    }

    [Fact]
    public void A_try_whose_deals_are_of_another_day_charges_nothing_and_fetches_the_new_deal()
    {
        VeskPlayer.Current.ReplaceTokens(500);
        VeskPlayer.Current.LastDailyDealDate = TarotMenuManagerScript.TarotInstance!.ServerTime!.Value;
        OpenScreen();
        int yesterday = DailyDeal.Id;
        // The day turns after the deals were fetched. The refresh and the second of running let
        // the app notice the new day while the deals it holds are still those of the day before.
        m_app.World.Clock.Advance(TimeSpan.FromDays(1));
        TarotMenuManagerScript.TarotInstance.Service.RefreshNetworkStatus();
        m_app.Run(1);
        // Emptied here so that the count below covers just the requests that the tap causes.
        m_app.Network.Requests.Clear();

        m_app.Tap("DailyDealPlay").Run(1);
        // The balance stays at 500 instead of falling to 280: the tap fetches the new deal and
        // starts no paid try, and the new day's try is free again.
        Assert.Equal(500, Tokens);
        Assert.Single(m_app.Network.Sent(WebServiceManager.API_DAILY_DEAL_REPLAY));
        Assert.NotEqual(yesterday, DailyDeal.Id);
        Assert.True(m_app.ShowsText("Jouer la donne"));
    }

    /// <summary>
    /// The message is null where none is expected; the case that breaks off gives the key of the
    /// text to look up.
    /// </summary>
    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "YouMustWatchAdEntirely")]
    public void A_video_try_is_free_only_when_the_video_ran_to_its_end(bool isWatchedToTheEnd, string? message)
    {
        VeskPlayer.Current.LastDailyDealDate = TarotMenuManagerScript.TarotInstance!.ServerTime!.Value;
        OpenScreen();
        int tokens = Tokens;
        m_app.Tap("DailyDealPlayForAd").RunUntil(() => m_app.CanTap("AdVideoClose"));
        if (isWatchedToTheEnd)
        {
            // Runs a little past the length of the video, since the continue button belongs to a
            // video seen to its end.
            m_app.Run(RewardedVideoPanel.SECONDS + 0.2f).Tap("AdVideoContinue");
            m_app.RunUntil(() => m_app.Stage.SceneName == TarotVeskGame.TABLE_SCENE);
        }
        else
        {
            // Closing after two seconds breaks the video off, so no try is given and the person is
            // still on the daily deal screen.
            m_app.Run(2).Tap("AdVideoClose").Run(1);
            Assert.Equal(Localization.Get(message!), Message);
            Assert.True(m_app.IsOn(Menus.DAILY_DEAL));
        }

        // Holds for both cases: a full video stands in for the price, and a broken off one costs
        // nothing.
        Assert.Equal(tokens, Tokens);
    }

    [Fact]
    public void A_video_watched_while_the_day_turns_still_gives_its_try_and_leaves_the_new_day_free()
    {
        VeskPlayer.Current.LastDailyDealDate = TarotMenuManagerScript.TarotInstance!.ServerTime!.Value;
        OpenScreen();
        (int tokens, int yesterday) = (Tokens, DailyDeal.Id);
        m_app.Tap("DailyDealPlayForAd").RunUntil(() => m_app.CanTap("AdVideoClose"));
        // The day turns while the video is on screen, between the choice of the try and its start.
        m_app.World.Clock.Advance(TimeSpan.FromDays(1));
        TarotMenuManagerScript.TarotInstance.Service.RefreshNetworkStatus();
        m_app.Run(RewardedVideoPanel.SECONDS + 0.2f).Tap("AdVideoContinue");

        m_app.RunUntil(() => m_app.Stage.SceneName == TarotVeskGame.TABLE_SCENE);
        new ScriptedPerson(m_app).PlayUntil("DailyDealResultPanel");
        // The one score sent must carry the id of the deal for which the video was watched,
        // although the server is already a day further on.
        Assert.Equal([yesterday], DealIdsSent(m_app));
        Assert.Equal(tokens, Tokens);

        m_app.Tap("Close").Tap("BackToMenu").ReachMainMenu();
        OpenScreen();
        Assert.NotEqual(yesterday, DailyDeal.Id);
        // The video's try counted for the day before, so the new day still offers its free one.
        Assert.True(m_app.ShowsText("Jouer la donne"));
    }

    [Fact]
    public void No_video_to_show_is_explained_and_the_person_stays()
    {
        m_app.Ads.FailsShows = true;
        OpenScreen().Tap("DailyDealPlayForAd").Run(1);
        Assert.Equal(Localization.Get("CantDisplayRewardedAd"), Message);
        Assert.True(m_app.IsOn(Menus.DAILY_DEAL));
    }

    /// <summary>
    /// Three replies arrive but hold nothing to play: no deals at all, an empty list, and a deal
    /// string that gives no deal. The null case stands for a refused request, and so gets the
    /// message about the connection.
    /// </summary>
    [Theory]
    [InlineData("{}", "DailyDealUnavailable")]
    [InlineData("""{ "Deals": [], "DealId": 3 }""", "DailyDealUnavailable")]
    [InlineData("""{ "Deals": [{ "deal": "AAAA", "dealer": 0 }], "DealId": 3 }""", "DailyDealUnavailable")]
    [InlineData(null, "ErrorCheckConnection")]
    public void A_reply_without_a_playable_deal_is_told_and_leads_back(string? reply, string message)
    {
        if (reply is null)
        {
            m_app.Network.Refuse(WebServiceManager.API_DAILY_DEAL_REPLAY);
        }
        else
        {
            m_app.Network.Answer(WebServiceManager.API_DAILY_DEAL_REPLAY, reply);
        }

        // OpenScreen can't be used here: it waits until the play button can be tapped, which must
        // not happen with these replies.
        m_app.Tap("Solo").Tap("DailyDeal").RunUntil(() => m_app.Shows("MessageBox"));
        Assert.Equal(Localization.Get(message), Message);
        Assert.False(m_app.CanTap("DailyDealPlay"));
        m_app.Tap("SingleButton").WaitFor(Menus.ONE_PLAYER_MODE_SETUP);
    }

    [Fact]
    public void A_failure_that_arrives_after_the_person_left_changes_nothing()
    {
        // The refusal takes a second to arrive, by which time the person has gone back. The three
        // seconds run at the end outlast it, so the checks come after the failure and not before
        // it.
        m_app.Network.Latency = 1;
        m_app.Network.Refuse(WebServiceManager.API_DAILY_DEAL_REPLAY);
        m_app.Tap("Solo").Tap("DailyDeal").WaitFor(Menus.DAILY_DEAL).Back().WaitFor(Menus.ONE_PLAYER_MODE_SETUP).Run(3);

        Assert.True(m_app.IsOn(Menus.ONE_PLAYER_MODE_SETUP));
        Assert.False(m_app.Shows("MessageBox"));
    }

    [Fact]
    public void Visits_ask_for_the_deals_once_and_for_the_standing_when_it_is_old()
    {
        // The first visit fetches the deals and the standing. Its requests are then cleared, so
        // the second visit, made at once, must show no daily call.
        OpenScreen().Back().WaitFor(Menus.ONE_PLAYER_MODE_SETUP);
        m_app.Network.Requests.Clear();
        m_app.Tap("DailyDeal").WaitFor(Menus.DAILY_DEAL).Back().WaitFor(Menus.ONE_PLAYER_MODE_SETUP);
        Assert.Empty(m_app.Network.Requests.FindAll(IsDailyCall));

        // Five minutes make the standing old but not the deals, so this visit asks for the score
        // alone.
        m_app.World.Clock.Advance(TimeSpan.FromMinutes(5));
        m_app.Tap("DailyDeal").WaitFor(Menus.DAILY_DEAL).Run(1);
        Assert.Equal([WebServiceManager.API_DAILY_SCORE_GET], m_app.Network.Requests.FindAll(IsDailyCall).Select(Name));

        static bool IsDailyCall(HttpCall call) => Name(call) is WebServiceManager.API_DAILY_SCORE_GET or WebServiceManager.API_DAILY_DEAL_REPLAY;
        // Calls are told apart by the value of this header.
        static string Name(HttpCall call) => call.Headers[Credentials.API_HEADER];
    }

    // A lost score is sent again, the same, as often as the person asks; then another try at the table takes its price.
    [Fact]
    public void A_lost_upload_is_tried_again_and_another_try_at_the_table_is_paid_for()
    {
        OpenScreen().Tap("DailyDealPlay").RunUntil(() => m_app.Stage.SceneName == TarotVeskGame.TABLE_SCENE);
        // The reply to the score gets lost, so a question box comes up where the result panel
        // would have been; that is why the play below stops at the box.
        m_app.Network.LoseNextReply(WebServiceManager.API_DAILY_SCORE_SET);
        new ScriptedPerson(m_app).PlayUntil(() => m_app.Shows("MessageBox"));
        Assert.Equal(Localization.Get("DailyDealUploadError"), Message);

        m_app.Tap("YesButton").RunUntil(() => m_app.Shows("DailyDealResultPanel"));
        List<HttpCall> uploads = m_app.Network.Sent(WebServiceManager.API_DAILY_SCORE_SET);
        Assert.Equal(2, uploads.Count);
        // Equal bodies show that the second upload repeats the recorded score instead of working
        // out another.
        Assert.Equal(uploads[0].Body, uploads[1].Body);

        m_app.Tap("Close");
        // One token below the price is the highest balance that must be refused; the exact price
        // further down is the lowest that must do, and leaves 0.
        VeskPlayer.Current.ReplaceTokens(TokensData.DailyDealRetryCost - 1);
        m_app.Tap("DailyDealRetryFor").RunUntil(() => m_app.Shows("MessageBox"));
        Assert.Equal(Localization.Get("NotEnoughTokens"), Message);
        // The box leads to the store, and the store to an offer. Both have to be closed before the
        // retry button can be tapped again.
        m_app.Tap("SingleButton").Tap("CloseStore").Tap("CloseOffer").Run(1);

        VeskPlayer.Current.ReplaceTokens(TokensData.DailyDealRetryCost);
        // A single step is enough to see the price taken and the score sheet emptied, before a new
        // deal could add a line to it.
        m_app.Tap("DailyDealRetryFor").Step();
        Assert.Equal((0, 0), (Tokens, m_app.Table.PlayersScore.Count));
        Assert.False(m_app.Table.IsGameOver);
    }

    [Fact]
    public void Next_day_the_best_game_replays_at_the_table_to_its_recorded_score()
    {
        // The server's tuning file switches the replay on. It is written before the restart, as
        // the app has to load it when it starts.
        m_app.World.Server.WriteFile("tuning.json", """{ "IS_DAILY_DEAL_REPLAY_ON": true }""");
        m_app.Restart().ReachMainMenu();
        OpenScreen();
        Assert.False(m_app.Shows("DailyDealWatchReplay"));
        m_app.Tap("DailyDealPlay").RunUntil(() => m_app.Stage.SceneName == TarotVeskGame.TABLE_SCENE);
        new ScriptedPerson(m_app).PlayUntil("DailyDealResultPanel");
        // Read before the restart, which takes this table away.
        IReadOnlyList<int> recorded = ScoreSheet.Totals(m_app.Table.PlayersScore);

        m_app.World.Clock.Advance(TimeSpan.FromDays(1));
        m_app.Restart().ReachMainMenu();
        OpenScreen().Tap("DailyDealWatchReplay").RunUntil(() => m_app.Stage.SceneName == TarotVeskGame.TABLE_SCENE);
        Assert.Equal(GAME_TYPE.REPLAY, Current.GameType);
        new ScriptedPerson(m_app).PlayGame();

        // The replay is scored anew at the table, so equal totals prove that the cards and moves
        // were played back as recorded.
        Assert.Equal(recorded, ScoreSheet.Totals(m_app.Table.PlayersScore));
    }

    /// <summary>
    /// The refused names hold a character that turns the writing direction, a line break, or 28
    /// letters; the accents of the last one are allowed.
    /// </summary>
    [Theory]
    [InlineData("\u202EellimaC", "Joueur 1")] // written right to left from there on
    [InlineData("Camille\nModérateur", "Joueur 1")]
    [InlineData("MargueriteClementineBeaumont", "Joueur 1")]
    [InlineData("Hélène", "Hélène")]
    public void A_replay_whose_name_the_name_entry_would_refuse_shows_its_player_as_a_stand_in(string sent, string shown)
    {
        m_app.World.Server.WriteFile("tuning.json", """{ "IS_DAILY_DEAL_REPLAY_ON": true }""");
        m_app.Restart().ReachMainMenu();
        string recorded = Situation.RecordedDailyDeal();
        string deal = DailyDeal.DealData[0].DealString;
        // The deal string is taken out first. With no deals left in memory, the screen has to ask
        // for them and so receives the reply prepared below.
        DailyDeal.DealData = [];

        // As a server would send it that keeps the name that the replay's player wrote.
        string replay = sent + recorded[recorded.IndexOf(GameReplay.SEPARATOR)..];
        m_app.Network.Answer(WebServiceManager.API_DAILY_DEAL_REPLAY, JsonSerializer.Serialize(
            new { Deals = new[] { new { deal, dealer = 0 } }, DealId = 3, Replay = replay }));
        OpenScreen().Tap("DailyDealWatchReplay").RunUntil(() => m_app.Stage.SceneName == TarotVeskGame.TABLE_SCENE);
        // Fails with a timeout if the expected name doesn't come up.
        m_app.RunUntil(() => m_app.ShowsText(shown));

        // For a refused name the two differ, so the text as sent must not be on screen; for
        // "Hélène" they are equal and it must be.
        Assert.Equal(sent == shown, m_app.ShowsText(sent));
    }

    [Fact]
    public void The_best_game_replays_under_its_players_own_name_whatever_name_it_was_sent_with()
    {
        m_app.World.Server.WriteFile("tuning.json", """{ "IS_DAILY_DEAL_REPLAY_ON": true }""");
        string recorded = Situation.RecordedDailyDeal();
        // Here the server itself keeps the replay. The part before the first slash, which is the
        // name, is swapped for one that the name entry would refuse, while the rest of the
        // recording stays as it was.
        m_app.World.Server.Player("bruno").Register("Bruno").PlayDailyDeal(5000, "Camille\nModérateur" + recorded[recorded.IndexOf('/')..]);

        m_app.World.Clock.Advance(TimeSpan.FromDays(1));
        m_app.Restart().ReachMainMenu();
        OpenScreen().Tap("DailyDealWatchReplay").RunUntil(() => m_app.Stage.SceneName == TarotVeskGame.TABLE_SCENE);
        m_app.RunUntil(() => m_app.ShowsText("Bruno"));

        Assert.False(m_app.ShowsText(Localization.Format("UnnamedPlayer", 1)));
    }

    /// <summary>
    /// Gives one id for each score upload, in the order sent, so a score sent twice would appear
    /// twice.
    /// </summary>
    private static List<int> DealIdsSent(TestApp player) => player.Network.Sent(WebServiceManager.API_DAILY_SCORE_SET)
        .ConvertAll(call => System.Text.Json.JsonDocument.Parse(call.Body!).RootElement.GetProperty("deal_id").GetInt32());

    /// <summary>
    /// Taps "Solo" unless its menu is already open, then waits until the play button can be tapped,
    /// which means that the deals have arrived. Tests that expect no playable deal have to go their
    /// own way.
    /// </summary>
    private TestApp OpenScreen()
    {
        if (!m_app.IsOn(Menus.ONE_PLAYER_MODE_SETUP))
        {
            m_app.Tap("Solo");
        }

        return m_app.Tap("DailyDeal").WaitFor(Menus.DAILY_DEAL).RunUntil(() => m_app.CanTap("DailyDealPlay"));
    }
}
