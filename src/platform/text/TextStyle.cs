namespace TarotVesk.Platform;

/// <summary>How a text is set. The size is in units.</summary>
public readonly record struct TextStyle(float Size, FontWeight Weight, Color Color)
{
    public TextStyle In(Color color) => this with { Color = color };
}

public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
}

public enum TextAlign
{
    Center = 0,
    Left = -1,
    Right = 1,
}
