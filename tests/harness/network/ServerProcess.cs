using System.Diagnostics;
using TarotVesk.Server;

namespace TarotVesk.Harness;

/// <summary>The server's own program, running on a free loopback port.</summary>
public sealed class ServerProcess : IDisposable
{
    private const string ANNOUNCEMENT = "Now listening on: ";

    private readonly Process m_process;

    public ServerProcess(string dataFolder)
    {
        m_process = Start("--urls", "http://127.0.0.1:0", "--data", dataFolder);
        string line = "";
        while (!line.Contains(ANNOUNCEMENT))
        {
            line = m_process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The server did not start.");
        }

        Url = new Uri(line.Split(ANNOUNCEMENT)[1]);
        _ = m_process.StandardOutput.ReadToEndAsync();
    }

    public Uri Url { get; }

    /// <summary>Runs a command of the program and returns its exit code.</summary>
    public static int Run(params string[] arguments)
    {
        using Process process = Start(arguments);
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Ends the process without letting it do anything more.</summary>
    public void Kill()
    {
        m_process.Kill();
        m_process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        m_process.Dispose();
    }

    /// <summary>
    /// As a server for many rooms is run: with thousands of sockets, each collection of the youngest objects stops every room for
    /// tens of milliseconds, so they must come seldom. Only the environment sets this budget.
    /// </summary>
    public static readonly (string Name, string Value) LARGE_ROOMS_GC = ("DOTNET_GCgen0size", "0x20000000");

    private static Process Start(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(WebService).Assembly.Location, .. arguments]);
        start.RedirectStandardOutput = true;
        start.Environment.Remove(Credentials.KEY_VARIABLE);
        start.Environment[LARGE_ROOMS_GC.Name] = LARGE_ROOMS_GC.Value;
        return Process.Start(start)!;
    }
}
