namespace Girder.Kits;

/// <summary>Follows an aircraft from behind and above, with what hangs below it in view.</summary>
public sealed class FlightCamera : Component
{
    private const float TurnSeconds = 0.55f;
    private const float FramingSeconds = 1.2f;

    public required SceneObject Target;

    private CameraBoom boom;
    private float yaw;
    private float yawSpeed;
    private float hanging;
    private float hangingSpeed;

    /// <summary>The metres below the target that have to be seen too.</summary>
    public float Hanging { get; set; }

    protected override void OnEnabled() =>
        (yaw, hanging, Get<Camera>().Near) = (Target.Pose.Yaw, Hanging, CameraBoom.NearPlane);

    protected override void OnLateFrame()
    {
        yaw = Settle(yaw, yaw + TurnBetween(yaw, Target.Pose.Yaw), ref yawSpeed, TurnSeconds, Clock.Delta);
        hanging = Settle(hanging, Hanging, ref hangingSpeed, FramingSeconds, Clock.Delta);
        var pivot = Target.Position + V(0, 2, 0);
        var arm = Vector3.Transform(V(0, 6.5f, -21 - hanging * 0.7f), Rotations.Yaw(yaw));
        Owner.Pose = Pose.Looking(boom.Reach(pivot, arm, [Target.Find<Body>()]), pivot + V(0, 1 - hanging * 0.3f, 0));
    }
}
