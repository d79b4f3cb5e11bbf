/*
 * Moves a component through waking, running, starting and destruction, and calls its callbacks
 * through Guard, which hands an exception to the runtime instead of letting it spread. Refresh
 * compares the switches with the present state and is safe to repeat, as the flags let only real
 * changes through. SetRunning enlists the component in Callbacks, which later calls StartIfDue and
 * Raise.
 */
using System.Reflection;

namespace Girder.Engine;

// The engine's side of a component: which callback is due, and that a failing one stops nothing else.
public abstract partial class Component
{
    private bool hasWoken;

    internal bool HasStarted { get; private set; }

    /// <summary>One bit for each <see cref="Phase"/> whose list holds this component.</summary>
    internal int ListedPhases { get; set; }

    internal bool IsHeldByAppPause => Runtime.Current.App.IsPaused && !WorksWhileAppPaused;

    internal void WakeIfDue()
    {
        if (hasWoken || IsDestroyed || !Owner.IsActiveInTree)
            return;
        // Set before the callback, so that an OnWake which sets Enabled, and so comes back through
        // Refresh, does not wake twice.
        hasWoken = true;
        Guard(static self => self.OnWake());
    }

    /// <summary>Brings the running state in line with the switches, with the callbacks that takes.</summary>
    internal void Refresh()
    {
        // Waking comes first, so OnWake precedes OnEnabled and may still clear the switch that the
        // next line reads.
        WakeIfDue();
        SetRunning(enabled && !IsDestroyed && Owner.IsActiveInTree);
    }

    internal void StartIfDue()
    {
        // A component switched off while it waited is passed over here; Enlist queues it again
        // when it next runs.
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Guard(static self => self.OnStart());
    }

    internal void Raise(Phase phase) =>
        Guard(
            phase switch
            {
                Phase.Step => static self => self.OnStep(),
                Phase.Frame => static self => self.OnFrame(),
                Phase.Animate => static self => self.OnAnimate(),
                _ => static self => self.OnLateFrame(),
            }
        );

    internal void RaiseContactBegin(Collider other) => Guard(static (self, c) => self.OnContactBegin(c), other);

    internal void RaiseContactStay(Collider other) => Guard(static (self, c) => self.OnContactStay(c), other);

    internal void RaiseContactEnd(Collider other) => Guard(static (self, c) => self.OnContactEnd(c), other);

    internal void RaiseAppPaused(bool paused) => Guard(static (self, value) => self.OnAppPaused(value), paused);

    internal void RaiseAppQuit() => Guard(static self => self.OnAppQuit());

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        SetRunning(false);
        if (hasWoken)
            Guard(static self => self.OnDestroyed());
        // Set last, so that OnDisabled and OnDestroyed still see a component that counts as
        // existing.
        IsDestroyed = true;
    }

    internal Component CloneFor(SceneObject owner)
    {
        var copy = (Component)MemberwiseClone();
        copy.Owner = owner;
        // The shallow clone carries the original's progress along. Unless it is cleared, the copy
        // would not wake or start, and leftover phase bits would make Enlist leave it off the
        // lists.
        copy.hasWoken = copy.HasStarted = copy.IsRunning = false;
        copy.ListedPhases = 0;
        return copy;
    }

    internal void RaiseCopied() => Guard(static self => self.OnCopied());

    private void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;
        IsRunning = running;
        if (running)
        {
            Runtime.Current.Callbacks.Enlist(this);
            Guard(static self => self.OnEnabled());
        }
        else
        {
            // Nothing is taken off the phase lists here; Callbacks.Raise drops a stopped component
            // on its next pass.
            Guard(static self => self.OnDisabled());
        }
    }

    private void Guard(Action<Component> callback) => Guard(static (self, call) => call(self), callback);

    private void Guard<T>(Action<Component, T> callback, T argument)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception exception)
        {
            Runtime.Current.ReportFault(this, exception);
        }
    }

    /// <summary>The phases whose callback <paramref name="type"/> overrides, one bit each.</summary>
    internal static int PhasesOf(Type type)
    {
        const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;
        // A method still declared by Component itself was not overridden. A type that overrides
        // OnStep and OnAnimate gets 1 | 4 = 5.
        int Bit(Phase phase, string method) =>
            type.GetMethod(method, Hidden, Type.EmptyTypes)!.DeclaringType == typeof(Component) ? 0 : 1 << (int)phase;
        return Bit(Phase.Step, nameof(OnStep))
            | Bit(Phase.Frame, nameof(OnFrame))
            | Bit(Phase.Animate, nameof(OnAnimate))
            | Bit(Phase.LateFrame, nameof(OnLateFrame));
    }
}
