namespace Girder.Content;

/// <summary>Swings the menu's camera slowly round the front of the truck. It rests while it is switched off.</summary>
internal sealed class CameraSway : Component
{
    private const float Degrees = 18;
    private const float Seconds = 36;

    /// <summary>The middle of the swing, which turns about the parent's origin.</summary>
    public required Pose Rest;

    private float time;

    protected override void OnWake() => Owner.LocalPose = Rest;

    protected override void OnFrame()
    {
        time += Clock.Delta;
        Owner.LocalPose = Rest;
        Owner.TurnAround(Owner.Parent!.Position, Vector3.UnitY, Degrees * Sin(time * Tau / Seconds));
    }
}
