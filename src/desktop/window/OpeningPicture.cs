using SkiaSharp;

namespace TarotVesk.Desktop;

/// <summary>
/// What a window shows from the moment it opens until the stage first draws: the felt, and over it the first scene's backdrop
/// from the raster shipped for it, covering the window as the scene will. At the usual size the scene's first picture is the
/// same, pixel for pixel, and the splash then fades in over it.
/// </summary>
internal static class OpeningPicture
{
    public static void Paint(SKCanvas canvas, int width, int height, Color felt, SKImage? backdrop)
    {
        canvas.Clear(new SKColorF(felt.R, felt.G, felt.B));
        if (backdrop is null)
        {
            return;
        }

        float scale = Math.Max((float)width / backdrop.Width, (float)height / backdrop.Height);
        (float drawnWidth, float drawnHeight) = (backdrop.Width * scale, backdrop.Height * scale);
        if (Math.Abs(drawnWidth - backdrop.Width) < 0.6f && Math.Abs(drawnHeight - backdrop.Height) < 0.6f)
        {
            // On whole pixels, as the scene draws a picture at its raster's own size.
            canvas.DrawImage(backdrop, MathF.Round((width - backdrop.Width) / 2f), MathF.Round((height - backdrop.Height) / 2f), SKSamplingOptions.Default);
            return;
        }

        var area = SKRect.Create((width - drawnWidth) / 2, (height - drawnHeight) / 2, drawnWidth, drawnHeight);
        canvas.DrawImage(backdrop, area, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
