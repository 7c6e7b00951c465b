/*
 * Holds the colour tables and the catalogue of parts whose positions avatars store. The catalogue
 * is read from a comma-separated resource on first use, grouped by category and kept in a static
 * field. Each item works out whether it is locked or hidden when it is built, so a change of
 * profile shows only after LoadDesignData.
 */
namespace TarotVesk.Profile;

// The parts and the colours that avatars choose from. Avatars store positions: add at the end, never reorder.
public sealed partial class VeskPlayerAvatar
{
    private const string CATALOGUE_RESOURCE = "Tarot Vesk - Item Data - Sheet1";

    public static readonly IReadOnlyList<Color> SkinColors = Palette(0xFAF0E9, 0xEAC195, 0xE4B878, 0xA46420, 0x4F310F, 0x5ED128);

    public static readonly IReadOnlyList<Color> HairColors = Palette(
        0xFDFDFA, 0xE9E9E7, 0xFFF6A9, 0xF9D93D, 0xFFF85F, 0xFDA22B, 0xBB6F0C, 0x764109, 0x3A2004, 0x000000, 0xCD2CBC, 0x2C92CD);

    public static readonly IReadOnlyList<Color> LipsColors = Palette(0x000000, 0xF11616, 0xF116A2, 0xF177A2, 0xECA57E);
    public static readonly IReadOnlyList<Color> EyesColors = Palette(0x000000, 0x2D96D3, 0x7D940F, 0xFFFFFF, 0x4C320E);

    /// <summary>The mouths that have a second, untinted layer over them.</summary>
    public static readonly IReadOnlyList<int> MouthWithForeground = [2, 3, 5];

    private static Dictionary<AvatarPartCategory, List<VeskPlayerItem>>? m_items;

    /// <summary>
    /// The numbers go into the items' export ids, such as 4-2 for item 2 of Hair, and the names are
    /// matched against the resource.
    /// </summary>
    public enum AvatarPartCategory
    {
        Face,
        Eyes,
        Nose,
        Mouth,
        Hair,
        Item,
        Background,
        Brows,
        Ears,
        FaceHair,
        Glass,
        Badge,
    }

    /// <summary>
    /// The members follow the order of the resource's columns, since their numbers index the cells.
    /// </summary>
    private enum CSV_MAP
    {
        Category,
        Index,
        Price,
        IsHidden,
    }

    public static IReadOnlyDictionary<AvatarPartCategory, List<VeskPlayerItem>> PlayerItemsData => m_items ??= ReadResource();

    /// <summary>Reads the catalogue anew, so that what is locked or hidden follows the current profile.</summary>
    public static void LoadDesignData() => m_items = ReadResource();

    /// <summary>
    /// The first line is skipped as a header. A category without any line gets no entry, so looking
    /// it up throws.
    /// </summary>
    private static Dictionary<AvatarPartCategory, List<VeskPlayerItem>> ReadResource() =>
        ListText.Lines(Assets.ReadText(CATALOGUE_RESOURCE))
            .Skip(1)
            .Select(line => ReadItem(line.Split(',')))
            .GroupBy(item => item.Category)
            .ToDictionary(category => category.Key, category => category.ToList());

    private static VeskPlayerItem ReadItem(string[] cells)
    {
        int Number(CSV_MAP column) => ListText.Number(cells[(int)column]);

        // A category name that is not recognised falls back to Face.
        AvatarPartCategory category =
            Enum.TryParse(cells[(int)CSV_MAP.Category], out AvatarPartCategory named) ? named : AvatarPartCategory.Face;
        return new VeskPlayerItem(category, Number(CSV_MAP.Index), Number(CSV_MAP.Price), Number(CSV_MAP.IsHidden) != 0);
    }

    private static Color[] Palette(params int[] colors) => [.. colors.Select(Color.Hex)];
}
