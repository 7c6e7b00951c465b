/*
 * Draws a trump from three pictures picked by its number, a head, a scene and a foot; Setup only
 * swaps sprite names, so it can be called again for another trump.
 */
namespace TarotVesk.Table;

/// <summary>A trump: its scene between the two bands that carry its number.</summary>
public sealed class CardAtoutContentScript : Widget
{
    /// <summary>
    /// Negated where it is used, because y grows upwards.
    /// </summary>
    private const float SCENE_TOP = 58;

    private readonly Sprite m_head = new() { Anchor = Anchor.Top };
    private readonly Sprite m_foot = new() { Anchor = Anchor.Bottom };

    public CardAtoutContentScript()
    {
        Fill = Axes.Both;
        Children = [AtoutImage, m_head, m_foot];
    }

    public Sprite AtoutImage { get; } = new Sprite().At(Anchor.Top, y: -SCENE_TOP);

    public void Setup(int value)
    {
        m_head.SpriteName = CardSprites.AtoutNumber(value);
        AtoutImage.SpriteName = CardSprites.AtoutPicture(value);
        m_foot.SpriteName = CardSprites.AtoutFoot(value);
    }
}
