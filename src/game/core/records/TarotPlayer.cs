namespace TarotVesk.Core;

/// <summary>Who sits in a seat, and the numbers by which the game and the online room know it.</summary>
public sealed class TarotPlayer
{
    public const int UNASSIGNED = -1;

    // Another member's id, which never falls back to this device's as the profile's own does.
    private string? m_memberId;

    /// <summary>The local person. Online, the room's master assigns the game index later.</summary>
    public TarotPlayer(VeskPlayer data, bool isOnlineGame, int localRoomActorId = UNASSIGNED)
    {
        VeskData = data;
        IsHuman = true;
        IsPerson = true;
        if (isOnlineGame)
        {
            RoomActorId = localRoomActorId;
            SeasonRank = (byte)data.GetSeasonRank();
        }
        else
        {
            GameIndex = 0;
        }
    }

    /// <summary>A seat as another member of the room describes it.</summary>
    public TarotPlayer(
        int roomActorId, string veskId, string name, VeskPlayerAvatar avatar, int gameIndex, int seasonRank, bool isHuman,
        int endorsementLevel)
    {
        VeskData = new VeskPlayer { Name = name, Avatar = avatar, EndorsementLevel = endorsementLevel };
        VeskData.SetRemotePlayerId(veskId);
        m_memberId = veskId;
        RoomActorId = roomActorId;
        GameIndex = gameIndex;
        SeasonRank = (byte)seasonRank;
        IsHuman = isHuman;
    }

    /// <summary>The person whose game a replay shows.</summary>
    public TarotPlayer(string name)
    {
        VeskData = new VeskPlayer { Name = name, Avatar = VeskPlayerAvatar.GenerateRandom(), IsAi = true };
        GameIndex = 0;
    }

    /// <summary>A computer player: a stranger online, one of the person's regular opponents offline.</summary>
    public TarotPlayer(int gameIndex, bool isOnlineGame)
    {
        VeskPlayer.PlayerSex sex = VeskPlayer.GetRandomSex();
        VeskData = isOnlineGame ? Stranger(sex, Rng.Source) : RegularOpponent(sex, gameIndex);
        GameIndex = gameIndex;
    }

    /// <summary>A stranger at an online table, drawn from the given source: the same source gives the same stranger.</summary>
    public TarotPlayer(int gameIndex, Random draw)
    {
        VeskData = Stranger(VeskPlayer.GetRandomSex(draw), draw);
        GameIndex = gameIndex;
    }

    /// <summary>An entrant at a tournament table.</summary>
    public TarotPlayer(TournoiTarotPlayer player, int gameIndex, bool isHuman)
    {
        VeskData = player.PlayerData;
        GameIndex = gameIndex;
        IsHuman = isHuman;
    }

    public VeskPlayer VeskData { get; set; }
    public bool IsHuman { get; set; }

    /// <summary>The person at this device, whose seat this is, whatever id another member gives.</summary>
    public bool IsPerson { get; }

    /// <summary>The seat's place in the order of play, the same for every member of a room.</summary>
    public int GameIndex { get; set; } = UNASSIGNED;

    public int RoomActorId { get; set; } = UNASSIGNED;

    /// <summary>From 21 up to 1; 0 when unknown.</summary>
    public byte SeasonRank { get; set; }

    public string Name => VeskData.Name;
    public VeskPlayerAvatar Avatar => VeskData.Avatar;
    public int EndorsementLevel => VeskData.EndorsementLevel;

    /// <summary>Empty for a member whose id nobody vouched for.</summary>
    public string Id => m_memberId ?? VeskData.Id;

    /// <summary>
    /// A member says what it likes of itself, and the room's server says who sent it: the seat takes the id that the server
    /// proved for the sender, and none from a record that one member gives of another.
    /// </summary>
    public void HoldToSender(string? provenId) => m_memberId = provenId ?? "";

    private static VeskPlayer Stranger(VeskPlayer.PlayerSex sex, Random draw) => new()
    {
        Sex = sex,
        IsAi = true,
        Name = VeskPlayer.GetRandomName(sex, draw),
        Avatar = VeskPlayerAvatar.GenerateRandom(sex, draw),
    };

    private static VeskPlayer RegularOpponent(VeskPlayer.PlayerSex sex, int gameIndex) => new()
    {
        Sex = sex,
        IsAi = true,
        Name = Settings.TarotPlayersNames[gameIndex - 1],
        Avatar = VeskPlayerAvatar.FromString(Settings.TarotPlayersAvatars[gameIndex - 1]),
    };
}
