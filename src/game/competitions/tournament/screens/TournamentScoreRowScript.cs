/*
 * Shows one entrant's standing as a row that can be refilled. The constructor builds the cells
 * once, with the medals and the place number sharing the first; Setup then writes the three texts
 * and derives from them which of the two shows, the colour of the total and the row's background.
 * Columns is static, so a title line can be laid out with the same widths as the rows.
 */
using System.Globalization;

namespace TarotVesk.Competitions;

/// <summary>One entrant's line of the standings: place, name and total, a medal for the first three, a gain's or a loss's colour.</summary>
public sealed class TournamentScoreRowScript : Box
{
    public const float HEIGHT = 64;

    private const float MEDAL_ZOOM = 0.46f;

    private readonly PlaceMedal[] m_medals = [new(1), new(2), new(3)];

    public TournamentScoreRowScript()
        : base(cornerRadius: Theme.Corner)
    {
        (Fill, Height) = (Axes.X, HEIGHT);
        var place = new Widget { Children = [RankLabel, .. m_medals.Select(medal => medal.Zoomed(MEDAL_ZOOM).Hidden())] };
        Add(Columns(place, NameLabel, ScoreLabel));
    }

    public Label RankLabel { get; } = new Strong();

    public Label NameLabel { get; } = new Strong();

    public Label ScoreLabel { get; } = new Strong();

    public static Color DefaultColor => Theme.Text;

    public static Color HighlightedColor => Theme.Brass;

    public bool IsHighlighted { get; private set; }

    /// <summary>Lays out a row's cells, or their titles.</summary>
    public static Row Columns(Widget place, Label name, Label score) => new Row(Theme.Gap)
    {
        new Widget { place }.Sized(width: 96),
        name.FromLeft().Filling(Axes.X),
        score.FromRight().Sized(width: 160),
    }.Padded(new Insets(Left: Theme.SmallGap, Right: 32)).Filling(Axes.X);

    /// <param name="values">Place, name and total, as the organiser writes them.</param>
    public void Setup(string[] values, bool isHighlighted)
    {
        (RankLabel.Text, NameLabel.Text, ScoreLabel.Text) = (values[0], values[1], values[2]);
        // The place is read back from its text, and the medal, the row's name and the striping
        // below all follow from it.
        int place = ListText.Number(values[0]);
        Name = $"Standing{place}";
        foreach ((int index, PlaceMedal medal) in m_medals.Index())
        {
            medal.Active = place == index + 1;
        }

        RankLabel.Active = place > PlaceMedal.LAST_PLACE;
        IsHighlighted = isHighlighted;
        RankLabel.Color = NameLabel.Color = isHighlighted ? HighlightedColor : DefaultColor;
        // The total must be a number with a point for decimals, whatever the device's language:
        // "-12.5" gives the sign -1, and text that is no number throws.
        ScoreLabel.Color = Theme.ColorOf(Math.Sign(float.Parse(values[2], CultureInfo.InvariantCulture)));
        // Even places are raised to stripe the list: 4 is raised and 5 is clear, unless 5 is the
        // highlighted row.
        Color = isHighlighted || place % 2 == 0 ? Theme.Raised : Color.Clear;
        Border = isHighlighted ? new Border(Theme.Brass, 2) : default;
    }
}
