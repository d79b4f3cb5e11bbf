namespace Girder.Content;

/// <summary>Where sand, stone, concrete and asphalt come from.</summary>
public static class Quarry
{
    public static readonly Pose Gate = RoadPlan.Entering(Junctions.QuarryGate);

    internal static void Build(Scenery scenery) { }
}
