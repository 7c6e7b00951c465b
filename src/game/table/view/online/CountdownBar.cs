namespace TarotVesk.Table;

/// <summary>The time that the person has left to decide. It turns red for the last seconds.</summary>
public sealed class CountdownBar(GameManagerScript table) : TablePanelScript(table, "HumanPlayerPlayTimerProgressBar", TableLayer.COUNTDOWN)
{
    private const float URGENT_SECONDS = 4;

    private readonly ProgressBar m_bar = new(Theme.Sunken, Theme.Brass) { Width = 640, Height = 16 };

    protected override Widget Build() => m_bar;

    protected override void Refresh()
    {
        m_bar.Y = Table.Countdown?.Place switch
        {
            CountdownPlace.Ecart => 8,
            CountdownPlace.EndRound => -506,
            _ => -152,
        };
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (Table.Countdown is { } countdown)
        {
            m_bar.Value = countdown.Fraction;
            m_bar.BarColor = countdown.SecondsLeft > URGENT_SECONDS ? Theme.Brass : Theme.Loss;
        }
    }
}
