/*
 * Draws the poster that the registration screen shows. The constructor lays out the fixed frame
 * with empty labels, and Setup fills them and rebuilds the prize rows, so it can be called again
 * for another tournament. Most values come in as arguments, but the tournament's name is read from
 * the current tournament data, which must therefore be the one being described.
 */
using static TarotVesk.Competitions.TournoiManagerScript;

namespace TarotVesk.Competitions;

/// <summary>The poster of a tournament, as pinned up in a café: where and when, what it pays, and what it costs.</summary>
public sealed partial class TournamentPosterScript : Box
{
    public const float WIDTH = 600;

    private const float PICTURE_HEIGHT = 232;
    private const float MEDAL_ZOOM = 0.4f;

    // A French calendar whatever the language, and whichever cultures the machine knows.
    private static readonly string[] Days = ["dimanche", "lundi", "mardi", "mercredi", "jeudi", "vendredi", "samedi"];

    /// <summary>
    /// January is at index 0, so PosterDate subtracts one from the month. Days needs no shift,
    /// because DayOfWeek starts with Sunday at 0, as that list does.
    /// </summary>
    private static readonly string[] Months =
        ["janvier", "février", "mars", "avril", "mai", "juin", "juillet", "août", "septembre", "octobre", "novembre", "décembre"];

    private static readonly TextStyle Ink = Theme.Strong.In(Theme.CardBlack);

    public TournamentPosterScript()
        : base(Theme.CardStock, Theme.Corner)
    {
        (Width, Padding, Shadow) = (WIDTH, 0, 18);
        Border = new Border(Theme.Brass, 6);
        Add(new Column(Theme.MediumGap)
        {
            new Box(Theme.TrumpBlue, Theme.Corner) { CompetitionLabel.Filling(Axes.X) }.Sized(height: 80).Filling(Axes.X)
                .Padded(Insets.Symmetric(Theme.MediumGap, 0)),
            TitleSprite.Sized(height: PICTURE_HEIGHT),
            CityLabel,
            DateLabel,
            new Box(Theme.BrassEdge) { Height = 3, Width = WIDTH - 160 },
            PrizeGrid,
            EntrancePriceLabel,
        }.Padded(new Insets(Theme.MediumGap, Theme.MediumGap, Theme.MediumGap, Theme.Gap)).Filling(Axes.X));
    }

    public IReadOnlyList<string> TitleSprites { get; } = ["tiles/Tournament", "tiles/Trophies"];

    public Sprite TitleSprite { get; } = new();

    public Label CityLabel { get; } = new("", Theme.Title.In(Theme.CardRed));

    public Label CompetitionLabel { get; } = new("", Theme.Button.In(Theme.CardStock) with { Weight = FontWeight.Bold });

    public Label DateLabel { get; } = new("", Theme.Button.In(Theme.CardBlack));

    /// <summary>
    /// One label for each paid place, first place at index 0. Their number sets how many prize rows
    /// Setup makes.
    /// </summary>
    public List<Label> PrizeLabels { get; } = [new("", Ink), new("", Ink), new("", Ink)];

    public Label EntrancePriceLabel { get; } = new("", Theme.Strong.In(Theme.TrumpBlue));

    public Column PrizeGrid { get; } = new(Theme.SmallGap);

    /// <summary>Today in the way of a French poster: "mardi 07 juillet".</summary>
    public static string PosterDate(DateTime day) => $"{Days[(int)day.DayOfWeek]} {day.Day:00} {Months[day.Month - 1]}";

    /// <summary>
    /// The prizes are ordered by place and must hold at least as many entries as there are prize
    /// labels, or the loop runs out of range.
    /// </summary>
    public void Setup(string city, int[] prizes, COMPETITION competitionType, int entrancePrice)
    {
        string money = Localization.Get("MoneyName");
        // The invariant culture gives the same capitals on every machine; a Turkish one, for
        // instance, would otherwise turn "i" into a dotted capital.
        CityLabel.Text = city.ToUpperInvariant();
        // Draws among the two general pictures and the one of the level, so the same tournament
        // may show another picture on the next visit.
        TitleSprite.SpriteName = Rng.Pick([.. TitleSprites, LevelPicture(competitionType)]);
        CompetitionLabel.Text = TournoiGameData.Current.TournamentName;
        DateLabel.Text = PosterDate(Time.Now);
        // Without this, a second visit would stack three more rows under the first three.
        PrizeGrid.DestroyChildren();
        foreach ((int place, Label label) in PrizeLabels.Index())
        {
            // The medal stands for the bullet before the place.
            label.Text = Localization.Format("TournamentPrizeLine", $"{place + 1}{GetRankingLabel(place + 1)}", $"{prizes[place]} {money}");
            // The loop counts from 0 and the medal from 1, so index 0 gets the medal of the first
            // place.
            PrizeGrid.Add(new Row(Theme.MediumGap) { new PlaceMedal(place + 1).Zoomed(MEDAL_ZOOM), label.FromLeft().Filling(Axes.X) }
                .Sized(width: 320));
        }

        EntrancePriceLabel.Text = $"{Localization.Get("TournamentRegistration")} {entrancePrice} {money}";
    }

    /// <summary>
    /// The last arm takes every level not named above it, so a new level would get the
    /// international picture until it has its own line.
    /// </summary>
    private static string LevelPicture(COMPETITION level) => level switch
    {
        COMPETITION.DEPARTEMENTAL => "tiles/Departemental",
        COMPETITION.REGIONAL => "tiles/Regional",
        COMPETITION.NATIONAL => "tiles/National",
        _ => "tiles/International",
    };
}
