/*
 * Tests scratch tickets from the single pixel to the player's balance: the cover that the pointer
 * rubs away, the odds and card values, and how a ticket is opened, paid, given back or lost. The
 * pixel tests show a small cover by itself; the others prepare a stored profile with
 * OpenMenuWithTickets and play through the menu. Gains are drawn at random, so tests read
 * AmountToWin or draw again until the ticket is of the kind they need. Many end with a restart,
 * because a ticket must be settled once and only once in what is stored.
 */
namespace TarotVesk.Tests;

public sealed class ScratchTicketTests : IDisposable
{
    private const int WIDTH = 20;
    private const int HEIGHT = 30;

    private readonly TestApp m_app = TestApp.Launch().CreatePlayer();

    public void Dispose() => m_app.Dispose();

    private static VeskPlayer Player => VeskPlayer.Current;

    private static MainMenuScript MainMenu => TarotMenuManagerScript.TarotInstance!.Children.OfType<MainMenuScript>().Single();

    private static VeskGrattagePanelScript Ticket => MainMenu.ScratchPanel;

    [Fact]
    public void The_pointer_scratches_the_pixels_under_it_from_the_top_left()
    {
        NewScratchScript cover = ShowCover(Brush(5, alpha: 0));
        // Screen heights grow upwards while pixel rows are counted downwards, so the top left
        // corner is half a width to the left and half a height up.
        Vector2 topLeft = cover.ScreenPosition + new Vector2(-cover.Size.X / 2, cover.Size.Y / 2);
        // Half a unit inside the corner is the middle of the first pixel, which keeps the test
        // clear of rounding at an edge.
        Assert.Equal((0, 0), cover.PixelAt(topLeft + new Vector2(0.5f, -0.5f)));
        Assert.Equal((WIDTH - 1, HEIGHT - 1), cover.PixelAt(topLeft + new Vector2(WIDTH - 0.5f, -(HEIGHT - 0.5f))));
    }

    [Fact]
    public void A_quick_swipe_uncovers_its_whole_track_and_nothing_after_the_pointer_is_lifted()
    {
        NewScratchScript cover = ShowCover(Brush(5, alpha: 0));
        Vector2 topLeft = cover.ScreenPosition + new Vector2(-cover.Size.X / 2, cover.Size.Y / 2);
        Vector2 At(int x, int y) => topLeft + new Vector2(x + 0.5f, -(y + 0.5f));
        // Pixels are stored row by row: (17, 2) is at 17 + 20 × 2 = 57.
        byte Alpha(int x, int y) => cover.TargetPixels[x + (WIDTH * y)].A;

        // The pointer reports only the two ends. The points between lie on or near the line, for
        // example x = 6 gives y = 2 + 4 × 25 / 15, about 9, and must be clear as well.
        m_app.Drag(At(2, 2), At(17, 27));
        Assert.All(new[] { (2, 2), (6, 9), (10, 15), (13, 21), (17, 27) }, point => Assert.Equal(0, Alpha(point.Item1, point.Item2)));

        // A new press at the same column as the last point: if the two were joined, the track
        // would run through (17, 14), which must still be covered.
        m_app.Drag(At(17, 2));
        Assert.Equal(0, Alpha(17, 2));
        Assert.Equal(255, Alpha(17, 14));
    }

