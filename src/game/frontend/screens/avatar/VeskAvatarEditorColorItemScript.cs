/*
 * A round swatch that passes its colour index to a callback when clicked and wears a brass ring
 * while it is selected. Clicking does not select it: the editor sets IsSelected from the avatar.
 */
namespace TarotVesk.Frontend;

/// <summary>One colour of the avatar editor's palette.</summary>
public sealed class VeskAvatarEditorColorItemScript : ThemedButton
{
    private const float SIZE = 72;

    public VeskAvatarEditorColorItemScript(byte colorIndex, Color color, Action<byte> colorSetCallback)
        : base(() => colorSetCallback(colorIndex), Emphasis.Quiet)
    {
        (ColorIndex, Name, Width, Height, CornerRadius, Padding) = (colorIndex, $"Color_{colorIndex}", SIZE, SIZE, SIZE, 10);
        Add(new Box(color, cornerRadius: SIZE) { Fill = Axes.Both, Border = new Border(Theme.Outline, 2) });
    }

    public byte ColorIndex { get; }

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            // The ring is drawn in OnStateChanged, so a new value shows only if that runs again.
            OnStateChanged();
        }
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        if (IsSelected)
        {
            Border = new Border(Theme.Brass, 5);
        }
    }
}
