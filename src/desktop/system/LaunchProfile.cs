using System.Runtime;

namespace TarotVesk.Desktop;

/// <summary>
/// The runtime's record of the methods that a run compiles, kept in the player's data folder: the next launch compiles them
/// again on another thread as it starts, ahead of the frames that first call them. The images compiled ahead of time leave out
/// the framework's generic code made over the game's own types, which the table's first frames would otherwise compile.
/// </summary>
/// <remarks>
/// The data folder's lock keeps the record to one window at a time, and the folder is the player's, so that an installed copy
/// in a folder that cannot be written records as well. A run plays back a copy of the kept record and records into it: the
/// runtime writes what it records to the file that it played back. Once the first table has been up for half a minute,
/// through the deal, the bids, the chien and the first tricks, the copy is written and takes the kept record's place. A run
/// that ends before leaves the kept record as it was, and so does one that cannot copy it: that one records afresh.
/// </remarks>
internal sealed class LaunchProfile : IDisposable
{
    internal const string KEPT = "launch.jitprofile";
    internal const string RECORDING = "launch.jitprofile.new";
    private static readonly TimeSpan RecordedAtTable = TimeSpan.FromSeconds(30);

    private readonly IRecorder m_recorder;
    private readonly string m_kept;
    private readonly string m_recording;
    private TimeSpan? m_tableSince;
    private bool m_isRecording;
    private bool m_hasWarmed;
    private Task m_keeping = Task.CompletedTask;

    private LaunchProfile(IRecorder recorder, DataFolder folder)
    {
        m_recorder = recorder;
        m_kept = folder.PathOf(KEPT);
        m_recording = folder.PathOf(RECORDING);
    }

    /// <summary>The table's code, its controller's and its widgets', with the closures of their lambdas.</summary>
    internal static IEnumerable<Type> TableTypes =>
        typeof(Table.TableScene).Assembly.GetTypes().Where(type => type.Namespace == typeof(Table.TableScene).Namespace);

    /// <summary>What the runtime offers: to play back a folder's file and record into it, and to stop, which writes it.</summary>
    internal interface IRecorder
    {
        void Start(string folder, string file);

        void Stop();
    }

    /// <summary>Starts recording into the folder, which the caller holds until it disposes of the record.</summary>
    public static LaunchProfile Start(DataFolder folder) => Start(folder, new RuntimeRecorder());

    internal static LaunchProfile Start(DataFolder folder, IRecorder recorder)
    {
        var profile = new LaunchProfile(recorder, folder);
        if (profile.PrepareCopy())
        {
            recorder.Start(folder.Path, RECORDING);
            profile.m_isRecording = true;
        }

        return profile;
    }

    /// <summary>
    /// Told of every frame: the scene it showed, when, and whether it left the game still. Once the game is first still, the
    /// generic code that the table's first frames call is compiled ahead, even with a record to play back: the runtime
    /// records only so many methods, so that a record may lack some of the table's.
    /// </summary>
    public void Saw(string sceneName, TimeSpan sinceLaunch, bool isStill = false)
    {
        if (!m_hasWarmed && isStill)
        {
            m_hasWarmed = true;
            new Thread(() => CodeWarmer.Warm(TableTypes)) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
        }

        if (!m_isRecording)
        {
            return;
        }

        if (m_tableSince is null)
        {
            m_tableSince = sceneName == TarotVeskGame.TABLE_SCENE ? sinceLaunch : null;
        }
        else if (sinceLaunch - m_tableSince >= RecordedAtTable)
        {
            m_isRecording = false;
            m_keeping = Task.Run(Keep);
        }
    }

    /// <summary>
    /// Before the folder is let go: a run that ends before its record is kept writes it to the copy, which stays unkept,
    /// rather than leave the runtime to write it as the process ends, when another window may hold the folder.
    /// </summary>
    public void Dispose()
    {
        m_keeping.Wait();
        if (m_isRecording)
        {
            m_isRecording = false;
            m_recorder.Stop();
        }
    }

    /// <summary>A copy of the kept record to play back, or none; false when the folder leaves no file to record into.</summary>
    private bool PrepareCopy()
    {
        try
        {
            if (File.Exists(m_kept))
            {
                File.Copy(m_kept, m_recording, overwrite: true);
                return true;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Held open elsewhere, for one: this run records afresh, and the kept record stays as it is meanwhile.
        }

        try
        {
            File.Delete(m_recording);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void Keep()
    {
        // Stopping writes the record, on the thread that stops it.
        m_recorder.Stop();
        try
        {
            File.Move(m_recording, m_kept, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The kept record stays as it was.
        }
    }

    private sealed class RuntimeRecorder : IRecorder
    {
        public void Start(string folder, string file)
        {
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(file);
        }

        public void Stop() => ProfileOptimization.StartProfile(null);
    }
}
