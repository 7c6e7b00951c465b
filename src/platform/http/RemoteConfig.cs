using System.Text.Json;

namespace TarotVesk.Platform;

/// <summary>Fetches tuning values, which a server publishes as one JSON object.</summary>
public static class RemoteConfig
{
    /// <summary>
    /// Answers each key's value as text, or null when nothing could be fetched. A list may come as a JSON array too, whose
    /// values are then separated by commas, as in a list written as text.
    /// </summary>
    public static void Fetch(SceneObject owner, string address, Action<IReadOnlyDictionary<string, string>?> onFetched) =>
        Http.Get(owner, address, reply => Read(reply.Text), onFetched);

    private static Dictionary<string, string>? Read(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)
                ?.ToDictionary(member => member.Key, member => Text(member.Value));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static string Text(JsonElement value) => value.ValueKind == JsonValueKind.Array
        ? string.Join(',', value.EnumerateArray().Select(item => item.ToString()))
        : value.ToString();
}
