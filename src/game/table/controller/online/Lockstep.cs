using static TarotVesk.Table.GameManagerScript;
using static TarotVesk.Table.GameManagerScript.MultiPlayerState;

namespace TarotVesk.Table;

/// <summary>The barriers of an online game, in the order of a round.</summary>
public static class Lockstep
{
    public static readonly IReadOnlyList<Barrier> Barriers =
    [
        new([SyncGameData], RemoteCalls.SyncClientReadyToStart, AllPlayersReadyToStart, RemoteCalls.SyncRoundData),
        new([SyncRoundData], RemoteCalls.SyncClientReadyForDeal, AllPlayersReadyForDeal, RemoteCalls.SyncDeal),
        new([MultiPlayerState.Bet], RemoteCalls.SyncClientReceivedBet, AllPlayersReceivedBet, RemoteCalls.StartNextBet),
        new([StartNextBet], RemoteCalls.SyncClientReadyForNextBet, AllPlayersReadyForNextBet, RemoteCalls.SyncGetNextBet),
        new([AllPlayersReceivedBet], RemoteCalls.SyncClientReadyToEndBet, AllPlayersReadyToEndBet, RemoteCalls.EndBets),
        new([EcartCards], RemoteCalls.SyncClientReceivedEcart, AllPlayersProcessedEcart, RemoteCalls.SyncStartGameAfterEcart),
        new([PlayCard], RemoteCalls.SyncClientPlayedCard, AllPlayersPlayedCard, RemoteCalls.SyncCheckPliEnd),
        new([StartPliEnd], RemoteCalls.SyncClientEndedPli, AllPlayersEndedPli, RemoteCalls.SyncEndPli),
        new(
            [EndRound, EveryBodyFold, PetitSec],
            RemoteCalls.SyncClientReadyForNextRound,
            AllPlayersReadyForNextRound,
            RemoteCalls.SyncRoundData),
    ];

    // After a bid the table waits for the master to ask for the next one, or for a barrier when that was the last.

    /// <summary>The barrier that the members have to reach in that state, if any.</summary>
    public static Barrier? AwaitedBarrier(MultiPlayerState state, bool hasDealerBid) =>
        state == AllPlayersReceivedBet && !hasDealerBid ? null : Barriers.FirstOrDefault(each => each.AwaitedIn.Contains(state));

    /// <summary>The step that the master has to start in that state, if any.</summary>
    public static RemoteCalls? AwaitedStep(MultiPlayerState state, bool hasDealerBid) => state switch
    {
        MultiPlayerState.Lobby => RemoteCalls.SyncGameStartAfterLobby,
        AllPlayersReceivedBet when hasDealerBid => null,
        _ => Barriers.FirstOrDefault(each => each.Reached == state)?.NextStep,
    };

    public static bool IsBarrier(RemoteCalls call) => Barriers.Any(each => each.Call == call);

    /// <param name="AwaitedIn">The states in which the call counts.</param>
    /// <param name="Call">What each member sends, with its game index.</param>
    /// <param name="Reached">The state once every member has.</param>
    /// <param name="NextStep">What the master sends then.</param>
    public sealed record Barrier(MultiPlayerState[] AwaitedIn, RemoteCalls Call, MultiPlayerState Reached, RemoteCalls NextStep);
}
