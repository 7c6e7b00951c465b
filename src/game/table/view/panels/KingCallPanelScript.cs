/*
 * Offers one button per suit, each calling its own method of the table. Build creates the buttons
 * and fills KingsSprites through King; Refresh then asks the table which card value may be called,
 * and Setup puts the matching title and figures on the buttons. The sprites have no picture until
 * Setup has run after Build.
 */
namespace TarotVesk.Table;

/// <summary>At five seats, the person who took calls a king, or a queen when holding all four.</summary>
public sealed class KingCallPanelScript(GameManagerScript table) : TablePanelScript(table, "KingCallPanel")
{
    /// <summary>
    /// The suit's name gets what the token leaves of this width: 204 - 48 = 156, less three small
    /// gaps.
    /// </summary>
    private const float KING_WIDTH = 204;
    private const float TOKEN_SIZE = 48;

    private readonly Label m_title = new Heading();

    public Dictionary<Card.COLOR, Sprite> KingsSprites { get; } = [];

    public void Setup(Card.VALUE callableValue)
    {
        // Only a queen changes the title; any other value reads as a king.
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

    /// <summary>
    /// The first callable card decides the value for all four suits. The list must not be empty, or
    /// the index throws.
    /// </summary>
    protected override void Refresh() => Setup((Card.VALUE)Table.CallableKings[0].CardValue);

    // A long suit's name shrinks beside its token rather than run into the button's edge.
    private ThemedButton King(Card.COLOR suit, string key, Action call) => new ThemedButton(call)
    {
        new Column(Theme.SmallGap)
        {
            // The assignment inside the initializer does two things at once: it places the sprite
            // in its frame and records it by suit, where Setup finds it later.
            new Box(Theme.CardStock, 12) { (KingsSprites[suit] = new Sprite()) }.Padded(4),
            new Row(Theme.SmallGap)
            {
                new Sprite(SeatTokens.KingSprite(suit)).Sized(TOKEN_SIZE),
                new Strong(key) { MaxWidth = KING_WIDTH - (3 * Theme.SmallGap) - TOKEN_SIZE },
            },
        },
    }.Named($"Call{key}").Sized(KING_WIDTH).Padded(Insets.Symmetric(Theme.SmallGap, Theme.MediumGap));
}
