using SkiaSharp;

namespace TarotVesk.Tests;

/// <summary>
/// A window without OpenGL keeps the last picture and draws again only the area where something changed. Whatever changed must
/// lie inside that area: outside it, the picture kept must be the one that a full drawing gives.
/// </summary>
public sealed class PatchedPictureTests : IDisposable
{
    private const int WIDTH = 1280;
    private const int HEIGHT = 720;

    // A full drawing after every frame would make the test slow; the areas drawn since the last one add up.
    private const int FRAMES_BETWEEN_CHECKS = 4;

    private readonly TestApp m_app = TestApp.Launch(seed: 5).CreatePlayer();
    private readonly Renderer m_renderer = new();
    private readonly SKBitmap m_screen = new(WIDTH, HEIGHT);
    private readonly SKBitmap m_whole = new(WIDTH, HEIGHT);
    private readonly List<SKRectI> m_areas = [];
    private SKRectI m_drawnSinceCheck = SKRectI.Empty;

    public void Dispose()
    {
        m_app.Dispose();
        m_renderer.Dispose();
        m_screen.Dispose();
        m_whole.Dispose();
    }

    [Fact]
    public void The_main_menu_and_a_played_round_drawn_in_patches_show_what_a_full_drawing_shows()
    {
        Draw(m_screen, patch: true);
        for (int frame = 0; frame < 4 * 30; frame++)
        {
            m_app.Step();
            Patch();
        }

        // The ticket's countdown changes every second, and the still menu draws nothing else.
        Assert.NotEmpty(m_areas);
        Assert.All(m_areas, area => Assert.True(area.Width * area.Height < WIDTH * HEIGHT / 8, $"The menu drew {area} again."));

        m_areas.Clear();
        new ScriptedPerson(m_app.StartSolo(seats: 4)).PlayUntil(() =>
        {
            Patch();
            return m_app.Shows("ScoreTotalPanel");
        });

        Assert.InRange(m_areas.Count(area => area.Width * area.Height < WIDTH * HEIGHT / 2), 200, int.MaxValue);
    }

    private void Patch()
    {
        if (!m_app.Stage.NeedsDrawing || m_app.Stage.IsSettingUpScene)
        {
            return;
        }

        SKRectI area = Draw(m_screen, patch: true);
        m_areas.Add(area);
        m_drawnSinceCheck = m_drawnSinceCheck.IsEmpty ? area : SKRectI.Union(m_drawnSinceCheck, area);
        if (m_areas.Count % FRAMES_BETWEEN_CHECKS != 0)
        {
            return;
        }

        Draw(m_whole, patch: false);
        Assert.True(
            IsSameOutside(m_drawnSinceCheck),
            $"On {m_app.Stage.SceneName}, {m_areas.Count} frames on, a change outside {m_drawnSinceCheck} was not drawn.");

        // Inside, Skia's edges may differ by a shade from those of a drawing that it does not clip.
        m_whole.CopyTo(m_screen);
        m_drawnSinceCheck = SKRectI.Empty;
    }

    private bool IsSameOutside(SKRectI area)
    {
        ReadOnlySpan<byte> patched = m_screen.GetPixelSpan();
        ReadOnlySpan<byte> whole = m_whole.GetPixelSpan();
        int row = WIDTH * 4;
        for (int y = 0; y < HEIGHT; y++)
        {
            ReadOnlySpan<byte> one = patched.Slice(y * row, row);
            ReadOnlySpan<byte> other = whole.Slice(y * row, row);
            bool isSame = y < area.Top || y >= area.Bottom
                ? one.SequenceEqual(other)
                : one[..(area.Left * 4)].SequenceEqual(other[..(area.Left * 4)])
                    && one[(area.Right * 4)..].SequenceEqual(other[(area.Right * 4)..]);
            if (!isSame)
            {
                return false;
            }
        }

        return true;
    }

    private SKRectI Draw(SKBitmap screen, bool patch)
    {
        using var canvas = new SKCanvas(screen);
        if (patch)
        {
            return m_renderer.DrawChanges(m_app.Stage, canvas);
        }

        m_renderer.Draw(m_app.Stage, canvas);
        return new SKRectI(0, 0, WIDTH, HEIGHT);
    }
}
