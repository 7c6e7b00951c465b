/*
 * Pins the rating calculator to worked results for duels and tables of four.
 */
using static TarotVesk.Competitions.EloCalculator;

namespace TarotVesk.Tests.Competitions;

public class EloTests
{
    [Theory]
    [InlineData(1500, 1500, MatchResult.Win, 30, 1520)]
    [InlineData(2400, 2400, MatchResult.Win, 31, 2410)]
    [InlineData(2401, 2401, MatchResult.Lose, 31, 2396)]
    [InlineData(2000, 1400, MatchResult.Win, 50, 2001)]
    [InlineData(1400, 2000, MatchResult.Win, 5, 1438)]
    [InlineData(0, 1000, MatchResult.Tie, 5, 1000)]
    public void A_duel(int own, int opponent, MatchResult result, int games, int expected) =>
        Assert.Equal(expected, GetNewElo(own, opponent, result, games));

    [Fact]
    public void A_win_against_three_equals()
    {
        // A win over one equal brings 20 here; for three, GetNewElo adds 30 and GetNewElo2 the
        // full 60.
        Assert.Equal(1230, GetNewElo(1200, [1200, 1200, 1200], MatchResult.Win, 0));
        Assert.Equal(1260, GetNewElo2(1200, [1200, 1200, 1200], MatchResult.Win, 0));
    }

    /// <summary>
    /// The first seat's 0 counts as 1000; two wins at 20 each make 1040. After 50 games the second
    /// gains half that.
    /// </summary>
    [Fact]
    public void At_a_table_the_winners_tie_with_each_other_and_a_newcomer_starts_from_the_default() =>
        Assert.Equal([1040, 1020, 960, 960], GetNewElo([0, 1000, 1000, 1000], [0, 1], [0, 50, 0, 0]));
}
