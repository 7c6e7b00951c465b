/*
 * Moves an account from one simulated machine to another through a shared server and checks what
 * each side keeps. Export uploads the first machine's account, sets the secret code and returns
 * the identifier; NewMachine and Restore then enter both on a second machine. AccountOn reads the
 * stored preferences that make up an account, so comparing two results shows whether it arrived
 * whole. Other tests delay, refuse or break requests on the way, and check that nothing is lost,
 * overwritten without consent or reported as done too early.
 */
using System.Text.Json;

namespace TarotVesk.Tests;

/// <summary>Two machines and the real server. Only the first one's statics are in reach; the second is judged by what it stores.</summary>
public sealed class AccountMoveTests : IDisposable
{
    private const string CODE = "1789";

    /// <summary>
    /// Both machines are read in this order, so two accounts can be compared as plain arrays.
    /// </summary>
    private static readonly string[] AccountKeys =
    [
        "VeskName", "VeskAvatar", VeskTokenManager.CURRENCY_PREFIX + VeskPlayer.TOKENNAME, "UnlockedItems", "ChatSentences",
        "TournamentTrophies", "Achievements", "VSRP", "ExportID", "SCHash",
    ];

    private readonly TestApp m_old = TestApp.Launch().CreatePlayer("Camille").Tap("HallOfFame");

    private static VeskPlayer Player => VeskPlayer.Current;

    public void Dispose() => m_old.Dispose();

    [Fact]
    public void An_account_moves_whole_and_the_machine_that_it_left_starts_afresh()
    {
        // A new player has 2000 tokens, so this makes 5000 to spend.
        Player.AddTokens(3000);
        // The first tap on Item_1 buys it, once confirmed; the second puts it on.
        m_old.Tap("Portrait").Tap("ItemCategory").Tap("Item_1").Tap("YesButton").Tap("Item_1").Tap("AvatarEditorDone");
        m_old.Tap("Chat").Tap("Sapristi").Tap("YesButton").Tap("Back").WaitFor(Menus.HOF_MAIN);

        // None of this has been uploaded yet.
        Player.AddTokens(77);
        Player.UnlockTrophy(new TournamentTrophy(TournamentTrophy.CLASS.GOLD, TournoiManagerScript.COMPETITION.DEPARTEMENTAL, "2A"));
        Player.SeasonProgressToUpload = 900;
        // The export has to send the pending changes above before the account can be restored
        // elsewhere.
        string id = Export();
        // The item costs 800 and the chat sentence 1900, which with the 77 added leaves 2377
        // tokens.
        Assert.Equal((5000 - 800 - 1900 + 77, (byte?)1, 900), (Player.TokensCount, Player.Avatar.ItemIndex, Player.SeasonTotalProgress));
        // Taken now, because this machine's own storage is given over to a new player further
        // down.
        object[] account = AccountOn(m_old);
        int season = TarotSeason.GetSeasonId(WebServiceManager.Current!.ServerTime!.Value);

        // The identifier is typed in lower case to show that case does not matter.
        TestApp other = Restore(NewMachine(), id.ToLowerInvariant(), CODE).Run(5);
        Assert.True(Says(other, "RestoreAccountSuccess"));
        // The restart makes the game read the account back from storage instead of from memory.
        other.Back().Run(1).Tap("SingleButton").ReachMainMenu().Restart().ReachMainMenu();
        Assert.Equal(account, AccountOn(other));
        Assert.Equal(season, other.Preferences.Stored["LastSeason"]);
        // An item that was already paid for is put on without a purchase question.
        other.Tap("HallOfFame").Tap("Portrait").Tap("ItemCategory").Tap("Item_1").Run(1);
        Assert.False(other.Shows("MessageBox"));

        // The old machine is not told at once; it finds out as time passes, and then falls back to
        // player creation.
        m_old.World.Clock.Advance(TimeSpan.FromMinutes(6));
        m_old.WaitFor(Menus.PLAYER_CREATION);
        Assert.True(Says(m_old, "ConnectedOnOtherDevice"));
        m_old.Tap("SingleButton").CreatePlayer("Odile").Restart().ReachMainMenu();
        Assert.Equal(("Odile", TokensData.INITIAL_TOKEN_AMOUNT, 0), (Player.Name, Player.TokensCount, Player.SeasonTotalProgress));
        Assert.Empty(Player.UnlockedItems);
        // The lock is kept in static item data, which must be reset along with the player.
        Assert.True(VeskPlayerAvatar.PlayerItemsData[VeskPlayerAvatar.AvatarPartCategory.Item][1].IsLocked);
        // The new player on the old machine must not write into the account that moved away.
        Assert.Equal(account, AccountOn(other));
    }

