namespace Girder.Engine;

/// <summary>How far a search over the ground got.</summary>
public enum RouteStatus
{
    /// <summary>The start is not on or near drivable ground.</summary>
    Failed,

    /// <summary>The goal cannot be reached; the route ends as close to it as can be.</summary>
    Partial,
    Complete,
}

/// <summary>A way over the ground: its start, the corners where it turns, and its end.</summary>
public readonly record struct GroundRoute(RouteStatus Status, Vector3[] Corners)
{
    public static GroundRoute Failed => new(RouteStatus.Failed, []);
}
