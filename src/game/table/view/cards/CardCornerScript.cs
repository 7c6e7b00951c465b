/*
 * Lays an index and a suit sign side by side, in mirrored order for the left and right corners,
 * and lets Setup change their pictures for each card.
 */
namespace TarotVesk.Table;

/// <summary>An index with its suit sign, the index towards the card's edge.</summary>
public sealed class CardCornerScript : Row
{
    private const float SIGN_SCALE = 0.35f;
    private const float CORNER_SCALE = 0.92f;
    private const float EDGE_GAP = 4;

    public CardCornerScript(bool isLeft) : base(gap: 0)
    {
        Anchor = isLeft ? Anchor.Left : Anchor.Right;
        Margin = EDGE_GAP;
        Zoom = CORNER_SCALE;
        Children = isLeft ? [ColorLetterSprite, ColorImageSprite] : [ColorImageSprite, ColorLetterSprite];
    }

    public Sprite ColorLetterSprite { get; } = new();

    public Sprite ColorImageSprite { get; } = new() { Zoom = SIGN_SCALE };

    public void Setup(string letterSprite, string colorSprite, Color letterColor)
    {
        ColorLetterSprite.SpriteName = letterSprite;
        // Only the index is given the ink; the sign's tint is left alone, so its colours come from
        // its picture.
        ColorLetterSprite.Tint = letterColor;
        ColorImageSprite.SpriteName = colorSprite;
    }
}
