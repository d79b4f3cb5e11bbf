namespace Girder.Content;

/// <summary>
/// The bridge's measurements, and the ground that each job takes. They are given from the middle of the river at the
/// height of the banks: X runs east along the road and Z north, upstream.
/// </summary>
public static class BridgePlan
{
    /// <summary>The deck runs this far each way, from abutment to abutment.</summary>
    public const float HalfSpan = 32;

    /// <summary>The top of the deck above the banks.</summary>
    public const float DeckHeight = 1.5f;

    /// <summary>Between the kerbs, on the deck, the ramps and the approach alike.</summary>
    public const float RoadWidth = 9;

    /// <summary>The foot of each ramp.</summary>
    public const float RampFoot = 52;

    /// <summary>Where the new road on the east bank ends, just inside the gate.</summary>
    public const float ApproachEnd = 132;

    public const float WaterLevel = -6;

    /// <summary>Where the three pillars stand in the river, from east to west.</summary>
    public static readonly float[] Pillars = [16, 0, -16];

    public static readonly Pose Origin = new(BridgeSite.MidSpan);

    /// <summary>The middle of what is left of the old road, 40 m long, facing the river.</summary>
    public static readonly Pose OldRoad = At(84, 0, Yard.West);

    /// <summary>The holes for the footing of the west abutment, facing the river.</summary>
    public static readonly Pose[] Bores = [At(-36, -3, Yard.East), At(-36, 3, Yard.East)];

    /// <summary>Where the planks for the formwork are stacked, within reach of the crane.</summary>
    public static readonly Pose PlankStore = At(62, 19, Yard.West);

    /// <summary>A place in the world, at the height of the banks.</summary>
    public static Pose At(float x, float z, float yaw = 0) => Origin.Offset(V(x, 0, z), yaw);

    /// <summary>A place in the world on the finished way: the deck, a ramp or an approach.</summary>
    public static Pose OnRoad(float x, float z, float yaw = 0) => Origin.Offset(V(x, RoadHeight(x), z), yaw);

    /// <summary>How far the finished way lies above the banks.</summary>
    public static float RoadHeight(float x) => DeckHeight * Clamp01((RampFoot - Abs(x)) / (RampFoot - HalfSpan));
}
