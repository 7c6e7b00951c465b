/*
 * Checks the pages, pictures, tuning values and news by handing calls straight to the web handler,
 * without a socket. Files are written first with WriteFile, and the reply is then compared with
 * what they should lead to.
 */
namespace TarotVesk.Server.Tests;

public class SiteTests : ServerTest
{
    /// <summary>
    /// An empty text is contained in any reply, so the 404 rows check the status alone. Uri
    /// resolves a plain ".." before the server sees it, while the escaped "%2F" form arrives intact
    /// and has to be turned down by the server.
    /// </summary>
    [Theory]
    [InlineData("privacy", 200, "Vie privée")]
    [InlineData("store", 200, "<h2>")]
    [InlineData("social", 200, "<h2>")]
    [InlineData("download", 200, "--server")]
    [InlineData(ServerPaths.FEED, 200, "<Games />")]
    [InlineData(ServerPaths.TUNING, 200, "\"IS_DAILY_DEAL_REPLAY_ON\":true")]
    [InlineData("pictures/news.png", 200, "public")]
    [InlineData("pictures/..%2Fprivate.png", 404, "")]
    [InlineData("pictures/../private.png", 404, "")]
    [InlineData("pictures/", 404, "")]
    [InlineData("server.db", 404, "")]
    public void The_site_serves_its_pages_and_the_operators_pictures_only(string path, int status, string text)
    {
        Server.WriteFile("pictures/news.png", "public");
        Server.WriteFile("private.png", "private");
        // Even with this unreadable file the tuning path must answer 200 with its built-in values.
        Server.WriteFile("tuning.json", "{ broken");

        HttpReply reply = Server.Web.Handle(new HttpCall(new Uri($"http://localhost/{path}")));

        Assert.Equal(status, reply.Status);
        Assert.Contains(text, reply.Text);
    }

    [Fact]
    public void A_tuning_list_may_be_an_array_of_whole_numbers_and_any_other_costs_only_its_own_key()
    {
        List<string> warnings = [];
        Server.Settings = Server.Settings with { Warn = warnings.Add };
        Server.WriteFile("tuning.json", """
            { "RANKED_BETS": [300, 900, 5000], "RANKED_PRIZES": [450, "x"], "COMPETITION_RANKS": { "0": 10 }, "DAILY_BONUS": 150 }
            """);

        HttpReply reply = Server.Web.Handle(new HttpCall(new Uri($"http://localhost/{ServerPaths.TUNING}")));

        // The whole-number list becomes one comma-separated string. The list with a text in it and
        // the object are left out with a warning each, and their neighbours stay.
        Assert.Equal("""{"RANKED_BETS":"300,900,5000","DAILY_BONUS":150,"IS_DAILY_DEAL_REPLAY_ON":true}""", reply.Text);
        Assert.Collection(
            warnings,
            warning => Assert.Contains("RANKED_PRIZES", warning),
            warning => Assert.Contains("COMPETITION_RANKS", warning));
    }

    [Fact]
    public void News_goes_to_those_who_have_not_seen_it_and_the_version_to_all()
    {
        Assert.Equal("", News(lastSeen: 0).Text("id"));

        // The trailing comma is deliberate: the file must be read in spite of it. The numeric id
        // comes back as text.
        Server.WriteFile("news.json", """{ "id": 4, "title": "Tournoi", "target_label": "Voir", "version": "1.8", }""");

        Assert.Equal(("4", "Tournoi", "Voir"), (News(3).Text("id"), News(3).Text("title"), News(3).Text("target_label")));
        // Having seen number 4 empties the id, but the version is still sent.
        Assert.Equal(("", "1.8"), (News(4).Text("id"), News(4).Text("v")));

        JsonElement News(int lastSeen) => Alice.Call("getNews", new { id = lastSeen, platform = 3 });
    }
}
