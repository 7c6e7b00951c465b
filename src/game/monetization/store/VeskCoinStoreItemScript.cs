/*
 * Lays out one row of the token store and switches it between two shapes, a pack for sale and an
 * offer or video, using the same widgets for both. The constructor builds the picture, texts,
 * button and badges once, and SetupConsumable or SetupNonConsumable then fills them. Each setup
 * also hides what belongs to the other shape, so a new widget used by one of them must be hidden
 * by the other. Each stores its own callback and clears the other's, which is how BuyClick knows
 * where to send a click.
 */
using System.Globalization;

namespace TarotVesk.Monetization;

/// <summary>A row of the token store: a pack of tokens with its price, or a way to earn some.</summary>
public sealed class VeskCoinStoreItemScript : Plate
{
    /// <summary>
    /// The comparison in DiscountText is strict: a saving of exactly 15 gets no badge, while 15.5
    /// gets "-15%".
    /// </summary>
    private const float BADGE_FROM_PERCENT = 15;
    public const float WIDTH = 616;

    /// <summary>
    /// Centred on a plate of 108, the picture keeps a rim of 6 on each side.
    /// </summary>
    private const float PILE_SIZE = 96;
    private const float PLATE_SIZE = 108;

    // Wide enough for the dearest pack, so that every price button is the same size.
    private const float PRICE_WIDTH = 208;

    /// <summary>
    /// The number handed back on a click. The store passes the catalogue position, which differs
    /// from the row's own position when the rows are sorted.
    /// </summary>
    private int m_itemIndex;

    public VeskCoinStoreItemScript()
    {
        (Width, Height, Padding) = (WIDTH, 140, Insets.Symmetric(Theme.Gap, Theme.MediumGap));
        // Made here because a property initializer cannot refer to the instance method BuyClick.
        ActionButtonSprite = new ThemedButton(BuyClick, Emphasis.Main) { Height = Theme.Target, MinWidth = PRICE_WIDTH, Padding = Insets.Symmetric(Theme.Gap) };
        // Both sit in the button, and each setup leaves exactly one of them visible.
        ActionButtonSprite.AddRange([PriceLabel, WatchIcon]);
        DiscountObject.Add(DiscountLabel);
        Add(BackgroundSprite);
        Add(new Row(Theme.Gap)
        {
            // Every pack stands on the same round, so that a small pile still reads as a picture.
            new Box(Theme.Sunken, PLATE_SIZE / 2) { TokenSprite.At(Anchor.Center) }.Sized(PLATE_SIZE, PLATE_SIZE),
            new Column(Theme.SmallGap) { AmountLabelBig, AmountLabel, AmountLabel2 }.Filling(Axes.X),
            ActionButtonSprite,
        }.Filling());
        AddRange([DiscountObject.FloatingAt(Anchor.TopLeft, 8, -8), BestDealSprite.FloatingAt(Anchor.TopRight, 12, 12)]);
    }

    public Sprite TokenSprite { get; } = new() { Width = PILE_SIZE, Height = PILE_SIZE };

    // Amounts start beside the pile, clear of the price however long either is.
    public TokenAmount AmountLabelBig { get; } = new(style: new TextStyle(38, FontWeight.Bold, Theme.Brass)) { Anchor = Anchor.Left };

    public Label AmountLabel { get; } = new Label("", new TextStyle(34, FontWeight.Bold, Theme.Brass)).FromLeft();

    public Label AmountLabel2 { get; } = new Label("", Theme.Body).FromLeft();

    public Label PriceLabel { get; } = new("", Theme.Button.In(Theme.TextOnBrass));

    public Sprite BackgroundSprite { get; } = new Sprite { Fill = Axes.Both, IsFloating = true, Fit = Fit.Stretch }.Hidden();

    public Widget BestDealSprite { get; } = new Icon("Star", Theme.Brass, 56).Hidden();

    public Box DiscountObject { get; } = new(Theme.CardRed, Theme.Corner) { Padding = Insets.Symmetric(Theme.MediumGap, Theme.SmallGap) };

    public Label DiscountLabel { get; } = new("", Theme.Small);

    public ThemedButton ActionButtonSprite { get; }

    public Action<int>? ClickCallBack { get; private set; }

    public Action? NoParameterClickCallBack { get; private set; }

    private Icon WatchIcon { get; } = new Icon("Video", Theme.TextOnBrass, 48).Hidden();

    /// <summary>A row's badge: the saving's whole percent, shown above 15.</summary>
    public static string? DiscountText(float p_discount) =>
        p_discount > BADGE_FROM_PERCENT ? $"-{((int)p_discount).ToString(CultureInfo.InvariantCulture)}%" : null;

    /// <summary>
    /// p_discount is a percentage and not a fraction, so 20 gives a badge and 0.2 gives none.
    /// </summary>
    public void SetupConsumable(string p_sprite, int p_amount, string p_price, int p_itemIndex, Action<int> p_callBack, float p_discount)
    {
        (ClickCallBack, NoParameterClickCallBack, m_itemIndex) = (p_callBack, null, p_itemIndex);
        // The name follows the catalogue position: p_itemIndex 2 gives "BuyPack2", whichever
        // picture or place the row has.
        ActionButtonSprite.Name = "BuyPack" + p_itemIndex.ToString(CultureInfo.InvariantCulture);
        TokenSprite.SpriteName = "store/" + p_sprite;
        AmountLabelBig.Active = true;
        AmountLabelBig.Show(p_amount);
        (AmountLabel.Active, AmountLabel2.Active, BackgroundSprite.Active, BestDealSprite.Active) = (false, false, false, false);
        (PriceLabel.Active, WatchIcon.Active, PriceLabel.Text, ActionButtonSprite.MinWidth) = (true, false, p_price, PRICE_WIDTH);
        // No badge for small, zero or negative savings; the cast drops the fraction, so 33.9 reads
        // "-33%".
        string? badge = DiscountText(p_discount);
        (DiscountObject.Active, DiscountLabel.Text) = (badge is not null, badge ?? "");
    }

    /// <summary>
    /// With p_isAdWatching the video icon takes the place of the price, so p_price is set but not
    /// seen.
    /// </summary>
    public void SetupNonConsumable(
        string p_sprite, string p_backgroundSprite, string p_topString, string p_bottomString, string p_price, bool p_isBestDeal,
        bool p_isAdWatching, Action p_callBack)
    {
        (ClickCallBack, NoParameterClickCallBack) = (null, p_callBack);
        ActionButtonSprite.Name = p_isAdWatching ? "WatchAdForTokens" : "StoreOffer";
        TokenSprite.SpriteName = "store/" + p_sprite;
        (AmountLabel.Active, AmountLabel.Text, AmountLabel2.Active, AmountLabel2.Text) = (true, p_topString, true, p_bottomString);
        AmountLabelBig.Active = false;
        (BackgroundSprite.Active, BackgroundSprite.SpriteName) = (true, "store/" + p_backgroundSprite);
        (BestDealSprite.Active, DiscountObject.Active) = (p_isBestDeal, false);
        (PriceLabel.Text, PriceLabel.Active, WatchIcon.Active) = (p_price, !p_isAdWatching, p_isAdWatching);
        // The icon needs less room than a price; SetupConsumable sets the full width again if the
        // row is reused.
        ActionButtonSprite.MinWidth = p_isAdWatching ? 120 : PRICE_WIDTH;
    }

    public void BuyClick()
    {
        // At most one of the two callbacks is set, so a click makes at most one call, and none
        // before the row is set up.
        ClickCallBack?.Invoke(m_itemIndex);
        NoParameterClickCallBack?.Invoke();
    }
}
