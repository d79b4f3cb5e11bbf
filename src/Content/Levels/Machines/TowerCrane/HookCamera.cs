namespace Girder.Content;

/// <summary>
/// The tower crane's camera. It turns with the jib, so that left is always left, and keeps both the hook and the
/// ground under it in the picture. Every view looks across the site rather than down on it, so that the skyline stays
/// near the top of the picture, under the strip of tips: something near, the work in the middle and something far.
/// </summary>
internal sealed class HookCamera : Component
{
    private const float FollowSeconds = 0.25f;
    private const float GlideSeconds = 0.5f;
    private const float UnderJib = 3;
    private const float TargetPull = 0.5f;
    private const float NearTarget = 6;
    private const float FarTarget = 30;

    // The mast stands well inside the picture or wholly out of it, never cut by its edge: of the distances that differ
    // from the wanted one by so many shares, it takes the nearest that does that.
    private const float DistanceStep = 0.05f;
    private const int DistanceSteps = 8;
    private const float LeastDistance = 12;
    private const float MastHalfWidth = 1.05f;

    // Degrees further round from the jib, and metres that a line of sight to the place keeps clear of the mast.
    private const float RoundStep = 8;
    private const int RoundSteps = 5;
    private const float PlaceClearance = 3;

    /// <summary>As shares of the way from the middle of the picture to its side, and down to the top of the levers.</summary>
    private const float PlaceWithin = 0.85f;
    private const float PlaceAbove = 0.55f;

    /// <summary>
    /// In degrees down. A view from higher up than this looks over what it follows, which then stands below the
    /// middle of the picture, so that the skyline stays clear of the strip of tips along the top.
    /// </summary>
    private const float SteepestLook = 18;

    /// <summary>As shares of the way from the middle of the picture to its side edge.</summary>
    private const float MastWithin = 0.86f;
    private const float MastBeyond = 1.08f;

    // Degrees round from the jib, degrees down, and metres away.
    private static readonly Vector3 Beside = V(-24, 21, 32);

    /// <summary>Nearer and a little steeper, for inching a load into its place.</summary>
    private static readonly Vector3 Close = V(-34, 22, 22);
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
    private float mastShare;
    private float roundFurther;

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
        var wanted = isWhole ? Whole : OnHook(hook.Y - floor.Y);
        if (!isWhole)
        {
            if (HookTarget.Current is { } place)
                wanted.X = ClearOfPlace(wanted, place.Owner.Position);
            wanted = KeptUnderJib(wanted with { Z = ClearOfMast(wanted) });
        }
        view = Settle(view, wanted, ref viewRate, GlideSeconds, Clock.Delta);

        Owner.Pose = Seeing(view);
    }

    private Pose Seeing(Vector3 from)
    {
        var turn = Rotations.FromAngles(from.Y, Crane.Jib.Pose.Yaw + from.X, 0);
        var look = Rotations.FromAngles(Min(from.Y, SteepestLook), Crane.Jib.Pose.Yaw + from.X, 0);
        return new(focus - Vector3.Transform(Vector3.UnitZ, turn) * from.Z, look);
    }

    // A place that the hook is nearing draws the picture part of the way over, so that the two are seen together.
    private static float TowardTarget(float distance) => TargetPull * (1 - Progress(NearTarget, FarTarget, distance));

    // It stays under the jib, which would otherwise fill the picture.
    private Vector3 OnHook(float hookHeight)
    {
        var wanted = chosen == View.Close ? Close : Mix(ByMast, Beside, Progress(10, 34, Crane.Reach));
        wanted.Z += Max(0, hookHeight - 10) * 1.2f;
        return KeptUnderJib(wanted);
    }

    private Vector3 KeptUnderJib(Vector3 wanted)
    {
        float headroom = Crane.Jib.Position.Y - UnderJib - focus.Y;
        return wanted with { Y = Min(wanted.Y, Asin(Clamp01(headroom / wanted.Z)) / Degree) };
    }

    // Where the mast stands between the camera and the place that the load is going to, it goes further round; a
    // step less only once the place is well clear from there, so as not to swing to and fro at the mast's edge.
    private float ClearOfPlace(Vector3 wanted, Vector3 place)
    {
        for (int step = 0; step <= RoundSteps; step++)
        {
            float further = step * RoundStep;
            if (!Hides(wanted.X - further, further < roundFurther ? PlaceClearance * 2 : PlaceClearance))
                return wanted.X - (roundFurther = further);
        }
        return wanted.X - (roundFurther = 0);

        // Or leaves it out of the picture, or under the levers.
        bool Hides(float round, float clearance)
        {
            var seeing = Seeing(wanted with { X = round });
            var seen = seeing.PointToLocal(place);
            float up = Tan((Owner.Find<Camera>()?.FieldOfView ?? 52) * Degree / 2);
            if (
                seen.Z < 1
                || Abs(seen.X) > seen.Z * up * Screen.Aspect * PlaceWithin
                || seen.Y < -seen.Z * up * PlaceAbove
            )
                return true;
            var eye = seeing.Position;
            var foot = Crane.Owner.Position;
            var sight = Flat(place - eye);
            float along = Clamp01(Vector3.Dot(Flat(foot - eye), sight) / Max(sight.LengthSquared(), 1));
            var passing = eye + (place - eye) * along;
            return along < 1
                && passing.Y > foot.Y
                && passing.Y < Crane.Jib.Position.Y
                && Flat(passing - foot).Length() < MastHalfWidth + clearance;
        }
    }

    // It keeps to the distance that it took for as long as that stays clear, so as not to swing to and fro between
    // one nearer and one further away.
    private float ClearOfMast(Vector3 wanted)
    {
        float up = Tan((Owner.Find<Camera>()?.FieldOfView ?? 52) * Degree / 2);
        if (!IsCut(mastShare))
            return wanted.Z * (1 + mastShare);
        for (int step = 0; step <= DistanceSteps; step++)
            foreach (int sign in Sides.Both)
                if (!IsCut(sign * step * DistanceStep))
                    return wanted.Z * (1 + (mastShare = sign * step * DistanceStep));
        return wanted.Z;

        bool IsCut(float share)
        {
            float tried = wanted.Z * (1 + share);
            return tried < LeastDistance || CutsMast(wanted with { Z = tried }, up);
        }
    }

    /// <summary>Whether the edge of the picture seen from this view cuts through the mast at any height in sight.</summary>
    /// <param name="up">The tangent of half the picture's height.</param>
    private bool CutsMast(Vector3 tried, float up)
    {
        var eye = Seeing(tried);
        float across = up * Screen.Aspect;
        var foot = Crane.Owner.Position;
        float height = Crane.Jib.LocalPosition.Y;
        for (float rise = 0; rise <= height; rise += height / 8)
        {
            var seen = eye.PointToLocal(foot + V(0, rise, 0));
            if (seen.Z < 1 || Abs(seen.Y) > seen.Z * up)
                continue;
            float side = Abs(seen.X) / (seen.Z * across);
            float halfWidth = MastHalfWidth / (seen.Z * across);
            if (side + halfWidth > MastWithin && side - halfWidth < MastBeyond)
                return true;
        }
        return false;
    }

    private enum View
    {
        Beside,
        Close,
        Whole,
    }
}
