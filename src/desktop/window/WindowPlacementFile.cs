/*
 * Keeps the window's placement as a small JSON object between runs. GameWindow reads it as it
 * opens and writes it as it is disposed. Read does not judge the numbers: WindowPlacement.Choose
 * decides whether they still fit a screen. Failures to reach the file are logged and do not stop
 * the game.
 */
using System.Text.Json;

namespace TarotVesk.Desktop;

/// <summary>The window's placement, in its own small file beside the preferences. A file that cannot be read counts as none.</summary>
internal sealed class WindowPlacementFile(string path, ILog log)
{
    public WindowPlacement? Read()
    {
        // No file is the ordinary case of a first run, so nothing is logged.
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            JsonElement root = document.RootElement;
            // All five values must be there. A missing one throws KeyNotFoundException, one of the
            // wrong kind InvalidOperationException, and a number such as 12.5 FormatException; any
            // of these discards the whole placement.
            return new WindowPlacement(
                root.GetProperty("x").GetInt32(),
                root.GetProperty("y").GetInt32(),
                root.GetProperty("width").GetInt32(),
                root.GetProperty("height").GetInt32(),
                root.GetProperty("fullScreen").GetBoolean());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException
            or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            log.Info($"The window's last placement cannot be read, and it opens afresh: {error.Message}");
            return null;
        }
    }

    public void Write(WindowPlacement placement)
    {
        try
        {
            using var bytes = new MemoryStream();
            // The writer buffers its output, and closing this block flushes it into the stream
            // before ToArray reads it.
            using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
            {
                json.WriteStartObject();
                json.WriteNumber("x", placement.X);
                json.WriteNumber("y", placement.Y);
                json.WriteNumber("width", placement.Width);
                json.WriteNumber("height", placement.Height);
                json.WriteBoolean("fullScreen", placement.IsFullScreen);
                json.WriteEndObject();
            }

            // Written aside and then moved, so that a run that dies meanwhile leaves the last whole file.
            File.WriteAllBytes(path + ".new", bytes.ToArray());
            // Without overwrite, the move would fail as soon as an earlier run had left a file.
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Info($"The window's placement cannot be kept for the next run: {error.Message}");
        }
    }
}
