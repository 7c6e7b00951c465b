/*
 * Checks two debugging aids in a launched app: the report of a simulated ranked season, compared
 * by the text of its lines, and the list of remote calls whose debug switches are packed into
 * bytes.
 */
namespace TarotVesk.Tests.Table;

public sealed class DeveloperToolsTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Launch();

    public void Dispose() => m_app.Dispose();

    [Theory]
    [InlineData(99, 100, "Mise 0: Rang 1 atteint en 20 parties et 0 jetons achetés")]
    [InlineData(-1, 100, "Mise 0: Rang 1 atteint en 100 parties et 0 jetons achetés")]
    [InlineData(-1, 10_000, "Mise 0: Rang maximal atteint: 21 et 9000 jetons achetés")]
    public void A_season_is_simulated_until_the_first_rank_or_the_last_game(int chance, int games, string firstLine)
    {
        var simulation = new RankedGameDebugComponent
        {
            RankLimit = [.. Enumerable.Repeat(100, 22)],
            BetsFee = [1, 2, 3],
            BetsPrizes = [100, 200, 300],
            MaxGameToPlay = games,
            SeasonToSimulate = 3,
            ChanceToWinOver100 = chance,
        };

        List<string> lines = simulation.SimulatePlayerSeason();

        Assert.Equal(firstLine, lines[0]);
        Assert.StartsWith("33% de chaque mise: ", lines[3]);
    }

    [Fact]
    public void The_call_switches_are_kept_when_listed_again()
    {
        var switches = new RpcToDebug();
        switches.Rpcs[5].IsDebugOn = true;
        // The constructor has already filled the list, so this second call must keep the switch
        // set above. The bytes follow the order of the list, one per call: five zeros, the 1, then
        // eighteen zeros, 24 in all.
        switches.InitRpcs();

        Assert.Equal(nameof(GameManagerScript.RemoteCalls.SyncBet), switches.Rpcs[5].Name);
        Assert.Equal([0, 0, 0, 0, 0, 1, .. Enumerable.Repeat<byte>(0, 18)], switches.GetRpcConfigBytes());
    }
}
