/*
 * Drives the token store by taps in a running game and checks the balance, the message shown and
 * the purchase ledger. Most tests use m_app, whose new player holds 2000 tokens; those that need a
 * language or a failing store launch an app of their own. Balance and Menu go through statics, and
 * there they give the state of that later app. OpenStore and DoubleTap act on m_app alone, so
 * tests with their own app tap it directly.
 */
namespace TarotVesk.Tests;

public sealed class TokenStoreTests : IDisposable
{
    /// <summary>
    /// A marker among the test data, not a widget's name: the test compares the answer with it and
    /// calls Back() instead of Tap().
    /// </summary>
    private const string BACK_KEY = "the back key";

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no case sees the purchases of
    /// another.
    /// </summary>
    private readonly TestApp m_app = TestApp.Launch().CreatePlayer();

    /// <summary>
    /// Asks for the current player at each use, so it can be compared again after a Restart.
    /// </summary>
    private static int Balance => VeskPlayer.Current.TokensCount;

    private static TarotMenuManagerScript Menu => TarotMenuManagerScript.TarotInstance!;

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void A_pack_bought_with_double_clicks_is_granted_once_and_the_offer_never_follows()
    {
        // The pack is withdrawn after the launch, so the manager is initialised again and given a
        // step before the store opens. Rows count from 0: the product ending in 2 is the row
        // BuyPack1, which must be missing below.
        m_app.Store.Withdrawn.Add("com.korvanta.tarotvesk.tokenpack2");
        IAPManager.Initialise();
        m_app.Step();
        OpenStore();
        Assert.Equal(["BuyPack0", "BuyPack2", "BuyPack3", "BuyPack4", "BuyPack5", "BuyPack6"],
            Menu.TokenStore.Rows.Select(row => row.ActionButtonSprite.Name).Where(name => name.StartsWith("Buy", StringComparison.Ordinal)));
        // The second click of each double tap must change nothing: one sheet opens here, and one
        // payment is taken from it.
        DoubleTap("BuyPack3").Run(0.5f);
        Assert.False(Menu.TokenStore.ItemsScrollView.Active);
        DoubleTap("StoreSheetPay").Run(0.2f);
        Assert.False(m_app.Shows("PurchaseSheet"));
        // One grant of 2500 on top of the starting 2000; a grant for each click would give 7000.
        Assert.Equal(2000 + 2500, Balance);
        Assert.True(m_app.ShowsText(Localization.Get("ThanksForThePurchase")));

        m_app.Tap("SingleButton").Run(0.5f);
        Assert.False(m_app.CanTap("BuyOffer") || m_app.CanTap("BuyPack0"));
        Assert.True(VeskPlayer.Current.DidPlayerAlreadyPurchasedTokens);
        // A purchase left in the ledger would be delivered again at the next start.
        Assert.Empty(m_app.PurchaseLedger.Load());
    }

    // A person who cancels is told that nothing was paid; only a payment that fails is a failure.
    [Theory]
    [InlineData("StoreSheetCancel", "PurchaseCancelled")]
    [InlineData("StoreSheetDecline", "UnknowError")]
    [InlineData(BACK_KEY, "PurchaseCancelled")]
    public void A_purchase_that_is_not_paid_grants_nothing_and_the_store_stays_open(string answer, string message)
    {
        OpenStore();
        m_app.Tap("BuyPack0");
        (answer == BACK_KEY ? m_app.Back() : m_app.Tap(answer)).Run(0.2f);
        Assert.Equal(2000, Balance);
        Assert.True(m_app.ShowsText(Localization.Get(message)));
        // The message has to be closed before the pack can be tapped again. That BuyPack0 still
        // answers shows the store stayed open, and paying this time adds its 200 tokens.
        m_app.Tap("SingleButton").Tap("BuyPack0").Tap("StoreSheetPay").Run(0.2f);
        Assert.Equal(2200, Balance);
    }

    [Fact]
    public void A_purchase_paid_just_before_a_crash_is_granted_at_the_next_start_and_never_again()
    {
        // Saving a purchase in the ledger and restarting reproduces a crash between the payment
        // and the grant: the start finds it, adds 650 tokens and empties the ledger.
        var paid = new StorePurchase("com.korvanta.tarotvesk.tokenpack2", "receipt-1");
        m_app.PurchaseLedger.Save([paid]);
        m_app.Restart().ReachMainMenu();
        Assert.Equal(2000 + 650, Balance);
        Assert.Empty(m_app.PurchaseLedger.Load());

        // Granted and saved, but the crash came before the store heard of it: the store delivers it again.
        m_app.PurchaseLedger.Save([paid]);
        // The same purchase with the same receipt adds nothing, so the earlier grant has to be
        // remembered across the restart. The ledger is emptied all the same.
        m_app.Restart().ReachMainMenu();
        Assert.Equal(2000 + 650, Balance);
        Assert.Empty(m_app.PurchaseLedger.Load());
    }

