namespace TarotVesk.Frontend;

/// <summary>The look of the game: a card table in a good French café. Every colour, text style and measure is named here.</summary>
public static class Theme
{
    public const float SmallGap = 8;
    public const float MediumGap = 16;
    public const float Gap = 24;
    public const float LargeGap = 48;
    public const float Corner = 18;

    /// <summary>The height of a button or field; nothing that is clicked is under 72.</summary>
    public const float Target = 80;

    /// <summary>The band at the top of a menu screen that holds the title, the way back and the tokens.</summary>
    public const float HeaderHeight = 144;

    /// <summary>The widest content that fits every window, margins apart.</summary>
    public const float ContentWidth = 1344;

    public const float DisabledAlpha = 0.42f;

    public static Color Felt => Color.Hex(0x1F7A57);
    public static Color FeltEdge => Color.Hex(0x0B3A2C);
    public static Color RankedFelt => Color.Hex(0x7A2434);
    public static Color Panel => Color.Hex(0x10222B);
    public static Color Raised => Color.Hex(0x1B3340);
    public static Color Sunken => Color.Hex(0x0A171E);
    public static Color Outline => Color.Hex(0x35556A);
    public static Color Text => Color.Hex(0xF7F1E1);
    public static Color QuietText => Color.Hex(0x9DB3B0);
    public static Color Brass => Color.Hex(0xE2B857);
    public static Color BrassEdge => Color.Hex(0x9A742A);
    public static Color TextOnBrass => Color.Hex(0x2B2108);
    public static Color TextOnBronze => Color.Hex(0x47220C);
    public static Color CardStock => Color.Hex(0xFBF7EC);
    public static Color CardRed => Color.Hex(0xB8272D);
    public static Color CardBlack => Color.Hex(0x1E2229);
    public static Color TrumpBlue => Color.Hex(0x24508F);
    public static Color CardCache => Color.Hex(0x1B2B30).WithAlpha(0.38f);
    public static Color Gain => Color.Hex(0x6FD08C);
    public static Color Loss => Color.Hex(0xF0786B);
    public static Color Veil => Color.Hex(0x040C10).WithAlpha(0.72f);

    public static Border PanelBorder => new(BrassEdge.WithAlpha(0.7f), 2);

    public static TextStyle Title => new(64, FontWeight.Bold, Text);
    public static TextStyle Heading => new(44, FontWeight.Bold, Text);
    public static TextStyle Button => new(36, FontWeight.SemiBold, Text);
    public static TextStyle Body => new(30, FontWeight.Regular, Text);
    public static TextStyle Strong => new(30, FontWeight.SemiBold, Text);
    public static TextStyle Caption => new(26, FontWeight.Regular, QuietText);
    public static TextStyle Small => new(24, FontWeight.SemiBold, Text);

    /// <summary>Green for a gain, red for a loss.</summary>
    public static Color ColorOf(int amount) => amount > 0 ? Gain : amount < 0 ? Loss : Text;
}
