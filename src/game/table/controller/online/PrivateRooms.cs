namespace TarotVesk.Table;

/// <summary>The private rooms that the person has been to lately.</summary>
public static class PrivateRooms
{
    /// <summary>Oldest first.</summary>
    public static List<string> History => [.. Settings.PrivateRoomsHistory.OfType<string>().Where(name => name != "")];

    /// <summary>A new name pushes the oldest out.</summary>
    public static void Remember(string name)
    {
        List<string> kept = [.. History.Append(name).Distinct().TakeLast(Settings.PRIVATE_ROOMS_KEPT)];
        Settings.PrivateRoomsHistory = [.. Enumerable.Range(0, Settings.PRIVATE_ROOMS_KEPT).Select(kept.ElementAtOrDefault)];
        Settings.Save();
    }
}
