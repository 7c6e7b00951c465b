namespace TarotVesk.Harness;

// Short cuts to the table, for the first player of a test: the one whose statics are within reach.
public sealed partial class TestApp
{
    public GameManagerScript Table => GameManagerScript.Instance ?? throw new InvalidOperationException("No table is open.");

    /// <summary>Opens a solo table without going through the menus. The player must exist.</summary>
    public TestApp StartSolo(int seats = 4, int rounds = 1, bool isRelax = false)
    {
        GameConfiguration.Setup(seats, rounds, isRelax);
        return OpenTable();
    }

    /// <summary>Opens the table for the game that is configured.</summary>
    public TestApp OpenTable()
    {
        Stage.LoadScene(TarotVeskGame.TABLE_SCENE);
        return Step();
    }

    /// <summary>
    /// Arranges the deck of the deal that is being announced: the person gets these cards among others, and the chien those.
    /// </summary>
    public TestApp StackDeck(string hand, string chien = "")
    {
        List<Card> order = [.. Deck.Cards];
        DealtCards plan = Dealing.Deal([.. order], Table.PlayersCount, Table.DealerIndex);
        Dictionary<int, Card> chosen = plan.Hands[0].Zip(Hands.Parse(hand)).Concat(plan.Chien.Zip(Hands.Parse(chien)))
            .ToDictionary(swap => order.IndexOf(swap.First), swap => order.Find(card => card == swap.Second)!);

        var others = new Queue<Card>(order.Except(chosen.Values));
        Deck.Cards = [.. order.Select((_, place) => chosen.GetValueOrDefault(place) ?? others.Dequeue())];
        return this;
    }

    /// <summary>Arranges the deck of the deal that is being announced: each seat, in visual order, gets these cards among others.</summary>
    public TestApp StackHands(params string[] hands)
    {
        List<Card> order = [.. Deck.Cards];
        DealtCards plan = Dealing.Deal([.. order], Table.PlayersCount, Table.DealerIndex);
        Dictionary<int, Card> chosen = hands.SelectMany((hand, seat) => plan.Hands[seat].Zip(Hands.Parse(hand)))
            .ToDictionary(swap => order.IndexOf(swap.First), swap => order.Find(card => card == swap.Second)!);

        var others = new Queue<Card>(order.Except(chosen.Values));
        Deck.Cards = [.. order.Select((_, place) => chosen.GetValueOrDefault(place) ?? others.Dequeue())];
        return this;
    }
}
