namespace TarotVesk.Table;

// The bids: each seat speaks once, the dealer last, and the highest bid makes the taker.
public sealed partial class GameManagerScript
{
    private Bet? m_bestBet;
    private int m_takerPlayerVisualIndex = -1;

    /// <summary>Grows with each deal that everybody passes, and makes the computer players bolder.</summary>
    private float m_currentBetFatigue;

    /// <summary>The rounds of this game that the person has taken.</summary>
    private int m_localPlayerBestBetCount;

    /// <summary>The best bid so far, even a pass, and then the contract.</summary>
    public Bet? BestBet => m_bestBet;

    /// <summary>The taker's visual index; -1 until the bids are over.</summary>
    public int TakerIndex => m_takerPlayerVisualIndex;

    public bool IsGameStarted => m_takerPlayerVisualIndex >= 0;

    public TarotPlayerScript TakerPlayer => Players[m_takerPlayerVisualIndex];

    /// <summary>Everybody but the taker, so a partner too.</summary>
    public List<TarotPlayerScript> DefenderPlayers => Players.FindAll(seat => !seat.IsTaker);

    public bool IsEverybodyFoldPanelVisible => IsShown(TablePanel.EverybodyFold);

    public string ContratAuthorString => m_bestBet is null ? "" : SeatOf(m_bestBet.PlayerGameIndex).Name;

    public string ContratValueString => m_bestBet is null ? "" : Bet.BET_NAMES[(int)m_bestBet.Kind];

    public int ContractMultiplier => RoundScoring.Multiplier(Contract.Kind);

    public string BetName =>
        m_bestBet is null ? "" : $"{Localization.Get("ContractReminder")} {ContratValueString} (x{ContractMultiplier})";

    private Bet Contract => m_bestBet ?? throw new InvalidOperationException("Nobody has bid yet.");

    private bool IsDealersTurn => m_currentPlayerIndex == m_dealerVisualIndex;

    private void ResetContract()
    {
        m_bestBet = null;
        m_takerPlayerVisualIndex = -1;
    }

    private void StartBets()
    {
        AnalyticManager.LogLine("Start bets -------------");
        GetBets();
    }

    /// <summary>Asks the current seat for its bid.</summary>
    private void GetBets()
    {
        SetMultiplayerState(MultiPlayerState.WaitForBet);
        LogTurn(" bets!");
        AwaitDecision(CurrentPlayer, HumanPlayerBetTimerDuration, CountdownPlace.Play, GetBetForPlayer);
        if (IsPlayedByPerson(CurrentPlayer))
        {
            Show(TablePanel.Bet);
        }
        else if (IsPlayedByComputer(CurrentPlayer))
        {
            GetBetForPlayer();
        }
    }

    /// <summary>The computer bids for the current seat, which is the person's once their time is up.</summary>
    private void GetBetForPlayer() => SubmitBet(
        IsReplay ? ReplayData.GetBet() : CurrentPlayer.GetBet(CurrentPlayerGameIndex, m_bestBet, IsDealersTurn, m_currentBetFatigue));

    private void SubmitBet(Bet bet)
    {
        StopAsking(TablePanel.Bet);
        if (IsOnlineGame)
        {
            Rpc(RemoteCalls.SyncBet, bet.ByteValue);
        }
        else
        {
            ProcessBet(bet);
        }
    }

    private void ProcessBet(Bet bet)
    {
        RecordBet(bet);
        WaitForNextBet();
    }

    private void WaitForNextBet() => WaitFor(PassTheBid() ? m_playerBetTimer : m_endBetTimer);

    // Every window of a room shows the same bubble.
    private Random BidSpeechDraw => IsOnlineGame && RoomView?.Room is { } room
        ? SharedDraw.ForBidSpeech(room.Name, m_currentGameReplay.RoundCount, CurrentPlayerGameIndex)
        : Rng.Source;

    private void RecordBet(Bet bet)
    {
        m_currentGameReplay.SetBet(bet);
        CurrentPlayer.CurrentBet = bet;
        CurrentPlayer.SetBetString(bet.Kind, bet.WasChelemAsked, BidSpeechDraw);
        if (m_bestBet is null || bet.Kind > m_bestBet.Kind)
        {
            m_bestBet = bet;
        }
    }

    /// <summary>Gives the turn to the next seat; false when the dealer has just had the last word.</summary>
    private bool PassTheBid()
    {
        if (IsDealersTurn)
        {
            Dealer.IsCurrentlyPlaying = false;
            return false;
        }

        NextPlayerTurn();
        return true;
    }

    private void ProceedToNextBet() => Proceed(GetBets, RemoteCalls.SyncClientReadyForNextBet);

    private void ProceedToEndBets() => Proceed(EndBets, RemoteCalls.SyncClientReadyToEndBet);

    private void EndBets()
    {
        SetMultiplayerState(MultiPlayerState.EndBets);
        AnalyticManager.LogLine("End bets -------------");
        if (Contract.Kind == Bet.TYPE.PASSER)
        {
            FoldDeal();
            return;
        }

        AwardContract();
        if (Is5PlayersGame)
        {
            OpenKingCall();
        }
        else
        {
            HandleChien();
        }
    }

    private void AwardContract()
    {
        m_currentBetFatigue = 0;
        m_takerPlayerVisualIndex = GetLocalVisualIndex(Contract.PlayerGameIndex);
        Players.ForEach(seat => seat.ClearStatus());
        TakerPlayer.SetAsTaker();
        RecordBiddersHand();
        Show(TablePanel.Contrat);

        // Whoever announces a chelem leads the first trick.
        CurrentPlayerVisualIndex = Contract.WasChelemAsked ? m_takerPlayerVisualIndex : m_dealerVisualIndex + 1;
        if (IsPersonTaker)
        {
            CountPersonsContract();
        }

        IADebug.AddLine($"Taker: {m_takerPlayerVisualIndex}");
        AnalyticManager.LogLine(TakerPlayerLogIdentifier + " won bet");
    }

    private void FoldDeal()
    {
        m_currentBetFatigue += TarotPlayerScript.BET_PASS_FATIGUE_STEP;
        AnalyticManager.LogLine("Everybody fold");
        RecordFoldedDeal();
        if (IsGameSimulation)
        {
            GoToNextDeal();
        }
        else
        {
            SetGameState(State.EVERYBODY_FOLD);
        }
    }

    // The chien is turned over, so that everybody sees what they have missed. The seats stay in view around it, without
    // their passes, which the panel says for them.
    private void SetupAndShowEveryBodyFold()
    {
        SetMultiplayerState(MultiPlayerState.EveryBodyFold);
        Players.ForEach(seat => seat.ClearStatus());
        Hide(TablePanel.FaceDownChien);
        Show(TablePanel.EverybodyFold);
        Show(TablePanel.Chien);
        HidePauseButton();
        AwaitEverybody(HumanPlayerEndRoundTimerDuration, CountdownPlace.Play, ChienClick);
    }

    private void CloseEveryBodyFold()
    {
        Hide(TablePanel.EverybodyFold, TablePanel.Chien);
        GoToNextDeal();
    }
}
