namespace TarotVesk.Table;

/// <summary>The time that the person has for one decision of an online game.</summary>
public sealed class Countdown(float duration, CountdownPlace place, Action whenOver)
{
    private float m_elapsed;

    public CountdownPlace Place => place;

    public Action WhenOver => whenOver;

    public float SecondsLeft => Math.Max(duration - m_elapsed, 0);

    /// <summary>From 1 down to 0.</summary>
    public float Fraction => SecondsLeft / duration;

    public void Advance(float seconds) => m_elapsed += seconds;
}

/// <summary>Where the countdown's bar goes, so that it hides nothing that the decision needs.</summary>
public enum CountdownPlace
{
    Play,
    Ecart,
    EndRound,
}
