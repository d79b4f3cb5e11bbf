namespace Girder.Engine;

/// <summary>
/// Moves a model as its parameters and states say, in scaled time. The scene says what each parameter does, with
/// <see cref="Follows"/>, <see cref="Swings"/>, <see cref="State"/> and the transitions; the game only sets them.
/// </summary>
public sealed class Animator : Component
{
    private const float BlendSeconds = 0.2f;

    private const float BeforeFirstEvent = -1;

    private readonly Dictionary<string, float> parameters = [];
    private readonly List<Follower> followers = [];
    private readonly Dictionary<string, Motion> states = [];
    private readonly List<Transition> transitions = [];
    private readonly Skeleton skeleton = new();
    private string? firstState;
    private float time;
    private float eventsRaisedUpTo;
    private float blended;

    /// <summary>Multiplies the pace of the states.</summary>
    public float Pace { get; set; } = 1;

    public string? CurrentState { get; private set; }

    private bool HasEnded => CurrentState != null && states[CurrentState] is { Loops: false } m && time >= m.Seconds;

    /// <summary>A float parameter that poses the model directly.</summary>
    public Animator Follows(string parameter, Action<float> pose) => AddFollower(parameter, 0, pose);

    /// <summary>A bool parameter that eases a pose from 0 to 1 when it is set, and back when it is cleared.</summary>
    public Animator Swings(string parameter, float seconds, Action<float> pose) =>
        AddFollower(parameter, seconds, share => pose(Smooth(0, 1, share)));

    /// <summary>Adds a state. The first is entered each time the animator's object is switched on.</summary>
    public Animator State(string name, Motion motion)
    {
        states.Add(name, motion);
        skeleton.Include(motion);
        firstState ??= name;
        return this;
    }

    /// <summary>Changes state, out of one state or out of any, while a bool has that value.</summary>
    public Animator When(string parameter, bool value, string to, string? from = null) =>
        When(parameter, level => level != 0 == value, to, from);

    /// <summary>Changes state, out of one state or out of any, while a float passes a test.</summary>
    public Animator When(string parameter, Func<float, bool> test, string to, string? from = null)
    {
        parameters.TryAdd(parameter, 0);
        transitions.Add(new(from, to, () => CurrentState != to && test(parameters[parameter])));
        return this;
    }

    /// <summary>Starts a state when a trigger is fired. A trigger stays set until a transition has used it.</summary>
    public Animator OnTrigger(string trigger, string to)
    {
        parameters.TryAdd(trigger, 0);
        transitions.Add(new(From: null, to, () => parameters[trigger] != 0, trigger));
        return this;
    }

    /// <summary>Goes on to another state when one has played to its end, instead of holding its last pose.</summary>
    public Animator AtEnd(string from, string to)
    {
        transitions.Add(new(from, to, () => HasEnded));
        return this;
    }

    public float GetFloat(string parameter) => parameters.GetValueOrDefault(parameter);

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    public void SetFloat(string parameter, float value)
    {
        if (parameters.ContainsKey(parameter))
            parameters[parameter] = value;
        else
            ReportUnanswered(parameter);
    }

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void Fire(string trigger) => SetFloat(trigger, 1);

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string state)
    {
        if (!states.ContainsKey(state))
        {
            ReportUnanswered(state);
            return;
        }
        skeleton.Remember();
        blended = CurrentState == null ? 1 : 0;
        (CurrentState, time, eventsRaisedUpTo) = (state, 0, BeforeFirstEvent);
    }

    protected override void OnDisabled()
    {
        // Disabling the animator alone only holds it still.
        if (!Owner.IsActiveInTree)
            CurrentState = null;
    }

    protected override void OnAnimate()
    {
        foreach (var follower in followers)
            follower.Follow(parameters[follower.Parameter]);
        if (firstState == null)
            return;
        if (CurrentState == null)
            Play(firstState);
        TakeTransition();
        Advance(states[CurrentState!]);
    }

    private void TakeTransition()
    {
        foreach (var transition in transitions)
        {
            if ((transition.From != null && transition.From != CurrentState) || !transition.IsDue())
                continue;
            if (transition.Trigger != null)
                parameters[transition.Trigger] = 0;
            Play(transition.To);
            return;
        }
    }

    private void Advance(Motion motion)
    {
        float raised = eventsRaisedUpTo;
        float reached = time + Clock.Delta * Pace;
        bool wrapped = motion.Loops && reached >= motion.Seconds;
        eventsRaisedUpTo = time = wrapped ? Wrap(reached, motion.Seconds) : Math.Min(reached, motion.Seconds);
        if (blended < 1)
            blended = Clamp01(blended + Clock.Delta / BlendSeconds);

        skeleton.Pose(motion, time, blended);
        foreach (var drive in motion.Drivers)
            drive(time);

        // Events come last, since one may start another state.
        float now = time;
        if (wrapped)
            motion.RaiseEvents(raised, motion.Seconds);
        motion.RaiseEvents(wrapped ? BeforeFirstEvent : raised, now);
    }

    private Animator AddFollower(string parameter, float seconds, Action<float> pose)
    {
        parameters.TryAdd(parameter, 0);
        followers.Add(new Follower(parameter, seconds, pose));
        return this;
    }

    private void ReportUnanswered(string name) =>
        Log.Error($"The animator on {Owner.Path} has nothing named \"{name}\".");

    private sealed record Transition(string? From, string To, Func<bool> IsDue, string? Trigger = null);

    private sealed class Follower(string parameter, float seconds, Action<float> pose)
    {
        private float? shown;

        public string Parameter => parameter;

        public void Follow(float wanted)
        {
            if (shown == wanted)
                return;
            shown = seconds > 0 ? Approach(shown ?? 0, wanted, Clock.Delta / seconds) : wanted;
            pose(shown.Value);
        }
    }
}
