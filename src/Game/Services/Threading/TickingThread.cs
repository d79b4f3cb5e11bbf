namespace Girder.Game;

/// <summary>
/// A background thread that does its work once a period of the given clock. The clock's timer waits until each tick is
/// done, so whoever moves a clock by hand sees the same ticks at the same moments in every run.
/// </summary>
public sealed class TickingThread : IDisposable
{
    private readonly object gate = new();
    private readonly Action tick;
    private readonly Thread thread;
    private readonly ITimer timer;
    private bool isRunning = true;
    private int ticksDue;

    /// <summary>Starts the thread and waits for its first tick, which comes at once.</summary>
    public TickingThread(string name, TimeProvider clock, TimeSpan period, Action tick)
    {
        this.tick = tick;
        thread = new Thread(Work) { Name = name, IsBackground = true };
        thread.Start();
        TickAndWait();
        timer = clock.CreateTimer(_ => TickAndWait(), null, period, period);
    }

    /// <summary>Wakes the thread and waits for it to end.</summary>
    public void Dispose()
    {
        timer.Dispose();
        lock (gate)
        {
            isRunning = false;
            Monitor.PulseAll(gate);
        }
        thread.Join();
    }

    private void TickAndWait()
    {
        lock (gate)
        {
            ticksDue++;
            Monitor.PulseAll(gate);
            while (isRunning && ticksDue > 0)
                Monitor.Wait(gate);
        }
    }

    private void Work()
    {
        lock (gate)
        {
            while (isRunning)
            {
                for (; ticksDue > 0; ticksDue--)
                    tick();
                Monitor.PulseAll(gate);
                Monitor.Wait(gate);
            }
        }
    }
}
