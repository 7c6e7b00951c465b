namespace TarotVesk.Table;

/// <summary>
/// A player's portrait in its round frame, with the badges pinned on it. It can be set up before it is shown;
/// zoom it for another size. The badges reach a little beyond the top right corner.
/// </summary>
public sealed partial class AvatarRendererScript : Widget
{
    public const float SIZE = 200;

    private const float TROPHY_ZOOM = 0.66f;
    private const float ENDORSEMENT_SIZE = 52;
    private const float ENDORSEMENT_GROWTH_PER_LEVEL = 0.05f;
    private const float ENDORSEMENT_MAX_SCALE = 1.5f;
    private const float SEASON_RANK_SIZE = 56;

    private readonly BadgeRendererScript m_trophy = new();
    private readonly Box m_seasonRank;

    public AvatarRendererScript()
    {
        EndorsementBadge = new Sprite("badges/Endorsement") { EndorsementBadgeLabel }.Sized(ENDORSEMENT_SIZE, ENDORSEMENT_SIZE);
        m_seasonRank = new Box(Theme.TrumpBlue, SEASON_RANK_SIZE)
        {
            Border = new Border(Theme.Brass, 3),
            Children = [SeasonRankLabel],
        };

        Width = Height = SIZE;
        AddRange(Layers());
        Add(m_trophy.Zoomed(TROPHY_ZOOM).FloatingAt(Anchor.Center, 82, 84).Hidden());
        Add(EndorsementBadge.FloatingAt(Anchor.Center).Hidden());
        Add(m_seasonRank.Sized(SEASON_RANK_SIZE, SEASON_RANK_SIZE).FloatingAt(Anchor.TopLeft, -8, 4).Hidden());
    }

    public Sprite BadgeSprite => m_trophy.BadgeSprite;

    public Label BadgeContentLabel => m_trophy.BadgeContentLabel;

    public Widget EndorsementBadge { get; }

    public Label EndorsementBadgeLabel { get; } = new("", Theme.Small);

    public Label SeasonRankLabel { get; } = new("", Theme.Strong);

    /// <summary>Where the endorsement goes when a trophy has the corner.</summary>
    public Vector2 EndorsementLowPosition { get; init; } = new(86, 24);

    public Vector2 EndorsementHighPosition { get; init; } = new(86, 86);

    public void Setup(VeskPlayer player) => Setup(player.Avatar, player.EndorsementLevel);

    public void Setup(VeskPlayerAvatar? avatar, int endorsementLevel)
    {
        Setup(avatar);
        if (avatar is not null && endorsementLevel >= 1)
        {
            EndorsementBadge.Active = true;
            EndorsementBadgeLabel.Text = $"{endorsementLevel}";
            EndorsementBadge.Position = m_trophy.Active ? EndorsementLowPosition : EndorsementHighPosition;

            // A peer states its own level, and could cover the table with its badge.
            EndorsementBadge.Scale = Math.Min(1 + ((endorsementLevel - 1) * ENDORSEMENT_GROWTH_PER_LEVEL), ENDORSEMENT_MAX_SCALE);
        }
    }

    /// <summary>Draws the avatar and its trophy, and takes off the endorsement and the season rank.</summary>
    public void Setup(VeskPlayerAvatar? avatar)
    {
        if (avatar is null)
        {
            return;
        }

        DrawParts(avatar);
        DrawTrophy(avatar);
        EndorsementBadge.Active = false;
        m_seasonRank.Active = false;
    }

    public void DisplaySeasonRank(int rank)
    {
        if (rank is >= 1 and <= VeskPlayer.SEASON_MAX_RANK)
        {
            SeasonRankLabel.Text = $"{rank}";
            m_seasonRank.Active = true;
        }
    }

    private void DrawTrophy(VeskPlayerAvatar avatar)
    {
        m_trophy.Active = false;
        if (avatar is { BadgeIndex: byte badge, BadgeColorIndex: byte metal } && Enum.IsDefined((TournamentTrophy.CLASS)metal))
        {
            m_trophy.Setup(VeskPlayerAvatar.GetTrophyBadgeTrophy(badge, metal));
            m_trophy.Active = true;
        }
    }
}
