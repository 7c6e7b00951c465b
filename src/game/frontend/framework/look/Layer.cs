namespace TarotVesk.Frontend;

/// <summary>The depths of the things that a scene lays over one another.</summary>
public static class Layer
{
    public const int BACKGROUND = -100;
    public const int HEADER = 100;
    public const int OVERLAY = 200;
    public const int LOADING = 300;
    public const int MESSAGE = 400;
    public const int TOAST = 500;
    public const int COVER = 600;
}
