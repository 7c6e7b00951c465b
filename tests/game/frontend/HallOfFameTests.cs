/*
 * Visits the hall of fame and its screens for gifts, achievements, statistics, chat sentences and
 * trophies. Each test starts on the hall's menu with a new player, changes that player's data
 * directly or through the server, and opens a screen to compare what it shows. Screens are filled
 * when they are opened, so a change made during a visit is checked after leaving and coming back,
 * and a restart checks what was saved.
 */
namespace TarotVesk.Tests;

public sealed class HallOfFameTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Launch().CreatePlayer().Tap("HallOfFame");

    private static VeskPlayer Player => VeskPlayer.Current;

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void A_gift_is_paid_once_even_when_its_first_reply_is_lost()
    {
        m_app.World.Server.Web.Gift(Player.Id, 150);
        // The first try to fetch the gift gets no answer, so the balance is still 2000 and the
        // person has to ask again. The second pays 2000 + 150 = 2150, and a third finds nothing.
        m_app.Network.LoseNextReply("getBonusToGrab");
        m_app.Tap("HallCheckGifts").RunUntil(() => m_app.CanTap("HallCheckGifts"));
        Assert.Equal(2000, Player.TokensCount);

        m_app.Tap("HallCheckGifts").Run(1);
        Assert.True(m_app.ShowsText(Localization.Format("BonusTokensReceived", 150)));
        Assert.Single(m_app.Network.Sent("updateUser"));

        m_app.Tap("SingleButton").Tap("HallCheckGifts").Run(1);
        Assert.True(m_app.ShowsText(Localization.Get("AllIsUpToDate")));
        m_app.Restart();
        Assert.Equal(2150, Player.TokensCount);
    }

    [Fact]
    public void Achievements_lose_their_lock_between_two_visits()
    {
        m_app.Tap("Achievements").WaitFor(Menus.HOF_ACHIEVEMENTS);
        Assert.Equal(20, m_app.All<AchievementListItemScript>().Count(item => item.LockedMask.Active));

        AchievementManager.Unlock(AchievementManager.IDS.WIN_CHELEM);
        m_app.Tap("Back").Tap("Achievements").WaitFor(Menus.HOF_ACHIEVEMENTS);
        Assert.Equal("WIN_CHELEM", m_app.All<AchievementListItemScript>().Single(item => !item.LockedMask.Active).Name);
        // The count is still 20, so a second visit refills the list instead of adding to it.
        Assert.Equal(20, m_app.All<AchievementListItemScript>().Count);
    }

    [Fact]
    public void Shares_drop_their_remainder_and_a_share_of_nothing_is_not_a_number()
    {
        string none = Localization.Get("NotAttributed");
        HallOfFameStatisticsMenuScript screen = m_app.Tap("Statistics").WaitFor(Menus.HOF_STATISTICS).Find<HallOfFameStatisticsMenuScript>();
        Assert.All(screen.RankStatsLabels.Concat(screen.BetsStatsLabels), label => Assert.Equal(none, label.Text));

        // Three first and four last places make 7 games: 3/7 is 42.8 % and shows as 42, 4/7 is
        // 57.1 % and shows as 57. A bid won 5 times out of 5 gives 100 %, one lost once gives 0 %,
        // and one that was not played has nothing to divide by.
        TarotPlayerStatistics statistics = Player.OnlineStats;
        (statistics.GamesResults[0], statistics.GamesResults[3]) = (3, 4);
        (statistics.BetsPlayed[(int)Bet.TYPE.GARDE], statistics.BetsWon[(int)Bet.TYPE.GARDE]) = (5, 5);
        statistics.BetsPlayed[(int)Bet.TYPE.GARDE_CONTRE_CHIEN] = 1;
        m_app.Tap("Back").Tap("Statistics").WaitFor(Menus.HOF_STATISTICS);

        Assert.Equal("7", screen.TotalGamesPlayedLabel.Text);
        Assert.Equal(["1er", "2e", "3e", "4e"], screen.RankHeaderLabels.Select(label => label.Text));
        Assert.Equal(["42%", "0%", "0%", "57%"], screen.RankStatsLabels.Select(label => label.Text));
        Assert.Equal([none, "100%", none, "0%"], screen.BetsStatsLabels.Select(label => label.Text));
    }

    [Fact]
    public void A_sentence_is_bought_with_the_last_tokens_and_joins_the_free_ones()
    {
        // Enough for exactly one sentence: "Banco" is declined, "Canaille" takes the whole
        // balance, and "Sapristi" is then refused.
        Player.ReplaceTokens(TokensData.CHAT_SENTENCE_PRICE);
        m_app.Tap("Chat").Tap("Banco").Tap("NoButton").Tap("Canaille").Tap("YesButton").Tap("Sapristi").Tap("YesButton");

        Assert.True(m_app.ShowsText(Localization.Get("NotEnoughTokens")));
        // The range covers the buttons at index 5 to 8, where the open sentences end and the
        // locked ones begin.
        Assert.Equal(
            [("Désolé", false), ("Canaille", false), ("Sapristi", true), ("Allo", true)],
            m_app.All<ChatButtonScript>()[5..9].Select(button => (button.Name, button.Lock.Active)));
        m_app.Restart();
        Assert.Equal((0, "7;"), (Player.TokensCount, Player.UnlockedChatString));
    }

    [Fact]
    public void Only_the_medals_that_were_won_are_in_full_colour()
    {
        Player.UnlockedTrophiesString = "0,0,33;1,2,;";
        m_app.Tap("Trophies").WaitFor(Menus.HOF_TROPHIES);

        Assert.Equal([false, false, true], Shining("Gironde"));
        Assert.Equal([false, true, false], Shining(Localization.Get("TournamentNationalCompleteName")));
        Assert.Equal([true, true], Shining("Showcase"));
        // A won medal shines on its shelf and once more in the showcase, so the dull ones are the
        // full number of trophies less the two won.
        Assert.Equal(HallOfFameTrophiesMenuScript.TrophyCount - 2, m_app.All<BadgeRendererScript>().Count(badge => !IsShining(badge)));

        static bool IsShining(BadgeRendererScript badge) => badge.BadgeSprite.Alpha == 1;

        IEnumerable<bool> Shining(string shelf) => m_app.Find<Box>(shelf).Descendants().OfType<BadgeRendererScript>().Select(IsShining);
    }
}
