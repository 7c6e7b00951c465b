namespace TarotVesk.Table;

// The chien. After a prise or a garde the taker picks it up in front of everybody and lays as many cards aside, the écart.
// After a garde sans or a garde contre it is laid aside unseen.
public sealed partial class GameManagerScript
{
    /// <summary>Online nobody has to touch the chien, so it stays in sight this long after the écart.</summary>
    private const float CHIEN_LINGER_SECONDS = 2.5f;

    /// <summary>
    /// Online the person's chien is taken at once, but shown first, as at a solo table: the écart panel waits until it is put away.
    /// </summary>
    private bool m_isEcartPanelPending;

    /// <summary>
    /// The écart's time runs on every member's clock from the taking of the chien, but the taker's panel opens only once the
    /// chien is put away: so it is longer by that wait, and the taker never has less than the whole time to choose.
    /// </summary>
    private static float EcartTimerDuration => HumanPlayerEcartTimerDuration + CHIEN_LINGER_SECONDS;

    /// <summary>Empty once it has been picked up or laid aside.</summary>
    public CardList Chien { get; private set; } = [];

    /// <summary>The chien as it was dealt.</summary>
    public CardList ChienReminder => DealtCards.Chien;

    /// <summary>Which is also the size of the écart.</summary>
    public int ChienSize => Dealing.ChienSize(PlayersCount);

    /// <summary>The kings that everybody saw go into the taker's hand.</summary>
    public CardList KingsInChien { get; private set; } = [];

    /// <summary>Everybody has seen that the taker holds the Petit.</summary>
    public bool PetitWasInChienOrPoignee { get; private set; }

    public bool IsChienVisible => IsShown(TablePanel.Chien);

    /// <summary>The person is choosing the écart.</summary>
    public bool IsEcartVisible => IsShown(TablePanel.Ecart);

    public bool IsEcartFull => IsGameStarted && TakerPlayer.EcartCards.Count >= ChienSize;

    /// <summary>Closes a deal that everybody passed, or puts the chien away; offline, into the taker's hand.</summary>
    public void ChienClick()
    {
        if (IsEverybodyFoldPanelVisible)
        {
            CloseEveryBodyFold();
        }
        else if (IsChienVisible)
        {
            HideChien();
            if (Chien.Count > 0)
            {
                GrabChien();
            }
        }
    }

    public void UpdateEcartState() => Refresh(TablePanel.Ecart);

    public void ValidateEcartClick()
    {
        if (IsEcartVisible && IsEcartFull)
        {
            SubmitEcart();
        }
    }

    private void ResetChien()
    {
        m_isEcartPanelPending = false;
        Chien = [];
        KingsInChien = [];
        PetitWasInChienOrPoignee = false;
    }

    private void HandleChien()
    {
        Hide(TablePanel.FaceDownChien);
        string trace = "C" + TraceOf(Chien);
        IADebug.AddLine(trace);
        VeskDebug.Log(trace);
        if (Contract.Kind > Bet.TYPE.GARDE)
        {
            MoveChienTo(TakerPlayer.EcartCards);
            SetGameState(State.GAME);
            return;
        }

        SetGameState(State.ECART);
        if (IsOnlineGame || IsGameSimulation || DebugAutoPlay)
        {
            GrabChien();
        }
    }

    private void ShowChien()
    {
        Show(TablePanel.Chien);
        Show(TablePanel.EcartChienContainer);
        if (IsOnlineGame && TakerPlayer != LocalHumanPlayer)
        {
            Show(OnlinePanel.EcartWait);
        }
    }

    private void HideChien()
    {
        Cancel(HideChien);
        Hide(TablePanel.Chien, TablePanel.EcartChienContainer);
        if (m_isEcartPanelPending)
        {
            OpenEcartPanel();
        }
    }

    private void GrabChien()
    {
        SetMultiplayerState(MultiPlayerState.GrabChien);
        RememberChien();
        MoveChienTo(TakerPlayer.Hand);
        AskForEcart();
    }

    private void RememberChien()
    {
        KingsInChien = Chien.Filter(card => card.IsRoi);
        PetitWasInChienOrPoignee = Chien.isInList(Card.Petit);
        if (m_calledKing is not null && Chien.isInList(m_calledKing))
        {
            m_takerPartnerIndex = m_takerPlayerVisualIndex;
            DoWeKnowTakerPartner = true;
        }
    }

    private void MoveChienTo(CardList receiver)
    {
        receiver.AddRange(Chien);
        Chien = [];
    }

    private void AskForEcart()
    {
        AwaitDecision(TakerPlayer, EcartTimerDuration, CountdownPlace.Ecart, ProcessEcartForPlayer);
        if (IsPlayedByPerson(TakerPlayer))
        {
            m_isEcartPanelPending = IsChienVisible;
            if (m_isEcartPanelPending)
            {
                After(CHIEN_LINGER_SECONDS, HideChien);
            }
            else
            {
                OpenEcartPanel();
            }
        }
        else if (IsPlayedByComputer(TakerPlayer))
        {
            MakeComputerEcart();
        }
    }

    private void OpenEcartPanel()
    {
        m_isEcartPanelPending = false;
        Show(TablePanel.Ecart);
        TakerPlayer.SortCards();
        TakerPlayer.ScaleHand(true);
    }

    // The chien may still be in view, and the hand not yet show it.
    private void ProcessEcartForPlayer()
    {
        MakeComputerEcart();
        TakerPlayer.SortCards();
        AnalyticManager.LogLine($"I've forced an ecart of {TakerPlayer.EcartCards.Count} cards");
    }

    // It completes whatever the person had chosen.
    private void MakeComputerEcart()
    {
        if (IsReplay)
        {
            TakerPlayer.EcartCards = ReplayData.GetEcart();
        }
        else
        {
            TakerPlayer.ProcessEcart(ChienSize);
        }

        SubmitEcart();
    }

    private void SubmitEcart()
    {
        m_isEcartPanelPending = false;
        StopAsking(TablePanel.Ecart);
        if (IsOnlineGame)
        {
            SendTakerEcartCards();
        }
        else
        {
            SendCardsToEcart();
        }
    }

    private void SendTakerEcartCards() => Rpc(RemoteCalls.SyncEcartCards, CardBytes.Encode(TakerPlayer.EcartCards));

    private void SendCardsToEcart()
    {
        LayEcartAside();
        SetGameState(State.GAME);
    }

    private void LayEcartAside()
    {
        TakerPlayer.EcartCards.ForEach(TakerPlayer.RemoveFromHand);
        TakerPlayer.RefreshDisplayedHand();
        m_currentGameReplay.SetEcart(TakerPlayer.EcartCards);
        IADebug.AddLine("E" + TraceOf(TakerPlayer.EcartCards));
        Hide(OnlinePanel.EcartWait);
        if (IsChienVisible)
        {
            After(TakerPlayer == LocalHumanPlayer ? 0 : CHIEN_LINGER_SECONDS, HideChien);
        }
    }
}
