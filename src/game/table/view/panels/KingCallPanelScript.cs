namespace TarotVesk.Table;

/// <summary>At five seats, the person who took calls a king, or a queen when holding all four.</summary>
public sealed class KingCallPanelScript(GameManagerScript table) : TablePanelScript(table, "KingCallPanel")
{
    private readonly Label m_title = new Heading();

    public Dictionary<Card.COLOR, Sprite> KingsSprites { get; } = [];

    public void Setup(Card.VALUE callableValue)
    {
        m_title.Text = Localization.Get(callableValue == Card.VALUE.DAME ? "CallAQueen" : "CallAKing");
        foreach ((Card.COLOR suit, Sprite figure) in KingsSprites)
        {
            figure.SpriteName = CardSprites.Figure(new Card(suit, callableValue));
        }
    }

    protected override Widget Build() => new Panel
    {
        new Column(Theme.MediumGap)
        {
            m_title,
            new Row(Theme.MediumGap)
            {
                King(Card.COLOR.CARREAU, "Carreau", Table.PlayerCallRoiCarreau),
                King(Card.COLOR.PIC, "Pique", Table.PlayerCallRoiPique),
                King(Card.COLOR.COEUR, "Coeur", Table.PlayerCallRoiCoeur),
                King(Card.COLOR.TREFLE, "Trefle", Table.PlayerCallRoiTrefle),
            },
        },
    }.Padded(Theme.Gap).At(Anchor.Center, y: TableLayout.Middle.Y + Theme.Gap);

    protected override void Refresh() => Setup((Card.VALUE)Table.CallableKings[0].CardValue);

    private ThemedButton King(Card.COLOR suit, string key, Action call) => new ThemedButton(call)
    {
        new Column(Theme.SmallGap)
        {
            new Box(Theme.CardStock, 12) { (KingsSprites[suit] = new Sprite()) }.Padded(4),
            new Row(Theme.SmallGap) { new Sprite(SeatTokens.KingSprite(suit)).Sized(48), new Strong(key) },
        },
    }.Named($"Call{key}").Sized(204).Padded(Insets.Symmetric(Theme.SmallGap, Theme.MediumGap));
}
