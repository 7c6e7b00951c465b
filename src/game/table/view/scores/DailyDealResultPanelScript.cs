/*
 * Writes the day's figures into its labels from two sources: the score comes from the table's own
 * score sheet, the rest from DailyDeal's static values. They are read when the panel is shown, so
 * DailyDeal must be up to date by then.
 */
namespace TarotVesk.Table;

/// <summary>Where the person's game stands among the day's, once the server has answered.</summary>
public sealed class DailyDealResultPanelScript(GameManagerScript table) : VeskPanelScript
{
    public Label ScoreLabel { get; } = new Title();
    public Label RankLabel { get; } = new Title().In(Theme.Brass);
    public Label TotalPlayerLabel { get; } = new Caption();
    public Label BestScoreLabel { get; } = new Paragraph();

    /// <summary>
    /// The message carries CurrentPlayerBestScore, not the figure in ScoreLabel, so the score
    /// shared can differ from the one on view.
    /// </summary>
    public void ShareWithFriendsClick()
    {
        AnalyticManager.ShareDailyDealScore();
        VeskNativeEssentialsScript.Instance.ShowShareUrl(
            Localization.Get("DailyDealShareScoreTitle"),
            Localization.Format("DailyDealShareScoreMessage", DailyDeal.CurrentPlayerBestScore),
            RunSettings.DownloadPage);
    }

    public override void AnswerBackKey() => Hide();

    protected override Widget BuildContent() => new Panel
    {
        new Column(Theme.Gap)
        {
            new Sprite("tiles/DailyDeal"),
            new Heading("DailyDealResultTitle"),
            new Row(Theme.MediumGap)
            {
                new Plate { new Column { ScoreLabel, new Caption("DailyDealResultPoints") } }.Sized(400),
                new Plate { new Column { RankLabel, TotalPlayerLabel } }.Sized(400),
            },
            BestScoreLabel,
            new Row(Theme.Gap)
            {
                new TextButton("ShareScore", ShareWithFriendsClick, icon: "Share"),
                new TextButton("Close", Hide, Emphasis.Main),
            },
        },
    }.Named("DailyDealResultPanel");

    protected override void OnShow()
    {
        int rank = DailyDeal.CurrentPlayerRank;
        // Takes the first of the totals. An empty sheet gives the default value instead of an
        // exception.
        ScoreLabel.Text = $"{ScoreSheet.Totals(table.PlayersScore).FirstOrDefault()}";
        // The rank and its suffix are joined without a space, so any spacing must come from
        // GetRankingLabel.
        RankLabel.Text = $"{rank}{TournamentPosterScript.GetRankingLabel(rank)}";
        TotalPlayerLabel.Text = Localization.Format("DailyDealOnXContenders", DailyDeal.TotalContenders);
        BestScoreLabel.Text = $"{Localization.Get("DailyDealBestScore")} {DailyDeal.CurrentBestScore}";
    }
}
