namespace Girder.Engine;

/// <summary>The moments in a frame at which components are called.</summary>
internal enum Phase
{
    Step,
    Frame,
    Animate,
    LateFrame,
}

/// <summary>The running components of each phase. One that overrides no recurring callback costs nothing a frame.</summary>
internal sealed class Callbacks
{
    private static readonly Dictionary<Type, int> PhasesByType = [];

    private readonly List<Component>[] lists =
    [
        [],
        [],
        [],
        [],
    ];
    private readonly List<Component> waitingToStart = [];

    public void Enlist(Component component)
    {
        var type = component.GetType();
        if (!PhasesByType.TryGetValue(type, out int phases))
            PhasesByType[type] = phases = Component.PhasesOf(type);
        for (int phase = 0; phase < lists.Length; phase++)
            if ((phases & ~component.ListedPhases & 1 << phase) != 0)
                lists[phase].Add(component);
        component.ListedPhases = phases;
        if (!component.HasStarted)
            waitingToStart.Add(component);
    }

    public void StartWaiting()
    {
        // A start may switch more components on; they join the end of the list and start too.
        for (int i = 0; i < waitingToStart.Count; i++)
            waitingToStart[i].StartIfDue();
        waitingToStart.Clear();
    }

    public void Raise(Phase phase)
    {
        var list = lists[(int)phase];
        int kept = 0;
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedPhases &= ~(1 << (int)phase);
                continue;
            }
            list[kept++] = component;
            if (component.HasStarted && !component.IsHeldByAppPause)
                component.Raise(phase);
        }
        list.RemoveRange(kept, count - kept);
    }
}
