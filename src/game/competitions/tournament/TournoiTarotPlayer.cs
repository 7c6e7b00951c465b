namespace TarotVesk.Competitions;

/// <summary>An entrant of a tournament. The person's name and face are always those of the live profile.</summary>
public sealed class TournoiTarotPlayer
{
    private readonly string m_name = "";
    private readonly VeskPlayerAvatar m_avatar = new();
    private readonly VeskPlayer.PlayerSex m_sex;

    /// <summary>The person, or a computer player drawn at random.</summary>
    public TournoiTarotPlayer(bool isHuman)
    {
        IsHumanPlayer = isHuman;
        if (!isHuman)
        {
            m_sex = VeskPlayer.GetRandomSex();
            m_name = VeskPlayer.GetRandomName(m_sex);
            m_avatar = VeskPlayerAvatar.GenerateRandom(m_sex);
        }
    }

    public TournoiTarotPlayer(string name, VeskPlayerAvatar avatar, VeskPlayer.PlayerSex sex, List<float> scores)
    {
        m_name = name;
        m_avatar = avatar;
        m_sex = sex;
        Scores = scores;
    }

    public bool IsHumanPlayer { get; }

    /// <summary>One score for each round of the tournament played so far.</summary>
    public List<float> Scores { get; init; } = [];

    public float TotalScore => Scores.Sum();

    public string Name => IsHumanPlayer ? VeskPlayer.Current.Name : m_name;
    public VeskPlayer.PlayerSex Sex => IsHumanPlayer ? VeskPlayer.Current.Sex : m_sex;
    public VeskPlayerAvatar Avatar => IsHumanPlayer ? VeskPlayer.Current.Avatar : m_avatar;

    /// <summary>The profile that sits down at the table.</summary>
    public VeskPlayer PlayerData =>
        IsHumanPlayer ? VeskPlayer.Current : new VeskPlayer { Name = Name, Avatar = Avatar, Sex = Sex };
}
