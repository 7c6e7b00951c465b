using System.Text.Json;

namespace Workbench;

/// <summary>The JSON line that ends every benchmark and soak.</summary>
internal static class Figures
{
    private static readonly JsonSerializerOptions m_format = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public static void Print(object figures) => Console.WriteLine(JsonSerializer.Serialize(figures, m_format));
}
