/*
 * Parses the command line and runs the whole game inside the command's action, whose result
 * becomes the process's exit code.
 */
using System.CommandLine;
using TarotVesk.Desktop;

var data = new Option<string>("--data") { Description = "The folder of the player's files (TAROTVESK_DATA)." };
var server = new Option<string>("--server") { Description = "The game server's URL (TAROTVESK_SERVER). Without one, the game hosts its own." };
// Any other value is a parse error, so the action never runs and no window opens.
var language = new Option<string>("--lang") { Description = "The language, in place of the system's." }.AcceptOnlyFromAmong("fr", "en");
var command = new RootCommand("Tarot Vesk, a game of French Tarot.") { data, server, language };
command.SetAction(given =>
{
    try
    {
        // An option left out gives null, on which LaunchOptions falls back: data and server to
        // their variables first, language straight to the system's.
        DesktopGame.Run(new LaunchOptions(given.GetValue(data), given.GetValue(server), given.GetValue(language)));
        return 0;
    }
    catch (CannotStartException refusal)
    {
        Console.Error.WriteLine(refusal.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();
