namespace Girder.Content;

/// <summary>While it is on, a load trails and swings under the hook and is turned the way it is to be set down.</summary>
internal sealed class HangingLoad : Component
{
    private const float TrailSeconds = 0.1f;
    private const float TurnRate = 30;
    private const float SwingStiffness = 9;
    private const float SwingDamping = 1.8f;

    /// <summary>Degrees of swing for each metre a second that the hook moves.</summary>
    private const float SwingBySpeed = 0.55f;

    public required CraneLoad Load;
    public required SceneObject Piece;
    public required HookGuard Guard;

    /// <summary>Where it stands before it is lifted.</summary>
    public required Pose From;
    public required float FinalYaw;

    private Vector3 eye;
    private Vector3 velocity;
    private Vector3 swing;
    private Vector3 swingRate;

    public float Yaw { get; private set; }

    protected override void OnEnabled() => (Guard.Carried, eye, Yaw) = (this, From.PointToWorld(Load.Eye), From.Yaw);

    protected override void OnDisabled() => Guard.Carried = null;

    protected override void OnLateFrame()
    {
        var hook = Owner.Position;
        eye = Settle(eye, hook, ref velocity, TrailSeconds, Clock.Delta);
        // Long loads are steadied, or their ends would dip far.
        var pull = Flat(velocity) * (SwingBySpeed * Min(1, 6 / Max(Load.Size.X, Load.Size.Z)));
        swingRate += ((pull - swing) * SwingStiffness - swingRate * SwingDamping) * Clock.Delta;
        swing += swingRate * Clock.Delta;
        Yaw += Approach(0, TurnBetween(Yaw, FinalYaw), TurnRate * Clock.Delta);

        var turn = Rotations.FromAngles(swing.Z, 0, -swing.X) * Rotations.Yaw(Yaw);
        // The trail only hides the snap of hooking on: a moving hook keeps hold of its slings.
        Piece.Pose = new(eye + velocity * TrailSeconds * 0.9f - Vector3.Transform(Load.Eye, turn), turn);
    }
}
