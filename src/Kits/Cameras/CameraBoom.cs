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

    private const float Clearance = 0.4f;
    private const float GrowthRate = 2.5f;

    /// <summary>A roof or a sign nearer than this over the camera would fill the top of its picture.</summary>
    private const float Headroom = 2.2f;

    private const float Overhead = 0.5f;
    private const float LaneWidth = 2;

    // Machines and people that stand about are kept out of too; traffic goes by too quickly to dodge.
    private static readonly Layers Walls = Layers.Of(ObjectLayer.Scenery, ObjectLayer.Ground, ObjectLayer.Vehicle);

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

    public Vector3 Reach(Vector3 pivot, Vector3 arm, params ReadOnlySpan<Body?> ignoring) =>
        Reach(pivot, arm, Walls, ignoring);

    public Vector3 Reach(Vector3 pivot, Vector3 arm, Layers walls, params ReadOnlySpan<Body?> ignoring)
    {
        shortening = Math.Max(
            1 - FreeShare(pivot, arm, walls, ignoring),
            shortening * (1 - Decay(GrowthRate, Clock.Delta))
        );
        return pivot + arm * (1 - shortening);
    }
}
