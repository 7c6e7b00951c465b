using System.Text.Json;

namespace TarotVesk.Platform;

/// <summary>The preferences as one JSON file, replaced whole at each save, with the last good copy beside it.</summary>
public sealed class PreferenceFile(string path, ILog log) : IPreferenceStore
{
    private string LastGoodPath => path + ".bak";

    public Dictionary<string, object> Load() => TryRead(path) ?? TryRead(LastGoodPath) ?? [];

    public bool Save(IReadOnlyDictionary<string, object> values)
    {
        string draft = path + ".new";
        try
        {
            PrivateFile.Write(draft, Encode(values));
            if (File.Exists(path))
            {
                File.Replace(draft, path, LastGoodPath);
            }
            else
            {
                File.Move(draft, path);
            }

            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Error($"The preferences could not be saved: {error.Message}");
            return false;
        }
    }

    private Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            return Decode(File.ReadAllBytes(file));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            // Moved away, or the next save would make it the "last good" copy.
            File.Move(file, file + ".damaged", overwrite: true);
            log.Error($"{Path.GetFileName(file)} is damaged and was set aside: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Reads a whole object; a value that is neither a text nor a whole number that fits an <see cref="int"/> costs only its
    /// key, which then reads as missing, so that one bad value does not throw away every later save with the file.
    /// </summary>
    private Dictionary<string, object> Decode(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var values = new Dictionary<string, object>();
        var lost = new List<string>();
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
        {
            if (ValueOf(entry.Value) is { } value)
            {
                values[entry.Name] = value;
            }
            else
            {
                lost.Add(entry.Name);
            }
        }

        if (lost.Count > 0)
        {
            log.Error($"The preferences lost the unreadable values of {string.Join(", ", lost)}.");
        }

        return values;
    }

    private static object? ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetInt32(out int number) => number,
        _ => null,
    };

    private static byte[] Encode(IReadOnlyDictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach ((string key, object value) in values)
            {
                if (value is int number)
                {
                    json.WriteNumber(key, number);
                }
                else
                {
                    json.WriteString(key, (string)value);
                }
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }
}
