/*
 * Reads a request's whole body into memory, rebuilds the request as an HttpCall for the web
 * service to handle, and sends the reply back, with content type and body only when it holds no
 * error.
 */
using System.Net;
using Microsoft.AspNetCore.Http;

namespace TarotVesk.Server;

/// <summary>Hands ASP.NET's requests to the web service.</summary>
internal static class WebEndpoint
{
    private static readonly Uri AnyHost = new("http://localhost");

    public static async Task AnswerAsync(HttpContext context, WebService service)
    {
        var reply = await ReplyAsync(context.Request, service);
        var response = context.Response;
        response.StatusCode = reply.Status;
        response.ContentLength = reply.Body.Length;
        if (reply.Error is null)
        {
            response.ContentType = reply.ContentType;
            await response.Body.WriteAsync(reply.Body);
        }
    }

    private static async Task<HttpReply> ReplyAsync(HttpRequest request, WebService service)
    {
        using var body = new MemoryStream();
        try
        {
            await request.Body.CopyToAsync(body);
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            // A body over the size limit fails with a BadHttpRequestException, an IOException that
            // carries its own status, 413. A failure without a status becomes 400.
            return HttpReply.Refused((error as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest);
        }

        var from = request.HttpContext.Connection.RemoteIpAddress;
        // The host only makes the address absolute. The path is kept in escaped form, and the
        // query string is left out.
        var call = new HttpCall(new UriBuilder(AnyHost) { Path = request.Path.ToUriComponent() }.Uri, body.ToArray())
        {
            RemoteAddress = from is null || IPAddress.IsLoopback(from) ? "" : from.ToString(),
        };
        foreach (var (name, value) in request.Headers)
        {
            call.Headers[name] = value.ToString();
        }
        return service.Handle(call);
    }
}
