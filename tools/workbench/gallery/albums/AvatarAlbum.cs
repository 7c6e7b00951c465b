/*
 * Lays out each sheet as one grid of widgets and saves it as one picture. Shoot gives Sheet a
 * name, a column count and a function that makes the cells; Sheet calls that function once its
 * blank app is open, scales the grid to the page and saves. Avatar cells go through Portrait, with
 * Each supplying those that vary one category at a time, while medals and marks are mostly plain
 * sprites.
 */
using static TarotVesk.Profile.VeskPlayerAvatar;

namespace Workbench;

/// <summary>Contact sheets of the avatars' parts, of random avatars and of every medal.</summary>
internal sealed class AvatarAlbum : IAlbum
{
    private const int RANDOM_AVATARS = 40;

    /// <summary>From here the sheet runs through numbers of two and three digits, then the regions.</summary>
    private const int FIRST_SHOWN_BADGE = 68;

    private const float GAP = 16;
    private const float TOKEN_SIZE = 160;

    private static readonly string[] Tables = ["table/ClassicBackground", "table/RankedBackground"];
    /// <summary>
    /// Leaves 6% of the page free along the tighter dimension, which the centred grid splits
    /// between its two sides.
    /// </summary>
    private const float SCREEN_SHARE = 0.94f;

    public void Shoot(Camera camera)
    {
        Sheet(camera, "avatars-features", 9, Features);
        Sheet(camera, "avatars-hair-and-items", 9, HairAndItems);
        Sheet(camera, "avatars-random", 8, () => Enumerable.Range(0, RANDOM_AVATARS).Select(_ => Portrait(GenerateRandom())));
        Sheet(camera, "avatars-decorated", 5, () => Enumerable.Range(0, 15).Select(Decorated));
        // Trophies tries badges 1 to 255 in every class, keeps the first trophy met for each atlas
        // index, and sorts by that index, so trophies that share a picture fill a single cell.
        Sheet(camera, "medals-trophies", 12, Trophies);
        Sheet(camera, "medals-ranks", 7, () => Enumerable.Range(1, VeskPlayer.SEASON_MAX_RANK).Select(Rank));
        Sheet(camera, "medals-achievements", 5, () => Enum.GetNames<AchievementManager.IDS>().Select(Achievement));
        Sheet(camera, "medals-tokens-and-brand", 6, TokensAndBrand);
        Sheet(camera, "medals-tables", 2, () => Tables.Select(table => new Sprite(table).Sized(960, 540)));
    }

    /// <summary>
    /// Takes the cells as a function so that the widgets are created after the blank app, not while
    /// Shoot prepares its arguments.
    /// </summary>
    private static void Sheet(Camera camera, string name, int columns, Func<IEnumerable<Widget>> cells)
    {
        using TestApp app = camera.Blank();
        var grid = new Grid(columns, GAP) { Children = [.. cells()] };
        Widget page = app.Show(new Box(Theme.Raised) { grid.FloatingAt(Anchor.Center) }.Filling());
        // The sizes are read after Show, and the smaller ratio wins so that neither dimension
        // overflows. A 1600 by 1200 grid on a 1920 by 1080 page has ratios 1.2 and 0.9, which
        // gives a zoom of 0.94 × 0.9 = 0.846.
        grid.Zoom = SCREEN_SHARE * Math.Min(page.Size.X / grid.Size.X, page.Size.Y / grid.Size.Y);
        camera.Save(app, name);
    }

    /// <summary>
    /// Face and skin colour advance together on the same index, without wrapping. Eye and lip
    /// colours go through In, because their palettes need not be as long as the list of shapes.
    /// </summary>
    private static IEnumerable<Widget> Features() =>
    [
        .. Each(AvatarPartCategory.Face, (avatar, index) => avatar.FaceIndex = avatar.SkinColorIndex = index),
        .. Each(AvatarPartCategory.Eyes, (avatar, index) =>
            (avatar.EyesIndex, avatar.EyesColorIndex) = (index, In(EyesColors, index))),
        .. Each(AvatarPartCategory.Brows, (avatar, index) => avatar.BrowsIndex = index),
        .. Each(AvatarPartCategory.Nose, (avatar, index) => avatar.NoseIndex = index),
        .. Each(AvatarPartCategory.Mouth, (avatar, index) =>
            (avatar.MouthIndex, avatar.LipsColorIndex) = (index, In(LipsColors, index))),
        .. Each(AvatarPartCategory.Ears, (avatar, index) => avatar.EarIndex = index),
    ];

