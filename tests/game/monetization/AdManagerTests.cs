/*
 * Checks how rewarded videos are loaded, shown and reported, and how the consent form governs
 * them. The tests call TarotAdManagerScript or tap the screens, while flags on m_app.Ads make its
 * loads, shows or consent steps fail. Each result is added to m_results, so comparing the whole
 * list proves both what was reported and that it was reported once. Loads are compared with a
 * count taken earlier, because the start has already asked for a video.
 */
using static TarotVesk.Monetization.TarotAdManagerScript;

namespace TarotVesk.Tests;

public sealed class AdManagerTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Launch().CreatePlayer();
    private readonly List<REWARDED_AD_RESULT> m_results = [];

    /// <summary>
    /// Looked up at each use, so that after a restart the tests speak to the manager of the new
    /// start.
    /// </summary>
    private static TarotAdManagerScript Manager => TarotAdManagerScript.Instance;

    public void Dispose() => m_app.Dispose();

    /// <summary>Whether the token store has its row of tokens for a video.</summary>
    private bool OffersAVideo()
    {
        TarotMenuManagerScript.TarotInstance!.ShowUpTokenStore();
        m_app.Run(1);
        bool offers = m_app.CanTap("WatchAdForTokens");
        m_app.Tap("CloseStore").Run(0.5f);
        // Closing the store can bring up offers; they are closed one by one until none is left, so
        // that the caller can tap the menu again.
        while (m_app.CanTap("CloseOffer"))
        {
            m_app.Tap("CloseOffer").Run(0.5f);
        }

        return offers;
    }

    [Theory]
    [InlineData(true, REWARDED_AD_RESULT.COMPLETED)]
    [InlineData(false, REWARDED_AD_RESULT.NOT_COMPLETED)]
    public void A_video_tells_once_how_it_ended_and_makes_way_for_the_next(bool isWatchedToTheEnd, REWARDED_AD_RESULT expected)
    {
        Assert.True(Manager.IsRewardedAdAvailable);
        int loads = m_app.Ads.LoadRequests;
        Manager.ShowRewardedAd(m_results.Add);
        m_app.RunUntil(() => m_app.CanTap("AdVideoClose"));
        // The video on screen is used up, and the next is not ready until this one has closed.
        Assert.False(Manager.IsRewardedAdAvailable);

        if (isWatchedToTheEnd)
        {
            // Runs just past the video's length, when the way out is the continue button; the
            // other branch closes it halfway.
            m_app.Run(RewardedVideoPanel.SECONDS + 0.2f).Tap("AdVideoContinue");
        }
        else
        {
            m_app.Run(RewardedVideoPanel.SECONDS / 2).Tap("AdVideoClose");
        }

        m_app.Run(1);
        Assert.Equal([expected], m_results);
        // Exactly one new load replaces the video that was shown, whether or not it was watched to
        // the end.
        Assert.Equal(loads + 1, m_app.Ads.LoadRequests);
        Assert.True(Manager.IsRewardedAdAvailable);
        Assert.False(m_app.Shows(nameof(RewardedVideoPanel)));
    }

    [Fact]
    public void A_video_that_cannot_show_says_so_once_and_another_is_loaded()
    {
        m_app.Ads.FailsShows = true;
        int loads = m_app.Ads.LoadRequests;
        Manager.ShowRewardedAd(m_results.Add);
        m_app.Run(1);

        Assert.Equal([REWARDED_AD_RESULT.ERROR], m_results);
        // A failed show uses the video up as a finished one does, so here too one load must
        // follow.
        Assert.Equal(loads + 1, m_app.Ads.LoadRequests);
        Assert.Equal(0, m_app.Ads.VideosShown);
    }

    [Fact]
    public void A_video_that_failed_to_load_is_asked_for_again_later()
    {
        m_app.Ads.FailsLoads = true;
        // The failed request leaves no video ready, so the show that follows reports an error at
        // once.
        Manager.RequestRewardedAd();
        m_app.Run(1);
        Manager.ShowRewardedAd(m_results.Add);
        Assert.Equal([REWARDED_AD_RESULT.ERROR], m_results);

        m_app.Ads.FailsLoads = false;
        // Thirty-one simulated seconds are enough for the manager to try again by itself. That
        // late success must not report to the earlier caller a second time.
        m_app.Run(31);
        Assert.True(Manager.IsRewardedAdAvailable);
        Assert.Equal([REWARDED_AD_RESULT.ERROR], m_results);
    }

    [Fact]
    public void A_video_whose_state_is_unknown_is_not_offered()
    {
        // The question whether a video can show throws; the manager must take that as a no and not
        // let the exception through.
        m_app.Ads.ThrowsOnCanShow = true;
        Assert.False(Manager.IsRewardedAdAvailable);
        Manager.ShowRewardedAd(m_results.Add);
        Assert.Equal([REWARDED_AD_RESULT.ERROR], m_results);
    }

    [Fact]
    public void No_video_is_asked_for_before_the_person_answers_the_consent_form_and_the_options_show_it_again()
    {
        // Lifts the harness's own setting, so that the next start brings up the consent form.
        m_app.Ads.IsConsentRequiredOverride = null;
        int loads = m_app.Ads.LoadRequests;
        m_app.Restart().RunUntil(() => m_app.CanTap("AdsConsentAgree"));
        // Two seconds with the form open and unanswered: a load in that time would have come
        // before consent.
        m_app.Run(2);
        Assert.Equal(loads, m_app.Ads.LoadRequests);

        m_app.Tap("AdsConsentAgree").Run(1);
        Assert.Equal(loads + 1, m_app.Ads.LoadRequests);
        Assert.True(Manager.IsRewardedAdAvailable);

        // The answer is stored, so another start goes to the menu without the form.
        m_app.ReachMainMenu().Restart().ReachMainMenu().Tap("Options").WaitFor(Menus.OPTIONS);
        Assert.False(m_app.Shows(nameof(AdConsentPanel)));
        // After a refusal the button must bring the form up again, so that the person can still
        // change the answer.
        m_app.Tap("OptionsPrivacy").Tap("AdsConsentRefuse").Run(1).Tap("OptionsPrivacy");
        Assert.True(m_app.CanTap("AdsConsentAgree"));
    }

    [Fact]
    public void A_refusal_keeps_the_videos_away_until_the_options_give_consent()
    {
        m_app.Ads.IsConsentRequiredOverride = null;
        // The wait is as long as the one that brings a failed load back, so a missing offer comes
        // from the refusal and not from a slow load.
        m_app.Restart().RunUntil(() => m_app.CanTap("AdsConsentRefuse")).Tap("AdsConsentRefuse").ReachMainMenu().Run(31);
        Assert.False(OffersAVideo());

        m_app.Restart().ReachMainMenu().Run(1);
        // The refusal outlives the restart.
        Assert.False(OffersAVideo());
        m_app.Tap("Options").WaitFor(Menus.OPTIONS).Tap("OptionsPrivacy").Tap("AdsConsentAgree").Run(1);
        Assert.True(OffersAVideo());

        // The video that was ready goes with a new refusal.
        m_app.Tap("OptionsPrivacy").Tap("AdsConsentRefuse").Run(1);
        Manager.ShowRewardedAd(m_results.Add);
        m_app.Run(1);
        Assert.Equal([REWARDED_AD_RESULT.ERROR], m_results);
        Assert.Equal(0, m_app.Ads.VideosShown);
    }

    [Theory]
    [InlineData(true, false, false, "3/Refresh refused")]
    [InlineData(false, true, false, "No form today")]
    [InlineData(false, false, true, null)]
    public void Without_a_form_the_privacy_button_does_nothing_and_videos_still_come(
        bool refreshFails, bool loadFails, bool noForm, string? error)
    {
        (m_app.Ads.FailsConsentRefresh, m_app.Ads.FailsConsentFormLoad, m_app.Ads.HasConsentForm) = (refreshFails, loadFails, !noForm);
        m_app.Ads.IsConsentRequiredOverride = true;
        m_app.Restart().ReachMainMenu().Run(1);

        // In none of the three cases can the form be shown, yet videos must still be available.
        Assert.True(Manager.IsRewardedAdAvailable);
        // The two failures are logged once each; having no form is not an error and logs nothing.
        Assert.Equal(error is null ? [] : [error], m_app.Log.Errors);
        m_app.Tap("Options").WaitFor(Menus.OPTIONS).Tap("OptionsPrivacy");
        Assert.False(m_app.Shows(nameof(AdConsentPanel)));
    }

    [Fact]
    public void In_test_mode_each_line_has_its_own_box_and_the_last_ok_closes_it()
    {
        IsTestMode = true;
        string[] lines = ["one", "two", "three"];
        // All three lines are logged before any box is answered, so they must wait their turn and
        // appear in the order they were logged.
        Array.ForEach(lines, Manager.TestLog);
        foreach (string line in lines)
        {
            Assert.True(m_app.ShowsText(line));
            m_app.Tap("SingleButton");
        }

        Assert.False(m_app.Shows("MessageBox"));
    }
}
