/*
 * Records callbacks for tests of order: probes that share one list show how their calls
 * interleave. A probe can also run an action on waking or in each frame, always after its own
 * entry is written, so the entry stands even if the action throws.
 */
namespace Girder.Engine.Tests;

/// <summary>Writes each callback it gets into a shared list, as "name:callback".</summary>
internal sealed class Probe(string name, List<string> calls) : Component
{
    /// <summary>
    /// Set at creation, since adding a component to a live object can wake it at once.
    /// </summary>
    public Action? Woken { get; init; }
    public Action? EachFrame { get; set; }

    protected override void OnWake()
    {
        Note("wake");
        Woken?.Invoke();
    }

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => Note("late");

    protected override void OnAppPaused(bool paused) => Note(paused ? "paused" : "resumed");

    protected override void OnAppQuit() => Note("quit");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string callback) => calls.Add($"{name}:{callback}");
}
