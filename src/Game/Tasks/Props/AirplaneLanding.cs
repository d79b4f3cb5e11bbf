/*
 * Tilts the plane to landingRotationAngle after it touches a collider with the landing tag, then
 * back to its starting pitch. Two nullable start times act as the state: the one that is set names
 * the running phase, and with both null the plane is left alone.
 */
namespace Girder.Game;

/// <summary>Pitches a plane over as it reaches the runway, and levels it again.</summary>
public sealed class AirplaneLanding : Component
{
    public float landingRotationAngle = 10;
    public float landingDuration = 5;
    public float takeoffDuration = 5;
    public string landingTriggerTag = Tags.Landing;

    private Quaternion initialRotation;
    private double? landingStartTime;
    private double? takeoffStartTime;

    private float InitialPitch => Rotations.ToAngles(initialRotation).X;

    protected override void OnStart() => initialRotation = Owner.Rotation;

    protected override void OnContactBegin(Collider other)
    {
        // Touching the tag again restarts the landing and cancels any levelling under way.
        if (other.Tag == landingTriggerTag)
            (landingStartTime, takeoffStartTime) = (Clock.Now, null);
    }

    protected override void OnFrame()
    {
        // The end of the landing starts the levelling in this same frame, since the next check
        // sees the new time.
        if (landingStartTime is { } landing && Tilt(InitialPitch, landingRotationAngle, landing, landingDuration))
            (landingStartTime, takeoffStartTime) = (null, Clock.Now);
        // Puts back the whole starting rotation, not only its pitch.
        if (takeoffStartTime is { } takeoff && Tilt(landingRotationAngle, InitialPitch, takeoff, takeoffDuration))
            (Owner.Rotation, takeoffStartTime) = (initialRotation, null);
    }

    /// <returns>Whether the time is up.</returns>
    private bool Tilt(float from, float to, double since, float seconds)
    {
        float elapsed = (float)(Clock.Now - since);
        Owner.Angles = Owner.Angles with { X = Mix(from, to, Progress(0, seconds, elapsed)) };
        return elapsed >= seconds;
    }
}
