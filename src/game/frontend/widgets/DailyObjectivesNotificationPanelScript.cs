namespace TarotVesk.Frontend;

/// <summary>Announces a daily objective that has been met and paid. Every scene needs one.</summary>
public sealed class DailyObjectivesNotificationPanelScript() : Toast(hiddenY: 700, visibleY: 200), IDailyObjectivePanel
{
    private readonly HashSet<DailyObjective> m_unlockQueue = [];
    private readonly TokenAmount m_amount = new(style: Theme.Button.In(Theme.Brass));

    public Label DescriptionLabel { get; } = new Paragraph();

    public Label AmountLabel => m_amount.Label;

    public void CompleteObjective(DailyObjective objective)
    {
        if (m_unlockQueue.Add(objective))
        {
            Announce(() =>
            {
                m_unlockQueue.Remove(objective);
                DescriptionLabel.Text = objective.Label;
                AmountLabel.Text = $"+{objective.TokenAmount}";
            });
        }
    }

    protected override void OnCreate() => DailyObjectivesManager.RegisterPanel(this);

    protected override Widget BuildContent() => new Row(Theme.Gap)
    {
        new Icon("Target", Theme.Gain, size: 72),
        new Column { new Strong("DailyObjectiveMet").In(Theme.Gain).FromLeft(), DescriptionLabel.FromLeft() }.Filling(Axes.X),
        m_amount,
    };
}
