/*
 * Checks what the preference file and the data folder keep on disk, in a temporary folder made for
 * each test. Every use of Store makes a new PreferenceFile over the same path, so a load has only
 * the disk to go by, while m_log gathers the errors of all of them. The tests then damage or block
 * the files between a save and a load.
 */
namespace TarotVesk.Platform.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory();
    private readonly RecordedLog m_log = new();

    private string FilePath => Path.Combine(m_folder.FullName, "preferences.json");

    private PreferenceFile Store => new(FilePath, m_log);

    public void Dispose() => m_folder.Delete(recursive: true);

    [Fact]
    public void Preferences_come_back_with_their_types_from_a_file_that_only_its_owner_reads()
    {
        // "12" must come back as text and -7 as a number; the last value holds characters that
        // need care in JSON.
        Dictionary<string, object> values = new() { ["Number"] = -7, ["Digits"] = "12", ["Text"] = "é\n\"|;" };
        Store.Save(values);

        Assert.Equal(values, Store.Load());
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Round\": 2")]
    [InlineData("[1]")]
    [InlineData("true")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_loads(string damage)
    {
        Store.Save(Round(1));
        // The second save leaves round 1 as the earlier copy, which is what loads once the newer
        // file is damaged.
        Store.Save(Round(2));
        File.WriteAllText(FilePath, damage);

        Assert.Equal(Round(1), Store.Load());
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged"));
        Store.Save(Round(3));
        Assert.Equal(Round(3), Store.Load());
    }

    [Theory]
    [InlineData("1e99")]
    [InlineData("3000000000")]
    [InlineData("2.5")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("[2]")]
    [InlineData("{\"Round\": 2}")]
    public void A_bad_value_costs_only_its_key_and_the_latest_save_loads(string damage)
    {
        Store.Save(Round(1));
        Store.Save(new Dictionary<string, object> { ["Round"] = 2, ["Name"] = "Camille", ["Speed"] = 1 });
        // Relies on the file's exact spacing. If nothing matched, Speed would load as 1 and the
        // comparison below would fail.
        File.WriteAllText(FilePath, File.ReadAllText(FilePath).Replace("\"Speed\": 1", $"\"Speed\": {damage}", StringComparison.Ordinal));

        // Round 2 shows that the loader did not fall back to the earlier copy, which holds round
        // 1.
        Assert.Equal(new Dictionary<string, object> { ["Round"] = 2, ["Name"] = "Camille" }, Store.Load());
        Assert.Contains("Speed", Assert.Single(m_log.Errors), StringComparison.Ordinal);
        Assert.False(File.Exists(FilePath + ".damaged"));
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_leaves_the_old_values()
    {
        Store.Save(Round(1));
        // A folder that sits where the save writes its new file makes the write fail.
        Directory.CreateDirectory(FilePath + ".new");

        Assert.False(Store.Save(Round(2)));
        Assert.Single(m_log.Errors);
        Assert.Equal(Round(1), Store.Load());
    }

    [Fact]
    public void A_folder_serves_one_game_at_a_time_and_keeps_its_secret()
    {
        string secret;
        using (DataFolder first = DataFolder.TryOpen(m_folder.FullName)!)
        {
            secret = first.ReadOrMakeSecret();
            // Still inside the using block: the folder is held until first is disposed.
            Assert.Null(DataFolder.TryOpen(m_folder.FullName));
        }

        using DataFolder again = DataFolder.TryOpen(m_folder.FullName)!;
        using DataFolder other = DataFolder.TryOpen(again.PathOf("other"))!;
        Assert.Equal(secret, again.ReadOrMakeSecret());
        // The other folder lies inside the one held open and opens all the same, so the hold
        // covers one folder, not those below it, and each has its own secret.
        Assert.NotEqual(secret, other.ReadOrMakeSecret());
    }

    private static Dictionary<string, object> Round(int round) => new() { ["Round"] = round };
}
