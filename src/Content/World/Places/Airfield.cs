namespace Girder.Content;

/// <summary>The runway and its freight apron.</summary>
public static class Airfield
{
    public static readonly Pose Gate = RoadPlan.Entering(Junctions.AirfieldGate);

    internal static void Build(Scenery scenery) { }
}
