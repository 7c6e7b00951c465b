namespace TarotVesk.Table;

// A trick (pli), from its first card to the moment its winner has gathered it.
public sealed partial class GameManagerScript
{
    private const int MAX_SEAT_COUNT = 5;

    private int m_pliStarterVisualIndex;

    /// <summary>The trick in progress: five slots by visual index, null where no card has been played.</summary>
    public CardList PliCards { get; private set; } = [.. new Card[MAX_SEAT_COUNT]];

    /// <summary>The round's finished tricks, oldest first.</summary>
    public List<Pli> PliHistory { get; private set; } = [];

    /// <summary>The number of finished tricks.</summary>
    public int PliIndex => PliHistory.Count;

    /// <summary>The colours that have been led in this round.</summary>
    public List<Card.COLOR> PlayedColors { get; private set; } = [];

    /// <summary>Those that a computer player of the taker's side has led.</summary>
    public List<Card.COLOR> TakerPliStartColors { get; private set; } = [];

    public bool MustDisplayLiveScore => Settings.DisplayLiveScore;

    private int PliCardCount => PliCards.Count(card => card is not null);

    private void ResetTricks()
    {
        PliCards = [.. new Card[MAX_SEAT_COUNT]];
        PliHistory = [];
        PlayedColors = [];
        TakerPliStartColors = [];
        m_cardHumanWillPlay = null;
        LocalHumanPlayer.StopChoosingCard();
    }

    private void StartTricks()
    {
        // A chien that lingers after an online écart must not hide the first card.
        if (IsChienVisible)
        {
            HideChien();
        }

        LocalHumanPlayer.SetInitialBoutCount();
        LocalHumanPlayer.SortCards();
        SetShown(TablePanel.LiveScore, MustDisplayLiveScore);
        if (IsOnlineGame)
        {
            Show(OnlinePanel.ChatButton);
            SetMultiplayerState(MultiPlayerState.StartRound);
        }

        StartPli();
    }

    /// <summary>The current seat leads a new trick.</summary>
    private void StartPli()
    {
        ResetPlayersSyncHelper();
        SetMultiplayerState(MultiPlayerState.StartPli);
        CurrentGameSubState = GameSubState.PLI_START;
        LogTurn(" starts pli-------------------");
        Players.ForEach(seat => seat.HideCard());
        m_pliStarterVisualIndex = m_currentPlayerIndex;
        LocalHumanPlayer.ScaleHand(IsLocalHumanPlayerTurn);
        CheckPoignee();
        PlayerPlay();
    }

    private void ProceedToCheckEndOfPli() => Proceed(CheckEndOfPli, RemoteCalls.SyncClientPlayedCard);

    private void CheckEndOfPli()
    {
        PutPoigneeAwayOnline();
        if (PliCardCount < PlayersCount)
        {
            CurrentGameSubState = GameSubState.PLI_IN_PROGRESS;
            NextPlayerPlay();
            return;
        }

        CurrentGameSubState = GameSubState.PLI_END;
        SetMultiplayerState(MultiPlayerState.StartPliEnd);
        int winner = CurrentPliLeaderIndex;
        SendPliTo(winner);
        IADebug.EndRound($"Player{winner}");
        WaitFor(m_playerGrabPliTimer);
    }

    private void NextPlayerPlay()
    {
        if (PliCards[m_currentPlayerIndex] is null)
        {
            AnalyticManager.LogErrorLine("CardNotPlayedException Tried to skip current player card!");
            return;
        }

        SetMultiplayerState(MultiPlayerState.ContinuePli);
        NextPlayerTurn();
        CheckPoignee();
        PlayerPlay();
    }

    // The Excuse goes back to whoever played it, except in the last trick.
    private void SendPliTo(int winner)
    {
        for (int seat = 0; seat < PlayersCount; seat++)
        {
            Players[seat].SendPlayCardTo(PliCards[seat].IsExcuse && !IsLastPli ? seat : winner);
        }
    }

    private void CheckPliCardsGrabIsOver()
    {
        if (PliCardCount < PlayersCount)
        {
            AnalyticManager.LogErrorLine("PliAlreadyEndedException Pli was already ended");
            return;
        }

        Proceed(EndPli, RemoteCalls.SyncClientEndedPli);
    }

    private void EndPli()
    {
        if (!TrickAudit.IsComplete(this))
        {
            return;
        }

        CurrentPlayerVisualIndex = GatherPli().WinnerIndex;
        TrickAudit.RepairHands(this, m_disconnectedPlayerMpState);
        LogTurn(" remporte le pli");
        Show(TablePanel.LastPli);
        Refresh(TablePanel.LiveScore);
        if (CurrentPlayer.Hand.Count > 0)
        {
            StartPli();
            return;
        }

        SetGameState(State.END_ROUND);
    }

    private Pli GatherPli()
    {
        var pli = new Pli(PliIndex + 1)
        {
            Cards = PliCards.GetRange(0, PlayersCount),
            StarterIndex = m_pliStarterVisualIndex,
            WinnerIndex = CurrentPliLeaderIndex,
        };
        PliHistory.Add(pli);
        Deck.PlayedCards.AddRange(pli.Cards);
        PliCards = [.. new Card[MAX_SEAT_COUNT]];
        return pli;
    }
}
