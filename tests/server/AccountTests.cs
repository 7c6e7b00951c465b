/*
 * Checks how accounts are created, named, backed up, moved between devices and given gifts,
 * through the calls that a device sends. A move takes two steps: Export stores CODE and fetches
 * the export id on the old device, then Restore sends both from the new one. The answer's status
 * is 1 when the account moves, 2 for an unknown id, 3 for a wrong code or a lock, and 4 when the
 * device already holds an account. The lock tests advance the shared Clock, so their calls depend
 * on their order.
 */
namespace TarotVesk.Server.Tests;

public class AccountTests : ServerTest
{
    private const string CODE = "81DC9BDB52D04DC20036DBD8313ED055";

    [Fact]
    public void A_new_account_leaves_the_starting_tokens_and_the_chosen_avatar_alone()
    {
        JsonElement user = Create(Alice);

        Assert.Equal((Alice.Id, "New", -1, ""), (user.Text("id"), user.Text("name"), user.Int("tokens"), user.Text("avatar")));
    }

    /// <summary>
    /// The names bracket the length rule: 3 and 11 characters are kept, 2 and 13 are not. The
    /// others fail on a space, a control character, a text-direction mark, stacked accents or
    /// another alphabet.
    /// </summary>
    [Theory]
    [InlineData("Zoé", "Zoé")]
    [InlineData("Ève2026Côté", "Ève2026Côté")]
    [InlineData("Al", "Camille")]
    [InlineData("Bartholomée13", "Camille")]
    [InlineData("Jean Paul", "Camille")]
    [InlineData("Line\nBreak", "Camille")]
    [InlineData("Tab\tHere", "Camille")]
    [InlineData("\u202Eellimac", "Camille")]
    [InlineData("Ze\u0301\u0301\u0301\u0301", "Camille")]
    [InlineData("Алиса", "Camille")]
    public void Only_a_name_that_the_game_would_take_is_kept_and_the_rest_of_the_call_counts_all_the_same(
        string name, string kept)
    {
        JsonElement created = Alice.Call("createUser", new { user = new { id = Alice.Id, name } }).GetProperty("user");
        // The gain puts Alice in the season ranking, without which Single() below would find no
        // row.
        Alice.Register("Camille").Gain(1);

        JsonElement user = Alice.Call("updateUser", new { id = Alice.Id, name, avatar = "3,", tokens = 5 }).GetProperty("user");

        // A refused name leaves a new account nameless, but leaves an existing one the name it
        // had.
        Assert.Equal(name == kept ? name : "", created.Text("name"));
        Assert.Equal((kept, "3,", 5), (user.Text("name"), user.Text("avatar"), user.Int("tokens")));
        JsonElement ranking = Bruno.Call("getSeasonRankings", new { user_id = Bruno.Id, page_size = 5 });
        Assert.Equal(kept, ranking.Rows("scores").Single().Text("name"));
    }

    /// <summary>
    /// Each restore corrects one more thing than the last, so the status climbs from 2 to 4. The
    /// last has the right id and code, but Bruno has an account and overwrite is 0.
    /// </summary>
    [Fact]
    public void A_restore_checks_the_id_then_the_code_then_the_device()
    {
        string exportId = Export(Alice.Register("Alice"));
        Bruno.Register("Bruno");

        Assert.Matches("^[A-Z0-9]{6}$", exportId);
        Assert.Equal(exportId, Export(Alice));
        Assert.Equal(2, Restore(Bruno, "000000", "wrong").Int("status"));
        Assert.Equal(3, Restore(Bruno, exportId, "wrong").Int("status"));
        Assert.Equal(4, Restore(Bruno, exportId, CODE).Int("status"));
        Assert.True(IsStillConnected(Alice));
    }

    [Fact]
    public void An_export_id_owes_nothing_to_the_random_source_that_shuffles_the_deals()
    {
        using var twin = new TestServer(Clock);

        // Equal draws show that both sources are in step, so export ids taken from them would be
        // equal too.
        Assert.Equal(Server.Settings.Random.Next(), twin.Settings.Random.Next());
        Assert.NotEqual(Export(Alice), Export(twin.Player("alice")));
    }

    [Fact]
    public void An_account_without_a_code_cannot_be_restored()
    {
        // Asks for the id directly, because Export would store a code first.
        string exportId = Alice.Call("getExportId", new { id = Alice.Id }).Text("exportId")!;

        Assert.Equal(3, Restore(Bruno, exportId, "").Int("status"));
    }

    [Fact]
    public void A_restore_moves_the_account_with_its_rankings_over_the_one_that_was_there()
    {
        string exportId = Export(Alice.Register("Alice", tokens: 777).Gain(450));
        Bruno.Register("Bruno").Gain(2000);

        JsonElement user = Restore(Bruno, exportId, CODE, overwrite: 1).GetProperty("user");

        Assert.Equal(
            (Bruno.Id, "Alice", 777, 450), (user.Text("id"), user.Text("name"), user.Int("tokens"), user.Int("season_gains")));
        JsonElement ranking = Bruno.Call("getSeasonRankings", new { user_id = Bruno.Id, page_size = 5 });
        // A single row at index 0 shows that Bruno's 2000 went with his old account, and that
        // Alice's 450 moved instead of being copied.
        Assert.Equal(("Alice", 0), (ranking.Rows("scores").Single().Text("name"), ranking.Int("userIndex")));
        Assert.Equal(1, Restore(Bruno, exportId, CODE, overwrite: 1).Int("status"));
        Assert.True(IsStillConnected(Bruno));
    }

