/*
 * Runs a level in two halves: the player pegs out two corners on foot, then digs at both with the
 * excavator. The two poses in Stands tie the halves together, since the pegs, the hole, the pile
 * of earth and the digging bay of a corner all come from the same stand. Pegging builds a corner's
 * scenery at once and returns only its bay, which Build chains into the sequence. Progress in the
 * second half is read from the bucket's state.
 */
namespace Girder.Content;

/// <summary>Peg the pit out on foot, then fetch the excavator and dig at each of the two pegs.</summary>
internal sealed class DigThePit() : CityLevel(2, "Dig the pit")
{
    private const float HoleRadius = 1.9f;

    private static readonly Pose TruckPlace = BuildingPlot.Building.Offset(default, yaw: -90);
    private static readonly Pose[] Stands =
    [
        Excavator.Beside(TruckPlace, yaw: 180),
        Excavator.Beside(TruckPlace, yaw: 0),
    ];
    private static readonly Pose Parked = Stands[0].Offset(V(-3, 0, -26));

    private static Mesh Clod => Bulk.Boulder(Finishes.Earth, 0.62f);

    internal override Postcard Postcard =>
        Excavator.Postcard(Stands[1]) with
        {
            Surroundings = world => AddHole(world, Stands[1]),
            Light = HaulLight.Sunset,
        };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.Man,
            at: Stands[0].Offset(V(-12, 0, 2), yaw: 70),
            minutes: 4,
            "The rocks are gone, and the foundations can begin. Walk out and peg the pit's two corners, then fetch the excavator and dig at each."
        );
        level.Stand(VehicleType.Crane, at: Parked);
        level.Stand(VehicleType.TruckDumper, at: TruckPlace);
        // One unit of work for each corner, to match the bucket's count that is sent to the bar.
        level.Work = Stands.Length;
        // From ahead, over the hole, so that the pit's pegs and its depth are seen.
        var digging = new Digging(level, (V(-10.5f, 5.5f, 12.5f), V(1, 1.6f, 4.5f)));
        // The bucket is given the excavator itself and a mark at the second stand, so that mark
        // must stay the pose of the second digging corner.
        var bucket = digging.Bucket;
        (bucket.crane, bucket.cranepos2) = (digging.Machine.Root, level.Mark("Second place", Stands[1]));

        // The truck is frozen as the first pegging begins. Each corner has a single pile, so one
        // object already makes the bucket full. The first digging stage also waits until the count
        // has risen and Once is cleared, and the next stage passes that count to the work bar as
        // it begins.
        Pegging(level, Stands[0], "Peg out the first corner")
            .OnBegin(level.Dumper.Truck.FreezeTruck)
            .Then(Pegging(level, Stands[1], "Peg out the far corner"))
            .Then(level.Bay(Parked.Offset(V(2.8f, 0, 0.5f)), BaySize.OnFoot, "Walk to the excavator"))
            .WithGuideLine()
            .HandsOver(VehicleType.Man, VehicleType.Crane)
            .Then(digging.Bay(Stands[0], "Drive up to the first pegs"))
            .Then(digging.Loading("One corner dug", isFull: () => bucket.Objects.Count > 0))
            .Until(() => bucket.count > 0 && !bucket.Once)
            .Then(digging.Loading("Both corners dug", isFull: () => bucket.Objects.Count > 0))
            .OnBegin(() => GamePlayManager.instance.FillerValue(bucket.count))
            .Advising("Now the far corner, on the other side of the dumper.");
    }

    private static Bay Pegging(LevelBuilder level, Pose stand, string task)
    {
        // The hole's pose is the reference for the pile, the pegs and the bay, so they move with
        // it when a stand changes.
        var place = AddHole(level.Site, stand).Pose;
        var pile = level.Site.AddPart("Earth", Clod).At(place.Offset(V(0, 0.08f, 0)));
        // In the ground it is spread out over its hole; the bucket gathers it up to its own size.
        (pile.LocalScale, pile.Tag, pile.Layer) = (V(3.6f, 1.05f, 3.6f), Tags.DigPile, ObjectLayer.Cargo);
        // As a trigger on a kinematic body without gravity, the pile reports contact but neither
        // blocks the bucket nor falls or rolls away.
        pile.Add(new MeshCollider { Mesh = Clod, IsTrigger = true });
        pile.Add(
            new Body
            {
                Mass = 700,
                IsKinematic = true,
                UsesGravity = false,
                AngularDrag = 3,
            }
        );

        // The pegs start flattened to no height, and rise to full height in half a second when the
        // player reaches the bay.
        var pegs = level.Site.AddPart("Pegs", MeshCache.Of(DrawPegs)).At(place);
        pegs.LocalScale = V(1, 0, 1);
        // The bay lies 4.2 from the middle of the hole, clear of the bank, which ends at 2.4.
        return level
            .Bay(place.Offset(V(0, 0, -4.2f)), BaySize.OnFoot, task)
            .WithGuideLine()
            .OnEnd(() => pegs.ScaleYTo(1, 0.5f));
    }

    private static SceneObject AddHole(SceneObject site, Pose stand) =>
        site.Lay("Hole", MeshCache.Of(DrawHole), stand.Offset(Excavator.DigPoint));

    /// <summary>A bank of loose earth round a floor that darkens towards the middle, which reads as depth.</summary>
    private static void DrawHole(MeshBuilder mesh)
    {
        // The colour is scaled by distance from the middle: 0.4 at the centre, 0.75 halfway out
        // and 1.1 at the crest of the bank, 1.9 out.
        mesh.Tint = (at, colour) => colour * Mix(0.4f, 1.1f, Flat(at).Length() / HoleRadius);
        mesh.Lathe(
            Finishes.Earth,
            default,
            Vector3.UnitY,
            11,
            [(HoleRadius + 0.5f, 0), (HoleRadius, 0.26f), (HoleRadius - 0.6f, 0.05f), (0, 0.04f)]
        );
    }

    private static void DrawPegs(MeshBuilder mesh)
    {
        var corners = Forms.Corners(5.4f, 5.4f);
        // Pairs each corner with the next and the last with the first, so that the string closes
        // into a loop.
        foreach (var (corner, next) in corners.Zip(corners.Skip(1).Append(corners[0])))
        {
            mesh.Block(Finishes.Plank, corner, V(0.09f, 0.8f, 0.09f));
            mesh.Block(Palette.Red, corner + V(0, 0.8f, 0), V(0.1f, 0.16f, 0.1f));
            mesh.Beam(Palette.White, corner + V(0, 0.12f, 0), next + V(0, 0.12f, 0), 0.04f, 0.04f);
        }
    }
}
