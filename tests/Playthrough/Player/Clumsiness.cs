namespace Girder.Autopilot;

/// <summary>
/// Hands that are new to the game. They see what to do a quarter of a second late, settle on the steering at
/// most four times a second, press keys in taps, hold a turn of the wheel longer than it needs and misjudge
/// the aim by some degrees. They draw from their own seed, so that a run with the same seed plays the same.
/// </summary>
public sealed class Clumsiness(int seed)
{
    public const float ReactionSeconds = 0.25f;

    /// <summary>The least time between two choices of steering key.</summary>
    public const float SteeringSeconds = 0.25f;
    public const float ShortestTap = 0.1f;
    public const float LongestTap = 0.4f;
    public const float WidestAimError = 10;

    /// <summary>How much longer than it needs a turn of the wheel is held.</summary>
    public const float LeastOvershoot = 1.2f;
    public const float MostOvershoot = 1.6f;

    private const float ShortestAim = 0.5f;
    private const float LongestAim = 1.5f;

    /// <summary>A wheel as near as this to where it is wanted is left alone, or held at full lock.</summary>
    private const float NearEnough = 0.1f;

    private static readonly Key[] SteeringKeys = [Key.A, Key.D];

    private readonly Random random = new(seed);
    private readonly Queue<Glimpse> coming = new();
    private readonly Dictionary<Key, double> tapEnds = [];
    private readonly Dictionary<Key, float> steeringWanted = new() { [Key.A] = 0, [Key.D] = 0 };
    private Glimpse seen = new(0, [], null);
    private Wheel? wheel;
    private double? last;
    private double steerAt;
    private (Key Key, double Until) steering = (Key.None, 0);
    private double aimUntil;

    /// <summary>In degrees, either way; it changes every second or so.</summary>
    public float AimError { get; private set; }

    /// <summary>For the coming frame: where the wheel is wanted, from -1 at full lock to the left to 1 to the right.</summary>
    /// <param name="now">Where it is.</param>
    /// <param name="seconds">How long it takes from straight ahead to full lock.</param>
    public void Steer(float wanted, float now, float seconds) => wheel = new(wanted, now, seconds);

    /// <summary>The keys that these hands hold in a frame at a time, given the keys wanted.</summary>
    public IReadOnlyCollection<Key> Hold(double now, IEnumerable<Key> wanted)
    {
        coming.Enqueue(new(now, [.. wanted], wheel));
        var feel = wheel;
        wheel = null;
        while (coming.TryPeek(out var next) && next.At <= now - ReactionSeconds)
            seen = coming.Dequeue();
        float seconds = (float)(now - (last ?? now));
        last = now;
        foreach (var key in SteeringKeys)
            if (seen.Keys.Contains(key))
                steeringWanted[key] += seconds;

        if (now >= aimUntil)
            (AimError, aimUntil) = (Between(-WidestAimError, WidestAimError), now + Between(ShortestAim, LongestAim));
        if (now >= steerAt)
        {
            var (key, tap) = seen.Wheel is { } wheelWanted ? Turning(wheelWanted, feel) : Tapping();
            if (key != Key.None)
                steering = (key, now + tap);
            else if (steering.Key != Key.None && now >= steering.Until)
                steering = (Key.None, 0);
            steeringWanted[Key.A] = steeringWanted[Key.D] = 0;
            steerAt = now + SteeringSeconds;
        }
        PressOthers(now);

        return now < steering.Until ? [.. tapEnds.Keys, steering.Key] : [.. tapEnds.Keys];
    }

    /// <summary>Turns the wheel towards where it was wanted a moment ago, from where it is, and on beyond.</summary>
    private (Key, float) Turning(Wheel wanted, Wheel? feel)
    {
        float at = feel?.Now ?? wanted.Now;
        float miss = wanted.Wanted - at;
        bool isOver = wanted.Wanted * at >= 0 && Abs(at) > Abs(wanted.Wanted) + NearEnough;
        bool isAtLock = Abs(wanted.Wanted) > 1 - NearEnough && wanted.Wanted * at > 0;
        if (isOver || !isAtLock && Abs(miss) < NearEnough)
            return (Key.None, 0);
        var key = (isAtLock ? wanted.Wanted : miss) > 0 ? Key.D : Key.A;
        return (key, Tap(isAtLock ? SteeringSeconds : Abs(miss) * wanted.Seconds));
    }

    /// <summary>Presses the steering key that was wanted the longest since the last choice, for longer than it was.</summary>
    private (Key, float) Tapping() =>
        steeringWanted.MaxBy(pair => pair.Value) is { Value: > 0 } most ? (most.Key, Tap(most.Value)) : (Key.None, 0);

    private float Tap(float needed) =>
        Math.Clamp(needed * Between(LeastOvershoot, MostOvershoot), ShortestTap, LongestTap);

    /// <summary>A key goes down for a whole tap and stays while wanted, unless its opposite is wanted.</summary>
    private void PressOthers(double now)
    {
        foreach (var (key, end) in tapEnds.ToArray())
            if (!seen.Keys.Contains(key) && now >= end || seen.Keys.Contains(Opposite(key)))
                tapEnds.Remove(key);
        foreach (var key in seen.Keys)
            if (!SteeringKeys.Contains(key) && !tapEnds.ContainsKey(key))
                tapEnds[key] = now + Between(ShortestTap, LongestTap);
    }

    private static Key Opposite(Key key) =>
        key switch
        {
            Key.W => Key.S,
            Key.S => Key.W,
            _ => Key.None,
        };

    private float Between(float least, float most) => least + random.NextSingle() * (most - least);

    private readonly record struct Wheel(float Wanted, float Now, float Seconds);

    private readonly record struct Glimpse(double At, Key[] Keys, Wheel? Wheel);
}
