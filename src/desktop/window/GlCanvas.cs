/*
 * Draws the stage through Skia on an OpenGL context tied to the window. TryOpen makes the window,
 * the context and Skia's own context in that order, and returns null when one of them fails, upon
 * which GameWindow turns to RasterCanvas. Draw keeps its surface until the viewport changes, while
 * Fill makes one for a single picture.
 */
using SkiaSharp;

namespace TarotVesk.Desktop;

/// <summary>Skia on the window's OpenGL context.</summary>
internal sealed unsafe class GlCanvas : IWindowCanvas
{
    /// <summary>
    /// Asked of SDL for the window and told to Skia with each render target: the two must agree.
    /// </summary>
    private const int STENCIL_BITS = 8;
    /// <summary>
    /// 64 × 1,048,576 = 67,108,864 bytes, the limit on what Skia's resource cache keeps.
    /// </summary>
    private const long TEXTURE_BUDGET_BYTES = 64 << 20;

    private readonly Renderer m_renderer = new(rastersOffFrame: true);
    private readonly SDL_GLContextState* m_context;
    private readonly GRContext m_skia;
    private SKSurface? m_surface;
    private Viewport m_surfaceSize;

    private GlCanvas(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        Window = window;
        m_context = context;
        m_skia = skia;
        skia.SetResourceCacheLimit(TEXTURE_BUDGET_BYTES);
    }

    public SDL_Window* Window { get; }

    /// <summary>Null when this machine has no usable OpenGL.</summary>
    public static GlCanvas? TryOpen(string title)
    {
        // SDL reads these attributes when it makes the window and its context, so they come first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, STENCIL_BITS);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_Window* window = GameWindow.Create(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        SDL_GLContextState* context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is not null && GRGlInterface.Create(FindFunction) is { } functions && GRContext.CreateGl(functions) is { } skia)
        {
            // The game paces its own frames, and must go on while the window is hidden.
            SDL_GL_SetSwapInterval(0);
            return new GlCanvas(window, context, skia);
        }

        // Either pointer may be null here. The window goes too, because RasterCanvas makes its
        // own, without the OpenGL flag.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        return null;
    }

    public void Draw(Stage stage)
    {
        if (m_surface is null || m_surfaceSize != stage.Viewport)
        {
            m_surface?.Dispose();
            m_surfaceSize = stage.Viewport;
            // Framebuffer 0 is the window's own, and OpenGL counts its rows from the bottom, hence
            // BottomLeft below.
            var screen = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(m_surfaceSize.PixelWidth, m_surfaceSize.PixelHeight, 0, STENCIL_BITS, screen);
            m_surface = SKSurface.Create(m_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        m_renderer.Draw(stage, m_surface.Canvas);
        // Skia holds drawing commands back until it is flushed; swapping first could show an
        // unfinished picture.
        m_skia.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public void Prepare(Stage stage) => m_renderer.Prepare(stage);

    public void Fill(Color color, SKImage? backdrop)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        var screen = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(width, height, 0, STENCIL_BITS, screen);
        using var surface = SKSurface.Create(m_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        OpeningPicture.Paint(surface.Canvas, width, height, color, backdrop);
        m_skia.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public void Dispose()
    {
        // Whatever lives on the OpenGL context goes before the context, and the context before its
        // window.
        m_surface?.Dispose();
        m_renderer.Dispose();
        m_skia.Dispose();
        SDL_GL_DestroyContext(m_context);
        SDL_DestroyWindow(Window);
    }

    /// <summary>On X11 every name is "found", and Skia would crash in the EGL functions that it probes for.</summary>
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
