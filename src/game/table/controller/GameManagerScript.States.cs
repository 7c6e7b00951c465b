namespace TarotVesk.Table;

// The states of the table, and what happens on entering each.
public sealed partial class GameManagerScript
{
    public enum State
    {
        /// <summary>Online: the round is set up and waits for the master's deal.</summary>
        NONE,
        INIT_OFFLINE,
        INIT_MASTER,
        INIT_CLIENT,
        LOBBY,

        /// <summary>Online: the game starts, and the members agree on the deck.</summary>
        SYNC_DATA,
        DEAL,

        /// <summary>The bids, then the king call.</summary>
        BET,
        ECART,

        /// <summary>The tricks.</summary>
        GAME,
        END_ROUND,
        END_GAME,
        RESTART_GAME,
        JOINING_GAME,
        DISCONNECTED,
        PETIT_SEC,
        PRIVATE_GAME_SETUP,
        EVERYBODY_FOLD,
    }

    public enum GameSubState
    {
        NONE,
        PLI_START,
        PLI_IN_PROGRESS,
        PLI_END,
    }

    public State CurrentGameState { get; private set; }

    public GameSubState CurrentGameSubState { get; private set; }

    /// <summary>The state's entry action runs first, so it still sees the state that is being left.</summary>
    public void SetGameState(State newGameState)
    {
        if (IsOnlineGame)
        {
            AnalyticManager.LogLine($"Set game state: {newGameState}");
        }

        Enter(newGameState);
        CurrentGameState = newGameState;
    }

    private void Enter(State state)
    {
        switch (state)
        {
            case State.DEAL:
                AnnounceDeal();
                break;
            case State.BET:
                StartBets();
                break;
            case State.EVERYBODY_FOLD:
                SetupAndShowEveryBodyFold();
                break;
            case State.ECART:
                ShowChien();
                break;
            case State.GAME:
                StartTricks();
                break;
            case State.END_ROUND:
                EndRound();
                break;
            case State.PRIVATE_GAME_SETUP:
                ShowPrivateGameSetup();
                break;
            case State.JOINING_GAME:
                ShowJoining(hasFailed: false);
                break;
            case State.INIT_MASTER or State.INIT_CLIENT:
                InitOnlineGame();
                break;
            case State.LOBBY:
                OpenLobby();
                break;
            case State.SYNC_DATA:
                CloseLobby();
                break;
            case State.DISCONNECTED:
                ShowDisconnected();
                break;
        }
    }
}
