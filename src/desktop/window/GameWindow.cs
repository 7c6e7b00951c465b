using SkiaSharp;

namespace TarotVesk.Desktop;

/// <summary>The game's one window.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    private readonly IWindowCanvas m_canvas;
    private readonly SDL_Cursor* m_hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool m_showsHand;

    private GameWindow(IWindowCanvas canvas, WindowPlacementFile placementFile)
    {
        m_canvas = canvas;
        SDL_SetWindowMinimumSize(Handle, WindowPlacement.MIN_WIDTH, WindowPlacement.MIN_HEIGHT);
        Place(placementFile);
        SDL_ShowWindow(Handle);
    }

    private SDL_Window* Handle => m_canvas.Window;

    /// <summary>Without a graphics device, OpenGL is emulated: slower and far heavier than drawing the pixels ourselves.</summary>
    private static bool PrefersGl => LaunchOptions.Variable("RENDERER") switch
    {
        "gl" => true,
        "raster" => false,
        _ => !OperatingSystem.IsLinux() || Array.Exists(["/dev/dri", "/dev/nvidiactl", "/dev/dxg"], Path.Exists),
    };

    /// <summary>The placement file keeps the window's place, size and full screen for the next run.</summary>
    public static GameWindow Open(string title, string placementPath, ILog log)
    {
        SDL_SetAppMetadata(title, Core.AppInfo.Version, "tarotvesk");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // SDL's last resorts are drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new CannotStartException("Tarot Vesk needs a display, and found none.");
        }

        IWindowCanvas? canvas = PrefersGl ? GlCanvas.TryOpen(title) : null;
        if (canvas is null && PrefersGl)
        {
            log.Info("OpenGL is not available: drawing without it.");
        }

        return new GameWindow(canvas ?? new RasterCanvas(title), new WindowPlacementFile(placementPath, log));
    }

    /// <summary>Hidden until it has its place.</summary>
    public static SDL_Window* Create(string title, SDL_WindowFlags flags) => SDL_CreateWindow(
        title, 1280, 720, flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    /// <summary>The felt at once, and the first scene's backdrop, so that the window is never a black hole while the game gets ready.</summary>
    public void ShowBackground(Color color, SKImage? backdrop) => m_canvas.Fill(color, backdrop);

    public void SetIcon(Texture icon)
    {
        fixed (Pixel* pixels = icon.Pixels)
        {
            SDL_Surface* surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * sizeof(Pixel));
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Brings the picture, the cursor and text entry in line with the stage.</summary>
    public void Show(Stage stage)
    {
        if (stage.NeedsDrawing && !stage.IsSettingUpScene)
        {
            m_canvas.Draw(stage);
        }
        else if (stage.NeedsDrawing)
        {
            m_canvas.Prepare(stage);
        }

        bool isOverClickable = stage.Input.Hovered is { IsClickable: true };
        if (isOverClickable != m_showsHand)
        {
            m_showsHand = isOverClickable;
            SDL_SetCursor(isOverClickable ? m_hand : SDL_GetDefaultCursor());
        }

        bool wantsText = stage.Input.Focused is not null;
        if (wantsText != SDL_TextInputActive(Handle))
        {
            _ = wantsText ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        }
    }

    public void Dispose()
    {
        lock (m_closing)
        {
            m_isClosed = true;
        }

        KeepPlacement();
        m_canvas.Dispose();
        SDL_Quit();
    }
}
