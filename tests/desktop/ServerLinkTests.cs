/*
 * Checks how a server address is judged at launch, then how the game copes when a foreign listener
 * holds the link's port. The second test accepts connections without answering, lets the game run
 * on its splash screen, drops the held connections and waits for the ping to succeed. The
 * accepting task and the test share the list of sockets, so both lock it around each use.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using TarotVesk.Harness;
using TarotVesk.Services;
using Menus = TarotVesk.Frontend.TarotMenuManagerScript.Menus;

namespace TarotVesk.Desktop.Tests;

public sealed class ServerLinkTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string m_folder = Directory.CreateTempSubdirectory("tarotvesk-").FullName;

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    // The address given is checked before anything is opened, so that a mistyped one says why rather than failing every call.
    [Theory]
    [InlineData(null, null)]
    [InlineData("https://tarot.example.org/", "https://tarot.example.org")]
    [InlineData("tarot.example.org", "refused")]
    public void A_server_address_that_is_no_web_address_refuses_the_launch(string? given, string? taken)
    {
        var options = new LaunchOptions(dataFlag: null, serverFlag: given, languageFlag: null);
        string? url = null;
        Exception? refusal = Record.Exception(() => url = options.CheckServerUrl());

        // Both outcomes fold into one string, "refused" or the address taken; with no address
        // given and no refusal, null is expected.
        Assert.Equal(taken, refusal is CannotStartException ? "refused" : url);
    }

    [Fact]
    public void The_game_plays_on_while_a_program_that_never_answers_holds_the_usual_port_and_its_calls_go_once_the_server_is_up()
    {
        // Port 0 has the system pick a free port, which the link below then reads from
        // LocalEndpoint.
        using var stranger = new TcpListener(IPAddress.Loopback, 0);
        stranger.Start();
        List<Socket> silent = [];
        _ = AcceptForeverAsync(stranger, silent);

        // Within the limit, which is longer than the frames take, the only end of the wait is the stranger hanging up.
        using DataFolder folder = DataFolder.TryOpen(m_folder)!;
        using var link = new ServerLink(null, folder, Task.FromResult("device-secret"), new RecordedLog(),
            port: ((IPEndPoint)stranger.LocalEndpoint).Port, greetingLimit: TimeSpan.FromSeconds(10));
        using var world = new TestWorld();
        TestApp app = world.AddMachine();
        (app.Http, app.ReadSetting) = (link.Http, DesktopGame.SettingsOf(link));

        app.Restart().Run(0.5f);
        Assert.True(SpinUntil(() => { lock (silent) { return silent.Count > 0; } }), "The port was never asked.");
        Assert.True(app.Run(0.5f).IsOn(Menus.SPLASHSCREEN));
        Assert.Null(link.KnownUrl);
        Assert.False(WebServiceManager.IsNetworkAvailable);

        lock (silent)
        {
            silent.ForEach(socket => socket.Dispose());
        }

        // The null check is there to run a frame within the condition, as the game stands still
        // unless it is stepped.
        Assert.True(SpinUntil(() => app.Step() is not null && WebServiceManager.IsNetworkAvailable), "The ping never got through.");
        Assert.NotEqual(((IPEndPoint)stranger.LocalEndpoint).Port, new Uri(link.KnownUrl!).Port);
    }

    /// <summary>In real time: the server answers on its own threads.</summary>
    private static bool SpinUntil(Func<bool> holds)
    {
        var waiting = Stopwatch.StartNew();
        while (!holds() && waiting.Elapsed < Patience)
        {
            Thread.Sleep(5);
        }

        // Asked again after the loop, so a condition met during the last sleep counts; it must
        // therefore stay true once reached.
        return holds();
    }

    private static async Task AcceptForeverAsync(TcpListener listener, List<Socket> accepted)
    {
        try
        {
            while (true)
            {
                // Nothing awaits this task: disposing of the listener at the end of the test makes
                // the pending accept throw, which ends the loop.
                Socket socket = await listener.AcceptSocketAsync();
                lock (accepted)
                {
                    accepted.Add(socket);
                }
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The test is over.
        }
    }
}
