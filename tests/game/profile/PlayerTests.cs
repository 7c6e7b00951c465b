/*
 * Covers the rules of the player profile: names, tokens, trophies, the restoring of an account,
 * and the figures and conditions derived from stored counts. Each test works on VeskPlayer.Current
 * inside its own blank TestApp. Where a change must last, the test restarts the app before it
 * asserts, so the values it reads come from the store and not from memory.
 */
namespace TarotVesk.Tests.Profile;

public sealed class PlayerTests : IDisposable
{
    private static readonly DateTime ServerTime = new(2024, 12, 5, 14, 30, 0);

    private readonly TestApp m_app = TestApp.Blank();

    private static VeskPlayer Player => VeskPlayer.Current;

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// Both length limits are tried from each side: 2 letters fail and 3 pass, 12 pass and 13 fail.
    /// É is accepted but Á is not, so being an accented letter is not enough.
    /// </summary>
    [Theory]
    [InlineData("Jo", false)]
    [InlineData("Éva", true)]
    [InlineData("Álex", false)]
    [InlineData("Douzelettres", true)]
    [InlineData("Treizelettres", false)]
    [InlineData("Jean-Luc", false)]
    public void A_name_is_three_to_twelve_letters_or_digits(string name, bool isValid) =>
        Assert.Equal(isValid, VeskPlayer.IsUsername(name));

    [Fact]
    public void The_computer_players_have_names_that_a_person_could_type()
    {
        string[] names = [.. VeskPlayer.DEFAULT_PLAYERS_MALE_NAMES, .. VeskPlayer.DEFAULT_PLAYERS_FEMALE_NAMES];
        // A name that is refused, or that occurs twice in the two lists together, brings the count
        // below 58.
        Assert.Equal(30 + 28, names.Distinct().Count(VeskPlayer.IsUsername));
    }

    /// <summary>
    /// With ten games played, 3 offline make 30% and pass, while 4 make 40% and fail. Yet 4 out of
    /// 4 pass, so the share is not held against a player with so few games.
    /// </summary>
    [Theory]
    [InlineData(4, 0, true)]
    [InlineData(3, 7, true)]
    [InlineData(4, 6, false)]
    public void Up_to_three_ranked_games_in_ten_may_end_offline(int offline, int online, bool isValid)
    {
        var player = new VeskPlayer { OnlineGameFinishedOfflineCount = offline, OnlineGameFinishedProperlyCount = online };
        Assert.Equal(isValid, player.IsOfflineRankedGameRatioValid);
    }

    [Fact]
    public void Tokens_can_be_spent_down_to_nothing_once_there_is_a_wallet()
    {
        // Without a wallet the count is -1, and even spending 0 is refused. After the grant, 2001
        // exceeds the 2000 held, while 2000 leaves an empty wallet that must come back as 0 and
        // not as -1.
        Assert.False(Player.TryUseTokens(0));

        Player.GrantInitialTokens();

        Assert.Equal((2000, 1), (Player.TokensCount, m_app.Preferences.SaveCount));
        Assert.False(Player.TryUseTokens(2001));
        Assert.True(Player.TryUseTokens(2000));
        m_app.RestartBlank();
        Assert.Equal(0, Player.TokensCount);
    }

    [Fact]
    public void Trophies_and_achievements_are_won_once_even_across_a_restart()
    {
        var national = new TournamentTrophy(TournamentTrophy.CLASS.GOLD, TournoiManagerScript.COMPETITION.NATIONAL, null);
        Player.UnlockTrophy(national);
        Assert.True(Player.UnlockAchievement(AchievementManager.IDS.GOLD_FRANCE));

        m_app.RestartBlank();
        Player.UnlockTrophy(national);
        Player.UnlockTrophy(new TournamentTrophy("1,0,01"));
        Player.UnlockTrophy(new TournamentTrophy("1,0,02"));
        Player.WearNewBadge();

        Assert.False(Player.UnlockAchievement(AchievementManager.IDS.GOLD_FRANCE));
        // The national trophy was unlocked before and after the restart but is listed once. The
        // other two differ in their last part alone and still count as separate trophies.
        Assert.Equal("0,2,;1,0,01;1,0,02;", Player.UnlockedTrophiesString);
        Assert.Equal((5, 1), ((int?)Player.Avatar.BadgeIndex, (int?)Player.Avatar.BadgeColorIndex));
    }

