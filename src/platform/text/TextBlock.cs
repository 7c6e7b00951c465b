/*
 * Breaks a text into measured lines, shrinking the font until they fit a given room. Fitted is the
 * way in: it builds a fresh block for one size after another and returns the first that fits. When
 * the smallest size still overflows, CutTo drops the surplus lines and shortens others with an
 * ellipsis. A block's lines and size are fixed once it is built; its glyphs are made when GlyphsOf
 * first asks, so the sizes that Fitted rejects never cost any.
 */
using SkiaSharp;

namespace TarotVesk.Platform;

/// <summary>A text broken into lines at a size that fits its room.</summary>
internal sealed class TextBlock
{
    private const float LINE_SPACING = 1.28f;
    private const float SMALLEST_SHARE = 0.6f;
    private const string ELLIPSIS = "…";

    private readonly SKFont m_font;
    private SKTextBlob?[]? m_glyphs;

    private TextBlock(SKFont font, List<string> lines)
    {
        m_font = font;
        Lines = [.. lines.Select(line => (line, font.MeasureText(line)))];
        Size = new Vector2(Lines.Max(line => line.Width), Lines.Length * LineHeight);
    }

    public (string Text, float Width)[] Lines { get; }

    public Vector2 Size { get; }

    public float FontSize => m_font.Size;

    public float LineHeight => FontSize * LINE_SPACING;

    /// <summary>Whether the text stands as it would with no limit, so that more room would change nothing.</summary>
    public bool IsNatural { get; private set; }

    public bool IsTruncated { get; private init; }

    public static TextBlock Fitted(string text, TextStyle style, bool wraps, Vector2 room)
    {
        string[] paragraphs = text.ReplaceLineEndings("\n").Split('\n');
        for (float size = style.Size; ; size--)
        {
            SKFont font = Fonts.Of(style.Weight, size);
            var block = new TextBlock(font, [.. wraps ? paragraphs.SelectMany(line => Wrap(line, font, room.X)) : paragraphs]);

            // The space above and below the letters may stick out.
            float height = room.Y + block.LineHeight - size;
            if (block.Size.X <= room.X + 0.5f && block.Size.Y <= height)
            {
                // Natural means the full size and no paragraph wrapped, since wrapping would give
                // more lines than paragraphs.
                block.IsNatural = size == style.Size && block.Lines.Length == paragraphs.Length;
                return block;
            }

            // The loop ends here at the latest: from a style of 34 the limit is 20.4, so 21 is the
            // last size tried.
            if (size - 1 < style.Size * SMALLEST_SHARE)
            {
                return block.CutTo(room with { Y = height });
            }
        }
    }

    /// <summary>Null for an empty line.</summary>
    public SKTextBlob? GlyphsOf(int line) => (m_glyphs ??= [.. Lines.Select(each => SKTextBlob.Create(each.Text, m_font))])[line];

    private static IEnumerable<string> Wrap(string paragraph, SKFont font, float width)
    {
        string line = "";
        foreach (string word in Words(paragraph))
        {
            string longer = line.Length == 0 ? word : $"{line} {word}";
            // A word wider than the room stays whole on its own line; Fitted then shrinks the font
            // or has the line shortened.
            if (line.Length > 0 && font.MeasureText(longer) > width)
            {
                yield return line;
                longer = word;
            }

            line = longer;
        }

        // An empty paragraph still yields its one empty line, so a block has at least one line to
        // take the maximum width of.
        yield return line;
    }

    /// <summary>French sets a space before some signs and inside its quotation marks; a line must not break there.</summary>
    private static List<string> Words(string paragraph)
    {
        var words = new List<string>();
        foreach (string piece in paragraph.Split(' '))
        {
            // "« Oui »" comes out as one word: the first test joins the closing mark, the second
            // the word after the opening one.
            if (words.Count > 0 && (piece is ['?' or '!' or ':' or ';' or '»' or '%', ..] || words[^1].EndsWith('«')))
            {
                words[^1] += " " + piece;
            }
            else
            {
                words.Add(piece);
            }
        }

        return words;
    }

    private TextBlock CutTo(Vector2 room)
    {
        // Whole lines only, and at least one: a height of 100 with lines of 30 keeps three.
        int kept = (int)Math.Clamp(room.Y / LineHeight, 1, Lines.Length);
        List<string> lines = [.. Lines.Take(kept).Select((line, index) =>
            line.Width > room.X || (index == kept - 1 && kept < Lines.Length) ? Shorten(line.Text, room.X) : line.Text)];
        return new TextBlock(m_font, lines) { IsTruncated = !lines.SequenceEqual(Lines.Select(line => line.Text)) };
    }

    private string Shorten(string line, float width)
    {
        // Room for the ellipsis is set aside first; where it leaves none, the ellipsis stands
        // alone.
        int fitting = m_font.BreakText(line, Math.Max(0, width - m_font.MeasureText(ELLIPSIS)));
        return line[..fitting].TrimEnd() + ELLIPSIS;
    }
}
