/*
 * Draws the stage into a bitmap in memory and copies the changed rectangle to the window's SDL
 * surface. The bitmap outlives each Draw, so that the next one only has to touch what differs,
 * until a new viewport size replaces it. Fill goes around the bitmap and paints the window's
 * surface directly.
 */
using SkiaSharp;

namespace TarotVesk.Desktop;

/// <summary>Skia on the processor, for machines without OpenGL. Only what changed is drawn and sent to the screen.</summary>
internal sealed unsafe class RasterCanvas : IWindowCanvas
{
    private readonly Renderer m_renderer = new(rastersOffFrame: true);
    private SKSurface? m_surface;
    private Viewport m_surfaceSize;

    public RasterCanvas(string title)
    {
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            // These can show pixels as they are; SDL would otherwise go through the OpenGL that we found wanting.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        }

        Window = GameWindow.Create(title, 0);
        // GameWindow has no other canvas to fall back on after this one, so a failure ends the
        // launch, where GlCanvas.TryOpen would return null.
        if (Window is null)
        {
            throw new CannotStartException($"Tarot Vesk cannot open its window: {SDL_GetError()}");
        }
    }

    public SDL_Window* Window { get; }

    public void Draw(Stage stage)
    {
        if (m_surface is null || m_surfaceSize != stage.Viewport)
        {
            m_surface?.Dispose();
            m_surfaceSize = stage.Viewport;
            // Bgra8888 has the byte order that Present declares to SDL as XRGB8888 on a
            // little-endian machine; change one and the other must follow, or red and blue trade
            // places.
            m_surface = SKSurface.Create(new SKImageInfo(m_surfaceSize.PixelWidth, m_surfaceSize.PixelHeight, SKColorType.Bgra8888));
        }

        Present(m_surface, m_renderer.DrawChanges(stage, m_surface.Canvas));
    }

    public void Prepare(Stage stage) => m_renderer.Prepare(stage);

    public void Fill(Color color, SKImage? backdrop)
    {
        // Asked for anew at each use, since SDL invalidates the surface when the window is
        // resized.
        SDL_Surface* screen = SDL_GetWindowSurface(Window);
        if (screen is null)
        {
            return;
        }

        // Both formats match Skia's Bgra8888 in memory. Any other gets the plain colour further
        // down, without the backdrop, as SDL_MapSurfaceRGB can convert a single colour to whatever
        // format the screen has.
        if (screen->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
        {
            // Painted straight into the window's own pixels.
            var layout = new SKImageInfo(screen->w, screen->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            using SKSurface? surface = SKSurface.Create(layout, screen->pixels, screen->pitch);
            if (surface is not null)
            {
                OpeningPicture.Paint(surface.Canvas, screen->w, screen->h, color, backdrop);
                surface.Flush();
                SDL_UpdateWindowSurface(Window);
                return;
            }
        }

        SDL_FillSurfaceRect(screen, null, SDL_MapSurfaceRGB(screen, ToByte(color.R), ToByte(color.G), ToByte(color.B)));
        SDL_UpdateWindowSurface(Window);

        // From a share of 0 to 1 to a byte: 0.5 gives 127.5, which rounds to 128.
        static byte ToByte(float share) => (byte)Math.Round(share * 255);
    }

    public void Dispose()
    {
        m_surface?.Dispose();
        m_renderer.Dispose();
        SDL_DestroyWindow(Window);
    }

    private void Present(SKSurface picture, SKRectI changed)
    {
        using SKPixmap pixels = picture.PeekPixels();
        SDL_Surface* screen = SDL_GetWindowSurface(Window);
        if (screen is null || changed.IsEmpty)
        {
            return;
        }

        var area = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        // This wraps the bitmap's pixels without copying them, so they must stay alive until the
        // blit is done; destroying the wrapper leaves them in place.
        SDL_Surface* source = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_BlitSurface(source, &area, screen, &area);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurfaceRects(Window, &area, 1);
    }
}
