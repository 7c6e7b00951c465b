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
    private float m_sinceEdit;
    private bool m_showsCaret;
    private TextBlock? m_shown;

    public TextField(TextStyle style)
    {
        m_style = style;
        TakesPointer = true;
    }

    public string Text
    {
        get => m_text;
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

    /// <summary>Where the text starts: at the left, unless it must slide to keep the caret in view.</summary>
    private float TextLeft => Padding.Left - (LaidOutSize.X / 2) - Math.Max(0, WidthUpTo(m_caret) - Room);

    public void Focus() => Stage.Input.Focused = this;

    internal void Insert(string typed)
    {
        string taken = string.Concat(typed.Where(character => !char.IsSurrogate(character)))
            .Normalize(NormalizationForm.FormC);
        taken = string.Concat(taken.Where(IsShowable).Where(Accepts).Take(Math.Max(0, CharacterLimit - m_text.Length)));
        Edit(m_text.Insert(m_caret, taken), m_caret + taken.Length);
    }

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace when m_caret > 0:
                Edit(m_text.Remove(m_caret - 1, 1), m_caret - 1);
                break;
            case Key.Delete when m_caret < m_text.Length:
                Edit(m_text.Remove(m_caret, 1), m_caret);
                break;
            case Key.Left or Key.Right:
                Show(m_text, m_caret + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                Show(m_text, key == Key.Home ? 0 : m_text.Length);
                break;
            case Key.Paste:
                Insert(Device.Clipboard.Trim());
                break;
            case Key.Enter:
                Submitted?.Invoke();
                break;
        }
    }

    protected internal override void OnPress(bool isDown)
    {
        if (isDown)
        {
            float x = ToLocal(Input.PointerPosition).X - TextLeft;
            Show(m_text, Enumerable.Range(0, m_text.Length + 1).MinBy(length => Math.Abs(WidthUpTo(length) - x)));
            Focus();
        }
    }

    protected override void OnUpdate()
    {
        m_sinceEdit += Time.Delta;
        Repaint(ref m_showsCaret, HasFocus && (int)(m_sinceEdit / BLINK_SECONDS) % 2 == 0);
    }

    internal override bool DrawsItself => true;

    internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        bool isEmpty = m_text.Length == 0;
        m_shown ??= TextBlock.Fitted(isEmpty ? Placeholder : m_text, m_style, wraps: false, new Vector2(float.PositiveInfinity));
        painter.BeginClip(new Vector2(Room + (2 * CARET_WIDTH), LaidOutSize.Y), radius: 0);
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

    private float WidthUpTo(int length) => Fonts.Of(m_style.Weight, m_style.Size).MeasureText(m_text.AsSpan(0, length));

    private void Edit(string text, int caret)
    {
        bool hasChanged = text != m_text;
        Show(text, caret);
        if (hasChanged)
        {
            Changed?.Invoke(text);
        }
    }

    private void Show(string text, int caret)
    {
        m_text = text;
        m_caret = Math.Clamp(caret, 0, text.Length);
        m_shown = null;
        m_sinceEdit = 0;
        Repaint();
    }
}
