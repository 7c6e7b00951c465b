/*
 * Pins down when the stage creates, updates, draws and ends scene objects. Scripts write their
 * hooks into m_story, which tests also use for delayed calls, tweens and routines, so that one
 * list shows the order of everything. Load puts a scene on the stage and steps one frame, since a
 * load waits for the frame's end; Run and Step then move time on. A test that does not care about
 * the hooks gives its script a list of its own.
 */
namespace TarotVesk.Platform.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Blank();
    private readonly List<string> m_story = [];

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void A_scene_runs_every_creation_hook_before_any_first_frame_hook_and_a_late_object_is_created_at_once()
    {
        Script late = new("late", m_story) { Active = false };
        Load(new Script("a", m_story) { new Script("b", m_story), late });
        Assert.Equal(["a created", "b created", "a first", "b first"], m_story);

        late.Active = true;
        // No frame has run since the line above, so the hook ran inside the setter.
        Assert.Equal("late created", m_story[^1]);
        late.Active = false;
        late.Active = true;
        m_app.Run(1);
        // Switching off and on again creates nothing twice, and the first-frame hook waits for a
        // frame.
        Assert.Equal(["late created", "late first"], m_story[4..]);
    }

    [Fact]
    public void Deactivating_stops_updates_and_routines_but_not_delayed_calls()
    {
        Script script = m_app.Show(new Script("s", []));
        script.After(0.5f, () => m_story.Add("called"));
        // Runs the routine up to its first wait at once, before the script is switched off.
        script.StartRoutine(Routine());
        script.Active = false;
        int updates = script.Updates;

        m_app.Run(1);
        Assert.Equal(updates, script.Updates);
        script.Active = true;
        m_app.Run(1);
        // The call came on time at 0.5 seconds although its owner was inactive. The routine was
        // ended rather than paused: a whole second after reactivation it has still not gone on.
        Assert.Equal(["routine began", "called"], m_story);
    }

    [Fact]
    public void A_scene_load_waits_for_the_frames_end_and_ends_all_that_the_scene_had_under_way()
    {
        Script old = new("old", m_story), survivor = m_app.Stage.KeepAcrossScenes(new Script("survivor", []));
        Load(old);
        old.After(0.5f, () => m_story.Add("called"));
        old.Animate(0, 1, 0.5f, _ => { }).Then(() => m_story.Add("tweened"));
        old.StartRoutine(Routine());
        Action<string> reply = old.OnGameThread<string>(m_story.Add);
        // Drops the hooks of the old scene and "routine began", which were written before the load
        // was asked for.
        m_story.Clear();

        m_app.Stage.RegisterScene("Next", () => new Script("new", m_story));
        m_app.Stage.LoadScene("Next");
        Assert.NotNull(old.IfAlive());
        m_app.Step();
        // The old script is gone by now, so the reply it was waiting for must be dropped instead
        // of reaching m_story.
        reply("replied");
        // Long enough for the call, the tween and the routine, all due at 0.5 seconds, to show up
        // had they survived.
        m_app.Run(2);

        Assert.Equal(["old destroyed", "new created", "new first"], m_story);
        Assert.Null(old.IfAlive());
        Assert.True(survivor.IsActiveInScene);
    }

    [Fact]
    public void A_window_builds_a_new_scene_sets_it_up_and_draws_it_in_three_frames()
    {
        m_app.Stage.SpreadsSceneLoads = true;
        // Load's own step is the first of the three frames, which only creates; the next runs the
        // first-frame hooks, and the third leaves the scene ready to draw.
        Load(new Script("a", m_story));
        Assert.Equal(["a created"], m_story);
        Assert.True(m_app.Stage.IsSettingUpScene);

        m_app.Step();
        Assert.Equal(["a created", "a first"], m_story);
        Assert.True(m_app.Stage.IsSettingUpScene);

        m_app.Step();
        Assert.False(m_app.Stage.IsSettingUpScene);
        Assert.True(m_app.Stage.NeedsDrawing);
    }

    [Fact]
    public void Delayed_calls_run_in_order_of_time_can_be_cancelled_by_method_and_wait_while_time_stands_still()
    {
        SceneObject owner = m_app.Show(new SceneObject());
        // Asked for in the wrong order and only 0.01 seconds apart, so that the order has to come
        // from the due times even if both fall due in one frame.
        owner.After(0.12f, () => m_story.Add("second"));
        owner.After(0.11f, () => m_story.Add("first"));
        owner.After(0.1f, Cancelled);
        // Delegates made from the same method and target are equal, which lets the call be found
        // again; a second lambda with the same body would not match.
        owner.Cancel(Cancelled);

        Time.Scale = 0;
        m_app.Run(1);
        Assert.Empty(m_story);
        Time.Scale = 1;
        m_app.Run(0.2f);
        Assert.Equal(["first", "second"], m_story);

        void Cancelled() => m_story.Add("cancelled");
    }

    [Fact]
    public void A_fault_in_one_callback_is_logged_and_the_frame_goes_on_but_fails_a_test()
    {
        SceneObject owner = m_app.Show(new SceneObject());
        owner.After(0, () => throw new FormatException());
        owner.After(0, () => m_story.Add("went on"));

        // Step throws the fault only after the frame's other callbacks have run, as "went on"
        // shows.
        Assert.Throws<FormatException>(m_app.Step);
        Assert.Equal(["went on"], m_story);
    }

    [Fact]
    public void A_tween_takes_over_from_the_one_that_moves_the_same_value_once_its_delay_is_over()
    {
        Widget widget = m_app.Show(new Widget());
        widget.MoveXTo(100, 1).Then(() => m_story.Add("replaced"));
        widget.FadeTo(0.5f, 1).Then(() => m_story.Add("faded"));
        widget.MoveXTo(-50, 1).Delayed(0.5f).Then(() => m_story.Add("moved"));

        m_app.Run(0.4f);
        Assert.InRange(widget.X, 1, 99);
        m_app.Run(2);
        // The first move is replaced at 0.5 seconds and never reaches its Then. The fade changes
        // another value, so it ends undisturbed at 1 second, before the second move ends at 1.5.
        Assert.Equal((-50, 0.5f), (widget.X, widget.Alpha));
        Assert.Equal(["faded", "moved"], m_story);
    }

    private void Load(SceneObject scene)
    {
        m_app.Stage.RegisterScene("Test", () => scene);
        m_app.Stage.LoadScene("Test");
        m_app.Step();
    }

    /// <summary>
    /// Both tests that start this stop its owner within the half second, so "routine went on" must
    /// not appear.
    /// </summary>
    private IEnumerable<Wait> Routine()
    {
        m_story.Add("routine began");
        yield return Wait.Seconds(0.5f);
        m_story.Add("routine went on");
    }

    [Fact]
    public void A_stage_is_still_only_once_nothing_is_under_way_and_tells_when_its_next_call_falls_due()
    {
        using var renderer = new Renderer();
        using var screen = new SkiaSharp.SKBitmap(1280, 720);
        Stage stage = m_app.Stage;
        int wakes = 0;
        stage.WorkPosted = () => wakes++;
        Box box = m_app.Show(new Box(Color.Hex(0xFFFFFF)).Sized(100, 100));
        Script script = m_app.Show(new Script("s", []));

        // Draws first, so that a picture not yet drawn is not what keeps the stage from being
        // still.
        bool IsStillAfterDrawing()
        {
            using var canvas = new SkiaSharp.SKCanvas(screen);
            renderer.Draw(stage, canvas);
            return stage.IsStill;
        }

        // The starting point has to be still, or the checks below would prove nothing about the
        // changes.
        Assert.True(IsStillAfterDrawing());
        (string Change, Action Make, float Seconds)[] changes =
        [
            ("a tween", () => box.MoveTo(new Vector2(300, 0), 0.5f), 0.5f),
            ("a tween that waits before it begins", () => script.Animate(0, 1, 0.2f, _ => { }).Delayed(0.3f), 0.5f),
            ("work posted", () => stage.Post(() => box.Alpha = 0.5f), 0),
            ("a scene to load", () => stage.LoadScene("Still"), 0),
        ];
        stage.RegisterScene("Still", () => new Script("still", []));
        foreach ((string change, Action make, float seconds) in changes)
        {
            make();
            Assert.False(stage.IsStill, change);
            // Looks once halfway and once 0.2 seconds after the end. For the delayed tween,
            // halfway is 0.25 seconds, still within its delay of 0.3, so waiting to begin counts
            // as being under way.
            m_app.Run(seconds / 2);
            Assert.False(IsStillAfterDrawing(), $"{change}: is under way, and yet the stage is still.");
            m_app.Run((seconds / 2) + 0.2f);
            Assert.True(IsStillAfterDrawing(), $"{change}: nothing is under way once it is over.");
        }

        // Only the posted work calls WorkPosted; the tweens and the scene load do not.
        Assert.Equal(1, wakes);
        Assert.Null(stage.SecondsToNextCall);
        stage.Scene!.After(2, () => { });
        m_app.Step();
        // A delayed call leaves the stage still. SecondsToNextCall is what tells of it, here 2
        // seconds less the one frame that has run.
        Assert.True(IsStillAfterDrawing());
        Assert.InRange(stage.SecondsToNextCall!.Value, 1.9, 2);
    }

    private sealed class Script(string name, List<string> story) : SceneObject
    {
        public int Updates { get; private set; }

        protected override void OnCreate() => story.Add($"{name} created");

        protected override void OnFirstFrame() => story.Add($"{name} first");

        /// <summary>
        /// Counted instead of written down, as a line for each frame would swamp the story.
        /// </summary>
        protected override void OnUpdate() => Updates++;

        protected override void OnDestroy() => story.Add($"{name} destroyed");
    }
}
