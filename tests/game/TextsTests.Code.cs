/*
 * Searches the game's sources for text keys and fails on those that no language defines. KeysIn
 * finds the calls named in the tables above the tests, has Arguments split each call at its
 * top-level commas, and has Literals pick the keys out of the arguments that hold them; it then
 * looks at variables named as keys. This is pattern matching, not parsing, so a new method that
 * takes a key must be added to a table before its calls are checked.
 */
using System.Text.RegularExpressions;

namespace TarotVesk.Tests;

/// <summary>Keys written in the game's code, found by reading its sources, must have a text.</summary>
public partial class TextsTests
{
    // The call, and which of its arguments are keys (the others are pictures, values or widgets).
    private static readonly (string Call, int[] KeyArguments)[] KeyedCalls =
    [
        ("Localization.Get", [0]), ("Localization.Format", [0]), ("Localization.Exists", [0]),
        ("new Title", [0]), ("new Heading", [0]), ("new Strong", [0]), ("new Paragraph", [0]), ("new Caption", [0]),
        ("new TextButton", [0]), ("new Switch", [0]), ("new Field", [0]), ("new Tile", [1, 2]), ("new Dialog", [1]),
        ("ShowHeader", [0]), ("Captioned", [0]), ("Worth", [0]), ("Bid", [0]), ("YourTurn", [0, 2]), ("Fail", [0]),
        ("Say", [1]), ("new TableCover", [3]), ("ReportRoomRefused", [0]), ("TournamentPlaceListScreen", [1]),
    ];

    // The table's controller asks its view with keys, where the menus pass texts that are already made.
    private static readonly (string Call, int[] KeyArguments)[] TableKeyedCalls = [("ShowMessage", [0]), ("Ask", [1, 2])];

    [Fact]
    public void Every_key_written_in_the_code_has_a_text()
    {
        List<string> missing = [];
        foreach (string file in Directory.EnumerateFiles(Path.Combine(SourceRoot(), "src"), "*.cs", SearchOption.AllDirectories))
        {
            string code = File.ReadAllText(file);
            // Backslashes become slashes first, so the folder test works with either kind of path.
            bool isTable = file.Replace('\\', '/').Contains("/table/controller/", StringComparison.Ordinal);
            // A key is reported when both languages lack it; one that a single language lacks is
            // caught by the test that compares the two.
            missing.AddRange(KeysIn(code, isTable ? [.. KeyedCalls, .. TableKeyedCalls] : KeyedCalls).Where(key => !French.Texts.ContainsKey(key) && !English.Texts.ContainsKey(key))
                .Select(key => $"{Path.GetFileName(file)}: {key}"));
        }

        Assert.Empty(missing);
    }

    [Fact]
    public void The_key_reader_finds_keys_in_calls_choices_and_tables()
    {
        const string CODE = """
            new Title("A"); Localization.Format(ready ? "B" : "C", count, "NotAKey");
            new Tile("tiles/Picture", "D", null, Go); new Dialog("tiles/Picture", "E", new Paragraph("F"));
            string key = late ? "G" : "H"; private static readonly string[] SEAT_KEYS = ["I", "J"];
            Localization.Get($"Made{count}"); Localization.Get("Made" + count); Log("NotAKeyEither");
            string SigningKey => Read("NotAKeyAtAll"); new Link { SigningKey = Read("NorThis") };
            """;

        // Sorting keeps duplicates, so a key that was read twice would fail here too, as would one
        // of the NotAKey texts.
        Assert.Equal(["A", "B", "C", "D", "E", "F", "G", "H", "I", "J"], KeysIn(CODE, KeyedCalls).Order());
        Assert.Equal(["K", "L", "M"], KeysIn("""ShowMessage("K"); Ask(question, "L", "M", Go);""", TableKeyedCalls).Order());
    }

    private static IEnumerable<string> KeysIn(string code, (string Call, int[] KeyArguments)[] keyedCalls)
    {
        foreach ((string call, int[] keyArguments) in keyedCalls)
        {
            // The lookbehind refuses a name that continues a longer one or follows a dot: "Say("
            // matches, "table.Say(" and "DontSay(" do not.
            foreach (Match match in Regex.Matches(code, $@"(?<![\w.]){Regex.Escape(call)}\s*\("))
            {
                List<string> arguments = Arguments(code, match.Index + match.Length);
                // A call may leave out trailing arguments, so positions past the end of its list
                // are skipped.
                foreach (int index in keyArguments.Where(index => index < arguments.Count))
                {
                    // One argument can hold several keys: ready ? "B" : "C" yields both.
                    foreach (string key in Literals(arguments[index]))
                    {
                        yield return key;
                    }
                }
            }
        }

        // A key kept in a variable or table first: `string key = … "A" …;`, `SEAT_KEYS = ["A", "B"];`.
        foreach (Match match in Regex.Matches(code, @"\b(?:[a-z]\w*Key|key|\w*_KEYS)\s*=(?![=>])([^;]*);"))
        {
            // The name must be key, start in lower case and end in Key, or end in _KEYS, which
            // passes over SigningKey. A comparison with == or a member written with => is no
            // assignment and is left out too.
            foreach (string key in Literals(match.Groups[1].Value))
            {
                yield return key;
            }
        }
    }

    /// <summary>The top-level arguments of a call, read from just after its opening bracket.</summary>
    private static List<string> Arguments(string code, int start)
    {
        List<string> arguments = [];
        int depth = 0, from = start;
        for (int at = start; at < code.Length; at++)
        {
            char c = code[at];
            if (c == '"')
            {
                // Jumps to the closing quote, so commas and brackets inside a text split nothing.
                at = code.IndexOf('"', at + 1);
            }
            else if (c is '(' or '[' or '{')
            {
                depth++;
            }
            else if (c is ')' or ']' or '}' && depth-- == 0 || c == ',' && depth == 0)
            {
                // Reached at a comma on the top level or at the bracket that closes the call. An
                // inner closing bracket only lowers the depth, by the decrement in the condition
                // above. From ready ? "B" : "C", count) come two arguments, the choice and count.
                arguments.Add(code[from..at]);
                from = at + 1;
                if (c != ',')
                {
                    break;
                }
            }
        }

        return arguments;
    }

    // Whole literals only: an interpolated text, or one that starts a sum, is a key made at run time.
    private static IEnumerable<string> Literals(string expression) =>
        Regex.Matches(expression, @"(?<![$@\w])""([A-Za-z][A-Za-z0-9_]*)""(?!\s*\+)").Select(match => match.Groups[1].Value);

    private static string SourceRoot()
    {
        // Climbs from the folder of the built tests until a parent holds src/game; past the root
        // of the drive the folder is null and the search fails with an exception.
        DirectoryInfo? folder = new(AppContext.BaseDirectory);
        while (folder is not null && !Directory.Exists(Path.Combine(folder.FullName, "src", "game")))
        {
            folder = folder.Parent;
        }

        return folder?.FullName ?? throw new DirectoryNotFoundException("The tests run outside the source tree.");
    }
}
