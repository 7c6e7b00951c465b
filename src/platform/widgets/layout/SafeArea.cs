namespace TarotVesk.Platform;

/// <summary>The part of the window that is laid out for. Only backgrounds and veils go beyond it.</summary>
public sealed class SafeArea : Widget
{
    public SafeArea()
    {
        Fill = Axes.X;
        MaxWidth = Viewport.MAX_WIDTH;
        Height = Viewport.HEIGHT;
    }
}
