/*
 * Fixed content types for text formats, plus a lookup that judges a picture by its file name,
 * never its bytes.
 */
namespace TarotVesk.Server;

/// <summary>The kinds of thing that the server sends.</summary>
internal static class ContentTypes
{
    public const string JSON = "application/json; charset=utf-8";
    public const string HTML = "text/html; charset=utf-8";
    public const string TEXT = "text/plain; charset=utf-8";
    public const string XML = "application/xml";

    /// <summary>
    /// Only the last extension counts, in any case: "a.png.JPG" gives image/jpeg; an unlisted or
    /// missing one gives null.
    /// </summary>
    public static string? OfPicture(string fileName) => Path.GetExtension(fileName).ToLowerInvariant() switch
    {
        ".png" => "image/png",
        ".jpg" or ".jpeg" => "image/jpeg",
        ".webp" => "image/webp",
        _ => null,
    };
}
