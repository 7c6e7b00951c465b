/*
 * Fills a row of cards and a title from the controller's poignée seat at each Show, and closes by
 * clearing the controller's visibility flag instead of calling Hide itself.
 */
namespace TarotVesk.Table;

/// <summary>The trumps of a poignée, shown to the whole table.</summary>
public sealed class PoigneeScript(GameManagerScript table) : TablePanelScript(table, "PoigneePanel", TableLayer.CHIEN)
{
    private const float PoigneeCardScale = 0.72f;
    private const float ROOM = 880;

    private readonly CardRow m_cards = new(ROOM);

    public Label TitleLabel { get; } = new Heading { MaxWidth = ROOM };

    public void Setup(IReadOnlyList<Card> poigneeCards, string title)
    {
        m_cards.Setup(poigneeCards, PoigneeCardScale);
        TitleLabel.Text = title;
    }

    public void ContinueClick() => Table.IsPoigneeCardsPanelVisible = false;

    protected override Widget Build() => new Panel
    {
        new Column(Theme.MediumGap) { TitleLabel, m_cards, new TextButton("Continue", ContinueClick, Emphasis.Main) },
    }.Padded(Theme.Gap).At(Anchor.Center, y: TableLayout.Middle.Y - Theme.SmallGap);

    protected override void Refresh()
    {
        // Matches only when there is such a seat and its cards are not null. Otherwise the cards
        // and title set before stay as they were.
        if (Table.PoigneePlayer is { PoigneeCards: { } cards } seat)
        {
            Setup(cards, seat.PoigneeText);
        }
    }
}
