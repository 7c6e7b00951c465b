namespace Workbench;

/// <summary>Every card in both styles, the pictures at full size, and a hand in its states.</summary>
internal sealed class DeckAlbum : IAlbum
{
    private const float SMALLEST_SCALE = 0.55f;
    private const int SUIT_LENGTH = 14;

    // Wide enough for the whole deck at the smallest scale, with as many pixels to a unit as the default window.
    private static readonly Viewport WideViewport = new(1706, 720);

    public void Shoot(Camera camera)
    {
        Card[] suitsFirst = [.. Pack.Cards.OrderBy(card => !card.IsSuitCard)];
        foreach ((string style, bool isSimplified) in new[] { ("classic", false), ("simplified", true) })
        {
            Save(camera, $"deck-{style}", () => Sheet(suitsFirst, SUIT_LENGTH, 0.5f, isSimplified), new Viewport(2880, 2160));
            Save(camera, $"deck-{style}-smallest", () => Sheet(suitsFirst, 20, SMALLEST_SCALE, isSimplified), WideViewport);
            Save(camera, $"deck-{style}-hand", () => Hand(isSimplified));
        }

        Save(camera, "deck-figures", () => Sheet(Pack.Cards.Where(card => card.IsFigure), 8, 1), new Viewport(1920, 1080));
        Save(camera, "deck-trumps", () => Sheet(Pack.Cards.Where(card => !card.IsSuitCard), 8, 1), new Viewport(1920, 1080));
    }

    private static void Save(Camera camera, string name, Func<Widget> sheet, Viewport? viewport = null)
    {
        using TestApp app = camera.Blank();
        app.Stage.Viewport = viewport ?? app.Viewport;
        app.Show(new Box(Theme.Felt) { sheet() }.Filling());
        camera.Save(app, name);
    }

    private static Grid Sheet(IEnumerable<Card> cards, int columns, float scale, bool isSimplified = false) =>
        new(columns, Theme.MediumGap) { Zoom = scale, Children = [.. Faces(cards, isSimplified), new Sprite(CardSprites.BACK)] };

    private static Column Hand(bool isSimplified)
    {
        CardScript[] hand = Faces(Hands.Parse("21A 14A 8A 1A 0E 14C 10C 3C 13T 7T 1T 12Q 9Q 2Q 11P 10P 6P 4P"), isSimplified);
        foreach (CardScript card in hand)
        {
            card.IsUsable = card.CardData!.CardColor is Card.COLOR.COEUR or Card.COLOR.EXCUSE;
        }

        CardScript[] fan = Faces(Hands.Parse("21A 18A 10A 1A 0E 14C 10C 1C 13T 8T 12Q 3Q 11P 10P 2P"), isSimplified);
        fan[1].IsSelected = true;
        return new Column(CardScript.HEIGHT / 2)
        {
            new Grid { CellWidth = CardScript.WIDTH / 3, Children = fan },
            new Grid(columns: 9) { CellWidth = 140, CellHeight = 110, Children = hand },
        };
    }

    private static CardScript[] Faces(IEnumerable<Card> cards, bool isSimplified) =>
        [.. cards.Select(card => new CardScript { UseSimplifiedCards = isSimplified }.With(face => face.Setup(card)))];
}