    [Theory]
    [InlineData(255, 0, 0, 255)]
    [InlineData(0, 2, 9, 0)]
    [InlineData(128, WIDTH - 1, 9, 128)]
    [InlineData(0, WIDTH / 2, HEIGHT - 1, 0)]
    public void A_brush_uncovers_only_inside_the_cover_and_counts_a_pixel_once(int alpha, int x, int y, int left)
    {
        NewScratchScript cover = ShowCover(Brush(5, (byte)alpha));
        cover.Scratch(x, y);
        // A brush of 5 reaches 2 pixels each way and is cut at the edges. Around (2, 9) it covers
        // 5 × 5 = 25 pixels, around (19, 9) only 3 × 5 = 15, and around (10, 29) 5 × 3 = 15.
        int inside = (Math.Min(x + 2, WIDTH - 1) - Math.Max(x - 2, 0) + 1) * (Math.Min(y + 2, HEIGHT - 1) - Math.Max(y - 2, 0) + 1);
        // An opaque brush changes nothing, so nothing is counted.
        int counted = alpha == 255 ? 0 : inside;
        Assert.Equal(counted, cover.AlteredPixelsCount);
        // With an opaque brush the whole cover has the alpha looked for, so the second condition
        // makes the count 0 instead of all 600 pixels.
        Assert.Equal(counted, cover.TargetPixels.Count(pixel => pixel.A == left && left != 255));

        // Going over the same spot adds nothing, and neither does changing the brush; only Reset
        // takes the count back to 0 and the cover back to opaque.
        cover.Scratch(x, y);
        cover.Brush = Brush(5, 0);
        Assert.Equal(counted, cover.AlteredPixelsCount);
        cover.Reset();
        Assert.Equal(0, cover.AlteredPixelsCount);
        Assert.All(cover.TargetPixels, pixel => Assert.Equal(255, pixel.A));
    }

    [Fact]
    public void The_odds_act_in_hundredths()
    {
        // Runs through the hundred possible draws and counts how many give each gain, which turns
        // the odds into exact whole numbers without any chance. Both expected lists add up to 100,
        // so no draw is left without a gain.
        int[] Counts(IReadOnlyList<(int Gain, float Chance)> odds) =>
            [.. odds.Select(entry => Enumerable.Range(0, 100).Count(r => VeskGrattagePanelScript.Draw(odds, r) == entry.Gain))];

        Assert.Equal([4, 8, 26, 36, 14, 8, 4], Counts(TokensData.SCRATCH_EARLY_GAINS_STATS));
        Assert.Equal([44, 23, 23, 6, 3, 1, 0], Counts(TokensData.SCRATCH_GAINS_STATS));
        Assert.Equal(220, VeskGrattagePanelScript.Draw(TokensData.SCRATCH_GAINS_STATS, 99));
    }

    [Theory]
    [InlineData(55)]
    [InlineData(0)]
    public void A_gain_stands_on_every_card_and_no_other_amount_three_times(int gain)
    {
        // The values are drawn at random, so the rule is tried on fifty tickets.
        for (int ticket = 0; ticket < 50; ticket++)
        {
            // Shared by the three cards of a ticket, so that each card knows how often the earlier
            // ones used an amount.
            var uses = new Dictionary<int, int>();
            List<int>[] cards = [.. Enumerable.Range(0, 3).Select(_ => VeskGrattagePanelScript.CardValues(TokensData.SCRATCH_GAINS_STATS, gain, uses))];
            Assert.All(cards, card => Assert.Equal(3, card.Distinct().Count()));
            var amounts = cards.SelectMany(card => card).GroupBy(amount => amount).ToDictionary(group => group.Key, group => group.Count());
            // A card's three amounts differ, so an amount counted 3 times stands once on each
            // card. Any other amount may come twice at most, and a 0 may appear only when the gain
            // itself is 0.
            Assert.All(amounts, amount => Assert.True(amount.Key == gain ? amount.Value == 3 : amount.Value <= 2 && amount.Key != 0));
        }
    }

    [Fact]
    public void A_ticket_scratched_by_hand_pays_its_gain_once_however_often_it_is_clicked()
    {
        OpenMenuWithTickets(1);
        m_app.Tap("ScratchTicketButton").Run(0.5f);
        // The ticket is taken from the count when the panel opens, not when it is scratched.
        Assert.Equal(0, Player.TicketToScratch);
        int balance = Player.TokensCount;
        foreach (VeskGrattageCardScript card in Ticket.Cards)
        {
            ScratchAll(card.ScratchManager);
        }

        // The gain is random, and it decides which button ends the ticket.
        string button = Ticket.AmountToWin > 0 ? "ScratchCollect" : "ScratchLostOk";
        DoubleTap(button);
        int gain = Ticket.AmountToWin;
        Assert.Equal(balance + gain, Player.TokensCount);
        // Only a ticket that wins adds to this count.
        Assert.Equal(gain > 0 ? 1 : 0, Player.TicketsScratched);

        // After a restart the balance must be the same: the ticket was settled in the stored
        // profile and is not paid again.
        m_app.Restart().ReachMainMenu();
        Assert.Equal((balance + gain, 0), (Player.TokensCount, Player.TicketToScratch));
    }

