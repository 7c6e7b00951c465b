namespace TarotVesk.Table;

/// <summary>Says who the table is waiting for while another seat makes its écart. It fits under the shown chien.</summary>
public sealed class EcartWaitNotice(GameManagerScript table) : TablePanelScript(table, "MultiplayerEcartWarningPanel", TableLayer.CHIEN + 2)
{
    public Label MultiplayerEcartWarningLabel { get; } = new Strong();

    protected override Widget Build() => new Box(Theme.Panel, Theme.Target)
    {
        new Row(Theme.MediumGap) { new Spinner(36), MultiplayerEcartWarningLabel },
    }.Padded(Insets.Symmetric(Theme.Gap, 12)).At(Anchor.Center, y: -172);

    protected override void Refresh() =>
        MultiplayerEcartWarningLabel.Text = Localization.Format("PleaseWaitWhileEcart", Table.TakerPlayer.Name);
}
