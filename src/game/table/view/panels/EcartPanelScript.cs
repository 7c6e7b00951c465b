/*
 * Shows how many cards the taker has put aside and enables the validation button once the table
 * says the écart is full. Refresh recomputes everything from the table, so it has to run after
 * each card that is lifted or put back.
 */
namespace TarotVesk.Table;

/// <summary>Guides the person's écart; its button waits until enough cards are lifted.</summary>
public sealed class EcartPanelScript(GameManagerScript table) : TablePanelScript(table, "EcartPanel")
{
    private readonly Label m_title = new Heading();
    private readonly Label m_count = new("", Theme.Heading.In(Theme.Brass));

    public Label Description { get; } = new Caption("EcartRule");
    /// <summary>
    /// Starts disabled, so nothing can be validated before the first Refresh.
    /// </summary>
    public TextButton Button { get; } = new("ValidateEcart", table.ValidateEcartClick) { IsEnabled = false };

    public void DisplayButton() => (Button.IsEnabled, Button.Emphasis) = (true, Emphasis.Main);

    public void HideButton() => (Button.IsEnabled, Button.Emphasis) = (false, Emphasis.Plain);

    protected override Widget Build() => new Panel
    {
        new Column(Theme.SmallGap)
        {
            m_title,
            Description,
            new Row(Theme.Gap) { m_count.Sized(120), Button }.WithMargin(new Insets(Top: Theme.SmallGap)),
        },
    }.Padded(Theme.Gap).Sized(820).At(Anchor.Center, y: 160);

    protected override void Refresh()
    {
        m_title.Text = Localization.Format("EcartTitle", Table.ChienSize);
        // With a chien of 6 and 4 cards put aside, this reads "4 / 6".
        m_count.Text = $"{Table.TakerPlayer.EcartCards.Count} / {Table.ChienSize}";
        if (Table.IsEcartFull)
        {
            DisplayButton();
        }
        else
        {
            HideButton();
        }
    }
}
