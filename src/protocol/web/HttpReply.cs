using System.Text;

namespace TarotVesk.Protocol;

/// <summary>An HTTP reply as a plain value. A failed one has an <see cref="Error"/> and never a body.</summary>
public sealed record HttpReply
{
    private const int OK = 200;

    private HttpReply()
    {
    }

    /// <summary>The HTTP status, or 0 when nothing answered.</summary>
    public int Status { get; private init; }

    public string? Error { get; private init; }

    public string ContentType { get; private init; } = "";

    public byte[] Body { get; private init; } = [];

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static HttpReply Ok(byte[] body, string contentType = "") =>
        new() { Status = OK, Body = body, ContentType = contentType };

    public static HttpReply Ok(string text, string contentType = "") => Ok(Encoding.UTF8.GetBytes(text), contentType);

    public static HttpReply Refused(int status) => new() { Status = status, Error = $"HTTP {status}" };

    public static HttpReply Failed(string error) => new() { Error = error };
}
