namespace TarotVesk.Platform;

/// <summary>Web requests. A reply reaches its callback in a later frame, unless the request's owner has been destroyed.</summary>
public static class Http
{
    public const int MAX_REPLY_BYTES = 4 * 1024 * 1024;
    public const int MAX_PICTURE_SIDE = 2048;

    public static readonly TimeSpan TIME_LIMIT = TimeSpan.FromSeconds(10);

    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? url) && url.Scheme is "http" or "https";

    public static void Send(SceneObject owner, HttpCall call, Action<HttpReply> onReply) =>
        Machine.Current.Http.Send(call, owner.OnGameThread(onReply));

    /// <summary>The address may come from anywhere: all but http and https ones fail.</summary>
    public static void Get(SceneObject owner, string? address, Action<HttpReply> onReply)
    {
        if (IsWebAddress(address))
        {
            Send(owner, new HttpCall(new Uri(address!)), onReply);
        }
        else
        {
            owner.OnGameThread(onReply)(HttpReply.Failed("Not a web address"));
        }
    }

    /// <summary>Answers null when the download fails, or brings something other than a picture of a reasonable size.</summary>
    public static void GetPicture(SceneObject owner, string? address, Action<Texture?> onPicture) =>
        Get(owner, address, reply => onPicture(reply.Body.Length == 0 ? null : Texture.Decode(reply.Body, MAX_PICTURE_SIDE)));
}
