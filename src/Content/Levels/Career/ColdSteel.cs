/*
 * Sets up a haul that is turned off its direct road and then woven through two road blocks. Drive
 * shuts the town road, dresses the check and chains the checkpoints, while Via sends the menu's
 * map the same way. Both work from the same stretches, so moving one moves the scenery, the route
 * and the map together.
 */
using static Girder.Content.Junctions;

namespace Girder.Content;

/// <summary>Steel beams from the harbour to the sawmill before dawn, round a closed town and through a police chicane.</summary>
internal sealed class ColdSteel()
    : CareerHaul(
        "Cold steel",
        Consignments.SteelBeams,
        HaulLight.Dawn,
        new("Harbour", Harbour.Start),
        new("Sawmill", Sawmill.PlankBay)
    )
{
    private const float BlockSpacing = 36;

    private static readonly Stretch TownRoad = new(AirfieldCross, PlotTurn, 18);
    private static readonly Stretch Diversion = new(AirfieldCross, RefineryTurn, 30);
    private static readonly Stretch Check = new(RefineryTurn, WestGate, 42);

    public override Pose[] Via => [Diversion.At(), Check.At(), Highway.CheckNorthbound];

    protected override string Briefing =>
        "The sawmill's new shed needs its steel by sunrise. The town is closed to heavy loads, so take the diversion by the refinery, and weave through the police check.";

    protected override Stage Drive(CareerLevelBuilder level, Stage aboard)
    {
        level.RoadBlock(TownRoad);
        // This also closes the stretch to traffic, which the weave needs because it uses the
        // oncoming lane.
        level.Warn(Check, "POLICE CHECK", metresBefore: 24);
        // The two blocks mirror each other about the centre line, and verge is the side they lean
        // to: 1 for right, -1 for left. The first stands at 0.5, with its car at 1.1 and its
        // officer at 3.1, all in or beside the right-hand lane.
        foreach (var (along, lane, verge) in new[] { (0, 0.5f, 1), (BlockSpacing, Stretch.OtherLane - 0.5f, -1) })
        {
            level.Put(Barriers.Blocks(3.8f, Palette.Red), Check.At(along, lane));
            level.PoliceCar(Check.At(along + 4, lane + verge * 0.6f, yaw: verge * 20));
            level.Greeter(Check.At(along + 1.5f, lane + verge * 2.6f, yaw: 180), Looks.Police);
        }
        // The check's point lies in the other lane beside the first block, so the driver is led to
        // the open side.
        return aboard
            .Then(level.Checkpoint(Diversion.At(), "Follow the diversion"))
            .Advising("The town road is closed. Stay on the highway.")
            .Then(level.Checkpoint(Check.At(2, Stretch.OtherLane), "Weave through the police check"))
            .Advising("At the check, pass left of the first block and right of the second.")
            .Then(level.Checkpoint(Highway.CheckNorthbound, "Carry on north"));
    }
}
