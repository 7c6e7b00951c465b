namespace TarotVesk.Platform;

/// <summary>Web requests. A reply reaches its callback in a later frame, unless the request's owner has been destroyed.</summary>
public static class Http
{
    public const int MAX_REPLY_BYTES = 4 * 1024 * 1024;
    public const int MAX_PICTURE_SIDE = 2048;

    public static readonly TimeSpan TIME_LIMIT = TimeSpan.FromSeconds(10);

    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? url) && url.Scheme is "http" or "https";

    /// <summary>
    /// The reply is read, by a function that touches nothing of the game, on the thread that it comes on, so that no frame
    /// parses it: a first reply of its kind also sets up the parsing's own code. What it reads reaches the callback in a
    /// later frame; what it throws, the callback's frame throws.
    /// </summary>
    public static void Send<T>(SceneObject owner, HttpCall call, Func<HttpReply, T> read, Action<T> onRead)
    {
        Action<Action> inFrame = owner.OnGameThread<Action>(then => then());
        Machine.Current.Http.Send(call, reply => inFrame(ReadBeside(reply, read, onRead)));
    }

    /// <summary>The address may come from anywhere: all but http and https ones fail; the reply is read as by <see cref="Send{T}"/>.</summary>
    public static void Get<T>(SceneObject owner, string? address, Func<HttpReply, T> read, Action<T> onRead)
    {
        if (IsWebAddress(address))
        {
            Send(owner, new HttpCall(new Uri(address!)), read, onRead);
        }
        else
        {
            owner.OnGameThread<Action>(then => then())(ReadBeside(HttpReply.Failed("Not a web address"), read, onRead));
        }
    }

    /// <summary>Answers null when the download fails, or brings something other than a picture of a reasonable size.</summary>
    public static void GetPicture(SceneObject owner, string? address, Action<Texture?> onPicture) =>
        Get(owner, address, reply => reply.Body.Length == 0 ? null : Texture.Decode(reply.Body, MAX_PICTURE_SIDE), onPicture);

    private static Action ReadBeside<T>(HttpReply reply, Func<HttpReply, T> read, Action<T> onRead)
    {
        try
        {
            T value = read(reply);
            return () => onRead(value);
        }
        catch (Exception error)
        {
            var thrown = System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(error);
            return thrown.Throw;
        }
    }
}
