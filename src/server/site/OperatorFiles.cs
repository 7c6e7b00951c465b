using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TarotVesk.Server;

/// <summary>
/// The plain files that the operator puts in the data folder. They are read at each request, so edits need no restart.
/// </summary>
internal sealed class OperatorFiles(ServerSettings settings)
{
    private const string NEWS_FILE = "news.json";
    private const string TUNING_FILE = "tuning.json";
    private const string FEED_FILE = "games.xml";
    private const string PICTURES_FOLDER = "pictures";

    private static readonly JsonSerializerOptions HandWritten = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    public object News(Call call)
    {
        var file = ReadJson<NewsFile>(NEWS_FILE) ?? new NewsFile();
        var item = file.Id > Math.Max(call.Number("id"), 0) ? file : new NewsFile();
        return new
        {
            id = item.Id > 0 ? item.Id.ToString(CultureInfo.InvariantCulture) : "",
            title = item.Title,
            content = item.Content,
            picture_url = item.PictureUrl,
            v = file.Version,
            target = item.Target,
            target_label = item.TargetLabel,
        };
    }

    /// <summary>
    /// A list may be written as a JSON array of whole numbers, which goes to the games as the text that they read: the numbers
    /// separated by commas. Any other array or object is left out, and only that key.
    /// </summary>
    public string Tuning()
    {
        Dictionary<string, JsonNode?> values = [];
        foreach (var (key, value) in ReadJson<Dictionary<string, JsonNode?>>(TUNING_FILE) ?? [])
        {
            if (value is JsonArray list && list.All(item => WholeNumber(item) is not null))
            {
                values[key] = string.Join(',', list.Select(item => WholeNumber(item)!.Value.ToString(CultureInfo.InvariantCulture)));
            }
            else if (value is JsonArray or JsonObject)
            {
                settings.Warn($"{TUNING_FILE}: {key} is ignored: a list is either a text or an array of whole numbers.");
            }
            else
            {
                values[key] = value;
            }
        }
        values.TryAdd("IS_DAILY_DEAL_REPLAY_ON", true);
        return JsonSerializer.Serialize(values);
    }

    public byte[] Feed() => Read(FEED_FILE) ?? "<GamesCollection><Games /></GamesCollection>"u8.ToArray();

    /// <summary>Only a plain file name finds anything, so a request cannot reach outside the pictures' folder.</summary>
    public byte[]? Picture(string name) =>
        name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_' or '.')
            ? Read(Path.Combine(PICTURES_FOLDER, name))
            : null;

    private static int? WholeNumber(JsonNode? item) =>
        item is JsonValue value && value.TryGetValue(out JsonElement element) && element.ValueKind == JsonValueKind.Number
        && element.TryGetInt32(out int number)
            ? number
            : null;

    private byte[]? Read(string name)
    {
        string? path = settings.OperatorFolder is { } folder ? Path.Combine(folder, name) : null;
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            settings.Warn($"{name} cannot be read: {error.Message}");
            return null;
        }
    }

    private T? ReadJson<T>(string name)
        where T : class
    {
        try
        {
            return Read(name) is { } bytes
                ? JsonSerializer.Deserialize<T>(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'), HandWritten)
                : null;
        }
        catch (JsonException error)
        {
            settings.Warn($"{name} is ignored: {error.Message}");
            return null;
        }
    }

    private sealed record NewsFile(
        int Id = 0, string Title = "", string Content = "", string PictureUrl = "", string Target = "", string TargetLabel = "",
        string Version = "");
}
