/*
 * Builds the picture for each tutorial lesson out of the pieces in TutorialProps, such as
 * overlapping cards, portraits and captions. InOrder lists the builders, TutorialMenuScript makes
 * one page from each, and the page calls its builder whenever it is illustrated. The hands and
 * tricks are fixed examples, but which cards of a hand are greyed is worked out by YourTurn from
 * the game's legal-card rule. The short card helpers at the end keep the examples readable.
 */
using static TarotVesk.Frontend.TutorialProps;

namespace TarotVesk.Frontend;

/// <summary>What lies on the felt in each lesson of the tutorial.</summary>
public static class TutorialPictures
{
    /// <summary>
    /// The court ranks as plain numbers, so that they can go to the same card helpers as the ranks
    /// 1 to 10.
    /// </summary>
    private const int VALET = (int)Card.VALUE.VALET;
    private const int CAVALIER = (int)Card.VALUE.CAVALIER;
    private const int DAME = (int)Card.VALUE.DAME;
    private const int ROI = (int)Card.VALUE.ROI;

    /// <summary>A lesson's place here is its number in the texts.</summary>
    public static IReadOnlyList<Func<Widget>> InOrder { get; } =
        [Sides, Suits, TrumpsAndBouts, Points, Bids, Ecart, Following, Trumping, ExcusePlayed, Score, Bonuses, FiveSeats];

    private static Row Sides() => new(Theme.LargeGap)
    {
        Captioned("TutorialTaker", Portrait(0, "table/TakerToken")),
        new Heading("TutorialVersus").In(Theme.Brass),
        Captioned("TutorialDefence", new Row(Theme.Gap) { Portrait(1), Portrait(2), Portrait(3) }),
    };

    private static Column Suits() => new(Theme.MediumGap)
    {
        new Row(Theme.SmallGap)
        {
            // The ten number cards are set closer together than the four court cards, 68 against
            // 112, so that both groups fit side by side.
            Overlapping(step: 68, [.. Enumerable.Range(1, 10).Select(Heart)]),
            Overlapping(step: 112, Heart(VALET), Heart(CAVALIER), Heart(DAME), Heart(ROI)),
        }.Zoomed(0.94f),
        new Widget { new Strong("TutorialWeakest").FromLeft(), SuitSigns(), new Strong("TutorialStrongest").FromRight() }
            .Filling(Axes.X),
    };

    private static Row TrumpsAndBouts() => new(Theme.LargeGap)
    {
        Captioned("TutorialTrumps", Overlapping(step: 132, Trump(2), Trump(7), Trump(12), Trump(16), Trump(20))),
        Captioned("TutorialBouts", new Row(Theme.SmallGap)
        {
            new CardAutoSetupScript { Color = Card.COLOR.ATOUT, AtoutValue = Card.PETIT },
            new CardAutoSetupScript { Color = Card.COLOR.ATOUT, AtoutValue = Card.HIGHEST_ATOUT },
            new CardAutoSetupScript { Color = Card.COLOR.EXCUSE },
        }.Zoomed(CARD_ZOOM)),
    };

    private static Row Points() => new(Theme.LargeGap)
    {
        Worth("TutorialBout", Card.le21),
        Worth("TutorialKing", Spade(ROI)),
        Worth("TutorialQueen", Heart(DAME)),
        Worth("TutorialKnight", Club(CAVALIER)),
        Worth("TutorialJack", Diamond(VALET)),
        Worth("TutorialOthers", Spade(7)),
    };

    /// <summary>
    /// The name serves as the heading's key and also inside the detail key, so "Petite" needs both
    /// Petite and TutorialPetiteDetail among the texts.
    /// </summary>
    private static Row Bids() => new(Theme.SmallGap)
    {
        Bid("Petite", multiplier: 1),
        Bid("Garde", multiplier: 2),
        Bid("GardeSans", multiplier: 4),
        Bid("GardeContre", multiplier: 6),
    };

