namespace TarotVesk.Table;

/// <summary>The balance, in the corner, while a chat sentence is offered for sale.</summary>
public sealed class TokenCounterPanel(GameManagerScript table) : TablePanelScript(table, "TokenCounterPanel", TableLayer.BANNER)
{
    private readonly VeskCoinCounterScript m_counter = new();

    protected override Widget Build() => new Widget { m_counter.WithMargin(Theme.Gap).At(Anchor.TopRight) }.Filling();

    protected override void Refresh() => m_counter.Show();
}
