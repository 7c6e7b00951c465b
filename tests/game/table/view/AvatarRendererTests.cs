/*
 * Checks which sprites and labels an avatar renderer puts on a blank stage. Each test hands an
 * avatar or a season rank to the one renderer, then reads the stage back through ShownSprites,
 * ShownTexts or a screenshot. Tests that call the renderer several times also prove that nothing
 * of the earlier avatar stays behind.
 */
using static TarotVesk.Competitions.TournoiManagerScript;
using static TarotVesk.Profile.TournamentTrophy;

namespace TarotVesk.Tests;

public sealed class AvatarRendererTests : IDisposable
{
    /// <summary>
    /// The badge index at which the renderer is expected to write the Id of the first entry in
    /// Departement.List.
    /// </summary>
    private const byte FIRST_DEPARTEMENT_BADGE = 4;

    private readonly TestApp m_app = TestApp.Blank();
    private readonly AvatarRendererScript m_renderer;

    public AvatarRendererTests() => m_renderer = m_app.Show(new AvatarRendererScript());

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void AnyBytesDrawWithPicturesThatExistAndReachTheWholeCatalogue()
    {
        var drawn = new HashSet<string>();
        // The counter is an int because a byte would wrap from 255 to 0 and the loop would never
        // end.
        for (int value = 0; value <= byte.MaxValue; value++)
        {
            VeskPlayerAvatar avatar = AllBytes((byte)value);
            // The bound is inclusive: that makes one index more than CLASS has members, so at
            // least one metal tried names no class.
            for (byte metal = 0; metal <= Enum.GetValues<CLASS>().Length; metal++)
            {
                avatar.BadgeColorIndex = metal;
                m_renderer.Setup(avatar, endorsementLevel: 1);
                drawn.UnionWith(ShownSprites());
            }
        }

        VeskPlayerItem[] catalogue = [.. VeskPlayerAvatar.PlayerItemsData.Values.SelectMany(items => items)];
        // Both directions count: whatever was drawn and whatever the catalogue lists must exist as
        // a picture, and then each catalogue item except the backgrounds must have been drawn by
        // some byte value.
        Assert.All(drawn.Union(catalogue.Select(AvatarSprites.Of)), name => Assert.True(Sprite.Exists(name), name));
        Assert.All(
            catalogue.Where(item => item.Category != VeskPlayerAvatar.AvatarPartCategory.Background),
            item => Assert.Contains(AvatarSprites.Of(item), drawn));
        Assert.Equal(
            ["avatars/Mouth_2F", "avatars/Mouth_3F", "avatars/Mouth_5F"],
            drawn.Where(name => name.Contains("Mouth") && name.EndsWith('F')).Order());
    }

    [Fact]
    public void IndexesOutOfRangeShowTheFirstPartOrNone()
    {
        m_renderer.Setup(new VeskPlayerAvatar());
        byte[] plainFace = m_app.Screenshot();

        // Without a value that changes the picture, the equality below would also hold for a
        // renderer that ignores its avatar.
        m_renderer.Setup(AllBytes(2));
        Assert.NotEqual(plainFace, m_app.Screenshot());

        m_renderer.Setup(AllBytes(200));
        Assert.Equal(plainFace, m_app.Screenshot());
    }

    [Fact]
    public void ABadgeWithoutANumberDoesNotKeepTheLastOne()
    {
        BadgeRendererScript badge = m_app.Show(new BadgeRendererScript());
        // ShownTexts reads the labels of the whole stage, so the lone badge and the avatar's badge
        // are checked in one list, in the order in which they were shown.
        badge.Setup(new TournamentTrophy(CLASS.SILVER, COMPETITION.DEPARTEMENTAL, "29"));
        m_renderer.Setup(Wearing(FIRST_DEPARTEMENT_BADGE));
        Assert.Equal([Departement.List[0].Id, "29"], ShownTexts());

        badge.Setup(new TournamentTrophy(CLASS.SILVER, COMPETITION.DEPARTEMENTAL, "nowhere"));
        m_renderer.Setup(Wearing(0));
        Assert.Empty(ShownTexts());
    }

    [Fact]
    public void TheEndorsementGrowsWithItsLevelAndMakesWayForATrophy()
    {
        m_renderer.Setup(new VeskPlayerAvatar(), endorsementLevel: 3);
        Assert.Equal(["3"], ShownTexts());
        Assert.Equal(1.1f, m_renderer.EndorsementBadge.Scale, precision: 3);
        Assert.Equal(new Vector2(86, 86), m_renderer.EndorsementBadge.Position);

        // Wearing a trophy moves the endorsement from y 86 to y 24, and even the highest int
        // leaves the scale between 1 and 2.
        m_renderer.Setup(Wearing(0), endorsementLevel: int.MaxValue);
        Assert.Equal(new Vector2(86, 24), m_renderer.EndorsementBadge.Position);
        Assert.InRange(m_renderer.EndorsementBadge.Scale, 1, 2);

        m_renderer.Setup(Wearing(0), endorsementLevel: 0);
        Assert.Empty(ShownTexts());
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "1")]
    [InlineData(21, "21")]
    [InlineData(22, "")]
    public void ASeasonRankShowsUntilTheNextAvatar(int rank, string shown)
    {
        m_renderer.DisplaySeasonRank(rank);
        // Ranks 1 and 21 are the edges of what is shown, 0 and 22 their neighbours outside. Concat
        // turns an empty list of labels into "", so one assertion serves all four.
        Assert.Equal(shown, string.Concat(ShownTexts()));

        m_renderer.Setup(new VeskPlayerAvatar());
        Assert.Empty(ShownTexts());
    }

    private static VeskPlayerAvatar AllBytes(byte value) => new([.. Enumerable.Repeat(value, VeskPlayerAvatar.ByteSize)]);

    /// <summary>
    /// The other parts keep their defaults, so a test varies the badge alone.
    /// </summary>
    private static VeskPlayerAvatar Wearing(byte badge) => new() { BadgeIndex = badge, BadgeColorIndex = (byte)CLASS.GOLD };

    private IEnumerable<string> ShownSprites() => m_app.All<Sprite>().Select(sprite => sprite.SpriteName!);

    private IEnumerable<string> ShownTexts() => m_app.All<Label>().Select(label => label.Text);
}
