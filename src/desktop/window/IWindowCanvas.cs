namespace TarotVesk.Desktop;

/// <summary>A native window and a way to get the stage's picture into it.</summary>
internal unsafe interface IWindowCanvas : IDisposable
{
    SDL_Window* Window { get; }

    void Draw(Stage stage);

    /// <summary>While a new scene is set up: what its first drawing needs begins to rasterise beside the frame.</summary>
    void Prepare(Stage stage);

    /// <summary>Fills the whole window with one colour, before there is a stage to draw.</summary>
    void Fill(Color color);
}
