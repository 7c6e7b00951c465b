namespace TarotVesk.Core;

/// <summary>One seat at the table: who sits there, their hand and their part in the round. It is also their computer player.</summary>
public sealed partial class TarotPlayerScript(GameManagerScript table, TarotPlayer player)
{
    private const int COLOR_COUNT = (int)Card.COLOR.EXCUSE + 1;

    private bool m_isCurrentlyPlaying;

    public GameManagerScript Table { get; } = table;

    public TarotPlayer PlayerData { get; private set; } = player;

    public string Name => PlayerData.Name;

    public VeskPlayerAvatar Avatar => PlayerData.Avatar;

    public int GameIndex => PlayerData.GameIndex;

    public int RoomActorId
    {
        get => PlayerData.RoomActorId;
        set => PlayerData.RoomActorId = value;
    }

    public bool IsHuman
    {
        get => PlayerData.IsHuman;
        set => PlayerData.IsHuman = value;
    }

    public bool IsDealer { get; set; }

    public bool IsTaker { get; set; }

    /// <summary>Holds the called king, which the other seats may not know yet.</summary>
    public bool IsTakerPartner { get; set; }

    /// <summary>Has played the called king.</summary>
    public bool IsOfficialPartner { get; set; }

    public bool IsCurrentlyPlaying
    {
        get => m_isCurrentlyPlaying;
        set
        {
            m_isCurrentlyPlaying = value;
            View?.SetSelected(value);
        }
    }

    /// <summary>Null until the seat has bid in this round.</summary>
    public Bet? CurrentBet { get; set; }

    public CardList EcartCards { get; set; } = [];

    /// <summary>Null until the seat's first turn, then empty when it has no poignée.</summary>
    public CardList? PoigneeCards { get; set; }

    public bool HasPoignee { get; set; }

    public bool AnnouncedPoignee { get; set; }

    /// <summary>Online: this seat's member has reached the barrier that the table waits at.</summary>
    public bool IsReadyToContinue { get; set; }

    /// <summary>By colour: the seat has failed to follow it, so everybody knows that it holds none.</summary>
    public bool[] IsOfficialyEmptyOnColor { get; } = new bool[COLOR_COUNT];

    /// <summary>By colour: a computer defender has shown that it only has figures left in it.</summary>
    public bool[] OfficialyOnlyHaveFigureLeftForColor { get; } = new bool[COLOR_COUNT];

    public bool[] HaveAlreadyPlayedColor { get; } = new bool[COLOR_COUNT];

    public bool IsOfficialyEmptyOnAnyColorExceptAtout => Pack.Suits.Any(suit => IsOfficialyEmptyOnColor[(int)suit]);

    /// <summary>Seats a player, with no cards yet.</summary>
    public void Setup(TarotPlayer newPlayer, bool isOnlineGame)
    {
        Hand = [];
        SetupData(newPlayer, isOnlineGame);
    }

    public void SetupData(TarotPlayer newPlayer, bool isOnlineGame)
    {
        PlayerData = newPlayer;
        View?.SetPlayer(newPlayer, withSeasonRank: isOnlineGame && newPlayer.IsHuman && Table.IsRankedGame);
    }

    /// <summary>Forgets the last round.</summary>
    public void Init()
    {
        Hand = [];
        EcartCards = [];
        PoigneeCards = null;
        CurrentBet = null;
        IsDealer = IsTaker = IsTakerPartner = IsOfficialPartner = false;
        HasPoignee = AnnouncedPoignee = IsReadyToContinue = IsCurrentlyPlaying = false;
        InitialBoutCount = 0;
        m_myBiggestLongeColor = null;
        Array.Clear(IsOfficialyEmptyOnColor);
        Array.Clear(OfficialyOnlyHaveFigureLeftForColor);
        Array.Clear(HaveAlreadyPlayedColor);
        ClearStatus();
        ClearTokens();
        HideCard();
    }

    /// <summary>Notes what a card tells everybody about the seat's hand.</summary>
    public void RememberPlayed(Card card, Card.COLOR? leadColor)
    {
        HaveAlreadyPlayedColor[(int)card.CardColor] = true;
        if (leadColor is { } lead && card.CardColor != lead && !card.IsExcuse)
        {
            IsOfficialyEmptyOnColor[(int)lead] = true;
            IsOfficialyEmptyOnColor[(int)Card.COLOR.ATOUT] |= !card.IsAtout;
        }
    }

    public void ResetSyncHelper() => IsReadyToContinue = false;

    /// <summary>The seat's person has left: the computer plays it for the rest of the game.</summary>
    public void Disconnect()
    {
        IsHuman = false;
        if (Table.CurrentGameState != GameManagerScript.State.LOBBY)
        {
            View?.SetToken(SeatToken.Disconnected, true);
        }
    }
}
