namespace Girder.Content;

/// <summary>The two river banks that the new bridge will join.</summary>
public static class BridgeSite
{
    public static readonly Pose EastGate = RoadPlan.Entering(Junctions.EastBankGate);
    public static readonly Pose WestGate = RoadPlan.Entering(Junctions.WestBankGate);

    internal static void Build(Scenery scenery) { }
}
