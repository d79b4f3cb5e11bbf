/*
 * Keeps delayed calls and routines in two lists and works through them in RunDue, calls before
 * routines. Actions and steps may schedule, start, cancel or stop others meanwhile, so entries are
 * only appended or marked while a list is being run. RunDue removes the finished ones after each
 * loop, which keeps the indices valid.
 */
namespace Girder.Engine;

/// <summary>Runs the components' delayed calls and routines when they are due.</summary>
internal sealed class Scheduler
{
    private readonly List<DelayedCall> calls = [];
    private readonly List<Routine> routines = [];

    public Routine Start(Component component, IEnumerable<Wait> steps)
    {
        var routine = new Routine(component, steps);
        routines.Add(routine);
        // Runs up to the first wait before returning. The routine is already listed, so a
        // StopRoutines made by its own steps reaches it.
        routine.Continue(first: true);
        return routine;
    }

    public void StopRoutines(Component component)
    {
        foreach (var routine in routines)
            if (routine.Component == component)
                routine.Stop();
    }

    public void Schedule(Component component, string name, Action action, float delay, float? period) =>
        calls.Add(new DelayedCall(component, name, action, period) { Due = Clock.Now + delay });

    public void Cancel(Component component, string? name)
    {
        foreach (var call in calls)
            if (call.Component == component && (name == null || call.Name == name))
                call.IsOver = true;
    }

    public void RunDue()
    {
        // What this pass schedules waits for the next frame, so that a call which repeats itself cannot spin.
        int callCount = calls.Count;
        while (EarliestDue(callCount) is { } call)
            call.Run();
        calls.RemoveAll(static call => call.IsOver);

        for (int i = 0, count = routines.Count; i < count; i++)
            if (!routines[i].Component.IsHeldByAppPause)
                routines[i].Continue();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    // Earliest first, so that one long frame runs calls in the order that several short ones would.
    private DelayedCall? EarliestDue(int count)
    {
        DelayedCall? earliest = null;
        // The strict comparison lets calls with equal times run in the order they were scheduled.
        for (int i = 0; i < count; i++)
            if (calls[i].IsDue && (earliest == null || calls[i].Due < earliest.Due))
                earliest = calls[i];
        return earliest;
    }

    private sealed class DelayedCall(Component component, string name, Action action, float? period)
    {
        private long lastRunFrame = -1;

        public Component Component => component;
        public string Name => name;
        public double Due { get; set; }

        public bool IsOver
        {
            get => field || component.IsDestroyed;
            set;
        }

        public bool IsDue =>
            !IsOver
            && Clock.Now + FrameTime.Tolerance >= Due
            && lastRunFrame != Clock.Frame
            && !component.IsHeldByAppPause;

        public void Run()
        {
            lastRunFrame = Clock.Frame;
            // Counts from the due time, not from now, so lateness does not add up. With Due 1.00,
            // a period of 0.02 and Now 1.05, Due becomes 1.02: already past, but lastRunFrame
            // holds the call until the next frame.
            Due += period ?? 0;
            // Set before the action runs, so a repeating call that cancels itself stays cancelled.
            IsOver = period == null;
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Runtime.Current.ReportFault(component, exception);
            }
        }
    }
}
