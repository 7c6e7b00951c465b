using static TarotVesk.Profile.VeskPlayer;

namespace TarotVesk.Frontend;

// What the pad looks like, and the two ways of giving it a digit.
public sealed partial class SecretCodeInputPanelScript
{
    private const int HIGHEST_DIGIT = 9;

    // The ground of the preview is a field with invisible text, so that it gets the keyboard's digits and its backspace.
    private readonly TextField m_keyboard = new(Theme.Title.In(Color.Clear))
    {
        Name = "CodeField",
        CharacterLimit = SECRET_CODE_LENGTH,
        Accepts = IsCodeDigit,
        Color = Theme.Sunken,
        CornerRadius = Theme.Corner,
    };

    public Label TitleLabel { get; } = new Heading();

    public Label CodePreviewLabel { get; } = new("", Theme.Title.In(Theme.Brass) with { Size = 96 });

    private string TitleKey =>
        m_isCurrentCodeStep ? "SecretCodePanelTitleOldCode"
        : m_isConfirmation ? "SecretCodePanelTitleConfirmCode"
        : m_currentMode == mode.RESTORATION ? "SecretCodePanelTitleInputCode"
        : "SecretCodePanelTitleInputNewCode";

    public override void AnswerBackKey() => ActionButtonClick();

    protected override Widget BuildContent() => new Panel
    {
        new Column(Theme.Gap)
        {
            TitleLabel,
            new Widget { m_keyboard.Filling().With(field => field.Changed = Typed), CodePreviewLabel }.Filling(Axes.X).Sized(height: 128),
            new Grid(columns: 3, Theme.MediumGap) { Children = [.. Enumerable.Range(1, HIGHEST_DIGIT).Select(DigitKey)] }.Filling(Axes.X),
            new Row(Theme.MediumGap) { new TextButton("Cancel", ActionButtonClick), new Spacer(), new IconButton("Erase", EraseDigit) }
                .Filling(Axes.X),
        }.Filling(Axes.X),
    }.Sized(width: 600);

    private static bool IsCodeDigit(char character) => character is >= '1' and <= '9';

    private ThemedButton DigitKey(int digit) => new ThemedButton(() => AddDigit(digit))
    {
        new Title().Saying(ListText.Digits(digit)),
    }.Named($"Digit{digit}").Filling(Axes.X).Sized(height: 128);

    // The field holds a star for each digit: a star that an erase or a selection took away takes its digit with it.
    private void Typed(string text)
    {
        for (int erased = CurrentInput.Count - text.Count(character => character == '*'); erased > 0; erased--)
        {
            EraseDigit();
        }

        foreach (char digit in text.Where(IsCodeDigit))
        {
            AddDigit(digit - '0');
        }
    }

    private void ShowEntry()
    {
        TitleLabel.Text = Localization.Get(TitleKey);
        m_keyboard.Text = new string('*', CurrentInput.Count);
        CodePreviewLabel.Text = m_keyboard.Text + string.Join(' ', Enumerable.Repeat('-', SECRET_CODE_LENGTH - CurrentInput.Count));
    }
}
