/*
 * Keeps the unacknowledged purchases as JSON at the given path: Load reads the whole list and Save
 * replaces it. Errors of the disk or the format are logged, not thrown, so the caller carries on
 * with what it has in memory.
 */
using System.Text.Json;

namespace TarotVesk.Platform;

/// <summary>The purchases awaiting their delivery, as one small file that only its owner reads.</summary>
public sealed class PurchaseLedgerFile(string path, ILog log) : IPurchaseLedger
{
    public IReadOnlyList<StorePurchase> Load()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<List<StorePurchase>>(File.ReadAllBytes(path)) ?? [] : [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Error($"The pending purchases cannot be read: {error.Message}");
            return [];
        }
    }

    public void Save(IReadOnlyList<StorePurchase> pending)
    {
        try
        {
            // Written beside the old file and then moved over it, so a write that breaks off
            // leaves the previous list readable.
            PrivateFile.Write(path + ".new", JsonSerializer.SerializeToUtf8Bytes(pending));
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Error($"The pending purchases could not be saved: {error.Message}");
        }
    }
}
