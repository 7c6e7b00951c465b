/*
 * Plays a gain or loss through the season panel and checks the headline, the badges passed on the
 * way and the final label. The panel gets the standing from before the gains; one tap plays the
 * change out, and a later one closes the panel.
 */
namespace TarotVesk.Tests.Competitions;

public sealed class SeasonProgressTests
{
    private const int BEST_RANK_TOTAL = 1_384_500;

    /// <summary>
    /// Rank 21 spans 200, rank 20 spans 600 and rank 19 spans 1100, so 700 + 1000 = 1700 lies 900
    /// into rank 19.
    /// </summary>
    [Theory]
    [InlineData(700, 1000, "+1000", "20 19", "Gains : 900 / 1100")]
    [InlineData(1100, -700, "-700", "19 20", "Gains : 200 / 600")]
    [InlineData(0, 2000, "+2000", "21 20 19 18", "Gains : 100 / 1700")]
    [InlineData(150, 50, "+50", "21 20", "Gains : 0 / 600")]
    [InlineData(150, -400, "-400", "21", "Gains : 0 / 200")]
    [InlineData(250, 0, "0", "20", "Gains : 50 / 600")]
    [InlineData(BEST_RANK_TOTAL - 100, 450, "+450", "2 1", "Gains : 350")]
    [InlineData(BEST_RANK_TOTAL, -220, "-220", "1 2", "Gains : 299780 / 300000")]
    [InlineData(BEST_RANK_TOTAL + 500, 10, "+10", "1", "Gains : 510")]
    public void TheGainsArePlayedOutRankByRank(int total, int gains, string headline, string ranks, string lastLabel)
    {
        using var app = TestApp.Blank();
        VeskPlayer.Load();
        int continued = 0;
        SeasonProgressPanelScript panel = app.Show(new SeasonProgressPanelScript { ContinueButtonCallback = () => continued++ });
        panel.Show();
        (int rank, int progress) = SeasonStanding.Of(total);
        panel.SetupPanel(rank, progress, gains);
        // The total stops at zero: 150 - 400 leaves 0.
        VeskPlayer.Current.SeasonTotalProgress = Math.Max(total + gains, 0);
        Assert.True(app.ShowsText(headline));

        List<string> badges = [panel.Badge.RankLabel.Text];
        app.Tap("SeasonContinue").RunUntil(() =>
        {
            badges.Add(panel.Badge.RankLabel.Text);
            return !panel.SeasonRankprogressScript.IsAnimating;
        });

        // Distinct folds the repeated readings of a badge into one, in order of first appearance.
        Assert.Equal((ranks, lastLabel), (string.Join(' ', badges.Distinct()), panel.RankProgressLabel.Text));
        Assert.Equal((badges[^1] != "1", 0), (panel.RankProgressBar.Active, continued));
        app.Run(0.5f).TapAt(app.Find<Button>("SeasonContinue").ScreenPosition, clicks: 2).Run(1);
        Assert.Equal((1, false), (continued, panel.Active));
    }
}
