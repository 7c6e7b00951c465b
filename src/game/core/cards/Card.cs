using System.Runtime.CompilerServices;

namespace TarotVesk.Core;

/// <summary>One of the 78 cards. Cards never change, and are shared by reference rather than copied.</summary>
public sealed partial class Card
{
    public enum COLOR
    {
        ATOUT,
        COEUR,
        TREFLE,
        CARREAU,
        PIC,
        EXCUSE,
    }

    public enum VALUE
    {
        AS = 1,
        DEUX,
        TROIS,
        QUATRE,
        CINQ,
        SIX,
        SEPT,
        HUIT,
        NEUF,
        DIX,
        VALET,
        CAVALIER,
        DAME,
        ROI,
    }

    /// <summary>The value that the Excuse carries.</summary>
    public const int EXCUSE = 0;
    public const int PETIT = 1;
    public const int HIGHEST_ATOUT = 21;

    private const int COLOR_BITS = 3;
    private const int COLOR_MASK = (1 << COLOR_BITS) - 1;

    private readonly COLOR m_color;
    private readonly int m_value;

    public Card(COLOR color, int value)
    {
        m_color = color;
        m_value = value;
    }

    public Card(COLOR color, VALUE value) : this(color, (int)value)
    {
    }

    public Card(int color, int value) : this((COLOR)color, value)
    {
    }

    /// <summary>The trump of that value.</summary>
    public Card(int value) : this(COLOR.ATOUT, value)
    {
    }

    /// <summary>Decodes <see cref="ByteValue"/>, unchecked; <see cref="Pack.Find(byte)"/> refuses what is no card.</summary>
    public Card(byte byteValue) : this(byteValue & COLOR_MASK, byteValue >> COLOR_BITS)
    {
    }

    public static Card Petit => new(PETIT);
    public static Card le21 => new(HIGHEST_ATOUT);

    public COLOR CardColor => m_color;
    public int CardValue => m_value;

    /// <summary>The form in which deal strings, replays and online messages carry a card.</summary>
    public byte ByteValue => (byte)((int)m_color | m_value << COLOR_BITS);

    public bool IsAtout => m_color == COLOR.ATOUT;
    public bool IsExcuse => m_color == COLOR.EXCUSE;
    public bool IsSuitCard => !IsAtout && !IsExcuse;
    public bool IsPetit => IsAtout && m_value == PETIT;
    public bool Is21 => IsAtout && m_value == HIGHEST_ATOUT;
    public bool IsBout => IsExcuse || IsPetit || Is21;
    public bool IsRoi => !IsAtout && m_value == (int)VALUE.ROI;
    public bool IsFigure => !IsAtout && m_value > (int)VALUE.DIX;

    /// <summary>Ten or less in any colour, so a high trump is neither this nor <see cref="IsFigure"/>.</summary>
    public bool IsNotFigure => m_value <= (int)VALUE.DIX;

    /// <summary>Card points; the whole pack is worth 91.</summary>
    public float Score => this switch
    {
        { IsBout: true } => 4.5f,
        { IsAtout: true } => 0.5f,
        { CardValue: (int)VALUE.ROI } => 4.5f,
        { CardValue: (int)VALUE.DAME } => 3.5f,
        { CardValue: (int)VALUE.CAVALIER } => 2.5f,
        { CardValue: (int)VALUE.VALET } => 1.5f,
        _ => 0.5f,
    };

    /// <summary>Same colour and value, so that a card from the network matches the one in a hand.</summary>
    public static bool operator ==(Card? card1, Card? card2) =>
        card1 is null || card2 is null
            ? ReferenceEquals(card1, card2)
            : card1.m_color == card2.m_color && card1.m_value == card2.m_value;

    public static bool operator !=(Card? card1, Card? card2) => !(card1 == card2);

    /// <summary>Unlike <c>==</c>, identity: a list's own <c>Contains</c> and <c>Remove</c> find the very object.</summary>
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
