namespace Girder.Content;

/// <summary>
/// The tower crane's camera. It turns with the jib, so that left is always left, and keeps both the hook and the
/// ground under it in the picture.
/// </summary>
internal sealed class HookCamera : Component
{
    private const float FollowSeconds = 0.25f;
    private const float GlideSeconds = 0.5f;
    private const float SteepestByMast = 54;

    /// <summary>Degrees round from the jib, degrees down, and metres away: beside the hook, over it, and the whole crane.</summary>
    private static readonly Vector3[] Views = [V(-24, 31, 30), V(-4, 66, 30), V(-62, 9, 72)];

    public required TowerCraneModel Crane;

    /// <summary>The whole crane is shown for as long as this is.</summary>
    public required SceneObject Briefing;

    private int chosen;
    private Vector3 view;
    private Vector3 viewRate;
    private Vector3 focus;
    private Vector3 focusRate;

    public void NextView() => chosen = (chosen + 1) % Views.Length;

    protected override void OnEnabled() => (view, focus) = (Views[^1], MiddleOfCrane);

    protected override void OnLateFrame()
    {
        var hook = Crane.Sling.Position;
        var floor = HookSight.Under(hook);
        bool isWide = Briefing.Active || chosen == Views.Length - 1;
        var wanted = isWide ? Views[^1] : Views[chosen] + V(0, 0, Max(0, hook.Y - floor.Y - 10) * 1.2f);
        // Close to the mast it looks down more steeply, which takes the mast out of the middle of the picture.
        if (!isWide)
            wanted.Y = Max(wanted.Y, Mix(SteepestByMast, 0, Progress(8, 60, Crane.Reach)));
        view = Settle(view, wanted, ref viewRate, GlideSeconds, Clock.Delta);
        focus = Settle(
            focus,
            isWide ? MiddleOfCrane : Mix(floor, hook, 0.33f),
            ref focusRate,
            FollowSeconds,
            Clock.Delta
        );

        var turn = Rotations.FromAngles(view.Y, Crane.Jib.Pose.Yaw + view.X, 0);
        Owner.Pose = new(focus - Vector3.Transform(Vector3.UnitZ, turn) * view.Z, turn);
    }

    private Vector3 MiddleOfCrane =>
        Crane.Jib.PointToWorld(V(0, -Crane.Jib.LocalPosition.Y * 0.55f, Crane.JibLength * 0.35f));
}
