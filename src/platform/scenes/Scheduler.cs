namespace TarotVesk.Platform;

/// <summary>Delayed calls and resting routines, run in the order in which they fall due.</summary>
internal sealed class Scheduler(Stage stage)
{
    // Frame times do not add up exactly, and three frames of a thirtieth must make a tenth.
    private const double TOLERANCE = 1e-5;

    private readonly List<Job> m_jobs = [];
    private long m_runs;

    public void After(SceneObject owner, float delay, Action call) => Insert(owner, delay, call, isRoutine: false);

    public void StartRoutine(SceneObject owner, IEnumerator<Wait> routine)
    {
        Resume();

        void Resume()
        {
            if (routine.MoveNext() && owner.IsActiveInScene)
            {
                Insert(owner, routine.Current.Duration, Resume, isRoutine: true);
            }
        }
    }

    /// <summary>When the first call waits to run, in the stage's seconds; null when none does.</summary>
    public double? NextDue => m_jobs.Count > 0 ? m_jobs[0].Due : null;

    public bool IsScheduled(SceneObject owner, Action call) => m_jobs.Exists(job => job.Owner == owner && job.Call == call);

    public void Cancel(SceneObject owner, Action call) => m_jobs.RemoveAll(job => job.Owner == owner && job.Call == call);

    public void CancelDelayedCalls(SceneObject owner) => m_jobs.RemoveAll(job => job.Owner == owner && !job.IsRoutine);

    public void StopRoutines(SceneObject owner) => m_jobs.RemoveAll(job => job.Owner == owner && job.IsRoutine);

    public void ForgetDestroyed() => m_jobs.RemoveAll(job => job.Owner.IsDestroyed);

    /// <summary>A job that is added meanwhile waits for the next frame, even with no delay.</summary>
    public void RunDue()
    {
        m_runs++;
        while (m_jobs.Count > 0 && m_jobs[0].Due <= stage.Elapsed + TOLERANCE && m_jobs[0].AddedInRun < m_runs)
        {
            Job job = m_jobs[0];
            m_jobs.RemoveAt(0);
            stage.Guarded(job.Call);
        }
    }

    private void Insert(SceneObject owner, float delay, Action call, bool isRoutine)
    {
        if (owner.IsDestroyed)
        {
            return;
        }

        double due = stage.Elapsed + Math.Max(0, delay);
        m_jobs.Insert(m_jobs.FindLastIndex(job => job.Due <= due) + 1, new Job(owner, call, due, m_runs, isRoutine));
    }

    private readonly record struct Job(SceneObject Owner, Action Call, double Due, long AddedInRun, bool IsRoutine);
}
