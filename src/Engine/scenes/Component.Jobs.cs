using System.Runtime.CompilerServices;
using Undervault.Engine.Time;

namespace Undervault.Engine.Scenes;

// Timers and routines. They go on while the component is disabled, and die with it.
public abstract partial class Component
{
    private List<Job>? jobs;

    /// <summary>Calls the action once. The timer is named after the method that is passed.</summary>
    public Job After(float seconds, Action action, [CallerArgumentExpression(nameof(action))] string name = "") =>
        Schedule(new TimerJob(this, name, action, Time.Elapsed + seconds, interval: null));

    /// <summary>Calls the action again and again, for the first time after <paramref name="first"/> seconds.</summary>
    public Job Every(float seconds, Action action, float first = 0,
        [CallerArgumentExpression(nameof(action))] string name = "") =>
        Schedule(new TimerJob(this, name, action, Time.Elapsed + first, seconds));

    public bool IsScheduled(string name) =>
        jobs?.Exists(job => job is TimerJob { IsRunning: true } timer && timer.Name == name) ?? false;

    public void Cancel(string name) => StopJobs(job => job is TimerJob timer && timer.Name == name);

    public void CancelTimers() => StopJobs(static job => job is TimerJob);

    /// <summary>Starts a routine; its first step runs at once.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = Schedule(new Routine(this, steps));
        Node.Scheduler.Tick(routine);
        return routine;
    }

    public void StopRoutines() => StopJobs(static job => job is Routine);

    private T Schedule<T>(T job) where T : Job
    {
        jobs ??= [];
        jobs.RemoveAll(static job => !job.IsRunning);
        jobs.Add(job);
        Node.Scheduler.Add(job);
        return job;
    }

    private void StopJobs(Predicate<Job> matches) => jobs?.FindAll(matches).ForEach(static job => job.Stop());
}
