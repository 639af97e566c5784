/*
 * Holds every sleeping routine, named call and delayed destruction as a job in one list. Start
 * runs a routine up to its first wait at once, while the other jobs first act when Run finds them
 * due. Run fires due jobs in list order, and Cancel merely marks jobs as finished, so the list
 * shrinks only at the end of Run.
 */
namespace LastIsle.Platform.Scenes;

/// <summary>Keeps the sleeping routines and the delayed calls, and wakes each when it is due.</summary>
sealed class Scheduler(World world)
{
    /// <summary>Frame times add up with rounding; thirty frames of 1/30 s must count as a second.</summary>
    const double Slack = 1e-4;

    readonly List<Job> jobs = [];

    public void Start(Component owner, Routine routine)
    {
        if (owner.IsGone || !owner.Object.IsActiveInScene)
            return;
        var job = new Job(owner) { Routine = routine, Epoch = owner.RoutineEpoch };
        Fire(job);
        if (!job.Finished)
            jobs.Add(job);
    }

    public void CallLater(Component owner, string method, float seconds, float interval) =>
        jobs.Add(new Job(owner) { Method = method, Interval = interval, Due = world.Time.Exact + seconds });

    public void DestroyLater(SceneObject target, float seconds) => jobs.Add(new Job(target) { Due = world.Time.Exact + seconds });

    public void Cancel(Component owner, string? method)
    {
        foreach (var job in jobs)
            job.Finished |= job.Calls(owner, method);
    }

    public bool IsPending(Component owner, string method)
    {
        foreach (var job in jobs)
        {
            if (job.Calls(owner, method))
                return true;
        }
        return false;
    }

    public void Run()
    {
        // The count is taken first, so jobs added by a fired job wait for the next Run.
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            var job = jobs[i];
            job.Finished |= job.Owner.IsGone || (job.Routine != null && job.Epoch != ((Component)job.Owner).RoutineEpoch);
            if (!job.Finished && job.SleptInFrame != world.Time.Frame && Now(job.Wait) + Slack >= job.Due)
                Fire(job);
        }
        jobs.RemoveAll(static job => job.Finished);
    }

    double Now(Wait wait) => wait.Unscaled ? world.Time.ExactUnscaled : world.Time.Exact;

    void Fire(Job job)
    {
        if (job.Routine != null)
        {
            Resume(job, job.Routine);
        }
        else if (job.Method != null)
        {
            // Set before the call, so that a Cancel made inside the called method is not
            // overwritten.
            job.Finished = job.Interval <= 0;
            // Counts from the old due time, so lateness does not add up: due at 1.0 with interval
            // 0.5 and fired at 1.02, it is next due at 1.5.
            job.Due += job.Interval;
            NamedCalls.Call((Component)job.Owner, job.Method, null);
        }
        else
        {
            ((SceneObject)job.Owner).Destroy();
        }
    }

    void Resume(Job job, Routine routine)
    {
        try
        {
            // An unmet condition leaves the job untouched, so it is asked again on the next Run.
            if (job.Wait.Condition?.Invoke() == false)
                return;
            job.Finished = !routine.MoveNext();
            job.Wait = routine.Current;
            job.Due = Now(job.Wait) + job.Wait.Duration;
            // Keeps a wait of zero length from resuming within the same frame.
            job.SleptInFrame = world.Time.Frame;
        }
        catch (Exception exception)
        {
            job.Finished = true;
            world.Log.Error($"routine of {job.Owner}", exception);
        }
    }

    /// <summary>A routine, a call by name, or, with neither, the destruction of its owner.</summary>
    sealed class Job(Entity owner)
    {
        public readonly Entity Owner = owner;
        public Routine? Routine;
        public string? Method;
        public Wait Wait;
        public double Due;
        public float Interval;
        public int Epoch, SleptInFrame = -1;
        public bool Finished;

        /// <summary>
        /// A null method matches all of the owner's named calls, but no routines.
        /// </summary>
        public bool Calls(Component component, string? method) =>
            !Finished && Owner == component && Method != null && (method == null || Method == method);
    }
}
