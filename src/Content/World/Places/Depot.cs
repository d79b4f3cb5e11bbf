namespace Girder.Content;

/// <summary>The haulage yard.</summary>
public static class Depot
{
    public static readonly Pose Gate = RoadPlan.Entering(Junctions.DepotGate);

    internal static void Build(Scenery scenery) { }
}
