namespace Girder.Content;

/// <summary>
/// Where roads meet, level and at right angles along the world's axes. With one road only, it is that road's end at
/// the edge of a pad.
/// </summary>
public sealed record Junction(string Name, Vector3 Position)
{
    /// <summary>Of the kerb between two neighbouring arms.</summary>
    public const float CornerRadius = 12;

    /// <summary>From the middle to where each arm becomes an ordinary road.</summary>
    public const float Reach = Road.HalfWidth + CornerRadius;

    public IEnumerable<Road> Roads => RoadPlan.Roads.Where(road => road.From == this || road.To == this);
    public bool IsDeadEnd => Roads.Count() == 1;
}
