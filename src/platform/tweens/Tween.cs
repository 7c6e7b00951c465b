namespace TarotVesk.Platform;

/// <summary>
/// Moves one value over game time. When it starts it takes over from any tween of the same value, whose completion then
/// never comes.
/// </summary>
public sealed class Tween
{
    private readonly float m_duration;
    private readonly Func<Action<float>> m_begin;
    private Action<float>? m_apply;
    private Action? m_onComplete;
    private Ease m_ease = Ease.Out;
    private float m_time;
    private bool m_goesBackAndForth;

    /// <summary><paramref name="begin"/> reads the starting value and answers how to apply a progress from 0 to 1.</summary>
    internal Tween(SceneObject target, string? channel, float duration, Func<Action<float>> begin)
    {
        Target = target;
        Channel = channel;
        m_duration = duration;
        m_begin = begin;
    }

    internal SceneObject Target { get; }

    /// <summary>Names the value that is moved; null when the tween competes with no other.</summary>
    internal string? Channel { get; }

    internal bool HasStarted => m_apply is not null;

    internal bool IsOver { get; private set; }

    public Tween Delayed(float seconds)
    {
        m_time = -seconds;
        return this;
    }

    public Tween Eased(Ease ease)
    {
        m_ease = ease;
        return this;
    }

    /// <summary>Goes there and back until it is stopped.</summary>
    public Tween BackAndForth()
    {
        m_goesBackAndForth = true;
        return Eased(Ease.InOut);
    }

    public Tween Then(Action onComplete)
    {
        m_onComplete += onComplete;
        return this;
    }

    /// <summary>Leaves the value where it is, without the completion.</summary>
    public void Stop() => IsOver = true;

    internal void Advance(float seconds)
    {
        m_time += seconds;
        if (m_time < 0)
        {
            return;
        }

        if (m_apply is null)
        {
            Target.Stage.Tweens.MakeWayFor(this);
            m_apply = m_begin();
        }

        float progress = m_duration > 0 ? m_time / m_duration : 1;
        if (m_goesBackAndForth)
        {
            m_apply(m_ease.Apply(1 - Math.Abs((progress % 2) - 1)));
        }
        else if (progress < 0.9999f)
        {
            m_apply(m_ease.Apply(progress));
        }
        else
        {
            Stop();
            m_apply(1);
            m_onComplete?.Invoke();
        }
    }
}
