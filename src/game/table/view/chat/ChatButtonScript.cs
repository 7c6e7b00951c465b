/*
 * Shows one chat sentence as a button that hands its own text to a callback when clicked. The
 * static factories split the player's sentences into owned and locked ones and set up a button for
 * each. Both Setup overloads end in Show, where a null price means an owned sentence; that choice
 * is kept in Lock.Active, which OnStateChanged reads to pick the colours.
 */
namespace TarotVesk.Table;

/// <summary>One chat sentence: a speech bubble when it is the player's, a lock and a price when it is not. It is named by its text.</summary>
public sealed class ChatButtonScript : ThemedButton
{
    private readonly TokenAmount m_price = new(style: Theme.Small.In(Theme.Brass));
    private readonly Sprite m_tail = new("ui/BubbleTail");

    public ChatButtonScript()
    {
        (Fill, Height, Padding, Clicked) = (Axes.X, 104, Insets.Symmetric(Theme.MediumGap), Click);
        Lock = new Row(Theme.SmallGap) { new Icon("Lock", Theme.QuietText, size: 28), m_price };
        Add(new Column { ButtonLabel, Lock });
        Add(m_tail.FloatingAt(Anchor.BottomLeft, 28, -13));
    }

    public Label ButtonLabel { get; } = new("", Theme.Button);

    public Widget Lock { get; }

    public Label PriceLabel => m_price.Label;

    public Action<string>? Callback { get; private set; }

    private static Color UnlockedTextColor => Theme.CardBlack;

    private static Color LockedTextColor => Theme.QuietText;

    /// <summary>A button for each sentence that the player may send.</summary>
    public static IEnumerable<ChatButtonScript> ForOwnedSentences(Action<string>? send) =>
        Sentences(owned: true).Select(sentence => new ChatButtonScript().With(button => button.Setup(sentence, send)));

    /// <summary>A button for each sentence that is still for sale.</summary>
    public static IEnumerable<ChatButtonScript> ForLockedSentences(Action<string> unlock) => Sentences(owned: false)
        .Select(sentence => new ChatButtonScript().With(button => button.Setup(sentence, unlock, TokensData.CHAT_SENTENCE_PRICE)));

    public void Setup(string content, Action<string>? callBack) => Show(content, callBack, price: null);

    public void Setup(string content, Action<string>? callBack, int price) => Show(content, callBack, price);

    /// <summary>
    /// The label's text is what gets sent or unlocked, so changing the label changes the message
    /// too.
    /// </summary>
    public void Click() => Callback?.Invoke(ButtonLabel.Text);

    protected override void OnStateChanged()
    {
        // The base goes first, since the colours set below must replace its own. A locked button
        // keeps the base look apart from its label.
        base.OnStateChanged();
        ButtonLabel.Color = Lock.Active ? LockedTextColor : UnlockedTextColor;
        if (!Lock.Active)
        {
            // The tail takes the same tint as the body so that the two read as one bubble, also
            // when hovered.
            Color = m_tail.Tint = Theme.CardStock.Towards(Theme.Brass, IsHovered ? 0.5f : 0);
            (BottomColor, Border) = (null, default);
        }
    }

    /// <summary>
    /// The index counts over the whole sentence list, before filtering, as IsSentenceUnlocked
    /// expects. The query is lazy: enumerating a factory's result twice makes two sets of buttons.
    /// </summary>
    private static IEnumerable<string> Sentences(bool owned) =>
        VeskPlayer.ChatSentences.Where((_, index) => VeskPlayer.Current.IsSentenceUnlocked(index) == owned);

    /// <summary>
    /// A price of 0 still shows the lock; only null removes it. With a null callback the button is
    /// shown but takes no pointer.
    /// </summary>
    private void Show(string content, Action<string>? callBack, int? price)
    {
        (Name, ButtonLabel.Text, Callback, TakesPointer) = (content, content, callBack, callBack is not null);
        (Lock.Active, m_tail.Active) = (price is not null, price is null);
        m_price.Show(price);
        // Lock.Active has just changed, so the colours must be worked out again.
        OnStateChanged();
    }
}
