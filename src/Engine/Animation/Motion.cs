namespace Girder.Engine;

/// <summary>
/// A stretch of movement for an <see cref="Animator"/>'s state. Each track gives an object's offset from the pose it
/// was built in, for a time in seconds.
/// </summary>
public sealed class Motion(float seconds, bool loops = false)
{
    private readonly List<(float At, Action Call)> events = [];

    public float Seconds => seconds;
    public bool Loops => loops;

    internal List<Track> Tracks { get; } = [];
    internal List<Action<float>> Drivers { get; } = [];

    /// <summary>Pitch, yaw and roll in degrees on top of the object's own rotation.</summary>
    public Motion Turn(SceneObject joint, Func<float, Vector3> degrees) => With(joint, Channel.Turn, degrees);

    /// <summary>Metres from the object's own local position.</summary>
    public Motion Move(SceneObject joint, Func<float, Vector3> offset) => With(joint, Channel.Move, offset);

    /// <summary>Factors of the object's own scale.</summary>
    public Motion Scale(SceneObject joint, Func<float, Vector3> factors) => With(joint, Channel.Scale, factors);

    /// <summary>Anything else that follows the time, such as a colour. It is not blended between states.</summary>
    public Motion Drive(Action<float> follow)
    {
        Drivers.Add(follow);
        return this;
    }

    /// <summary>An event, raised each time the motion passes that moment.</summary>
    public Motion At(float time, Action call)
    {
        events.Insert(events.FindLastIndex(other => other.At <= time) + 1, (time, call));
        return this;
    }

    /// <summary>A track that eases from key to key, and rests on the first and the last.</summary>
    public static Func<float, Vector3> Keys(params (float Time, Vector3 Value)[] keys) =>
        time =>
        {
            var value = keys[0].Value;
            for (int i = 1; i < keys.Length && time > keys[i - 1].Time; i++)
                value = Mix(keys[i - 1].Value, keys[i].Value, Smooth(keys[i - 1].Time, keys[i].Time, time));
            return value;
        };

    /// <summary>Raises the events after one time, up to and including another.</summary>
    internal void RaiseEvents(float after, float upTo)
    {
        foreach (var (at, call) in events)
            if (at > after && at <= upTo)
                call();
    }

    private Motion With(SceneObject joint, Channel channel, Func<float, Vector3> value)
    {
        Tracks.Add(new Track(joint, channel, value));
        return this;
    }

    internal enum Channel
    {
        Turn,
        Move,
        Scale,
    }

    internal readonly record struct Track(SceneObject Joint, Channel Channel, Func<float, Vector3> Value);
}