    // Each upload carries a whole balance or whole lists, and the network may hand the server an older one after a newer.
    [Fact]
    public void Uploads_that_overtake_each_other_on_the_way_leave_the_server_what_the_game_holds()
    {
        Player.AddTokens(3000);
        string id = Export();
        // The first upload of each kind is held back for 3 while later ones go through, so the
        // older state would reach the server last if nothing kept the order. The Run(5) below
        // outlasts the delay.
        m_old.Back().WaitFor(Menus.HOF_MAIN).Network.HoldNextRequest("updateUser", 3);
        m_old.Network.HoldNextRequest("updateUserProgress", 3);

        m_old.Tap("Portrait").Tap("ItemCategory").Tap("Item_1").Tap("YesButton").Run(1).Tap("Item_2").Tap("YesButton");
        AchievementManager.Unlock(AchievementManager.IDS.WIN_CHELEM);
        AchievementManager.Unlock(AchievementManager.IDS.MORE_500_POINTS_1_ROUND);
        m_old.Run(5);
        // Two items at 800 each leave 3400 of the 5000.
        Assert.Equal(5000 - 800 - 800, Player.TokensCount);
        Assert.False(Settings.PendingOnlineUpdate || Settings.PendingOnlineProgressUpdate);
        object[] account = AccountOn(m_old);

        // What the server holds is judged by restoring it onto another machine.
        TestApp other = Restore(NewMachine(), id, CODE).Run(5);
        Assert.True(Says(other, "RestoreAccountSuccess"));
        other.Back().Run(1).Tap("SingleButton").ReachMainMenu();
        Assert.Equal(account, AccountOn(other));
    }

    // What a ranked game left a profile owing belongs to the account that it held, which the restore replaces.
    [Fact]
    public void A_restored_account_takes_over_nothing_that_the_replaced_profile_owed()
    {
        string id = Export();
        object[] account = AccountOn(m_old);
        TestApp other = m_old.World.AddMachine(seed: 2);
        // The server now knows this machine under another player, which is why the restore below
        // has to be confirmed with YesButton.
        m_old.World.Server.Player(other.Device.Secret).Register("Odile");
        other.Preferences.Stored["VeskName"] = "";
        // Two debts are planted in storage before the restart, which is when the game reads them.
        other.Preferences.Stored["SeasonProgressToUpload"] = TokensData.GetRankedGamePrize(1);
        other.Preferences.Stored["RankedPrizeToGrant"] = TokensData.GetRankedGamePrize(1);

        other.Restart().Tap("SetupPlayerRestore").WaitFor(Menus.RESTORE_ACCOUNT);
        Restore(other, id, CODE).Tap("YesButton").Tap("SingleButton").ReachMainMenu();
        // Another restart and a visit to the online screen give a surviving debt its chance to be
        // sent.
        other.Restart().ReachMainMenu().Tap("Online").Run(1);

        Assert.Equal(account, AccountOn(other));
        Assert.Equal((0, 0), (other.Preferences.Stored["SeasonProgressToUpload"], other.Preferences.Stored["RankedPrizeToGrant"]));
        Assert.Empty(other.Network.Sent(WebServiceManager.API_SEASON_GAINS_SET));
    }

