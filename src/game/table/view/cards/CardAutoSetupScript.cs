namespace TarotVesk.Table;

/// <summary>A card that always shows the same face, for a screen that declares it in place.</summary>
public sealed class CardAutoSetupScript : Component
{
    private readonly CardScript m_card = new();

    public Card.COLOR Color { get; init; }

    public Card.VALUE ColorValue { get; init; } = Card.VALUE.AS;

    public int AtoutValue { get; init; } = Card.PETIT;

    /// <summary>Runs when the card first shows; call it again to follow a change of the card style.</summary>
    public void Setup() => m_card.Setup(Color switch
    {
        Card.COLOR.EXCUSE => new Card(Card.COLOR.EXCUSE, Card.EXCUSE),
        Card.COLOR.ATOUT => new Card(AtoutValue),
        _ => new Card(Color, ColorValue),
    });

    protected override Widget Build() => m_card;

    protected override void OnCreate() => Setup();
}
