/*
 * Draws one objective as a row with a tick, a label and a token amount. The constructor arranges
 * the widgets, and Setup fills them from an objective.
 */
namespace TarotVesk.Frontend;

/// <summary>One objective of the day: whether it is done, what it asks and what it pays.</summary>
public sealed class DailyObjectivesPanelListItemScript : Plate
{
    private readonly TokenAmount m_amount = new(style: Theme.Button.In(Theme.Brass));

    public DailyObjectivesPanelListItemScript()
    {
        (Fill, MinHeight) = (Axes.X, 112);
        Add(new Row(Theme.Gap)
        {
            new Box(Theme.Sunken, cornerRadius: 28) { Checkbox }.Sized(56, 56),
            ObjectiveLabel.FromLeft().Filling(Axes.X),
            m_amount,
        }.Filling(Axes.X));
    }

    public Widget Checkbox { get; } = new Icon("Check", Theme.Gain, size: 40);

    public Label ObjectiveLabel { get; } = new Paragraph();

    private static Color DoneColor => Theme.FeltEdge;

    /// <summary>
    /// Can be called again on the same row with another objective: the tick and the background are
    /// set for both outcomes, so nothing is left over from the previous one.
    /// </summary>
    public void Setup(PlayerDailyObjective objective)
    {
        Checkbox.Active = objective.IsDone;
        ObjectiveLabel.Text = objective.Objective.Label;
        m_amount.Show(objective.Objective.TokenAmount);
        Color = objective.IsDone ? DoneColor : Theme.Raised;
    }
}
