using System.Reflection;
using SkiaSharp;
using TarotVesk.Table;

namespace TarotVesk.Desktop.Tests;

/// <summary>What the warmer's walk through the code reaches, without running any of it.</summary>
public sealed class CodeWarmerTests
{
    private const BindingFlags DECLARED =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    // The table's set-up makes a dictionary over its panels' names, one of the game's own values: the walk reaches what the
    // table calls of it, what that calls in turn, and what only an interface reaches, but not what the table calls over the
    // framework's values alone, which its image holds. The first drawing's, which takes those too, stops at its bound.
    [Theory]
    [InlineData("table", int.MaxValue, typeof(Dictionary<TablePanel, TablePanelScript>), "get_Item", true)]
    [InlineData("table", int.MaxValue, typeof(Dictionary<TablePanel, TablePanelScript>), "FindValue", true)]
    [InlineData("table", int.MaxValue, typeof(Dictionary<TablePanel, TablePanelScript>), "System.Collections.IEnumerable.GetEnumerator", true)]
    [InlineData("table", int.MaxValue, typeof(List<int>), "get_Item", false)]
    [InlineData("drawing", 2, typeof(Dictionary<SKColor, SKColorFilter>), "FindValue", true)]
    [InlineData("drawing", 1, typeof(Dictionary<SKColor, SKColorFilter>), "FindValue", false)]
    public void The_walk_reaches_the_generic_code_that_is_made_over_values_through_the_calls_and_within_its_bound(
        string from, int mostCalls, Type made, string method, bool isReached)
    {
        IEnumerable<MethodBase> reached = from == "table"
            ? CodeWarmer.Reach(LaunchProfile.TableTypes, mostCalls, CodeWarmer.IsOurValue)
            : CodeWarmer.Reach(Renderer.DrawingCode, mostCalls, CodeWarmer.IsAnyValue);

        Assert.Equal(isReached, reached.Any(found => found.DeclaringType == made && found.Name == method));
    }

    // A code read with the wrong length of operand would read what follows as other codes, and calls as other methods.
    [Fact]
    public void The_walk_reads_every_method_of_the_games_code_and_of_the_frameworks_collections_to_its_last_byte()
    {
        Type[] types =
        [
            .. typeof(TableScene).Assembly.GetTypes(), .. typeof(Widget).Assembly.GetTypes(), .. typeof(CodeWarmer).Assembly.GetTypes(),
            .. typeof(Dictionary<,>).Assembly.GetTypes().Where(type => type.Namespace == typeof(Dictionary<,>).Namespace),
        ];
        string[] misread =
        [
            .. types
                .SelectMany(type => type.GetMethods(DECLARED).Concat<MethodBase>(type.GetConstructors(DECLARED)))
                .Select(method => (Method: method, Code: method.GetMethodBody()?.GetILAsByteArray()))
                .Where(body => body.Code is { Length: > 0 } code && CodeWarmer.Instructions(code).LastOrDefault().Next != code.Length)
                .Select(body => $"{body.Method.DeclaringType}.{body.Method.Name}"),
        ];

        Assert.Empty(misread);
    }
}
