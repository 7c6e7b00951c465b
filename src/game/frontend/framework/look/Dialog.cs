namespace TarotVesk.Frontend;

/// <summary>A panel that says one thing: a picture, a heading, a text and its buttons, the main one last.</summary>
public sealed class Dialog : Panel
{
    public Dialog(string picture, string titleKey, Widget text, params Widget[] buttons)
    {
        Width = 920;
        Add(new Column(Theme.Gap)
        {
            new Sprite(picture).Sized(height: 220),
            new Heading(titleKey),
            text,
            new Row(Theme.Gap) { Children = buttons }.WithMargin(new Insets(Top: Theme.MediumGap)),
        });
    }
}