    [Fact]
    public void Only_the_device_that_lost_its_account_is_told_so_until_it_starts_afresh()
    {
        // Bruno has not registered here, so the restore needs no overwrite.
        Restore(Bruno, Export(Alice.Register("Alice")), CODE);

        // A device that the server has never met must not be taken for one that lost its account.
        Assert.True(IsStillConnected(Server.Player("stranger")));
        Assert.Equal(410, Alice.Try("updateUser", new { id = Alice.Id, name = "Alice", tokens = 5 }).Status);
        Assert.False(IsStillConnected(Alice));
        Assert.Equal(-1, Create(Alice).Int("tokens"));
        Assert.True(IsStillConnected(Alice));
    }

    /// <summary>
    /// The fifth wrong code locks the account for 60 seconds, during which even the right code gets
    /// 3. The wrong guess at 60 seconds is checked and starts a lock of 120. The refused try at 119
    /// does not prolong it, as the same code passes one second later.
    /// </summary>
    [Fact]
    public void Five_wrong_codes_lock_the_account_for_longer_and_longer()
    {
        string exportId = Export(Alice);
        for (int guess = 0; guess < 5; guess++)
        {
            Restore(Bruno, exportId, "wrong");
        }

        Assert.Equal(3, StatusAfter(seconds: 59, CODE));
        Assert.Equal(3, StatusAfter(seconds: 1, "wrong"));
        Assert.Equal(3, StatusAfter(seconds: 119, CODE));
        Assert.Equal(1, StatusAfter(seconds: 1, CODE));

        // The waits add up, because each call moves the clock on from where the last one left it.
        int StatusAfter(int seconds, string code)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            return Restore(Bruno, exportId, code).Int("status");
        }
    }

    [Fact]
    public void Guessers_on_many_machines_keep_the_owner_out_for_four_minutes_at_most()
    {
        string exportId = Export(Alice);
        for (int guess = 0; guess < 30; guess++)
        {
            // Each guess has its own device and address, so that only the account's own lock can
            // build up.
            Restore(Server.Player($"guesser {guess}"), exportId, "wrong", address: $"203.0.113.{guess}");
            Clock.Advance(TimeSpan.FromMinutes(1));
        }

        int minutes = 0;
        // Counts the minutes that the owner still waits after the last guess. The bound of 60
        // makes an endless lock fail the test instead of hanging it.
        while (Restore(Bruno, exportId, CODE, address: "198.51.100.1").Int("status") == 3 && minutes < 60)
        {
            Clock.Advance(TimeSpan.FromMinutes(1));
            minutes++;
        }
        Assert.InRange(minutes, 0, 4);
    }

    [Fact]
    public void A_machine_that_keeps_guessing_is_held_off_for_hours_whatever_device_it_claims()
    {
        string exportId = Export(Alice);
        // Every five minutes for three hours, of which twelve guesses are checked.
        for (int guess = 0; guess < 36; guess++)
        {
            Restore(Server.Player($"guesser {guess}"), exportId, "wrong", address: "2001:db8:7:7::1");
            Clock.Advance(TimeSpan.FromMinutes(5));
        }
        Clock.Advance(TimeSpan.FromHours(1));

        // The address differs from the guesser's only in its last part, so the hold covers the
        // neighbouring addresses, not one alone. Bruno's success at the same moment shows that the
        // account is open and that the refusal is due to the address.
        Assert.Equal(3, Restore(Server.Player("guesser again"), exportId, CODE, address: "2001:db8:7:7::2").Int("status"));
        Assert.Equal(1, Restore(Bruno, exportId, CODE, address: "2001:db8:8:8::1").Int("status"));
    }

    [Fact]
    public void Gifts_add_up_and_are_collected_once()
    {
        string exportId = Export(Alice);

        // A gift finds its account by export id, in either case, or by account id. The two make
        // 300 + 200 = 500, handed over in one collection.
        Assert.True(Server.Web.Gift(exportId.ToLowerInvariant(), 300) && Server.Web.Gift(Alice.Id, 200));
        Assert.False(Server.Web.Gift(Bruno.Id, 200));
        JsonElement gift = Alice.Call("getBonusToGrab", new { user_id = Alice.Id });
        Assert.Equal((1, 500, 3), (gift.Int("isValid"), gift.Int("amount"), gift.Int("type")));
        Assert.Equal(0, Alice.Call("getBonusToGrab", new { user_id = Alice.Id }).Int("isValid"));
    }

    private static JsonElement Create(ServerPlayer player) =>
        player.Call("createUser", new { user = new { id = player.Id, name = "New" } }).GetProperty("user");

    private static string Export(ServerPlayer player)
    {
        player.Call("setAccountBackup", new { id = player.Id, c = CODE });
        return player.Call("getExportId", new { id = player.Id }).Text("exportId")!;
    }

    /// <summary>
    /// The player is the device that receives the account, and the account is named by its export
    /// id. The address is set on the finished request, so a test can vary machine and device
    /// separately. Only the body is read, since refusals come as a status inside it.
    /// </summary>
    private JsonElement Restore(ServerPlayer player, string account, string code, int overwrite = 0, string address = "")
    {
        HttpCall call = player.Request("restoreUser", new { id = player.Id, account, c = code, overwrite });
        return JsonElement.Parse(Server.Web.Handle(call with { RemoteAddress = address }).Body);
    }

    private static bool IsStillConnected(ServerPlayer player) => player.Call("checkAccount", new { id = player.Id }).Result();
}
