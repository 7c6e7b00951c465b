/*
 * Holds a stage's tweens and steps them on each Advance. Stopping a tween only marks it over; the
 * list shrinks at the end of Advance alone, so callbacks can stop or add tweens during the loop
 * without shifting its indexes.
 */
namespace TarotVesk.Platform;

/// <summary>The running tweens of a stage.</summary>
internal sealed class TweenRunner(Stage stage)
{
    private readonly List<Tween> m_tweens = [];

    /// <summary>
    /// A tween still waiting out its delay counts as running.
    /// </summary>
    public bool IsIdle => m_tweens.Count == 0;

    public Tween Add(Tween tween)
    {
        m_tweens.Add(tween);
        return tween;
    }

    public bool Moves(SceneObject target) => m_tweens.Exists(tween => tween.Target == target && !tween.IsOver);

    public void StopAll(SceneObject target)
    {
        foreach (Tween tween in m_tweens.Where(tween => tween.Target == target))
        {
            tween.Stop();
        }
    }

    public void MakeWayFor(Tween starting)
    {
        foreach (Tween tween in m_tweens)
        {
            // The starting tween has no apply function yet, so HasStarted spares it, as it does
            // delayed rivals. A null channel competes with nothing.
            if (tween.HasStarted && tween.Target == starting.Target && tween.Channel is not null && tween.Channel == starting.Channel)
            {
                tween.Stop();
            }
        }
    }

    public void Advance(float seconds)
    {
        // A tween that a completion adds begins in the next frame.
        int count = m_tweens.Count;
        for (int index = 0; index < count; index++)
        {
            if (m_tweens[index] is { IsOver: false, Target.IsDestroyed: false } tween)
            {
                stage.Guarded((tween, seconds), static step => step.tween.Advance(step.seconds));
            }
        }

        m_tweens.RemoveAll(static tween => tween.IsOver || tween.Target.IsDestroyed);
    }
}
