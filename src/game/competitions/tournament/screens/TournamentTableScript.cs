/*
 * Draws one table of a round as a card with a header and one line per seat. The constructor builds
 * the widgets once, and the two Setup overloads only refill them, so a card can be reused. The
 * shorter overload fills the names and hides the scores; the longer one calls it first, then shows
 * the scores. Names, scores and labels are all matched by seat index, starting from South.
 */
using System.Globalization;

namespace TarotVesk.Competitions;

/// <summary>One table of a round: its number, who sits where and, once it has played, what each of them scored.</summary>
public sealed class TournamentTableScript : Box
{
    public const float WIDTH = 424;

    /// <summary>
    /// Indexed by seat, so this order must match that of the names and scores given to Setup.
    /// </summary>
    private static readonly string[] SeatKeys = ["SeatSouth", "SeatEast", "SeatNorth", "SeatWest"];

    private readonly Box m_header;

    public TournamentTableScript()
        : base(Theme.Raised, Theme.Corner)
    {
        (Width, Padding, Shadow) = (WIDTH, new Insets(0, 0, 0, Theme.MediumGap), 10);
        // Kept in a field because Setup recolours it for the person's table.
        m_header = new Box(Theme.Sunken, Theme.Corner)
        {
            new Row(Theme.MediumGap) { HeaderSprite, HeaderLabel.FromLeft().Filling(Axes.X), YourTableLabel }
                .Padded(Insets.Symmetric(Theme.Gap, 0)).Filling(Axes.X),
        }.Sized(height: 72).Filling(Axes.X);

        var seats = new Column(Theme.SmallGap) { Fill = Axes.X, Padding = Insets.Symmetric(Theme.Gap, 0) };
        // Each label array holds four entries, so a larger seat count would run past their end.
        for (int seat = 0; seat < TournoiGameData.SEATS_PER_TABLE; seat++)
        {
            seats.Add(new Row(Theme.MediumGap)
            {
                new Label(Localization.Get(SeatKeys[seat]), Theme.Small.In(Theme.QuietText)).Sized(width: 40),
                PlayerNameLabels[seat].FromLeft().Filling(Axes.X),
                PlayerScoreLabels[seat].FromRight().Sized(width: 112),
            }.Sized(height: 48).Filling(Axes.X));
        }

        Add(new Column(Theme.MediumGap) { m_header, seats }.Filling(Axes.X));
    }

    public Label HeaderLabel { get; } = new("", Theme.Button);

    public Icon HeaderSprite { get; } = new("People", size: 40);

    public Label YourTableLabel { get; } = new Label(Localization.Get("TournamentYourTable"), Theme.Small.In(Theme.TextOnBrass));

    public Label[] PlayerNameLabels { get; } = [.. Enumerable.Range(0, 4).Select(_ => new Label("", Theme.Strong))];

    public Label[] PlayerScoreLabels { get; } = [.. Enumerable.Range(0, 4).Select(_ => new Label("", Theme.Button))];

    public static Color HumanPlayerHeaderColor => Theme.Brass;

    public static Color AIPlayerHeaderColor => Theme.Sunken;

    public static Color HumanLabelColor => Theme.Brass;

    public static Color AILabelColor => Theme.Text;


    /// <summary>Before the table's game.</summary>
    /// <param name="humanPlayerIndex">The person's seat, or -1 at the other tables.</param>
    public void Setup(int tableIndex, IReadOnlyList<string> playerNames, int humanPlayerIndex)
    {
        // The index counts from 0 and the name from 1: index 0 gives "Table1".
        Name = $"Table{tableIndex + 1}";
        HeaderLabel.Text = $"{Localization.Get("Table")} {tableIndex + 1}";
        bool isPersonsTable = humanPlayerIndex >= 0;
        m_header.Color = isPersonsTable ? HumanPlayerHeaderColor : AIPlayerHeaderColor;
        HeaderLabel.Color = HeaderSprite.Tint = isPersonsTable ? Theme.TextOnBrass : Theme.Text;
        YourTableLabel.Active = isPersonsTable;
        Border = isPersonsTable ? new Border(Theme.Brass, 3) : new Border(Theme.Outline, 2);
        foreach ((int seat, Label label) in PlayerNameLabels.Index())
        {
            label.Text = playerNames[seat];
            // With -1 no seat matches, so every name takes the ordinary colour.
            label.Color = seat == humanPlayerIndex ? HumanLabelColor : AILabelColor;
            // Hides a score left from an earlier filling of the card.
            PlayerScoreLabels[seat].Active = false;
        }
    }

    /// <summary>After the table's game: each score in the colour of a gain or a loss, as at the table.</summary>
    public void Setup(int tableIndex, IReadOnlyList<string> playerNames, IReadOnlyList<float> playerScores, int humanPlayerIndex)
    {
        // Must come before the loop, as it hides the score labels that the loop shows again.
        Setup(tableIndex, playerNames, humanPlayerIndex);
        foreach ((int seat, Label label) in PlayerScoreLabels.Index())
        {
            label.Active = true;
            // Written with a point for decimals in every language, so 12.5 reads "12.5".
            label.Text = playerScores[seat].ToString(CultureInfo.InvariantCulture);
            label.Color = Theme.ColorOf(Math.Sign(playerScores[seat]));
        }
    }
}
