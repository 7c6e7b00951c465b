using System.Text.Json;
using System.Text.Json.Nodes;

namespace Workbench;

/// <summary>The JSON line that ends every benchmark and soak.</summary>
internal static class Figures
{
    private static readonly JsonSerializerOptions Format = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    /// <summary>With the cores kept busy beside, where the bench was given that option, since they change every figure.</summary>
    public static void Print(object figures)
    {
        JsonNode line = JsonSerializer.SerializeToNode(figures, Format)!;
        if (BusyCores.Count is { } busy && line is JsonObject fields)
        {
            fields["busy_cores"] = busy;
        }

        Console.WriteLine(line.ToJsonString(Format));
    }
}
