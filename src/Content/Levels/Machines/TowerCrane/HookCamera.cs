namespace Girder.Content;

/// <summary>
/// The tower crane's camera. It turns with the jib, so that left is always left, and keeps both the hook and the
/// ground under it in the picture. Every view looks across the site rather than down on it, so that the skyline stays
/// at the top of the picture: something near, the work in the middle and something far.
/// </summary>
internal sealed class HookCamera : Component
{
    private const float FollowSeconds = 0.25f;
    private const float GlideSeconds = 0.5f;
    private const float UnderJib = 3;
    private const float TargetPull = 0.5f;
    private const float NearTarget = 6;
    private const float FarTarget = 30;

    // Degrees round from the jib, degrees down, and metres away.
    private static readonly Vector3 Beside = V(-24, 21, 32);

    /// <summary>Nearer and a little steeper, for inching a load into its place.</summary>
    private static readonly Vector3 Close = V(-34, 25, 22);
    private static readonly Vector3 Whole = V(-62, 9, 72);

    /// <summary>Further round, which keeps the mast out of the middle of the picture.</summary>
    private static readonly Vector3 ByMast = V(-50, 23, 28);

    public required TowerCraneModel Crane;

    /// <summary>The whole crane is shown for as long as this is.</summary>
    public required SceneObject Briefing;

    private View chosen;
    private Vector3 view;
    private Vector3 viewRate;
    private Vector3 focus;
    private Vector3 focusRate;

    private Vector3 MiddleOfCrane =>
        Crane.Jib.PointToWorld(V(0, -Crane.Jib.LocalPosition.Y * 0.55f, Crane.JibLength * 0.35f));

    public void NextView() => chosen = (View)(((int)chosen + 1) % ((int)View.Whole + 1));

    protected override void OnEnabled() => (view, focus) = (Whole, MiddleOfCrane);

    protected override void OnLateFrame()
    {
        var hook = Crane.Sling.Position;
        var floor = HookSight.Under(hook);
        bool isWhole = Briefing.Active || chosen == View.Whole;
        var subject = isWhole ? MiddleOfCrane : Mix(floor, hook, 0.33f);
        if (!isWhole && HookTarget.Current is { } target)
            subject = Mix(subject, target.Owner.Position, TowardTarget(Flat(target.Owner.Position - hook).Length()));
        focus = Settle(focus, subject, ref focusRate, FollowSeconds, Clock.Delta);
        view = Settle(view, isWhole ? Whole : OnHook(hook.Y - floor.Y), ref viewRate, GlideSeconds, Clock.Delta);

        var turn = Rotations.FromAngles(view.Y, Crane.Jib.Pose.Yaw + view.X, 0);
        Owner.Pose = new(focus - Vector3.Transform(Vector3.UnitZ, turn) * view.Z, turn);
    }

    // A place that the hook is nearing draws the picture part of the way over, so that the two are seen together.
    private static float TowardTarget(float distance) => TargetPull * (1 - Progress(NearTarget, FarTarget, distance));

    // It stays under the jib, which would otherwise fill the picture.
    private Vector3 OnHook(float hookHeight)
    {
        float headroom = Crane.Jib.Position.Y - UnderJib - focus.Y;
        var wanted = chosen == View.Close ? Close : Mix(ByMast, Beside, Progress(10, 34, Crane.Reach));
        wanted.Z += Max(0, hookHeight - 10) * 1.2f;
        return wanted with { Y = Min(wanted.Y, Asin(Clamp01(headroom / wanted.Z)) / Degree) };
    }

    private enum View
    {
        Beside,
        Close,
        Whole,
    }
}
