/*
 * Covers the bubble that promotes other games: reading its feed, caching it, choosing a game,
 * fetching its picture and opening its page. Most tests write games.xml on the test world's
 * server, call ThirdLaunch so that the menu asks for the feed, then look at Bubble. Held can stand
 * between the app and the network to keep chosen requests waiting, which lets a test decide when
 * and in which order replies arrive.
 */
namespace TarotVesk.Tests;

public sealed class PromotionTests : IDisposable
{
    private const string FEED = "gmg/GetMoreGames.xml";

    private readonly TestApp m_app = TestApp.Launch().CreatePlayer();

    public void Dispose() => m_app.Dispose();

    private static VeskGetMoreGamesScript Bubble =>
        TarotMenuManagerScript.TarotInstance!.Children.OfType<MainMenuScript>().Single().GetMoreGames;

    [Fact]
    public void The_cache_keeps_any_text_and_passes_over_broken_and_repeated_records()
    {
        // The name, text and link hold the cache's own separators, the semicolon and the bar, as
        // well as a percent sign, so they survive only if they are escaped.
        DisplayedGame odd = Game("Belote; la vraie", "Jouez | gagnez ; 100 % plaisir", 1, "https://belote.example.org/?a=1;b=2");
        DisplayedGame plain = Game("Rami", "Essayez le rami", 2, "https://rami.example.org");
        // Three records must be passed over: a repeat of the first game, one whose priority is
        // "high" instead of a number, and one with too few fields.
        string cached = VeskGetMoreGamesScript.ToCache([odd, plain, Game(odd.Name, odd.Text, 1, odd.StoreUrl)]) + "Poker|x|y|high|z;only|three|fields;";

        List<DisplayedGame> read = VeskGetMoreGamesScript.FromCache(cached);
        Assert.Equal(2, read.Count);
        Assert.True(read[0].IsSameAs(odd) && read[1].IsSameAs(plain));
    }

    /// <summary>
    /// In turn: a document type with an entity, no title, no text, a file cut short, and no XML at
    /// all. Each must give null, not an exception or a partial list.
    /// </summary>
    [Theory]
    [InlineData("""<!DOCTYPE GamesCollection [<!ENTITY big "x">]><GamesCollection><Games><Game><Title>&big;</Title><Text/></Game></Games></GamesCollection>""")]
    [InlineData("<GamesCollection><Games><Game><Text><fr>a</fr><en>b</en></Text></Game></Games></GamesCollection>")]
    [InlineData("<GamesCollection><Games><Game><Title>Rami</Title></Game></Games></GamesCollection>")]
    [InlineData("<GamesCollection><Games><Game><Title>Rami")]
    [InlineData("not a feed")]
    public void A_feed_with_a_document_type_or_a_game_without_title_or_texts_is_not_read(string feed) =>
        Assert.Null(GamesCollection.Read(System.Text.Encoding.UTF8.GetBytes(feed)));

    [Fact]
    public void A_feed_longer_than_its_cap_is_not_read()
    {
        // The feed is well formed and its games are valid, so only its length can make it refused.
        string games = string.Concat(Enumerable.Repeat(GameXml("Rami", 1, "https://rami.example.org"), 2000));
        Assert.Null(GamesCollection.Read(System.Text.Encoding.UTF8.GetBytes($"<GamesCollection><Games>{games}</Games></GamesCollection>")));
    }

    [Fact]
    public void The_bubble_promotes_the_strongest_other_game_and_opens_its_page()
    {
        m_app.World.Server.WriteFile("pictures/belote.png", m_app.Screenshot());
        // The lower number is the stronger priority. The first game is this one and the last has a
        // file link, so both are dropped although their priority is 0.
        string feed = GameXml("Tarot Vesk", 0, "https://tarot.example.org") + GameXml("Belote", 0, "https://belote.example.org")
            + GameXml("Rami", 1, "https://rami.example.org") + GameXml("Dames", 0, "file:///etc/passwd");
        m_app.World.Server.WriteFile("games.xml", $"<GamesCollection><Games>{feed}</Games></GamesCollection>");
        ThirdLaunch();
        m_app.RunUntil(() => m_app.CanTap("MoreGamesBubble"), 5);

        // Belote stands alone at the strongest priority, so it must still be shown after each
        // period; Rami is kept in the list but not promoted.
        for (int rotation = 0; rotation < 3; rotation++)
        {
            Assert.Equal("Belote", Bubble.CurrentGame!.Name);
            m_app.Run(Bubble.ToggleGamePeriodInSec + 2);
        }

        Assert.Equal(["Belote", "Rami"], Bubble.MoreGames.Select(game => game.Name));
        m_app.Tap("MoreGamesBubble");
        Assert.Equal(["https://belote.example.org/"], m_app.Device.OpenedLinks);
    }

    [Fact]
    public void A_picture_that_arrives_late_stays_with_its_own_game()
    {
        var pictures = new Held(m_app.Network, "/pictures/");
        m_app.Http = pictures;
        m_app.World.Server.WriteFile("pictures/belote.png", m_app.Screenshot());
        // Both games have the same priority, so the bubble may pass from one to the other.
        string feed = GameXml("Belote", 0, "https://belote.example.org") + GameXml("Rami", 0, "https://rami.example.org");
        m_app.World.Server.WriteFile("games.xml", $"<GamesCollection><Games>{feed}</Games></GamesCollection>");
        ThirdLaunch();
        m_app.RunUntil(() => pictures.Calls.Count == 1);
        DisplayedGame first = Bubble.CurrentGame!;

        // Leaving the menu and coming back moves the bubble to the other game while the first
        // picture is still on its way.
        m_app.JumpTo(Menus.OPTIONS).Back().WaitFor(Menus.MAIN);
        m_app.RunUntil(() => pictures.Calls.Count == 2);
        DisplayedGame second = Bubble.CurrentGame!;
        Assert.NotSame(first, second);

        // The first picture now arrives while the second game is current. It must go to the game
        // it was asked for, and the bubble must stay hidden until its own picture is there.
        pictures.Release(0);
        m_app.Run(1);
        Assert.True(first.Picture is not null && second.Picture is null);
        Assert.False(m_app.Shows("MoreGamesBubble"));

        pictures.Release(1);
        m_app.RunUntil(() => m_app.CanTap("MoreGamesBubble"), 3);
        Assert.Same(second, Bubble.CurrentGame);
    }

