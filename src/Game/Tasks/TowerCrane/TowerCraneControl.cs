/*
 * Turns three lever readings into crane movement once a frame. Slew turns the upper body at a
 * steady rate, while the trolley's local Z and the rope's Y scale both go through Stepped, which
 * keeps each between its own limits. The hook is not moved by a lever but copied to hookPosition.
 */
namespace Girder.Game;

/// <summary>Works the tower crane from its three levers: slew, trolley and rope.</summary>
public sealed class TowerCraneControl : Component
{
    public const string SlewAxis = "RL";
    public const string TrolleyAxis = "FB";

    /// <summary>Positive pays the rope out.</summary>
    public const string RopeAxis = "UD";

    public required SceneObject upperBody;

    /// <summary>The trolley.</summary>
    public required SceneObject ropeAttachPoint;
    public required SceneObject rope;
    public required SceneObject hook;
    public required SceneObject hookPosition;

    /// <summary>Degrees a second.</summary>
    public required float rotateSpeed;

    // Shares, each second, of the trolley's local Z and of the rope's length.
    public required float moveSpeed;
    public required float increaseSpeed;

    public required float maxForward;
    public required float maxRev;
    public required float maxInc;
    public required float maxDec;
    public Vector3 ScaleChange;
    public float rlRotate;
    public float fbMove;
    public float udSize;

    protected override void OnStart() => ScaleChange = rope.LocalScale;

    protected override void OnFrame()
    {
        // This comes before the moves below, so any shift they cause in hookPosition reaches the
        // hook in the next frame.
        hook.Position = hookPosition.Position;
        (rlRotate, fbMove, udSize) = (Axes.Read(SlewAxis), Axes.Read(TrolleyAxis), Axes.Read(RopeAxis));
        if (rlRotate != 0)
            upperBody.Turn(V(0, rotateSpeed * rlRotate * Clock.Delta, 0));

        var (trolley, scale) = (ropeAttachPoint.LocalPosition, rope.LocalScale);
        ropeAttachPoint.LocalPosition = trolley with { Z = Stepped(trolley.Z, fbMove, moveSpeed, maxRev, maxForward) };
        rope.LocalScale = scale with { Y = Stepped(scale.Y, udSize, increaseSpeed, maxDec, maxInc) };
    }

    /// <summary>
    /// The step is a share of the value itself: 10 with lever 1, rate 0.2 and a 0.02 s frame
    /// becomes 10.04. A value of zero therefore stays put. The limit is tested before the step, so
    /// the result can pass it by up to one step.
    /// </summary>
    private static float Stepped(float value, float lever, float rate, float least, float most) =>
        (lever > 0 && value < most) || (lever < 0 && value > least)
            ? value + value * lever * rate * Clock.Delta
            : value;
}
