namespace TarotVesk.Table;

/// <summary>The private rooms that the person has been to lately.</summary>
public static class PrivateRooms
{
    public const int MIN_NAME_LENGTH = 3;
    public const int MAX_NAME_LENGTH = 12;

    /// <summary>Letters, accented ones included, and digits: what every keyboard can type and every member can read.</summary>
    public const string ValidRoomNameChars =
        "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyzÀÂÄÇÈÉÊËÌÍÎÏÒÓÔÖÙÚÛÜàáâãäæçèéêëìíîïòóôõöùúûü";

    public static bool IsValidRoomName(string name) =>
        name.Length is >= MIN_NAME_LENGTH and <= MAX_NAME_LENGTH && name.All(ValidRoomNameChars.Contains);

    /// <summary>Oldest first.</summary>
    public static List<string> History => [.. Settings.PrivateRoomsHistory.OfType<string>().Where(name => name != "")];

    /// <summary>The history is kept as one text with commas between the names, so a name may hold none.</summary>
    public static bool IsAcceptableName(string name) => !string.IsNullOrWhiteSpace(name) && !name.Contains(',');

    /// <summary>A new name pushes the oldest out. A name that the history cannot hold is not kept.</summary>
    public static void Remember(string name)
    {
        if (!IsAcceptableName(name))
        {
            return;
        }

        List<string> kept = [.. History.Append(name).Distinct().TakeLast(Settings.PRIVATE_ROOMS_KEPT)];
        Settings.PrivateRoomsHistory = [.. Enumerable.Range(0, Settings.PRIVATE_ROOMS_KEPT).Select(kept.ElementAtOrDefault)];
        Settings.Save();
    }
}
