namespace Undervault.Engine.Time;

/// <summary>Runs a node's timers and routines, in the order in which they were started.</summary>
internal sealed class Scheduler(Clock time, Log log)
{
    private readonly List<Job> jobs = [];
    private readonly Action<Job> tick = job => job.Tick(time);

    public void Add(Job job) => jobs.Add(job);

    public void Tick(Job job) => log.Guard(job, tick);

    public void Run()
    {
        // What a job starts waits for the next frame.
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            if (jobs[i].IsRunning)
                Tick(jobs[i]);
        }

        jobs.RemoveAll(static job => !job.IsRunning);
    }
}
