/*
 * Serves one triangle both as a convex shape for the solver and as a target for rays, with the
 * order of its corners deciding which way it faces.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Girder.Engine;

/// <summary>One numbered triangle of a surface.</summary>
internal readonly record struct Facet(int Index, Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    // Neighbours overlap by this share, or rays would slip through the seams between them.
    private const float Seam = 1e-4f;

    /// <summary>
    /// A triangle without area gets a zero normal instead of a division by zero.
    /// </summary>
    public Vector3 Normal =>
        Vector3.Cross(B - A, C - A) is var face && face.Length() is > 0 and var size ? face / size : default;
    public Bounds Bounds => new(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

    /// <summary>Only the front is hit.</summary>
    public bool CastRay(Vector3 from, Vector3 direction, out float distance)
    {
        Vector3 first = B - A,
            second = C - A,
            offset = from - A;
        Vector3 face = Vector3.Cross(first, second),
            swept = Vector3.Cross(offset, direction);
        // Positive when the ray runs against the normal. At zero the divisions below give useless
        // numbers, which the last test refuses.
        float approach = -Vector3.Dot(direction, face);
        float u = Vector3.Dot(second, swept) / approach;
        float v = -Vector3.Dot(first, swept) / approach;
        // Counted in lengths of the direction: from 3 above, a direction of length 2 straight down
        // gives 1.5.
        distance = Vector3.Dot(offset, face) / approach;
        return approach > 0 && distance >= 0 && u >= -Seam && v >= -Seam && u + v <= 1 + Seam;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;

    public void SupportMap(in JVector direction, out JVector result)
    {
        var farther = Vector3.Dot(A - B, direction) > 0 ? A : B;
        result = Vector3.Dot(C - farther, direction) > 0 ? C : farther;
    }
}
