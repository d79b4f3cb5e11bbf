using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Girder.Engine;

/// <summary>
/// Any convex shape round its origin: a box, or corners that span that box from -1 to 1, padded by a radius.
/// </summary>
internal readonly record struct Form(Vector3 Half, float Radius = 0, Vector3[]? Corners = null) : ISupportMappable
{
    private const float Speck = 1e-4f;

    /// <summary>Scaled down to a line or a point, so that nothing can touch it.</summary>
    public bool IsVanished => Radius < Speck && Half.X * Half.Y + Half.Y * Half.Z + Half.Z * Half.X < Speck * Speck;

    public bool IsBox => Radius == 0 && Corners == null;

    public static Form Capsule(float radius, float height) => new(V(0, Math.Max(0, height / 2 - radius), 0), radius);

    public static Vector3 Farthest(Vector3[] points, Vector3 direction)
    {
        var (farthest, reach) = (Vector3.Zero, float.MinValue);
        foreach (var point in points)
            if (Vector3.Dot(point, direction) is var along && along > reach)
                (farthest, reach) = (point, along);
        return farthest;
    }

    public Vector3 Farthest(Vector3 direction)
    {
        var core = Corners == null ? Vector3.CopySign(Half, direction) : Farthest(Corners, direction * Half) * Half;
        return Radius > 0 && direction.Length() is > 0 and var length ? core + direction * (Radius / length) : core;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point)
    {
        var sum = Vector3.Zero;
        foreach (var corner in Corners ?? [])
            sum += corner / Corners!.Length;
        point = sum * Half;
    }
}
