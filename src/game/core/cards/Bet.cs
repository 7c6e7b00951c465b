namespace TarotVesk.Core;

/// <summary>One seat's bid in the auction.</summary>
public sealed class Bet(int playerGameIndex, Bet.TYPE kind)
{
    public enum TYPE
    {
        PASSER,
        PRISE,
        GARDE,
        GARDE_SANS_CHIEN,
        GARDE_CONTRE_CHIEN,
    }

    private const int KIND_SHIFT = 1;
    private const int SEAT_SHIFT = 4;
    private const int FIELD_MASK = 0b111;

    private static readonly string[] NameKeys = ["Pass", "Petite", "Garde", "GardeSans", "GardeContre"];

    /// <summary>Decodes <see cref="ByteValue"/>, unchecked.</summary>
    public Bet(byte byteValue) : this(byteValue >> SEAT_SHIFT & FIELD_MASK, (TYPE)(byteValue >> KIND_SHIFT & FIELD_MASK))
    {
        WasChelemAsked = (byteValue & 1) != 0;
    }

    /// <summary>The contracts' names in the current language and in lower case, indexed by <see cref="TYPE"/>.</summary>
    public static IReadOnlyList<string> BET_NAMES => Array.ConvertAll(NameKeys, key => Localization.Get(key).ToLowerInvariant());

    public int PlayerGameIndex { get; } = playerGameIndex;
    public TYPE Kind { get; } = kind;
    public bool WasChelemAsked { get; set; }

    /// <summary>Where the bidder sits at the current table, counted from the person at this screen.</summary>
    public int PlayerVisualIndex => GameManagerScript.Instance?.GetLocalVisualIndex(PlayerGameIndex) ?? PlayerGameIndex;

    /// <summary>The form in which replays and online messages carry a bid.</summary>
    public byte ByteValue => (byte)((WasChelemAsked ? 1 : 0) | (int)Kind << KIND_SHIFT | PlayerGameIndex << SEAT_SHIFT);
}
