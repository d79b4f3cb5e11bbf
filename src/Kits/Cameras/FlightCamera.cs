/*
 * Each late frame eases a heading and a load length towards the helicopter's own, then poses the
 * camera from them; enabling takes both over at once, so the view starts settled.
 */
namespace Girder.Kits;

/// <summary>Follows a helicopter from behind and above, with what hangs below it in view.</summary>
public sealed class FlightCamera : Component
{
    private const float TurnSeconds = 0.55f;
    private const float FramingSeconds = 1.2f;

    public required Helicopter Target;

    private CameraBoom boom;
    private float yaw;
    private float yawSpeed;
    private float hanging;
    private float hangingSpeed;

    protected override void OnEnabled()
    {
        (yaw, hanging) = (Target.Owner.Pose.Yaw, Target.Hanging);
        var camera = Get<Camera>();
        (camera.Near, camera.FadesWithin) = (CameraBoom.NearPlane, CameraBoom.FadesWithin);
    }

    protected override void OnLateFrame()
    {
        // Aims at the current yaw plus the signed turn, so from 350 to 10 it heads for 370 rather
        // than back through 180.
        yaw = Settle(yaw, yaw + TurnBetween(yaw, Target.Owner.Pose.Yaw), ref yawSpeed, TurnSeconds, Clock.Delta);
        hanging = Settle(hanging, Target.Hanging, ref hangingSpeed, FramingSeconds, Clock.Delta);
        var pivot = Target.Owner.Position + V(0, 2, 0);
        // With 10 hanging, the arm is 8 up and 22.5 back.
        var arm = Vector3.Transform(V(0, 6.5f + hanging * 0.15f, -19 - hanging * 0.35f), Rotations.Yaw(yaw));
        Owner.Pose = Pose.Looking(boom.Reach(pivot, arm, [Target.Get<Body>()]), pivot + V(0, 2 - hanging * 0.33f, 0));
    }
}
