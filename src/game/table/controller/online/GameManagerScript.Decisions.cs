/*
 * Applies a bet, a called king, an écart, a poignée or a card when the room delivers it. Each
 * handler tests the state, the seat the sender speaks for and the argument, and returns false on a
 * mismatch, before it applies the decision. An accepted decision moves the multiplayer state on,
 * except a poignée, which leaves the card still to be played. Bets and écarts end with a barrier,
 * so that the master can tell when the members have finished with them.
 */
namespace TarotVesk.Table;

// The decisions as they come back from the room, checked against the rules and the seat's cards before they count.
public sealed partial class GameManagerScript
{
    /// <summary>
    /// False as soon as a card is accepted, because SyncPlayCard moves the state to PlayCard; a
    /// second card must wait for the next ContinuePli or StartPli.
    /// </summary>
    private bool IsAwaitingCard => m_currentMpState is MultiPlayerState.StartPli or MultiPlayerState.ContinuePli;

    private bool IsAwaitingKing => m_currentMpState == MultiPlayerState.EndBets && m_calledKing is null;

    private bool SyncBet(RoomCall call)
    {
        if (!IsAwaited(RemoteCalls.SyncBet, m_currentMpState == MultiPlayerState.WaitForBet) || call.Argument is not byte betByte)
        {
            return false;
        }

        var bet = new Bet(betByte);
        // The one byte holds both the seat and the kind of bet. A kind outside the enum is refused
        // here, before RecordBet can see it.
        if (SeatSpokenFor(call, bet.PlayerGameIndex) != CurrentPlayer || !Enum.IsDefined(bet.Kind))
        {
            return false;
        }

        SetMultiplayerState(MultiPlayerState.Bet);
        StopAsking(TablePanel.Bet);
        RecordBet(bet);
        SendBarrier(RemoteCalls.SyncClientReceivedBet);
        return true;
    }

    private bool SyncCalledKing(RoomCall call)
    {
        if (m_calledKing is not null)
        {
            AnalyticManager.LogErrorLine($"SyncCalledKing called king was already set {m_currentMpState}");
        }

        // A king that is already set makes IsAwaitingKing false, so the repeat logged above ends
        // here and the first king stands.
        if (!IsAwaitingKing || !SpeaksFor(call, TakerPlayer) || call.Argument is not byte cardByte)
        {
            return false;
        }

        if (Pack.Find(cardByte) is not { } king || !CallableKings.isInList(king))
        {
            return false;
        }

        SetMultiplayerState(MultiPlayerState.SetCalledKing);
        StopAsking(TablePanel.KingCall);
        SetCalledKing(king);
        return true;
    }

    private bool SyncEcartCards(RoomCall call)
    {
        // Must come before the state test: the écart can arrive while this member is still in
        // SetCalledKing, and would then be refused as not awaited.
        CatchUpWithKingCall();
        if (!IsAwaited(RemoteCalls.SyncEcartCards, m_currentMpState == MultiPlayerState.GrabChien) || !SpeaksFor(call, TakerPlayer))
        {
            return false;
        }

        // The cards are judged against the taker's hand and the size of the chien while the hand
        // is still untouched.
        if (CardBytes.Decode(call.Argument as byte[]) is not { } ecart || !EcartRules.IsLawful(ecart, TakerPlayer.Hand, ChienSize))
        {
            return false;
        }

        AnalyticManager.LogLine($"SyncEcartCards: Received {ecart.Count} ecart cards ({ecart.ToDebugString()})");
        SetMultiplayerState(MultiPlayerState.EcartCards);
        StopAsking(TablePanel.Ecart);
        TakerPlayer.EcartCards = ecart;
        LayEcartAside();
        // Sent last, since the barrier tells the others that this seat has finished laying the
        // écart aside.
        SendBarrier(RemoteCalls.SyncClientReceivedEcart);
        return true;
    }

    /// <summary>Online, only the first poignée of a round counts.</summary>
    private bool SyncPoignee(RoomCall call)
    {
        CatchUpWithKingCall();
        bool isAwaited = IsAwaitingCard && PliIndex == 0 && PoigneePlayer is null;
        // The bytes are the seat, the announced value, then one byte or more of cards: with 10
        // cards the array has 12 bytes, and Length > 2 rules out an empty announcement.
        if (!isAwaited || call.Argument is not byte[] { Length: > 2 } bytes || SeatSpokenFor(call, bytes[0]) != CurrentPlayer)
        {
            return false;
        }

        // The announced value must equal the one worked out here from the number of cards and
        // players, so the sender cannot choose it.
        if (CardBytes.Decode(bytes.AsSpan(2)) is not { } poignee
            || !PoigneeRules.IsLawful(poignee, CurrentPlayer.Hand, PlayersCount)
            || PoigneeRules.ValueOf(poignee.Count, PlayersCount) != bytes[1])
        {
            return false;
        }

        Hide(TablePanel.PoigneeQuestion);
        ShowPoignee(poignee);
        return true;
    }

    private bool SyncPlayCard(RoomCall call)
    {
        CatchUpWithKingCall();
        if (!IsAwaited(RemoteCalls.SyncPlayCard, IsAwaitingCard) || call.Argument is not byte[] { Length: 2 } bytes)
        {
            return false;
        }

        // Byte 0 is the seat and byte 1 the card. The card must be among those the current player
        // may play now, not merely in the pack.
        if (SeatSpokenFor(call, bytes[0]) != CurrentPlayer
            || Pack.Find(bytes[1]) is not { } card
            || !CurrentPlayer.GetPlayableCards().isInList(card))
        {
            return false;
        }

        SetMultiplayerState(MultiPlayerState.PlayCard);
        StopAsking(TablePanel.PoigneeQuestion);
        LocalHumanPlayer.StopChoosingCard();
        PlayCard(m_currentPlayerIndex, card);
        return true;
    }

    // No barrier follows the announcement of the called king, so another member may be past it while it still shows here.
    private void CatchUpWithKingCall()
    {
        if (m_currentMpState == MultiPlayerState.SetCalledKing)
        {
            HandleCalledKing();
        }
    }
}
