namespace TarotVesk.Table;

// The deal, and dealing again when it is void.
public sealed partial class GameManagerScript
{
    /// <summary>In relax mode, one deal in this many is made again until the person's hand is worth a garde.</summary>
    private const int RelaxModeChanceToGetGoodGameForHuman = 3;

    /// <summary>The round's cards as they were dealt.</summary>
    public DealtCards DealtCards { get; private set; } = new([], []);

    /// <summary>Which is also the number of tricks in a round.</summary>
    public int StartCardsByPlayer => Dealing.HandSize(PlayersCount);

    /// <summary>A daily deal is dealt once for each seat, and a replay as often as it was recorded, void deals included.</summary>
    private bool AreDealsUsedUp => HasFixedDeals && CurrentDealPositionIndex >= (IsReplay ? ReplayData.RoundCount : PlayersCount);

    /// <summary>The first seat whose only trump is the Petit, if there is one.</summary>
    public TarotPlayerScript? GetPetitSecPlayer() => Players.Find(seat => Dealing.IsPetitSec(seat.Hand));

    private void AnnounceDeal()
    {
        UpdateGameContentAnchors();
        SetSeatsVisible(true);
        Show(TablePanel.PauseButton);

        // Online, the master's call deals at once.
        SetGameStatus($"{Dealer.Name} {Localization.Get("Deal")}", GameStatusScript.Duration.isShort, IsOnlineGame ? null : DealCards);
    }

    private void DealCards()
    {
        if (IsOnlineGame && (Deck.Cards.Count != Deck.TOTAL_CARDS || CurrentGameState != State.DEAL))
        {
            AnalyticManager.RecordCustomException("DealError", "Tried to deal at improper time");
            return;
        }

        m_currentGameReplay.SetRoundDeck(Deck.Cards);
        KeepTournamentDeal();
        DealPile();
        if (IsRelaxGame)
        {
            RedealUntilRelaxing();
        }

        ShowDeal();
        LogPlayerHands();
        if (GetPetitSecPlayer() is { } seat)
        {
            AnnouncePetitSec(seat);
            return;
        }

        CurrentPlayerVisualIndex = m_dealerVisualIndex + 1;
        SetGameState(State.BET);
    }

    private void DealPile()
    {
        DealtCards = Dealing.Deal(Deck.Cards, PlayersCount, m_dealerVisualIndex);
        Chien = DealtCards.Chien.Clone();
        foreach ((int visualIndex, TarotPlayerScript seat) in Players.Index())
        {
            seat.Hand = DealtCards.Hands[visualIndex].Clone();
        }
    }

    private void RedealUntilRelaxing()
    {
        bool spoilsPerson = Rng.Range(0, RelaxModeChanceToGetGoodGameForHuman) == 1;
        VeskDebug.LogError($"Get a good hand for human player {spoilsPerson}");
        while (spoilsPerson ? OpeningBid(LocalHumanPlayer) < Bet.TYPE.GARDE : Players.TrueForAll(WouldPass))
        {
            Deck.Init();
            DealPile();
        }

        static bool WouldPass(TarotPlayerScript seat) => OpeningBid(seat) == Bet.TYPE.PASSER;

        static Bet.TYPE OpeningBid(TarotPlayerScript seat) => seat.GetBet(0, null, false, 0).Kind;
    }

    private void ShowDeal()
    {
        if (Settings.SortCardsAfterDeal && !IsGameSimulation)
        {
            LocalHumanPlayer.SortCards(mustRefresh: false);
        }

        PlaySound(TableSound.Deal);
        LocalHumanPlayer.AnimateCardsDeal();
        Show(TablePanel.FaceDownChien);
    }

    private void LogPlayerHands()
    {
        foreach ((int visualIndex, TarotPlayerScript seat) in Players.Index())
        {
            IADebug.AddLine($"{visualIndex}: {TraceOf(seat.Hand)}");
            if (!IsGameSimulation)
            {
                AnalyticManager.LogLine($"Player {visualIndex}: {seat.Hand.ToDebugString()}");
            }
        }
    }

    private static string TraceOf(CardList cards) => string.Join('-', CardBytes.Encode(cards)) + '-';

    private void AnnouncePetitSec(TarotPlayerScript seat)
    {
        if (IsGameSimulation)
        {
            GoToNextDeal();
            return;
        }

        SetMultiplayerState(MultiPlayerState.PetitSec);
        SetGameState(State.PETIT_SEC);
        string announcement = $"{seat.Name} {Localization.Get("AnnouncePetitSec")}";
        SetGameStatus(announcement, GameStatusScript.Duration.isMedium, RestartGameAfterPetitSec);
    }

    private void RestartGameAfterPetitSec() => GoToNextDeal();

    /// <summary>After a round, a petit sec or a deal that everybody passed.</summary>
    private void GoToNextDeal()
    {
        if (IsOnlineGame)
        {
            WaitForOtherPlayers();
        }
        else if (AreDealsUsedUp)
        {
            ProcessEndOfRound();
        }
        else if (IsGameSimulation)
        {
            m_simulatedSteps.Enqueue(InitSimulation);
        }
        else
        {
            StartRound();
        }
    }
}
