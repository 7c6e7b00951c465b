/*
 * Checks sizes and positions that containers give their children, in units measured from the
 * centre of the stage with y upwards. Tests read them right after a change, without stepping the
 * app. Expected numbers follow from the sizes set.
 */
namespace TarotVesk.Platform.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Blank();

    public void Dispose() => m_app.Dispose();

    [Theory]
    [InlineData(1280, 720, 1920)]
    [InlineData(1024, 768, 1440)]
    [InlineData(600, 900, 1440)]
    [InlineData(3840, 1080, 2560)]
    public void The_safe_area_is_1080_high_and_follows_the_window_from_4_3_to_21_9(int pixelWidth, int pixelHeight, float width)
    {
        m_app.Stage.Viewport = new Viewport(pixelWidth, pixelHeight);
        Widget corner = Square(100).At(Anchor.TopRight);
        m_app.Show(new SafeArea { corner });
        // The height is 1080, so the square's centre lies at 540 - 50 = 490. The width stays
        // between 1440 and 2560, even for a window of 600 by 900.
        Assert.Equal(0, Vector2.Distance(new Vector2((width / 2) - 50, 490), corner.ScreenPosition), tolerance: 0.01f);
    }

    [Fact]
    public void A_row_gives_its_spare_room_to_the_children_that_fill_and_closes_up_over_hidden_ones()
    {
        Widget first = Square(100), stretching = new Widget().Filling(), last = Square(50).Zoomed(2);
        m_app.Show(new Row(gap: 10) { first, stretching, last }.Sized(width: 640).Padded(20));
        // Of 640, padding takes 40, gaps 20, the first child 100 and the zoomed last one 100,
        // which leaves 380. Hiding the first also frees its gap: 490.
        Assert.Equal((380, 250), (stretching.Size.X, last.ScreenPosition.X));

        first.Active = false;
        Assert.Equal(490, stretching.Size.X);
    }

    [Fact]
    public void A_grid_with_narrow_cells_overlaps_its_children_and_can_centre_its_last_row()
    {
        Widget[] cards = [.. Enumerable.Range(0, 5).Select(_ => Square(100))];
        m_app.Show(new Grid(columns: 3) { CellWidth = 40, CentersLastRow = true, Children = cards });
        // Columns are 40 apart although cards are 100 wide, and the last two centre on -20 and 20.
        Assert.Equal([new(-40, 50), new(0, 50), new(40, 50), new(-20, -50), new Vector2(20, -50)], cards.Select(card => card.ScreenPosition));
    }

    [Fact]
    public void A_label_wraps_or_shrinks_to_its_room_and_is_only_cut_as_a_last_resort()
    {
        Label label = new("Garde contre le chien", Theme.Body);
        Widget frame = m_app.Show(new Widget { label });
        Vector2 natural = label.Size;

        frame.Width = natural.X * 0.8f;
        Assert.True(label.Size.X <= frame.Width + 1 && label.Size.Y < natural.Y && !label.IsTruncated);
        label.Wraps = true;
        Assert.Equal(2 * natural.Y, label.Size.Y);
        (label.Wraps, frame.Width) = (false, natural.X / 3);
        Assert.True(label.Size.X <= frame.Width + 1 && label.IsTruncated);
    }

    private static Widget Square(float side) => new Widget().Sized(side, side);
}