    [Fact]
    public void A_restored_account_replaces_the_progress_in_a_single_write()
    {
        Veteran.Create();
        int writes = m_app.Preferences.SaveCount;
        var user = new ServiceUser
        {
            id = "account",
            name = "Gaston",
            avatar = VeskPlayer.DefaultMaleAvatarString,
            tokens = 75,
            competition_results = "3,0,1,",
            unlocked_items = "|5-1,",
            unlocked_chat = "20;",
            season_gains = 900,
            ban_date = "2025-01-15",
        };
        // The account states no endorsement level, so the local one is noted here and must survive
        // the restoring.
        int endorsement = Player.EndorsementLevel;

        Player.RestoreUser(user, ServerTime);
        m_app.RestartBlank();

        Assert.Equal(writes + 1, m_app.Preferences.SaveCount);
        Assert.Equal(("account", "Gaston", 75), (Player.Id, Player.Name, Player.TokensCount));
        Assert.Equal(("3,0,1,0,", "20;"), (Player.CompetitionResultsString, Player.UnlockedChatString));
        // The bar in "|5-1," parts unlocked items from revealed ones. Nothing stands before it, so
        // the unlocked items stay as they were, while 5-1 replaces the revealed 11-2.
        Assert.Equal(("4-12,5-3,", "5-1,"), (Player.UnlockedItemsString, Player.RevealedItemsString));
        // The season id is the month followed by the year of the server time: December 2024 gives
        // 122024.
        Assert.Equal((19, 122024), (Player.GetSeasonRank(), Player.LastPlayedSeasonId));
        Assert.Equal((endorsement, new DateTime(2025, 1, 15)), (Player.EndorsementLevel, Player.BanDate));
        Assert.Equal((ServerTime, ServerTime.Date), (Player.LastLoginDate, Player.DailyObjectiveLastTime));
    }

    [Fact]
    public void An_account_without_a_balance_brings_only_its_name_and_a_readable_avatar()
    {
        Veteran.Create();
        Dictionary<string, string> before = Veteran.Snapshot();

        Player.RestoreUser(new ServiceUser { id = "account", name = "Gaston", avatar = "?", tokens = -1, unlocked_chat = "20;" });

        // A balance of -1 means that the account holds no progress: its chat sentences and its id
        // are ignored, and the unreadable avatar leaves the present one in place.
        Assert.Equal(["Name"], Veteran.Snapshot().Except(before).Select(entry => entry.Key));
    }

    [Fact]
    public void The_rating_prompt_waits_for_the_fifth_launch_and_for_its_date()
    {
        Settings.LaunchCount = 4;
        Assert.False(Session.AreRatingRequestConditionMet);
        Settings.LaunchCount = 5;
        Assert.True(Session.AreRatingRequestConditionMet);
        Settings.NextReviewRequestTime = Time.Now.AddDays(3);
        Assert.False(Session.AreRatingRequestConditionMet);
    }

    [Fact]
    public void The_share_of_contracts_made_is_rounded_down()
    {
        Veteran.Create();
        // Veteran records 3 GARDE played and 2 won, which is 66.67% and gives 66. No PRISE is
        // recorded, and that gives 0 instead of a failed division.
        Assert.Equal(66, Player.OnlineStats.GetBetWonStats(Bet.TYPE.GARDE));
        Assert.Equal(0, Player.OnlineStats.GetBetWonStats(Bet.TYPE.PRISE));
    }
}
