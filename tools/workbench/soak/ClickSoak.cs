/*
 * Drives the whole game at random and counts exceptions and screens where nothing changes any
 * more. Each step of Run lets Act do one thing, runs the app briefly, collects and clears its
 * logs, then compares the screen with that of the step before. ChangeNetwork, reached through Act,
 * decides how the fake server behaves until its next change. A closed or stuck app is restarted,
 * so a run goes through all its steps, and the exit code is 0 only without exceptions or stuck
 * screens.
 */
using TarotVesk.Frontend;
using TarotVesk.Table;

namespace Workbench;

/// <summary>
/// A restless stranger: clicks whatever can be clicked, types, presses back and pulls the plug, while the server is now and then
/// slow, dead or answering nonsense. Counts the faults and the screens that offer no way on.
/// </summary>
internal static class ClickSoak
{
    // A screen whose picture has not changed for this long, whatever was tried, offers no way on.
    private const float STUCK_SECONDS = 180;
    /// <summary>
    /// At this length it takes about 900 unchanged steps in a row to pass STUCK_SECONDS.
    /// </summary>
    private const float STEP_SECONDS = 0.2f;

    /// <summary>
    /// ChangeNetwork draws the calls to spoil from these names, so a call that is not listed never
    /// gets garbage from this soak.
    /// </summary>
    private static readonly string[] Calls =
    [
        "checkAccount", "createUser", "endorseUser", "getBonusToGrab", "getDailyScore", "getDealAndReplay", "getExportId",
        "getLastSeasonResults", "getNews", "getScore", "getScores", "getSeasonDayRankings", "getSeasonRankings", "getSocialState",
        "getUserTokens", "pingTimeS", "redeemSeasonPrize", "reportUser", "restoreUser", "setAccountBackup", "setDailyScore",
        "setRankedGameGains", "setScore", "updateUser", "updateUserProgress",
    ];

    /// <summary>
    /// Goes from empty text and text that is not JSON to well-formed JSON with null, negative or
    /// wrongly typed values, which get past a parser and test the code behind it.
    /// </summary>
    private static readonly string[] Garbage =
    [
        "", "null", "{}", "[]", "{\"result\":\"yes\"}", "{\"tokens\":\"many\",\"rank\":-5}", "<html>502</html>", "\u0000\u00ff",
        "{\"result\":true,\"users\":[{\"name\":null}],\"deals\":[\"AAAA\"],\"replay\":\"x;y\"}",
    ];

    /// <summary>
    /// Covers accents, separators, quotes, digits alone and blanks alone.
    /// </summary>
    private static readonly string[] Typing = ["Camille", "é", "Zoë42", "a,b;c|d", "'; DROP TABLE users;--", "123456", "   ", "x"];

