namespace TarotVesk.Table;

/// <summary>Hides the whole table behind a line of text, and stops the pointer.</summary>
public sealed class TableCover(GameManagerScript table, string name, string? textKey, Widget sign)
    : TablePanelScript(table, name, Layer.COVER)
{
    private const float FADE_SECONDS = 0.25f;

    protected override Widget Build() => new()
    {
        new Veil { Color = Theme.Panel },
        new Column(Theme.Gap) { sign, new Heading(textKey) },
    };

    protected override void Enter()
    {
        (Alpha, AcceptsInput) = (0, true);
        this.FadeTo(1, Time.Scale > 0 ? FADE_SECONDS : 0);
    }
}
