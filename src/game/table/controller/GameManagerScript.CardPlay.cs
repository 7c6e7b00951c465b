namespace TarotVesk.Table;

// One seat's turn in a trick: who chooses its card, and what playing it changes.
public sealed partial class GameManagerScript
{
    /// <summary>Online: the person's card, already shown on the table, until the room sends it back.</summary>
    private Card? m_cardHumanWillPlay;

    public bool WasCurrentPlayerCardPlayed =>
        PliCards[m_currentPlayerIndex] is not null || (IsLocalHumanPlayerTurn && m_cardHumanWillPlay is not null);

    /// <summary>The cards in a hand that has yet to play in this trick.</summary>
    public int ExpectedPliHandCount => StartCardsByPlayer - PliIndex;

    /// <summary>The legal card that the person has touched.</summary>
    public void PlayPersonsCard(Card card)
    {
        m_multiplayerCardsPlayedByAI = 0;
        SubmitCard(card);
    }

    private void PlayerPlay()
    {
        m_safetyNetworkCurrentHumanActionDuration = HumanPlayerPlayCardTimerDuration;

        // There is nothing to choose with one card left, but the last trick still waits for a person who leads it.
        bool hasChoice = CurrentPlayer.Hand.Count > 1 || m_currentPlayerIndex == m_pliStarterVisualIndex;
        if (IsPlayedByPerson(CurrentPlayer) && hasChoice)
        {
            LocalHumanPlayer.StartChoosingCard();
            AwaitDecision(CurrentPlayer, HumanPlayerPlayCardTimerDuration, CountdownPlace.Play, PlayCardForHuman);
        }
        else if (IsLocalHumanPlayerTurn || IsPlayedByComputer(CurrentPlayer))
        {
            SubmitCard(ChooseComputerCard());
        }
    }

    /// <summary>The person's time is up.</summary>
    private void PlayCardForHuman()
    {
        m_multiplayerCardsPlayedByAI++;
        LocalHumanPlayer.StopChoosingCard();
        SubmitCard(ChooseComputerCard());
    }

    /// <summary>The card that the computer plays for the seat at its turn, the table saying what it knows of the round.</summary>
    internal Card ChooseComputerCard() => IsReplay
        ? ReplayData.GetNextPlayedCard()
        : CurrentPlayer.GetCardToPlay(
            GetPlayerPliIndex(m_currentPlayerIndex),
            GetPlayerPliIndex(m_takerPlayerVisualIndex),
            m_takerPartnerIndex < 0 ? -1 : GetPlayerPliIndex(m_takerPartnerIndex),
            HasSideWonEveryPli(m_currentPlayerIndex));

    private void SubmitCard(Card card)
    {
        StopAsking(TablePanel.PoigneeQuestion);
        if (!IsOnlineGame)
        {
            PlayCard(m_currentPlayerIndex, card);
            return;
        }

        if (IsLocalHumanPlayerTurn)
        {
            PlayOnlineHumanPlayerCard(card);
        }

        Rpc(RemoteCalls.SyncPlayCard, new[] { (byte)CurrentPlayerGameIndex, card.ByteValue });
    }

    // The person should not feel the trip to the server and back.
    private void PlayOnlineHumanPlayerCard(Card card)
    {
        ThrowCard(LocalHumanPlayer, card, PliCardCount);
        m_cardHumanWillPlay = card;
        LocalHumanPlayer.HideInHand(card);
        LocalHumanPlayer.ResetHandCardsState();
        LocalHumanPlayer.ScaleHand(false);
    }

    private void PlayCard(int visualIndex, Card card)
    {
        TarotPlayerScript seat = Players[visualIndex];
        if (!TrickAudit.CanPlay(this, visualIndex))
        {
            LogRefusedCard(seat);
            return;
        }

        RememberCard(seat, card);
        PliCards[visualIndex] = card;
        seat.RemoveFromHand(card);
        m_currentGameReplay.SetPlayedCard(card);
        if (!IsGameSimulation)
        {
            ShowPlayedCard(seat, card);
        }

        WaitFor(m_playerPlayPliTimer);
    }

    private void RememberCard(TarotPlayerScript seat, Card card)
    {
        seat.RememberPlayed(card, CurrentPliStartColor);
        if (seat == Players[m_pliStarterVisualIndex] && !PlayedColors.Contains(card.CardColor))
        {
            PlayedColors.Add(card.CardColor);
        }

        if (card == m_calledKing)
        {
            RevealPartner(seat);
        }
    }

    private void ShowPlayedCard(TarotPlayerScript seat, Card card)
    {
        string role = (seat.IsTaker ? "(T)" : "") + (seat.IsTakerPartner ? "(P)" : "");
        VeskDebug.Log($"{seat.Name}({seat.GameIndex}){role}: {card.CardString} ({IADebug.CardString})");
        LogTurn("Play " + card.CardString);
        if (card != m_cardHumanWillPlay)
        {
            ThrowCard(seat, card, PliCardCount);
        }

        m_cardHumanWillPlay = null;
        seat.RefreshDisplayedHand();
        seat.ScaleHand(false);
    }

    private void ThrowCard(TarotPlayerScript seat, Card card, int cardOrder)
    {
        seat.VisuallyPlayCard(card, cardOrder);
        PlaySound(TableSound.Card);
    }

    private void LogRefusedCard(TarotPlayerScript seat)
    {
        AnalyticManager.LogLine($"Current MP State {m_currentMpState}");
        AnalyticManager.LogLine($"Previous MP State {m_lastMpState}");
        AnalyticManager.LogLine($"Playing Player Index {seat.GameIndex}");
        AnalyticManager.LogLine($"Playing Player Is human {seat.IsHuman}");
        AnalyticManager.LogLine($"MasterClientGameIndex {SeatOfMember(RoomView?.Room?.MasterActor)?.GameIndex ?? -1}");
        AnalyticManager.LogCrashNonFatal();
    }
}
