/*
 * Draws stages of a blank test app into one shared bitmap and checks the pixels, the area drawn
 * again, where rasters get made and what is let go afterwards. A test shows widgets, changes them,
 * steps the app where layout or animation has to follow, then calls DrawChanges to patch the
 * bitmap or DrawWhole to paint it all. The plain renderer gives the exact picture, against which a
 * renderer that makes its rasters beside the frame is compared. Both paint over the same bitmap,
 * so its bytes must be saved before the next drawing.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace TarotVesk.Platform.Tests;

public sealed class DrawingTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Blank();
    private readonly Renderer m_renderer = new();
    /// <summary>
    /// The stage is 1080 units high on these 720 pixels, so one pixel is 1.5 units and the centre
    /// lies at (640, 360). The sampled coordinates below follow from that.
    /// </summary>
    private readonly SKBitmap m_screen = new(1280, 720);

    public void Dispose()
    {
        m_app.Dispose();
        m_renderer.Dispose();
        m_screen.Dispose();
    }

    [Fact]
    public void Sprites_are_tinted_flipped_sliced_and_drawn_by_depth()
    {
        m_app.Show(new Sprite("icons/Play") { Width = 600, Tint = Color.Hex(0xFF0000), Flip = Axes.X, Depth = 1 });
        // The card is shown second but lies at the lower depth, so the triangle must still be
        // painted over it. Its 1500 units are 1000 pixels, from 140 to 1140 across: the sample at
        // x = 144 is just inside its edge, the one at 130 just outside.
        m_app.Show(new Sprite("cards/CardBack") { NineSlice = 20, Width = 1500, Height = 900, Tint = Color.Hex(0x0000FF) });
        DrawChanges();

        // The triangle now points left, so its broad side is on the right.
        Assert.Equal(SKColors.Red, m_screen.GetPixel(700, 280));
        // The narrow tip of the flipped triangle does not reach this point, so the card shows
        // here, and its blue tint leaves no red.
        Assert.Equal(0, m_screen.GetPixel(540, 280).Red);
        Assert.NotEqual(0, m_screen.GetPixel(144, 360).Blue);
        Assert.Equal(SKColors.Black, m_screen.GetPixel(130, 360));
    }

    [Fact]
    public void A_picture_takes_each_new_tint_it_is_given()
    {
        Sprite play = m_app.Show(new Sprite("icons/Play") { Width = 600 });
        (int Tint, SKColor Shown)[] turns =
            [(0xFF0000, SKColors.Red), (0x00FF00, SKColors.Lime), (0xFFFFFF, SKColors.White), (0xFF0000, SKColors.Red)];
        // Red comes back at the end, so a tint must also be right when it was used before and
        // others came between. White leaves the picture in its own colour.
        foreach ((int tint, SKColor shown) in turns)
        {
            play.Tint = Color.Hex(tint);
            DrawChanges();
            Assert.Equal(shown, m_screen.GetPixel(580, 280));
        }
    }

    [Fact]
    public void A_texture_shows_its_changed_pixels_once_uploaded()
    {
        var texture = new Texture(2, 2);
        m_app.Show(new TextureView { Texture = texture, Width = 400, Height = 400 });
        DrawChanges();
        // Pixel 0 is the top left quarter of the view. 400 units are about 267 pixels, so the view
        // runs from about 507 to 773 across and 227 to 493 down, which puts (540, 260) in that
        // quarter and (740, 460) in the opposite, still empty one.
        texture.Pixels[0] = new Pixel(0, 255, 0, 255);
        texture.Upload();
        DrawChanges();
        Assert.Equal((SKColors.Lime, SKColors.Black), (m_screen.GetPixel(540, 260), m_screen.GetPixel(740, 460)));
    }

    [Fact]
    public void Only_what_changed_is_drawn_again_and_the_picture_is_that_of_a_full_drawing()
    {
        m_app.Show(new Backdrop("ui/MenuBackground"));
        Panel panel = m_app.Show(new Panel { new Sprite("ui/Coin").FloatingAt(Anchor.TopRight, 150, 150) }.Sized(200, 100));
        DrawChanges();
        Assert.False(m_app.Run(1).Stage.NeedsDrawing);

        panel.MoveTo(new Vector2(-500, -200), 0.3f);
        panel.ScaleTo(0.5f, 0.3f);
        // Each step moves the animation on, and the loop ends once the stage has nothing more to
        // draw. Every patch has to wipe the panel and its coin where they were and paint them
        // where they are, yet stay narrower than the 1280 pixels of a full drawing.
        while (m_app.Step().Stage.NeedsDrawing)
        {
            Assert.InRange(DrawChanges().Width, 1, 800);
        }

        byte[] patched = m_screen.Bytes;
        // Marks the whole stage for drawing, so the next call paints all 1280 pixels of width and
        // gives the reference for the patched bytes saved above.
        m_app.Stage.InvalidatePicture();
        Assert.Equal(1280, DrawChanges().Width);
        // Compares byte by byte, that is by colour channel, and allows a difference of 2 out of
        // 255.
        Assert.True(patched.Zip(m_screen.Bytes, (one, other) => Math.Abs(one - other)).Max() <= 2);
    }

    [Fact]
    public void A_change_of_layout_draws_again_only_what_it_moves_and_the_picture_is_that_of_a_full_drawing()
    {
        var white = new TextStyle(40, FontWeight.Bold, Color.Hex(0xFFFFFF));
        var countdown = new Label("9:59", white);
        Box hidden = new Box(Color.Hex(0x00FF00)).Sized(80, 80);
        Box doomed = new Box(Color.Hex(0xFFFF00)).Sized(80, 80);
        Row row = m_app.Show(new Row(20) { new Box(Color.Hex(0xFF0000)).Sized(80, 80), countdown, hidden, doomed }.At(Anchor.Bottom));
        Row corner = m_app.Show(new Row().At(Anchor.BottomLeft));
        m_app.Show(new Label("Tarot", white).At(Anchor.Top));
        // The holder fills the screen but paints nothing itself, so fading or hiding it should
        // cost only the area of its blue box.
        Widget holder = m_app.Show(new Widget { Fill = Axes.Both });
        holder.Add(new Box(Color.Hex(0x0000FF)).Sized(80, 80).At(Anchor.TopLeft));
        DrawChanges();

        (string Change, Action Make)[] changes =
        [
            ("the text grows and moves its neighbours", () => countdown.Text = "10:00"),
            ("the text changes within its size", () => countdown.Text = "10:01"),
            ("a widget is hidden", () => hidden.Active = false),
            ("it is shown again", () => hidden.Active = true),
            ("a widget is destroyed", doomed.Destroy),
            ("a widget is added", () => row.Add(new Box(Color.Hex(0x00FFFF)).Sized(60, 60))),
            ("a widget moves to another parent", () => corner.Add(hidden)),
            ("a holder over the whole screen that paints nothing fades what it holds", () => holder.Alpha = 0.5f),
            ("it is hidden", () => holder.Active = false),
        ];
        // The changes build on one another: the hidden box must be shown again before it moves to
        // the corner, and the holder fades before it is hidden.
        foreach ((string change, Action make) in changes)
        {
            make();
            // Lets the layout settle after the change, so that the neighbours it moves are part of
            // the patch.
            m_app.Step();
            SKRectI area = DrawChanges();
            byte[] patched = m_screen.Bytes;
            // Paints over the patched bitmap, whose bytes are already saved. This gives the
            // reference and also leaves a complete picture for the next change to patch.
            DrawWhole(m_renderer);
            // There are widgets at the top and at the bottom, so an area that joined both would be
            // higher than half the screen, 360 pixels.
            Assert.True(area.Height < 360, $"{change}: {area} drawn again");
            Assert.True(patched.SequenceEqual(m_screen.Bytes), $"{change}: the patched picture differs");
        }
    }

    [Fact]
    public void A_window_draws_a_picture_at_a_new_size_from_its_old_one_until_the_new_one_is_rasterised_beside_the_frame()
    {
        using var window = new Renderer(rastersOffFrame: true);
        Sprite coin = m_app.Show(new Sprite("ui/Coin") { Width = 300, Height = 300 });
        DrawWhole(window);
        coin.Width = coin.Height = 420;
        DrawChanges(window);
        using var whole = new SKBitmap(m_screen.Info);
        // The exact picture goes to a bitmap of its own, because the window's next patch needs its
        // own last picture still in m_screen.
        using (var canvas = new SKCanvas(whole))
        {
            m_renderer.Draw(m_app.Stage, canvas);
        }

        byte[] exact = whole.Bytes;
        Assert.NotEqual(exact, m_screen.Bytes);

        // Once rasterised, the new size is drawn where the old one stood in, and nowhere else.
        Assert.True(SpinWait.SpinUntil(() => m_app.Step().Stage.NeedsDrawing, TimeSpan.FromSeconds(30)));
        SKRectI area = DrawChanges(window);
        // The coin's 420 units are 280 pixels, the least that must be drawn again. The upper
        // bound, half the screen, rules out a full drawing.
        Assert.InRange(area.Width, 280, 640);
        Assert.Equal(exact, m_screen.Bytes);
    }

    [Fact]
    public void A_window_draws_a_picture_first_from_the_raster_shipped_for_it_and_then_exactly_once_its_own_is_made()
    {
        // Shown off the shipped raster's size, so that it shows when the stand-in is drawn.
        using var window = new Renderer(rastersOffFrame: true);
        m_app.Show(new Sprite("ui/Logo") { Width = 900, Height = 375 });
        DrawWhole(m_renderer);
        byte[] exact = m_screen.Bytes;

        DrawWhole(window);
        Assert.NotEqual(exact, m_screen.Bytes);
        Assert.InRange(exact.Zip(m_screen.Bytes, (a, b) => Math.Abs(a - b)).Average(), 0, 2);

        // The condition steps the app at each try, until the finished raster makes the stage ask
        // for a drawing. Should that not happen within 30 seconds, the assertion fails instead of
        // the test hanging.
        Assert.True(SpinWait.SpinUntil(() => m_app.Step().Stage.NeedsDrawing, TimeSpan.FromSeconds(30)));
        DrawChanges(window);
        Assert.Equal(exact, m_screen.Bytes);
    }

    // Prepared at one size and first drawn at another while that one was still being made, a picture was rasterised once more
    // in the frame: a computer's poignée, whose trumps were prepared as the panel opened, on a busy machine.
    [Fact]
    public void A_picture_drawn_at_another_size_than_the_one_being_made_waits_for_it_to_stand_in()
    {
        using var window = new Renderer(rastersOffFrame: true);
        Sprite felt = m_app.Show(new Sprite("table/ClassicBackground") { Width = 1280, Height = 720, Active = false });
        felt.PrepareDrawing();
        // The sprite is still hidden, so this paints nothing of it, but it takes up the
        // preparation and has the raster started at the first size.
        DrawChanges(window);

        (felt.Width, felt.Active) = (1200, true);
        DrawChanges(window);
        Assert.Equal(0, window.RastersMadeInFrame);

        // Once the size asked for is there, it is drawn exactly.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                m_app.Step();
                DrawWhole(window);
                byte[] shown = m_screen.Bytes;
                DrawWhole(m_renderer);
                return shown.AsSpan().SequenceEqual(m_screen.Bytes);
            },
            TimeSpan.FromSeconds(30)));
        Assert.Equal(0, window.RastersMadeInFrame);
    }

    // A raster still waiting for a thread may wait behind a whole burst of others, far longer than the frame takes to make the
    // picture itself: a frame waits only for one that a thread is making, and briefly. A held raster here passes so many
    // milliseconds of the world's clock while it runs, unless let go. One that is made in the frame while it still waits is
    // called off, as it would only be thrown away once done.
    [Theory]
    [InlineData("ui/Coin", false, 0, 1, true)]
    [InlineData("ui/Coin", true, 10_000, 1, false)]
    [InlineData("ui/Coin", true, 1, 0, false)]
    [InlineData("ui/Logo", false, 0, 0, false)]
    public void A_window_waits_for_a_raster_beside_the_frames_only_once_it_runs_and_only_briefly(
        string name, bool isRunning, int heldMs, int madeInFrame, bool isCalledOff)
    {
        // The four cases: a raster still waiting is made in the frame and called off; one that
        // runs for 10,000 ms is given up on and made in the frame, but not called off; one that
        // needs 1 ms is waited for; and the logo, which has a shipped raster to stand in, is
        // neither waited for nor made in the frame.
        using var letGo = new ManualResetEventSlim();
        var longest = TimeSpan.FromSeconds(10);
        OffFrameRaster? held = null;
        OffFrameRaster Held(Func<SKImage> rasterise)
        {
            held = new OffFrameRaster(() =>
            {
                // Wait(1) returns false after a millisecond, and the world's clock then moves on
                // by as much. Once letGo is set it returns true and ends the loop, however much of
                // heldMs is left.
                for (int ms = 0; ms < heldMs && !letGo.Wait(1); ms++)
                {
                    m_app.World.Clock.Advance(TimeSpan.FromMilliseconds(1));
                }

                return rasterise();
            });
            // TryBegin is called before Held returns, so the raster already counts as running when
            // the frame meets it, whenever the pool gets round to Run.
            if (isRunning && held.TryBegin())
            {
                _ = Task.Run(held.Run);
            }
            else
            {
                // It waits its turn until the frame is over, and much longer for a frame that waits for it.
                _ = Task.Run(() =>
                {
                    // If let go in time, Wait returns true and the raster is not begun here. Only
                    // after ten seconds without that does it try to start.
                    if (!letGo.Wait(longest) && held.TryBegin())
                    {
                        held.Run();
                    }
                });
            }

            return held;
        }

        using var window = new Renderer(rastersOffFrame: true) { RunsRastersOffFrame = Held };
        Sprite sprite = m_app.Show(new Sprite(name) { Width = 500, Height = 500, Active = false });
        sprite.PrepareDrawing();
        DrawChanges(window);

        // The first drawing only handed the raster to Held. Now that the sprite is visible, this
        // second one has to decide between waiting, standing in and making the picture itself.
        sprite.Active = true;
        DrawChanges(window);
        letGo.Set();
        Assert.Equal((madeInFrame, isCalledOff), (window.RastersMadeInFrame, held!.Done.IsCanceled));
    }

    // A frame waited its few milliseconds for each picture whose raster was under way, and then made them all itself: one that
    // met many such pictures, a panel's as it opened, waited as many times as long. Here the held rasters end only once let go,
    // and the world's clock follows the real one while the frame draws.
    [Fact]
    public void A_frame_that_meets_many_rasters_under_way_waits_about_as_long_as_for_one_and_then_makes_the_pictures_itself()
    {
        using var letGo = new ManualResetEventSlim();
        OffFrameRaster Held(Func<SKImage> rasterise)
        {
            var held = new OffFrameRaster(() =>
            {
                letGo.Wait(TimeSpan.FromSeconds(30));
                return rasterise();
            });
            _ = held.TryBegin();
            // Each raster gets its own thread, so all ten are under way at once and none waits for
            // a free pool thread.
            new Thread(held.Run) { IsBackground = true }.Start();
            return held;
        }

        using var window = new Renderer(rastersOffFrame: true) { RunsRastersOffFrame = Held };
        Sprite[] atouts = [.. Enumerable.Range(1, 10).Select(number =>
            m_app.Show(new Sprite($"cards/Atout{number:00}") { Width = 200, Height = 340, Active = false }))];
        Array.ForEach(atouts, atout => atout.PrepareDrawing());
        DrawChanges(window);

        Array.ForEach(atouts, atout => atout.Active = true);
        // The world's clock is a manual one, so without this no time would pass for a frame that
        // measures its wait by it.
        using (new ClockFollowingTime(m_app.World.Clock))
        {
            DrawChanges(window);
        }

        letGo.Set();
        // The total for the whole frame is checked: ten separate waits of a few milliseconds would
        // go past 8. As none of the rasters ends in that time, the frame makes all ten pictures.
        Assert.InRange(window.WaitedForRasters.TotalMilliseconds, 1, 8);
        Assert.Equal(atouts.Length, window.RastersMadeInFrame);
    }

    // With no window to draw it, as in a test or a soak, a widget prepared and then destroyed was held for the rest of the game,
    // and with it the screen or the table that it belonged to.
    [Fact]
    public void A_widget_prepared_for_a_drawing_that_never_came_is_let_go_once_destroyed()
    {
        // The widget is created in a method of its own, so that no local variable here keeps it
        // alive through the collection.
        WeakReference<Widget> prepared = PrepareAndDestroy();
        m_app.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // A second collection frees what only became unreachable once the finalizers had run.
        GC.Collect();
        Assert.False(prepared.TryGetTarget(out _));
    }

    [Fact]
    public void A_window_that_prepared_a_new_screen_while_it_was_set_up_draws_it_exactly_at_once()
    {
        using var window = new Renderer(rastersOffFrame: true);
        m_app.Show(new Sprite("ui/Coin") { Width = 300, Height = 300, Tint = Color.Hex(0xFFFF00) });
        m_app.Show(new Sprite("cards/CardBack") { NineSlice = 20, Width = 600, Height = 200 }.At(Anchor.Bottom));
        m_app.Show(new Label("Tarot", new TextStyle(40, FontWeight.Bold, Color.Hex(0xFFFFFF))).At(Anchor.Top));
        window.Prepare(m_app.Stage);
        // Preparing twice must do no harm, and as it does not count as drawing, the stage must
        // still ask for its first frame.
        window.Prepare(m_app.Stage);
        Assert.True(m_app.Stage.NeedsDrawing);

        DrawWhole(window);
        byte[] prepared = m_screen.Bytes;
        DrawWhole(m_renderer);
        Assert.Equal(m_screen.Bytes, prepared);

        // A widget prepared while hidden stays out of the picture until it is shown, and is then drawn exactly.
        Sprite card = m_app.Show(new Sprite("cards/CardStock") { Width = 200, Height = 340, Active = false, IsFloating = true });
        card.PrepareDrawing();
        // The hidden state comes first, to show that a prepared raster does not leak into the
        // picture, then the visible one, which must be exact from its first frame.
        foreach (bool isShown in new[] { false, true })
        {
            card.Active = isShown;
            DrawWhole(window);
            prepared = m_screen.Bytes;
            DrawWhole(m_renderer);
            Assert.Equal(m_screen.Bytes, prepared);
        }
    }

    [Fact]
    public void A_widget_that_keeps_its_picture_is_drawn_as_its_widgets_would_be_and_shows_every_change_under_it()
    {
        // MakeCard appends to these lists at each call, so index 0 belongs to the card that keeps
        // its picture and index 1 to the plain one.
        var (pips, corners, glows) = (new List<Sprite>(), new List<Widget>(), new List<Sprite>());
        Widget MakeCard(bool keeps)
        {
            Widget face = new Widget { KeepsPicture = keeps }.Sized(300, 450);
            face.Add(new Box(Color.Hex(0xF4EEDC), 24) { Fill = Axes.Both, IsFloating = true });
            pips.Add(face.Add(new Sprite("icons/Play") { Width = 120, Tint = Color.Hex(0xC0392B) }));
            corners.Add(face.Add(new Widget { new Sprite("ui/Coin") { Width = 60 } }.At(Anchor.TopLeft, 20, 20)));
            glows.Add(face.Add(new Sprite("ui/Coin") { Width = 200, Active = false }));
            return face;
        }

        Widget card = m_app.Show(MakeCard(keeps: true));
        Widget plain = m_app.Show(MakeCard(keeps: false));
        // The fractions put both cards between whole pixels, where a kept picture could differ
        // from widgets drawn directly.
        plain.Position = card.Position = new Vector2(0.3f, -0.4f);
        card.Active = false;
        DrawWhole(m_renderer);
        byte[] asWidgets = m_screen.Bytes;
        (card.Active, plain.Active) = (true, false);
        DrawWhole(m_renderer);
        // Four bytes make a pixel. One counts as far off when the differences of its channels add
        // up to more than 24, and at most 1843 of the 921,600 pixels may be.
        int far = asWidgets.Chunk(4).Zip(m_screen.Bytes.Chunk(4), (one, other) => one.Zip(other, (a, b) => Math.Abs(a - b)).Sum() > 24).Count(isFar => isFar);
        Assert.InRange(far, 0, 1280 * 720 / 500);

        (string Change, Action Make)[] changes =
        [
            ("a picture under it takes a tint", () => pips[0].Tint = Color.Hex(0x2E86C1)),
            ("one under it is shown", () => glows[0].Active = true),
            ("one deeper under it moves", () => corners[0].Children.OfType<Widget>().First().Position = new Vector2(30, -20)),
            ("one under it changes size", () => pips[0].Width = 160),
            ("it moves and fades, which keeps its picture", () => (card.Position, card.Alpha) = (new Vector2(40, 30), 0.7f)),
            ("it is hidden", () => card.Active = false),
            ("while it is hidden, one under it is hidden", () => glows[0].Active = false),
            ("it is shown again", () => card.Active = true),
            ("it is hidden again", () => card.Active = false),
            ("while it is hidden, a picture under it changes", () => pips[0].SpriteName = "ui/Coin"),
            ("it is shown once more", () => card.Active = true),
            ("one is added under it", () => card.Add(new Box(Color.Hex(0x145A32)).Sized(100, 100))),
            ("one under it is destroyed", () => corners[0].Destroy()),
            ("it scales", () => card.Scale = 0.8f),
        ];
        foreach ((string change, Action make) in changes)
        {
            make();
            m_app.Step();
            DrawChanges();
            byte[] drawn = m_screen.Bytes;
            // A new renderer holds no kept picture, so it has to draw the card from its present
            // widgets. A stale picture in m_renderer would show up as a difference.
            using var fresh = new Renderer();
            DrawWhole(fresh);
            Assert.True(drawn.SequenceEqual(m_screen.Bytes), $"{change}: the picture is not that of a new drawing");
        }
    }

    [Fact]
    public void A_kept_picture_is_let_go_with_its_widget_once_that_is_destroyed()
    {
        WeakReference gone = ShowKeptAndDestroy();
        m_app.Step();
        // The widget was drawn before it was destroyed, so the renderer had a picture of it. This
        // drawing after the step is its occasion to drop it before the collection.
        DrawChanges();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.IsAlive, "the painter still holds the destroyed widget and its picture");
    }

    /// <summary>
    /// Kept out of line, so that the reference to the widget ends with this call and cannot outlive
    /// it in the caller's frame.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference ShowKeptAndDestroy()
    {
        Widget face = m_app.Show(new Widget { KeepsPicture = true, Children = [new Sprite("ui/Coin") { Width = 200 }] }.Sized(300, 450));
        DrawChanges();
        face.Destroy();
        return new WeakReference(face);
    }

    [Fact]
    public void Every_widget_that_paints_says_so_so_that_its_change_is_drawn_again()
    {
        // Both members are non-public, so reflection needs these flags. They are looked up on
        // Widget once, and their names then serve for each subclass.
        MethodInfo draw = typeof(Widget).GetMethod("Draw", BindingFlags.Instance | BindingFlags.NonPublic)!;
        PropertyInfo drawsItself = typeof(Widget).GetProperty("DrawsItself", BindingFlags.Instance | BindingFlags.NonPublic)!;
        foreach (Type type in typeof(Widget).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Widget))))
        {
            // The lookup finds the most derived version, so a declaring type other than Widget
            // means that the class or one of its bases overrides it. Both members must be
            // overridden or neither.
            bool paints = type.GetMethod(draw.Name, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Widget);
            bool says = type.GetProperty(drawsItself.Name, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Widget);
            Assert.True(paints == says, $"{type.Name} paints: {paints}, says so: {says}");
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<Widget> PrepareAndDestroy()
    {
        Sprite card = m_app.Show(new Sprite("cards/CardStock") { Width = 200, Height = 340, Active = false });
        card.PrepareDrawing();
        card.Destroy();
        return new WeakReference<Widget>(card);
    }

    private void DrawWhole(Renderer renderer)
    {
        using var canvas = new SKCanvas(m_screen);
        renderer.Draw(m_app.Stage, canvas);
    }

    /// <summary>
    /// Patches what the bitmap already holds, so it relies on the earlier drawings being there, and
    /// returns the area painted again. Without an argument it uses the plain renderer.
    /// </summary>
    private SKRectI DrawChanges(Renderer? renderer = null)
    {
        using var canvas = new SKCanvas(m_screen);
        return (renderer ?? m_renderer).DrawChanges(m_app.Stage, canvas);
    }

    /// <summary>Moves the world's clock on by a millisecond every millisecond or so, from another thread, until disposed.</summary>
    private sealed class ClockFollowingTime : IDisposable
    {
        private readonly CancellationTokenSource m_stop = new();
        private readonly Thread m_ticker;

        public ClockFollowingTime(ManualClock clock)
        {
            m_ticker = new Thread(() =>
            {
                while (!m_stop.IsCancellationRequested)
                {
                    Thread.Sleep(1);
                    clock.Advance(TimeSpan.FromMilliseconds(1));
                }
            });
            m_ticker.Start();
        }

        public void Dispose()
        {
            m_stop.Cancel();
            // Waits for the thread to end, so the clock no longer moves once this returns and the
            // token source is not disposed under the loop.
            m_ticker.Join();
            m_stop.Dispose();
        }
    }
}