    [Fact]
    public void Closing_the_store_without_buying_offers_the_welcome_pack_once_it_is_bought()
    {
        OpenStore();
        // The back key closes the store and leaves the game running, which the next line checks.
        m_app.Back().Run(0.5f);
        Assert.True(m_app.IsRunning);
        DoubleTap("BuyOffer").Run(0.5f);
        Assert.False(Menu.TokenStore.SpecialOfferPanelScript.SpecialOfferContainer.Active);
        DoubleTap("StoreSheetPay").Run(0.2f);
        // The welcome pack adds 1000 tokens, once for the two clicks.
        Assert.Equal(3000, Balance);
        m_app.Tap("SingleButton").Run(0.5f);

        // After a first purchase, closing the store leads straight back to the menu, where Solo
        // can be tapped.
        OpenStore();
        m_app.Tap("CloseStore").Run(0.5f);
        Assert.False(m_app.Shows("BuyOffer"));
        Assert.True(m_app.CanTap("Solo"));
    }

    // The offer comes back at every closing of the store until a first purchase, so it cannot say that it is now or never.
    [Theory]
    [InlineData(Localization.FRENCH, "maintenant|une seule fois")]
    [InlineData(Localization.ENGLISH, "now|just once")]
    public void The_welcome_offer_that_comes_back_at_every_closing_never_says_it_is_now_or_never(string language, string urgency)
    {
        using TestApp app = TestApp.Launch(language: language).CreatePlayer();
        List<string> offers = [];
        // Each turn opens and closes the store without buying, notes the offer's text and closes
        // the offer, so that the next turn can start from the menu.
        for (int closing = 0; closing < 3; closing++)
        {
            app.Tap("TokenCounter").RunUntil(() => app.CanTap("BuyPack0"), 2).Tap("CloseStore").RunUntil(() => app.CanTap("BuyOffer"), 2);
            offers.Add(Menu.TokenStore.SpecialOfferPanelScript.DescriptionLabel.Text);
            app.Tap("CloseOffer").Run(0.5f);
        }

        // With a single distinct text over the three closings, testing offers[0] below tests them
        // all.
        Assert.Single(offers.Distinct());
        // Case is ignored, and the word boundaries keep a word such as "know" from matching "now".
        Assert.DoesNotMatch($@"(?i)\b({urgency})\b", offers[0]);
        app.Tap("TokenCounter").RunUntil(() => app.CanTap("BuyPack0"), 2).Tap("BuyPack0").Tap("StoreSheetPay").Run(0.2f);
        app.Tap("SingleButton").Run(0.5f);
        Assert.False(app.Shows("BuyOffer"));
    }

    [Fact]
    public void A_video_watched_from_the_store_pays_once_as_it_ends_and_a_closed_one_pays_nothing()
    {
        // The store is opened only once an ad is available; the video's row then comes first,
        // before the packs.
        m_app.RunUntil(() => TarotAdManagerScript.Instance.IsRewardedAdAvailable, 10);
        OpenStore();
        Assert.Equal("WatchAdForTokens", Menu.TokenStore.Rows[0].ActionButtonSprite.Name);
        DoubleTap("WatchAdForTokens");
        // Closed at half its length, the video brings a message and no tokens.
        m_app.RunUntil(() => m_app.CanTap("AdVideoClose")).Run(RewardedVideoPanel.SECONDS / 2).Tap("AdVideoClose").Run(1);
        Assert.True(m_app.ShowsText(Localization.Get("YouMustWatchAdEntirely")));
        Assert.Equal(2000, Balance);

        m_app.Tap("SingleButton").Tap("CloseStore").Tap("CloseOffer").Run(0.5f);
        // A second ad has to become available after the first one was used, and a longer wait is
        // allowed for it.
        m_app.RunUntil(() => TarotAdManagerScript.Instance.IsRewardedAdAvailable, 40);
        OpenStore();
        DoubleTap("WatchAdForTokens");
        // Runs just past the full length, so that the video ends and AdVideoContinue can be
        // tapped.
        m_app.RunUntil(() => m_app.CanTap("AdVideoClose")).Run(RewardedVideoPanel.SECONDS + 0.2f).Tap("AdVideoContinue").Run(1);
        Assert.Equal(2000 + TokensData.AdsReward, Balance);
        // The reward must have been saved, and the restart must not pay it a second time.
        m_app.Restart().ReachMainMenu();
        Assert.Equal(2000 + TokensData.AdsReward, Balance);
        Assert.False(m_app.Shows("BuyOffer"));
    }

    [Fact]
    public void The_table_opens_the_store_from_its_not_enough_tokens_box()
    {
        m_app.StartSolo().Run(1);
        // Raises the box directly, without first spending the player's tokens; its button then
        // leads to the store.
        m_app.Table.NotEnoughTokens();
        m_app.Tap("SingleButton").RunUntil(() => m_app.CanTap("BuyPack0"), 3);
        m_app.Tap("BuyPack0").Tap("StoreSheetPay").Run(0.5f);
        Assert.Equal(2200, Balance);
        Assert.True(m_app.ShowsText(Localization.Get("ThanksForThePurchase")));
    }

