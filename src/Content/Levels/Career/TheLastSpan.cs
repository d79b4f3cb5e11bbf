/*
 * Strings five checkpoints onto the stage that Drive is handed, from the river road over the
 * highway to the town centre, after closing the town's streets to traffic. Via lists the same five
 * poses in the same order, so a change of route has to be made in both places. The Stretch fields
 * give the poses for Via and Drive alike, while SideStreets is used in Drive alone, to fence the
 * route in.
 */
using static Girder.Content.Junctions;

namespace Girder.Content;

/// <summary>An eighteen-metre girder from the harbour round the valley, and through the town's closed streets by night.</summary>
internal sealed class TheLastSpan()
    : CareerHaul(
        "The last span",
        Consignments.BridgeGirder,
        HaulLight.Night,
        new("Harbour", Harbour.Start),
        new("West bank", BridgeSite.WestRamp)
    )
{
    private static readonly Stretch RiverRoad = new(PassEast, PassWest, 250);
    private static readonly Stretch WestRoad = new(WestGate, TownWest, 55);
    private static readonly Stretch Crescent = new(TownWest, TownSouth, 115);
    private static readonly Stretch MainStreet = new(TownSouth, TownCentre, 45);

    /// <summary>
    /// Each leaves the route at one of its town junctions. The first would be a short cut from
    /// TownWest to TownCentre, past the checkpoints on the crescent and the main street.
    /// </summary>
    private static readonly Stretch[] SideStreets =
    [
        new(TownWest, TownCentre, 20),
        new(TownSouth, TownEast, 20),
        new(TownCentre, TownNorth, 20),
    ];

    public override Pose[] Via =>
        [RiverRoad.At(), Highway.CheckSouthbound, WestRoad.At(), Crescent.At(), MainStreet.At()];

    protected override string Briefing =>
        "The bridge's last girder is eighteen metres long. Take it round the north of the valley and through the town, where the police have cleared the streets for you.";

    protected override Stage Drive(CareerLevelBuilder level, Stage aboard)
    {
        level.CloseRoad(Pads.Town.Pose, radius: 120);
        foreach (var (number, street) in SideStreets.Index())
        {
            level.RoadBlock(street);
            // The street's index picks the group, so the three blocks ask for groups 0, 1 and 2.
            level.Put(Onlookers.Neighbours(number), street.At(1.4f, Stretch.OtherLane - 1, yaw: 90));
        }
        return aboard
            .Then(level.Checkpoint(RiverRoad.At(), "Head north and cross the river"))
            .Advising("The girder's tail swings out. Give every corner room.")
            .Then(level.Checkpoint(Highway.CheckSouthbound, "Stay on the highway"))
            .Then(level.Checkpoint(WestRoad.At(), "Turn left for the town"))
            .Then(level.Checkpoint(Crescent.At(), "Turn right, round the crescent"))
            .Advising("The streets are yours: take the whole width for each turn.")
            .Then(level.Checkpoint(MainStreet.At(), "Turn left for the town centre"));
    }
}
