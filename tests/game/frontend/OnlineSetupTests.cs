/*
 * Walks through the online set-up from the main menu and checks two things apart: Game, the
 * configuration the taps have made, and LastSettings, what the player remembers for a quick play.
 * A restart between them shows that the memory is stored. Further tests close the way with a ban,
 * a dead network or an upload that fails, and check the message and the screen the player ends on.
 * They steer the server's side through the test network, whose answers, latency and list of
 * requests they change as they go.
 */
using static TarotVesk.Core.GameConfiguration;

namespace TarotVesk.Tests;

public sealed class OnlineSetupTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Launch().CreatePlayer();

    private static (int, int, GAME_TYPE) Game => (Current.NbPlayers, Current.GameLimit, Current.GameType);

    private static (int, int, GAME_TYPE) LastSettings =>
        (VeskPlayer.Current.OnlineLastPlayerCount, VeskPlayer.Current.OnlineLastRoundCount, VeskPlayer.Current.OnlineLastGameType);

    private string Message => m_app.Find<VeskMessageBoxScript>().MessageLabel.Text;

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// The taps are tile names split at the spaces. Choices left out get a value of their own:
    /// casual play has 5 rounds and ranked play 4 seats. Ranked play ends on its own set-up screen
    /// and not in the loading scene.
    /// </summary>
    [Theory]
    [InlineData("Casual FivePlayers", 5, 5, GAME_TYPE.ONLINE_CASUAL, Menus.LOADING_SCENE)]
    [InlineData("Private CreateRoom FivePlayers Rounds3", 5, 3, GAME_TYPE.ONLINE_PRIVATE, Menus.LOADING_SCENE)]
    [InlineData("Ranked Rounds5", 4, 5, GAME_TYPE.ONLINE_RANKED, Menus.RANKED_SETUP)]
    public void A_game_that_was_set_up_is_offered_again_after_a_restart(string taps, int seats, int rounds, GAME_TYPE type, Menus end)
    {
        m_app.Tap("Online").WaitFor(Menus.ONLINE_SETUP);
        // Nothing has been played yet, so there is nothing to offer again.
        Assert.False(m_app.Shows("QuickPlayTitle"));
        Array.ForEach(taps.Split(' '), name => m_app.Tap(name));
        m_app.RunUntil(() => m_app.IsOn(end));
        Assert.Equal((seats, rounds, type), Game);

        m_app.Restart().ReachMainMenu().Tap("Online").Tap("QuickPlayTitle").Tap("QuickPlayStart").RunUntil(() => m_app.IsOn(end));

        Assert.Equal((seats, rounds, type), Game);
    }

    [Theory]
    [InlineData(2, 5, GAME_TYPE.ONLINE_CASUAL, 0, 5, GAME_TYPE.ONLINE_CASUAL)]
    [InlineData(6, 3, GAME_TYPE.ONLINE_RANKED, 0, 3, GAME_TYPE.ONLINE_RANKED)]
    [InlineData(8, 5, GAME_TYPE.ONLINE_PRIVATE, 0, 5, GAME_TYPE.ONLINE_PRIVATE)]
    [InlineData(4, 0, GAME_TYPE.ONLINE_CASUAL, 4, 0, GAME_TYPE.ONLINE_CASUAL)]
    [InlineData(5, -3, GAME_TYPE.ONLINE_PRIVATE, 5, 0, GAME_TYPE.ONLINE_PRIVATE)]
    [InlineData(4, 1_000_000, GAME_TYPE.ONLINE_RANKED, 4, 0, GAME_TYPE.ONLINE_RANKED)] // no set-up makes such a game to match
    [InlineData(5, 4, GAME_TYPE.ONLINE_CASUAL, 5, 0, GAME_TYPE.ONLINE_CASUAL)]
    [InlineData(4, 5, GAME_TYPE.TOURNAMENT, 4, 5, GAME_TYPE.OFFLINE)]
    public void A_stored_game_that_no_table_can_play_is_not_offered_and_costs_only_its_own_setting(
        int seats, int rounds, GAME_TYPE type, int loadedSeats, int loadedRounds, GAME_TYPE loadedType)
    {
        // Written straight into the stored preferences to get past the checks of the set-up. Each
        // bad value loads as its own default (0 seats, 0 rounds or OFFLINE) and the others are
        // kept: 2 seats with 5 casual rounds becomes 0, 5, casual. One bad value is enough to
        // withdraw the offer.
        m_app.Preferences.Stored["OnlineLastPlayerCount"] = seats;
        m_app.Preferences.Stored["OnlineLastRoundCount"] = rounds;
        m_app.Preferences.Stored["OnlineLastGameType"] = (int)type;

        m_app.Restart().ReachMainMenu().Tap("Online").WaitFor(Menus.ONLINE_SETUP);

        Assert.Equal((loadedSeats, loadedRounds, loadedType), LastSettings);
        Assert.False(m_app.Shows("QuickPlayTitle"));
        m_app.Tap("Casual").Tap("FourPlayers").WaitFor(Menus.LOADING_SCENE);
        // The next game that is set up overwrites all three values, so the damage does not last.
        Assert.Equal((4, 5, GAME_TYPE.ONLINE_CASUAL), LastSettings);
    }

    [Fact]
    public void Joining_a_private_room_is_not_remembered()
    {
        m_app.Tap("Online").Tap("Private").Tap("JoinRoom").WaitFor(Menus.LOADING_SCENE);

        Assert.Equal((4, 5, GAME_TYPE.ONLINE_PRIVATE), Game);
        // These are the values of a player who has not yet set up an online game.
        Assert.Equal((0, 0, GAME_TYPE.OFFLINE), LastSettings);
    }

    [Theory]
    [InlineData(30.2, "BanLimited")]
    [InlineData(100.5, "BanIllimited")]
    public void A_ban_closes_every_way_to_a_public_game_but_not_private_ones(double days, string key)
    {
        // A remembered game is needed, or the quick play title tapped below would not be there.
        SetupOnlineCasual();
        OnlineSetup.SaveAsLastSettings();
        EnterBannedFor(days);

        foreach (string way in new[] { "Casual", "Ranked", "QuickPlayTitle" })
        {
            m_app.Tap(way).Run(0.5f);
            // A ban of 30.2 days is told as 31, since a day begun counts as a whole one.
            Assert.Equal(Localization.Format(key, 31), Message);
            // The box is modal, so it must be closed before the next way can be tried.
            m_app.Tap("SingleButton");
        }

        Assert.True(m_app.Tap("Private").Run(1).IsOn(Menus.ONLINE_PRIVATE_SETUP));
    }

    [Fact]
    public void A_ban_that_is_over_stops_nothing()
    {
        // The ban date lies a day behind the server's time.
        EnterBannedFor(days: -1);

        Assert.True(m_app.Tap("Casual").Run(1).IsOn(Menus.PLAYERS_COUNT_ONLINE_SETUP));
    }

    [Fact]
    public void Without_a_network_the_player_is_told_and_led_back()
    {
        m_app.Network.IsDead = true;
        m_app.Restart().ReachMainMenu().Tap("Online").WaitFor(Menus.ONLINE_SETUP);
        Assert.Equal(Localization.Get("ErrorCheckConnectionOnlineGame"), Message);

        Assert.True(m_app.Tap("SingleButton").WaitFor(Menus.MAIN).CanTap("Solo"));
    }

    [Fact]
    public void Gains_that_are_owed_go_first_and_then_the_place_is_fetched_once()
    {
        // The rival's 9000 put the player, who gains 300, in second place, which is the 2e looked
        // for at the end.
        m_app.World.Server.Player("rival").Register("Gaston").Gain(9000);
        VeskPlayer.Current.SeasonProgressToUpload = 300;
        m_app.Network.Refuse(WebServiceManager.API_SEASON_GAINS_SET);
        // Answering No gives up the visit but not the gains: the 300 stay owed for the next one.
        m_app.Tap("Online").Tap("NoButton").WaitFor(Menus.MAIN);
        Assert.Equal(300, VeskPlayer.Current.SeasonProgressToUpload);

        m_app.Tap("Online").RunUntil(() => m_app.CanTap("YesButton"));
        // Removes the refusal before Yes, so the second attempt gets through.
        m_app.Network.Answers.Clear();
        m_app.Tap("YesButton").Run(1);
        Assert.Equal(0, VeskPlayer.Current.SeasonProgressToUpload);
        Assert.Equal(SeasonStanding.Of(9000).Rank, Session.CurrentSeasonBestRank);

        // Cleared so that the check below counts this visit only. The place is still shown, from
        // what was fetched before.
        m_app.Network.Requests.Clear();
        m_app.Back().Tap("Online").WaitFor(Menus.ONLINE_SETUP);
        Assert.True(m_app.ShowsText("2e"));
        Assert.Empty(m_app.Network.Sent(WebServiceManager.API_SEASON_RANKING_GET));
    }

    [Fact]
    public void A_failure_that_comes_after_the_player_has_left_disturbs_no_other_screen()
    {
        VeskPlayer.Current.SeasonProgressToUpload = 300;
        m_app.Network.Refuse(WebServiceManager.API_SEASON_GAINS_SET);
        // The refusal is now slow enough to arrive after the player has gone back. The 6 seconds
        // run below leave it time to do so, and a message box would then cover Solo.
        m_app.Network.Latency = 2;

        m_app.Tap("Online").WaitFor(Menus.ONLINE_SETUP).Back().Run(6);

        Assert.True(m_app.CanTap("Solo"));
    }

    private void EnterBannedFor(double days)
    {
        // The screen is opened first and the ban set afterwards, so it is met when a way is
        // tapped. ServerTime must be known by then, or reading its value throws.
        m_app.Tap("Online").WaitFor(Menus.ONLINE_SETUP);
        VeskPlayer.Current.BanDate = WebServiceManager.Current!.ServerTime!.Value.AddDays(days);
    }
}
