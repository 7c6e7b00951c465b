using System.Text.Json;

namespace TarotVesk.Platform;

/// <summary>Fetches tuning values, which a server publishes as one JSON object.</summary>
public static class RemoteConfig
{
    /// <summary>Answers each key's value as text, or null when nothing could be fetched.</summary>
    public static void Fetch(SceneObject owner, string address, Action<IReadOnlyDictionary<string, string>?> onFetched) =>
        Http.Get(owner, address, reply => onFetched(Read(reply.Text)));

    private static Dictionary<string, string>? Read(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)
                ?.ToDictionary(member => member.Key, member => member.Value.ToString());
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
