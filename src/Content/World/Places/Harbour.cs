namespace Girder.Content;

/// <summary>The container quay.</summary>
public static class Harbour
{
    public static readonly Pose Gate = RoadPlan.Entering(Junctions.HarbourGate);

    internal static void Build(Scenery scenery) { }
}
