/*
 * Sets up a haul with a stop on a weighbridge before the delivery. Drive builds that stop as a
 * stage of its own, then a timed stage that shows the rig's weight. The plate's pose ties together
 * the weighbridge, the pointer, the marked bay and the test for having stopped.
 */
using static Girder.Content.Junctions;

namespace Girder.Content;

/// <summary>Concrete pipes from the harbour to the quarry, where the rig has to stop on the weighbridge.</summary>
internal sealed class PipeDream()
    : CareerHaul(
        "Pipe dream",
        Consignments.Pipes,
        HaulLight.Heat,
        new("Harbour", Harbour.Start),
        new("Quarry", Quarry.Middle)
    )
{
    private const float WeighingSeconds = 2.5f;
    private const float PlateReach = 4;
    private const float StandingSpeed = 2;

    private static readonly Stretch CoastRoad = new(HarbourCross, EastGate, 230);
    private static readonly Pose Plate = Pads.Quarry.At(-32, -2, Yard.East);

    protected override string Briefing =>
        "Four concrete pipes are to drain the quarry. Take them round the coast road. Nothing is unloaded there until it has been weighed, so stop on the weighbridge first.";

    protected override Stage Drive(CareerLevelBuilder level, Stage aboard)
    {
        var car = level.Truck.Get<MotorVehicle>();
        var bridge = level.Put(RoadHazards.Weighbridge, Plate);
        var reading = bridge.AddChild("Reading", active: false);
        // An ordinary checkpoint will not do, since the rig must be both near and slow. At 3 m
        // from the plate and a speed of 5 the stage goes on; it ends once the speed falls below 2.
        var stop = level
            .Stage("Stop on the weighbridge")
            .LeadingTo(Plate, pointerHeight: 5.5f)
            .Until(() =>
                car.Speed < StandingSpeed && Vector3.Distance(car.Owner.Position, Plate.Position) < PlateReach
            );
        GoalMarkers.AddBay(stop.Object.AddChild("Bay").At(Plate.Offset(V(0, 0.05f, 0))), BaySize.Rig);
        // The weight is worked out when the weighing begins, not when the level is built, and
        // counts the truck alone if no trailer is hitched.
        return aboard
            .Then(level.Checkpoint(CoastRoad.At(), "Take the coast road"))
            .Then(stop)
            .Advising("Stop in the glowing bay. Space is the hand-brake.")
            .Then(level.Stage("Hold still for the scales"))
            .OnBegin(() => reading.Show(RoadHazards.Reading(car.Body.Mass + (car.Trailer?.Body.Mass ?? 0))))
            .OnBegin(() => reading.Active = true)
            .Lasting(WeighingSeconds);
    }
}