    public static Command Create()
    {
        var steps = new Option<int>("--steps") { DefaultValueFactory = _ => 10_000 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("clicks", "Clicks, types, goes back and restarts at random through the whole game.") { steps, seed };
        command.SetAction(given => Run(given.GetValue(steps), given.GetValue(seed)));
        return command;
    }

    private static int Run(int steps, int seed)
    {
        // The language, the actions and the network troubles all draw from this one generator. An
        // added or removed draw therefore changes everything that follows for a given seed.
        var random = new Random(seed);
        using var world = new TestWorld();
        TestApp app = world.AddMachine(seed, random.Next(2) == 0 ? Localization.FRENCH : Localization.ENGLISH);
        // Faults are to be gathered in the log and counted below, so that one of them does not end
        // the run.
        app.FailsOnFault = false;
        app.Restart();

        var screens = new HashSet<string>();
        var memory = new List<long>();
        string lastScene = "";
        string lastPicture = "";
        float stillSeconds = 0;
        int exceptions = 0, stuck = 0;
        for (int step = 0; step < steps; step++)
        {
            Act(app, random);
            app.Run(STEP_SECONDS);

            // Every fault is counted, but at most three a step are printed.
            exceptions += app.Log.Faults.Count;
            foreach (Exception fault in app.Log.Faults.Take(3))
            {
                Console.Error.WriteLine($"step {step}: {fault}");
            }

            // Clearing keeps a fault from being counted again at the next step, and keeps these
            // lists from growing and weighing on the memory samples.
            app.Log.Faults.Clear();
            app.Log.Lines.Clear();
            app.Log.Errors.Clear();
            app.Network.Requests.Clear();
            app.Device.PlayedSounds.Clear();
            app.Device.OpenedLinks.Clear();
            // An action can leave the app closed. It is started again, and its screen is looked at
            // only from the next step.
            if (!app.IsRunning)
            {
                app.Restart();
                continue;
            }

            screens.Add(ScreenOf(app));
            // Memory is sampled only when the scene changes, after a full collection, so that
            // samples compare what is still held and not what awaits collection.
            if (app.Stage.SceneName != lastScene)
            {
                lastScene = app.Stage.SceneName;
                memory.Add(GC.GetTotalMemory(forceFullCollection: true));
            }

            string picture = PictureOf(app);
            // Any change of picture sets the count back to zero. Only the step's own 0.2 seconds
            // are added, not the time that Act may run by itself.
            stillSeconds = picture == lastPicture ? stillSeconds + STEP_SECONDS : 0;
            lastPicture = picture;
            if (stillSeconds > STUCK_SECONDS)
            {
                stuck++;
                Console.Error.WriteLine($"step {step}: stuck on {ScreenOf(app)}. {app.DescribeScreen()}");
                stillSeconds = 0;
                app.Restart();
            }
        }

        // Adding 0.0 turns a negative zero into a plain one: a growth of -0.04 rounds to -0, which
        // would otherwise be printed with its sign.
        Figures.Print(new
        {
            Steps = steps,
            Screens = screens.Count,
            Exceptions = exceptions,
            Stuck = stuck,
            SceneChanges = memory.Count,
            MemoryGrowthMb = Math.Round(Growth(memory) / 1e6, 1) + 0.0,
        });
        return exceptions == 0 && stuck == 0 ? 0 : 1;
    }

    private static void Act(TestApp app, Random random)
    {
        // Out of 1000: 720 for a click, 80 each for typing, going back and waiting, 10 for a
        // restart and 30 for a change of network.
        int roll = random.Next(1000);
        if (roll < 720)
        {
            List<Widget> clickables = app.Clickables();
            if (clickables.Count > 0)
            {
                Widget chosen = clickables[random.Next(clickables.Count)];
                // A widget may have no point to tap, and the step then does nothing. One tap in
                // ten is a double click.
                if (app.PointOn(chosen) is { } point)
                {
                    app.TapAt(point, clicks: random.Next(10) == 0 ? 2 : 1);
                }
            }
        }
        else if (roll < 800)
        {
            app.Type(Typing[random.Next(Typing.Length)]);
            if (random.Next(3) == 0)
            {
                app.Press(Key.Enter);
            }
        }
        else if (roll < 880)
        {
            app.Back();
        }
        else if (roll < 960)
        {
            // Waits from 1 to just under 9 seconds, which gives slow answers time to arrive.
            app.Run(1 + (random.NextSingle() * 8));
        }
        else if (roll < 970)
        {
            app.Restart();
        }
        else
        {
            ChangeNetwork(app.Network, random);
        }
    }

    /// <summary>Mostly mends the network, sometimes spoils it in one of its ways.</summary>
    private static void ChangeNetwork(FakeNetwork network, Random random)
    {
        (network.Latency, network.Jitter, network.IsDead, network.IsSilent) = (0, 0, false, false);
        // Earlier garbage is removed along with the other troubles, so that only one kind is in
        // force at a time.
        network.Answers.Clear();
        // Draws 4 and 5 reach the default and leave the network mended, so two changes in six are
        // plain repairs.
        switch (random.Next(6))
        {
            case 0:
                (network.Latency, network.Jitter) = (2 + (random.NextSingle() * 6), 2);
                break;
            case 1:
                network.IsDead = true;
                break;
            case 2:
                network.IsSilent = true;
                break;
            case 3:
                for (int call = 0; call < 6; call++)
                {
                    // Names can repeat among the six draws, so between one and six different calls
                    // are spoiled.
                    network.Answer(Calls[random.Next(Calls.Length)], Garbage[random.Next(Garbage.Length)]);
                }

                break;
            default:
                break;
        }
    }

    /// <summary>
    /// A scene holds many screens, so the menu's panel or the game's state is added. With no panel
    /// or game yet, the part after the slash is empty.
    /// </summary>
    private static string ScreenOf(TestApp app) => app.Stage.SceneName == TarotVeskGame.MENU_SCENE
        ? $"{app.Stage.SceneName}/{VeskMenuManagerScript.Instance?.CurrentPanel?.Name}"
        : $"{app.Stage.SceneName}/{GameManagerScript.Instance?.CurrentGameState}";

    /// <summary>What a person would see as the same picture: the screen, its texts and what can be clicked.</summary>
    private static string PictureOf(TestApp app) =>
        $"{ScreenOf(app)}|{string.Join('|', app.All<Label>().Select(label => label.Text))}|{app.Clickables().Count}";

    /// <summary>The rise from the first quarter of the scene changes to the last, by their medians.</summary>
    private static double Growth(List<long> samples)
    {
        // From eight samples on, each quarter holds at least two; with fewer, no growth is
        // reported.
        if (samples.Count < 8)
        {
            return 0;
        }

        int quarter = samples.Count / 4;
        return Median(samples[^quarter..]) - Median(samples[..quarter]);

        // For an even count this takes the upper of the two middle values: the third smallest of
        // four.
        static double Median(List<long> part) => part.Order().ElementAt(part.Count / 2);
    }
}
