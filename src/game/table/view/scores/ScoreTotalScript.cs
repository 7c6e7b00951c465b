/*
 * Shows the running scores between rounds and the final ones once the game is over. Build lays out
 * the title, portraits, score grid and an empty button row, and Refresh fills them from Table.
 * ChooseButtons picks the buttons by the state and kind of game, and their clicks go to handlers
 * on Table. AnswerBackKey searches the buttons that Refresh put in place, so the back key follows
 * the same choice.
 */
using System.Runtime.CompilerServices;

namespace TarotVesk.Table;

/// <summary>The score sheet between two rounds and at the end of the game, with what can be done next.</summary>
public sealed class ScoreTotalScript(GameManagerScript table) : TablePanelScript(table, "ScoreTotalPanel", TableLayer.SCORES)
{
    private const float PORTRAIT_ZOOM = 0.52f;

    private readonly ScoreTotalGridRowScript m_portraits = new() { Height = 112 };
    private readonly Label m_round = new Caption();
    private readonly Row m_buttons = new(Theme.Gap);

    public Label TitleLabel { get; } = new Heading();
    public ScoreTotalGridScript ScoreSummaryGrid { get; } = new();

    private Row EndOfRoundButtonsGrid => Set([Main("Continue", Table.ScoreSummaryPanelContinueClick)]);

    private Row EndOfGameButtonsGrid => Set([Menu(), Main("PlayAgain", Table.ScoreSummaryPanelNewGameClick)]);

    private Row EndOfGameTournoiButtonsGrid => Set([Main("TournoiResults", Table.ScoreSummaryPanelTournoiNextStepClick)]);

    private Row EndofGameDailyDealButtonsGrid => Set([PaidRetry(), Menu(Emphasis.Main)]);

    private Row EndofRankedGameButtons => Set([Menu(), Main("ShowPodium", Table.ScoreSummaryPanelShowEndOfOnlineGameClick)]);

    private Row EndofReplayButtons => Set([Menu(Emphasis.Main)]);

    protected override Widget Build() => new()
    {
        new Veil(),
        new Panel
        {
            new Column(Theme.MediumGap)
            {
                new Column { TitleLabel, m_round },
                m_portraits.WithMargin(new Insets(Top: Theme.SmallGap, Bottom: -Theme.MediumGap)),
                ScoreSummaryGrid.Filling(),
                m_buttons.WithMargin(new Insets(Top: Theme.SmallGap)),
            }.Filling(),
        }.Sized(1120).Padded(32).WithMargin(Insets.Symmetric(0, 64)),
    };

    protected override void Refresh()
    {
        TitleLabel.Text = Table.IsGameOver ? EndOfGameTitle() : Localization.Get("Scores");
        m_round.Text = ScoreTexts.Round(ScoreSheet.RoundsPlayed(Table.PlayersScore));
        // The final title replaces the round number, so the caption is hidden once the game is
        // over.
        m_round.Active = !Table.IsGameOver;
        m_portraits.Setup("", Table.Players.OrderBy(seat => seat.GameIndex).Select(Portrait));
        // The old row must go first: otherwise each refresh would add another, and the back key
        // could find a menu button left from an earlier state.
        m_buttons.DestroyChildren();
        m_buttons.Add(ChooseButtons());
        ScoreSummaryGrid.Setup(Table.PlayerNames, Table.PlayersScore);
    }

    /// <summary>
    /// The back key takes the way back to the menu where the panel offers one, and otherwise its one way on: between two
    /// rounds the next round, and after a tournament's game its results.
    /// </summary>
    protected override bool AnswerBackKey()
    {
        // Matches the button that Menu() makes. The rows for the end of a round and for a
        // tournament have none, so they fall through to the main button.
        if (m_buttons.Descendants().OfType<TextButton>().FirstOrDefault(button => button.Name == "BackToMenu") is { } menu)
        {
            if (AcceptsInput)
            {
                menu.ClickByKey();
            }

            // The key counts as answered even while input is refused, so the press is spent
            // without a click.
            return true;
        }

        return Modal.PressMainButton(this, isReady: AcceptsInput);
    }

    private static TextButton Main(string key, Action clicked) => new(key, clicked, Emphasis.Main) { MinWidth = 320 };

    /// <summary>
    /// The compiler fills in the name of the calling property, so a row read from
    /// EndofReplayButtons bears that name. Renaming the property renames the widget.
    /// </summary>
    private static Row Set(Widget[] buttons, [CallerMemberName] string name = "") => new(Theme.Gap) { Name = name, Children = buttons };

    /// <summary>
    /// The count of winners picks the wording: none gives a neutral title, one the singular text,
    /// two or more the shared one.
    /// </summary>
    private string EndOfGameTitle() => Table.GameWinnerPlayerGameIndex.Count switch
    {
        0 => Localization.Get("EndOfGame"),
        1 => Localization.Format("GameWonBy", Table.GameWinnerPlayerName),
        _ => Localization.Format("GameWonByMany", Table.GameWinnerPlayerName),
    };

    /// <summary>
    /// The first match wins, so the order matters: an unfinished game of any kind gets Continue,
    /// and a finished one that is both tournament and ranked gets the tournament's button.
    /// </summary>
    private Row ChooseButtons() => Table switch
    {
        { IsGameOver: false } => EndOfRoundButtonsGrid,
        { IsTournamentGame: true } => EndOfGameTournoiButtonsGrid,
        { IsDailyDealGame: true } => EndofGameDailyDealButtonsGrid,
        { IsRankedGame: true } => EndofRankedGameButtons,
        { IsReplay: true } => EndofReplayButtons,
        _ => EndOfGameButtonsGrid,
    };

    private TextButton Menu(Emphasis emphasis = Emphasis.Plain) =>
        new("BackToMenu", Table.ScoreSummaryPanelMenuClick, emphasis, icon: "Home");

    private TextButton PaidRetry()
    {
        var retry = new TextButton("DailyDealRetryFor", Table.ScoreSummaryPanelRetryDailyDealClick, icon: "Refresh");
        // The cost is appended to the text that the constructor has set, and the coin is then
        // added inside the button's first child.
        retry.Text += $" {TokensData.DailyDealRetryCost}";
        retry.Children[0].Add(new Sprite("ui/Coin").Sized(44));
        return retry;
    }

    private Widget Portrait(TarotPlayerScript seat)
    {
        var portrait = new AvatarRendererScript { Zoom = PORTRAIT_ZOOM };
        portrait.Setup(seat.Avatar);
        // Places count from 0, so 0 is the lead. Between rounds the leader gets no cup.
        if (Table.IsGameOver && ScoreSheet.PlaceOf(Table.PlayersScore, seat.GameIndex) == 0)
        {
            var cup = new Box(Theme.Brass, Theme.Target) { new Icon("Trophy", Theme.TextOnBrass, 64) };
            portrait.Add(cup.Named("WinnerCup").Sized(96, 96).FloatingAt(Anchor.BottomRight, 36));
        }

        return portrait;
    }
}
