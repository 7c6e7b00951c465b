/*
 * Puts cards on a blank TestApp stage and checks what CardScript draws and how it answers the
 * pointer. Show turns a short card string into a card on the stage; Shown lists its visible parts,
 * and Printed boils them down to one text so that two faces can be compared. Tests of movement let
 * time pass with Run before they check a position.
 */
namespace TarotVesk.Tests.Table;

public sealed class CardFaceTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Blank();

    public void Dispose() => m_app.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryCardHasItsPicturesAndAFaceOfItsOwn(bool isSimplified)
    {
        Settings.UseSimplifiedCards = isSimplified;
        CardScript reused = m_app.Show(new CardScript());
        var faces = new HashSet<string>();
        // The second pass, in reverse, sets each card up after a different neighbour than the
        // first, so anything left over from the previous card shows as a difference from a freshly
        // made one.
        foreach (Card card in Pack.Cards.Concat(Pack.Cards.Reverse()))
        {
            reused.Setup(card);
            IEnumerable<string> names = Shown<Sprite>(reused).Select(sprite => sprite.SpriteName).OfType<string>();
            Assert.All(names, name => Assert.True(Sprite.Exists(name), name));
            Assert.All(names, name => Assert.Contains(name, CardSprites.All));
            Assert.Equal(Printed(m_app.Show(new CardScript(card))), Printed(reused));
            faces.Add(Printed(reused));
        }

        Assert.Equal(Pack.Cards.Length, faces.Count);
        Assert.True(Sprite.Exists(CardSprites.BACK));
    }

    [Theory]
    [InlineData("9A", "cards/Atout09", "atouts1/9")]
    [InlineData("12A", "cards/Atout12", "atouts1/12")]
    [InlineData("13A", "cards/Atout13", "atouts2/13")]
    [InlineData("13T", "cards/CardValueD", "figures/TrefleReine")]
    [InlineData("12P", "cards/CardValueC", "figures/PiqueCavalier")]
    [InlineData("10Q", "cards/CardValue10", "cards/Carreau")]
    public void AClassicCardShowsItsIndexAndItsPicture(string card, string index, string picture)
    {
        string?[] sprites = [.. Shown<Sprite>(Show(card)).Select(sprite => sprite.SpriteName)];

        Assert.Contains(index, sprites);
        Assert.Contains(picture, sprites);
    }

    [Fact]
    public void ACardShowsAsManyPipsAsItsValueClearOfEachOtherAndOfTheBands()
    {
        for (int value = 1; value <= 10; value++)
        {
            CardClassicContentScript face = Show($"{value}C").ClassicCardContent;
            Sprite[] pips = [.. Shown<Sprite>(face.ColorsContent).Where(sprite => sprite.SpriteName == "cards/Coeur")];
            // Lower edge of the top band. Pips are measured by their distance from the middle, so
            // this one edge stands for the bottom band too.
            float bandEdge = face.CardTop.ScreenPosition.Y - (face.CardTop.Size.Y / 2);

            Assert.Equal(value, pips.Length);
            Assert.All(pips, pip => Assert.True(Math.Abs(pip.Y) + (pip.Size.Y / 2) < bandEdge));
            // A pip matches itself at distance 0, which uses up the single match allowed; another
            // pip closer than one pip's width fails the test.
            Assert.All(pips, pip => Assert.Single(pips, other => Vector2.Distance(pip.Position, other.Position) < pip.Size.X));
        }
    }

    [Fact]
    public void AChangeOfStyleShowsAtTheNextSetupUnlessTheCardHasItsOwn()
    {
        CardScript card = Show("14C");
        Settings.UseSimplifiedCards = true;
        // The setting alone redraws nothing: the card keeps its classic face, without the R, until
        // Setup runs again.
        Assert.False(m_app.ShowsText("R"));

        card.Setup(card.CardData!);
        Assert.True(m_app.ShowsText("R"));
        Assert.False(card.ClassicCardContent.Active);

        card.UseSimplifiedCards = false;
        card.Setup(card.CardData!);
        Assert.False(m_app.ShowsText("R"));
    }

    [Fact]
    public void ASelectedCardRisesOnceAndComesBackDownAtTheNextSetup()
    {
        CardScript card = Show("5P");
        card.Y = 20;
        card.IsSelected = true;
        m_app.Run(0.2f);
        // Selecting again in mid-rise must not add a second lift: from 20 the card ends at 100,
        // one lift of 80, not at 180.
        card.IsSelected = true;
        m_app.Run(0.5f);
        Assert.Equal(100, card.Y);
        Assert.True(card.ClassicCardContent.SelectionWidget.Active);

        card.Setup(Card.Petit);
        m_app.Run(0.5f);
        Assert.Equal(20, card.Y);
        Assert.False(card.ClassicCardContent.SelectionWidget.Active);

        // The resting height is taken anew at each selection: -50 + 80 = 30.
        card.Y = -50;
        card.IsSelected = true;
        m_app.Run(0.5f);
        Assert.Equal(30, card.Y);
    }

    [Fact]
    public void AClickCountsOnTheWayUpAndAGreyedCardShieldsTheOneUnderIt()
    {
        var pressed = new List<CardScript>();
        CardScript over = m_app.Show(new CardScript(Card.Petit, depthIndex: 10));
        CardScript under = Show("2C");
        over.SetInteractable(pressed.Add);
        under.SetInteractable(pressed.Add);

        m_app.Stage.Input.MovePointer(Vector2.Zero);
        m_app.Stage.Input.PressPointer();
        m_app.Step();
        Assert.Empty(pressed);

        m_app.Stage.Input.ReleasePointer();
        m_app.Step();
        Assert.Equal([over], pressed);

        // The greyed card still takes the click: had it passed through, the lower card's handler
        // would have added that card to the list.
        over.IsUsable = false;
        m_app.TapAt(Vector2.Zero);
        Assert.Equal([over], pressed);
    }

    [Fact]
    public void OnlyAUsableCardAnswersHoverAndItStaysUnderThePointer()
    {
        CardScript card = Show("2C");
        Sprite stock = card.ClassicCardContent.BackgroundWidget;
        card.SetInteractable(_ => { });

        // The pointer rests 2 units above the card's lower edge. Once the stock has risen by more
        // than 2, its own edge is past the pointer, yet the hover must hold, or the card would
        // drop and rise again without end.
        m_app.Stage.Input.MovePointer(new Vector2(0, 2 - (CardScript.HEIGHT / 2)));
        m_app.Run(1);
        Assert.True(stock.ScreenPosition.Y > 2);
        Assert.Same(card.ClassicCardContent, m_app.Stage.Input.Hovered);

        card.IsUsable = false;
        m_app.Run(1);
        Assert.Equal(0, stock.ScreenPosition.Y);
    }

    [Theory]
    [InlineData(Card.COLOR.EXCUSE, "0E")]
    [InlineData(Card.COLOR.ATOUT, "17A")]
    [InlineData(Card.COLOR.PIC, "13P")]
    public void AFixedCardSetsItselfUp(Card.COLOR color, string expected)
    {
        // Both values are set in every case and the colour picks the one that counts: 17 for a
        // trump, the queen (13) for a suit, neither for the Excuse.
        m_app.Show(new CardAutoSetupScript { Color = color, ColorValue = Card.VALUE.DAME, AtoutValue = 17 });

        Assert.Equal(expected, m_app.Find<CardScript>().CardData!.ShortCardString);
    }

    private static IEnumerable<T> Shown<T>(SceneObject card)
        where T : SceneObject => card.Descendants().OfType<T>().Where(part => part.IsActiveInScene);

    /// <summary>
    /// Sorting makes the text independent of the order of the parts in the tree.
    /// </summary>
    private static string Printed(CardScript card) => string.Join(
        ' ',
        Shown<Sprite>(card).Select(sprite => sprite.SpriteName).Concat(Shown<Label>(card).Select(label => label.Text)).Order());

    private CardScript Show(string card) => m_app.Show(new CardScript(Hands.Parse(card)[0]));
}
