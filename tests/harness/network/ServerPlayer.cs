/*
 * Builds signed calls to the web service and passes them to the given delegate, which returns the
 * reply directly. Request makes the call, Try sends it and Call also unwraps the answer; the
 * remaining methods are common steps built on Call, so a refusal in one of them throws.
 */
using System.Text.Json;

namespace TarotVesk.Harness;

/// <summary>A player who calls a server directly, without a game, and gets each answer at once.</summary>
public sealed class ServerPlayer(string secret, Func<HttpCall, HttpReply> send)
{
    /// <summary>
    /// The token covers a method name as well as the call's: getScore is signed with GET,
    /// updateUser, which is not listed, with POST.
    /// </summary>
    private static readonly string[] DeclaredGet =
    [
        "pingTimeS", "getServerStart", "getSeasonRankings", "getSeasonDayRankings", "getLastSeasonResults", "getScore", "getScores",
    ];

    public Uri Server { get; init; } = new("http://localhost");

    public string Id { get; } = Credentials.PlayerId(secret);

    public HttpCall Request(string api, object parameters) =>
        new(new Uri(Server, ServerPaths.SERVICE), JsonSerializer.SerializeToUtf8Bytes(parameters))
        {
            Headers =
            {
                [Credentials.API_HEADER] = api,
                [Credentials.TOKEN_HEADER] = Credentials.Token(
                    Credentials.DEFAULT_KEY, DeclaredGet.Contains(api) ? "GET" : "POST", api),
                [Credentials.AUTHORIZATION_HEADER] = Credentials.BEARER + secret,
            },
        };

    /// <summary>
    /// A refusal comes back in the reply's Error, for tests that expect one.
    /// </summary>
    public HttpReply Try(string api, object parameters) => send(Request(api, parameters));

    /// <summary>Throws when the server refuses.</summary>
    public JsonElement Call(string api, object parameters)
    {
        HttpReply reply = Try(api, parameters);
        return reply.Error is null ? JsonElement.Parse(reply.Body) : throw new InvalidOperationException($"{api}: {reply.Error}");
    }

    public ServerPlayer Register(string name, string avatar = "", int tokens = 2000)
    {
        Call("updateUser", new { id = Id, name, avatar, tokens });
        return this;
    }

    public ServerPlayer Gain(int seasonGains)
    {
        Call("setRankedGameGains", new { user_id = Id, ea = seasonGains });
        return this;
    }

    public ServerPlayer PlayDailyDeal(int score, string replay = "")
    {
        // The deal's id has to be fetched first, since the score is sent with it.
        int dealId = Call("getDealAndReplay", new { }).GetProperty("DealId").GetInt32();
        Call("setDailyScore", new { user_id = Id, deal_id = dealId, score, replay });
        return this;
    }
}
