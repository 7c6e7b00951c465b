namespace TarotVesk.Table;

/// <summary>A double-headed picture: a court figure with its suit sign, or the Excuse.</summary>
public sealed class CardFigureContentScript : Widget
{
    private const float SIGN_SIZE = 24;
    private const float SIGN_INSET = 5;

    // The halves overlap a little, so that no stock shows between them at any scale.
    private const float OVERLAP = 0.5f;

    public CardFigureContentScript()
    {
        Fill = Axes.Both;
        Children = [FigureBottom, FigureTop, TopColor, BottomColor];
    }

    public Sprite FigureTop { get; } = new() { Anchor = Anchor.Top, Y = -OVERLAP };

    public Sprite FigureBottom { get; } = new() { Anchor = Anchor.Bottom, Y = OVERLAP, Rotation = 180 };

    public Sprite TopColor { get; } = new() { Anchor = Anchor.TopRight, Margin = SIGN_INSET, Width = SIGN_SIZE };

    public Sprite BottomColor { get; } =
        new() { Anchor = Anchor.BottomLeft, Margin = SIGN_INSET, Width = SIGN_SIZE, Rotation = 180 };

    public void Setup(string figureSprite, string? colorSprite = null)
    {
        FigureTop.SpriteName = FigureBottom.SpriteName = figureSprite;
        TopColor.SpriteName = BottomColor.SpriteName = colorSprite;
        TopColor.Active = BottomColor.Active = colorSprite is not null;
    }
}
