/*
 * Provides the two kinds of button that the place lists are made of. The constructor wires the
 * click and lays out the labels while they are still empty; Setup then gives the button its id,
 * its texts and the callback, and a click hands that id back to the callback. Both shorten their
 * lines through BreakableName.
 */
namespace TarotVesk.Competitions;

/// <summary>A département of the list: its number, large, over its name.</summary>
public sealed class TournamentDepartementButtonScript : ThemedButton
{
    public const float WIDTH = 236;

    private string m_departementId = "";
    /// <summary>
    /// Null until Setup has run; a click before that does nothing.
    /// </summary>
    private Action<string>? m_clickCallback;

    public TournamentDepartementButtonScript()
    {
        (Clicked, Width, Height, Padding) = (Click, WIDTH, 128, Insets.Symmetric(Theme.SmallGap));
        Add(new Column { DepartementNumberLabel, DepartementNameLabel });
    }

    public Label DepartementNumberLabel { get; } = new("", Theme.Heading.In(Theme.Brass));

    public Label DepartementNameLabel { get; } = new("", Theme.Small) { Wraps = true };

    /// <summary>
    /// An id that getById does not find still shows as the number, over an empty name.
    /// </summary>
    public void Setup(string id, Action<string> clickCallback)
    {
        (m_departementId, m_clickCallback, Name) = (id, clickCallback, $"Departement{id}");
        DepartementNumberLabel.Text = id;
        DepartementNameLabel.Text = BreakableName(Departement.getById(id)?.Name ?? "");
    }

    public void Click() => m_clickCallback?.Invoke(m_departementId);

    // Lines break at spaces only: a long name made of hyphens may break after its middle one.
    internal static string BreakableName(string name, int longestLine = 18)
    {
        int middle = name.Length / 2;
        // Takes the hyphen nearest the middle, the earlier one on a tie. "Alpes-de-Haute-Provence"
        // has 23 letters and hyphens at 5, 8 and 14; 8 and 14 are equally far from 11, so it
        // becomes "Alpes-de- Haute-Provence". A short name, one with a space or one without
        // hyphens gives -1 and stays whole.
        int hyphen = name.Contains(' ') || name.Length <= longestLine
            ? -1
            : name.Index().Where(each => each.Item == '-').Select(each => each.Index).OrderBy(at => Math.Abs(at - middle)).FirstOrDefault(-1);
        return hyphen < 0 ? name : name.Insert(hyphen + 1, " ");
    }
}

/// <summary>A region of the list: its emblem and its name.</summary>
public sealed class TournamentRegionButtonScript : ThemedButton
{
    public const float WIDTH = 400;

    private const float EMBLEM_ZOOM = 0.64f;

    private readonly BadgeRendererScript m_emblem = new();
    private string m_regionId = "";
    private Action<string>? m_clickCallback;

    public TournamentRegionButtonScript()
    {
        (Clicked, Width, Height, Padding) = (Click, WIDTH, 112, Insets.Symmetric(Theme.MediumGap, Theme.SmallGap));
        Add(new Row(Theme.MediumGap) { m_emblem.Zoomed(EMBLEM_ZOOM), RegionNameLabel.FromLeft().Filling(Axes.X) }.Filling(Axes.X));
    }

    public Label RegionNameLabel { get; } = new("", Theme.Button) { Wraps = true };

    public void Setup(string id, Action<string> clickCallback)
    {
        (m_regionId, m_clickCallback, Name) = (id, clickCallback, $"Region{id}");
        // The limit is tighter than for a département: "Hauts-de-France", at exactly 15
        // characters, stays whole, while "Bourgogne-Franche-Comté" breaks after its first hyphen.
        RegionNameLabel.Text = TournamentDepartementButtonScript.BreakableName(FranceRegion.getById(id)?.Name ?? "", longestLine: 15);
        // The emblem is a gold regional trophy whatever the person has won; only the id varies.
        m_emblem.Setup(new TournamentTrophy(TournamentTrophy.CLASS.GOLD, TournoiManagerScript.COMPETITION.REGIONAL, id));
    }

    public void Click() => m_clickCallback?.Invoke(m_regionId);
}
