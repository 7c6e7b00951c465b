namespace TarotVesk.Protocol;

/// <summary>An HTTP request as a plain value: a POST when it has a body, otherwise a GET.</summary>
public sealed record HttpCall(Uri Url, byte[]? Body = null)
{
    /// <summary>Names are matched without regard to letter case.</summary>
    public Dictionary<string, string> Headers { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Where a server saw the call come from; empty when that was its own machine.</summary>
    public string RemoteAddress { get; init; } = "";

    public string Header(string name) => Headers.GetValueOrDefault(name, "");
}
