/*
 * Checks picture names from two directions. BuiltNames puts names together through the same
 * helpers and patterns for cards, tokens, ranks, achievements and avatar items, and one test looks
 * each up with Sprite.Exists. Another test goes the other way: LiteralsOf reads the strings out of
 * the game's compiled assembly, and those shaped like a picture name must exist or begin a built
 * name. The trophy test instead compares computed badge indices with the badge list.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using TarotVesk.Competitions;
using static TarotVesk.Profile.VeskPlayerAvatar;

namespace TarotVesk.Tests;

/// <summary>Picture names are put together from cards, ranks, medals and tokens: every name that can come out has its picture.</summary>
public sealed class SpriteNamesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test starts its own app and
    /// Dispose ends it.
    /// </summary>
    private readonly TestApp m_app = TestApp.Blank();

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void EveryNameThatIsBuiltHasAPicture()
    {
        // Signs depend on the colour alone and so come up once per card of a suit; Distinct
        // reports a missing one once.
        string[] missing = [.. BuiltNames().Distinct().Where(name => !Sprite.Exists(name))];

        Assert.Empty(missing);
    }

    [Fact]
    public void EveryTrophyWearsOneOfTheBadgesAndEachBadgeIsWorn()
    {
        // The second argument of Range is a count, so badges run from 0 to 255, each paired with
        // every metal.
        int[] pictures =
        [
            .. from badge in Enumerable.Range(0, byte.MaxValue + 1)
               from metal in Enum.GetValues<TournamentTrophy.CLASS>()
               select GetTrophyBadgeAtlasIndex(badge, (int)metal),
        ];

        // Equality with 0 to Count - 1 rules out both an index beyond the list and a badge that no
        // trophy gets.
        Assert.Equal(Enumerable.Range(0, PlayerItemsData[AvatarPartCategory.Badge].Count), pictures.Distinct().Order());
        Assert.Equal(78, PlayerItemsData[AvatarPartCategory.Badge].Count);
    }

    [Fact]
    public void EveryPictureNamedInTheCodeExistsOrIsTheStemOfABuiltName()
    {
        string[] built = [.. BuiltNames()];
        string[] atlases = [.. Directory.GetDirectories(AssetFolder.BesideProgram.PathOf("svg")).Select(Path.GetFileName).OfType<string>()];
        // At least one character must follow the slash, so a bare "table/" is not taken for a
        // picture name.
        var named = new Regex($"^({string.Join('|', atlases)})/[A-Za-z0-9_]+$");

        string[] literals = [.. LiteralsOf(typeof(GameManagerScript).Assembly.Location).Where(literal => named.IsMatch(literal)).Distinct()];
        // These two known literals prove that the scan finds something; with an empty list the
        // last assertion would pass unnoticed.
        Assert.Contains(CardSprites.BACK, literals);
        Assert.Contains("badges/Endorsement", literals);
        Assert.DoesNotContain(
            literals, name => !Sprite.Exists(name) && !built.Any(whole => whole.StartsWith(name, StringComparison.Ordinal)));
    }

    private static IEnumerable<string> BuiltNames()
    {
        foreach (Card card in Pack.Cards)
        {
            if (card.IsSuitCard)
            {
                yield return CardSprites.Sign(card.CardColor);
                yield return CardSprites.LargeSign(card.CardColor);
                yield return CardSprites.Index(card);
            }

            if (card.IsFigure)
            {
                yield return CardSprites.Figure(card);
            }

            if (card.CardColor == Card.COLOR.ATOUT)
            {
                yield return CardSprites.AtoutNumber(card.CardValue);
                yield return CardSprites.AtoutFoot(card.CardValue);
                yield return CardSprites.AtoutPicture(card.CardValue);
            }
        }

        foreach (Card.COLOR color in Enum.GetValues<Card.COLOR>())
        {
            yield return SeatTokens.KingSprite(color);
        }

        // The called king's token is one of the kings above.
        foreach (SeatToken token in Enum.GetValues<SeatToken>().Where(token => token != SeatToken.CalledKing))
        {
            yield return $"table/{token}Token";
        }

        // Ranks start at 1, and the count makes SEASON_MAX_RANK the last one included.
        foreach (int rank in Enumerable.Range(1, VeskPlayer.SEASON_MAX_RANK))
        {
            yield return SeasonRankBadgeScript.SpriteOf(rank);
        }

        foreach (AchievementManager.IDS achievement in Enum.GetValues<AchievementManager.IDS>())
        {
            yield return $"achievements/{achievement}";
        }

        foreach (VeskPlayerItem item in PlayerItemsData.Values.SelectMany(items => items))
        {
            yield return AvatarSprites.Of(item);
        }

        foreach (byte mouth in MouthWithForeground)
        {
            yield return AvatarSprites.FindOrFirst(AvatarPartCategory.Mouth, mouth) + "F";
        }
    }

    /// <summary>Every string written in the code of an assembly.</summary>
    private static IEnumerable<string> LiteralsOf(string assembly)
    {
        using var file = File.OpenRead(assembly);
        using var image = new PEReader(file);
        MetadataReader reader = image.GetMetadataReader();
        var found = new List<string>();
        // Offset 0 of the string heap holds its empty entry, so reading starts at 1 and ends on a
        // nil handle.
        for (UserStringHandle handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = reader.GetNextHandle(handle))
        {
            found.Add(reader.GetUserString(handle));
        }

        // The list is filled before the image is disposed, since the reader works on memory that
        // the image owns.
        return found;
    }
}
