/*
 * Sends the server wrong credentials, odd values and malformed bodies, and judges it by the HTTP
 * status. EveryParameter builds one body with the fields of all the calls, so the same body can go
 * to each of them. SendToEveryCall passes a body to AllCalls and accepts 200 to 499, so a server
 * error fails the test.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace TarotVesk.Server.Tests;

public class HostileInputTests : ServerTest
{
    /// <summary>
    /// The quote would end a string literal if the value were pasted into a statement, and the rest
    /// would then run.
    /// </summary>
    private const string SQL = "'); DROP TABLE accounts; --";

    /// <summary>
    /// A call listed here must refuse anyone but the owner of the id in its body.
    /// </summary>
    private static readonly string[] OwnAccountCalls =
    [
        "createUser", "updateUser", "updateUserProgress", "getUserTokens", "checkAccount", "getBonusToGrab", "getExportId",
        "setAccountBackup", "restoreUser", "setRankedGameGains", "getSeasonRankings", "getSeasonDayRankings",
        "getLastSeasonResults", "redeemSeasonPrize", "setDailyScore", "getDailyScore", "addHumansMet", "getSocialState",
        "setScore", "getScore", "getScores",
    ];

    private static readonly string[] AllCalls =
        [.. OwnAccountCalls, "pingTimeS", "getNews", "getDealAndReplay", "endorseUser", "reportUser", "logUserReport"];

    [Fact]
    public void A_call_needs_the_right_token_and_the_secret_of_the_id_it_acts_for()
    {
        foreach (string api in OwnAccountCalls)
        {
            HttpCall unsigned = Alice.Request(api, EveryParameter());
            // Headers are changed in place, so each variant starts from a request of its own.
            unsigned.Headers[Credentials.TOKEN_HEADER] = Credentials.Token("another key", "POST", api);
            HttpCall anonymous = Alice.Request(api, EveryParameter());
            anonymous.Headers.Remove(Credentials.AUTHORIZATION_HEADER);
            // In order: Alice's proper call, a token made with another key, no authorization
            // header, and Bruno signing for a body that names Alice.
            HttpCall[] calls = [Alice.Request(api, EveryParameter()), unsigned, anonymous, Bruno.Request(api, EveryParameter())];

            Assert.Equal(
                $"{api} 200 403 401 403", $"{api} {string.Join(' ', calls.Select(call => Server.Web.Handle(call).Status))}");
        }
    }

    [Fact]
    public void No_value_in_any_field_breaks_a_call()
    {
        // These are raw JSON texts, quotes included, not strings to be encoded.
        string[] values =
        [
            $"\"{SQL}\"", $"\"{new string('x', 20_000)}\"", "\"\\ud800\"", "\"a\\u0000b\"", "\"\"",
            "null", "true", "[]", "{}", "0", "-1", "1.5", "1e99", "2147483647", "-2147483648", "99999999999",
        ];
        JsonObject parameters = EveryParameter();
        foreach ((string field, string value) in from member in parameters from value in values select (member.Key, value))
        {
            JsonNode marked = parameters.DeepClone();
            // The marker is swapped for the raw text after serialization, so that escapes such as
            // a lone surrogate arrive as written. With 1e99, the tokens field becomes
            // "tokens":1e99 while the other fields stay valid.
            marked[field] = "HERE";
            SendToEveryCall(Encoding.UTF8.GetBytes(marked.ToJsonString().Replace("\"HERE\"", value)));
        }

        // The account must still work after all that: the name is refused and the old one kept,
        // while the tokens change to 1.
        JsonElement user = Alice.Call("updateUser", new { id = Alice.Id, name = SQL, tokens = 1 }).GetProperty("user");
        Assert.Equal(("Alice", 1), (user.Text("name"), user.Int("tokens")));
    }

    [Fact]
    public void Nor_does_a_body_that_is_not_a_json_object()
    {
        string[] bodies = ["", "{", "[]", "7", "null", "id=1", "{\"\\ud800\":1}", new('[', 5000), new(' ', 100_000)];
        // The last body is given as bytes because 0xFF never occurs in UTF-8, so no string could
        // encode to it.
        foreach (byte[] body in bodies.Select(Encoding.UTF8.GetBytes).Append([0x7B, 0x22, 0xFF, 0x22, 0x3A, 0x31, 0x7D]))
        {
            SendToEveryCall(body);
            // Stricter than SendToEveryCall, which lets a call answer 200: an update must refuse
            // such a body.
            Assert.InRange(Server.Web.Handle(Alice.Request("updateUser", "") with { Body = body }).Status, 400, 499);
        }
    }

    private void SendToEveryCall(byte[] body)
    {
        foreach (string api in AllCalls)
        {
            Assert.InRange(Server.Web.Handle(Alice.Request(api, "") with { Body = body }).Status, 200, 499);
        }
    }

    /// <summary>
    /// The deal is fetched from the server, so that deal_id names one it has dealt. A field missing
    /// here is not tried with the odd values.
    /// </summary>
    private JsonObject EveryParameter() => JsonSerializer.SerializeToNode(new
    {
        user = new { id = Alice.Id, name = "Alice" },
        id = Alice.Id,
        user_id = Alice.Id,
        name = "Alice",
        avatar = "1,",
        tokens = 5,
        competition_results = "",
        unlocked_items = "|",
        unlocked_trophies = "",
        unlocked_chat = "",
        unlocked_achievements = "",
        c = "code",
        account = "AAAAAA",
        overwrite = 0,
        ea = 10,
        start_rank = 1,
        page_size = 5,
        deal_id = Alice.Call("getDealAndReplay", new { }).Int("DealId"),
        score = 1,
        replay = "replay",
        reason = "rude",
        count = 3,
        elo = 1000,
        match_result = 0,
    })!.AsObject();
}
