using System.Net;
using System.Text.Json;

namespace TarotVesk.Server;

/// <summary>
/// One web call: who makes it and its parameters. Asking for anything that is missing or ill-formed refuses it.
/// </summary>
internal sealed class Call(HttpCall request, JsonElement parameters)
{
    private const int SHORT_TEXT = 128;

    public string Api => request.Header(Credentials.API_HEADER);

    public string IdempotencyKey => Capped(request.Header(Credentials.IDEMPOTENCY_HEADER), SHORT_TEXT);

    /// <summary>The player whose secret the request carries.</summary>
    public string Caller => KnownCaller ?? throw new Refusal(HttpStatusCode.Unauthorized);

    /// <summary>The same, for a call that anybody may make: null when the request carries no secret.</summary>
    public string? KnownCaller
    {
        get
        {
            string header = request.Header(Credentials.AUTHORIZATION_HEADER);
            bool hasSecret = header.StartsWith(Credentials.BEARER, StringComparison.Ordinal) && header != Credentials.BEARER;
            return hasSecret ? Credentials.PlayerId(header[Credentials.BEARER.Length..]) : null;
        }
    }

    public string RemoteAddress => request.RemoteAddress;

    public static Call Read(HttpCall request)
    {
        try
        {
            return new Call(request, request.Body is { Length: > 0 } body ? JsonElement.Parse(body) : default);
        }
        catch (JsonException)
        {
            throw BadRequest();
        }
    }

    public bool Has(string name) => Member(name).ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    /// <summary>A player id, which has to be the caller's own.</summary>
    public string OwnId(string name) => Text(name) is var id && id == Caller ? id : throw new Refusal(HttpStatusCode.Forbidden);

    public Call Nested(string name) => new(request, Member(name));

    public string Text(string name, int maxLength = SHORT_TEXT) => OptionalText(name, maxLength) ?? throw BadRequest();

    public string? OptionalText(string name, int maxLength = SHORT_TEXT)
    {
        try
        {
            return Has(name) ? Capped(Member(name).GetString()!, maxLength) : null;
        }
        catch (InvalidOperationException)
        {
            // Not a text, or not valid Unicode.
            throw BadRequest();
        }
    }

    public int Number(string name, int min = int.MinValue, int max = int.MaxValue) =>
        Member(name) is { ValueKind: JsonValueKind.Number } member
        && member.TryGetInt32(out int value) && value >= min && value <= max
            ? value
            : throw BadRequest();

    private static string Capped(string text, int maxLength) => text.Length <= maxLength ? text : throw BadRequest();

    private static Refusal BadRequest() => new(HttpStatusCode.BadRequest);

    private JsonElement Member(string name)
    {
        try
        {
            return parameters.TryGetProperty(name, out var member) ? member : default;
        }
        catch (InvalidOperationException)
        {
            // The parameters are not an object, or a name in it is not valid Unicode.
            throw BadRequest();
        }
    }
}
