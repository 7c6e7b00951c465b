namespace TarotVesk.Frontend;

/// <summary>A label in one of the theme's styles. It takes a text's key, or none when its <c>Text</c> is set later.</summary>
public abstract class ThemedLabel(string? key, TextStyle style) : Label(key is null ? "" : Localization.Get(key), style);

/// <summary>The name of a screen.</summary>
public sealed class Title(string? key = null) : ThemedLabel(key, Theme.Title);

/// <summary>The name of a panel or of a section.</summary>
public sealed class Heading(string? key = null) : ThemedLabel(key, Theme.Heading);

/// <summary>One line that stands out: a name, a figure.</summary>
public sealed class Strong(string? key = null) : ThemedLabel(key, Theme.Strong);

/// <summary>Running text.</summary>
public sealed class Paragraph : ThemedLabel
{
    public Paragraph(string? key = null)
        : base(key, Theme.Body) => Wraps = true;
}

/// <summary>A quiet remark.</summary>
public sealed class Caption : ThemedLabel
{
    public Caption(string? key = null)
        : base(key, Theme.Caption) => Wraps = true;
}

public static class LabelBuilding
{
    extension<T>(T label)
        where T : Label
    {
        public T Saying(string text) => label.With(self => self.Text = text);

        public T In(Color color) => label.With(self => self.Color = color);

        /// <summary>Set from the left, against the left of its slot.</summary>
        public T FromLeft() => label.With(self => (self.Align, self.Anchor) = (TextAlign.Left, Anchor.Left));

        public T FromRight() => label.With(self => (self.Align, self.Anchor) = (TextAlign.Right, Anchor.Right));
    }
}
