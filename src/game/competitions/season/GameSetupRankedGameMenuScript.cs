/*
 * Shows the person's season standing and the stakes, and leads to the game once a stake is
 * affordable. Each visit enters at OnNavigatedTo, which runs HandleSeason at once or after the
 * rules have been read; that may schedule the settlement of the season before. While
 * m_mustRetrieveSeasonResults is true, neither a game nor the last results can be opened.
 * SettleSeason clears it, and the page is then drawn again because the progress has gone back to
 * zero.
 */
namespace TarotVesk.Competitions;

/// <summary>The last screen before a ranked game: the person's rank and the choice of a stake, which the table will take.</summary>
public sealed partial class GameSetupRankedGameMenuScript : TarotMenuScreen
{
    private readonly Label m_rankTitle = new Heading();
    private readonly RankProgressBarScript m_rankProgress = new();
    private readonly StakeTile[] m_stakes;

    public GameSetupRankedGameMenuScript()
        : base(Menus.RANKED_SETUP)
    {
        // Each tile is given the position of its fee in RANKED_GAME_FEES, the same index that
        // StartGame uses to look the fee up.
        m_stakes = [.. TokensData.RANKED_GAME_FEES.Select((_, index) => new StakeTile(index, StartGame))];
        LastSeasonResultsButton = new TextButton("LastSeasonResultsButton", LastSeasonResultsClick, icon: "Podium").Compact();
    }

    public SeasonRankBadgeScript RankBadgeScript { get; } = new();

    public SeasonPanelScript SeasonPanel { get; } = new();

    public Label SeasonEndLabel { get; } = new Strong().In(Theme.Loss).Hidden();

    public Widget LastSeasonResultsButton { get; }

    private static VeskPlayer Player => VeskPlayer.Current;

    /// <summary>
    /// The width is that of the row of stakes, which has one gap fewer than it has tiles: four
    /// tiles take four widths and three gaps.
    /// </summary>
    protected override Widget Build() => new Column(Theme.Gap)
    {
        new Panel
        {
            new Row(Theme.Gap)
            {
                RankBadgeScript,
                new Column(Theme.MediumGap)
                {
                    new Row(Theme.Gap) { m_rankTitle, new Spacer(), SeasonEndLabel }.Filling(Axes.X),
                    m_rankProgress.With(progress => progress.ProgressLabel.FromLeft()),
                }.Filling(Axes.X),
            }.Filling(Axes.X),
        }.Padded(new Insets(Theme.Gap, Theme.MediumGap, Theme.LargeGap, Theme.MediumGap)).Filling(Axes.X),
        new Row(Theme.Gap) { Children = m_stakes },
        new Row(Theme.Gap)
        {
            new TextButton("RankedGameRulesTitle", ModalitiesClick, icon: "Help").Compact(),
            LastSeasonResultsButton,
        },
    }.Sized(width: (m_stakes.Length * (Tile.WIDE + Theme.Gap)) - Theme.Gap);

    protected override void VeskStart() => AddOverlay(SeasonPanel);

    protected override void OnNavigatedTo()
    {
        // A visit left before settlement leaves this true. HandleSeason sets it again if the
        // season is still unsettled.
        m_mustRetrieveSeasonResults = false;
        Manager.ShowTokenCounter();
        // HandleSeason is what records the rules as shown, and it returns early when there is no
        // server time, so in that case the rules appear again at the next visit.
        if (Settings.WasRankedRulesDisplayed)
        {
            HandleSeason();
        }
        else
        {
            LastSeasonResultsButton.Active = false;
            ShowMessage(Localization.Format("RankedGameRules", TokensData.SEASON_PRIZES.Sum()), then: HandleSeason);
        }

        // Does not wait for the message or the settlement: the page first shows the progress as
        // stored, and AnnounceResults draws it again later.
        SetupPage();
    }

    /// <summary>
    /// Stops only a check still waiting for its delay. A request already sent goes on, and its
    /// reply settles the season even though the screen has been left.
    /// </summary>
    protected override void OnNavigateFrom(NavigationEvent navigation) => Cancel(CheckLastSeasonResults);

    private static void ModalitiesClick() => NavigateTo(Menus.RANKED_RULES);

    private void SetupPage()
    {
        Manager.SetupAndShowHeader(Manager.ServerTime is { } today
            ? $"{Localization.Get("SeasonTitle")} {TarotSeason.GetSeasonTitle(today)}"
            : Localization.Get("SeasonProgress"));

        var standing = SeasonStanding.Of(Player.SeasonTotalProgress);
        RankBadgeScript.Setup(standing.Rank);
        m_rankTitle.Text = Localization.Format("SeasonRankTitle", standing.Rank);
        m_rankProgress.Show(standing);
        Array.ForEach(m_stakes, stake => stake.ShowAmounts());
    }

    private void StartGame(int betIndex)
    {
        // Settlement resets the season progress to zero, so gains from a game started before it
        // would be wiped out.
        if (m_mustRetrieveSeasonResults)
        {
            return;
        }

        AnalyticManager.RankedGameBet(betIndex);
        AnalyticManager.RankedGameLimit(GameConfiguration.Current.GameLimit);
        Session.RankedGameBetIndex = betIndex;
        // A balance equal to the fee is enough. The fee is only compared here, not taken, and the
        // bet index is already stored in the session even if the person is turned away.
        if (Player.TokensCount >= TokensData.GetRankedGameFee(betIndex))
        {
            NavigateTo(Menus.LOADING_SCENE);
        }
        else
        {
            Manager.NotEnoughTokens();
        }
    }

    private void LastSeasonResultsClick()
    {
        if (!m_mustRetrieveSeasonResults)
        {
            NavigateTo(Menus.LAST_SEASON_RESULTS);
        }
    }

    /// <summary>
    /// The message is hidden before the next step runs; in the other order, a message opened by
    /// that step would be closed at once.
    /// </summary>
    private void ShowMessage(string message, Action then) => Manager.ShowMessage(message, VeskMessageBoxScript.ActionType.Ok, () =>
    {
        Manager.HideMessage();
        then();
    });
}