    // Every call reads the machine's secret, which may have failed to be made: an upload that cannot leave fails like a
    // refused one, and the next of its kind goes.
    [Theory]
    [InlineData(WebServiceManager.API_USER_UPDATE)] // asked for by the screen
    [InlineData(WebServiceManager.API_USER_PROGRESS_UPDATE)] // asked for by the reply to the one before
    public void An_upload_that_cannot_leave_fails_and_holds_up_none_after_it(string failing)
    {
        var fault = new IOException("No space left on device");
        string id = Export();
        m_old.Back().WaitFor(Menus.HOF_MAIN);
        bool failsFirst = failing == WebServiceManager.API_USER_UPDATE;
        // For the first case the fault is in place before the tap, so updateUser itself cannot
        // leave.
        m_old.Device.SecretFault = failsFirst ? fault : null;
        // Holding the reply leaves time to set the fault between the two uploads in the second
        // case.
        m_old.Network.HoldNextRequest(WebServiceManager.API_USER_UPDATE, 1);
        m_old.Tap("HallMoveAccount");
        if (!failsFirst)
        {
            // Export sent the first updateUser, so a count of two means that this tap's upload is
            // on its way. The fault then hits the progress upload that its reply asks for.
            m_old.RunUntil(() => m_old.Network.Sent(WebServiceManager.API_USER_UPDATE).Count == 2);
            m_old.Device.SecretFault = fault;
        }

        m_old.RunUntil(() => Says(m_old, "AccountBackupFailed"));
        // The failed kind stays marked as pending, which is what the retry goes by.
        Assert.True(failsFirst ? Settings.PendingOnlineUpdate : Settings.PendingOnlineProgressUpdate);

        m_old.Device.SecretFault = null;
        m_old.Tap("Retry").RunUntil(() => Says(m_old, "AccountBackupDone"));
        Assert.False(Settings.PendingOnlineUpdate || Settings.PendingOnlineProgressUpdate);
        Assert.Equal(AccountOn(m_old), AccountOn(Restore(NewMachine(), id, CODE).Tap("SingleButton").ReachMainMenu()));
    }

    /// <summary>
    /// A null identifier stands for the real one, so each case has a single thing wrong.
    /// </summary>
    [Theory]
    [InlineData("AAAAAA", CODE, false)]
    [InlineData(null, "9871", false)]
    [InlineData(null, CODE, true)]
    public void A_wrong_identifier_a_wrong_code_and_a_dead_server_change_nothing(string? wrongId, string code, bool isDead)
    {
        string id = Export();
        object[] account = AccountOn(m_old);
        TestApp other = NewMachine();
        Dictionary<string, object> before = other.Preferences.Load();

        other.Network.IsDead = isDead;
        Restore(other, wrongId ?? id, code).Run(1);
        Assert.Single(other.Network.Sent("restoreUser"));
        Assert.Equal(!isDead, Says(other, "RestoreAccountInvalidInput"));
        // With a dead server the button can be tapped again for another try; after a wrong entry
        // it cannot be tapped at this point.
        Assert.Equal(isDead, other.CanTap("RestoreAccountButton"));
        Assert.Equal(before, other.Preferences.Stored);

        // The failed attempts must not have cut the first machine off from its account.
        m_old.Restart().ReachMainMenu();
        Assert.True(Session.IsConnected);
        Assert.Equal(account, AccountOn(m_old));
    }

    [Fact]
    public void An_account_that_the_server_has_for_this_machine_is_only_replaced_with_consent()
    {
        string id = Export();
        TestApp other = NewMachine();
        m_old.World.Server.Player(other.Device.Secret).Register("Odile");

        Restore(other, id, CODE).Tap("NoButton").Run(1);
        Assert.DoesNotContain("Camille", other.Preferences.Stored.Values);

        // The identifier is still in its field after the refusal, so Enter opens the pad again and
        // just the code has to be typed.
        other.Press(Key.Enter).Type(CODE).Tap("YesButton").Tap("SingleButton").ReachMainMenu();
        // The refused attempt sends 0, the next one starts from 0 again, and the request after
        // YesButton sends 1: consent is not remembered from one attempt to the next.
        Assert.Equal([0, 0, 1], other.Network.Sent("restoreUser").Select(call => JsonElement.Parse(call.Body).GetProperty("overwrite").GetInt32()));
        Assert.Equal(AccountOn(m_old), AccountOn(other));
    }

    [Fact]
    public void A_short_identifier_does_not_open_the_pad()
    {
        // Three characters are entered where six are needed.
        TestApp other = NewMachine().Type("ABC").Press(Key.Enter).Run(1);
        Assert.True(other.ShowsText(Localization.Format("RestoreAccountInvalidIdInput", 6)));
        Assert.False(other.Shows("Digit1"));
    }

