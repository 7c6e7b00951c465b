namespace TarotVesk.Table;

// Setting up a game, and each of its rounds.
public sealed partial class GameManagerScript
{
    private static readonly TablePanel[] RoundPanels =
    [
        TablePanel.FaceDownChien, TablePanel.Bet, TablePanel.EverybodyFold, TablePanel.Contrat, TablePanel.KingCall,
        TablePanel.Chien, TablePanel.EcartChienContainer, TablePanel.Ecart, TablePanel.PoigneeQuestion, TablePanel.Poignee,
        TablePanel.LastPli, TablePanel.LiveScore, TablePanel.RoundScore, TablePanel.ScoreSummary, TablePanel.DailyDealResult,
        TablePanel.TournamentLoading,
    ];

    private GameReplay m_currentGameReplay = null!;

    /// <summary>The pile of a round that was dealt before the table was left, for its first round here.</summary>
    private IReadOnlyList<Card>? m_pileToDealAgain;

    /// <summary>The deals made so far from the daily deal or the replay.</summary>
    public int CurrentDealPositionIndex { get; private set; }

    /// <summary>The record of the game being played.</summary>
    public GameReplay CurrentGameReplay => m_currentGameReplay;

    /// <summary>The replay being watched; only a <see cref="IsReplay"/> game has one.</summary>
    private static GameReplay ReplayData => GameReplay.ReplayData ?? throw new InvalidOperationException("No replay is loaded.");

    /// <summary>Neither watched nor simulated, so what happens in it is the person's doing.</summary>
    private bool IsPersonsGame => !IsReplay && !IsGameSimulation;

    private bool HasFixedDeals => IsDailyDealGame || IsReplay;

    private GameSave? GameToContinue => Session.LoadExistingGame switch
    {
        true when IsTournamentGame && GameSave.TournamentSaveExists => GameSave.LastTournamentGame,
        true when IsSoloGame && GameSave.QuickPlaySaveExists => GameSave.LastQuickPlayGame,
        _ => null,
    };

    /// <summary>Seats the table and starts its game, or continues the saved one.</summary>
    public void InitGame()
    {
        if (Instance != this)
        {
            Instance?.Destroy();
            Instance = this;
        }

        SeatPlayers();
        if (IsPersonsTournamentTablePlayed)
        {
            // No round is dealt here, but the simulated games step through the timers' call-backs.
            InitTimers();
            PlayOtherTables();
            return;
        }

        GameSave? save = GameToContinue;
        if (save is not null)
        {
            VeskDebug.LogError("Load existing game");
        }

        List<RoundScore> scores = save?.Scores ?? [];
        TableDeal? dealtBefore = TournamentDealToTakeUp(scores);
        PrepareGame(dealtBefore is null ? save?.DealerIndex ?? ChooseFirstDealer() : DealerBefore(dealtBefore.DealerIndex), scores);
        m_pileToDealAgain = dealtBefore?.Pile;
        StartRound();
        VeskDebug.Log($"Dealer visual index {m_dealerVisualIndex}");
        TableObjectives.CheckDailyObjectivesStartTournamentCompletion();
    }

    /// <summary>A whole new game at the same table. Online, that takes a new room.</summary>
    public void ResetGame()
    {
        if (IsOnlineGameType)
        {
            ReloadLevel();
            return;
        }

        PrepareGame(ChooseFirstDealer(), []);
        StartRound();
    }

    /// <summary>Gathers the cards, moves the deal on to the next seat and forgets the last round.</summary>
    public void InitGameLogic()
    {
        PrepareDeck();
        foreach (TarotPlayerScript seat in Players)
        {
            seat.SetVisible(true);
            seat.Init();
        }

        ResetChien();
        ResetContract();
        ResetKingCall();
        ResetPoignees();
        ResetTricks();
        RoundResult = new RoundResult();
        m_dealerVisualIndex = (m_dealerVisualIndex + 1) % PlayersCount;
        Dealer.IsDealer = true;

        IADebug.InitGame();
        IADebug.AddLine($"{PlayersCount} Players");
        IADebug.AddLine($"Dealer: {m_dealerVisualIndex}");
    }

    /// <summary>Clears the table of the last round's panels, and announces the deal or waits for the master's.</summary>
    public void InitGameplay()
    {
        Hide(RoundPanels);
        Hide(OnlinePanel.EcartWait);
        HideChatButton();
        InitTimers();
        m_isPliHistoryPanelVisible = false;
        m_multiplayerCardsPlayedByAI = 0;
        IsChelemButtonActivated = false;

        Dealer.SetAsDealer();
        LocalHumanPlayer.RefreshDisplayedHand();
        LocalHumanPlayer.ScaleHand(true);
        SetGameState(IsOnlineGame ? State.NONE : State.DEAL);
    }

    private void SeatPlayers()
    {
        IEnumerable<TarotPlayer> players = Seating.For(GameConfiguration.Current, IsOnlineGame, LocalActor);
        Players = [.. players.Select(player => new TarotPlayerScript(this, player))];
        IReadOnlyList<ISeatView>? seatViews = View?.PlaceSeats(Players);
        foreach ((int visualIndex, TarotPlayerScript seat) in Players.Index())
        {
            seat.Attach(seatViews?[visualIndex], seat == LocalHumanPlayer ? View?.Hand : null);
            seat.Setup(seat.PlayerData, IsOnlineGame);
        }
    }

    /// <summary>The seat whose deal comes just before that seat's.</summary>
    private int DealerBefore(int dealerVisualIndex) => (dealerVisualIndex + PlayersCount - 1) % PlayersCount;

    // The deal moves on before every round, so the first one is dealt by the seat after this.
    private int ChooseFirstDealer() => GameType switch
    {
        GameConfiguration.GAME_TYPE.DAILY_DEAL => DailyDeal.DealData[0].DealerIndex,
        GameConfiguration.GAME_TYPE.REPLAY => ReplayData.InitialDealerIndex,
        _ => Rng.Range(0, PlayersCount),
    };

    private void PrepareGame(int dealerVisualIndex, List<RoundScore> scores)
    {
        m_dealerVisualIndex = dealerVisualIndex;
        m_currentGameReplay = new GameReplay(PlayersCount, VeskPlayer.Current.Name, dealerVisualIndex);
        m_currentBetFatigue = 0;
        m_localPlayerBestBetCount = 0;
        CurrentDealPositionIndex = 0;
        PlayersScore = scores;
        Deck.Init();
    }

    private void StartRound()
    {
        InitGameLogic();
        InitGameplay();
    }

    private void PrepareDeck()
    {
        if (m_pileToDealAgain is { } pile)
        {
            Deck.Cards = [.. pile];
            m_pileToDealAgain = null;
            return;
        }

        if (HasFixedDeals)
        {
            if (IsReplay)
            {
                ReplayData.NextRound();
            }

            Deck.Init();
            CurrentDealPositionIndex++;
            return;
        }

        Deck.PlayedCards.AddRange(Players.SelectMany(seat => seat.Hand).Concat(Chien));
        Deck.Refill();
        Deck.Cut();
    }
}
