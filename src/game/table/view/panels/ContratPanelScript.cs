/*
 * Shows two lines in a fixed box, the taker above the contract. Refresh reads both from the table
 * and hands them to SetContrat, which can also be called directly.
 */
namespace TarotVesk.Table;

/// <summary>Who took, and what: in the corner for the whole round.</summary>
public sealed class ContratPanelScript(GameManagerScript table) : TablePanelScript(table, "ContratPanel", TableLayer.SEATS)
{
    public const float WIDTH = 272;
    public const float HEIGHT = 104;

    public Label ContratTakerString { get; } = new("", Theme.Small.In(Theme.QuietText) with { Size = 26 });
    public Label ContratTypeString { get; } = new("", Theme.Heading.In(Theme.Brass) with { Size = 36 });

    public void SetContrat(string taker, string type)
    {
        ContratTakerString.Text = taker;
        // Only the first letter is raised, so "garde sans" becomes "Garde sans". The length test
        // is needed because type[0] would throw on an empty text.
        ContratTypeString.Text = type.Length > 0 ? char.ToUpperInvariant(type[0]) + type[1..] : "";
    }

    protected override Widget Build() => new Box(Theme.Panel, Theme.Corner) { new Column { ContratTakerString, ContratTypeString } }
        .Sized(WIDTH, HEIGHT).Padded(Insets.Symmetric(Theme.MediumGap)).WithMargin(Theme.Gap).At(Anchor.TopRight);

    protected override void Refresh()
    {
        string chelem = Table.BestBet is { WasChelemAsked: true } ? $" · {Localization.Get("Chelem")}" : "";
        SetContrat(Table.ContratAuthorString + chelem, Table.ContratValueString);
    }
}
