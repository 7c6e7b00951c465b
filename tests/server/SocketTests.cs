/*
 * Runs the server as an embedded host, a standalone host or a separate process, to check what
 * needs real connections or a restart: durability, limits per machine, message order and takeover.
 * A test starts its own server, talks to it through ServerPlayer for the API and RoomProbe or a
 * raw socket for the rooms, and stops it before Dispose deletes the data folder. Replies over the
 * network arrive on other threads, so conditions are polled with Until instead of being asserted
 * at once.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using Microsoft.Data.Sqlite;
using static TarotVesk.Protocol.RoomMessage;

namespace TarotVesk.Server.Tests;

/// <summary>The server over real sockets on loopback.</summary>
public sealed class SocketTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one; the address really used is read from the host.
    /// </summary>
    private const string ANY_PORT = "http://127.0.0.1:0";

    private readonly NetworkHttp m_http = new();
    private readonly string m_folder = Directory.CreateTempSubdirectory("tarotvesk-").FullName;

    public void Dispose()
    {
        m_http.Dispose();
        Directory.Delete(m_folder, recursive: true);
    }

    [Fact]
    public async Task What_was_acknowledged_survives_a_kill_and_no_secret_is_stored()
    {
        const string CODE = "81DC9BDB52D04DC20036DBD8313ED055";
        int acknowledged = 0;
        using (var first = new ServerProcess(m_folder))
        {
            ServerPlayer alice = Player(first.Url);
            alice.Call("setAccountBackup", new { id = alice.Id, c = CODE });
            // The loop ends at the first error, which the kill brings about, so awaiting it
            // afterwards cannot hang on a dead server.
            Task uploads = Task.Run(() =>
            {
                while (alice.Try("setRankedGameGains", new { user_id = alice.Id, ea = 1 }).Error is null)
                {
                    Interlocked.Increment(ref acknowledged);
                }
            });
            // Waiting for some replies makes the kill fall in the middle of a stream of writes.
            await Until(() => acknowledged > 50);
            first.Kill();
            // Only after this is the counter final and fit to compare with the stored total.
            await uploads;
        }

        // Latin-1 turns each byte into one character, so binary files can be searched for plain
        // text without decoding errors.
        string stored = string.Concat(Directory.GetFiles(m_folder).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        Assert.All([CODE, "alice-secret"], secret => Assert.DoesNotContain(secret, stored, StringComparison.Ordinal));

        using var second = new ServerProcess(m_folder);
        ServerPlayer again = Player(second.Url);
        // A gain of 0 reads the total without changing it.
        JsonElement gains = again.Call("setRankedGameGains", new { user_id = again.Id, ea = 0 });
        // One more than was acknowledged is allowed, because the last gain may have been written
        // when the kill cut off its reply. After 57 replies, both 57 and 58 are right.
        Assert.InRange(gains.Int("progress"), acknowledged, acknowledged + 1);

        // The gift is made by another process on the same folder while the server runs, and the
        // server must see it without a restart.
        Assert.Equal(0, ServerProcess.Run("gift", again.Id, "250", "--data", m_folder));
        Assert.Equal(250, again.Call("getBonusToGrab", new { user_id = again.Id }).Int("amount"));
    }

    [Fact]
    public async Task An_oversized_body_gets_an_error_status_and_no_body()
    {
        await using ServerHost host = await ServerHost.StartEmbeddedAsync(new ServerSettings(), ANY_PORT);
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });

        // The 70,000 bytes exceed what the service accepts, so the content does not matter.
        HttpResponseMessage reply = await client.PostAsync(
            new Uri(host.Url, ServerPaths.SERVICE), new ByteArrayContent(new byte[70_000]));

        Assert.Equal((HttpStatusCode.RequestEntityTooLarge, ""), (reply.StatusCode, await reply.Content.ReadAsStringAsync()));
    }

    /// <summary>
    /// The guess number fills the placeholder. In the first row only the end of the address
    /// changes, so all 25 calls come from one /64 network and five are refused. In the second the
    /// network itself changes each time. In the third the trusted proxy is another address than the
    /// loopback that really calls, so the header is not believed and nothing is refused.
    /// </summary>
    [Theory]
    [InlineData(null, "2001:db8:7:7::{0}", 20)]
    [InlineData(null, "2001:db8:7:{0}::7", 25)]
    [InlineData("192.0.2.1", "2001:db8:7:7::{0}", 25)]
    public async Task Code_checks_count_by_machine_and_only_the_proxy_says_which_machine_calls(
        string? proxy, string forwardedFor, int passing)
    {
        string[] arguments =
            ["--urls", ANY_PORT, "--FORWARDEDHEADERS_ENABLED", "true", .. proxy is null ? [] : new[] { "--ProxyAddress", proxy }];
        await using ServerHost host = await ServerHost.StartStandaloneAsync(new ServerSettings(), arguments);
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });

        int passed = 0;
        for (int guess = 1; guess <= 25; guess++)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(host.Url, ServerPaths.SERVICE));
            request.Headers.Add(Credentials.API_HEADER, "restoreUser");
            request.Headers.Add("X-Forwarded-For", string.Format(CultureInfo.InvariantCulture, forwardedFor, guess));
            using HttpResponseMessage reply = await client.SendAsync(request);
            // Anything but 429 counts as passed, even an error about the request, which has no
            // body: only the limiter is under test.
            passed += reply.StatusCode == HttpStatusCode.TooManyRequests ? 0 : 1;
        }

        Assert.Equal(passing, passed);
    }

    // One machine that opens socket after socket takes a few places and leaves the rest to everybody else. The server's own
    // machine, where every window of the embedded server is, is not held to it.
    [Theory]
    [InlineData("203.0.113.7", 120)]
    [InlineData("2001:db8:7:7::{0}", 120)] // each socket from another address of the machine's network
    [InlineData(null, 119)] // the loopback
    public async Task One_machine_holds_a_few_places_in_the_rooms_and_gets_one_back_as_a_socket_closes(
        string? machine, int sockets)
    {
        // The loopback row opens 119 sockets, one fewer than this, to leave a place for the other
        // machine below.
        const int PLACES = 120;
        string[] arguments = ["--urls", ANY_PORT, "--FORWARDEDHEADERS_ENABLED", "true", "--MaxPlayersOnline", $"{PLACES}"];
        await using ServerHost host = await ServerHost.StartStandaloneAsync(new ServerSettings(), arguments);
        List<RoomSocket> held = [];
        try
        {
            for (int socket = 0; socket < sockets; socket++)
            {
                held.Add(await RoomSocket.HelloAsync(host.Url, Address(machine, socket)));
            }

            int places = machine is null ? sockets : new ServerSettings().MaxPlayersPerMachine;
            // A census as first answer means that the socket was let in. The places go to the
            // earliest sockets, so the refusals must be exactly those after them.
            Assert.Equal(places, held.Count(socket => socket.Answer is Census));
            Assert.All(held.Skip(places), socket => Assert.Equal(new Dropped(DisconnectCause.UserLimit), socket.Answer));
            // Another machine still gets in after up to 120 attempts, so the refused sockets
            // cannot have used up places.
            held.Add(await RoomSocket.HelloAsync(host.Url, "198.51.100.2"));
            Assert.IsType<Census>(held[^1].Answer);

            await held[0].CloseAsync();
            var waited = Stopwatch.StartNew();
            // The server may notice the closing a little later, so new sockets are tried until one
            // is let in. Refused ones join the list too, so that they get disposed of.
            do
            {
                Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "No place came back.");
                held.Add(await RoomSocket.HelloAsync(host.Url, Address(machine, sockets)));
            }
            while (held[^1].Answer is not Census);
        }
        finally
        {
            held.ForEach(socket => socket.Dispose());
        }

        // An address without a placeholder comes back unchanged; otherwise the socket's number
        // makes it unique, starting from 1.
        static string? Address(string? machine, int socket) =>
            machine is null ? null : string.Format(CultureInfo.InvariantCulture, machine, socket + 1);
    }

    [Fact]
    public async Task A_second_game_uses_the_first_ones_server_and_takes_over_when_it_closes()
    {
        using var stranger = new TcpListener(IPAddress.Loopback, 0);
        stranger.Start();
        // The stranger holds the port and hangs up on its first caller, so it cannot be taken for
        // a game's server and the first game has to settle on another port.
        _ = stranger.AcceptSocketAsync().ContinueWith(accepted => accepted.Result.Dispose());
        int takenPort = ((IPEndPoint)stranger.LocalEndpoint).Port;

        var first = new EmbeddedServer(new ServerSettings(), takenPort);
        await first.WhenReady();
        var url = new Uri(first.Url);
        // It asks for the port that the first game really got, and so finds that server there.
        await using var second = new EmbeddedServer(new ServerSettings(), url.Port);
        ServerPlayer alice = Player(url).Register("Alice", tokens: 7);
        await second.WhenReady();

        Assert.NotEqual(takenPort, url.Port);
        // Equal addresses show that the second game started no server of its own, and the 7 tokens
        // that Alice's data is in the shared one.
        Assert.Equal((first.Url, 7), (second.Url, alice.Call("getUserTokens", new { id = alice.Id }).Int("tk")));
        await first.DisposeAsync();
        await second.WhenReady();
        // The same address answers again, now from the second game's server. It has no record of
        // Alice, which the -1 shows, as neither server was given a data folder.
        Assert.Equal(-1, alice.Call("getUserTokens", new { id = alice.Id }).Int("tk"));
    }

    [Fact]
    public async Task Members_who_all_talk_at_once_hear_one_order_and_a_last_call_precedes_its_senders_departure()
    {
        await using ServerHost host = await ServerHost.StartEmbeddedAsync(new ServerSettings(), ANY_PORT);
        RoomProbe[] members =
            [.. Enumerable.Range(0, 4).Select(_ => new RoomProbe(new NetworkRooms(host.Url.ToString())).Join("table"))];
        await Until(() => members.All(member => member.Heard<Joined>().Count == 1));

        // Calls to ALL come back to their sender too, so each member should hear 4 times 100, that
        // is 400.
        Parallel.ForEach(members, member =>
            member.Say([.. Enumerable.Range(0, 100).Select(number => new RemoteCall(RemoteCall.ALL, $"{number}", []))]));
        // Closing right after speaking must not discard what is still queued: the 400 calls
        // awaited below include this member's own hundred.
        members[3].ToService.Close();
        await Until(
            () => members[..3].All(member => member.Heard<Called>().Count == 400 && member.Heard<MemberLeft>().Count == 1));

        // Joining the calls into one text per member makes order count, and one distinct text
        // means that all three heard the same sequence.
        Assert.Single(members[..3].Select(member => string.Join(' ', member.Heard<Called>())).Distinct());
        // A second hello is against the protocol. Waiting for the close first makes sure that the
        // reason for it has had time to arrive.
        members[0].Say(new Hello("out of turn"));
        await Until(() => members[0].IsClosed);
        Assert.Single(members[0].Heard<Dropped>());
    }

    [Fact]
    public async Task A_member_who_stops_reading_is_dropped_and_holds_nobody_up()
    {
        // The clock stands still, so it is not silence that drops anyone.
        await using ServerHost host = await ServerHost.StartEmbeddedAsync(new() { Clock = new ManualClock() }, ANY_PORT);
        RoomProbe master = new RoomProbe(host.Rooms).Join("table");
        using ClientWebSocket deaf = await JoinWithoutListeningAsync(host.Url, "table");
        // The deaf member must be in before anyone else joins, since the test relies on it being
        // number 2.
        await Until(() => master.Heard<MemberEntered>().Count == 1);

        await Until(() =>
        {
            // Each round uses a new talker, because with the clock standing still a single one
            // would soon run into the rate limit. A round aims 150 calls of 900 bytes, 135,000 in
            // all, at the deaf member, and rounds go on until its buffers are full and the master
            // hears it leave.
            RoomProbe talker = new RoomProbe(host.Rooms).Join("table");
            talker.Say([.. Enumerable.Repeat(new RemoteCall(Target: 2, "Noise", new byte[900]), 150)]).ToService.Close();
            return master.Heard<MemberLeft>().Contains(new MemberLeft(2));
        });
    }

    [Fact]
    public async Task A_room_knows_its_members_only_by_the_secret_that_their_connection_carries()
    {
        await using ServerHost host = await ServerHost.StartEmbeddedAsync(new ServerSettings(), ANY_PORT);
        string url = host.Url.ToString();
        ServerPlayer alice = Player(host.Url).Register("Alice");
        ServerPlayer bruno = Player(host.Url, "bruno-secret").Register("Bruno");
        ServerPlayer chloe = Player(host.Url, "chloe-secret");
        // The secret given here is the one Alice uses for the API, which is how the room can tell
        // that this member is Alice. The second guest gives none and stays unknown.
        RoomProbe master = new RoomProbe(new NetworkRooms(url, deviceSecret: () => "alice-secret")).Join("table");
        await Until(() => master.Heard<Joined>().Count == 1);
        RoomProbe[] guests =
        [
            new RoomProbe(new NetworkRooms(url, deviceSecret: () => "bruno-secret")).Join("table"),
            new RoomProbe(new NetworkRooms(url)).Join("table"),
        ];
        await Until(() => guests.All(guest => guest.Heard<Joined>().Count == 1));
        // Closing the room starts the game, and with it the record of who sat together.
        master.Say(new SetOpen(false));

        object aboutBruno = new { id = bruno.Id };
        // That record may be written a little later, so the endorsement is repeated until it
        // shows. Repeats do no harm, as a pair counts once a day. The level is polled because
        // reading the state clears the count of new endorsements.
        await Until(() =>
            alice.Call("endorseUser", aboutBruno).Result()
            && bruno.Call("getSocialState", aboutBruno).Int("endorsement_level") == 1);
        // Chloe has an account but no connection carrying her secret, so the unknown guest's seat
        // does not count as hers.
        chloe.Call("endorseUser", aboutBruno);
        Assert.Equal(0, bruno.Call("getSocialState", aboutBruno).Int("new_endorsement"));
    }

    [Fact]
    public async Task A_game_that_starts_while_the_database_is_busy_plays_on_and_its_table_is_written_down_before_a_stop()
    {
        var settings = new ServerSettings { DataFolder = m_folder };
        string[] names = ["Alice", "Bruno", "Chloe", "Denis"];
        await using (ServerHost host = await ServerHost.StartEmbeddedAsync(settings, ANY_PORT))
        {
            // These players call the handler directly, without HTTP, and their names serve as
            // secrets, so the same names find the same accounts after the restart.
            ServerPlayer[] players = [.. names.Select(name => new ServerPlayer(name, host.Web.Handle).Register(name))];
            using (HoldDatabase())
            {
                RoomProbe[][] tables =
                [
                    [.. players[..2].Select(player => new RoomProbe(host.Rooms, player.Id).Join("first"))],
                    [.. players[2..].Select(player => new RoomProbe(host.Rooms, player.Id).Join("second"))],
                ];
                foreach (RoomProbe[] table in tables)
                {
                    table[0].Say(new SetOpen(false), new RemoteCall(RemoteCall.ALL, "Deal", []));
                }

                // Asserted while the lock is still held: the calls went through although nothing
                // could be written. The lock is released next, and only then does the host stop,
                // which gives it the chance to write both tables down.
                Assert.All(tables.SelectMany(table => table), member => Assert.Single(member.Heard<Called>()));
            }
        }

        await using ServerHost again = await ServerHost.StartEmbeddedAsync(settings, ANY_PORT);
        ServerPlayer[] same = [.. names.Select(name => new ServerPlayer(name, again.Web.Handle))];
        (int Author, int Subject)[] endorsements = [(0, 1), (0, 2), (3, 2)];
        foreach ((int author, int subject) in endorsements)
        {
            same[author].Call("endorseUser", new { id = same[subject].Id });
        }

        // Alice did not sit with Chloe, so only Denis counts for her.
        Assert.All(same[1..3], endorsed =>
            Assert.Equal(1, endorsed.Call("getSocialState", new { id = endorsed.Id }).Int("new_endorsement")));
    }

    [Fact]
    public async Task A_room_that_a_player_left_is_remembered_after_a_restart_and_one_that_ended_as_the_server_stopped_is_not()
    {
        var settings = new ServerSettings { DataFolder = m_folder };
        string[] secrets = ["alice-secret", "bruno-secret"];
        // Taken from the server's own clock, so that it can be compared with the times the server
        // reports.
        long before;
        await using (ServerHost host = await ServerHost.StartEmbeddedAsync(settings, ANY_PORT))
        {
            Array.ForEach(secrets, secret => Player(host.Url, secret).Register(secret[..5]));
            RoomProbe[] members =
                [.. secrets.Select(secret => new RoomProbe(new NetworkRooms(host.Url.ToString(), deviceSecret: () => secret)))];
            Array.ForEach(members, member => member.Join("table"));
            await Until(() => members.All(member => member.Heard<Joined>().Count == 1));
            before = Player(host.Url).Call("getServerStart", new { }).GetProperty("now").GetInt64();

            members[0].ToService.Close();
            // Bruno hearing of it shows that the departure was handled while the server was still
            // running, and not as part of its stop.
            await Until(() => members[1].Heard<MemberLeft>().Count == 1);
        }

        await using ServerHost again = await ServerHost.StartEmbeddedAsync(settings, ANY_PORT);
        JsonElement[] answers = [.. secrets.Select(secret => Player(again.Url, secret).Call("getServerStart", new { }))];
        Assert.InRange(answers[0].GetProperty("roomLeft").GetInt64(), before, answers[0].GetProperty("started").GetInt64());
        // Bruno was still seated when the host stopped, so no exit of his own is on record.
        Assert.Equal(JsonValueKind.Null, answers[1].GetProperty("roomLeft").ValueKind);
    }

    /// <summary>Takes the database's lock for writing, as a long transaction of another program would.</summary>
    private SqliteConnection HoldDatabase()
    {
        var connection = new SqliteConnection($"Data Source={Path.Combine(m_folder, "server.db")};Pooling=False");
        connection.Open();
        using SqliteCommand begin = connection.CreateCommand();
        // IMMEDIATE takes the write lock at once, where a plain BEGIN would wait for the first
        // write. The caller must dispose of the connection, which rolls back and lets the lock go.
        begin.CommandText = "BEGIN IMMEDIATE";
        begin.ExecuteNonQuery();
        return connection;
    }

    /// <summary>
    /// Sends SignalR's JSON handshake and one batch with both frames, each message ended by the
    /// record separator. It never receives, so whatever the server sends piles up.
    /// </summary>
    private static async Task<ClientWebSocket> JoinWithoutListeningAsync(Uri server, string room)
    {
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        await socket.ConnectAsync(new Uri($"ws://{server.Authority}/{ServerPaths.ROOMS}"), default);
        byte[][] frames = [RoomCodec.Encode(new Hello("1")), RoomCodec.Encode(new JoinOrCreate(room, RoomProbe.FOUR_SEATS))];
        object[] messages =
        [
            new { protocol = "json", version = 1 },
            new { type = 1, target = QueuedLink.HUB_METHOD, arguments = new[] { frames } },
        ];
        string text = string.Concat(messages.Select(message => JsonSerializer.Serialize(message) + '\u001e'));
        await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, default);
        return socket;
    }

    /// <summary>
    /// Checks every 10 ms and fails after 30 seconds instead of hanging. The condition may run many
    /// times, so calls made inside it must bear repeating.
    /// </summary>
    private static async Task Until(Func<bool> holds)
    {
        for (var waited = Stopwatch.StartNew(); !holds(); await Task.Delay(10))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "Still waiting.");
        }
    }

    /// <summary>
    /// ServerPlayer expects a synchronous function, so the request runs on the thread pool and this
    /// thread blocks for its result.
    /// </summary>
    private ServerPlayer Player(Uri server, string secret = "alice-secret") =>
        new(secret, call => Task.Run(() => m_http.SendAsync(call)).Result) { Server = server };
}
