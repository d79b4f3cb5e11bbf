namespace Girder.Game;

/// <summary>Walks the driver the way the controls point, as seen from the camera.</summary>
public sealed class ThirdPersonController_Custom : Component
{
    private const float WalkingSpeed = 6;

    // Degrees a second: a person turns round in under a second, but not in the blink that the smoothing alone allows.
    private const float QuickestTurn = 240;

    public required Walker Charactor;
    public float Speed = 6;

    /// <summary>About how many seconds a turn takes.</summary>
    public float rotationSpeed = 0.1f;
    public float AnimatorSpeed = 0.01f;
    public required SceneObject Cam;
    public required Animator PlayerAnimator;

    private float turmSmoothVelocity;
    private float AnimMag;

    protected override void OnFrame()
    {
        var direction = Unit(V(Axes.Read(Axes.Horizontal), 0, Axes.Read(Axes.Vertical)));
        if (direction != Vector3.Zero)
        {
            float wanted = Heading(direction) + Cam.Angles.Y;
            float yaw = Owner.Angles.Y;
            Owner.Rotation = Rotations.Yaw(
                Settle(
                    yaw,
                    yaw + TurnBetween(yaw, wanted),
                    ref turmSmoothVelocity,
                    rotationSpeed,
                    Clock.Delta,
                    QuickestTurn
                )
            );
            Charactor.Move(new Pose(default, wanted).Forward * (WalkingSpeed * Clock.Delta));
        }
        AnimMag = direction.Length();
        PlayerAnimator.SetFloat("Mag", AnimMag);
    }
}
