namespace TarotVesk.Table;

/// <summary>A corner of the simplified face: the index over a small sign, narrow enough to show in a tight fan.</summary>
public sealed class CardLargeIndexScript : Widget
{
    private const float CORNER_WIDTH = 75;
    private const float CORNER_HEIGHT = 107;
    private const float ONE_CHARACTER_SIZE = 68;
    private const float TWO_CHARACTERS_SIZE = 45;
    private const float TEXT_RISE = 14;
    private const float SIGN_SIZE = 38;

    private readonly Label m_label = new("", default) { IsFloating = true, Y = TEXT_RISE };
    private readonly Sprite m_sign = new() { Anchor = Anchor.Bottom, Width = SIGN_SIZE };

    public CardLargeIndexScript()
    {
        (Width, Height) = (CORNER_WIDTH, CORNER_HEIGHT);
        Children = [m_label, m_sign];
    }

    public void Setup(string text, Color ink, string? sign)
    {
        m_label.Text = text;
        m_label.Style = new TextStyle(text.Length > 1 ? TWO_CHARACTERS_SIZE : ONE_CHARACTER_SIZE, FontWeight.Bold, ink);
        m_sign.SpriteName = sign;
    }
}
