namespace TarotVesk.Core;

// What the computer decides for a seat before the first card: its bid, the king it calls, its écart and its poignée.
public sealed partial class TarotPlayerScript
{
    /// <summary>How much easier a prise gets each time that the whole table passes.</summary>
    public const float BET_PASS_FATIGUE_STEP = 0.04f;

    /// <summary>By number of seats, the trumps in a simple, a double and a triple poignée.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> POIGNEE_CARDS_COUNT =
        [[], [], [], [13, 15, 18], [10, 13, 15], [8, 10, 13]];

    private const int ONLINE_LAST_ROUND_PASS_CHANCE = 75;
    private const int LAST_RANK_TO_TIRE_OF_PASSING = 2;

    public float HandAtoutScorePotential => HandStrength.Of(Hand).AtoutPotential;

    public float HandBoutsPotential => HandStrength.Of(Hand).BoutsPotential;

    /// <summary>The most that so many suit cards could be worth, counting the kings, then the queens, and so on down.</summary>
    public static float MaxScoreForNonAtoutCards(int cardsCount) =>
        Enumerable.Range(0, Math.Max(cardsCount, 0)).Sum(card => card < 16 ? 5 - (card / 4) : 0.5f);

    /// <summary>A rule of thumb: five trumps to take, and six with the Petit and the 21 to do without the chien.</summary>
    public bool IsBetRealistic(Bet.TYPE kind) => kind > Bet.TYPE.GARDE
        ? GetAtoutCount() >= 6 && Hand.Atouts().BoutsCount() == 2
        : GetAtoutCount() >= 5;

    public Bet GetBet(int playerGameIndex, Bet? currentBestBet, bool isLastToBet, float passFatigue)
    {
        // The round that settles an online game is mostly left to the people in it.
        if (Table.IsOnlineGame && !IsHuman && Table.IsLastRound && Dice.RandomChance(ONLINE_LAST_ROUND_PASS_CHANCE))
        {
            return new Bet(playerGameIndex, Bet.TYPE.PASSER);
        }

        var strength = HandStrength.Of(Hand);
        Bet.TYPE kind = strength.BestContract(
            toBeat: currentBestBet?.Kind ?? Bet.TYPE.PASSER,
            Table.IsOnlineGame ? BidThresholds.Online : BidThresholds.Offline,
            Table.PlayersCount,
            FatigueFelt(playerGameIndex, isLastToBet, passFatigue));
        return new Bet(playerGameIndex, kind) { WasChelemAsked = strength.IsWorthAChelem };
    }

    public Card GetKingToCall(Bet playerBet) => KingCall.Choose(Hand, playerBet.Kind);

    /// <summary>Completes <see cref="EcartCards"/> around what is already in it. The cards stay in the hand.</summary>
    public void ProcessEcart(int chienSize) => EcartChoice.Complete(EcartCards, Hand, chienSize, Table.CalledKing);

    /// <summary>The poignée that the seat could show, empty when it has none.</summary>
    public CardList GetPoignee()
    {
        PoigneeCards = PoigneeChoice.Choose(Hand, POIGNEE_CARDS_COUNT[Table.PlayersCount]);
        HasPoignee |= PoigneeCards.Count > 0;
        return PoigneeCards;
    }

    // The dealer, whose pass would throw the deal in, is one step ahead of the others.
    private float FatigueFelt(int playerGameIndex, bool isLastToBet, float passFatigue)
    {
        if (Table.IsOnlineGame || Table.GetPlayerRank(playerGameIndex) > LAST_RANK_TO_TIRE_OF_PASSING)
        {
            return 0f;
        }

        return isLastToBet ? passFatigue + BET_PASS_FATIGUE_STEP : passFatigue;
    }
}
