namespace TarotVesk.Platform;

public partial class SceneObject
{
    private bool m_mayHaveRoutines;

    /// <summary>Calls after a delay in game time, even if the object is inactive by then, but not if it is destroyed.</summary>
    public void After(float seconds, Action call) => Stage.Scheduler.After(this, seconds, call);

    /// <summary>Cancels every delayed call of this method.</summary>
    public void Cancel(Action call) => Stage.Scheduler.Cancel(this, call);

    public void CancelDelayedCalls() => Stage.Scheduler.CancelDelayedCalls(this);

    public bool IsScheduled(Action call) => Stage.Scheduler.IsScheduled(this, call);

    /// <summary>Runs a routine up to its first rest now, and on from there while the object stays active.</summary>
    public void StartRoutine(IEnumerable<Wait> routine)
    {
        m_mayHaveRoutines = true;
        Stage.Scheduler.StartRoutine(this, routine.GetEnumerator());
    }

    public void StopRoutines()
    {
        if (m_mayHaveRoutines)
        {
            Stage.Scheduler.StopRoutines(this);
        }
    }

    /// <summary>
    /// Wraps the callback of a service that answers later, maybe from another thread: it runs in a frame, and not at all
    /// once this object is destroyed.
    /// </summary>
    public Action<T> OnGameThread<T>(Action<T> callback)
    {
        Stage stage = Stage;
        return result => stage.Post(() =>
        {
            if (!IsDestroyed)
            {
                callback(result);
            }
        });
    }
}
