/*
 * Draws a random face from short lists of common parts, with separate lists for men and women. The
 * skin is drawn first because it selects the hair and eye colours, and the hair colour is then
 * reused for brows and beard. The order of the draws matters for a seeded source: moving one
 * changes the faces that follow from a seed. Item, badge and background are left at their
 * defaults.
 */
namespace TarotVesk.Profile;

// The faces of the computer players, drawn among the parts that go well together.
public sealed partial class VeskPlayerAvatar
{
    /// <summary>
    /// These three are odds of one in so many; a larger number makes the feature rarer.
    /// </summary>
    private const int MEN_PER_BALD_HEAD = 10;
    private const int MEN_PER_BEARD = 5;
    private const int FACES_PER_BARE_NOSE = 4;
    private const int COMMON_EAR_COUNT = 5;
    /// <summary>
    /// A position in LipsColors, where 0 is 0x000000.
    /// </summary>
    private const byte CommonMaleLipsColor = 0;

    /// <summary>
    /// Positions in SkinColors. Adding one requires a row in each of the two tables by skin.
    /// </summary>
    private static readonly byte[] CommonSkinColors = [1, 2];

    // Both by position in CommonSkinColors.
    private static readonly byte[][] CommonHairColorsBySkin = [[1, 3, 5, 7, 8, 9], [1, 3, 5, 7, 8, 9]];
    private static readonly byte[][] CommonEyesColorsBySkin = [[0, 1, 2], [0, 1, 2]];

    private static readonly byte[] CommonGlasses = [0, 1, 3];

    private static readonly byte[] CommonMaleHairIndexes = [0, 1, 2, 3];
    private static readonly byte[] CommonMaleBrowsIndexes = [0, 1, 2, 4, 5];
    private static readonly byte[] CommonMaleNoseIndexes = [0, 1, 2, 3, 5, 6];
    private static readonly byte[] CommonMaleMouthIndexes = [0];

    private static readonly byte[] CommonFemaleHairIndexes = [4, 5, 6, 7];
    private static readonly byte[] CommonFemaleBrowsIndexes = [0, 1, 2, 3, 6];
    private static readonly byte[] CommonFemaleNoseIndexes = [4, 7, 8];
    private static readonly byte[] CommonFemaleMouthIndexes = [0, 3, 4];
    private static readonly byte[] CommonFemaleLipsColor = [1, 2, 3];

    public static VeskPlayerAvatar GenerateRandom() => GenerateRandom(VeskPlayer.GetRandomSex());

    public static VeskPlayerAvatar GenerateRandom(VeskPlayer.PlayerSex sex) => GenerateRandom(sex, Rng.Source);

    public static VeskPlayerAvatar GenerateRandom(VeskPlayer.PlayerSex sex, Random source)
    {
        var avatar = new VeskPlayerAvatar { FaceIndex = AnyOf(source, AvatarPartCategory.Face) };
        // This is a position in CommonSkinColors and not the colour itself: 0 gives SkinColorIndex
        // 1. The tables by skin need it in this form.
        int skin = Rng.Range(source, 0, CommonSkinColors.Length);
        avatar.SkinColorIndex = CommonSkinColors[skin];
        avatar.HairColorIndex = Rng.Pick(source, CommonHairColorsBySkin[skin]);
        if (sex == VeskPlayer.PlayerSex.Female)
        {
            avatar.DrawFemaleFeatures(source);
        }
        else
        {
            avatar.DrawMaleFeatures(source);
        }

        avatar.EyesIndex = AnyOf(source, AvatarPartCategory.Eyes);
        avatar.EyesColorIndex = Rng.Pick(source, CommonEyesColorsBySkin[skin]);
        // Has to follow the draw of the hair colour, which is set even for a bald head.
        avatar.BrowsColorIndex = avatar.HairColorIndex;
        // Null means no glasses.
        avatar.GlassIndex = OneIn(source, FACES_PER_BARE_NOSE) ? null : Rng.Pick(source, CommonGlasses);
        avatar.EarIndex = (byte)Rng.Range(source, 0, COMMON_EAR_COUNT);
        return avatar;
    }

    /// <summary>
    /// Draws among all the items of the category, locked and hidden ones included. The category
    /// must have at least one item, and the result must fit a byte below 255, which stands for a
    /// part not worn.
    /// </summary>
    private static byte AnyOf(Random source, AvatarPartCategory category) =>
        (byte)Rng.Range(source, 0, PlayerItemsData[category].Count);

    /// <summary>
    /// One of the count equally likely values is tested. The count must be at least 2, since a
    /// count of 1 can only draw 0.
    /// </summary>
    private static bool OneIn(Random source, int count) => Rng.Range(source, 0, count) == 1;

    private void DrawFemaleFeatures(Random source)
    {
        HairIndex = Rng.Pick(source, CommonFemaleHairIndexes);
        BrowsIndex = Rng.Pick(source, CommonFemaleBrowsIndexes);
        NoseIndex = Rng.Pick(source, CommonFemaleNoseIndexes);
        MouthIndex = Rng.Pick(source, CommonFemaleMouthIndexes);
        LipsColorIndex = Rng.Pick(source, CommonFemaleLipsColor);
    }

    private void DrawMaleFeatures(Random source)
    {
        HairIndex = OneIn(source, MEN_PER_BALD_HEAD) ? null : Rng.Pick(source, CommonMaleHairIndexes);
        BrowsIndex = Rng.Pick(source, CommonMaleBrowsIndexes);
        NoseIndex = Rng.Pick(source, CommonMaleNoseIndexes);
        MouthIndex = Rng.Pick(source, CommonMaleMouthIndexes);
        LipsColorIndex = CommonMaleLipsColor;
        // Without a beard the index stays null. The beard's colour relies on the caller having set
        // the hair colour already.
        if (OneIn(source, MEN_PER_BEARD))
        {
            FaceHairIndex = AnyOf(source, AvatarPartCategory.FaceHair);
            FaceHairColorIndex = HairColorIndex;
        }
    }
}
