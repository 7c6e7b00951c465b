using System.Reflection;

namespace TarotVesk.Tests.Core;

/// <summary>
/// A real table, stopped at one seat's turn. Seat 0 leads every trick, so a seat's number is also its place in the trick, and
/// the seat to play is the one after the cards of <c>trick</c>.
/// </summary>
internal sealed class Situation
{
    private const string CALLED_KING = "14Q";

    /// <param name="hand">The cards of the seat to play.</param>
    /// <param name="trick">The cards before it.</param>
    /// <param name="past">The finished tricks, with "/" between them.</param>
    /// <param name="taker">The taker's seat.</param>
    /// <param name="partner">The seat that was dealt the called king, the king of carreau; -1 for a table of four.</param>
    public Situation(string hand, string trick, string past, int taker, int partner = -1)
    {
        GameConfiguration.Setup(partner < 0 ? 4 : 5, roundNumber: 1, isRelaxMode: false);
        Table = SeatedTable();
        Table.Players.ForEach(seat => seat.Init());
        Table.Players[taker].IsTaker = true;
        Set("m_takerPlayerVisualIndex", taker);
        if (partner >= 0)
        {
            Table.Players[partner].IsTakerPartner = true;
            Set("m_takerPartnerIndex", partner);
            Set("m_calledKing", Hands.One(CALLED_KING));
        }

        foreach (CardList cards in past.Split('/', StringSplitOptions.RemoveEmptyEntries).Select(Hands.Parse))
        {
            Lay(cards);
            Table.PliHistory.Add(new Pli(Table.PliIndex + 1) { Cards = cards, WinnerIndex = Table.CurrentPliLeaderIndex });
            Enumerable.Range(0, cards.Count).ToList().ForEach(seat => Table.PliCards[seat] = null!);
        }

        Lay(Hands.Parse(trick));
        Table.CurrentPlayerVisualIndex = Hands.Parse(trick).Count;
        Seat.Hand = Hands.Parse(hand);
    }

    public GameManagerScript Table { get; }

    public TarotPlayerScript Seat => Table.CurrentPlayer;

    public static GameManagerScript SeatedTable()
    {
        Settings.Load();
        var table = new GameManagerScript();
        table.InitGame();
        return table;
    }

    /// <summary>The replay text of a daily deal played by the computer at every seat, whose deal is left in force.</summary>
    public static string RecordedDailyDeal()
    {
        string deal = Enumerable.InfiniteSequence(0, 1).Select(_ => Deck.GenerateRandomDeal())
            .First(text => !Dealing.Deal(CardBytes.FromBase64(text)!, 4, 0).Hands.Any(Dealing.IsPetitSec));
        DailyDeal.DealData = [new Deal { DealString = deal, DealerIndex = 0 }];
        GameConfiguration.SetupDailyDeal();
        GameManagerScript table = SeatedTable();
        table.SimulateGame();
        return table.CurrentGameReplay.ExportData();
    }

    /// <summary>The computer's card and the path that chose it, as "14C B1A2A1".</summary>
    public string Decide(bool isChelemWinner = false)
    {
        Card card = Seat.GetCardToPlay(Table.CurrentPlayerVisualIndex, Table.TakerIndex, Table.TakerPartnerIndex, isChelemWinner);
        Assert.Contains(card, Seat.Hand);
        return $"{card} {IADebug.CardString}".Trim();
    }

    /// <summary>The card that the table has the computer play for the seat at its turn, the table saying what it knows of the round.</summary>
    public string Play()
    {
        Card card = Table.ChooseComputerCard();
        Assert.Contains(card, Seat.Hand);
        return card.ToString();
    }

    private void Lay(CardList cards)
    {
        foreach ((int seat, Card card) in cards.Index())
        {
            Table.PliCards[seat] = card;
            Table.Players[seat].RememberPlayed(card, Table.CurrentPliStartColor);
            if (seat == 0)
            {
                Table.PlayedColors.Add(card.CardColor);
            }

            if (card == Table.CalledKing)
            {
                typeof(GameManagerScript).GetProperty(nameof(Table.DoWeKnowTakerPartner))!.SetValue(Table, true);
            }
        }
    }

    private void Set(string field, object value) =>
        typeof(GameManagerScript).GetField(field, BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(Table, value);
}
