namespace TarotVesk.Table;

/// <summary>The index band at one end of a suit card.</summary>
public sealed class CardTopBottomScript : Widget
{
    private const float BAND_HEIGHT = 50;

    private readonly Sprite m_background = new(CardSprites.BAND);

    public CardTopBottomScript()
    {
        (Fill, Height) = (Axes.X, BAND_HEIGHT);
        Children = [m_background, LeftCorner, RightCorner];
    }

    public CardCornerScript LeftCorner { get; } = new(isLeft: true);

    public CardCornerScript RightCorner { get; } = new(isLeft: false);

    /// <summary>Over a picture only the left corner is printed, to leave room for the figure's head.</summary>
    public void Setup(string letterSprite, string colorSprite, Color letterColor, bool isOverPicture)
    {
        m_background.Active = RightCorner.Active = !isOverPicture;
        LeftCorner.Setup(letterSprite, colorSprite, letterColor);
        RightCorner.Setup(letterSprite, colorSprite, letterColor);
    }
}
