namespace Girder.Content;

/// <summary>The timber yard at the foot of the pass.</summary>
public static class Sawmill
{
    public static readonly Pose Gate = RoadPlan.Entering(Junctions.SawmillGate);

    internal static void Build(Scenery scenery) { }
}
