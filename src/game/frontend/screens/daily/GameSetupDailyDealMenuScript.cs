using System.Globalization;

namespace TarotVesk.Frontend;

/// <summary>
/// The daily deal: the same cards for everybody on the server's day. The screen shows where the person stands among the day's
/// players and starts a try, free once a day, then for tokens or for a video watched to its end.
/// </summary>
public sealed partial class GameSetupDailyDealMenuScript : TarotMenuScreen
{
    private const float PANEL_WIDTH = 800;
    private const float ACTIONS_WIDTH = 560;

    public GameSetupDailyDealMenuScript()
        : base(Menus.DAILY_DEAL)
    {
        (FirstPaidButton, FirstTryReplayWatchButton, FirstTryGrid) = Actions();
        (NextPaidButton, NextTryTryReplayWatchButton, NextTryGrid) = Actions();
        NoScorePanel = Standing(
            new Sprite("tiles/DailyDeal").Sized(height: 200),
            new Heading("DailyDealInviteTitle"),
            new Paragraph("DailyDealInviteText").FillingUpTo(PANEL_WIDTH - 80),
            FirstTryGrid);
        ExistingScorePanel = Standing(
            new Sprite("tiles/DailyDeal").Sized(height: 120),
            new Heading("DailyDealYourStanding"),
            new Row(Theme.MediumGap)
            {
                Figure(RankLabel, TotalPlayerLabel),
                Figure(BestUserScoreLabel, new Caption("DailyDealYourBestScore")),
            },
            new Row(Theme.MediumGap) { new Caption("DailyDealBestScore"), BestScoreLabel },
            NextTryGrid);
    }

    public Widget ExistingScorePanel { get; }

    public Widget NoScorePanel { get; }

    public Label RankLabel { get; } = new Title().In(Theme.Brass);

    public Label TotalPlayerLabel { get; } = new Caption();

    public Label BestScoreLabel { get; } = new Strong().In(Theme.Brass);

    public Label BestUserScoreLabel { get; } = new Title();

    public TextButton FirstPaidButton { get; }

    public TextButton NextPaidButton { get; }

    public Widget FirstTryReplayWatchButton { get; }

    public Widget NextTryTryReplayWatchButton { get; }

    public Column FirstTryGrid { get; }

    public Column NextTryGrid { get; }

    protected override Widget Build() => new Widget { NoScorePanel, ExistingScorePanel }.Sized(PANEL_WIDTH + ACTIONS_WIDTH);

    protected override void OnNavigatedTo()
    {
        ShowHeader("DailyDeal");
        ShowPanels(false, false);
        m_request++;
        if (DailyDeal.WasRetrieved && !IsDealOfAnotherDay)
        {
            if (DailyDeal.MustRefresh)
            {
                RequestStanding();
            }
            else
            {
                SetupMenu();
            }
        }
        else
        {
            RequestDeals();
        }
    }

    protected override void OnNavigateFrom(NavigationEvent navigation)
    {
        // Whatever is still on its way arrives for a screen that has been left.
        m_request++;
        Manager.HideTokenCounter();
        Manager.HideMessage();
    }

    private void SetupMenu()
    {
        Manager.ShowTokenCounter();
        string price = $"{TokensData.DailyDealRetryCost.ToString(CultureInfo.InvariantCulture)} {Localization.Get("MoneyName")}";
        bool hasReplay = DailyDeal.LastDealReplay.Length > 0;
        ShowPanels(DailyDeal.IsPlayerRanked, !DailyDeal.IsPlayerRanked);
        if (DailyDeal.IsPlayerRanked)
        {
            int rank = DailyDeal.CurrentPlayerRank;
            TotalPlayerLabel.Text = Localization.Format("DailyDealOnXContenders", DailyDeal.TotalContenders);
            RankLabel.Text = $"{rank.ToString(CultureInfo.InvariantCulture)}{TournamentPosterScript.GetRankingLabel(rank)}";
            BestScoreLabel.Text = DailyDeal.CurrentBestScore.ToString(CultureInfo.InvariantCulture);
            BestUserScoreLabel.Text = DailyDeal.CurrentPlayerBestScore.ToString(CultureInfo.InvariantCulture);
            NextPaidButton.Text = $"{Localization.Get("DailyDealRetryFor")} {price}";
            NextTryTryReplayWatchButton.Active = hasReplay;
        }
        else
        {
            FirstPaidButton.Text = isFirstTry ? Localization.Get("DailyDealStartGame") : $"{Localization.Get("DailyDealTryFor")} {price}";
            FirstTryReplayWatchButton.Active = hasReplay;
        }
    }

    private void ShowPanels(bool existingScore, bool noScore) =>
        (ExistingScorePanel.Active, NoScorePanel.Active) = (existingScore, noScore);

    private (TextButton Paid, Widget Replay, Column Grid) Actions()
    {
        var paid = new TextButton("DailyDealPlay", PlayForTokensClick, Emphasis.Main, icon: "Cards");
        Widget replay = new TextButton("DailyDealWatchReplay", ReplayLastDailyDealClick, icon: "Play");
        var grid = new Column(Theme.Gap)
        {
            paid.Filling(Axes.X),
            new TextButton("DailyDealPlayForAd", PlayForAdClick, icon: "Video").Filling(Axes.X),
            replay.Filling(Axes.X),
        };
        return (paid, replay, grid.Sized(width: ACTIONS_WIDTH - Theme.LargeGap));
    }

    private static Widget Standing(params Widget[] content)
    {
        Widget actions = content[^1];
        return new Row(Theme.LargeGap)
        {
            new Panel { new Column(Theme.Gap) { Children = content[..^1] } }.Sized(width: PANEL_WIDTH),
            actions,
        }.At(Anchor.Center);
    }

    private static Plate Figure(Label figure, Label caption) =>
        new Plate { new Column(Theme.SmallGap) { figure, caption } }.Sized(width: 340);
}
