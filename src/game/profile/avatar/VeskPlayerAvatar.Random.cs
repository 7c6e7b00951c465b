namespace TarotVesk.Profile;

// The faces of the computer players, drawn among the parts that go well together.
public sealed partial class VeskPlayerAvatar
{
    private const int MEN_PER_BALD_HEAD = 10;
    private const int MEN_PER_BEARD = 5;
    private const int FACES_PER_BARE_NOSE = 4;
    private const int COMMON_EAR_COUNT = 5;
    private const byte CommonMaleLipsColor = 0;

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

    public static VeskPlayerAvatar GenerateRandom(VeskPlayer.PlayerSex sex)
    {
        var avatar = new VeskPlayerAvatar { FaceIndex = AnyOf(AvatarPartCategory.Face) };
        int skin = Rng.Range(0, CommonSkinColors.Length);
        avatar.SkinColorIndex = CommonSkinColors[skin];
        avatar.HairColorIndex = Rng.Pick(CommonHairColorsBySkin[skin]);
        if (sex == VeskPlayer.PlayerSex.Female)
        {
            avatar.DrawFemaleFeatures();
        }
        else
        {
            avatar.DrawMaleFeatures();
        }

        avatar.EyesIndex = AnyOf(AvatarPartCategory.Eyes);
        avatar.EyesColorIndex = Rng.Pick(CommonEyesColorsBySkin[skin]);
        avatar.BrowsColorIndex = avatar.HairColorIndex;
        avatar.GlassIndex = OneIn(FACES_PER_BARE_NOSE) ? null : Rng.Pick(CommonGlasses);
        avatar.EarIndex = (byte)Rng.Range(0, COMMON_EAR_COUNT);
        return avatar;
    }

    private static byte AnyOf(AvatarPartCategory category) => (byte)Rng.Range(0, PlayerItemsData[category].Count);

    private static bool OneIn(int count) => Rng.Range(0, count) == 1;

    private void DrawFemaleFeatures()
    {
        HairIndex = Rng.Pick(CommonFemaleHairIndexes);
        BrowsIndex = Rng.Pick(CommonFemaleBrowsIndexes);
        NoseIndex = Rng.Pick(CommonFemaleNoseIndexes);
        MouthIndex = Rng.Pick(CommonFemaleMouthIndexes);
        LipsColorIndex = Rng.Pick(CommonFemaleLipsColor);
    }

    private void DrawMaleFeatures()
    {
        HairIndex = OneIn(MEN_PER_BALD_HEAD) ? null : Rng.Pick(CommonMaleHairIndexes);
        BrowsIndex = Rng.Pick(CommonMaleBrowsIndexes);
        NoseIndex = Rng.Pick(CommonMaleNoseIndexes);
        MouthIndex = Rng.Pick(CommonMaleMouthIndexes);
        LipsColorIndex = CommonMaleLipsColor;
        if (OneIn(MEN_PER_BEARD))
        {
            FaceHairIndex = AnyOf(AvatarPartCategory.FaceHair);
            FaceHairColorIndex = HairColorIndex;
        }
    }
}
