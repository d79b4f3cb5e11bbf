using static Girder.Content.Junctions;

namespace Girder.Content;

/// <summary>Five new cars from the depot to the showroom, between the stalls of the town's market.</summary>
internal sealed class ShowroomShine()
    : CareerHaul(
        "Showroom shine",
        Consignments.Cars,
        HaulLight.Sunset,
        new("Depot", Depot.Start),
        new("Showroom", Town.ShowroomBay)
    )
{
    private static readonly Stretch RiverRoad = new(PassEast, PassWest, 250);
    private static readonly Stretch Market = new(TownNorth, TownCentre, 34);
    private static readonly Stretch HighStreet = new(TownCentre, TownWest, 45);

    public override Pose[] Via => [RiverRoad.At(), Market.At(), HighStreet.At()];

    protected override string Briefing =>
        "Five new cars, and not a scratch on them, please. Come into town from the north. It is market day, so you will have to squeeze between the stalls.";

    protected override Stage Drive(CareerLevelBuilder level, Stage aboard)
    {
        PitchStalls(level);
        return aboard
            .Then(level.Checkpoint(RiverRoad.At(), "Head north and cross the river"))
            .Then(level.Checkpoint(Market.At(0, Stretch.Centre), "Squeeze through the market"))
            .Advising("In the market, keep to the middle of the street.")
            .Then(level.Checkpoint(HighStreet.At(), "Turn right into the high street"));
    }

    private static void PitchStalls(CareerLevelBuilder level)
    {
        // Their fronts stand 3.5 m from the middle of the street, which leaves a rig a metre and a half either side:
        // room for a new driver who comes in a few degrees out, and still a squeeze.
        const float FromCentre = 4.5f;
        level.CloseRoad(Market.At());
        level.Mark("Bunting", Market.At(0, Stretch.Centre)).Show(MeshCache.Of(RoadHazards.DrawBunting));
        foreach (int side in Sides.Both)
        foreach (var (number, along) in Forms.Row(4, 5.4f).Index())
        {
            var pitch = Market.At(along, Stretch.Centre + side * FromCentre, yaw: -side * 90);
            level.Put(RoadHazards.Stall(number * 2 + (side + 1) / 2), pitch);
        }
    }
}
