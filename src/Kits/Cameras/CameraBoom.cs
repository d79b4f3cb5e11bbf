namespace Girder.Kits;

/// <summary>The arm that a following camera sits on. It shortens at once before a wall or a hill, and grows back gently.</summary>
internal struct CameraBoom
{
    /// <summary>A camera's near plane must be no further than this for its corners to stay within the clearance.</summary>
    public const float NearPlane = 0.25f;

    /// <summary>
    /// The boom passes through trunks, posts and crowns rather than jerk in and out round each, so these melt away as
    /// the camera comes this many metres near, and are gone before it gets inside.
    /// </summary>
    public const float FadesWithin = 4;

    /// <summary>
    /// What fades melts away this many metres round the way from the camera to what it follows (see
    /// <see cref="Camera.FadesAround"/>) while that way passes under a loader, a gantry or a canopy: otherwise the legs
    /// that carry it stand either side of the picture like the frame of a door.
    /// </summary>
    public const float FadesUnderRoof = 10;

    private const float Clearance = 0.4f;
    private const float GrowthRate = 2.5f;

    /// <summary>A roof or a sign nearer than this over the camera would fill the top of its picture.</summary>
    private const float Headroom = 2.2f;

    private const float Overhead = 0.5f;
    private const float LaneWidth = 2;

    // How far ahead and how high over a camera it looks for a roof whose underside would show at the top of its
    // picture, how much of that it lets show, in degrees, and how steeply at most it looks down to be rid of the rest.
    private const float RoofSight = 30;
    private const float RoofRise = 8;
    private const float CeilingShown = 2;
    private const float SteepestUnderRoof = 35;

    /// <summary>
    /// What stands higher than this over the pivot, such as a shed or a wall, is not climbed over: from above it the
    /// picture would look down past its roof's edge onto a rig that it half hides. A fence or a car is looked over.
    /// </summary>
    private const float TallerThanPivot = 0.5f;

    /// <summary>The metres between the points of the arm that are looked under for a roof.</summary>
    private const float ArmStep = 0.5f;

    // Machines and people that stand about are kept out of too; traffic goes by too quickly to dodge.
    private static readonly Layers Walls = Layers.Of(ObjectLayer.Scenery, ObjectLayer.Ground, ObjectLayer.Vehicle);
    private static readonly Layers Roofs = Layers.Of(ObjectLayer.Scenery, ObjectLayer.Ground);
    private static readonly Layers Buildings = Layers.Of(ObjectLayer.Scenery);
    private static readonly Layers Slender = Layers.Of(ObjectLayer.Slender);

    /// <summary>
    /// What a camera behind a walker keeps out of: also the loads and stones that stand about, which a vehicle's
    /// camera must pass through, since its own load rides along with it.
    /// </summary>
    public static readonly Layers OnFoot = new(Walls.Bits | Layers.Of(ObjectLayer.Cargo).Bits);

    private float shortening;

    /// <summary>How much of the way from the pivot is free, from 0 to 1.</summary>
    public static float FreeShare(Vector3 pivot, Vector3 arm, params ReadOnlySpan<Body?> ignoring) =>
        FreeShare(pivot, arm, Walls, ignoring);

    /// <inheritdoc cref="FreeShare(Vector3, Vector3, ReadOnlySpan{Body?})"/>
    public static float FreeShare(Vector3 pivot, Vector3 arm, Layers walls, params ReadOnlySpan<Body?> ignoring) =>
        Physics.CastSphere(pivot, pivot + arm, Clearance, out var hit, walls, ignoring)
        // A ball that starts out touching a wall does not see it, but a line does.
        || Physics.CastLine(pivot, pivot + arm, out hit, walls, ignoring)
            ? Math.Max(0, hit.Distance - Clearance / 2) / arm.Length()
            : 1;

    /// <summary>
    /// How much of the way from the pivot is free and passes over nothing that stands higher than the pivot, from 0 to
    /// 1: a camera beyond a building keeps in front of it rather than rise over its roof.
    /// </summary>
    public static float OpenShare(Vector3 pivot, Vector3 arm, params ReadOnlySpan<Body?> ignoring)
    {
        float free = FreeShare(pivot, arm, Walls, ignoring);
        float length = arm.Length();
        float top = pivot.Y + TallerThanPivot;
        int steps = (int)MathF.Ceiling(free * length / ArmStep);
        for (int step = 1; step <= steps; step++)
        {
            float share = free * step / steps;
            var over = pivot + arm * share;
            if (over.Y > top && Physics.CastLine(over, over with { Y = top }, out _, Buildings, ignoring))
                return Math.Max(0, free * (step - 1) / steps - Clearance / length);
        }
        return free;
    }

    /// <summary>
    /// How high over the pivot the camera may ride without a canopy, a gantry or a bridge that the road passes under
    /// coming within its headroom: the lowest such roof over the ground between the camera and where the pivot will
    /// soon be, so that it ducks before it gets there and rises only once the camera, too, is out.
    /// </summary>
    public static float Ceiling(
        Vector3 pivot,
        Vector3 behind,
        Vector3 ahead,
        float wanted,
        params ReadOnlySpan<Body?> ignoring
    ) => Math.Min(RoofOver(pivot, behind, wanted, ignoring), RoofOver(pivot, ahead, wanted, ignoring));

