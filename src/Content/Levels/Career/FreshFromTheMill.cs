/*
 * Sets up a timber haul past a closed lane. DigUpTheLane dresses one stretch with signs, cones and
 * works, and Drive then leads the driver round it in the other lane and through the town.
 * Distances along the stretch count from one origin, so the checkpoint has to stay beyond the last
 * trestle.
 */
using static Girder.Content.Junctions;

namespace Girder.Content;

/// <summary>Timber from the sawmill to the building plot, past roadworks that close a lane.</summary>
internal sealed class FreshFromTheMill()
    : CareerHaul(
        "Fresh from the mill",
        Consignments.Timber,
        HaulLight.Mist,
        new("Sawmill", Sawmill.Start),
        new("Building plot", BuildingPlot.DeliveryBay)
    )
{
    private static readonly Stretch Works = new(PassWest, TownNorth, 75);
    private static readonly Stretch MainStreet = new(TownCentre, TownSouth, 45);

    protected override string Briefing =>
        "The builders are waiting for their timber. Take it down through the town, and go gently in the mist: the road is dug up by the fuel station.";

    protected override Stage Drive(CareerLevelBuilder level, Stage aboard)
    {
        DigUpTheLane(level);
        // The first point is 7 m past the last trestle, and in the oncoming lane, so the driver
        // cannot cut back in early.
        return aboard
            .Then(level.Checkpoint(Works.At(32, Stretch.OtherLane), "Get past the roadworks"))
            .Advising("One lane is closed ahead. Keep left of the cones.")
            .Then(level.Checkpoint(MainStreet.At(), "Drive on through the town"));
    }

    /// <summary>
    /// Five cones slant 3 m across the lane, then eight more run straight on at -1.3. Everything
    /// else stands to the right of that line, between the trestles at -1 and 25, so anything added
    /// must keep to that side. Warn also takes traffic off the road, which leaves the other lane
    /// free for the truck.
    /// </summary>
    private static void DigUpTheLane(CareerLevelBuilder level)
    {
        level.Warn(Works, "ROADWORKS", metresBefore: 42);
        level.Cones(Works, (-16, 1.8f), (-2, -1.2f));
        level.Cones(Works, (1, -1.3f), (24, -1.3f));
        level.Put(Barriers.Trestle, Works.At(-1, 0.6f));
        level.Put(Barriers.Trestle, Works.At(25, 0.4f));
        level.Put(Supplies.Heap(Finishes.Earth, 1.5f), Works.At(4, 0.9f));
        level.Put(RoadHazards.Trench, Works.At(9, 0.5f));
        level.Put(Onlookers.Worker(2, Stance.Digging), Works.At(12.6f, 0.4f, yaw: 180));
        level.Put(Equipment.Generator, Works.At(15, 1.4f));
        level.Put(Parked.Van(Palette.Orange), Works.At(21, 0.8f));
        level.Greeter(Works.At(-5, 2.2f, yaw: 190), Looks.Worker(4));
    }
}
