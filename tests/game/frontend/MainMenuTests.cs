/*
 * Plays a person who leaves the game and comes back to its main menu. ComeBackAfter moves the test
 * clock, restarts the app and waits for the menu, so a test sees what a new start pays, draws or
 * asks. Whatever must outlast the visit has to be stored before the restart, which is why
 * SetLaunchCount saves at once. xUnit builds the class anew for each case, so every case begins
 * with its own app and a player just created.
 */
namespace TarotVesk.Tests;

public sealed class MainMenuTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Launch().CreatePlayer();

    private static TarotMenuManagerScript Menu => TarotMenuManagerScript.TarotInstance!;

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// At 23 hours the balance is still 2000; at 25 it has grown by 400. The second start, with no
    /// time passed and the message unanswered, must leave it at 2400 and not pay again.
    /// </summary>
    [Theory]
    [InlineData(23, 2000)]
    [InlineData(25, 2400)]
    public void The_daily_bonus_is_paid_once_after_a_day_even_if_its_message_is_never_answered(int hours, int balance)
    {
        ComeBackAfter(TimeSpan.FromHours(hours));
        ComeBackAfter(TimeSpan.Zero);
        Assert.Equal(balance, VeskPlayer.Current.TokensCount);
    }

    /// <summary>
    /// 365 days on usually falls on the same day and month, so the whole date has to be compared,
    /// year included.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(365, true)]
    public void Objectives_are_drawn_when_the_servers_date_is_another(int days, bool areDrawn) =>
        Assert.Equal(areDrawn, ComeBackAfter(TimeSpan.FromDays(days)).Shows("DailyObjectivesButton"));

    [Theory]
    [InlineData("5:07:09", "5:07:09")]
    [InlineData("0:00:30", "00:30")]
    public void The_countdown_shows_hours_only_when_there_are_some(string left, string shown) =>
        Assert.Equal(shown, DailyObjectivesPanelScript.FormatTimeLeft(TimeSpan.Parse(left, null)));

    [Theory]
    [InlineData("https://example.org/news", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("mailto:someone@example.org", false)]
    public void News_show_until_they_are_closed_and_only_lead_to_the_web(string link, bool isOffered)
    {
        // The doubled dollar sign makes double braces the interpolation, so the single braces of
        // the JSON stay literal. One link serves as both target and picture.
        m_app.Network.Answer("getNews", $$"""{"id":"12","title":"Grand tournoi","target":"{{link}}","picture_url":"{{link}}","v":"1.10"}""");
        Assert.True(ComeBackAfter(TimeSpan.Zero).ShowsText("Grand tournoi"));
        Assert.Equal(isOffered, m_app.CanTap("TargetButton"));
        // Following the link and closing the news both count as having seen it: neither may bring
        // it back at the next start.
        m_app.Tap(isOffered ? "TargetButton" : "Close");
        Assert.Equal(isOffered ? [link] : [], m_app.Device.OpenedLinks);

        Assert.False(ComeBackAfter(TimeSpan.Zero).ShowsText("Grand tournoi"));
        Assert.True(m_app.CanTap("UpdateApp"));
    }

    [Fact]
    public void A_regular_is_asked_for_a_review_again_three_days_after_later_and_is_paid_for_it_once()
    {
        SetLaunchCount(4);
        ComeBackAfter(TimeSpan.Zero).Tap("RatePanelGood").Tap("Later");
        // 2.5 days are too few; the 0.6 added next make 3.1, which is past the three days.
        Assert.False(ComeBackAfter(TimeSpan.FromDays(2.5)).Shows("RatePanelGood"));

        ComeBackAfter(TimeSpan.FromDays(0.6)).Tap("RatePanelGood").Run(1);
        int before = VeskPlayer.Current.TokensCount;
        // Losing and regaining focus before the button is tapped earns nothing. The two clicks at
        // one position are a hasty double tap, and the single store page checked at the end shows
        // that it opened just once.
        m_app.Focus(false).Focus(true).TapAt(m_app.Find<Button>("RatePanelRate").ScreenPosition, clicks: 2);
        Assert.Equal(before, VeskPlayer.Current.TokensCount);

        // The review page takes the person away; the tokens come with their return.
        m_app.Run(1).Focus(false).Run(5).Focus(true).Run(1).Focus(false).Focus(true);
        // Focus comes back twice after the tap, yet the gain is 200 and not 400.
        Assert.Equal(before + 200, VeskPlayer.Current.TokensCount);
        Assert.True(m_app.ShowsText(Localization.Format("ReviewRewardMessage", 200)));
        Assert.False(ComeBackAfter(TimeSpan.Zero).Shows("RatePanelGood"));
        Assert.Equal(before + 200, VeskPlayer.Current.TokensCount);
        Assert.Equal([RunSettings.StorePage], m_app.Device.OpenedLinks);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_player_with_something_to_lose_is_reminded_of_the_backup_once(int gained, bool isReminded)
    {
        // Comes before SetLaunchCount because the Save in there stores this setting too.
        Settings.DoNotAskReview = true;
        SetLaunchCount(10);
        VeskPlayer.Current.AddTokens(gained);
        Assert.Equal(isReminded, ComeBackAfter(TimeSpan.Zero).ShowsText(Localization.Get("AccountExportReminder")));
        Assert.False(ComeBackAfter(TimeSpan.Zero).ShowsText(Localization.Get("AccountExportReminder")));
    }

    [Fact]
    public void New_achievements_are_announced_one_after_the_other_and_known_ones_not_at_all()
    {
        AchievementManager.IDS[] earned = [AchievementManager.IDS.WIN_CHELEM, AchievementManager.IDS.GOLD_WORLD];
        // The first achievement is unlocked a second time at the end. A third toast for it would
        // still be showing at the last check.
        Array.ForEach([.. earned, earned[0]], AchievementManager.Unlock);

        foreach (AchievementManager.IDS id in earned)
        {
            Assert.True(m_app.Run(1).ShowsText(AchievementManager.GetDescription(id)));
            m_app.Run(Toast.DisplayDuration);
        }

        Assert.False(m_app.ShowsText(Localization.Get("AchievementUnlocked")));
    }

    [Theory]
    [InlineData(3, "EndorsementNewLevelUpNotification")]
    [InlineData(4, "ReportLevel4Warning")]
    [InlineData(5, "ReportLevel5Warning")]
    public void A_report_level_that_rose_high_is_told_in_place_of_endorsements(int reportLevel, string key)
    {
        // The answer always carries endorsement level 4. At report level 3 that 4 is announced; at
        // 4 and 5 the warning takes its place.
        m_app.Network.Answer("getSocialState", $$"""{"endorsement_level":4,"report_level":{{reportLevel}}}""");
        Menu.CheckNewEndorsements();
        Assert.True(m_app.Run(1).ShowsText(Localization.Format(key, 4)));
    }

    private static void SetLaunchCount(int count)
    {
        Settings.LaunchCount = count;
        Settings.Save();
    }

    private TestApp ComeBackAfter(TimeSpan absence)
    {
        // The clock moves before the restart, so the new start already reads the later time.
        m_app.World.Clock.Advance(absence);
        return m_app.Restart().WaitFor(Menus.MAIN);
    }
}
