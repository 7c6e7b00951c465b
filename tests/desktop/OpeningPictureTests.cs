using SkiaSharp;
using TarotVesk.Harness;

namespace TarotVesk.Desktop.Tests;

public sealed class OpeningPictureTests
{
    // What the window shows as it opens is what the first scene then draws first, so that nothing moves when the scene takes
    // over: at the usual size pixel for pixel, and at others, where both scale the same raster, within a fraction of a level.
    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1664, 936, 0.5)]
    [InlineData(1024, 768, 0.5)]
    public void The_window_opens_on_the_picture_that_the_first_scene_draws_first(int width, int height, double mostAverageDrift)
    {
        using TestApp app = new TestWorld().AddMachine();
        app.Viewport = new Viewport(width, height);
        app.RestartBlank().Stage.SpreadsSceneLoads = true;
        app.Code.Start(app.Stage);
        app.Step().RunUntil(() => app.Stage is { NeedsDrawing: true, IsSettingUpScene: false }, withinSeconds: 1);

        using var scene = new SKBitmap(width, height);
        using var window = new Renderer(rastersOffFrame: true);
        using (var canvas = new SKCanvas(scene))
        {
            window.Draw(app.Stage, canvas);
        }

        using var opening = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(opening))
        {
            SKImage? backdrop = PreparedRaster.Of(AssetFolder.BesideProgram, TarotVeskGame.FIRST_BACKDROP);
            Assert.NotNull(backdrop);
            OpeningPicture.Paint(canvas, width, height, Frontend.Theme.FeltEdge, backdrop);
        }

        double drift = scene.Bytes.Zip(opening.Bytes, (a, b) => Math.Abs(a - b)).Average();
        Assert.InRange(drift, 0, mostAverageDrift);
    }
}
