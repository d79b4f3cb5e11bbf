namespace Girder.Engine;

/// <summary>
/// Asks what solid things are where. Triggers are never found, nor is a collider that a cast begins inside. Ignoring a
/// body also ignores what rides on it.
/// </summary>
public static class Physics
{
    public const float Gravity = 9.81f;

    public static bool CastRay(
        Vector3 from,
        Vector3 direction,
        float reach,
        out Hit hit,
        Layers? layers = null,
        params ReadOnlySpan<Body?> ignoring
    ) => Probe.For(layers, ignoring).Ray(from, Unit(direction), reach, out hit);

    public static bool CastLine(
        Vector3 from,
        Vector3 to,
        out Hit hit,
        Layers? layers = null,
        params ReadOnlySpan<Body?> ignoring
    ) => CastRay(from, to - from, Vector3.Distance(from, to), out hit, layers, ignoring);

    /// <summary>Slides a ball along a line. The hit's distance is how far the ball's centre got.</summary>
    public static bool CastSphere(
        Vector3 from,
        Vector3 to,
        float radius,
        out Hit hit,
        Layers? layers = null,
        params ReadOnlySpan<Body?> ignoring
    ) => Probe.For(layers, ignoring).Sweep(Ball(from, radius), to - from, out hit);

    /// <summary>The colliders that touch a ball. The result is good until the next overlap is asked for.</summary>
    public static ReadOnlySpan<Collider> OverlapSphere(
        Vector3 centre,
        float radius,
        Layers? layers = null,
        params ReadOnlySpan<Body?> ignoring
    ) => Probe.For(layers, ignoring).Overlaps(Ball(centre, radius));

    /// <summary>The colliders that touch a box. The result is good until the next overlap is asked for.</summary>
    public static ReadOnlySpan<Collider> OverlapBox(
        Pose centre,
        Vector3 size,
        Layers? layers = null,
        params ReadOnlySpan<Body?> ignoring
    ) => Probe.For(layers, ignoring).Overlaps(new Convex(new Form(size / 2), centre.Position, centre.Rotation));

    private static Convex Ball(Vector3 centre, float radius) =>
        new(new Form(Vector3.Zero, radius), centre, Quaternion.Identity);
}