    /// <summary>
    /// Facial hair keeps colour 8 throughout so that only its shape changes. Backgrounds are shown
    /// as bare sprites instead of being worn.
    /// </summary>
    private static IEnumerable<Widget> HairAndItems() =>
    [
        .. Each(AvatarPartCategory.Hair, (avatar, index) =>
            (avatar.HairIndex, avatar.HairColorIndex) = (index, In(HairColors, index))),
        .. Each(AvatarPartCategory.FaceHair, (avatar, index) => (avatar.FaceHairIndex, avatar.FaceHairColorIndex) = (index, 8)),
        .. Each(AvatarPartCategory.Glass, (avatar, index) => avatar.GlassIndex = index),
        .. Each(AvatarPartCategory.Item, (avatar, index) => avatar.ItemIndex = index),
        .. PlayerItemsData[AvatarPartCategory.Background].Select(item => new Sprite(AvatarSprites.Of(item))),
    ];

    /// <summary>The default avatar wearing each item of a category in turn.</summary>
    private static IEnumerable<Widget> Each(AvatarPartCategory category, Action<VeskPlayerAvatar, byte> wear)
    {
        // The index is a byte, so a category must hold at most 255 items: at 256 the index would
        // wrap to 0 and the loop would not end.
        for (byte index = 0; index < PlayerItemsData[category].Count; index++)
        {
            // A fresh avatar for each item keeps the change made by wear from carrying over into
            // the next portrait.
            VeskPlayerAvatar avatar = FromString(VeskPlayer.DefaultMaleAvatarString);
            wear(avatar, index);
            yield return Portrait(avatar);
        }
    }

    /// <summary>
    /// Wraps an index that runs past the palette: with 5 colours, index 7 gives 2. The palette must
    /// not be empty, as the remainder would then divide by zero.
    /// </summary>
    private static byte In(IReadOnlyList<Color> palette, byte index) => (byte)(index % palette.Count);

    private static AvatarRendererScript Portrait(VeskPlayerAvatar avatar, int endorsementLevel = 0) =>
        new AvatarRendererScript().With(renderer => renderer.Setup(avatar, endorsementLevel));

    private static Widget Decorated(int number)
    {
        VeskPlayerAvatar avatar = GenerateRandom();
        // Steps of 4 spread the fifteen portraits over badges 68 to 124.
        avatar.BadgeIndex = (byte)(FIRST_SHOWN_BADGE + (number * 4));
        // Cycles through colours 0, 1 and 2, then none, so numbers 3, 7 and 11 show a badge
        // without a colour.
        avatar.BadgeColorIndex = number % 4 == 3 ? null : (byte)(number % 4);
        avatar.ItemIndex = (byte)number;
        // Endorsement levels repeat from 0 to 5, while season ranks climb by twos from 0 to 28.
        return Portrait(avatar, number % 6).With(renderer => renderer.DisplaySeasonRank(number * 2)).WithMargin(24);
    }

    /// <summary>One badge for each picture: the first département stands for them all.</summary>
    private static IEnumerable<Widget> Trophies() =>
        Enumerable.Range(1, byte.MaxValue)
            .SelectMany(_ => Enum.GetValues<TournamentTrophy.CLASS>(),
                (badge, metal) => GetTrophyBadgeTrophy(badge, (int)metal))
            .DistinctBy(GetTrophyBadgeAtlasIndex)
            .OrderBy(GetTrophyBadgeAtlasIndex)
            .Select(trophy => new BadgeRendererScript().With(renderer => renderer.Setup(trophy)));

    /// <summary>
    /// The sprite's number is padded to two digits but the label is not: rank 7 draws "ranks/07"
    /// under the text "7".
    /// </summary>
    private static Widget Rank(int rank) =>
        new Sprite($"ranks/{rank:00}") { new Label($"{rank}", Theme.Heading) };

    /// <summary>The marks of the seats, the coin, the endorsement, and the game's own pictures.</summary>
    private static IEnumerable<Widget> TokensAndBrand() =>
    [
        .. new[] { "TakerToken", "DealerToken", "DisconnectedToken" }.Select(token => Picture($"table/{token}")),
        .. Pack.Suits.Select(suit => Picture(SeatTokens.KingSprite(suit))),
        Picture("ui/Coin"),
        new Sprite("badges/Endorsement") { new Label("3", Theme.Heading) }.Sized(TOKEN_SIZE, TOKEN_SIZE),
        Picture("table/RankedLogo"),
        Picture("ui/Logo"),
        Picture("ui/Icon"),
    ];

    private static Sprite Picture(string name) => new Sprite(name) { Fit = Fit.Contain }.Sized(TOKEN_SIZE, TOKEN_SIZE);

    /// <summary>
    /// The enum's name is the sprite's name too, so renaming an achievement id means renaming its
    /// picture.
    /// </summary>
    private static Widget Achievement(string name) => new Sprite($"achievements/{name}");
}
