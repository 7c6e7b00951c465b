/*
 * Checks the saved text of an avatar, the parts an avatar may wear, the unlocking of an item and
 * the badge that goes with a trophy. The tests work on the static tables and methods of
 * VeskPlayerAvatar, which is why a blank app is started before each case and disposed of after it.
 * Only the unlocking test restarts the app, to see what was saved.
 */
using static TarotVesk.Profile.VeskPlayerAvatar;

namespace TarotVesk.Tests.Profile;

public sealed class AvatarTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Blank();

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// The rewritten form has 19 numbers. A text of 18 gains 255 as its sixteenth, and a twentieth
    /// number is dropped. In the third case 255 is kept at positions 10 and 16, counted from 0, but
    /// becomes 0 at 11 and 17. Seventeen numbers, or one above 255, give null.
    /// </summary>
    [Theory]
    [InlineData("0,1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,", "0,1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,")]
    [InlineData("0,1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17", "0,1,2,3,4,5,6,7,8,9,10,11,12,13,14,255,15,16,17,")]
    [InlineData("0,0,0,0,0,0,0,0,0,0,255,255,1,1,1,1,255,255,0,7,", "0,0,0,0,0,0,0,0,0,0,255,0,1,1,1,1,255,0,0,")]
    [InlineData("0,1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,", null)]
    [InlineData("0,1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,256,", null)]
    public void The_text_form_reads_old_and_new_avatars_and_nothing_else(string text, string? rewritten) =>
        Assert.Equal(rewritten, TryFromString(text)?.ToSaveString());

    [Theory]
    [InlineData(VeskPlayer.PlayerSex.Male)]
    [InlineData(VeskPlayer.PlayerSex.Female)]
    public void Default_and_random_avatars_wear_only_free_parts(VeskPlayer.PlayerSex sex)
    {
        // Five hundred draws make it very likely that a locked or hidden part would turn up if the
        // draw allowed one.
        VeskPlayerAvatar[] avatars =
            [VeskPlayer.GetDefaultAvatar(sex), .. Enumerable.Range(0, 500).Select(_ => GenerateRandom(sex))];

        Assert.All(avatars.SelectMany(Parts).Distinct(), part => Assert.False(part.IsLocked || part.IsHidden, part.Id));
        // At least one of the male avatars must have facial hair, and not a single female one may.
        Assert.Equal(sex == VeskPlayer.PlayerSex.Male, avatars.Any(avatar => avatar.FaceHairIndex != null));
    }

    [Fact]
    public void A_bought_item_is_free_from_then_on()
    {
        VeskPlayerItem hair = PlayerItemsData[AvatarPartCategory.Hair].First(item => item.IsLocked);
        Assert.True(hair.UnlockPrice > 0);

        VeskPlayer.Current.UnlockItem(hair);
        Assert.False(hair.IsLocked);
        m_app.RestartBlank();

        // Looked up again by its index, so that the state after the restart is tested and not the
        // object unlocked before it.
        VeskPlayerItem again = PlayerItemsData[AvatarPartCategory.Hair][hair.IndexInCategory];
        Assert.Equal((false, 0), (again.IsLocked, again.UnlockPrice));
        // An unlocked item is saved as its category's number and its index; 4 is the number for
        // Hair.
        Assert.Equal([$"4-{hair.IndexInCategory}"], VeskPlayer.Current.UnlockedItems);
    }

    [Theory]
    [InlineData("0,0,01", 4, 0, "01")]
    [InlineData("2,0,2A", 23, 2, "2A")]
    [InlineData("1,0,976", 104, 1, "976")]
    [InlineData("1,0,20", 0, 1, "")]
    [InlineData("0,1,0", 105, 12, "")]
    [InlineData("2,1,21", 126, 77, "")]
    [InlineData("2,1,22", 1, 5, "")]
    [InlineData("0,2,", 2, 6, "")]
    [InlineData("1,3,", 3, 10, "")]
    public void A_trophy_has_its_badge_picture_and_number(string text, int badge, int picture, string content)
    {
        var trophy = new TournamentTrophy(text);

        Assert.Equal(badge, GetTrophyBadgeIndex(trophy));
        Assert.Equal(picture, GetTrophyBadgeAtlasIndex(trophy));
        Assert.Equal(picture, GetTrophyBadgeAtlasIndex(badge, (int)trophy.Class));
        Assert.Equal(content, GetTrophyBadgeContent(badge));
        // From 2 up, badge and class together lead back to the same trophy. Badges 0 and 1 do not:
        // "1,0,20" gives badge 0, and the way back must then yield something else.
        Assert.Equal(badge >= 2, GetTrophyBadgeTrophy(badge, (int)trophy.Class) == trophy);
        Assert.True(PlayerItemsData[AvatarPartCategory.Badge][picture].IsHidden);
    }

    /// <summary>
    /// Indexes that are null, such as the facial hair of a female avatar, are dropped before the
    /// lookup, which needs a value.
    /// </summary>
    private static IEnumerable<VeskPlayerItem> Parts(VeskPlayerAvatar avatar) =>
        new Dictionary<AvatarPartCategory, byte?>
        {
            [AvatarPartCategory.Face] = avatar.FaceIndex,
            [AvatarPartCategory.Eyes] = avatar.EyesIndex,
            [AvatarPartCategory.Nose] = avatar.NoseIndex,
            [AvatarPartCategory.Brows] = avatar.BrowsIndex,
            [AvatarPartCategory.Mouth] = avatar.MouthIndex,
            [AvatarPartCategory.Ears] = avatar.EarIndex,
            [AvatarPartCategory.Hair] = avatar.HairIndex,
            [AvatarPartCategory.Glass] = avatar.GlassIndex,
            [AvatarPartCategory.FaceHair] = avatar.FaceHairIndex,
            [AvatarPartCategory.Background] = avatar.BackgroundIndex,
        }.Where(part => part.Value != null).Select(part => PlayerItemsData[part.Key][part.Value!.Value]);
}
