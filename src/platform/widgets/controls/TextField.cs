/*
 * Keeps one line of text with a caret and an anchor, whose span is the selection. Typing, pasting
 * and erasing go through Replace, which has Show store the new text and then tells Changed;
 * assigning Text calls Show directly, so Changed stays silent. Caret moves leave the text alone
 * and only shift the two indices. Draw builds the text block when it is missing and keeps it until
 * Show drops it, while OnUpdate times the blink.
 */
using System.Globalization;
using System.Text;

namespace TarotVesk.Platform;

/// <summary>One line of text that the player types or pastes.</summary>
public class TextField : Box
{
    private const float CARET_WIDTH = 3;
    private const float BLINK_SECONDS = 0.55f;

    private readonly TextStyle m_style;
    private string m_text = "";
    private int m_caret;

    // The other end of the selection; at the caret when nothing is selected.
    private int m_anchor;
    /// <summary>
    /// Seconds since the text was last set or the caret moved; zero starts the blink with the caret
    /// visible.
    /// </summary>
    private float m_sinceEdit;
    private bool m_showsCaret;
    /// <summary>
    /// The laid-out text or placeholder. Null means that Draw must build it again.
    /// </summary>
    private TextBlock? m_shown;

    public TextField(TextStyle style)
    {
        m_style = style;
        TakesPointer = true;
    }

