namespace TarotVesk.Table;

/// <summary>The names of the pictures that cards are made of.</summary>
public static class CardSprites
{
    public const string BACK = "cards/CardBack";
    public const string STOCK = "cards/CardStock";
    public const string BAND = "cards/CardBand";
    public const string ACE_WREATH = "cards/CardAceWreath";
    public const string FRAME = "cards/CardFrame";
    public const string SELECTION = "cards/CardSelection";
    public const string CACHE = "cards/CardCache";
    public const string EXCUSE = "atouts2/Excuse";
    public const string EXCUSE_STAR = "atouts2/excuseStar";

    private const int LAST_ATOUT_OF_FIRST_ATLAS = 12;

    /// <summary>Every picture that a card may be made of, for reading them all before the deal.</summary>
    public static IEnumerable<string> All =>
        new[] { BACK, STOCK, BAND, ACE_WREATH, FRAME, SELECTION, CACHE, EXCUSE, EXCUSE_STAR }
            .Concat(Pack.Cards.SelectMany(PicturesOf)).Distinct();

    public static string Sign(Card.COLOR suit) => $"cards/{SuitName(suit)}";

    public static string LargeSign(Card.COLOR suit) => $"atouts2/{SuitName(suit)}";

    /// <summary>The number or letter in the corner of a suit card, in white.</summary>
    public static string Index(Card card) => $"cards/CardValue{ClassicIndex(card)}";

    /// <summary>What that corner reads: the number, or the court's French initial in every language.</summary>
    public static string ClassicIndex(Card card) => (Card.VALUE)card.CardValue switch
    {
        Card.VALUE.VALET => "V",
        Card.VALUE.CAVALIER => "C",
        Card.VALUE.DAME => "D",
        Card.VALUE.ROI => "R",
        _ => $"{card.CardValue}",
    };

    /// <summary>The upper half of a court card.</summary>
    public static string Figure(Card card) => $"figures/{SuitName(card.CardColor)}{RankName(card)}";

    public static string AtoutNumber(int value) => $"cards/Atout{value:00}";

    public static string AtoutFoot(int value) => $"cards/AtoutFoot{value:00}";

    public static string AtoutPicture(int value) => $"{(value <= LAST_ATOUT_OF_FIRST_ATLAS ? "atouts1" : "atouts2")}/{value}";

    private static IEnumerable<string> PicturesOf(Card card) => card switch
    {
        { IsExcuse: true } => [],
        { IsFigure: true } => [Sign(card.CardColor), LargeSign(card.CardColor), Index(card), Figure(card)],
        { IsSuitCard: true } => [Sign(card.CardColor), LargeSign(card.CardColor), Index(card)],
        { CardColor: Card.COLOR.ATOUT } => [AtoutNumber(card.CardValue), AtoutFoot(card.CardValue), AtoutPicture(card.CardValue)],
        _ => [],
    };

    private static string SuitName(Card.COLOR suit) => suit switch
    {
        Card.COLOR.COEUR => "Coeur",
        Card.COLOR.CARREAU => "Carreau",
        Card.COLOR.TREFLE => "Trefle",
        Card.COLOR.PIC => "Pique",
        _ => throw new ArgumentOutOfRangeException(nameof(suit), suit, "Not a suit."),
    };

    private static string RankName(Card card) => (Card.VALUE)card.CardValue switch
    {
        Card.VALUE.VALET => "Valet",
        Card.VALUE.CAVALIER => "Cavalier",
        Card.VALUE.DAME => "Reine",
        Card.VALUE.ROI => "Roi",
        _ => throw new ArgumentOutOfRangeException(nameof(card), card, "Not a court card."),
    };
}
