namespace Girder.Content;

/// <summary>The streets of houses and shops, the fuel station and the building plot.</summary>
public static class Town
{
    public static readonly Pose PlotGate = RoadPlan.Entering(Junctions.PlotGate);

    internal static void Build(Scenery scenery) { }
}
