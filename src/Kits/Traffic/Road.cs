namespace Girder.Kits;

/// <summary>A two-lane road from the edge of one junction to the edge of another.</summary>
public sealed record Road(string Name, Polyline CentreLine, Junction From, Junction To)
{
    public float LaneWidth { get; init; } = 4;

    /// <summary>False for works roads, which routes use and traffic does not.</summary>
    public bool IsOpenToTraffic { get; init; } = true;
}
