using System.Collections.Concurrent;

namespace Girder.Game;

/// <summary>Runs on the main thread, once a frame, the jobs that any thread has posted.</summary>
public sealed class ZorvaMainThread : Component
{
    public static ZorvaMainThread? wkr;

    private readonly ConcurrentQueue<Action> jobs = new();

    // A reward is earned while its ad has the application paused.
    protected override bool WorksWhileAppPaused => true;

    /// <summary>Adds a job to the live queue. Without one the job is dropped.</summary>
    public static void Post(Action job) => wkr.IfAlive()?.AddJob(job);

    public void AddJob(Action newJob) => jobs.Enqueue(newJob);

    protected override void OnWake() => wkr = wkr.IfAlive() ?? this;

    protected override void OnFrame()
    {
        while (jobs.TryDequeue(out var job))
            job();
    }
}
