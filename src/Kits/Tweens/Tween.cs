namespace Girder.Kits;

/// <summary>A value on its way to another. It goes on when its starter is switched off, and ends with its target.</summary>
public sealed class Tween
{
    private const double Tolerance = 1e-4;

    private readonly IDestructible target;
    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private bool inRealTime;
    private double startedAt = Clock.Now;
    private float delay;
    private bool ended;

    private Tween(IDestructible target, float seconds, Func<Action<float>> begin)
    {
        (this.target, this.seconds, this.begin) = (target, seconds, begin);
        TweenRunner.Current.Add(this);
    }

    public bool IsRunning => !ended && target.Exists();

    internal IDestructible Target => target;

    /// <summary>Calls <paramref name="apply"/> every frame with the eased share of the way, last with exactly 1.</summary>
    public static Tween Over(IDestructible target, float seconds, Action<float> apply) =>
        new(target, seconds, () => apply);

    /// <summary>Like <see cref="Over"/>, from a value that is read only when the tween sets off.</summary>
    public static Tween From<T>(IDestructible target, float seconds, Func<T> read, Action<T, float> apply) =>
        new(
            target,
            seconds,
            () =>
            {
                var start = read();
                return share => apply(start, share);
            }
        );

    /// <summary>Ends every tween of an object or component where it stands, without its completion.</summary>
    public static void StopAll(IDestructible target) => TweenRunner.Current.Stop(target);

    public Tween Eased(Ease newEase)
    {
        ease = newEase;
        return this;
    }

    public Tween After(float delaySeconds)
    {
        delay = delaySeconds;
        return this;
    }

    /// <summary>Goes on while the game is paused.</summary>
    public Tween InRealTime()
    {
        (inRealTime, startedAt) = (true, Clock.RealNow);
        return this;
    }

    /// <summary>Calls back when the tween arrives.</summary>
    public Tween Then(Action callback)
    {
        completed += callback;
        return this;
    }

    public void Stop() => ended = true;

    internal void Advance()
    {
        double elapsed = (inRealTime ? Clock.RealNow : Clock.Now) - startedAt - delay;
        if (!IsRunning || elapsed < 0)
            return;
        ended = elapsed + Tolerance >= seconds;
        apply ??= begin();
        apply(ended ? 1 : ease.At((float)(elapsed / seconds)));
        if (ended)
            completed?.Invoke();
    }
}
