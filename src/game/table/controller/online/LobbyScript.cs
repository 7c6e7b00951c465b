namespace TarotVesk.Table;

/// <summary>
/// The wait before an online game. The master's lobby decides when it starts and keeps the room closed while it counts down;
/// the other members' lobbies follow its two clocks.
/// </summary>
public sealed partial class LobbyScript(GameManagerScript table)
{
    public enum STATE
    {
        /// <summary>This member has no seat yet.</summary>
        SETUP,
        WAITING,
        WAITING_BUT_WILL_SOON_BE_ABLE_TO_START,
        WAITING_BUT_CAN_START,
        FULL,
        STARTING,
        STARTED,
    }

    /// <summary>Strangers get this long to arrive before a public game may start without them.</summary>
    public const float LobbyMinTimeToContinue = 20;

    /// <summary>It then starts by itself once nobody has come for this long.</summary>
    public const float DelayBeforeAutoStart = 15;

    public const float LobbyFullTimeBeforeGameStart = 3;
    public const float StartingDelay = 3;

    private const float SOON_SECONDS = 10;
    private const int MIN_HUMAN_COUNT = 2;

    /// <summary>More than 0, which is how the other members see that the countdown has begun.</summary>
    private const float FIRST_INSTANT = 0.01f;

    private float m_fullLobbyTimer;

    public STATE CurrentState { get; private set; }

    /// <summary>Seconds since the lobby opened.</summary>
    public float LobbyTimer { get; set; }

    /// <summary>Seconds into the final countdown.</summary>
    public float StartingTimer { get; set; }

    public float TimeSinceLastPlayerJoined { get; private set; }

    /// <summary>A developer's switch: the lobby behaves as if it were full.</summary>
    public bool DebugFullLobby { get; set; }

    private bool IsStarting => CurrentState == STATE.STARTING;

    private bool HasWaitedEnough => table.IsPrivateGame || LobbyTimer >= LobbyMinTimeToContinue;

    public void StartNow()
    {
        LobbyTimer = LobbyMinTimeToContinue;
        TimeSinceLastPlayerJoined = DelayBeforeAutoStart;
        SetState(STATE.STARTING);
    }

    public void Update(float seconds)
    {
        if (IsLoading)
        {
            return;
        }

        LobbyTimer += seconds;
        bool isFull = table.IsLobbyFull || DebugFullLobby;
        bool decides = table.IsMaster && table.HumanCount >= MIN_HUMAN_COUNT;
        m_fullLobbyTimer = isFull ? m_fullLobbyTimer + seconds : 0;
        if (IsStarting && (isFull || decides))
        {
            StartingTimer += seconds;
        }

        SetState(isFull ? StateWhenFull() : decides ? StateOnMaster(seconds) : StateOnMember());
        if (IsStarting && StartingTimer >= StartingDelay && table.ValidateAndStartMultiplayerGame())
        {
            SetState(STATE.STARTED);
        }
    }

    private STATE StateWhenFull() =>
        StartingTimer > 0 || m_fullLobbyTimer >= LobbyFullTimeBeforeGameStart ? STATE.STARTING : STATE.FULL;

    // Friends in a private room wait for each other for as long as they like.
    private STATE StateOnMaster(float seconds)
    {
        if (!HasWaitedEnough)
        {
            return LobbyTimer >= LobbyMinTimeToContinue - SOON_SECONDS ? STATE.WAITING_BUT_WILL_SOON_BE_ABLE_TO_START : STATE.WAITING;
        }

        TimeSinceLastPlayerJoined += table.IsPrivateGame ? 0 : seconds;
        return IsStarting || (!table.IsPrivateGame && TimeSinceLastPlayerJoined >= DelayBeforeAutoStart)
            ? STATE.STARTING
            : STATE.WAITING_BUT_CAN_START;
    }

    private STATE StateOnMember() =>
        StartingTimer > 0 && table.HumanCount >= MIN_HUMAN_COUNT && HasWaitedEnough ? STATE.STARTING : STATE.WAITING;

    private void SetState(STATE state)
    {
        if (CurrentState == STATE.STARTED || state == CurrentState)
        {
            return;
        }

        VeskDebug.Log($"Set lobby state {state}");
        if (state == STATE.STARTING)
        {
            VeskDebug.Log("Room is now locked");
            table.RoomView?.SetRoomOpen(false);
            StartingTimer = FIRST_INSTANT;
        }
        else if (state != STATE.STARTED && (IsStarting || table.RoomView?.Room?.IsOpen == false))
        {
            VeskDebug.LogError("Room is now open");
            table.RoomView?.SetRoomOpen(true);
            StartingTimer = 0;
        }

        CurrentState = state;
    }
}
