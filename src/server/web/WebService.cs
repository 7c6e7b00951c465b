using System.Net;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace TarotVesk.Server;

/// <summary>Answers the server's HTTP requests. It knows nothing of sockets, and any thread may call it.</summary>
public sealed class WebService : IDisposable
{
    public const int MAX_BODY_BYTES = 64 * 1024;

    private const string GET = "GET";
    private const string POST = "POST";

    private readonly ServerSettings m_settings;
    private readonly Database m_database;
    private readonly Site m_site;
    private readonly Gifts m_gifts;
    private readonly SocialCalls m_social;
    private readonly Dictionary<string, (string Token, Func<Call, object> Answer)> m_calls = [];

    private readonly RoomExits m_exits;

    /// <summary>
    /// When this process started, in milliseconds of Unix time. A start later than a game's tells its players that their room
    /// may have gone down with the server: it did, unless the server saw the room end after the game's stake.
    /// </summary>
    private readonly long m_started;

    public WebService(ServerSettings settings)
    {
        m_settings = settings;
        m_started = settings.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        m_database = new Database(settings.DataFolder);

        var calendar = new ServerCalendar(settings.Clock);
        var files = new OperatorFiles(settings);
        var answers = new Answers(m_database);
        var boards = new Boards(m_database, calendar);
        var accounts = new Accounts(m_database, calendar, boards);
        var profiles = new ProfileCalls(m_database, accounts);
        var backups = new BackupCalls(m_database, accounts, calendar, settings);
        var pages = new RankingPages(accounts);
        var seasons = new SeasonCalls(m_database, accounts, boards, pages, answers);
        var ratings = new RatingCalls(m_database, accounts, boards, pages);
        var daily = new DailyDealCalls(m_database, accounts, boards, calendar, settings.Random);
        var social = m_social = new SocialCalls(m_database, accounts, calendar);
        m_gifts = new Gifts(m_database, accounts, answers);
        m_exits = new RoomExits(m_database, accounts);
        m_site = new Site(files);

        Add("pingTimeS", GET, _ => calendar.PingText);
        Add("getServerStart", GET, Atomic(call => new
        {
            started = m_started,
            now = settings.Clock.GetUtcNow().ToUnixTimeMilliseconds(),
            roomLeft = m_exits.Last(call.KnownCaller),
        }));
        Add("getNews", POST, files.News);

        Add("createUser", POST, Atomic(profiles.Create));
        Add("updateUser", POST, Atomic(profiles.Update));
        Add("updateUserProgress", POST, Atomic(profiles.UpdateProgress));
        Add("getUserTokens", POST, Atomic(profiles.Tokens));
        Add("checkAccount", POST, Atomic(profiles.Check));
        Add("getBonusToGrab", POST, Atomic(m_gifts.Collect));

        Add("getExportId", POST, Atomic(backups.ExportId));
        Add("setAccountBackup", POST, backups.SetCode);
        Add("restoreUser", POST, backups.Restore);

        Add("setRankedGameGains", POST, Atomic(seasons.AddGains));
        Add("getSeasonRankings", GET, Atomic(seasons.SeasonRanking));
        Add("getSeasonDayRankings", GET, Atomic(seasons.DayRanking));
        Add("getLastSeasonResults", GET, Atomic(seasons.LastResults));
        Add("redeemSeasonPrize", POST, Atomic(seasons.RedeemPrize));

        Add("getDealAndReplay", POST, Atomic(daily.Deal));
        Add("setDailyScore", POST, Atomic(daily.SetScore));
        Add("getDailyScore", POST, Atomic(daily.Score));

        Add("endorseUser", POST, Atomic(social.Endorse));
        Add("reportUser", POST, Atomic(social.Report));
        Add("logUserReport", POST, Atomic(social.ExplainReport));
        Add("addHumansMet", POST, Atomic(social.AddHumansMet));
        Add("getSocialState", POST, Atomic(social.State));

        Add("setScore", POST, Atomic(ratings.Set));
        Add("getScore", GET, Atomic(ratings.Get));
        Add("getScores", GET, Atomic(ratings.Ranking));
    }

    public HttpReply Handle(HttpCall request)
    {
        try
        {
            string path = request.Url.AbsolutePath.TrimStart('/');
            return path == ServerPaths.SERVICE ? Answer(request) : m_site.Serve(path);
        }
        catch (Refusal refusal)
        {
            return HttpReply.Refused((int)refusal.Status);
        }
        catch (SqliteException error)
        {
            m_settings.Warn($"The database failed: {error.Message}");
            return HttpReply.Refused((int)HttpStatusCode.ServiceUnavailable);
        }
    }

    /// <summary>Leaves tokens for the player with that export id or player id. False when there is no such player.</summary>
    public bool Gift(string player, int tokens) => m_database.Transaction(() => m_gifts.Leave(player, tokens));

    /// <summary>Remembers who sat at a table together, which lets them endorse and report each other.</summary>
    public void SeatTogether(IReadOnlyList<string> playerIds)
    {
        try
        {
            m_database.Transaction(() => m_social.SeatTogether(playerIds));
        }
        catch (SqliteException error)
        {
            m_settings.Warn($"The database failed: {error.Message}");
        }
    }

    /// <summary>
    /// Remembers, in one transaction, that a room of each of these players ended while the server was up. Throws when the
    /// database failed, and then remembers none of them.
    /// </summary>
    public void LeftRooms(IReadOnlyList<KeyValuePair<string, DateTimeOffset>> exits) => m_database.Transaction(() =>
    {
        foreach ((string playerId, DateTimeOffset at) in exits)
        {
            m_exits.Note(playerId, at);
        }
        return exits.Count;
    });

    public void Dispose() => m_database.Dispose();

    private HttpReply Answer(HttpCall request)
    {
        if (request.Body?.Length > MAX_BODY_BYTES)
        {
            throw new Refusal(HttpStatusCode.RequestEntityTooLarge);
        }
        if (!m_calls.TryGetValue(request.Header(Credentials.API_HEADER), out var call))
        {
            throw new Refusal(HttpStatusCode.NotFound);
        }
        if (request.Header(Credentials.TOKEN_HEADER) != call.Token)
        {
            throw new Refusal(HttpStatusCode.Forbidden);
        }
        return HttpReply.Ok(JsonSerializer.SerializeToUtf8Bytes(call.Answer(Call.Read(request))), ContentTypes.JSON);
    }

    // The word in a call's token is the one declared here, whichever HTTP method carries the call.
    private void Add(string api, string methodWord, Func<Call, object> answer) =>
        m_calls.Add(api, (Credentials.Token(m_settings.SigningKey, methodWord, api), answer));

    private Func<Call, object> Atomic(Func<Call, object> answer) => call => m_database.Transaction(() => answer(call));
}
