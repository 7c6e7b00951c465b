/*
 * Builds two panels, one for a person who is ranked on the deal and one for a person who is not,
 * and lets at most one of them show. Arriving hides both, then fetches whatever is out of date:
 * the deals first, then the standing. SetupMenu comes last, called directly or by a reply handler,
 * and fills the panel that applies. The buttons lead to the try methods, which check the deal and
 * the clock again at the click, since the screen may stay open past the end of the server's day.
 */
using System.Globalization;

namespace TarotVesk.Frontend;

/// <summary>
/// The daily deal: the same cards for everybody on the server's day. The screen shows where the person stands among the day's
/// players and starts a try, free once a day, then for tokens or for a video watched to its end.
/// </summary>
public sealed partial class GameSetupDailyDealMenuScript : TarotMenuScreen
{
    private const float PANEL_WIDTH = 1280;
    private const float PICTURE_SIZE = 416;
    /// <summary>
    /// What the picture leaves of the panel: 1280 - 416 - 80 = 784, less the gap between picture
    /// and text.
    /// </summary>
    private const float TEXT_WIDTH = PANEL_WIDTH - PICTURE_SIZE - (2 * 40) - Theme.LargeGap;

    /// <summary>
    /// The labels have property initializers, which run before this body, so Standing can already
    /// place them here. Actions runs twice because each panel needs buttons of its own.
    /// </summary>
    public GameSetupDailyDealMenuScript()
        : base(Menus.DAILY_DEAL)
    {
        (FirstPaidButton, FirstTryReplayWatchButton, FirstTryGrid) = Actions();
        (NextPaidButton, NextTryTryReplayWatchButton, NextTryGrid) = Actions();
        NoScorePanel = Standing(
            FirstTryGrid,
            new Heading("DailyDealInviteTitle"),
            new Paragraph("DailyDealInviteText").FillingUpTo(TEXT_WIDTH),
            FirstPaidButton);
        ExistingScorePanel = Standing(
            NextTryGrid,
            new Heading("DailyDealYourStanding"),
            new Row(Theme.MediumGap)
            {
                Figure(RankLabel, TotalPlayerLabel),
                Figure(BestUserScoreLabel, new Caption("DailyDealYourBestScore")),
            },
            new Row(Theme.MediumGap) { new Caption("DailyDealBestScore"), BestScoreLabel },
            NextPaidButton);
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

    public Row FirstTryGrid { get; }

    public Row NextTryGrid { get; }

    /// <summary>
    /// Both panels share one parent and the same centre, so showing one means hiding the other.
    /// </summary>
    protected override Widget Build() => new Widget { NoScorePanel, ExistingScorePanel }.Sized(PANEL_WIDTH);

    protected override void OnNavigatedTo()
    {
        ShowHeader("DailyDeal");
        // Hidden until the data is in, so that figures from an earlier visit are not seen during a
        // request.
        ShowPanels(false, false);
        m_request++;
        // While the server's clock is unknown IsDealOfAnotherDay is false, so deals already held
        // are still shown; CanLaunch is what then refuses a try.
        if (DailyDeal.WasRetrieved && !IsDealOfAnotherDay)
        {
            // The deals are still good, but the person's standing on them may have aged on its
            // own.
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
        // A box left open here would otherwise stay over the next screen.
        Manager.HideMessage();
    }

    /// <summary>
    /// Needs the deals and the standing in place, as it only reads DailyDeal and asks for nothing.
    /// </summary>
    private void SetupMenu()
    {
        Manager.ShowTokenCounter();
        string price = $"{TokensData.DailyDealRetryCost.ToString(CultureInfo.InvariantCulture)} {Localization.Get("MoneyName")}";
        // An empty LastDealReplay means that there is no replay to offer, and hides the button.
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
            // The same button serves the free and the paid try, and PlayForTokensClick tests
            // isFirstTry again, so the label only announces what the click decides.
            FirstPaidButton.Text = isFirstTry ? Localization.Get("DailyDealStartGame") : $"{Localization.Get("DailyDealTryFor")} {price}";
            FirstTryReplayWatchButton.Active = hasReplay;
        }
    }

    /// <summary>
    /// Passing false twice leaves the screen bare, as during a request or after a failure.
    /// </summary>
    private void ShowPanels(bool existingScore, bool noScore) =>
        (ExistingScorePanel.Active, NoScorePanel.Active) = (existingScore, noScore);

    // The day's try is the one main action; a video and the best game go on a row of their own below.
    private (TextButton Paid, Widget Replay, Row Others) Actions()
    {
        var paid = new TextButton("DailyDealPlay", PlayForTokensClick, Emphasis.Main, icon: "Cards");
        Widget replay = new TextButton("DailyDealWatchReplay", ReplayLastDailyDealClick, icon: "Play");
        var others = new Row(Theme.Gap)
        {
            new TextButton("DailyDealPlayForAd", PlayForAdClick, icon: "Video"),
            replay,
        };
        // The replay button is returned apart from its row because SetupMenu switches it on and
        // off by itself.
        return (paid, replay, others);
    }

    private static Widget Standing(Row others, params Widget[] content) => new Column(Theme.LargeGap)
    {
        new Panel
        {
            new Row(Theme.LargeGap)
            {
                new Sprite("tiles/DailyDeal").Sized(PICTURE_SIZE, PICTURE_SIZE),
                new Column(Theme.Gap + Theme.SmallGap) { Children = content }.Sized(width: TEXT_WIDTH),
            },
        }.Sized(width: PANEL_WIDTH),
        others,
    }.At(Anchor.Center);

    private static Plate Figure(Label figure, Label caption) =>
        new Plate { new Column(Theme.SmallGap) { figure, caption } }.Sized(width: 320);
}
