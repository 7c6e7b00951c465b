/*
 * Presses the back key and Enter while something lies over the screen, and checks that the key
 * reaches the topmost thing and nothing beneath it. Panels that come up at start are brought on by
 * ComeBackAfter, which moves the clock and restarts; the others are opened by tapping or by
 * letting a ScriptedPerson play. Afterwards the tests look at what is still open and at the state
 * that the matching button would have left, such as tokens, settings or consent. Follows turns a
 * wait for such an outcome into true or false.
 */
namespace TarotVesk.Tests;

/// <summary>The back key and Enter, with a box or a panel over the screen.</summary>
public sealed class KeyboardTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Launch().CreatePlayer();

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void The_back_key_closes_the_news_as_its_close_button_would_and_the_game_goes_on()
    {
        // Prepared before the restart, during which the app asks for the news. No time passes, so
        // no daily bonus gets in the way.
        m_app.Network.Answer("getNews", """{"id":"12","title":"Grand tournoi","v":"1.7.4"}""");
        Assert.True(ComeBackAfter(TimeSpan.Zero).ShowsText("Grand tournoi"));

        m_app.Back().Run(1);
        Assert.True(m_app.IsRunning);
        Assert.True(m_app.CanTap("Solo"));
        // The news is marked as read, as it would be by its own close button.
        Assert.Equal(12, VeskPlayer.Current.LastNewsId);
    }

    /// <summary>
    /// On the first step the back key leaves the date of the next request alone; after
    /// "RatePanelGood" it moves that date three days on.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void The_back_key_puts_the_rating_request_off_as_later_does_on_its_second_step(bool isLiked, int daysPutOff)
    {
        Settings.LaunchCount = 4;
        // The restart reads the settings again, so the launch count has to be saved to bring up
        // the rating panel.
        Settings.Save();
        ComeBackAfter(TimeSpan.Zero).RunUntil(() => m_app.CanTap("RatePanelGood"));
        // Read once the panel is up, so that the comparison covers just what the key does.
        DateTime nextRequest = Settings.NextReviewRequestTime;
        if (isLiked)
        {
            m_app.Tap("RatePanelGood").Run(1);
        }

        m_app.Back().Run(1);
        Assert.True(m_app.IsRunning);
        Assert.True(m_app.CanTap("Solo"));
        // Two seconds of tolerance allow for the time that passes between the key and this line.
        Assert.Equal(
            isLiked ? Time.Now.AddDays(daysPutOff) : nextRequest, Settings.NextReviewRequestTime, TimeSpan.FromSeconds(2));
    }

    [Fact]
    public void The_back_key_closes_the_daily_bonus_once_paid_and_then_the_objectives()
    {
        int before = VeskPlayer.Current.TokensCount;
        // A day's absence brings the daily bonus, whose box has to be up before the key is
        // pressed.
        ComeBackAfter(TimeSpan.FromDays(1)).RunUntil(() => m_app.CanTap("SingleButton"));

        // The objectives button can be tapped once the first key press has closed the bonus; the
        // second press then closes the objectives.
        m_app.Back().Run(1).Tap("DailyObjectivesButton").Run(1).Back().Run(1);
        Assert.True(m_app.IsRunning);
        Assert.True(m_app.CanTap("Solo"));
        // One bonus and no more: closing by the key must not pay it again.
        Assert.Equal(before + TokensData.DailyBonus, VeskPlayer.Current.TokensCount);
    }

    [Fact]
    public void A_box_whose_one_button_leads_on_waits_for_it_enter_follows_it_and_the_back_key_closes_the_store()
    {
        // With no tokens the purchase is refused, and the one button of the box that says so leads
        // to the store.
        VeskPlayer.Current.ReplaceTokens(0);
        m_app.Tap("HallOfFame").Tap("Chat").Tap("Sapristi").Tap("YesButton").Run(1);
        m_app.Back().Run(1);
        // The box is still there: the back key doesn't stand in for a button that leads on. Enter,
        // pressed next, does follow it.
        Assert.True(m_app.ShowsText(Localization.Get("NotEnoughTokens")));

        m_app.Press(Key.Enter).Run(1);
        Assert.True(TarotMenuManagerScript.TarotInstance!.TokenStore.IsOpen);
        m_app.Back().Run(1);
        Assert.False(TarotMenuManagerScript.TarotInstance!.TokenStore.Active);
        // Closing the store must uncover the sentences and not leave them as well.
        Assert.True(m_app.IsOn(Menus.HOF_SENTENCES));
    }

    [Fact]
    public void The_back_key_on_a_video_from_the_store_closes_it_as_its_close_button_would_and_the_store_stays()
    {
        // The store can offer a video once one has been loaded, which may take some seconds.
        m_app.RunUntil(() => TarotAdManagerScript.Instance.IsRewardedAdAvailable, 10);
        m_app.Tap("TokenCounter").Tap("WatchAdForTokens").RunUntil(() => m_app.CanTap("AdVideoClose"));
        // Stopping halfway counts as breaking off, so the message appears and, as the last check
        // shows, the balance stays at 2000.
        m_app.Run(RewardedVideoPanel.SECONDS / 2).Back().Run(1);

        Assert.True(m_app.IsRunning);
        Assert.False(m_app.Shows(nameof(RewardedVideoPanel)));
        Assert.True(m_app.ShowsText(Localization.Get("YouMustWatchAdEntirely")));
        // This press closes the message; the store underneath must survive it.
        m_app.Back().Run(1);
        Assert.True(TarotMenuManagerScript.TarotInstance!.TokenStore.IsOpen);
        Assert.Equal(2000, VeskPlayer.Current.TokensCount);
    }

    [Fact]
    public void The_power_buttons_question_is_answered_no_by_the_back_key_and_yes_by_enter()
    {
        // Half a second lets the question come up before it gets its answer.
        m_app.Tap("Exit").Run(0.5f).Back().Run(1);
        Assert.True(m_app.IsRunning);
        Assert.True(m_app.CanTap("Solo"));

        m_app.Tap("Exit").Run(0.5f).Press(Key.Enter).Run(1);
        Assert.False(m_app.IsRunning);
    }

    [Fact]
    public void A_locked_tournaments_box_closes_by_the_back_key_and_leaves_the_screen_be()
    {
        // A new player has not unlocked this tournament yet, so the tap brings up a box instead of
        // a game.
        m_app.Tap("Solo").Tap("Tournament").Tap("Regional").Run(0.5f);
        Assert.True(m_app.ShowsText(Localization.Get("TournamentLockedRegional")));

        m_app.Back().Run(1);
        Assert.True(m_app.IsOn(Menus.TOURNAMENT_TYPE_SETUP));
        Assert.True(m_app.CanTap("Regional"));
    }

    [Fact]
    public void The_back_key_cancels_the_code_pad_and_only_the_next_one_leaves_the_screen()
    {
        m_app.Tap("HallOfFame").Tap("HallMoveAccount").RunUntil(() => m_app.CanTap("SecretCodeButton"));
        // Two digits leave the code unfinished. The key must drop the pad alone, and the screen
        // behind it stays until the next press.
        m_app.Tap("SecretCodeButton").Type("17").Back().Run(1);
        Assert.True(m_app.IsOn(Menus.ACCOUNT_EXPORT));
        Assert.True(m_app.CanTap("SecretCodeButton"));

        m_app.Back().Run(1);
        Assert.True(m_app.IsOn(Menus.HOF_MAIN));
    }

    [Fact]
    public void The_enter_that_sends_a_wrong_name_does_not_also_close_the_box_that_says_so()
    {
        // The same key press sends the name and brings up the box, so the box must not take that
        // press as its own answer.
        m_app.Tap("Options").WaitFor(Menus.OPTIONS).Tap("Name0").Type("!").Press(Key.Enter).Run(1);
        Assert.True(m_app.ShowsText(Localization.Get("InvalidName")));
        Assert.True(m_app.CanTap("SingleButton"));

        // A fresh press does close it.
        m_app.Press(Key.Enter).Run(1);
        Assert.False(m_app.CanTap("SingleButton"));
    }

    [Fact]
    public void The_back_key_on_the_consent_form_at_start_refuses_and_the_game_goes_on()
    {
        // Without the override the app decides by itself whether to ask, and here it shows the
        // form at the next start.
        m_app.Ads.IsConsentRequiredOverride = null;
        m_app.Restart().RunUntil(() => m_app.CanTap("AdsConsentAgree"));

        m_app.Back().Run(1);
        Assert.True(m_app.IsRunning);
        Assert.False(m_app.CanTap("AdsConsentAgree"));
        // A refusal must not block the way into the game.
        m_app.ReachMainMenu();
    }

    [Fact]
    public void At_the_table_the_back_key_goes_to_the_box_and_the_store_before_the_pause()
    {
        m_app.StartSolo().Run(1);
        // Brings up the box directly, without playing until the tokens have run out.
        m_app.Table.NotEnoughTokens();
        m_app.Back().Run(1);
        // As in the menus, the box leads to the store and so doesn't yield to the back key.
        Assert.True(m_app.CanTap("SingleButton"));

        m_app.Tap("SingleButton").RunUntil(() => m_app.CanTap("BuyPack0"), 3);
        m_app.Back().Run(1);
        // The press has closed the store and must not have opened the pause as well.
        Assert.False(m_app.CanTap("BuyPack0") || m_app.Table.IsPauseVisible);

        // The store, once closed, offers its welcome pack, which goes the same way.
        m_app.RunUntil(() => m_app.CanTap("BuyOffer")).Back().Run(1);
        // With nothing left over the table while bids or cards are being played, the key finally
        // opens the pause.
        m_app.RunUntil(() => m_app.Table.CurrentGameState is GameManagerScript.State.BET or GameManagerScript.State.GAME).Back().Run(1);
        Assert.True(m_app.Table.IsPauseVisible);
    }

    // Each panel in the order of a game, with what the person does beyond playing on to bring it up, and what each key does
    // there: Enter presses the one main button, the back key the cancel or close, or else what the back key does at the table.
    [Fact]
    public void Every_panel_of_a_game_answers_enter_with_its_main_button_and_the_back_key_with_its_cancel_or_the_tables_own()
    {
        // Twelve trumps and the excuse are more than the ten trumps that a poignée needs with four
        // players, so its question is sure to come.
        const string POIGNEE = "21A 20A 19A 18A 17A 16A 15A 14A 13A 12A 11A 1A 0E";
        // Strong enough for another player to take while the person passes, which is how another's
        // chien comes to be shown.
        const string TAKER = "21A 20A 19A 18A 17A 16A 1A 0E 14C 13C 14T 14P";
        var person = new ScriptedPerson(m_app);
        // Assigned once the game has started. The functions below capture the variable and not its
        // value, so they may be written before that.
        GameManagerScript table = null!;
        bool IsPaused() => table.IsPauseVisible;
        bool IsOn(string panel, string button) => m_app.Shows(panel) && m_app.CanTap(button);
        bool Says(string text, string button) => m_app.ShowsText(text) && m_app.CanTap(button);
        // Checks the saved choice as well as the closed panel: 1 after agreeing, 0 after refusing.
        bool Consent(int given) => !m_app.Shows(nameof(AdConsentPanel)) && Prefs.GetInt(HouseAdNetwork.CONSENT_KEY) == given;
        // Gives back an action, so nothing happens until its step of the story is reached. It
        // waits for the next dealing, puts the hand at the given seat by leaving the seats before
        // it empty, and sets the bid that the person will make. Stacking at another moment would
        // miss the deal.
        Action Deal(string hand, string bid, int seat = 0) => () =>
        {
            person.PlayUntil(() => table.CurrentGameState == GameManagerScript.State.DEAL);
            m_app.StackHands([.. Enumerable.Repeat("", seat), hand]);
            person.Bid = bid;
        };

        (string Panel, Action? Open, Func<bool> IsUp, Key Key, Func<bool> Follows)[] story =
        [
            ("bids", Deal(POIGNEE, "Garde"), () => IsOn("BetPanel", "Garde"), Key.Back, IsPaused),
            ("pause", null, () => m_app.CanTap("PauseResume"), Key.Enter, () => !IsPaused()),
            ("your chien", null, () => Says(Localization.Get("YourChien"), "Continue"), Key.Back, IsPaused),
            ("pause", null, () => m_app.CanTap("PauseResume"), Key.Back, () => !IsPaused()),
            ("your chien", null, () => Says(Localization.Get("YourChien"), "Continue"), Key.Enter, () => m_app.Shows("EcartPanel")),
            ("écart", null, () => m_app.CanTap("ValidateEcart"), Key.Back, IsPaused),
            ("pause", null, () => m_app.CanTap("PauseResume"), Key.Enter, () => !IsPaused()),
            ("écart", null, () => m_app.CanTap("ValidateEcart"), Key.Enter, () => !m_app.Shows("EcartPanel")),
            ("poignée question", null, () => IsOn("PoigneeQuestionPanel", "Yes"), Key.Back,
                () => !m_app.Shows("PoigneeQuestionPanel") && !table.LocalHumanPlayer.AnnouncedPoignee),
            ("deal's score", null, () => IsOn("RoundScorePanel", "Continue"), Key.Back, () => m_app.Shows("ScoreTotalPanel")),
            ("scores", null, () => IsOn("EndOfRoundButtonsGrid", "Continue"), Key.Enter, () => !m_app.Shows("ScoreTotalPanel")),
            ("poignée question", Deal(POIGNEE, "Garde"), () => IsOn("PoigneeQuestionPanel", "Yes"), Key.Enter,
                () => m_app.Shows("PoigneePanel")),
            ("poignée", null, () => IsOn("PoigneePanel", "Continue"), Key.Back, IsPaused),
            ("pause", null, () => m_app.CanTap("PauseResume"), Key.Back, () => !IsPaused()),
            ("poignée", null, () => IsOn("PoigneePanel", "Continue"), Key.Enter, () => !m_app.Shows("PoigneePanel")),
            ("deal's score", null, () => IsOn("RoundScorePanel", "Continue"), Key.Enter, () => m_app.Shows("ScoreTotalPanel")),
            ("scores", null, () => IsOn("EndOfRoundButtonsGrid", "Continue"), Key.Back, () => !m_app.Shows("ScoreTotalPanel")),
            ("another's chien", Deal(TAKER, "Pass", seat: 1), () => Says(Localization.Get("ChienGoesTo").Replace("{0}", "", StringComparison.Ordinal), "Continue"),
                Key.Back, IsPaused),
            ("pause", null, () => m_app.CanTap("PauseResume"), Key.Enter, () => !IsPaused()),
            ("another's chien", null, () => Says(Localization.Get("ChienGoesTo").Replace("{0}", "", StringComparison.Ordinal), "Continue"), Key.Enter,
                () => !m_app.Shows("EcartChienContainer")),
            ("tokens won", null, () => IsOn("TokenWonMessagePanel", "Ok"), Key.Back, () => !m_app.CanTap("Ok")),
            ("game over", null, () => person.IsGameOver && m_app.CanTap("PlayAgain"), Key.Enter, () => !m_app.Shows("ScoreTotalPanel")),
            ("tokens won", null, () => IsOn("TokenWonMessagePanel", "Ok"), Key.Enter, () => !m_app.CanTap("Ok")),
            ("game over", null, () => person.IsGameOver && m_app.CanTap("BackToMenu"), Key.Back, () => m_app.IsOn(Menus.MAIN)),
            ("privacy", () => m_app.Tap("Options").WaitFor(Menus.OPTIONS).Tap("OptionsPrivacy"), () => m_app.CanTap("AdsConsentAgree"),
                Key.Enter, () => Consent(given: 1)),
            ("privacy", () => m_app.Tap("OptionsPrivacy"), () => m_app.CanTap("AdsConsentAgree"), Key.Back, () => Consent(given: 0)),
        ];

        // Three steps of the story stack a hand. The remaining deals of the game are left to
        // chance and played through on the way to the panels that end it.
        m_app.StartSolo(seats: 4, rounds: 5);
        table = m_app.Table;
        // The steps depend on one another: each starts from what the key before it left, as with a
        // chien shown again once the pause is closed. They can't be reordered or run alone.
        foreach ((string panel, Action? open, Func<bool> isUp, Key key, Func<bool> follows) in story)
        {
            open?.Invoke();
            // Whole deals may lie between two panels, hence the long limit. The person plays on
            // until the panel and its button are ready.
            person.PlayUntil(isUp, withinSeconds: 600);
            m_app.Press(key);
            // Names the key and the panel, since one test covers the whole list.
            Assert.True(Follows(follows), $"{key} on the {panel}");
        }
    }

    // What the back key closes at the table before it would open the pause: a drawer, a view shown in place of another, a panel
    // that only waits to go on. Each comes up in a game of its own.
    [Theory]
    [InlineData("last trick")]
    [InlineData("round's tricks")]
    [InlineData("round's chien")]
    [InlineData("folded deal")]
    public void At_the_table_the_back_key_closes_what_is_open_before_it_opens_the_pause(string open)
    {
        m_app.StartSolo(seats: 4);
        // The bid makes the person take the deal, so that there are tricks and a chien to look
        // back on.
        var person = new ScriptedPerson(m_app) { Bid = "Garde" };
        GameManagerScript table = m_app.Table;
        (Func<bool> IsUp, string Tap, Func<bool> IsOpen, Func<bool> IsClosed) panel = open switch
        {
            "last trick" => (() => m_app.CanTap("LastPli"), "LastPli", () => m_app.Shows("LastPliDrawer"), () => !m_app.Shows("LastPliDrawer")),
            "round's tricks" => (() => m_app.CanTap("DisplayLevee"), "DisplayLevee", () => table.IsPliHistoryPanelVisible,
                () => !table.IsPliHistoryPanelVisible && m_app.CanTap("DisplayLevee")),
            "round's chien" => (() => m_app.CanTap("DisplayChien"), "DisplayChien", () => table.IsEndRoundChienPanelVisible,
                () => !table.IsEndRoundChienPanelVisible && m_app.CanTap("DisplayChien")),
            _ => (() => m_app.Shows("EveryBodyFoldPanel") && m_app.CanTap("Continue"), "", () => true, () => !m_app.Shows("EveryBodyFoldPanel")),
        };
        (Func<bool> isUp, string tap, Func<bool> isOpen, Func<bool> isClosed) = panel;
        if (open == "folded deal")
        {
            // The person passes on the best trumps and the kings, and leaves the others nothing to bid on.
            m_app.StackDeck("21A 20A 19A 18A 17A 16A 15A 1A 0E 14C 14T 14Q 14P", chien: "14A 13A 12A 11A 10A 9A");
            // Replaces the "Garde" set above, with which the person would take the deal that
            // everybody has to fold.
            person.Bid = "Pass";
        }

        person.PlayUntil(isUp);
        // The panel of a folded deal comes up by itself and has no button to open it; the other
        // three are opened by a tap.
        if (tap.Length > 0)
        {
            m_app.Tap(tap).RunUntil(isOpen, 3);
        }

        m_app.Back();
        // The key may close just what was open, so a visible pause fails the test too. For the
        // tricks and the chien of a round, closed also means that the button which opened them is
        // back.
        Assert.True(Follows(() => isClosed() && !table.IsPauseVisible), open);
    }

    [Fact]
    public void Enter_on_the_daily_deal_plays_its_try_as_its_one_main_button_does()
    {
        // Enter works through the main button, so the deal has to be there before the key is
        // pressed.
        m_app.Tap("Solo").Tap("DailyDeal").WaitFor(Menus.DAILY_DEAL).RunUntil(() => m_app.CanTap("DailyDealPlay"));
        m_app.Press(Key.Enter).RunUntil(() => m_app.Stage.SceneName == TarotVeskGame.TABLE_SCENE, 5);
        Assert.Equal(GameConfiguration.GAME_TYPE.DAILY_DEAL, GameConfiguration.Current.GameType);
    }

    /// <summary>
    /// RunUntil throws when the outcome doesn't come within three seconds. Turned into false, that
    /// lets the caller's assertion say which panel was at fault.
    /// </summary>
    private bool Follows(Func<bool> outcome)
    {
        try
        {
            m_app.RunUntil(outcome, withinSeconds: 3);
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
    }

    /// <summary>
    /// Moves the clock before the restart, so that the new start sees the absence: a day brings the
    /// daily bonus, zero doesn't. A panel may still be on its way when the main menu is reached, so
    /// callers wait for the one they need.
    /// </summary>
    private TestApp ComeBackAfter(TimeSpan absence)
    {
        m_app.World.Clock.Advance(absence);
        return m_app.Restart().WaitFor(Menus.MAIN);
    }
}
