/*
 * Offers pass, four contracts and the chelem switch, each wired straight to a method of the table,
 * which holds the state of the bidding. Build creates the buttons and, through Contract, records
 * them in m_contracts; Refresh then reads the table to set the switch and dim the contracts.
 */
namespace TarotVesk.Table;

/// <summary>The person's bid. A contract that no longer beats the best bid is dimmed, and says why when it is clicked.</summary>
public sealed class BetPanelScript(GameManagerScript table) : TablePanelScript(table, "BetPanel")
{
    private readonly Dictionary<Bet.TYPE, Widget> m_contracts = [];
    /// <summary>
    /// The switch's own new value is ignored: the table is told of the click, and Refresh copies
    /// its answer back.
    /// </summary>
    private readonly Switch m_chelem = new("Chelem", _ => table.BetChelem());

    /// <summary>The first to bid sees the whole hand before the question.</summary>
    protected override float EnterDelay => Ancestor<TableFelt>()!.Hand.SecondsLeftToDeal;

    protected override Widget Build() => new Panel
    {
        new Column(Theme.MediumGap)
        {
            new Row(Theme.Gap)
            {
                new Heading("YourBid").In(Theme.Brass).FromLeft().Filling(Axes.X).WithMargin(new Insets(Left: Theme.SmallGap)),
                new Widget { m_chelem.Sized(height: 72) }.Sized(288),
            }.Filling(Axes.X),
            new Row(Theme.SmallGap)
            {
                new TextButton("Pass", Table.BetPasser).Compact().Sized(144).WithMargin(new Insets(Right: Theme.MediumGap)),
                Contract(Bet.TYPE.PRISE, "Petite", Table.BetPetite),
                Contract(Bet.TYPE.GARDE, "Garde", Table.BetGarde),
                Contract(Bet.TYPE.GARDE_SANS_CHIEN, "GardeSans", Table.BetGardeSans),
                Contract(Bet.TYPE.GARDE_CONTRE_CHIEN, "GardeContre", Table.BetGardeContre),
            },
        },
    }.Padded(Theme.MediumGap);

    protected override void Refresh()
    {
        m_chelem.IsOn = Table.IsChelemButtonActivated;
        foreach ((Bet.TYPE kind, Widget button) in m_contracts)
        {
            // A contract equal to the best bid is dimmed too: after a Garde, Garde itself no
            // longer beats it. With no bid yet, the comparison with null is false and the contract
            // stays bright.
            button.Alpha = Table.BestBet?.Kind >= kind ? Theme.DisabledAlpha : 1;
        }
    }

    /// <summary>
    /// Registers the wrapper, not the button, so Refresh sets its alpha on the wrapper and leaves
    /// the button's own state alone.
    /// </summary>
    private Widget Contract(Bet.TYPE kind, string key, Action bid) =>
        m_contracts[kind] = new Widget { new TextButton(key, bid).Compact() };
}