    [Fact]
    public void A_store_that_cannot_start_still_grants_the_starting_tokens_once_and_shows_its_retry()
    {
        using TestApp app = TestApp.Blank();
        // Set before the restart, so that the store's start meets the fault and the player is
        // created while the store is unavailable.
        app.Store.IsUnavailable = true;
        app.Restart().CreatePlayer();
        Assert.Equal(2000, VeskPlayer.Current.TokensCount);

        // OpenStore would wait for BuyPack0, which does not appear here, so the store is opened by
        // a direct call.
        Menu.ShowUpTokenStore();
        app.Run(0.5f);
        Assert.True(app.CanTap("Retry") && !app.Shows("BuyPack0"));

        app.Store.IsUnavailable = false;
        app.Restart().ReachMainMenu();
        // Still 2000 once the store works again: the starting tokens do not come a second time.
        Assert.Equal(2000, VeskPlayer.Current.TokensCount);
    }

    [Fact]
    public void A_silent_store_is_given_up_after_five_seconds_and_retried()
    {
        using TestApp app = TestApp.Blank();
        app.Store.IsSilent = true;
        app.Restart().CreatePlayer();
        Menu.ShowUpTokenStore();
        // Stops half a second short of the delay, when Retry must not show yet; the next second
        // goes half a second past it.
        app.Run(VeskCoinStoreManagerScript.TIMEOUT_DELAY - 0.5f);
        Assert.False(app.Shows("Retry"));
        app.Run(1);

        // The store must answer again before Retry is tapped, or the new attempt would meet the
        // same silence.
        app.Store.IsSilent = false;
        app.Tap("Retry").Run(0.2f);
        Assert.True(app.CanTap("BuyPack6"));
    }

    /// <summary>
    /// The saving compares the price with that of as many tokens bought in smallest packs of 200.
    /// For 1250 tokens at 1.99 per 200 that is 12.4375, so 9.99 saves 19.68 %. The badge drops the
    /// fraction, giving -19%, and a saving of exactly 15 shows none.
    /// </summary>
    [Theory]
    [InlineData(1250, 9.99, 1.99, 19.68, "-19%")]
    [InlineData(1000, 8.50, 2, 15, null)]
    [InlineData(1000, 8.45, 2, 15.5, "-15%")]
    [InlineData(400, 3.98, 1.99, 0, null)]
    public void A_pack_shows_its_saving_against_the_smallest_above_fifteen_percent(
        int tokens, double price, double smallestPrice, double discount, string? badge)
    {
        var smallest = new StoreProduct("small", "", (decimal)smallestPrice);
        float found = VeskCoinStoreManagerScript.Discount(tokens, new StoreProduct("pack", "", (decimal)price), smallest, 200);
        Assert.Equal(discount, found, 0.01);
        Assert.Equal(badge, VeskCoinStoreItemScript.DiscountText(found));
    }

    private TestApp DoubleTap(string name)
    {
        // Both clicks go to one point, worked out before the first of them, so the second lands on
        // whatever is there by then. Widgets of the same name for which PointOn gives no point are
        // passed over.
        m_app.RunUntil(() => m_app.CanTap(name), 5);
        return m_app.TapAt(m_app.PointOn(m_app.All<Widget>().First(widget => widget.Name == name && m_app.PointOn(widget) is not null))!.Value, clicks: 2);
    }

    // The amounts line up beside their piles and the price buttons share one width, so that the longest amount and the
    // dearest price still leave room between them.
    [Fact]
    public void Every_packs_amount_lines_up_clear_of_a_price_button_of_one_width()
    {
        OpenStore();
        List<VeskCoinStoreItemScript> packs = [.. Menu.TokenStore.Rows.Where(row => row.AmountLabelBig.Active)];
        // Measured from each row's own left edge and rounded to whole pixels, so that tiny float
        // differences do not count as a second column.
        Assert.Single(packs.Select(row => MathF.Round(Span(row.AmountLabelBig).Left - Span(row).Left)).Distinct());
        Assert.Single(packs.Select(row => MathF.Round(row.ActionButtonSprite.Size.X)).Distinct());
        foreach (VeskCoinStoreItemScript row in packs)
        {
            // Spans are in screen pixels, but Size and the gap are in layout units. A row 600
            // units wide that covers 300 pixels gives 2, so a clearance of 10 pixels counts as 20
            // units.
            float unitsPerPixel = row.Size.X / (Span(row).Right - Span(row).Left);
            float clearance = (Span(row.ActionButtonSprite).Left - Span(row.AmountLabelBig).Right) * unitsPerPixel;
            Assert.True(clearance >= Theme.Gap, $"{row.AmountLabelBig.Label.Text} against {row.PriceLabel.Text}: {clearance}");
        }
    }

    // A widget's local origin is its centre.
    private static (float Left, float Right) Span(Widget widget) =>
        (widget.ToScreen(-widget.Size / 2).X, widget.ToScreen(widget.Size / 2).X);

    /// <summary>
    /// Waits for BuyPack0, so it only suits a store that has its packs to show.
    /// </summary>
    private void OpenStore() => m_app.Tap("TokenCounter").RunUntil(() => m_app.CanTap("BuyPack0"), 2);
}
