namespace Girder.Content;

/// <summary>Where tankers are filled.</summary>
public static class Refinery
{
    public static readonly Pose Gate = RoadPlan.Entering(Junctions.RefineryGate);

    internal static void Build(Scenery scenery) { }
}
