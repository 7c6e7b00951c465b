namespace TarotVesk.Frontend;

/// <summary>A button with a text, and an icon before it if wanted. It is named by its text's key.</summary>
public class TextButton : ThemedButton
{
    private readonly Label m_label = new("", Theme.Button);
    private readonly Icon? m_icon;

    public TextButton(string? key, Action? clicked = null, Emphasis emphasis = Emphasis.Plain, string? icon = null)
        : base(clicked, emphasis)
    {
        Height = Theme.Target;
        MinWidth = 240;
        Padding = Insets.Symmetric(32);
        Row content = Add(new Row(Theme.MediumGap));
        m_icon = icon is null ? null : content.Add(new Icon(icon, size: 40));
        content.Add(m_label.Filling(Axes.X));
        if (key is not null)
        {
            Name = key;
            Text = Localization.Get(key);
        }
    }

    public string Text
    {
        get => m_label.Text;
        set => m_label.Text = value;
    }

    /// <summary>For the lesser actions of a crowded screen.</summary>
    public TextButton Compact()
    {
        (Height, MinWidth, Padding) = (72, 0, Insets.Symmetric(Theme.Gap));
        m_label.Style = Theme.Strong;
        return this;
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        m_label.Color = Ink;
        m_icon?.Tint = Emphasis == Emphasis.Main ? Ink : Theme.Brass;
    }
}
