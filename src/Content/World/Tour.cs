/*
 * Lists named camera poses around the world. Some places supply their own view, while AtGate and
 * OnRoad ask the road plan for the pose of an imagined truck and pass it to Chasing, which sets
 * the camera behind and above it. These views therefore move with the roads when the plan changes.
 */
namespace Girder.Content;

/// <summary>A named place for a camera to stand.</summary>
public readonly record struct Viewpoint(string Name, Pose Pose);

/// <summary>Views that show the world off: each place, and the best of the roads.</summary>
public static class Tour
{
    private const float ChaseHeight = 7;
    private const float ChaseBack = 15;
    private const float ChasePitch = 8;

    /// <summary>
    /// The list is built anew on each read, so a caller that needs it repeatedly should keep it.
    /// </summary>
    public static IReadOnlyList<Viewpoint> Viewpoints =>
        [
            OnRoad("town", Junctions.TownWest, Junctions.TownCentre, 45),
            new("building-plot", BuildingPlot.PlotView),
            new("bridge-site", BridgeSite.YardView),
            new("quarry", Quarry.PitView),
            AtGate("quarry-gate", Junctions.QuarryGate),
            new("depot", Depot.YardView),
            new("refinery", Refinery.WorksView),
            OnRoad("toll-plaza", Junctions.AirfieldCross, Junctions.HarbourCross, 80),
            OnRoad("check-post", Junctions.WestGate, Junctions.PassWest, 75),
            new("sawmill", Sawmill.MillView),
            OnRoad("switchbacks", Junctions.SawmillTurn, Junctions.PassEast, 175),
            OnRoad("summit", Junctions.SawmillTurn, Junctions.PassEast, 740),
            new("harbour", Harbour.QuayView),
            AtGate("harbour-gate", Junctions.HarbourGate),
            new("airfield", Airfield.ApronView),
            OnRoad("river-bridge", Junctions.HarbourCross, Junctions.AirfieldCross, 110),
            OnRoad("farmland", Junctions.ValleyCross, Junctions.PassEast, 70),
        ];

    /// <summary>Where the camera is when it follows a truck at that pose.</summary>
    public static Pose Chasing(Pose truck) =>
        new(truck.PointToWorld(V(0, ChaseHeight, -ChaseBack)), Rotations.FromAngles(ChasePitch, truck.Yaw, 0));

    /// <summary>
    /// The truck is set 6 m back from the pose at the gate, and the camera 15 m behind that.
    /// </summary>
    private static Viewpoint AtGate(string name, Junction gate) =>
        new(name, Chasing(RoadPlan.Entering(gate).Offset(V(0, 0, -6))));

    /// <summary>
    /// The order of the junctions sets the direction of view: the toll plaza and the river bridge
    /// name the same two in opposite order. The metres place the truck, not the camera, so 45 on a
    /// straight road puts the camera about 30 m from the junction.
    /// </summary>
    private static Viewpoint OnRoad(string name, Junction from, Junction towards, float metres) =>
        new(name, Chasing(RoadPlan.Between(from, towards).Leaving(from, metres)));
}
