using Jitter2.LinearMath;

namespace Girder.Engine;

/// <summary>Between the solver's number types and ours, where no implicit conversion applies.</summary>
internal static class Conversions
{
    public static Vector3 Plain(this JVector vector) => vector;

    public static JBoundingBox ForSolver(this Bounds bounds) => new(bounds.Min, bounds.Max);
}
