namespace TarotVesk.Table;

/// <summary>The time that the person has left to decide. It turns red for the last seconds.</summary>
public sealed class CountdownBar(GameManagerScript table) : TablePanelScript(table, "HumanPlayerPlayTimerProgressBar", TableLayer.COUNTDOWN)
{
    private const float URGENT_SECONDS = 4;

    private readonly ProgressBar m_bar = new(Theme.Sunken, Theme.Brass) { Width = 640, Height = 16 };

    protected override Widget Build() => m_bar;

    // Under the panels of the play, and under the score sheets' foot, where it is the only thing left to see.
    protected override void Refresh()
    {
        bool isAfterRound = Table.Countdown?.Place == CountdownPlace.EndRound;
        Depth = isAfterRound ? TableLayer.SCORES + 1 : TableLayer.COUNTDOWN;
        m_bar.Y = Table.Countdown?.Place switch
        {
            CountdownPlace.Ecart => 8,
            CountdownPlace.EndRound => -524,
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
