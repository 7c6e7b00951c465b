using SkiaSharp;

namespace TarotVesk.Desktop;

/// <summary>A native window and a way to get the stage's picture into it.</summary>
internal unsafe interface IWindowCanvas : IDisposable
{
    SDL_Window* Window { get; }

    void Draw(Stage stage);

    /// <summary>While a new scene is set up: what its first drawing needs begins to rasterise beside the frame.</summary>
    void Prepare(Stage stage);

    /// <summary>Before there is a stage to draw: the colour over the whole window, and the backdrop if there is one (see <see cref="OpeningPicture"/>).</summary>
    void Fill(Color color, SKImage? backdrop);
}
