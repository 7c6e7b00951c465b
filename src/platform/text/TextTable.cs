/*
 * Loads one language's texts from its folder and keeps them in a process-wide cache. Of returns
 * the cached table or has Read feed the files' lines to the constructor, which sorts them into
 * texts and problems. A bad line is recorded, not thrown.
 */
using System.Collections.Concurrent;

namespace TarotVesk.Platform;

/// <summary>One language's texts: every <c>Key = text</c> line of the files in its folder under assets/text.</summary>
public sealed class TextTable
{
    /// <summary>
    /// Keyed by folder and language, and entries stay, so files edited after the first load are not
    /// read again.
    /// </summary>
    private static readonly ConcurrentDictionary<(AssetFolder, string), TextTable> Loaded = new();

    private readonly Dictionary<string, string> m_texts = [];
    private readonly List<string> m_problems = [];

    private TextTable(IEnumerable<string> lines)
    {
        foreach (string line in lines.Where(line => !string.IsNullOrWhiteSpace(line) && !line.StartsWith('#')))
        {
            // Splits at the first equals sign only: "A = b = c" gives key "A" and text "b = c".
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [string key, string text])
            {
                m_problems.Add($"not a \"Key = text\" line: {line}");
            }
            else if (!m_texts.TryAdd(key, text.Replace("\\n", "\n", StringComparison.Ordinal)))
            {
                // The first definition stays in force.
                m_problems.Add($"defined twice: {key}");
            }
        }
    }

    public IReadOnlyDictionary<string, string> Texts => m_texts;

    /// <summary>The lines that were passed over.</summary>
    public IReadOnlyList<string> Problems => m_problems;

    public static TextTable Of(AssetFolder assets, string languageCode) => Loaded.GetOrAdd((assets, languageCode), Read);

    private static TextTable Read((AssetFolder Assets, string Code) language) =>
        new(language.Assets.FilesIn($"text/{language.Code}", "*.txt").SelectMany(File.ReadLines));
}