    [Theory]
    [InlineData("double click")]
    [InlineData("back key")]
    [InlineData("restart")]
    public void An_untouched_ticket_comes_back_once_whichever_way_it_is_left(string way)
    {
        OpenMenuWithTickets(1);
        m_app.Tap("ScratchTicketButton").Run(0.5f);
        Assert.Equal(0, Player.TicketToScratch);
        // Each way could give the ticket back twice: by the second click, by the key, or by the
        // second of two starts that follow the interruption.
        _ = way switch
        {
            "double click" => m_app.TapAt(m_app.PointOn(m_app.Find<Widget>("ScratchClose"))!.Value, clicks: 2),
            "back key" => m_app.Back(),
            _ => m_app.Restart().ReachMainMenu().Restart(),
        };
        m_app.Run(0.5f);
        Assert.True(m_app.IsRunning);
        Assert.Equal(1, Player.TicketToScratch);
    }

    [Theory]
    [InlineData("won", 1)]
    [InlineData("lost", 0)]
    [InlineData("half scratched", 0)]
    public void A_scratched_ticket_that_a_crash_interrupts_is_settled_as_it_stood(string ticket, int collected)
    {
        OpenMenuWithTickets(1);
        Player.TicketsScratched = 10;
        m_app.Tap("ScratchTicketButton").Run(0.5f);
        // An untouched ticket comes back when closed, so closing and opening it again draws a new
        // gain at no cost. The rows other than "won" go on until the ticket has none.
        while ((Ticket.AmountToWin > 0) != (ticket == "won"))
        {
            m_app.Tap("ScratchClose").Run(0.5f).Tap("ScratchTicketButton").Run(0.5f);
        }

        if (ticket == "half scratched")
        {
            ScratchAll(Ticket.Cards[0].ScratchManager);
        }
        else
        {
            m_app.Tap("ScratchAuto").RunUntil(() => m_app.CanTap(ticket == "won" ? "ScratchCollect" : "ScratchLostOk"), 3);
        }

        // Taken while the collect button is still waiting, so the gain is not yet in the balance
        // and must be added by the next start.
        int balance = Player.TokensCount;
        int gain = Ticket.AmountToWin * collected;
        // The first start settles the ticket; the second must find nothing left to settle.
        for (int launch = 0; launch < 2; launch++)
        {
            m_app.Restart().ReachMainMenu().Run(0.5f);
            Assert.Equal((balance + gain, 0, 10 + collected), (Player.TokensCount, Player.TicketToScratch, Player.TicketsScratched));
        }
    }

    [Fact]
    public void A_bought_ticket_costs_its_price_once_and_a_scratched_one_is_lost_after_a_warning()
    {
        OpenMenuWithTickets(0);
        int balance = Player.TokensCount;
        // With no ticket in hand the button asks first, and Yes buys one and opens it.
        m_app.Tap("ScratchTicketButton").Tap("YesButton").Run(0.5f);
        Assert.Equal(balance - TokensData.ScratchTicketCost, Player.TokensCount);

        // One scratched card is enough for the ticket to count as begun, so closing it brings a
        // warning instead of giving it back.
        ScratchAll(Ticket.Cards[0].ScratchManager);
        m_app.Tap("ScratchClose");
        Assert.True(m_app.ShowsText(Localization.Get("WarningLostScratchTicket")));
        m_app.Tap("YesButton").Run(0.5f);
        // Neither the ticket nor its price comes back.
        Assert.Equal((0, balance - TokensData.ScratchTicketCost), (Player.TicketToScratch, Player.TokensCount));
        m_app.Restart().ReachMainMenu();
        Assert.Equal(0, Player.TicketToScratch);
    }