    private static float RoofOver(Vector3 pivot, Vector3 way, float wanted, ReadOnlySpan<Body?> ignoring)
    {
        float length = way.Length();
        if (length < 0.1f)
            return wanted;
        // What stands beside the road, or the ground that rises with it, begins below the pivot; a roof above it.
        float from = pivot.Y + Overhead;
        var lane = new Pose(
            (pivot + way / 2) with
            {
                Y = from + (wanted + Headroom - Overhead) / 2,
            },
            Rotations.Looking(way)
        );
        float lowest = wanted;
        foreach (
            var roof in Physics.OverlapBox(lane, new(LaneWidth, wanted + Headroom - Overhead, length), Walls, ignoring)
        )
            if (roof.Bounds.Min.Y > from)
                lowest = Math.Min(lowest, Math.Max(0, roof.Bounds.Min.Y - pivot.Y - Headroom));
        return lowest;
    }

    /// <summary>
    /// Whether something slender hangs overhead beside the way from the eye to the pivot, such as a gateway's name
    /// boards over a camera that follows a rig between the piers: it passes through them, and from close by and above
    /// they would sweep across a bottom corner of the picture, so they melt away round that way as under a roof.
    /// </summary>
    public static bool PassesOverhead(Vector3 eye, Vector3 pivot, params ReadOnlySpan<Body?> ignoring)
    {
        var way = Flat(pivot - eye);
        if (way.Length() < 0.1f)
            return false;
        var lane = new Pose((eye + pivot) / 2, Rotations.Looking(way));
        var size = new Vector3(2 * FadesUnderRoof, Math.Abs(eye.Y - pivot.Y) + 2 * FadesUnderRoof, way.Length());
        foreach (var hanging in Physics.OverlapBox(lane, size, Slender, ignoring))
            if (hanging.Bounds.Min.Y > pivot.Y + Overhead)
                return true;
        return false;
    }

    /// <summary>
    /// How many degrees down at least a camera at <paramref name="eye"/> must look along <paramref name="ahead"/>,
    /// given that it would look <paramref name="pitch"/> down, for the underside of a canopy, a gantry or a bridge over
    /// it to show as no more than a sliver at the top of its picture, which would otherwise be all ceiling until it
    /// came out; negative infinity where there is none. A roof still ahead whose front is below the top of the
    /// picture, and will be where the camera is coming to, is seen whole from outside and asks for nothing.
    /// </summary>
    /// <param name="coming">How far the camera will soon have gone, so that it looks down in time.</param>
    public static float PitchUnderRoof(
        Vector3 eye,
        Vector3 ahead,
        Vector3 coming,
        float pitch,
        float halfView,
        params ReadOnlySpan<Body?> ignoring
    )
    {
        var lane = new Pose(
            eye + ahead * (RoofSight / 2 - 1) + Vector3.UnitY * (RoofRise / 2 + 0.1f),
            Rotations.Looking(ahead)
        );
        float top = halfView - pitch;
        float least = float.NegativeInfinity;
        float soon = Math.Max(0, Vector3.Dot(coming, ahead));
        foreach (var roof in Physics.OverlapBox(lane, new(LaneWidth, RoofRise, RoofSight), Roofs, ignoring))
        {
            var box = roof.Bounds;
            float above = box.Min.Y - eye.Y;
            var (near, far) = (float.MaxValue, float.MinValue);
            foreach (float x in (ReadOnlySpan<float>)[box.Min.X, box.Max.X])
            foreach (float z in (ReadOnlySpan<float>)[box.Min.Z, box.Max.Z])
            {
                float along = Vector3.Dot(new Vector3(x, eye.Y, z) - eye, ahead);
                (near, far) = (Math.Min(near, along), Math.Max(far, along));
            }
            // Near enough, its front rises above the top of the picture before the camera is under it.
            float front = Math.Min(box.Max.Y, eye.Y + RoofRise) - eye.Y;
            if (above <= 0 || far <= 0 || MathF.Atan2(front, near - soon) / Degree <= top)
                continue;
            float farEdge = MathF.Atan2(above, far) / Degree;
            least = Math.Max(least, Math.Min(halfView - farEdge - CeilingShown, SteepestUnderRoof));
        }
        return least;
    }

    public Vector3 Reach(Vector3 pivot, Vector3 arm, params ReadOnlySpan<Body?> ignoring) =>
        Reach(pivot, arm, Walls, ignoring);

    public Vector3 Reach(Vector3 pivot, Vector3 arm, Layers walls, params ReadOnlySpan<Body?> ignoring) =>
        Shorten(pivot, arm, FreeShare(pivot, arm, walls, ignoring));

    /// <summary>Like <see cref="Reach(Vector3, Vector3, ReadOnlySpan{Body?})"/>, but it never rises over a building either.</summary>
    public Vector3 ReachInFront(Vector3 pivot, Vector3 arm, params ReadOnlySpan<Body?> ignoring) =>
        Shorten(pivot, arm, OpenShare(pivot, arm, ignoring));

    private Vector3 Shorten(Vector3 pivot, Vector3 arm, float free)
    {
        shortening = Math.Max(1 - free, shortening * (1 - Decay(GrowthRate, Clock.Delta)));
        return pivot + arm * (1 - shortening);
    }
}
