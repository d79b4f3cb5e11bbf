namespace Girder.Kits;

/// <summary>Where the thing that traffic lives around is, and where it is going.</summary>
internal sealed class PlayerWatch
{
    private const float MovingSpeed = 1;

    /// <summary>Anything faster was put there, not driven.</summary>
    private const float FastestDrive = 70;

    /// <summary>How long before the player reaches a junction cars begin to leave it free.</summary>
    private const float NoticeSeconds = 4;

    /// <summary>A rig's trailer is still in a junction when its cab is this far out of it.</summary>
    private const float RigLength = 14;

    private const float ForesightSeconds = 10;

    private const float MeetingDistance = 50;

    private Vector3 velocity;

    public Vector3 Position { get; private set; }

    /// <summary>How far a place is from the player. What lies ahead counts as nearer, since its cars will be met.</summary>
    public float RemotenessOf(Vector3 place) =>
        Vector3.Distance(place, Position + velocity * ForesightSeconds) - velocity.Length() * ForesightSeconds;

    /// <summary>Takes a look, and returns false while there is nothing to live around.</summary>
    public bool Look()
    {
        if ((Traffic.Followed ?? Camera.Current?.Owner) is not { } target)
            return false;
        var seen = (target.Position - Position) / Clock.Delta;
        velocity = seen.Length() > FastestDrive ? default : Mix(velocity, seen, Decay(5, Clock.Delta));
        Position = target.Position;
        return true;
    }

    /// <summary>Whether the player is near a car and not going its way.</summary>
    public bool IsMeeting(Pose car) =>
        velocity.Length() > MovingSpeed
        && Vector3.Distance(car.Position, Position) < MeetingDistance
        && Vector3.Dot(Unit(velocity), car.Forward) < 0.3f;

    /// <summary>Whether the player is close enough to a junction for the rig to reach into it.</summary>
    public bool IsIn(Intersection junction) =>
        Vector3.Distance(junction.Position, Position) < junction.Radius + RigLength;

    /// <summary>Whether a car should leave a junction to the player. One that the player is following drives on.</summary>
    public bool IsTaking(Intersection junction, Pose car)
    {
        float speed = velocity.Length();
        var toJunction = junction.Position - Position;
        float closing = Math.Max(0, Vector3.Dot(velocity, Unit(toJunction)));
        return speed > MovingSpeed
            && toJunction.Length() < junction.Radius + RigLength + closing * NoticeSeconds
            && car.PointToLocal(Position) is not { Z: < 0, X: > -8 and < 8 };
    }
}
