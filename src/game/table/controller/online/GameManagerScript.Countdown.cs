namespace TarotVesk.Table;

// Online nobody may keep the table waiting: when the person's time is up, the computer decides for them.
public sealed partial class GameManagerScript
{
    public const float HumanPlayerBetTimerDuration = 20;
    public const float HumanPlayerEcartTimerDuration = 45;
    public const float HumanPlayerPlayCardTimerDefaultDuration = 15;
    public const float HumanPlayerPlayCardTimerMinDuration = 5;
    public const float HumanPlayerRoundScoreTimerDuration = 12;
    public const float HumanPlayerEndRoundTimerDuration = 10;

    private const float SECONDS_REMOVED_BY_CARD_AUTO_PLAYED = 1;
    private const int AUTO_PLAYED_CARDS_OF_AN_ABSENTEE = 2;
    private const float DEBUG_FAST_DIVISOR = 20;

    /// <summary>The cards in a row that the computer has had to play for the person.</summary>
    private int m_multiplayerCardsPlayedByAI;

    /// <summary>How long the decision that the table waits for may take, whoever makes it.</summary>
    private float m_safetyNetworkCurrentHumanActionDuration;

    /// <summary>Null while the person has nothing to decide.</summary>
    public Countdown? Countdown { get; private set; }

    /// <summary>Longer for the first trick, and shorter and shorter for a person who seems to have walked away.</summary>
    public float HumanPlayerPlayCardTimerDuration => m_multiplayerCardsPlayedByAI < AUTO_PLAYED_CARDS_OF_AN_ABSENTEE
        ? HumanPlayerPlayCardTimerDefaultDuration * (PliIndex == 0 ? 2 : 1)
        : Math.Max(
            HumanPlayerPlayCardTimerMinDuration,
            HumanPlayerPlayCardTimerDefaultDuration - (SECONDS_REMOVED_BY_CARD_AUTO_PLAYED * m_multiplayerCardsPlayedByAI));

    private void AwaitDecision(TarotPlayerScript seat, float duration, CountdownPlace place, Action whenOver)
    {
        m_safetyNetworkCurrentHumanActionDuration = duration;
        if (IsOnlineGame && IsPlayedByPerson(seat))
        {
            SetupAndStartHumanPlayTimer(duration, place, whenOver);
        }
    }

    /// <summary>For the panels that every member has to close before the game goes on.</summary>
    private void AwaitEverybody(float duration, CountdownPlace place, Action whenOver)
    {
        m_safetyNetworkCurrentHumanActionDuration = duration;
        if (IsOnlineGame)
        {
            SetupAndStartHumanPlayTimer(duration, place, whenOver);
        }
    }

    /// <summary>The decision is made: its panel goes, and its countdown with it.</summary>
    private void StopAsking(TablePanel question)
    {
        Hide(question);
        HideHumanPlayTimer();
    }

    private void SetupAndStartHumanPlayTimer(float duration, CountdownPlace place, Action whenOver)
    {
        float haste = Session.DebugFastMultiplayer ? DEBUG_FAST_DIVISOR : Session.DebugRandomFastMultiplayer ? Rng.Range(2f, 10f) : 1;
        Countdown = new Countdown(duration / haste, place, whenOver);
        Show(OnlinePanel.Countdown);
    }

    private void HideHumanPlayTimer()
    {
        Hide(OnlinePanel.Countdown);
        Countdown = null;
    }

    private void UpdateHumanPlayerTimer()
    {
        Countdown?.Advance(Time.Delta);
        if (Countdown is { SecondsLeft: 0 } over)
        {
            HideHumanPlayTimer();
            over.WhenOver();
        }
    }
}
