/*
 * Shows one ranking entry in four cells and is reused for others as the list scrolls. Setup sets
 * every text, colour, medal and border afresh, so nothing of the former entry stays behind. The
 * list calls Setup only when DataIndex differs from the index wanted, so a row whose data or index
 * may have changed must go through Clear first.
 */
namespace TarotVesk.Competitions;

/// <summary>One line of a leaderboard, filled again and again as the list scrolls.</summary>
public sealed class VeskLeaderboardRowScript : Box
{
    public const float HEIGHT = 72;

    /// <summary>
    /// No index in the data is negative, so a cleared row differs from any index and is filled
    /// again at the next pass.
    /// </summary>
    private const int NO_DATA = -1;

    // Taller than the row: the picture has a margin of its own.
    private const float EMBLEM_SIZE = 88;

    private readonly PlaceMedal[] m_medals = [new(1), new(2), new(3)];
    private readonly Sprite m_rankEmblem = new Sprite().Sized(EMBLEM_SIZE, EMBLEM_SIZE);

    public VeskLeaderboardRowScript()
        : base(cornerRadius: Theme.Corner)
    {
        (Fill, Height) = (Axes.X, HEIGHT);
        // The number is a child of the emblem, so switching the emblem off for the day takes the
        // number with it.
        m_rankEmblem.Add(SeasonRankLabel);
        var place = new Widget { Children = [RankLabel, .. m_medals.Select(medal => medal.Zoomed(0.52f))] };
        Add(Columns(place, NameLabel, m_rankEmblem.FloatingAt(Anchor.Center), GainsLabel));
    }

    public Label RankLabel { get; } = new Strong();

    public Label NameLabel { get; } = new Strong();

    public Label SeasonRankLabel { get; } = new("", Theme.Small);

    public Label GainsLabel { get; } = new Strong();

    /// <summary>Which of the loaded rows this one shows.</summary>
    public int DataIndex { get; private set; } = NO_DATA;

    /// <summary>Lays out a row's cells, or their titles.</summary>
    public static Row Columns(Widget place, Label name, Widget seasonRank, Label gains) => new Row(Theme.Gap)
    {
        new Widget { place }.Sized(width: 128),
        name.FromLeft().Filling(Axes.X),
        new Widget { seasonRank }.Sized(width: 160),
        gains.FromRight().Sized(width: 200),
    }.Padded(new Insets(Left: Theme.SmallGap, Right: 32)).Filling(Axes.X);

    public void Setup(int dataIndex, SeasonRanking data, bool isCurrentPlayer, VeskLeaderboardManagerScript.SCOPE scope)
    {
        (DataIndex, Name, Active) = (dataIndex, $"data{dataIndex}", true);
        // Worked out from the gains in both scopes, though the emblem that carries it is shown
        // only for the season.
        int seasonRank = TokensData.GetSeasonRankFromGains(data.gains);
        RankLabel.Text = $"{data.rank}";
        NameLabel.Text = data.name ?? "";
        GainsLabel.Text = $"{data.gains}";
        SeasonRankLabel.Text = $"{seasonRank}";
        m_rankEmblem.SpriteName = SeasonRankBadgeScript.SpriteOf(seasonRank);
        m_rankEmblem.Active = scope == VeskLeaderboardManagerScript.SCOPE.SEASON;
        // Medals are indexed from 0 and ranks from 1: rank 2 turns on the medal at index 1 and
        // turns off the others, and rank 4 turns off all three.
        foreach ((int index, PlaceMedal medal) in m_medals.Index())
        {
            medal.Active = data.rank == index + 1;
        }

        RankLabel.Color = NameLabel.Color = SeasonRankLabel.Color = GainsLabel.Color = isCurrentPlayer ? Theme.Brass : Theme.Text;
        // The stripes follow the rank and not DataIndex, so they do not swap when an odd number of
        // rows is added above. The person's own row is raised whatever its parity.
        Color = isCurrentPlayer || data.rank % 2 == 0 ? Theme.Raised : Color.Clear;
        Border = isCurrentPlayer ? new Border(Theme.Brass, 2) : default;
    }

    public void Clear() => (DataIndex, Active) = (NO_DATA, false);
}
