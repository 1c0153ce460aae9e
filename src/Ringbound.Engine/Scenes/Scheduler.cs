namespace Ringbound.Engine;

/// <summary>Runs a scene's timed routines and delayed calls. Each goes by the name of the method that it runs.</summary>
internal sealed class Scheduler
{
    readonly List<Job> jobs = [];
    long frame;

    public void Start(Func<IEnumerable<Wait>> routine)
    {
        var job = new Job(routine, routine().GetEnumerator());
        jobs.Add(job);
        Run(job);
    }

    public void Invoke(Action call, Wait delay) => jobs.Add(new Job(call, null) { Due = frame + delay.Frames });

    /// <summary>Cancels the waiting runs of a name; a run that is itself asking goes on.</summary>
    public void Stop(Delegate name)
    {
        foreach (var job in jobs)
        {
            if (!job.IsRunning && job.Name.Equals(name))
                job.IsDone = true;
        }
    }

    public void BeginFrame() => frame++;

    public void RunDue()
    {
        for (var i = 0; i < jobs.Count; i++)
        {
            if (!jobs[i].IsDone && jobs[i].Due <= frame)
                Run(jobs[i]);
        }
        jobs.RemoveAll(job => job.IsDone);
    }

    void Run(Job job)
    {
        job.IsRunning = true;
        if (job.Steps is null)
            ((Action)job.Name)();
        if (job.Steps?.MoveNext() == true)
            job.Due = frame + job.Steps.Current.Frames;
        else
            job.IsDone = true;
        job.IsRunning = false;
    }

    sealed record Job(Delegate Name, IEnumerator<Wait>? Steps)
    {
        public long Due;
        public bool IsRunning;
        public bool IsDone;
    }
}
