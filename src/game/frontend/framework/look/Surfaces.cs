namespace TarotVesk.Frontend;

/// <summary>The deep blue-green ground of a dialog or of a screen's content.</summary>
public class Panel : Box
{
    public Panel()
        : base(Theme.Panel, Theme.Corner)
    {
        Border = Theme.PanelBorder;
        Shadow = 16;
        Padding = 40;
        TakesPointer = true;
    }
}

/// <summary>A raised row or cell on a panel.</summary>
public class Plate : Box
{
    public Plate()
        : base(Theme.Raised, Theme.Corner) => Padding = Insets.Symmetric(Theme.Gap, Theme.MediumGap);
}

/// <summary>A thin rule across a panel.</summary>
public sealed class Divider : Box
{
    public Divider()
        : base(Theme.Outline) => (Fill, Height) = (Axes.X, 2);
}

/// <summary>Darkens the whole window, whatever its parent's size, and stops the pointer.</summary>
public sealed class Veil : Box
{
    private const float BEYOND_ANY_WINDOW = 20000;

    public Veil()
        : base(Theme.Veil)
    {
        Width = Height = BEYOND_ANY_WINDOW;
        IsFloating = true;
        TakesPointer = true;
    }
}

/// <summary>A picture that covers the window behind a scene.</summary>
public class Backdrop : Sprite
{
    public Backdrop(string? spriteName = null)
        : base(spriteName)
    {
        Fill = Axes.Both;
        Fit = Fit.Cover;
        Depth = Layer.BACKGROUND;
    }
}