    // Escape then Enter, pressed in haste, keep what the ticket holds: a won ticket's back key takes its gain, and the warning
    // over one still being scratched answers Enter by keeping it.
    [Theory]
    [InlineData("won")]
    [InlineData("half scratched")]
    public void The_back_key_then_enter_throw_no_ticket_away(string ticket)
    {
        OpenMenuWithTickets(1);
        Player.TicketsScratched = 10;
        m_app.Tap("ScratchTicketButton").Run(0.5f);
        // Only the "won" row needs a particular ticket; the other is happy with whatever was
        // drawn.
        while (ticket == "won" && Ticket.AmountToWin == 0)
        {
            m_app.Tap("ScratchClose").Run(0.5f).Tap("ScratchTicketButton").Run(0.5f);
        }

        if (ticket == "won")
        {
            m_app.Tap("ScratchAuto").RunUntil(() => m_app.CanTap("ScratchCollect"), 3);
        }
        else
        {
            ScratchAll(Ticket.Cards[0].ScratchManager);
        }

        int balance = Player.TokensCount;
        int gain = Ticket.AmountToWin;
        // On a won ticket Back collects the gain and closes the panel, so Enter has nothing to
        // throw away. On a begun one Back brings the warning, and Enter takes the answer that
        // keeps playing.
        m_app.Back().Run(0.5f).Press(Key.Enter).Run(0.5f);

        Assert.False(m_app.Shows("MessageBox"));
        if (ticket == "won")
        {
            Assert.Equal(balance + gain, Player.TokensCount);
            Assert.False(Ticket.IsOpen);
        }
        else
        {
            Assert.True(Ticket.IsOpen);
            Assert.True(m_app.CanTap("ScratchAuto"));
        }
    }

    [Fact]
    public void A_lost_ticket_offers_another_whose_price_is_taken_once()
    {
        OpenMenuWithTickets(0);
        Player.TicketsScratched = 10;
        // Plays until a ticket loses. Gains met on the way are collected, and each round sets one
        // ticket so that opening it costs nothing.
        while (!m_app.CanTap("ScratchLostOk"))
        {
            if (m_app.CanTap("ScratchCollect"))
            {
                m_app.Tap("ScratchCollect").Run(0.5f);
            }

            Player.TicketToScratch = 1;
            m_app.Tap("ScratchTicketButton").Tap("ScratchAuto").Run(2.5f);
        }

        int balance = Player.TokensCount;
        // The second click must not answer the offer that the first one brings up.
        DoubleTap("ScratchLostOk");
        Assert.True(m_app.ShowsText(Localization.Format("ScratchTicketLostRetryMessage", TokensData.ScratchTicketCost)));
        // Two clicks on Yes must buy a single ticket.
        DoubleTap("YesButton");
        Assert.Equal(balance - TokensData.ScratchTicketCost, Player.TokensCount);
        Assert.True(Ticket.IsInPlay);
    }

    [Fact]
    public void A_free_ticket_comes_after_the_period_and_the_countdown_starts_again()
    {
        OpenMenuWithTickets(0);
        // Free tickets are reckoned from the server's time, which is not known until the server
        // has answered.
        m_app.RunUntil(() => TarotMenuManagerScript.TarotInstance!.SimulatedServerTime is not null);
        // The period is two hours, so 130 minutes earn one ticket. The 10 minutes beyond it are
        // not carried over: the countdown starts again near 2:00:00, not at 1:50:00.
        Player.LastScratchTicketEarnDate = TarotMenuManagerScript.TarotInstance!.SimulatedServerTime!.Value - TimeSpan.FromMinutes(130);
        m_app.Step().Step();
        Assert.Equal(1, Player.TicketToScratch);
        Assert.StartsWith("1:59:5", MainMenu.ScratchCardButton.TimerLabel.Text, StringComparison.Ordinal);

        // A last date that lies ahead of the server's time also earns a ticket and is not waited
        // out.
        Player.LastScratchTicketEarnDate = TarotMenuManagerScript.TarotInstance!.SimulatedServerTime!.Value + TimeSpan.FromHours(2);
        m_app.Step();
        Assert.Equal(2, Player.TicketToScratch);
    }

