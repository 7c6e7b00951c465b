namespace TarotVesk.Protocol;

/// <summary>Where things are on a game server, relative to its address.</summary>
public static class ServerPaths
{
    public const string SERVICE = "tarotvesk/index.php";
    public const string TUNING = "tarotvesk/tuning.json";
    public const string ROOMS = "tarotvesk/rooms";
    public const string FEED = "gmg/GetMoreGames.xml";
    public const string PICTURES = "pictures/";

    /// <summary>Answers <see cref="GREETING"/>, which tells a game server from any other program on a port.</summary>
    public const string HELLO = "tarotvesk/hello";
    public const string GREETING = "Tarot Vesk";
}
