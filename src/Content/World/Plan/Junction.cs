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

    /// <summary>
    /// A truck that pulls out of a place's gate too fast swings wide across the road it turns onto. Where a gate road
    /// meets a road at a T, the far side is paved this much wider, for this far each way of the middle and then
    /// tapering off.
    /// </summary>
    public const float ApronWidth = 5;
    public const float ApronLength = 20;
    public const float ApronTaper = 12;

    /// <summary>
    /// Fences stand no nearer than this to the middle of a junction, nor lamps to a gate's turn, so that a truck that
    /// cuts a corner or runs wide there meets nothing but grass.
    /// </summary>
    public const float OpenGround = ApronLength + ApronTaper + 6;

    public IEnumerable<Road> Roads => RoadPlan.Roads.Where(road => road.From == this || road.To == this);
    public bool IsDeadEnd => Roads.Count() == 1;

    /// <summary>Where a place's gate road meets another road at a T.</summary>
    public bool IsGateTurn => Roads.Count() == 3 && Roads.Any(road => road.Kind == RoadKind.Access);

    /// <summary>For a gate's turn, the way from its middle across the road and away from the gate.</summary>
    public float ApronYaw => Roads.Single(road => road.Kind == RoadKind.Access).Leaving(this, 1).Yaw + 180;

    /// <summary>Whether a point lies within some metres of the middle of any of the junctions, seen from above.</summary>
    public static bool AnyWithin(IReadOnlyList<Junction> junctions, Vector3 point, float metres)
    {
        foreach (var junction in junctions)
            if (Flat(point - junction.Position).Length() < metres)
                return true;
        return false;
    }
}
