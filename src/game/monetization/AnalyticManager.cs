namespace TarotVesk.Monetization;

/// <summary>The one place where the game reports what happens. Nothing leaves the machine: at most the debug log hears of it.</summary>
public static partial class AnalyticManager
{
    public static bool ErrorHappened { get; set; }

    public static void LogLine(string log) => VeskDebug.Log(log);

    public static void LogErrorLine(string log)
    {
        VeskDebug.LogError(log);
        ErrorHappened = true;
    }

    public static void SendNetworkError(string label) => LogErrorLine(label);

    public static void CrashLogKeyValue(string key, string value) => VeskDebug.Log($"{key} : {value}");

    public static void LogCrashNonFatal() => VeskDebug.LogError("LOG CRASH !!!!!");

    public static void RecordCustomException(string name, string reason, string text = "") =>
        VeskDebug.LogError($"Custom Exception {name}: {reason}");

    public static void OnlineGameStarted(int humanPlayersCount) =>
        VeskDebug.Log($"Online game Started with {humanPlayersCount} players");

    public static void OnlineGameCompleted(int disconnectedPlayersCount) =>
        VeskDebug.Log($"Online game completed with {disconnectedPlayersCount} disconnected players");

    public static void OnlineGameDisconnectedRound(int roundIndex) => VeskDebug.Log($"Online game disconnected at round {roundIndex}");

    public static void RankedGameLimit(int limit) => VeskDebug.Log($"RankedGameLimit {limit}");
}
