/*
 * Checks when LaunchProfile keeps the record of a run and when it leaves an earlier one in place.
 * A test opens a data folder under a temporary root, starts a profile with a fake runtime, and
 * reports scenes and times to it through Saw. The fake runtime's record is just the name of its
 * run, so the text of the kept file tells which run it came from. Runtime.Exit plays the end of
 * the process and belongs after the profile is disposed.
 */
namespace TarotVesk.Desktop.Tests;

public sealed class LaunchProfileTests : IDisposable
{
    private const string TABLE = TarotVeskGame.TABLE_SCENE;

    private readonly DirectoryInfo m_root = Directory.CreateTempSubdirectory();

    public void Dispose() => m_root.Delete(recursive: true);

    /// <summary>
    /// The first table comes up at 601 s. At 630.9 only 29.9 s have passed and nothing is kept; at
    /// 631 the half minute is full, and the record is kept although the menu is showing.
    /// </summary>
    [Fact]
    public void The_record_is_kept_once_half_a_minute_after_the_first_table_came_up_and_never_from_the_menus_alone()
    {
        (string Scene, double Seconds, bool Kept)[] frames =
        [
            ("Menu", 0, false),
            ("Menu", 600, false),
            (TABLE, 601, false),
            ("Menu", 620, false),
            (TABLE, 630.9, false),
            ("Menu", 631, true),
            (TABLE, 700, true),
        ];

        // Replays a longer run of frames each time, in a fresh folder, so that the outcome is
        // checked after every frame and not just at the end.
        for (int seen = 1; seen <= frames.Length; seen++)
        {
            using DataFolder folder = Folder($"after {seen} frames");
            var runtime = new Runtime("run");
            using (LaunchProfile profile = LaunchProfile.Start(folder, runtime))
            {
                foreach ((string scene, double seconds, _) in frames.Take(seen))
                {
                    profile.Saw(scene, TimeSpan.FromSeconds(seconds));
                }
            }

            Assert.Equal(frames[seen - 1].Kept ? "run" : null, Kept(folder));
            // One stop is expected whether or not the record was kept, so frames after 631 s must
            // not add another.
            Assert.Equal(1, runtime.Stops);
        }
    }

    [Theory]
    [InlineData(false, false, "first")]
    [InlineData(false, true, "second")]
    [InlineData(true, false, "first")]
    [InlineData(true, true, "second")]
    public void A_run_replaces_the_kept_record_only_once_it_has_been_at_its_table_even_when_the_record_is_held_as_it_starts(
        bool isHeld, bool reachesTable, string kept)
    {
        using DataFolder folder = Folder("player");
        Play(folder, new Runtime("first"), reachesTable: true);

        var second = new Runtime("second");
        // Opened without sharing before the profile starts, so the start meets a record that it
        // cannot read.
        using (FileStream? holder = isHeld ? File.Open(folder.PathOf(LaunchProfile.KEPT), FileMode.Open, FileAccess.Read, FileShare.None) : null)
        using (LaunchProfile profile = LaunchProfile.Start(folder, second))
        {
            // Released before the visit, so that a run that reaches its table can still replace
            // the record.
            holder?.Dispose();
            Visit(profile, reachesTable);
        }

        // A runtime that was not stopped would write only now, and that must not change which
        // record is kept.
        second.Exit();
        Assert.Equal(kept, Kept(folder));
        Assert.Equal(isHeld ? null : "first", second.PlayedBack);
    }

    [Fact]
    public void Two_windows_each_with_its_data_folder_keep_a_record_each()
    {
        using DataFolder camille = Folder("camille");
        using DataFolder basile = Folder("basile");
        Play(camille, new Runtime("camille's first"), reachesTable: true);

        var camilleRuntime = new Runtime("camille's second");
        var basileRuntime = new Runtime("basile's first");
        using (LaunchProfile camilleRun = LaunchProfile.Start(camille, camilleRuntime))
        using (LaunchProfile basileRun = LaunchProfile.Start(basile, basileRuntime))
        {
            Visit(basileRun, reachesTable: true);
            // Ends one window while the other still runs. The using disposes this profile a second
            // time, which it has to tolerate.
            basileRun.Dispose();
            Visit(camilleRun, reachesTable: false);
        }

        camilleRuntime.Exit();
        basileRuntime.Exit();
        // Camille's second run saw only menus, so her first record stays, while Basile's first run
        // reached its table and is kept.
        Assert.Equal(("camille's first", "basile's first"), (Kept(camille), Kept(basile)));
        Assert.Equal("camille's first", camilleRuntime.PlayedBack);
    }

    private static void Play(DataFolder folder, Runtime runtime, bool reachesTable)
    {
        using (LaunchProfile profile = LaunchProfile.Start(folder, runtime))
        {
            Visit(profile, reachesTable);
        }

        runtime.Exit();
    }

    private static void Visit(LaunchProfile profile, bool reachesTable)
    {
        profile.Saw("Menu", TimeSpan.Zero);
        // From 10 s to 45 s is 35 s at the table, past the half minute. Without the table the same
        // times pass in the menu, so only the scene differs.
        profile.Saw(reachesTable ? TABLE : "Menu", TimeSpan.FromSeconds(10));
        profile.Saw(reachesTable ? TABLE : "Menu", TimeSpan.FromSeconds(45));
    }

    private static string? Kept(DataFolder folder) =>
        File.Exists(folder.PathOf(LaunchProfile.KEPT)) ? File.ReadAllText(folder.PathOf(LaunchProfile.KEPT)) : null;

    private DataFolder Folder(string name) => DataFolder.TryOpen(Path.Combine(m_root.FullName, name))!;

    /// <summary>
    /// Stands for the runtime: it plays back the file that it records into, and writes there what the run compiled when it is
    /// stopped, or else as the process ends.
    /// </summary>
    private sealed class Runtime(string run) : LaunchProfile.IRecorder
    {
        /// <summary>
        /// Null before Start and again once the record is written, which makes a later Exit do
        /// nothing.
        /// </summary>
        private string? m_recording;

        public string? PlayedBack { get; private set; }

        public int Stops { get; private set; }

        public void Start(string folder, string file)
        {
            m_recording = Path.Combine(folder, file);
            // Read before this run writes anything, so it can only hold an earlier run's text. A
            // missing file and a held one both end as null.
            try
            {
                PlayedBack = File.ReadAllText(m_recording);
            }
            catch (IOException)
            {
                PlayedBack = null;
            }
        }

        public void Stop()
        {
            Stops++;
            Exit();
        }

        public void Exit()
        {
            if (m_recording is not null)
            {
                File.WriteAllText(m_recording, run);
                m_recording = null;
            }
        }
    }
}
