/*
 * Draws its edge from two states, focus and the hover flag that OnHover stores, by setting the
 * border anew in each update.
 */
namespace TarotVesk.Frontend;

/// <summary>A text field, edged in brass while it has the keys.</summary>
public sealed class Field : TextField
{
    private bool m_isHovered;

    public Field(string placeholderKey)
        : base(Theme.Button)
    {
        Placeholder = Localization.Get(placeholderKey);
        (Width, Height, CornerRadius, Padding) = (560, Theme.Target, Theme.Corner, Insets.Symmetric(Theme.Gap));
        Color = Theme.Sunken;
    }

    protected override void OnHover(bool isOver) => m_isHovered = isOver;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Focus outranks hover: a field that has the keys stays brass under the pointer.
        Border = new Border(HasFocus ? Theme.Brass : m_isHovered ? Theme.QuietText : Theme.Outline, 2);
    }
}
