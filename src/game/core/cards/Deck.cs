namespace TarotVesk.Core;

/// <summary>
/// The deck of the running game: a draw pile, and the cards gathered for the next round. A new deck becomes the current one.
/// </summary>
public sealed class Deck
{
    public const int TOTAL_CARDS = 78;

    /// <summary>The 21 trumps and the Excuse.</summary>
    public const int TOTAL_ATOUT = 22;

    private static Deck? m_instance;

    private List<Card> m_cards;
    private List<Card> m_playedCards = [];

    /// <summary>A whole pack, shuffled.</summary>
    public Deck() : this(Shuffled(DefaultDeck))
    {
    }

    /// <summary>The cards of a deal string, in its order. Check one from outside with <see cref="IsValidDealString"/>.</summary>
    public Deck(string dealString) : this(ReadDealString(dealString) ?? throw new FormatException("Not a deal string"))
    {
    }

    /// <summary>Deals from that very list, which dealing empties.</summary>
    public Deck(List<Card> cards)
    {
        m_cards = cards;
        m_instance = this;
    }

    public static Deck? Instance => m_instance;

    public static IReadOnlyList<Card> DefaultDeck => Pack.Cards;

    /// <summary>The draw pile; index 0 is dealt next.</summary>
    public static List<Card> Cards
    {
        get => Current.m_cards;
        set => Current.m_cards = value;
    }

    /// <summary>The cards that have left play this round.</summary>
    public static List<Card> PlayedCards
    {
        get => Current.m_playedCards;
        set => Current.m_playedCards = value;
    }

    private static Deck Current => m_instance ?? throw new InvalidOperationException("There is no deck before Deck.Init");

    private List<Card> PileToCut => m_cards.Count > 0 ? m_cards : m_playedCards;

    /// <summary>A new deck for the configured game: the day's deal, the replay's round, or a shuffled pack.</summary>
    public static void Init()
    {
        m_instance = GameConfiguration.Current.GameType switch
        {
            GameConfiguration.GAME_TYPE.DAILY_DEAL => new Deck(DailyDeal.DealData[0].DealString),
            GameConfiguration.GAME_TYPE.REPLAY => GameReplay.ReplayData?.GetDeck() is { } cards ? new Deck(cards) : m_instance,
            _ => new Deck(),
        };
    }

    /// <summary>Shuffles the gathered cards into the next round's draw pile, or starts afresh when some are missing.</summary>
    public static void Refill()
    {
        if (m_instance?.m_playedCards.Count != TOTAL_CARDS)
        {
            Init();
            return;
        }

        Cards = Shuffled(PlayedCards);
        PlayedCards = [];
    }

    public static Deck Cut()
    {
        if (m_instance != null)
        {
            return Cut(Rng.Range(0, m_instance.PileToCut.Count));
        }

        Init();
        return Current;
    }

    public static Deck Cut(int cutIndex)
    {
        List<Card> pile = Current.PileToCut;
        Cards = [.. pile[cutIndex..], .. pile[..cutIndex]];
        PlayedCards = [];
        return Current;
    }

    public static byte[] GetBytes() => CardBytes.Encode(Cards);

    public static string GetString() => CardBytes.ToBase64(Cards);

    /// <summary>The deal string of a shuffled pack; the current deck is left alone.</summary>
    public static string GenerateRandomDeal() => CardBytes.ToBase64(Shuffled(DefaultDeck));

    /// <summary>True for the Base64 text of the 78 cards, each once.</summary>
    public static bool IsValidDealString(string? dealString) => ReadDealString(dealString) != null;

    internal static List<Card>? ReadDealString(string? dealString) =>
        CardBytes.FromBase64(dealString) is { } cards && Pack.IsComplete(cards) ? cards : null;

    private static List<Card> Shuffled(IEnumerable<Card> cards)
    {
        List<Card> remaining = [.. cards];
        var shuffled = new List<Card>(remaining.Count);
        while (remaining.Count > 0)
        {
            int drawn = Rng.Range(0, remaining.Count);
            shuffled.Add(remaining[drawn]);
            remaining.RemoveAt(drawn);
        }

        return shuffled;
    }
}
