/*
 * Tries HTTP fetching at two levels. One test plays a raw server on a loopback socket, so that
 * NetworkHttp meets broken replies over a real connection and must turn them into a reply with an
 * error and no text. The other asks for pictures through a blank app, whose world's server answers
 * without sockets.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace TarotVesk.Platform.Tests;

public class HttpTests
{
    [Theory]
    [InlineData("200 OK", 4, 4, true)]
    [InlineData("500 Oops", 4, 4, false)]
    [InlineData("200 OK", 4, 2, false)]
    [InlineData("200 OK", Http.MAX_REPLY_BYTES + 1, Http.MAX_REPLY_BYTES + 1, false)]
    public async Task An_error_status_a_stalled_body_or_a_huge_one_is_no_reply(
        string status, int promised, int sent, bool arrives)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // With 2 of 4 promised bytes sent, only the time limit ends the wait, so that row gets
        // half a second; the others keep the usual limit.
        using var http = new NetworkHttp { TimeLimit = promised > sent ? TimeSpan.FromSeconds(0.5) : Http.TIME_LIMIT };

        Task<HttpReply> asking = http.SendAsync(new HttpCall(new Uri($"http://{listener.LocalEndpoint}/")));
        using Socket peer = await listener.AcceptSocketAsync();
        // Not awaited, since a client that gives up on a huge body may leave this send unfinished.
        _ = peer.SendAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {promised}\r\n\r\n{new string('x', sent)}"));
        HttpReply reply = await asking;

        Assert.Equal((arrives, arrives ? "xxxx" : ""), (reply.Error is null, reply.Text));
    }

    [Theory]
    [InlineData("https://localhost/pictures/dot.png", true)]
    [InlineData("https://localhost/pictures/missing.png", false)]
    [InlineData("https://localhost/privacy", false)]
    [InlineData("file:///pictures/dot.png", false)]
    [InlineData(null, false)]
    public void A_picture_comes_from_the_web_or_not_at_all(string? address, bool arrives)
    {
        using var app = TestApp.Blank();
        app.World.Server.WriteFile("pictures/dot.png", Convert.FromBase64String(
            "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg=="));
        List<Texture?> answers = [];

        Http.GetPicture(app.Show(new SceneObject()), address, answers.Add);
        app.Run(1);

        // Single also fails when the callback comes twice or not at all: a failure has to be told,
        // as null.
        Assert.Equal(arrives, answers.Single() is not null);
        Assert.All(app.Network.Requests, request => Assert.Empty(request.Headers));
    }
}
