/*
 * Plays the start of an online game between two apps in one test world and checks what the host's
 * window shows. The constructor seats both friends in the same room and starts the game; each test
 * then calls Deal to arrange the hands before its person plays on. Camille, the host, is driven by
 * the tests, while Odile plays along as the host's app runs. Checks that follow a change on screen
 * first let FADE_SECONDS or a similar delay pass, so that a fading panel is not taken for one that
 * stays.
 */
using SkiaSharp;
using static TarotVesk.Table.GameManagerScript;

namespace TarotVesk.Tests.Table.Online;

/// <summary>What a player sees of an online game between two friends' windows: the chien, the écart, a poignée, the countdown.</summary>
public sealed class OnlineTableScreenTests : IDisposable
{
    /// <summary>Sure to take, with a garde.</summary>
    private const string TAKER = "1A 12-21A 0E 14C 14P 14T 14Q 13C 13P";

    /// <summary>Enough trumps to show them.</summary>
    private const string POIGNEE = "2-11A";

    private const float FADE_SECONDS = 0.3f;

    private readonly TestApp m_host = TestApp.Launch().CreatePlayer("Camille");
    private readonly ScriptedPerson m_camille;
    private readonly ScriptedPerson m_odile;

    public OnlineTableScreenTests()
    {
        // Launched from the host's own world, without which the two apps could not meet in a room.
        TestApp guest = m_host.World.Launch(seed: 2).CreatePlayer("Odile");
        // The room must exist before the guest joins it, so the host goes first.
        SitAt(m_host, "CreateRoom");
        SitAt(guest, "JoinRoom");
        // The host starts the game only once Odile's name is on its screen; started earlier, the
        // game could leave without her.
        m_host.RunUntil(() => m_host.CanTap("ContinueButton") && m_host.ShowsText("Odile")).Tap("ContinueButton");
        m_camille = new ScriptedPerson(m_host) { Bid = "Garde", ShowsPoignee = false };
        // SitDown is enough to make her play: no test drives her with PlayUntil, and one only
        // changes her bid.
        m_odile = new ScriptedPerson(guest).SitDown();
    }

    private GameManagerScript Table => m_host.Table;

    private TarotPlayerScript Camille => Table.LocalHumanPlayer;

    public void Dispose() => m_host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_taker_sees_the_chien_first_then_lays_the_ecart_aside_on_its_panel(bool takesTheChien)
    {
        Deal(TAKER, POIGNEE);
        m_camille.PlayUntil(() => Table.CurrentGameState == State.ECART);
        Assert.True(m_host.Shows("EcartChienContainer"));
        Assert.False(m_host.Shows("EcartPanel"));
        // The chien is in view but not yet in the hand: 18 cards now, 24 once its six are taken,
        // and 18 again after the écart.
        Assert.Equal(18, ShownHand().Count);

        // The other case taps nothing, and the panel must then open by itself within three
        // seconds.
        if (takesTheChien)
        {
            m_host.RunUntil(() => m_host.CanTap("Continue")).Tap("Continue");
        }

        // The chien in view takes nothing from the time to choose.
        m_host.RunUntil(() => Table.IsEcartVisible, withinSeconds: 3);
        // One frame may pass between the opening of the panel and this check, so that much is
        // allowed for. Only the lower limit matters below.
        float wholeTime = HumanPlayerEcartTimerDuration - TestWorld.FRAME_SECONDS;
        Assert.InRange(Table.Countdown!.SecondsLeft, wholeTime, float.MaxValue);

        m_host.RunUntil(() => m_host.CanTap("EcartPanel") && !m_host.Shows("EcartChienContainer"), withinSeconds: 3);
        Assert.True(m_host.ShowsText("0 / 6"));
        Assert.Equal(24, ShownHand().Count);

        m_camille.PlayUntil(() => Table.IsEcartFull);
        m_host.RunUntil(() => m_host.CanTap("ValidateEcart")).Tap("ValidateEcart");
        m_host.RunUntil(() => Table.CurrentGameState == State.GAME);
        Assert.Equal(18, ShownHand().Count);
    }

    [Fact]
    public void An_ecart_that_the_time_forces_while_the_chien_is_in_view_leaves_the_hand_sorted()
    {
        Deal(TAKER, POIGNEE);
        m_camille.PlayUntil(() => Camille.CurrentBet is not null);
        // Switched on only once Camille has bid, so that the forced écart comes while the chien is
        // still on screen.
        Session.DebugFastMultiplayer = true;
        m_host.RunUntil(() => Table.CurrentMpState == MultiPlayerState.EcartCards);
        Assert.False(m_host.Shows("EcartPanel"));

        List<string> shown = ShownHand();
        Assert.Equal(18, shown.Count);
        // The hand is sorted afresh here and compared with the cards in their display order.
        Assert.Equal(Hands.Text(Camille.Hand.OrderBy(SortingRank).ThenBy(card => card.CardValue)), string.Join(' ', shown));

        // The excuse comes first at -1, then the trumps at 0, then the suits from 1 on in the
        // order of Pack.Suits; equal ranks are settled by the card's value.
        static int SortingRank(Card card) => card.IsExcuse ? -1 : card.IsAtout ? 0 : 1 + Pack.Suits.IndexOf(card.CardColor);
    }

