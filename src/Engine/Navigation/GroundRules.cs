namespace Girder.Engine;

/// <summary>What counts as drivable in a world, and for how big a vehicle.</summary>
public sealed record GroundRules
{
    /// <summary>Where routes may run. It must also hold the ground's heights.</summary>
    public required Bounds Area { get; init; }

    /// <summary>The layers that are driven on. Standing solids on any other layer are in the way.</summary>
    public required Layers Ground { get; init; }

    /// <summary>Which solids count as standing there; unless told otherwise, those that are on no body.</summary>
    public Func<Collider, bool> IsInTheWay { get; init; } = static solid => solid.Body == null;

    /// <summary>Ground below this height is under water.</summary>
    public float WaterLevel { get; init; } = float.NegativeInfinity;

    /// <summary>How far a route keeps from solids, steep ground and water, give or take half a cell.</summary>
    public float Clearance { get; init; } = 1.5f;

    /// <summary>How high a roof or a branch has to be to pass under it.</summary>
    public float Headroom { get; init; } = 4;

    /// <summary>In degrees.</summary>
    public float SteepestSlope { get; init; } = 25;
    public float CellSize { get; init; } = 1;
}