    /// <summary>
    /// Both sides show six cards, as the chien and the écart must be equal in size. The king and
    /// the trump taken from the chien are missing on the right, since a king may not be set aside
    /// and a trump only when nothing else can be.
    /// </summary>
    private static Row Ecart() => new(Theme.Gap)
    {
        Captioned("TutorialChien", Overlapping(step: 84, Club(4), Diamond(9), Diamond(DAME), Heart(6), Spade(ROI), Trump(15))),
        new Icon("Forward", Theme.Brass),
        Captioned("TutorialEcart", Overlapping(step: 84, Club(2), Club(4), Club(CAVALIER), Diamond(3), Diamond(9), Diamond(DAME))),
    };

    /// <summary>
    /// Hearts are led and the hand holds two, so only the 3 and the king of hearts stay playable.
    /// The first card of the trick sets the suit to follow.
    /// </summary>
    private static Row Following() => YourTurn(
        "TutorialHeartsLed",
        [Heart(8), Heart(DAME)],
        "TutorialMustFollow",
        [Spade(5), Spade(ROI), Heart(3), Heart(ROI), Club(9), Trump(6)]);

    /// <summary>
    /// The hand has no spade and must trump. The 12 already lies in the trick, so the 14 and the 19
    /// are playable and the 5 is greyed.
    /// </summary>
    private static Row Trumping() => YourTurn(
        "TutorialSpadesTrumped",
        [Spade(ROI), Spade(4), Trump(12)],
        "TutorialMustOvertrump",
        [Heart(7), Club(DAME), Trump(5), Trump(14), Trump(19)]);

    /// <summary>
    /// No trump in the hand beats the 21, so the Petit would have to be played under it; the excuse
    /// is the other card that may be played.
    /// </summary>
    private static Row ExcusePlayed() => YourTurn(
        "TutorialTrumpsLed",
        [Card.le21, Trump(8)],
        "TutorialExcuseSaves",
        [Diamond(2), Diamond(10), Club(VALET), Card.Petit, new Card(Card.COLOR.EXCUSE, Card.EXCUSE)]);

    /// <summary>
    /// The amounts follow from the formula: each of the three defenders pays 60, the taker receives
    /// 3 × 60 = 180, and the four sum to zero. Change them together.
    /// </summary>
    private static Column Score() => new(Theme.Gap)
    {
        new Strong("TutorialExample"),
        new Plate { new Heading().Saying("(25 + 5) × 2 = 60").In(Theme.Brass) },
        new Row(Theme.LargeGap) { Paid(0, 180), Paid(1, -60), Paid(2, -60), Paid(3, -60) },
    };

    private static Row Bonuses() => new(Theme.LargeGap)
    {
        Captioned("TutorialPetitAuBout", Overlapping(step: 0, Card.Petit)),
        Captioned("TutorialPoignee", Overlapping(step: 84, [.. new[] { 2, 3, 5, 8, 9, 11, 14, 17, 18, 20 }.Select(Trump)])),
    };

    /// <summary>
    /// The token on seat 4 is the one for hearts, to match the king of hearts that is called. Seat
    /// 4 reads the fourth entry of the saved opponents' avatars.
    /// </summary>
    private static Row FiveSeats() => new(Theme.LargeGap)
    {
        Captioned("TutorialCalledKing", Overlapping(step: 0, Heart(ROI))),
        Captioned("TutorialTaker", Portrait(0, "table/TakerToken").Zoomed(SMALL_PORTRAIT_ZOOM)),
        Captioned("TutorialPartner", Portrait(4, "table/KingCallTokenCoeur").Zoomed(SMALL_PORTRAIT_ZOOM)),
        Captioned("TutorialDefence", new Row(Theme.SmallGap) { Portrait(1), Portrait(2), Portrait(3) }.Zoomed(SMALL_PORTRAIT_ZOOM)),
    };

    private static Card Heart(int value) => new(Card.COLOR.COEUR, value);

    private static Card Diamond(int value) => new(Card.COLOR.CARREAU, value);

    private static Card Club(int value) => new(Card.COLOR.TREFLE, value);

    private static Card Spade(int value) => new(Card.COLOR.PIC, value);

    private static Card Trump(int value) => new(value);
}