    [Fact]
    public void Free_tickets_accrue_while_the_first_launches_hide_the_button()
    {
        // A player who was not registered online when the profile was made.
        Player.IsRestoredAccount = false;
        // The restart makes this the first launch, at which the button is still hidden.
        OpenMenuWithTickets(0, launches: 0);
        m_app.RunUntil(() => TarotMenuManagerScript.TarotInstance!.SimulatedServerTime is not null);
        Assert.False(MainMenu.ScratchCardButton.Active);
        Player.LastScratchTicketEarnDate = TarotMenuManagerScript.TarotInstance!.SimulatedServerTime!.Value - TimeSpan.FromMinutes(130);
        m_app.Step().Step();
        Assert.Equal(1, Player.TicketToScratch);

        // Two more starts bring the third launch; the button appears and already shows the ticket
        // earned while it was hidden.
        m_app.Restart().Restart().ReachMainMenu();
        Assert.True(MainMenu.ScratchCardButton.Active);
        Assert.Equal("1", MainMenu.ScratchCardButton.ScratchTicketCountLabel.Text);
    }

    /// <summary>
    /// Hours are left out when there are none, and whole days are dropped: one day and two hours
    /// show as 2:00:00.
    /// </summary>
    [Theory]
    [InlineData("1:59:59", "1:59:59")]
    [InlineData("0:05:03", "05:03")]
    [InlineData("1.02:00:00", "2:00:00")]
    public void The_countdown_shows_hours_only_when_there_are_some(string left, string shown) =>
        Assert.Equal(shown, ScratchCardButtonScript.FormatRemaining(TimeSpan.Parse(left, null)));

    private void DoubleTap(string name)
    {
        m_app.RunUntil(() => m_app.CanTap(name), 2);
        // The point is worked out before the clicks, so the second one lands there even if the
        // first has closed the button or put something over it.
        m_app.TapAt(m_app.PointOn(m_app.Find<Widget>(name))!.Value, clicks: 2).Run(0.5f);
    }

    private static Texture Brush(int size, byte alpha)
    {
        var brush = new Texture(size, size);
        // One alpha for the whole square, so a test knows exactly what each touched pixel should
        // become.
        Array.Fill(brush.Pixels, new Pixel(0, 0, 0, alpha));
        return brush;
    }

    private NewScratchScript ShowCover(Texture brush)
    {
        return m_app.Show(new NewScratchScript("scratch/Cover", WIDTH, HEIGHT) { Brush = brush, IsFloating = true });
    }

    private void OpenMenuWithTickets(int tickets, int launches = 2)
    {
        // Two stored launches become three at the restart, enough for the scratch button to show.
        Settings.LaunchCount = launches;
        Settings.Save();
        Player.TicketToScratch = tickets;
        // Dating the last free ticket to now keeps another from being earned during the test and
        // upsetting the counts.
        Player.LastScratchTicketEarnDate = m_app.World.Clock.GetUtcNow().UtcDateTime;
        VeskPlayer.Save();
        m_app.Restart().ReachMainMenu();
    }

    /// <summary>Zigzags the held pointer over the whole cover.</summary>
    private void ScratchAll(NewScratchScript cover)
    {
        // Steps of 24 units cover the area, relying on the brush and the joined track to clear
        // what lies between the points.
        Vector2 size = cover.Size;
        var path = new List<Vector2>();
        for (float y = -size.Y / 2; y <= size.Y / 2; y += 24)
        {
            for (float x = -size.X / 2; x <= size.X / 2; x += 24)
            {
                // The sign of x changes after every ten points, whatever the length of a row, so
                // the pointer also crosses from side to side.
                path.Add(cover.ScreenPosition + new Vector2(path.Count / 10 % 2 == 0 ? x : -x, y));
            }
        }

        // One unbroken drag, so the pointer is not lifted between two points.
        m_app.Drag([.. path]);
    }
}
