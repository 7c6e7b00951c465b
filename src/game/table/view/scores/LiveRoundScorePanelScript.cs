/*
 * Counts both sides' points afresh from the trick history at each Refresh, so it keeps no running
 * total that could drift from the tricks. Calling Show again on the open panel is what updates it.
 */
namespace TarotVesk.Table;

/// <summary>The card points that each side has taken so far, under the contract.</summary>
public sealed class LiveRoundScorePanelScript(GameManagerScript table) : TablePanelScript(table, "LiveScorePanel", TableLayer.SEATS)
{
    public Label TakerScore { get; } = new Strong();
    public Label DefenderScore { get; } = new Strong();

    /// <summary>
    /// Width and offset come from the contract panel's constants, so a change of size there moves
    /// this box too and keeps the small gap between them.
    /// </summary>
    protected override Widget Build() => new Box(Theme.Panel, Theme.Corner)
    {
        new Row { Side("AttackSide", TakerScore), Side("DefenceSide", DefenderScore) }.Filling(Axes.X),
    }.Sized(ContratPanelScript.WIDTH, 88).Padded(Insets.Symmetric(Theme.SmallGap)).WithMargin(Theme.Gap)
        .At(Anchor.TopRight, y: -ContratPanelScript.HEIGHT - Theme.SmallGap);

    protected override void Refresh()
    {
        LiveScore score = LiveScore.Of(Table.PliHistory, Table.TakerIndex, Table.TakerPartnerIndex);
        TakerScore.Text = ScoreTexts.Points(score.Taker);
        DefenderScore.Text = ScoreTexts.Points(score.Defenders);
    }

    private static Column Side(string key, Label score) =>
        new Column { new Label(Localization.Get(key), Theme.Small.In(Theme.QuietText)), score }.Filling(Axes.X);
}
