using System.Text.Json;

namespace TarotVesk.Services;

/// <summary>
/// A scene's client of the game server. Every callback gets a reply record, or null when the call failed in any way; none runs
/// once the scene is gone.
/// </summary>
public sealed partial class WebServiceManager : SceneObject
{
    private static readonly JsonSerializerOptions JsonOptions = new() { PropertyNameCaseInsensitive = true };

    // Calls made before the host knew where its own server listens, in their order; they go once it does, each still for its
    // own owner, which may be another scene's by then.
    private static readonly Queue<Action> Held = new();

    /// <summary>The word in a call's token. The HTTP method only depends on whether the call has a body.</summary>
    public enum CALL_TYPE
    {
        GET,
        POST,
    }

    public static WebServiceManager? Current
    {
        get => field.IfAlive();
        private set;
    }

    private static Uri SERVICE_URL => new($"{RunSettings.ServerUrl}/{ServerPaths.SERVICE}");

    private static string KEY => RunSettings.SigningKey;

    /// <summary>
    /// Compiles and caches, on any thread, what the first call of a run spends most of its time on: the encoding of its
    /// parameters and its token. The launch runs it beside the window's opening.
    /// </summary>
    public static void PrepareFirstCall()
    {
        _ = JsonSerializer.SerializeToUtf8Bytes(new OrderedDictionary<string, object?> { ["version"] = AppInfo.Version, ["id"] = 0 });
        _ = Credentials.Token("", CALL_TYPE.GET.ToString(), "");
    }

    public void CallService<T>(
        string api,
        CALL_TYPE type,
        OrderedDictionary<string, object?>? parameters,
        Action<T?> callBack,
        T? defaultResponse = null,
        string? idempotencyKey = null)
        where T : class => Send(this, api, type, parameters, callBack, defaultResponse, idempotencyKey);

    /// <summary>A call whose reply reaches its callback for as long as the owner lives.</summary>
    private static void Send<T>(
        SceneObject owner,
        string api,
        CALL_TYPE type,
        OrderedDictionary<string, object?>? parameters,
        Action<T?> callBack,
        T? defaultResponse = null,
        string? idempotencyKey = null)
        where T : class
    {
        if (!RunSettings.IsServerKnown)
        {
            Held.Enqueue(() => Send(owner, api, type, parameters, callBack, defaultResponse, idempotencyKey));
            return;
        }

        VeskDebug.Log("Call service: " + api);
        parameters?.Add("version", AppInfo.Version);
        var call = new HttpCall(SERVICE_URL, parameters is null ? null : JsonSerializer.SerializeToUtf8Bytes(parameters));
        call.Headers[Credentials.API_HEADER] = api;
        call.Headers[Credentials.TOKEN_HEADER] = Credentials.Token(KEY, type.ToString(), api);
        call.Headers[Credentials.AUTHORIZATION_HEADER] = Credentials.BEARER + Device.Secret;
        if (idempotencyKey is not null)
        {
            call.Headers[Credentials.IDEMPOTENCY_HEADER] = idempotencyKey;
        }

        Http.Send(owner, call, Decode<T>, decoded => ManageServiceCall(decoded, callBack, defaultResponse));
    }

    private static void ManageServiceCall<T>(Decoded<T> decoded, Action<T?> callBack, T? defaultResponse)
        where T : class
    {
        VeskDebug.Log(decoded.Reply.Error is null ? "Success: " + decoded.Reply.Body.Length : "Error: " + decoded.Reply.Error);
        if (decoded.Text.Length > 0 && VeskDebug.IsOn)
        {
            VeskDebug.Log("Process json: " + decoded.Text);
        }

        if (decoded.Error is { } error)
        {
            VeskDebug.Log(error.Message);
            VeskDebug.Log("Error parsing response json: " + error.StackTrace);
        }

        callBack(decoded.Value ?? defaultResponse);
    }

    /// <summary>On the thread that the reply comes on: it touches nothing of the game, which logs what it found in the frame.</summary>
    private static Decoded<T> Decode<T>(HttpReply reply)
        where T : class
    {
        string text = reply.Text;
        if (text.Length == 0)
        {
            return new Decoded<T>(reply, text, null, null);
        }

        try
        {
            return new Decoded<T>(reply, text, JsonSerializer.Deserialize<T>(text, JsonOptions), null);
        }
        catch (JsonException error)
        {
            return new Decoded<T>(reply, text, null, error);
        }
    }

    private sealed record Decoded<T>(HttpReply Reply, string Text, T? Value, JsonException? Error)
        where T : class;

    private void Get<T>(string api, OrderedDictionary<string, object?> parameters, Action<T?> callBack)
        where T : class => CallService(api, CALL_TYPE.GET, parameters, callBack);

    private void Post<T>(string api, OrderedDictionary<string, object?> parameters, Action<T?> callBack)
        where T : class => CallService(api, CALL_TYPE.POST, parameters, callBack);

    /// <summary>For calls that must not act twice when they are sent again after a lost reply.</summary>
    private void PostOnce<T>(string api, OrderedDictionary<string, object?> parameters, Action<T?> callBack)
        where T : class
    {
        var pending = PendingCall.Begin(api, JsonSerializer.Serialize(parameters));
        CallService<T>(api, CALL_TYPE.POST, parameters, reply => pending.End(reply, callBack), idempotencyKey: pending.Key);
    }
}