    // Read in the frame that handed it over, the feed held that frame up by its parsing, the first of its kind most. Its games
    // for other machines, which the bubble passes over, make it long without giving the frame anything else to do.
    [Fact]
    public void The_feed_is_read_on_the_thread_it_comes_on_and_the_frame_that_hands_it_over_only_hands_it_over()
    {
        var feeds = new Held(new ThreadedHttp(m_app.Network), FEED);
        m_app.Http = feeds;
        // Platform id 1 in place of 3 makes these 600 games ones for other machines; only Rami
        // remains to be listed.
        string others = string.Concat(Enumerable.Range(1, 600).Select(number => GameXml($"Jeu {number}", 1, "https://jeu.example.org")
            .Replace("<Id>3</Id>", "<Id>1</Id>", StringComparison.Ordinal)));
        string feed = $"<GamesCollection><Games>{others}{GameXml("Rami", 1, "https://rami.example.org")}</Games></GamesCollection>";
        m_app.World.Server.WriteFile("games.xml", feed);
        ThirdLaunch();
        m_app.RunUntil(() => feeds.Calls.Count == 1);
        m_app.Run(1);

        feeds.Release(0);
        long mostInAFrame = 0;
        for (int frame = 0; Bubble.MoreGames.Count == 0; frame++)
        {
            Assert.True(frame < 300, "The feed was not read.");
            // This counter covers the calling thread alone, so parsing done on the thread that
            // brought the reply does not count, while parsing in a frame would.
            long before = GC.GetAllocatedBytesForCurrentThread();
            m_app.Step();
            mostInAFrame = Math.Max(mostInAFrame, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal("Rami", Bubble.MoreGames.Single().Name);
        // Two bytes for each character is the size of the feed as a string, so a frame that took
        // even one copy of the text, let alone parsed it, would go over.
        Assert.InRange(mostInAFrame, 0, feed.Length * 2);
    }

    [Theory]
    [InlineData(4.9, 0)]
    [InlineData(5.1, 1)]
    public void The_feed_is_asked_for_again_after_five_days(double days, int requests)
    {
        m_app.World.Server.WriteFile("games.xml", $"<GamesCollection><Games>{GameXml("Rami", 1, "https://rami.example.org")}</Games></GamesCollection>");
        ThirdLaunch();
        m_app.Run(1);
        // The start makes the one request that the later counts build on.
        Assert.Single(m_app.Network.Sent(FEED));

        m_app.World.Clock.Advance(TimeSpan.FromDays(days));
        m_app.Restart().ReachMainMenu().Run(1);
        Assert.Equal(1 + requests, m_app.Network.Sent(FEED).Count);
        // At 4.9 days no request is made, so the game can only come from the cache; at 5.1 days
        // the feed is fetched anew.
        Assert.Equal("Rami", Bubble.MoreGames.Single().Name);
    }

    [Fact]
    public void Without_a_feed_on_the_server_no_bubble_shows()
    {
        ThirdLaunch();
        m_app.Run(2);
        Assert.Single(m_app.Network.Sent(FEED));
        Assert.False(m_app.Shows("MoreGamesBubble"));
    }

    private static DisplayedGame Game(string name, string text, int priority, string store) =>
        new() { Name = name, Text = text, Priority = priority, StoreUrl = store, PictureUrl = "https://example.org/p.png" };

    private static string GameXml(string title, int priority, string link) =>
        $"<Game><Title>{title}</Title><Text><fr>Essayez {title}</fr><en>Try {title}</en></Text>"
        + "<Picture_Uri>http://localhost/pictures/belote.png</Picture_Uri>"
        + $"<Priority>{priority}</Priority><Platforms><Platform><Id>3</Id><Link>{link}</Link></Platform></Platforms></Game>";

    /// <summary>Keeps the requests whose path holds those words waiting until the test lets each one through.</summary>
    private sealed class Held(IHttpTransport network, string path) : IHttpTransport
    {
        /// <summary>
        /// Kept in order of arrival, and entries stay after their release, so an index keeps its
        /// meaning through a test.
        /// </summary>
        public List<(HttpCall Call, Action<HttpReply> OnReply)> Calls { get; } = [];

        public void Send(HttpCall call, Action<HttpReply> onReply)
        {
            if (call.Url.AbsolutePath.Contains(path, StringComparison.Ordinal))
            {
                Calls.Add((call, onReply));
            }
            else
            {
                network.Send(call, onReply);
            }
        }

        /// <summary>
        /// The request reaches the network only now, so its reply also reflects the server as it is
        /// at this moment.
        /// </summary>
        public void Release(int index) => network.Send(Calls[index].Call, Calls[index].OnReply);
    }

    private void ThirdLaunch()
    {
        // The restart adds one to the stored count, which makes it the third launch; the count is
        // saved first because the restart reads it back.
        Settings.LaunchCount = 2;
        Settings.Save();
        m_app.Restart().ReachMainMenu();
    }
}
