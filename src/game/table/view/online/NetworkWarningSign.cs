namespace TarotVesk.Table;

/// <summary>Warns, under the pause button, that the room has been silent for a while.</summary>
public sealed class NetworkWarningSign(GameManagerScript table) : TablePanelScript(table, "NetworkWarningSign", TableLayer.BANNER)
{
    protected override Widget Build() => new Box(Theme.Panel, Theme.Target)
    {
        new Row(Theme.SmallGap) { new Icon("Warning", Theme.Loss, 36), new Label(Localization.Get("WeakConnection"), Theme.Small) },
    }.Padded(Insets.Symmetric(Theme.MediumGap, Theme.SmallGap))
        .WithMargin(Theme.Gap)
        .At(Anchor.TopLeft, y: -Theme.Target - Theme.MediumGap);
}
