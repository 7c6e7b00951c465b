/*
 * Turns a request path, which WebService.Handle passes on without its leading slashes, into a
 * page, one of the operator's files or a 404 refusal.
 */
using System.Net;

namespace TarotVesk.Server;

/// <summary>
/// What the server offers beside the calls: a few plain pages, and the operator's tuning values, feed and pictures.
/// </summary>
internal sealed class Site(OperatorFiles files)
{
    public HttpReply Serve(string path) => path switch
    {
        ServerPaths.HELLO => HttpReply.Ok(ServerPaths.GREETING, ContentTypes.TEXT),
        ServerPaths.TUNING => HttpReply.Ok(files.Tuning(), ContentTypes.JSON),
        ServerPaths.FEED => HttpReply.Ok(files.Feed(), ContentTypes.XML),
        "privacy" or "store" or "social" or "download" => Page(path),
        "" => Page("download"),
        _ when path.StartsWith(ServerPaths.PICTURES, StringComparison.Ordinal) => Picture(path[ServerPaths.PICTURES.Length..]),
        _ => throw new Refusal(HttpStatusCode.NotFound),
    };

    /// <summary>
    /// Serve passes only its own fixed names; Resources.Text would throw on one that is not built
    /// in.
    /// </summary>
    private static HttpReply Page(string name) =>
        HttpReply.Ok(Resources.Text("frame.html").Replace("<!-- page -->", Resources.Text(name + ".html")), ContentTypes.HTML);

    /// <summary>
    /// The type is looked up first, so a name without a picture type is refused before the files
    /// are asked for it.
    /// </summary>
    private HttpReply Picture(string name) => ContentTypes.OfPicture(name) is { } type && files.Picture(name) is { } bytes
        ? HttpReply.Ok(bytes, type)
        : throw new Refusal(HttpStatusCode.NotFound);
}
