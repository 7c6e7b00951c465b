namespace TarotVesk.Table;

/// <summary>Covers the whole table with a sign, and a line of text if wanted. It stops the pointer at once.</summary>
public sealed class TableCover(GameManagerScript table, string name, Widget sign, string? textKey = null)
    : TablePanelScript(table, name, Layer.LOADING)
{
    private const float FADE_SECONDS = 0.25f;

    public Color Ground { get; init; } = Theme.Panel;

    protected override Widget Build() => new()
    {
        new Veil { Color = Ground },
        new Column(Theme.Gap) { sign, new Heading(textKey) { Active = textKey is not null } },
    };

    // Nothing beneath a cover is in view, so no key reaches it.
    protected override bool AnswerBackKey() => true;

    protected override bool AnswerEnter() => true;

    protected override void Enter()
    {
        (Alpha, AcceptsInput) = (0, true);
        this.FadeTo(1, FADE_SECONDS);
    }
}