    [Fact]
    public void Without_a_server_the_export_offers_to_retry_and_never_passes_for_done()
    {
        m_old.Network.IsDead = true;
        // YesButton tries again and fails again; NoButton gives up, after which the export can be
        // started anew.
        m_old.Tap("HallMoveAccount").Tap("YesButton").Tap("NoButton").Tap("HallMoveAccount").RunUntil(() => Says(m_old, "UnknowError"));
        m_old.Network.IsDead = false;
        // One refused upload is enough to fail the whole backup.
        m_old.Network.Refuse("updateUserProgress");
        m_old.Tap("YesButton").RunUntil(() => Says(m_old, "AccountBackupFailed"));

        m_old.Network.Answers.Clear();
        m_old.Tap("Retry").RunUntil(() => Says(m_old, "AccountBackupDone"));

        // Forgets the earlier requests, so that the last assertion covers just the refused code.
        m_old.Network.Requests.Clear();
        m_old.Network.Refuse("setAccountBackup");
        m_old.Tap("Back").Tap("HallMoveAccount").Tap("SecretCodeButton").Type(CODE).Type(CODE).Run(1);
        Assert.True(Says(m_old, "UnknowError"));
        Assert.False(Player.SecretCodeExist);
        Assert.Empty(m_old.Network.Sent("getExportId"));
    }

    [Fact]
    public void A_code_is_only_changed_after_the_old_one_and_two_equal_entries()
    {
        Export();
        // A wrong old code, then one digit more: the message blocks the pad, so the preview still
        // shows four stars.
        m_old.Tap("SecretCodeButton").Type("1111").Type("1");
        SecretCodeInputPanelScript pad = m_old.Find<SecretCodeInputPanelScript>();
        Assert.True(Says(m_old, "SecretCodePanelCodeDontMatch"));
        Assert.Equal("****", pad.CodePreviewLabel.Text);

        // The old code is right this time, but the two new entries differ, so the pad starts over
        // from the old code.
        m_old.Tap("YesButton").Type(CODE).Type("2345").Type("2354").Tap("YesButton");
        Assert.Equal((Localization.Get("SecretCodePanelTitleOldCode"), "- - - -"), (pad.TitleLabel.Text, pad.CodePreviewLabel.Text));
        // The one request is from Export; neither failed attempt reached the server.
        Assert.Single(m_old.Network.Sent("setAccountBackup"));

        m_old.Type(CODE).Type("20a9").Press(Key.Backspace).Tap("Digit8").Tap("Erase").Tap("Digit3");
        Assert.Equal("**- -", pad.CodePreviewLabel.Text);
        // Selecting all makes the next digit replace the whole entry. The 2 and the 345 typed
        // below then make 2345, which is entered a second time to confirm it.
        m_old.Press(Key.SelectAll).Type("2");
        Assert.Equal("*- - -", pad.CodePreviewLabel.Text);
        m_old.Type("345").Type("2345").Tap("SingleButton");
        Assert.True(Player.ValidateCode([2, 3, 4, 5]));
        // Restoring with the new code shows that the server took it too, not just this machine.
        Assert.True(Says(Restore(NewMachine(), Player.ExportId!, "2345").Run(1), "RestoreAccountSuccess"));
    }

    private static bool Says(TestApp app, string key) => app.ShowsText(Localization.Get(key));

    private static object[] AccountOn(TestApp app) => [.. AccountKeys.Select(key => app.Preferences.Stored[key])];

    private static TestApp Restore(TestApp app, string id, string code)
    {
        app.Type(id).Tap("RestoreAccountButton");
        // Passes the app from tap to tap, one digit at a time: "1789" taps Digit1, Digit7, Digit8
        // and Digit9.
        return code.Aggregate(app, (pad, digit) => pad.Tap($"Digit{digit}"));
    }

    private TestApp NewMachine() => m_old.World.Launch(seed: 2).Tap("SetupPlayerRestore").WaitFor(Menus.RESTORE_ACCOUNT);

    /// <summary>
    /// Needs the first machine on the Hall of Fame screen and leaves it on the export screen, so
    /// callers go Back before doing anything else there. The code is typed twice because a new code
    /// must be confirmed.
    /// </summary>
    private string Export()
    {
        m_old.Tap("HallMoveAccount").RunUntil(() => Says(m_old, "AccountBackupDone"));
        m_old.Tap("SecretCodeButton").Type(CODE).Type(CODE).Tap("SingleButton");
        return m_old.Find<AccountExportMenuScript>().UserIdLabel.Text;
    }
}
