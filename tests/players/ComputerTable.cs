namespace TarotVesk.Players;

/// <summary>Tables for simulated games.</summary>
public static class ComputerTable
{
    /// <summary>Seated and ready for <see cref="GameManagerScript.SimulateGame"/>, on the current machine.</summary>
    public static GameManagerScript Seat(int seats, int rounds)
    {
        Settings.Load();
        GameConfiguration.Setup(seats, rounds, isRelaxMode: false);
        var table = new GameManagerScript();
        table.InitGame();
        return table;
    }
}
