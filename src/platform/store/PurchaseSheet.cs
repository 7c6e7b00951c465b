/*
 * Asks the player to confirm one purchase and reports the outcome once, through the callback given
 * to the constructor. The constructor builds the whole sheet: a dimmed backdrop, then a panel with
 * the product's title, its price, a notice and three buttons. The buttons and the back key all end
 * in Close, which destroys the sheet and passes on a failure, or null for a payment. LocalStore
 * opens the sheet outside the scene, so a scene load leaves it up, and takes the outcome in
 * Settle.
 */
namespace TarotVesk.Platform;

/// <summary>The store's own confirmation, over whatever the game shows. It looks like the store's, not like the game's.</summary>
internal sealed class PurchaseSheet : Widget, IKeyPanel
{
    private const int OVER_EVERYTHING = 10000;
    private const float NARROWEST = 880;
    /// <summary>
    /// Taken off both sides of the narrowest sheet, it leaves the message 880 - 2 * 48 = 784 units
    /// to wrap in.
    /// </summary>
    private const float PADDING = 48;

    private static readonly Color Ground = Color.Hex(0xF4F5F7);
    private static readonly Color Ink = Color.Hex(0x1C1E22);
    private static readonly Color Quiet = Color.Hex(0x5B616B);
    private static readonly Color Accent = Color.Hex(0x2F6FDE);

    private readonly Action<PurchaseFailure?> m_settled;
    private bool m_isSettled;

    public PurchaseSheet(StoreProduct product, Action<PurchaseFailure?> settled)
    {
        m_settled = settled;
        (Name, Fill, Depth) = ("PurchaseSheet", Axes.Both, OVER_EVERYTHING);
        // The product's id doubles as the key of its title. Exists is asked first because Get logs
        // a fault for a key without a text.
        string title = Localization.Exists(product.Id) ? Localization.Get(product.Id) : product.Id;
        Add(new Box(Color.Black.WithAlpha(0.55f)) { Fill = Axes.Both, TakesPointer = true });
        // As wide as its row of buttons asks, in a language with long words too; the message wraps at the narrowest width.
        Add(new Box(Ground, 28)
        {
            MinWidth = NARROWEST,
            Padding = PADDING,
            Shadow = 24,
            TakesPointer = true,
            Children =
            [
                new Column(28)
                {
                    new Label(Localization.Get("StoreSheetTitle"), new TextStyle(40, FontWeight.Bold, Ink)),
                    new Row(24)
                    {
                        new Label(title, new TextStyle(34, FontWeight.SemiBold, Ink)) { Fill = Axes.X, Align = TextAlign.Left },
                        new Label(product.PriceText, new TextStyle(34, FontWeight.Bold, Ink)),
                    }.Filling(Axes.X),
                    new Label(Localization.Get("StoreSheetNoMoney"), new TextStyle(28, FontWeight.Regular, Quiet))
                    {
                        Wraps = true, Fill = Axes.X, MaxWidth = NARROWEST - (2 * PADDING),
                    },
                    new Row(20)
                    {
                        new SheetButton("StoreSheetDecline", Quiet, () => Close(PurchaseFailure.PaymentDeclined)),
                        new Spacer(),
                        new SheetButton("StoreSheetCancel", Quiet, () => Close(PurchaseFailure.UserCancelled)),
                        new SheetButton("StoreSheetPay", Accent, () => Close(null)),
                    }.Filling(Axes.X),
                }.Filling(Axes.X),
            ],
        });
    }

    /// <summary>The back key cancels, as elsewhere; a payment is made by its button alone.</summary>
    public bool AnswerKey(Key key)
    {
        if (key == Key.Back)
        {
            Close(PurchaseFailure.UserCancelled);
        }

        // True for the other keys as well, though they settle nothing.
        return true;
    }

    private void Close(PurchaseFailure? failure)
    {
        // Two clicks can fall in one frame: only the first one answers.
        if (!m_isSettled)
        {
            m_isSettled = true;
            Destroy();
            m_settled(failure);
        }
    }

    private sealed class SheetButton : Button
    {
        private readonly Color m_color;

        public SheetButton(string key, Color color, Action clicked)
            : base(clicked)
        {
            (Name, m_color, Height, MinWidth, CornerRadius, Padding) = (key, color, 80, 200, 40, Insets.Symmetric(32, 0));
            Add(new Label(Localization.Get(key), new TextStyle(32, FontWeight.SemiBold, Color.White)));
            // Gives the button its resting colour before any change of state; it must follow the
            // assignment of m_color, which it reads.
            OnStateChanged();
        }

        /// <summary>
        /// Pressed wins over hovered. Each shade starts from m_color rather than the current
        /// colour, so repeated changes do not add up.
        /// </summary>
        protected override void OnStateChanged() =>
            Color = IsPressed ? m_color.Towards(Color.Black, 0.25f) : IsHovered ? m_color.Towards(Color.White, 0.15f) : m_color;
    }
}
