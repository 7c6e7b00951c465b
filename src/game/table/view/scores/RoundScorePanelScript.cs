/*
 * Presents a finished round from the controller's RoundResult, with two switches that the
 * controller owns. The tricks and chien buttons call the controller, whose two visibility flags
 * Refresh then reads to choose what each of the two slots shows. The panel holds no such state
 * itself, so a changed flag appears only at the next Refresh, which Show runs even when the panel
 * is open.
 */
namespace TarotVesk.Table;

/// <summary>How the round was scored. The tricks can be shown in place of the count, and the chien in place of the seats.</summary>
public sealed class RoundScorePanelScript(GameManagerScript table) : TablePanelScript(table, "RoundScorePanel", TableLayer.SCORES)
{
    private const float WIDTH = 1120;
    private const float COUNT_HEIGHT = 448;
    private const float SEATS_HEIGHT = 168;
    private const float CHIEN_SCALE = 0.5f;

    // Set a little below the middle, so that a notice of an achievement, which comes with the score, hangs clear of its heading.
    private const float SINK = 56;

    private readonly Label m_verdict = new Heading();
    private readonly Label m_contract = new("", Theme.Body.In(Theme.QuietText));
    private readonly RoundCount m_count = new();
    private readonly GamePlisListScript m_tricks = new();
    private readonly Row m_seats = new(Theme.SmallGap) { Fill = Axes.Both };
    /// <summary>
    /// Field initialisers cannot use the inherited Table property, hence the constructor's
    /// parameter here and on the next line.
    /// </summary>
    private readonly TextButton m_tricksButton = new("DisplayLevee", table.EndRoundScorePanelShowPliHistoryClick);
    private readonly TextButton m_chienButton = new("DisplayChien", table.EndRoundScorePanelShowChienClick);

    public CardRow ChienPanel { get; } = new(WIDTH) { Name = nameof(ChienPanel) };

    /// <summary>
    /// The count and the tricks share one slot of fixed height, as do the seats and the chien.
    /// Swapping them therefore leaves the panel's size and its buttons where they are.
    /// </summary>
    protected override Widget Build() => new()
    {
        new Veil(),
        new Panel
        {
            new Column(Theme.MediumGap)
            {
                new Column { m_verdict, m_contract },
                new Widget { m_count, m_tricks }.Filling(Axes.X).Sized(height: COUNT_HEIGHT),
                new Widget { m_seats, ChienPanel }.Filling(Axes.X).Sized(height: SEATS_HEIGHT),
                new Row(Theme.MediumGap)
                {
                    m_tricksButton.Compact().Sized(296),
                    m_chienButton.Compact().Sized(296),
                    new Spacer(),
                    new TextButton("Continue", Table.EndRoundScorePanelContinueClick, Emphasis.Main).Sized(320),
                }.Filling(Axes.X),
            }.Filling(Axes.X),
        }.Sized(WIDTH).Padded(32).At(Anchor.Center, y: -SINK),
    };

    /// <summary>
    /// The back key first puts back the count and the seats in place of the tricks and the chien, as their buttons do; then it
    /// takes the panel's one way out, as Enter does.
    /// </summary>
    protected override bool AnswerBackKey()
    {
        // While the panel fades in, the key is used up without effect, so that it does not go on
        // to the table and open the pause drawer.
        if (!AcceptsInput)
        {
            return true;
        }

        // The tricks come before the chien. With both on view, the first press acts on the tricks'
        // button, and the chien's gets its turn only once the tricks' flag is down.
        if (Table.IsPliHistoryPanelVisible)
        {
            m_tricksButton.ClickByKey();
        }
        else if (Table.IsEndRoundChienPanelVisible)
        {
            m_chienButton.ClickByKey();
        }
        else
        {
            Modal.PressMainButton(this);
        }

        return true;
    }

    protected override void Refresh()
    {
        bool didTakerWin = Table.RoundResult.DidTakerWin;
        m_verdict.Text = Localization.Format(didTakerWin ? "ContractMade" : "ContractLost", Table.TakerPlayer.Name);
        m_contract.Text = Table.BetName;

        // The last argument counts the defenders: five seats less a taker and a partner give 3.
        // RoundCount multiplies by it, so a bonus of 20 won by the taker reads +60 for that side
        // and -20 for each defender.
        m_count.Setup(Table.RoundResult, Table.TakerBoutsString, Table.Players.Count(seat => !seat.IsTaker && !seat.IsTakerPartner));
        m_count.Active = !Table.IsPliHistoryPanelVisible;
        m_tricks.Active = Table.IsPliHistoryPanelVisible;
        // Reads the Active set just above, so the order matters. Hidden tricks get an empty list,
        // which clears old lines and builds no cards out of sight.
        m_tricks.Setup([.. Table.Players.Select(seat => seat.Name)], m_tricks.Active ? Table.PliHistory : []);
        m_tricksButton.Text = Table.ShowPliHistoryButtonLabel;

        m_seats.DestroyChildren();
        // Zip pairs by position, so SeatScores must follow the order of Players. It stops at the
        // shorter of the two.
        m_seats.AddRange(Table.Players.Zip(Table.RoundResult.SeatScores, SeatResult));
        m_seats.Active = !Table.IsEndRoundChienPanelVisible;
        ChienPanel.Active = Table.IsEndRoundChienPanelVisible;
        ChienPanel.Setup(Table.ChienReminder, CHIEN_SCALE);
        m_chienButton.Text = Table.ShowChienButtonLabel;
    }

    private Plate SeatResult(TarotPlayerScript seat, int score)
    {
        var portrait = new AvatarRendererScript { Zoom = 0.34f };
        portrait.Setup(seat.Avatar);

        var tokens = new SeatTokens { Zoom = 0.72f };
        // Defenders show no token, and a seat that is both taker and partner shows the taker's.
        if (seat.IsTaker || seat.IsTakerPartner)
        {
            tokens.Show(seat.IsTaker ? SeatToken.Taker : SeatToken.CalledKing, Table.CalledKing);
        }

        return new Plate
        {
            Border = seat == Table.LocalHumanPlayer ? Theme.PanelBorder : default,
            Children =
            [
                new Column
                {
                    portrait,
                    new Label(seat.Name, Theme.Small),
                    new Label(ScoreTexts.Signed(score), Theme.Heading.In(Theme.ColorOf(score)) with { Size = 38 }),
                },
                tokens.FloatingAt(Anchor.Top, 48, -Theme.SmallGap),
            ],
        }.Padded(Insets.Symmetric(Theme.SmallGap)).Filling();
    }
}
