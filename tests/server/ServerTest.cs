/*
 * Gives the derived tests a server driven by a clock that moves only by hand, and short readers
 * for JSON replies. xUnit builds a new instance for each test case and disposes of it afterwards,
 * so a case starts with a server of its own.
 */
namespace TarotVesk.Server.Tests;

/// <summary>A fresh server on the 10th of March 2026, and two players who have not called it yet.</summary>
public abstract class ServerTest : IDisposable
{
    /// <summary>
    /// The clock's initializer runs before this body, so it is ready to be handed over.
    /// </summary>
    protected ServerTest() => Server = new TestServer(Clock);

    protected ManualClock Clock { get; } = new();

    protected TestServer Server { get; }

    protected ServerPlayer Alice => Server.Player("alice");

    protected ServerPlayer Bruno => Server.Player("bruno");

    public void Dispose() => Server.Dispose();

    protected void PassDays(int days) => Clock.Advance(TimeSpan.FromDays(days));
}

internal static class JsonReading
{
    /// <summary>
    /// A missing property throws, which fails the test.
    /// </summary>
    public static int Int(this JsonElement json, string name) => json.GetProperty(name).GetInt32();

    public static bool Result(this JsonElement json) => json.GetProperty("result").GetBoolean();

    public static string? Text(this JsonElement json, string name) => json.GetProperty(name).GetString();

    public static List<JsonElement> Rows(this JsonElement json, string name) => [.. json.GetProperty(name).EnumerateArray()];
}
