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

    protected override void OnStart() => initialRotation = Owner.Rotation;

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag == landingTriggerTag)
            landingStartTime = Clock.Now;
    }

    protected override void OnFrame()
    {
        if (landingStartTime is not { } start)
            return;
        float elapsed = (float)(Clock.Now - start);
        if (elapsed >= landingDuration + takeoffDuration)
        {
            (Owner.Rotation, landingStartTime) = (initialRotation, null);
            return;
        }
        float tilt = Progress(0, landingDuration, elapsed) - Progress(0, takeoffDuration, elapsed - landingDuration);
        Owner.Angles = Owner.Angles with { X = Mix(Rotations.ToAngles(initialRotation).X, landingRotationAngle, tilt) };
    }
}
