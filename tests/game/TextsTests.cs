using System.Text.RegularExpressions;

namespace TarotVesk.Tests;

public partial class TextsTests
{
    private static readonly TextTable m_french = TextTable.Of(AssetFolder.BesideProgram, "fr");
    private static readonly TextTable m_english = TextTable.Of(AssetFolder.BesideProgram, "en");

    [Fact]
    public void Every_line_defines_a_new_key() => Assert.Empty(m_french.Problems.Concat(m_english.Problems));

    [Fact]
    public void Both_languages_have_the_same_keys_and_placeholders()
    {
        Assert.NotEmpty(m_french.Texts);
        Assert.Empty(Shapes(m_french).Except(Shapes(m_english)));
        Assert.Empty(Shapes(m_english).Except(Shapes(m_french)));
    }

    private static IEnumerable<string> Shapes(TextTable table) => table.Texts.Select(entry =>
        entry.Key + string.Concat(Placeholder().Matches(entry.Value).Select(match => match.Value).Distinct().Order()));

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
