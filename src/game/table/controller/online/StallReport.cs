/*
 * Records a snapshot of a stalled table for diagnosis: a timeout line, then the game's state as
 * key and value pairs, then the human seats still being waited for, and last an exception naming
 * the three states. It only reads the table.
 */
namespace TarotVesk.Table;

/// <summary>What the log is told when an online game stops moving.</summary>
public static class StallReport
{
    public static void Write(GameManagerScript table)
    {
        // Logged before any fact is read, so the timeout leaves a trace even if reading the table
        // throws.
        VeskDebug.LogError("Timeout");
        AnalyticManager.LogLine("TIMEOUT");
        (string Key, object Value)[] facts =
        [
            ("Game State", table.CurrentGameState),
            ("Game Sub Stat", table.CurrentGameSubState),
            ("MP State", table.CurrentMpState),
            ("Is Master", table.IsMaster),
            ("Is Offline", table.ContinueGameOffline),
            ("Is Taker", table.LocalHumanPlayer.IsTaker),
            ("Is Current Player", table.IsLocalHumanPlayerTurn),
            ("Round", table.PlayersScore.Count),
            ("Game Index", table.LocalPlayerGameIndex),
            ("Play Index", getPlayIndex(table)),
        ];
        // The array is complete before this loop starts, so a fact that throws while being read
        // means no pair is sent.
        foreach ((string key, object value) in facts)
        {
            AnalyticManager.CrashLogKeyValue(key, $"{value}");
        }

        // Seats not played by a human are left out even when they are not ready.
        foreach (TarotPlayerScript seat in table.Players.Where(seat => seat.IsHuman && !seat.IsReadyToContinue))
        {
            AnalyticManager.LogLine($"{seat.Name}({seat.GameIndex}) not ready");
        }

        AnalyticManager.RecordCustomException(
            "TimeOutException", $"Timeout in {table.CurrentGameState}/{table.CurrentGameSubState}/{table.CurrentMpState} states");
    }

    // The current seat's place in the bids or in the trick.
    private static int getPlayIndex(GameManagerScript table) => table.CurrentGameState == GameManagerScript.State.BET
        ? (table.CurrentPlayerVisualIndex - table.DealerIndex + table.PlayersCount) % table.PlayersCount
        : table.GetPlayerPliIndex(table.CurrentPlayerVisualIndex);
}
