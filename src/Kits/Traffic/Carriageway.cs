namespace Girder.Kits;

/// <summary>A two-lane road from the edge of one junction to the edge of another.</summary>
public sealed record Carriageway(string Name, Polyline CentreLine, Intersection From, Intersection To)
{
    public float LaneWidth { get; init; } = 4;

    /// <summary>How fast traffic drives where the road is straight, in metres a second.</summary>
    public float SpeedLimit { get; init; } = 12;

    /// <summary>False for works roads, which routes use and traffic does not.</summary>
    public bool IsOpenToTraffic { get; init; } = true;
}
