/*
 * Runs two drilling jobs as one chain of stages: stop in a bay, bore, back away, line up on the
 * other hole, bore again. Build makes each bay through its local LineUp and hands it to Boring,
 * whose first result is the stage that the second half hangs on. AddToSite draws the holes as
 * scenery from the same BridgePlan.Bores, so the marks and the work stay in one place.
 */
namespace Girder.Content;

/// <summary>Bring the drill rig to the west bank and bore the two holes that the abutment will stand on.</summary>
internal sealed class BoreTheFooting() : BridgeLevel(7, "Bore the footing")
{
    private const float RoomToMoveOver = 22;

    private static readonly Vector2 RigBay = new(4, 5.5f);

    internal override Postcard Postcard => new(BridgeSite.WestRamp, VehicleType.DrillerCrane) { Size = 12 };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.DrillerCrane,
            at: BridgePlan.At(-92, -2, Yard.East),
            minutes: 4,
            "The west end of the bridge needs two piles. Stop the rig in each glowing bay, start the drill and feed the auger down until the hole is deep enough."
        );
        level.Objective("Bore the second hole.");
        var boring = new Boring(level);
        level.WatchFromTheSide(boring.Rig, degrees: 28, height: 10, lead: 2);

        var (south, north) = (BridgePlan.Bores[0], BridgePlan.Bores[1]);
        var first = boring.BoreAfter(
            LineUp(south, "Stop the rig at the first cross"),
            south,
            V(11, 4.5f, 5),
            isLast: false
        );
        // The second bay comes up only once the rig is more than 22 m from the south hole.
        var second = first
            .Then(level.Stage("Hold S to back well away"))
            .Until(() => Vector3.Distance(boring.Rig.Owner.Position, south.Position) > RoomToMoveOver)
            .Then(LineUp(north, "Move over to the second cross"))
            .Advising("Tracks can turn on the spot with A and D.");
        boring.BoreAfter(second, north, V(-11, 4.5f, 5), isLast: true);

        level.Site.Stand(Barriers.Blocks(15, Palette.Girder), BridgePlan.At(-33, 0, Yard.East));
        level.Site.Stand(Onlookers.Worker(2, Stance.Pointing), BridgePlan.At(-44, -9, 50));
        level.Site.Stand(Supplies.Rebar, BridgePlan.At(-44, 11, Yard.East));

        // Shifts the bay back by the auger's offset, so that the auger and not the rig's origin
        // ends up over the hole. The bay's trigger is 1.2 m wide (0.3 of 4), too loose for boring,
        // hence Straightens.
        Bay LineUp(Pose hole, string task) => level.Bay(hole.Offset(-Boring.AugerAt), RigBay, task).Straightens();
    }

    internal override void AddToSite(SceneObject site, int playing)
    {
        // Below this index the holes are marks, at this index and the next they are finished, and
        // after that they are left out.
        if (playing <= Index + 1)
            foreach (var hole in BridgePlan.Bores)
                site.AddPart("Bore", playing < Index ? BoreHole.Marked : BoreHole.Finished).At(hole);
    }
}
