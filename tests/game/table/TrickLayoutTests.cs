using System.Text.RegularExpressions;

namespace TarotVesk.Tests.Table;

// What lies on the felt during play, with the largest cards: each card of the trick, and the last trick's drawer, leave every
// seat's name plate, portrait and tokens in view, whatever the table and the window.
public sealed class TrickLayoutTests
{
    /// <summary>Each table, on each face, in a wide window and in one of four by three, where the seats stand closest.</summary>
    public static TheoryData<int, bool, int, int> Tables()
    {
        var tables = new TheoryData<int, bool, int, int>();
        foreach (int seats in (int[])[3, 4, 5])
        {
            foreach (bool isSimplified in (bool[])[false, true])
            {
                tables.Add(seats, isSimplified, 1280, 720);
                tables.Add(seats, isSimplified, 1024, 768);
            }
        }

        return tables;
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void EveryTrickOfARoundRestsClearOfTheSeatsAsOneTrickInTheMiddle(int seats, bool isSimplified, int pixelWidth, int pixelHeight)
    {
        using TestApp app = Seated(seats, isSimplified, pixelWidth, pixelHeight);
        var person = new ScriptedPerson(app);
        TableFelt felt = app.Find<TableFelt>();

        for (int trick = 0; trick < app.Table.StartCardsByPlayer; trick++)
        {
            person.PlayUntil(() => Resting(app).Count == seats);
            Assert.Empty(LayoutFaults.Of(app));

            // Going round the middle of the felt, the cards come in the order of the seats that they came from.
            List<PlayedCard> cards = [.. felt.Seats.Select(seat => seat.Played)];
            Vector2 middle = cards.Aggregate(Vector2.Zero, (sum, card) => sum + card.ScreenPosition) / seats;
            Assert.Equal(
                Turn(felt.Seats.Select(seat => seat.Spot), TableLayout.Middle),
                Turn(cards.Select(card => card.ScreenPosition), middle));
            float cardHeight = CardScript.HEIGHT * cards[0].Scale;
            Assert.All(cards, card => Assert.InRange(Vector2.Distance(card.ScreenPosition, TableLayout.Middle), 0, cardHeight));

            person.PlayUntil(() => app.Table.PliIndex > trick);
        }
    }

    [Theory]
    [InlineData(3, 1280, 720)]
    [InlineData(3, 1024, 768)]
    [InlineData(4, 1280, 720)]
    [InlineData(4, 1024, 768)]
    [InlineData(5, 1280, 720)]
    [InlineData(5, 1024, 768)]
    public void TheLastTrickOpenedOnThePersonsTurnHidesNoSeatNorTheHand(int seats, int pixelWidth, int pixelHeight)
    {
        using TestApp app = Seated(seats, isSimplified: false, pixelWidth, pixelHeight);
        new ScriptedPerson(app).PlayUntil(() => app.Table.PliIndex > 0 && app.Shows("YourTurn"));
        app.Tap("LastPli").Run(1);

        Widget drawer = app.Find<Widget>("LastPliDrawer");
        Assert.Empty(LayoutFaults.Of(app));
        Assert.True(app.CanTap("LastPli"));
        Assert.All(
            app.Find<TarotPlayerHandScript>().HandCardsObjects.Where(card => card.Active),
            card => Assert.False(Bounds.Of(drawer).Overlaps(Bounds.Of(card.Face)), $"{card.Name} is under the drawer"));
    }

    /// <summary>
    /// The check itself, at a table of four on the person's turn: a card of the trick, or the open drawer, moved onto a seat is
    /// seen; a card that is still on its way from its thrower's portrait is no fault.
    /// </summary>
    [Theory]
    [InlineData("card", "plate", "PlayedCard lies on the name plate of")]
    [InlineData("card", "portrait", "PlayedCard lies on the portrait of")]
    [InlineData("card", "token", "PlayedCard lies on the token")]
    [InlineData("drawer", "plate", "Panel LastPliDrawer lies on the name plate of")]
    [InlineData("drawer", "portrait", "Panel LastPliDrawer lies on the portrait of")]
    [InlineData("thrown card", "portrait", "")]
    public void TheLayoutCheckSeesACardOrTheDrawerAtRestOverASeat(string moved, string onto, string fault)
    {
        using TestApp app = Seated(seats: 4, isSimplified: false, 1024, 768);
        var person = new ScriptedPerson(app);
        TableFelt felt = app.Find<TableFelt>();
        person.PlayUntil(() => app.Table.PliIndex > 0 && app.Shows("YourTurn") && Resting(app).Count > 0);

        // The seat across the table, or the first one that shows a token.
        SeatBadge badge = onto == "token"
            ? felt.Seats.Skip(1).First(seat => Tokens(seat.Badge).Any()).Badge
            : felt.Seats[2].Badge;
        Widget mark = onto switch
        {
            "plate" => badge.Descendants().OfType<Widget>().First(widget => widget.Name == "SeatPlate"),
            "portrait" => badge.AvatarImageRenderer,
            _ => Tokens(badge).First(),
        };
        string seatName = badge.NameLabel.Text;

        if (moved == "thrown card")
        {
            person.PlayUntil(() => felt.Seats.Skip(1).Any(IsLeaving));
        }
        else
        {
            Widget laid = moved == "card" ? Resting(app)[0] : app.Tap("LastPli").Run(1).Find<Widget>("LastPliDrawer");
            laid.Position = laid.PositionFor(mark.ScreenPosition);
        }

        // Without the places that each fault gives.
        List<string> faults = [.. LayoutFaults.Of(app).Select(found => Regex.Replace(found, @" \([^)]*\)-\([^)]*\)", ""))];
        if (fault.Length == 0)
        {
            Assert.Empty(faults);
        }
        else
        {
            Assert.Contains(faults, found => found.StartsWith(fault, StringComparison.Ordinal) && found.EndsWith(seatName, StringComparison.Ordinal));
        }
    }

    private static TestApp Seated(int seats, bool isSimplified, int pixelWidth, int pixelHeight)
    {
        TestApp app = TestApp.Launch(seed: seats).CreatePlayer("Camille");
        app.Stage.Viewport = new Viewport(pixelWidth, pixelHeight);
        (Settings.InterfaceScale, Settings.UseSimplifiedCards) = (Settings.INTERFACE_SCALE.LARGE, isSimplified);
        return app.StartSolo(seats);
    }

    private static List<PlayedCard> Resting(TestApp app) => app.All<PlayedCard>().FindAll(card => !card.IsMoving());

    private static IEnumerable<Widget> Tokens(SeatBadge badge) => badge.TokensTable.Children.OfType<Widget>().Where(token => token.Active);

    private static bool IsLeaving(SeatView seat) =>
        seat.Played.Active && seat.Played.IsMoving() && Bounds.Of(seat.Played).Overlaps(Bounds.Of(seat.Badge.AvatarImageRenderer));

    /// <summary>The indexes of the points in the order in which a turn about the middle meets them, from the first point on.</summary>
    private static int[] Turn(IEnumerable<Vector2> points, Vector2 middle)
    {
        int[] order = [.. points.Index().OrderBy(each => Math.Atan2(each.Item.Y - middle.Y, each.Item.X - middle.X)).Select(each => each.Index)];
        int first = Array.IndexOf(order, 0);
        return [.. order.Skip(first).Concat(order.Take(first))];
    }

    private readonly record struct Bounds(Vector2 Low, Vector2 High)
    {
        public static Bounds Of(Widget widget)
        {
            Vector2 half = widget.Size / 2;
            Vector2[] corners = [.. new Vector2[] { -half, half, new(-half.X, half.Y), new(half.X, -half.Y) }.Select(widget.ToScreen)];
            return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }

        public bool Overlaps(Bounds other) =>
            Math.Min(High.X, other.High.X) > Math.Max(Low.X, other.Low.X) && Math.Min(High.Y, other.High.Y) > Math.Max(Low.Y, other.Low.Y);
    }
}
