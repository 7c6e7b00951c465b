using System.Globalization;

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

    /// <summary>A deal on which one of the four seats would bid, as a deal string for the daily deals; null when all pass.</summary>
    public string? GetRandomDeal(int dealerIndex)
    {
        InitGame();
        string deal = Deck.GenerateRandomDeal();
        InitRandomDealCheckup(dealerIndex, deal);
        SimulateDeal();
        var noBid = new Bet(0, Bet.TYPE.PASSER);
        bool isTaken = Enumerable.Range(0, 4).Any(seat => Players[seat].GetBet(seat, noBid, false, 0).Kind != Bet.TYPE.PASSER);
        return isTaken ? deal : null;
    }

    /// <summary>Prepares the round as for a simulation, the dealer one seat on, but keeps the deal that was drawn.</summary>
    private void InitRandomDealCheckup(int dealerIndex, string deal)
    {
        m_dealerVisualIndex = dealerIndex;
        InitGameLogic();
        _ = new Deck(deal);
    }

    /// <summary>Shares the pile out, with no redeal, trace or petit sec.</summary>
    private void SimulateDeal() => DealPile();

    /// <summary>The chien of the test deal: the king, the four and the six of trèfle.</summary>
    public const string CHIEN_STRING = "14T/4T/6T";

    private const string DEBUG_COLOR_LETTERS = "ACTQPE";

    /// <summary>The test hands by visual index, in the text that <see cref="ParseDebugCards"/> reads.</summary>
    public List<string> DebugPlayerHands { get; } = [.. Enumerable.Repeat("1C/2C/3C/4C/5C/6C/7C/8C/9C/10C/11C/12C/13C/9T/10T", 5)];

    /// <summary>Gives every seat its test hand, and the chien its test cards.</summary>
    public void SetHardCodedDeal()
    {
        foreach ((int visualIndex, TarotPlayerScript seat) in Players.Index())
        {
            seat.Hand = ParseDebugCards(DebugPlayerHands[visualIndex]);
        }

        Chien = ParseDebugCards(CHIEN_STRING);
    }

    /// <summary>A check for test deals that should have drawn every trump out of the taker's hand.</summary>
    public void DebugCheckTakerEmptyOnAtout()
    {
        if (TakerPlayer.Hand.Atouts().Count > 0)
        {
            Platform.Log.Error("Was not empty on atout !");
        }
    }

    /// <summary>
    /// Cards written as "21A/0E/14C": a value of one or two digits, then A, C, T, Q, P or E for the colour. A token with
    /// another last letter is skipped.
    /// </summary>
    public static CardList ParseDebugCards(string text)
    {
        var cards = new CardList();
        foreach (string token in text.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            int color = DEBUG_COLOR_LETTERS.IndexOf(token[^1], StringComparison.Ordinal);
            if (color >= 0 && int.TryParse(token.AsSpan(0, token.Length == 3 ? 2 : 1), CultureInfo.InvariantCulture, out int value))
            {
                cards.Add(new Card(color, value));
            }
        }

        return cards;
    }
}
