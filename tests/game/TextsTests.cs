/*
 * Loads the French and English texts that lie beside the program and checks that they define the
 * same keys with the same placeholders.
 */
using System.Text.RegularExpressions;

namespace TarotVesk.Tests;

public partial class TextsTests
{
    private static readonly TextTable French = TextTable.Of(AssetFolder.BesideProgram, "fr");
    private static readonly TextTable English = TextTable.Of(AssetFolder.BesideProgram, "en");

    [Fact]
    public void Every_line_defines_a_new_key() => Assert.Empty(French.Problems.Concat(English.Problems));

    [Fact]
    public void Both_languages_have_the_same_keys_and_placeholders()
    {
        // Two empty tables would pass the comparisons below.
        Assert.NotEmpty(French.Texts);
        Assert.Empty(Shapes(French).Except(Shapes(English)));
        Assert.Empty(Shapes(English).Except(Shapes(French)));
    }

    /// <summary>
    /// For a key Score, "{1} of {0}, {1}" becomes "Score{0}{1}", so languages may reorder or repeat
    /// placeholders.
    /// </summary>
    private static IEnumerable<string> Shapes(TextTable table) => table.Texts.Select(entry =>
        entry.Key + string.Concat(Placeholder().Matches(entry.Value).Select(match => match.Value).Distinct().Order()));

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
