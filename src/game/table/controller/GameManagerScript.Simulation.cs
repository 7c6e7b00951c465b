namespace TarotVesk.Table;

// Whole games between computer players, through the same steps as a real one but with no widget, sound or delay.
public sealed partial class GameManagerScript
{
    /// <summary>Where a real game waits, a simulated one queues its next step: calling it would nest thousands deep.</summary>
    private readonly Queue<Action> m_simulatedSteps = new();

    public bool IsGameSimulation { get; private set; }

    /// <summary>The rounds of the simulated game, without the totals.</summary>
    public List<RoundScore> SimulatedScores { get; private set; } = [];

    /// <summary>Plays a game at the seated table, in place of the one that it held, and gives a row for each round.</summary>
    public List<RoundScore> SimulateGame()
    {
        IsGameSimulation = true;
        try
        {
            SimulatedScores = [];
            PrepareGame(ChooseFirstDealer(), []);
            InitSimulation();
            while (m_simulatedSteps.TryDequeue(out Action? step))
            {
                step();
            }

            return SimulatedScores;
        }
        finally
        {
            m_simulatedSteps.Clear();
            IsGameSimulation = false;
        }
    }

    private void InitSimulation()
    {
        InitGameLogic();
        DealCards();
    }
}
