namespace TarotVesk.Desktop;

/// <summary>A rectangle of the desktop, in the screen coordinates that the system places windows in.</summary>
internal readonly record struct ScreenArea(int X, int Y, int Width, int Height)
{
    public bool Holds(int x, int y) => x >= X && x < X + Width && y >= Y && y < Y + Height;
}

/// <summary>Where the window stands, how big it is when it is not full screen, and whether it is; kept from one run to the next.</summary>
internal sealed record WindowPlacement(int X, int Y, int Width, int Height, bool IsFullScreen)
{
    public const int MIN_WIDTH = 640;
    public const int MIN_HEIGHT = 480;

    private const int SMALL_WIDTH = 1280;
    private const int SMALL_HEIGHT = 720;

    // The share of the usable area's width and height that a new window may take, so that it opens clear of the edges.
    private const float ROOM = 0.9f;

    /// <summary>
    /// The largest 16:9 window that leaves a margin in the area, centred in it. On a small screen that margin would make it
    /// smaller than 1280 × 720 even where 1280 × 720 fits, and then it is 1280 × 720.
    /// </summary>
    public static WindowPlacement Centred(ScreenArea usable)
    {
        int width = (int)Math.Min(usable.Width * ROOM, usable.Height * ROOM * 16 / 9) & ~1;
        if (width < SMALL_WIDTH && SMALL_WIDTH <= usable.Width && SMALL_HEIGHT <= usable.Height)
        {
            width = SMALL_WIDTH;
        }

        int height = width * 9 / 16;
        return new WindowPlacement(usable.X + ((usable.Width - width) / 2), usable.Y + ((usable.Height - height) / 2), width, height, false);
    }

    /// <summary>
    /// The saved placement, moved whole onto the screen that holds its middle; or, when it fits no screen any more, a new one
    /// on the first screen, full screen still if it was.
    /// </summary>
    public static WindowPlacement Choose(WindowPlacement? saved, IReadOnlyList<ScreenArea> screens)
    {
        if (saved is null)
        {
            return Centred(screens[0]);
        }

        int middleX = saved.X + (saved.Width / 2), middleY = saved.Y + (saved.Height / 2);
        ScreenArea? home = screens.Select(screen => (ScreenArea?)screen).FirstOrDefault(screen => screen!.Value.Holds(middleX, middleY));
        if (home is not { } screen || saved.Width < MIN_WIDTH || saved.Height < MIN_HEIGHT
            || saved.Width > screen.Width || saved.Height > screen.Height)
        {
            return Centred(home ?? screens[0]) with { IsFullScreen = saved.IsFullScreen };
        }

        return saved with
        {
            X = Math.Clamp(saved.X, screen.X, screen.X + screen.Width - saved.Width),
            Y = Math.Clamp(saved.Y, screen.Y, screen.Y + screen.Height - saved.Height),
        };
    }
}