    [Fact]
    public void Another_takers_chien_makes_way_for_the_first_card()
    {
        // The hands are given the other way round here, so that Odile holds the taker's cards.
        Deal(POIGNEE, TAKER);
        m_odile.Bid = "Garde";
        m_camille.PlayUntil(() => Table.CurrentGameState == State.ECART);
        Assert.True(m_host.Shows("EcartChienContainer"));

        m_host.RunUntil(() => Table.PliCards.Any(card => card is not null)).Run(FADE_SECONDS);

        Assert.False(m_host.Shows("EcartChienContainer"));
    }

    [Fact]
    public void A_poignee_shown_by_another_seat_makes_way_once_its_card_is_on_the_table()
    {
        Deal(TAKER, POIGNEE);
        m_camille.PlayUntil(() => Table.CurrentGameState == State.GAME);
        m_camille.PlayUntil("PoigneePanel");
        Assert.Equal("Odile", Table.PoigneePlayer!.Name);
        int trick = Table.PliIndex;
        // Counted as the panel appears, to tell the cards that follow from those already on the
        // table.
        int played = Table.PliCards.Count(card => card is not null);

        // Waits for a second card after the panel: with one card down, the count must reach three.
        // A finished trick empties the count's meaning, so PliIndex is watched too, and the
        // person's own turn also ends the wait.
        m_host.RunUntil(() => m_host.Shows("YourTurn") || Table.PliIndex > trick || Table.PliCards.Count(card => card is not null) > played + 1);
        m_host.Run(FADE_SECONDS);

        Assert.False(m_host.Shows("PoigneePanel"));
    }

    [Fact]
    public void The_countdown_of_a_turn_runs_under_the_pause_drawer()
    {
        Deal(TAKER, POIGNEE);
        m_camille.PlayUntil(() => m_host.Shows("YourTurn") && Table.Countdown is not null);
        m_host.Run(FADE_SECONDS);
        ProgressBar bar = m_host.Find<CountdownBar>().Descendants().OfType<ProgressBar>().Single();
        // A point near the left end of the bar, where the pause drawer will cover it. Its colour
        // is read before and after the drawer opens.
        Vector2 underTheDrawer = bar.ToScreen(new Anchor(-0.9f, 0).Of(bar.Size));
        Assert.True(IsBrass(ColorAt(underTheDrawer)));

        m_host.Tap("PauseButton").Run(0.5f);

        // Makes sure that the drawer is really there, so that the change of colour below is its
        // doing.
        Assert.NotNull(m_host.PointOn(m_host.Find<Widget>("PausePanel")));
        Assert.False(IsBrass(ColorAt(underTheDrawer)));

        // The panel above it may cast a little shade on it.
        static bool IsBrass(Color color) =>
            Math.Abs(color.R - Theme.Brass.R) + Math.Abs(color.G - Theme.Brass.G) + Math.Abs(color.B - Theme.Brass.B) < 0.4f;
    }

    /// <summary>Arranges the first deal, whose deck the host is about to send: the host's hand, then the friend's.</summary>
    [Fact]
    public void The_chat_button_stands_clear_of_the_hand_in_a_window_of_four_by_three()
    {
        // The window takes its shape before the cards are dealt, so that the hand is laid out for
        // it.
        m_host.Stage.Viewport = new Viewport(1024, 768);
        Deal(TAKER, POIGNEE);
        m_camille.PlayUntil(() => m_host.Shows("YourTurn"));
        m_host.Run(0.5f);

        Assert.True(m_host.CanTap("OpenChatButton"));
        Assert.Empty(LayoutFaults.Of(m_host));
    }

    /// <summary>
    /// The cards can be arranged only while the host is in SyncGameData, so a test calls this
    /// before its person plays.
    /// </summary>
    private void Deal(params string[] hands) =>
        m_host.RunUntil(() => Table.CurrentMpState == MultiPlayerState.SyncGameData).StackHands(hands);

    /// <summary>The display order of the person's cards.</summary>
    private List<string> ShownHand() =>
        [.. m_host.Find<TarotPlayerHandScript>().Children.OfType<HandCard>().Where(card => card.Active).OrderBy(card => card.Depth)
            .Select(card => card.Name)];

    private Color ColorAt(Vector2 point)
    {
        using SKBitmap screen = SKBitmap.Decode(m_host.Screenshot());
        // Stage points are measured from the middle of the window with y upwards, pixels from the
        // top left with y downwards. On a 1280 by 720 screenshot at one pixel per unit, the point
        // (-100, 50) is read at pixel (540, 310).
        float pixelsPerUnit = screen.Height / m_host.Stage.Viewport.WindowSize.Y;
        SKColor pixel = screen.GetPixel((int)((screen.Width / 2) + (point.X * pixelsPerUnit)), (int)((screen.Height / 2) - (point.Y * pixelsPerUnit)));
        return Color.Hex((pixel.Red << 16) | (pixel.Green << 8) | pixel.Blue);
    }

    private static void SitAt(TestApp app, string way)
    {
        app.Tap("Online").Tap("Private").Tap(way);
        // Only the one who creates the room chooses its seats and rounds. Both then type the same
        // name, which brings them together.
        if (way == "CreateRoom")
        {
            app.Tap("FourPlayers").Tap("Rounds3");
        }

        app.RunUntil(() => app.CanTap("RoomNameLabel")).Tap("RoomNameLabel").Type("Bistrot").Press(Key.Enter).Run(0.5f);
    }
}
