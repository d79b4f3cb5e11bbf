using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Girder.Engine;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>. Override the callbacks it needs.</summary>
public abstract partial class Component : IDestructible
{
    private bool enabled = true;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch. It runs only while its object is active too.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner is not null)
                Refresh();
        }
    }

    /// <summary>Enabled, and on an object that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether its frames, routines and delayed calls go on while the application is paused.</summary>
    protected internal virtual bool WorksWhileAppPaused => false;

    /// <summary>A sibling component that has to be there.</summary>
    public T Get<T>()
        where T : class => Owner.Get<T>();

    public bool Has<T>([NotNullWhen(true)] out T? component)
        where T : class => Owner.Has(out component);

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void Remove() => Runtime.Current.Stage.DestroyLater(this);

    /// <summary>
    /// Starts a routine, which runs to its first wait inside this call. It ends when the object is switched off, but
    /// not when the component is disabled. On an object that is off, nothing starts.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => Runtime.Current.Scheduler.Start(this, steps);

    public void StopRoutines() => Runtime.Current.Scheduler.StopRoutines(this);

    /// <summary>
    /// Calls <paramref name="action"/> after scaled <paramref name="seconds"/>, even if the object is switched off by
    /// then. The call is kept under the method's name: <c>CallAfter(2, Open)</c>, <c>CancelCall(nameof(Open))</c>.
    /// </summary>
    public void CallAfter(float seconds, Action action, [CallerArgumentExpression(nameof(action))] string name = "") =>
        Runtime.Current.Scheduler.Schedule(this, name, action, seconds, period: null);

    /// <summary>Like <see cref="CallAfter"/>, and again every <paramref name="period"/> seconds.</summary>
    public void CallRepeatedly(
        float firstAfter,
        float period,
        Action action,
        [CallerArgumentExpression(nameof(action))] string name = ""
    ) => Runtime.Current.Scheduler.Schedule(this, name, action, firstAfter, period);

    /// <summary>Drops the delayed calls of that name, or all of this component's.</summary>
    public void CancelCall(string? name = null) => Runtime.Current.Scheduler.Cancel(this, name);

    /// <summary>Once, when the object first becomes active, whether or not the component is enabled.</summary>
    protected virtual void OnWake() { }

    /// <summary>Each time the component begins to run.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step of <see cref="Clock.StepSeconds"/>.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After frames, routines and delayed calls: where tweens and animators move things.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>When everything has moved: where cameras follow.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>A trigger contact with <paramref name="other"/> has begun.</summary>
    protected virtual void OnContactBegin(Collider other) { }

    /// <summary>Every later physics step of a trigger contact.</summary>
    protected virtual void OnContactStay(Collider other) { }

    protected virtual void OnContactEnd(Collider other) { }

    protected virtual void OnAppPaused(bool paused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Each time the component stops running, also just before it is destroyed.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>When a component that has woken is destroyed.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>On a fresh copy, before it wakes: let go of whatever must not be shared with the original.</summary>
    protected virtual void OnCopied() { }
}
