using System.Security.Cryptography;
using System.Text;

namespace TarotVesk.Platform;

/// <summary>One player's files. Only one game at a time may hold a folder.</summary>
public sealed class DataFolder : IDisposable
{
    private const int SECRET_LENGTH = 64;

    private readonly FileStream m_lock;

    private DataFolder(string path, FileStream heldLock)
    {
        Path = path;
        m_lock = heldLock;
    }

    public string Path { get; }

    /// <summary>Takes the folder, making it if need be; null when another game holds it.</summary>
    public static DataFolder? TryOpen(string path)
    {
        Directory.CreateDirectory(path);
        string lockPath = System.IO.Path.Combine(path, "game.lock");
        try
        {
            return new DataFolder(path, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            return null;
        }
    }

    public string PathOf(string file) => System.IO.Path.Combine(Path, file);

    /// <summary>The device secret. It has its own file because it must outlive a wipe of the preferences.</summary>
    public string ReadOrMakeSecret()
    {
        string path = PathOf("device.secret");
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } kept)
        {
            return kept;
        }

        string secret = RandomNumberGenerator.GetHexString(SECRET_LENGTH, lowercase: true);
        PrivateFile.Write(path + ".new", Encoding.UTF8.GetBytes(secret));
        File.Move(path + ".new", path, overwrite: true);
        return secret;
    }

    public void Dispose() => m_lock.Dispose();
}
