/*
 * Parses the command line, then either runs the server until it shuts down or, for the gift
 * subcommand, records a gift and exits. Both paths build their settings in the same way, from the
 * data option and the environment. Expected failures end as one line on the error stream and exit
 * code 1.
 */
using System.CommandLine;
using Microsoft.Data.Sqlite;

namespace TarotVesk.Server;

/// <summary>The command line of a server run on its own.</summary>
internal static class ServerProgram
{
    /// <summary>
    /// Recursive makes the option valid after the subcommand too, so gift finds the same database
    /// as the server.
    /// </summary>
    private static readonly Option<DirectoryInfo> DataOption = new("--data")
    {
        Description = "The folder of the database and of the operator's files",
        Required = true,
        Recursive = true,
    };

    private static readonly Option<string> UrlsOption =
        new("--urls") { Description = "The addresses to listen on, separated by semicolons" };
    private static readonly Argument<string> PlayerArgument = new("player") { Description = "An export id or a player id" };
    private static readonly Argument<int> TokensArgument = new("tokens");

    private static async Task<int> Main(string[] args)
    {
        var gift = new Command("gift", "Leaves tokens for a player to collect in the hall of fame") { PlayerArgument, TokensArgument };
        gift.SetAction(Gift);
        var serve = new RootCommand("The Tarot Vesk game server") { DataOption, UrlsOption, gift };
        serve.SetAction(ServeAsync);

        try
        {
            // With the library's own handler on, exceptions would never reach the catch below. The
            // null timeout leaves termination signals to the host, which shuts down in its own
            // way.
            var ownHandling =
                new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null };
            return await serve.Parse(args).InvokeAsync(ownHandling);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException or FormatException)
        {
            return Fail(error.Message);
        }
    }

    private static async Task ServeAsync(ParseResult command)
    {
        // The framework sees only the addresses, under the same option name; without them it gets
        // no arguments and picks its own.
        string[] frameworkArguments = command.GetValue(UrlsOption) is { } urls ? [UrlsOption.Name, urls] : [];
        await using var host = await ServerHost.StartStandaloneAsync(Settings(command), frameworkArguments);
        await host.WaitForShutdownAsync();
    }

    private static int Gift(ParseResult command)
    {
        string player = command.GetRequiredValue(PlayerArgument);
        int tokens = command.GetRequiredValue(TokensArgument);
        // Checked before the service is created, so a refused amount never touches the database.
        if (tokens < 1)
        {
            return Fail("A gift is at least one token.");
        }

        using var service = new WebService(Settings(command));
        if (!service.Gift(player, tokens))
        {
            return Fail($"No player has the id {player}.");
        }
        Console.WriteLine($"{tokens} tokens are waiting for {player}.");
        return 0;
    }

    /// <summary>
    /// An empty key variable counts as unset and gives the default key.
    /// </summary>
    private static ServerSettings Settings(ParseResult command) => new()
    {
        DataFolder = command.GetRequiredValue(DataOption).FullName,
        SigningKey = Environment.GetEnvironmentVariable(Credentials.KEY_VARIABLE) is { Length: > 0 } key
            ? key
            : Credentials.DEFAULT_KEY,
    };

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