    public string Text
    {
        get => m_text;
        // Puts the caret at the end and drops the selection. CharacterLimit and Accepts are
        // applied in Insert only, not here.
        set => Show(value, value.Length);
    }

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get; init; } = "";

    public int CharacterLimit { get; set; } = 256;

    /// <summary>Which characters the field takes, besides refusing those that cannot be shown.</summary>
    public Func<char, bool> Accepts { get; set; } = _ => true;

    /// <summary>Told of the player's edits, not of the program's.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Runs on Enter.</summary>
    public Action? Submitted { get; set; }

    public bool HasFocus => Stage.Input.Focused == this;

    public override bool IsClickable => true;

    private float Room => LaidOutSize.X - Padding.Total.X;

    private bool HasSelection => m_anchor != m_caret;

    private int SelectionStart => Math.Min(m_anchor, m_caret);

    private int SelectionEnd => Math.Max(m_anchor, m_caret);

    /// <summary>Where the text starts: at the left, unless it must slide to keep the caret in view.</summary>
    private float TextLeft => Padding.Left - (LaidOutSize.X / 2) - Math.Max(0, WidthUpTo(m_caret) - Room);

    public void Focus() => Stage.Input.Focused = this;

    internal void Insert(string typed)
    {
        // Surrogates go first, because Normalize throws on an unpaired one. Composing then turns a
        // letter and its combining accent into one character where such a character exists, so the
        // limit and the caret count it once.
        string taken = string.Concat(typed.Where(character => !char.IsSurrogate(character)))
            .Normalize(NormalizationForm.FormC);
        // Selected characters are about to be replaced, so their places count as free: with a
        // limit of 256, 250 held and 10 selected, 16 fit. Assigned text may exceed the limit and
        // make this negative.
        int room = CharacterLimit - m_text.Length + (SelectionEnd - SelectionStart);
        // Filtering comes before Take, so that refused characters use up no room.
        taken = string.Concat(taken.Where(IsShowable).Where(Accepts).Take(Math.Max(0, room)));
        Replace(SelectionStart, SelectionEnd, taken);
    }

    /// <summary>True when the field took the key for itself: Enter, when the field sends what it holds.</summary>
    internal bool Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        bool isSelecting = modifiers.HasFlag(KeyModifiers.Shift);
        bool isByWord = modifiers.HasFlag(KeyModifiers.Control);
        switch (key)
        {
            // Must stand before the plain Backspace and Delete cases: the first match wins, and a
            // selection is erased alone, without a neighbouring character.
            case Key.Backspace or Key.Delete when HasSelection:
                Replace(SelectionStart, SelectionEnd, "");
                break;
            case Key.Backspace:
                // At the start of the text both ends are 0, so nothing is erased and Changed is
                // not told.
                Replace(isByWord ? WordStartBefore(m_caret) : Math.Max(0, m_caret - 1), m_caret, "");
                break;
            case Key.Delete:
                Replace(m_caret, isByWord ? WordEndAfter(m_caret) : Math.Min(m_text.Length, m_caret + 1), "");
                break;
            case Key.Left or Key.Right when HasSelection && !isSelecting:
                // As elsewhere, an arrow first drops the selection at its own end.
                MoveCaret(key == Key.Left ? SelectionStart : SelectionEnd, isSelecting: false);
                break;
            case Key.Left:
                // At the start this asks for -1, which MoveCaret clamps to 0.
                MoveCaret(isByWord ? WordStartBefore(m_caret) : m_caret - 1, isSelecting);
                break;
            case Key.Right:
                MoveCaret(isByWord ? WordEndAfter(m_caret) : m_caret + 1, isSelecting);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : m_text.Length, isSelecting);
                break;
            case Key.SelectAll:
                (m_anchor, m_caret) = (0, m_text.Length);
                Repaint();
                break;
            // With nothing selected no case matches, and the clipboard keeps what it had.
            case Key.Copy or Key.Cut when HasSelection:
                Device.Clipboard = m_text[SelectionStart..SelectionEnd];
                if (key == Key.Cut)
                {
                    Replace(SelectionStart, SelectionEnd, "");
                }

                break;
            case Key.Paste:
                // Line breaks inside the pasted text are control characters, which Insert drops:
                // "a", a break and "b" become "ab".
                Insert(Device.Clipboard.Trim());
                break;
            case Key.Enter when Submitted is not null:
                Submitted();
                return true;
        }

        return false;
    }

    protected internal override void OnPress(bool isDown)
    {
        if (isDown)
        {
            // Measured from TextLeft before the caret moves, since TextLeft itself depends on the
            // caret when the text has slid.
            float x = ToLocal(Input.PointerPosition).X - TextLeft;
            // Tries each caret place from 0 to the text's length and takes the one whose measured
            // edge is nearest to the pointer; on a tie, the earlier.
            MoveCaret(Enumerable.Range(0, m_text.Length + 1).MinBy(length => Math.Abs(WidthUpTo(length) - x)), isSelecting: false);
            Focus();
        }
    }

    protected override void OnUpdate()
    {
        m_sinceEdit += Time.Delta;
        // Whole blink periods are counted and the even ones show the caret: visible up to 0.55 s,
        // hidden up to 1.1 s, and so on.
        Repaint(ref m_showsCaret, HasFocus && (int)(m_sinceEdit / BLINK_SECONDS) % 2 == 0);
    }

    internal override bool DrawsItself => true;

    internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        bool isEmpty = m_text.Length == 0;
        m_shown ??= TextBlock.Fitted(isEmpty ? Placeholder : m_text, m_style, wraps: false, new Vector2(float.PositiveInfinity));
        // The extra caret widths leave space for a caret that stands at the edge of the text.
        painter.BeginClip(new Vector2(Room + (2 * CARET_WIDTH), LaidOutSize.Y), radius: 0);
        if (HasSelection && HasFocus)
        {
            float from = WidthUpTo(SelectionStart), to = WidthUpTo(SelectionEnd);
            var band = new Vector2(to - from, m_style.Size * 1.3f);
            painter.FillRectangle(new Vector2(TextLeft + ((from + to) / 2), 0), band, radius: 0, m_style.Color.WithAlpha(0.3f));
        }

        // A slot is given by its centre, so half the text's width is added to its left edge.
        var line = new Slot(new Vector2(TextLeft + (m_shown.Size.X / 2), 0), m_shown.Size);
        painter.DrawText(m_shown, line, TextAlign.Left, isEmpty ? m_style.Color.WithAlpha(0.4f) : m_style.Color);
        if (m_showsCaret)
        {
            var caret = new Vector2(CARET_WIDTH, m_style.Size * 1.15f);
            painter.FillRectangle(new Vector2(TextLeft + WidthUpTo(m_caret), 0), caret, radius: 0, m_style.Color);
        }

        painter.EndClip();
    }

    private static bool IsShowable(char character) => char.GetUnicodeCategory(character) is not
        (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    /// <summary>
    /// Measures the first characters as one string. The length must lie between 0 and the text's
    /// length, or AsSpan throws.
    /// </summary>
    private float WidthUpTo(int length) => Fonts.Of(m_style.Weight, m_style.Size).MeasureText(m_text.AsSpan(0, length));

    // A word is a run of letters and the like; the spaces and signs before it go with it, as a word-wise erase takes them.
    private static bool IsWordCharacter(char character) => char.IsLetterOrDigit(character);

    /// <summary>
    /// In "one, two", position 8 gives 5, the start of "two"; position 5 passes the space and the
    /// comma, then "one", and gives 0.
    /// </summary>
    private int WordStartBefore(int position)
    {
        while (position > 0 && !IsWordCharacter(m_text[position - 1]))
        {
            position--;
        }

        while (position > 0 && IsWordCharacter(m_text[position - 1]))
        {
            position--;
        }

        return position;
    }

    /// <summary>
    /// The mirror of WordStartBefore: in "one, two", position 3 passes the comma and the space,
    /// then "two", and gives 8.
    /// </summary>
    private int WordEndAfter(int position)
    {
        while (position < m_text.Length && !IsWordCharacter(m_text[position]))
        {
            position++;
        }

        while (position < m_text.Length && IsWordCharacter(m_text[position]))
        {
            position++;
        }

        return position;
    }

    private void MoveCaret(int caret, bool isSelecting)
    {
        m_caret = Math.Clamp(caret, 0, m_text.Length);
        // While selecting, the anchor stays where it was, so the selection stretches from there to
        // the caret.
        if (!isSelecting)
        {
            m_anchor = m_caret;
        }

        m_sinceEdit = 0;
        Repaint();
    }

    /// <summary>
    /// Needs start and end in order and within the text. The new text is stored before Changed
    /// runs, so a handler that reads Text finds it there. Replacing "a" with "a" moves the caret
    /// but tells nobody.
    /// </summary>
    private void Replace(int start, int end, string replacement)
    {
        string text = string.Concat(m_text.AsSpan(0, start), replacement, m_text.AsSpan(end));
        bool hasChanged = text != m_text;
        Show(text, start + replacement.Length);
        if (hasChanged)
        {
            Changed?.Invoke(text);
        }
    }

    /// <summary>
    /// Text is written only here, which keeps both indices within it and the kept text block in
    /// step with it.
    /// </summary>
    private void Show(string text, int caret)
    {
        m_text = text;
        m_caret = m_anchor = Math.Clamp(caret, 0, text.Length);
        m_shown = null;
        m_sinceEdit = 0;
        Repaint();
    }
}
