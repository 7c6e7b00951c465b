namespace TarotVesk.Core;

// How a card is named and inked.
public sealed partial class Card
{
    public static readonly IReadOnlyList<string> CCOLOR_SHORT_NAMES = ["A", "C", "T", "Q", "P", "E"];
    public static readonly Color AtoutColor = new(0f, 131f / 255f, 1f, 1f);

    private static readonly string[] ColorNameKeys = ["Atout", "Coeur", "Trefle", "Carreau", "Pique", "Excuse"];

    /// <summary>The colours' names in the current language, indexed by <see cref="COLOR"/>.</summary>
    public static IReadOnlyList<string> CCOLOR_NAMES => Array.ConvertAll(ColorNameKeys, key => Localization.Get(key));

    /// <summary>What the card's corner shows.</summary>
    public string CardValueString => this switch
    {
        { IsExcuse: true } => "★",
        { IsAtout: false, CardValue: (int)VALUE.VALET } => Localization.Get("ValetShort"),
        { IsAtout: false, CardValue: (int)VALUE.CAVALIER } => Localization.Get("CavalierShort"),
        { IsAtout: false, CardValue: (int)VALUE.DAME } => Localization.Get("DameShort"),
        { IsAtout: false, CardValue: (int)VALUE.ROI } => Localization.Get("RoiShort"),
        _ => $"{m_value}",
    };

    /// <summary>"R de Cœur", for status messages and logs.</summary>
    public string CardString => $"{CardValueString} {Localization.Get("CardOf")} {ColorName}";

    /// <summary>"14C" for the king of hearts, "1A" for the Petit, "0E" for the Excuse.</summary>
    public string ShortCardString => $"{m_value}{(HasKnownColor ? CCOLOR_SHORT_NAMES[(int)m_color] : "?")}";

    public Color Color => m_color switch
    {
        COLOR.ATOUT or COLOR.EXCUSE => AtoutColor,
        COLOR.COEUR or COLOR.CARREAU => new Color(1f, 0f, 0f, 1f),
        COLOR.TREFLE or COLOR.PIC => new Color(0f, 0f, 0f, 1f),
        _ => new Color(1f, 1f, 1f, 1f),
    };

    private string ColorName => HasKnownColor ? Localization.Get(ColorNameKeys[(int)m_color]) : "?";

    private bool HasKnownColor => m_color is >= COLOR.ATOUT and <= COLOR.EXCUSE;

    public override string ToString() => ShortCardString;
}
