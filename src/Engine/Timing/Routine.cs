/*
 * Steps a component's enumerator from wait to wait within the caller's frame. Scheduler calls
 * Continue once on starting and again on later passes, and it runs steps until one yields a plain
 * wait or none are left. Nested steps sit on a stack, innermost on top, and the outer ones resume
 * in the same frame.
 */
namespace Girder.Engine;

/// <summary>A sequence of steps and waits that a component has started.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> stack = new(1);
    /// <summary>
    /// Compared as a count, not as on or off, so switching the owner off and on again between two
    /// passes still ends the routine.
    /// </summary>
    private readonly int ownerSwitchOffs;
    private Wait wait;
    private long waitingSinceFrame;
    private bool ended;

    internal Routine(Component component, IEnumerable<Wait> steps)
    {
        Component = component;
        ownerSwitchOffs = component.Owner.TimesSwitchedOff;
        ended = !component.Owner.IsActiveInTree;
        stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning => !ended && !Component.IsDestroyed && Component.Owner.TimesSwitchedOff == ownerSwitchOffs;

    internal Component Component { get; }

    public void Stop() => ended = true;

    /// <summary>Runs on to the next wait if the present one is over, or at once when <paramref name="first"/>.</summary>
    internal void Continue(bool first = false)
    {
        try
        {
            // NextFrame counts as over at once, so only the frame test holds it back: set in frame
            // 7, it passes from frame 8.
            if (IsRunning && (first || (Clock.Frame > waitingSinceFrame && wait.IsOver)))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            ended = true;
            Runtime.Current.ReportFault(Component, exception);
        }
    }

    private void RunToNextWait()
    {
        while (!ended && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop().Dispose();
            }
            else if (steps.Current.Steps is { } inner)
            {
                stack.Push(inner.GetEnumerator());
            }
            else
            {
                (wait, waitingSinceFrame) = (steps.Current, Clock.Frame);
                return;
            }
        }
        ended = true;
    }
}
