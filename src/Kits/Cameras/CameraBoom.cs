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

    private static readonly Layers Walls = Layers.Of(ObjectLayer.Scenery, ObjectLayer.Ground);

    private float shortening;

    /// <summary>How much of the way from the pivot is free, from 0 to 1.</summary>
    public static float FreeShare(Vector3 pivot, Vector3 arm, params ReadOnlySpan<Body?> ignoring) =>
        Physics.CastSphere(pivot, pivot + arm, Clearance, out var hit, Walls, ignoring)
        // A ball that starts out touching a wall does not see it, but a line does.
        || Physics.CastLine(pivot, pivot + arm, out hit, Walls, ignoring)
            ? Math.Max(0, hit.Distance - Clearance / 2) / arm.Length()
            : 1;

    public Vector3 Reach(Vector3 pivot, Vector3 arm, params ReadOnlySpan<Body?> ignoring)
    {
        shortening = Math.Max(1 - FreeShare(pivot, arm, ignoring), shortening * (1 - Decay(GrowthRate, Clock.Delta)));
        return pivot + arm * (1 - shortening);
    }
}
