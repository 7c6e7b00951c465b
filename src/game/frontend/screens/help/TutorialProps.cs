namespace TarotVesk.Frontend;

/// <summary>The pieces that the tutorial's pictures are made of.</summary>
internal static class TutorialProps
{
    public const float CARD_ZOOM = 0.92f;
    public const float SMALL_PORTRAIT_ZOOM = 0.76f;

    private const float HAND_STEP = 116;

    /// <summary>The letters in the corners of the jack, the knight, the queen and the king, in the player's style of cards.</summary>
    public static object[] CourtLetters() =>
        [.. new[] { Card.VALUE.VALET, Card.VALUE.CAVALIER, Card.VALUE.DAME, Card.VALUE.ROI }
            .Select(court => CardScript.CornerOf(new Card(Card.COLOR.COEUR, (int)court)))];

    public static Column Captioned(string key, Widget picture) => new(Theme.MediumGap) { picture, new Strong(key) };

    /// <summary>Cards from left to right, each a step further than the one it partly covers.</summary>
    public static Row Overlapping(float step, params Card[] cards) =>
        new Row(step - CardScript.WIDTH) { Children = [.. cards.Select(card => new CardScript(card))] }.Zoomed(CARD_ZOOM);

    /// <summary>A trick under way beside a hand, in which the table's own rule greys what may not be played.</summary>
    public static Row YourTurn(string trickKey, Card[] trick, string handKey, CardList hand)
    {
        Card? strongestAtout = trick.Where(card => card.IsAtout).MaxBy(card => card.CardValue);
        CardList legal = LegalCards.Of(hand, trick[0].CardColor, strongestAtout, firstTrickCalledKing: null);
        Row cards = Overlapping(HAND_STEP, [.. hand]);
        foreach (CardScript card in cards.OfType<CardScript>())
        {
            card.IsUsable = legal.Contains(card.CardData!);
        }

        return new Row(2 * Theme.LargeGap) { Captioned(trickKey, Overlapping(HAND_STEP, trick)), Captioned(handKey, cards) };
    }

    public static Box SuitSigns() => new Box(Theme.CardStock, Theme.Corner)
    {
        new Row(Theme.MediumGap)
        {
            Sign(Card.COLOR.COEUR),
            Sign(Card.COLOR.CARREAU),
            Sign(Card.COLOR.TREFLE),
            Sign(Card.COLOR.PIC),
        },
    }.Padded(Insets.Symmetric(Theme.MediumGap, Theme.SmallGap));

    /// <summary>A card between its name and its points, which always end in a half.</summary>
    public static Column Worth(string nameKey, Card card) => new(Theme.SmallGap)
    {
        new Strong(nameKey),
        new CardScript(card).Zoomed(0.84f),
        new Heading().Saying(Localization.Format("TutorialPoints", (int)card.Score)).In(Theme.Brass),
    };

    public static Plate Bid(string nameKey, int multiplier) => new Plate
    {
        new Column(Theme.MediumGap)
        {
            new Heading(nameKey),
            new Title().Saying($"× {multiplier}").In(Theme.Brass),
            new Caption($"Tutorial{nameKey}Detail").In(Theme.Text).Sized(height: 112),
        },
    }.Sized(308, 344).Padded(Theme.MediumGap);

    /// <summary>The person at seat 0 and their usual opponents after, wearing one of the table's tokens if wanted.</summary>
    public static AvatarRendererScript Portrait(int seat, string? token = null)
    {
        var portrait = new AvatarRendererScript { new Sprite(token).FloatingAt(Anchor.BottomRight) };
        portrait.Setup(seat == 0 ? VeskPlayer.Current.Avatar : VeskPlayerAvatar.TryFromString(Settings.TarotPlayersAvatars[seat - 1]));
        return portrait;
    }

    public static Row Paid(int seat, int points) => new(Theme.MediumGap)
    {
        Portrait(seat, seat == 0 ? "table/TakerToken" : null).Zoomed(SMALL_PORTRAIT_ZOOM),
        new Heading().Saying($"{points:+0;−0}").In(Theme.ColorOf(points)),
    };

    private static Sprite Sign(Card.COLOR suit) => new Sprite(CardSprites.Sign(suit)).Sized(height: 40);
}
