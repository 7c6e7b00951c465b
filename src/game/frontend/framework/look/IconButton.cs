/*
 * Builds a themed button around one icon, whose tint follows the button's Ink at each state
 * change.
 */
namespace TarotVesk.Frontend;

/// <summary>A round button with an icon, and named by it.</summary>
public class IconButton : ThemedButton
{
    private readonly Icon m_icon;

    public IconButton(string icon, Action? clicked = null, Emphasis emphasis = Emphasis.Plain)
        : base(clicked, emphasis)
    {
        Name = icon;
        Width = Height = CornerRadius = Theme.Target;
        m_icon = Add(new Icon(icon, size: 44));
    }

    /// <summary>
    /// Swaps the picture alone: Name still holds the icon given to the constructor.
    /// </summary>
    public void ShowIcon(string icon) => m_icon.SpriteName = Icon.SpriteOf(icon);

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        m_icon.Tint = Ink;
    }
}
