using System.Runtime;

namespace TarotVesk.Desktop;

/// <summary>
/// The runtime's record of the methods that a run compiles, kept beside the program: the next launch compiles them again on
/// another thread as it starts, ahead of the frames that first call them. The images compiled ahead of time leave out the
/// framework's generic code made over the game's own types, and the table alone had some 150 such methods to compile in its
/// first frames.
/// </summary>
/// <remarks>
/// A run plays back a copy of the kept record and records into it. Once its first table has been up for half a minute,
/// through the deal, the bids, the chien and the first tricks, the copy is written and takes the kept record's place; a run
/// that ends before, such as one that only asks for the options' help, leaves the kept record as it was. Where the program's
/// folder cannot be written, the kept record is played back and nothing is written.
/// </remarks>
internal sealed class LaunchProfile(Action stopRecording)
{
    private const string KEPT = "launch.jitprofile";
    private const string RECORDING = "launch.jitprofile.new";
    private static readonly TimeSpan s_recordedAtTable = TimeSpan.FromSeconds(30);

    private TimeSpan? m_tableSince;
    private bool m_isRecording = true;

    public static LaunchProfile Start()
    {
        string folder = AppContext.BaseDirectory;
        string kept = Path.Combine(folder, KEPT);
        string recording = Path.Combine(folder, RECORDING);
        ProfileOptimization.SetProfileRoot(folder);
        try
        {
            if (File.Exists(kept))
            {
                File.Copy(kept, recording, overwrite: true);
            }
            else
            {
                File.Delete(recording);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            ProfileOptimization.StartProfile(KEPT);
            return new LaunchProfile(() => { });
        }

        ProfileOptimization.StartProfile(RECORDING);
        return new LaunchProfile(() => Task.Run(() =>
        {
            // Stopping writes the record, on the thread that stops it.
            ProfileOptimization.StartProfile(null);
            try
            {
                File.Move(recording, kept, overwrite: true);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The kept record stays as it was.
            }
        }));
    }

    /// <summary>Told of every frame: the scene it showed, and when.</summary>
    public void Saw(string sceneName, TimeSpan sinceLaunch)
    {
        if (!m_isRecording)
        {
            return;
        }

        if (m_tableSince is null)
        {
            m_tableSince = sceneName == TarotVeskGame.TABLE_SCENE ? sinceLaunch : null;
        }
        else if (sinceLaunch - m_tableSince >= s_recordedAtTable)
        {
            m_isRecording = false;
            stopRecording();
        }
    }
}
