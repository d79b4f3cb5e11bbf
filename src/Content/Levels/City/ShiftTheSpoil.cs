/*
 * Builds one chain of steps per spoil heap and links each chain to the one before: drive in,
 * scoop, raise, carry, tip, empty, then back away. The dumper's earth rises by a third with each
 * load. For each emptied bucket a copy of an unseen load is switched on in the dumper's bed, where
 * a zone counts up to the number of heaps. The poses in Heaps place the earth, ring, camera and
 * collider alike.
 */
namespace Girder.Content;

/// <summary>Scoop up the pit's three spoil heaps with the wheel loader and tip them into the dumper.</summary>
internal sealed class ShiftTheSpoil() : CityLevel(3, "Shift the spoil")
{
    private const float HeapRadius = 2.6f;
    private const float ClearOfTheTruck = 8;

    private static readonly Pose Truck = Pads.BuildingPlot.At(-12, -14, Yard.North);
    /// <summary>
    /// Derived from Truck, which must stay declared above it, because static fields are set in the
    /// order they are written. It lies 4.3 to the truck's side, at a quarter turn to it.
    /// </summary>
    internal static readonly Pose BesideTheTruck = Truck.Offset(V(4.3f, 0, -1.1f), yaw: -90);
    public static readonly Pose[] Heaps =
    [
        Pads.BuildingPlot.At(12, -24, 115),
        Pads.BuildingPlot.At(24, -16, Yard.East),
        Pads.BuildingPlot.At(2, 12, 10),
    ];

    internal override Postcard Postcard =>
        new(Heaps[0].Offset(V(0, 0, -6)), root => new WheelLoaderModel(root).Lift(0.35f, 0))
        {
            Size = 9,
            Surroundings = world => world.Lay("Spoil", Bulk.Heap(Finishes.Earth, HeapRadius), Heaps[0]),
        };

    internal override void Build(LevelBuilder level)
    {
        // The start is 15 back from the first heap on that heap's own heading, so driving straight
        // ahead reaches it.
        level.Start(
            WheelLoader.Slot,
            at: Heaps[0].Offset(V(0, 0, -15)),
            minutes: 6,
            "The pit is dug, and its spoil is in the way. Push the loader's bucket into each heap, raise it, and tip the earth into the dumper."
        );
        var loader = new WheelLoader(level);
        var (cargo, delivered) = AddDumper(level);
        // From the far side and not much above the bed, so that the gap under the bucket shows against the loader.
        var overTheTruck = level.Shot(
            "Tipping view",
            Truck.PointToWorld(V(-7.5f, 5, -9)),
            Truck.PointToWorld(V(1.2f, 2.9f, -1.2f))
        );

        // Last step of the previous heap's chain, and null only on the first pass.
        Stage? emptied = null;
        level.Work = Heaps.Length;
        foreach (var (index, place) in Heaps.Index())
        {
            var (heap, core) = AddHeap(level.Site, place);
            var atTheHeap = level.Shot(
                "Scooping view",
                place.PointToWorld(V(13, 6.5f, 2)),
                place.PointToWorld(V(0, 1, -3))
            );
            // On the first pass this is the first stage written, so it is under way at once.
            // Writing another stage or bay above it would start that one instead.
            var driving = level.Stage("Push the bucket into the heap").LeadingTo(place);
            GoalMarkers.AddRing(driving.Object.AddChild("Ring").At(place), HeapRadius + 0.5f);
            // When emptied is null the whole chain is skipped, arguments included, so no reversing
            // stage is made for the first heap. Later the bar moves only when the loader is clear:
            // index is 1 after the first load and 2 after the second.
            emptied
                ?.Then(level.Stage("Reverse away from the dumper"))
                .Until(() => cargo.ReachOf(loader.Position) > ClearOfTheTruck)
                .OnEnd(() => GamePlayManager.instance.FillerValue(index))
                .Then(loader.Lifting(up: false))
                .Then(driving);
            // The core is switched off as soon as the bucket is far enough in, before scooping
            // starts. The earth then grows to 1/3, 2/3 and 1 of its height; the 1f keeps that
            // division from being done in whole numbers.
            emptied = driving
                .Until(() => loader.IsDugInto(heap.Sand, HeapRadius - 0.5f))
                .OnEnd(() => core.Active = false)
                .Then(loader.Scooping(heap, atTheHeap))
                .Then(loader.Lifting(up: true))
                .Then(level.Bay(BesideTheTruck, BaySize.Car, "Carry it to the dumper").Straightens())
                .Then(loader.Tipping(overTheTruck))
                .Then(loader.Emptying(overTheTruck))
                .OnBegin(() => cargo.ScaleYTo((index + 1f) / Heaps.Length, WheelLoader.WorkSeconds))
                .OnEnd(() => delivered.Copy(level.Root, delivered.Pose).Active = true);
        }
    }

    private static (sandSelfUp Heap, SceneObject Core) AddHeap(SceneObject site, Pose place)
    {
        site.Lay("Scar", WorkGround.Scar(Finishes.Earth * 0.9f, Finishes.Earth, HeapRadius + 0.5f), place);
        var heap = site.AddPart("Spoil", Bulk.Heap(Finishes.Earth, HeapRadius)).At(place);
        var core = site.AddChild("Core").At(place);
        // A solid box from the ground up to 1.2, since its centre is at half its height.
        core.Add(new BoxCollider { Centre = V(0, 0.6f, 0), Size = new(1.2f) });
        return (heap.Add(new sandSelfUp { Sand = heap }), core);
    }

    /// <returns>The earth in its bed, and a pattern of the unseen load that is counted when it lands there.</returns>
    private static (SceneObject Cargo, SceneObject Delivered) AddDumper(LevelBuilder level)
    {
        var dumper = new DumperModel(level.Site.AddChild("Dumper").At(Truck));
        dumper.MakeSolid();
        var hold = DumperModel.Hold;
        // Placed on the hold's floor instead of at its middle, because scaling works from the
        // object's own origin. It starts at 0.01 of its height.
        var cargo = dumper.Bed.AddPart(
            "Earth",
            Bulk.Mound(Finishes.Earth, hold.Size with { Y = 1.5f }),
            hold.Centre with
            {
                Y = hold.Min.Y,
            }
        );
        cargo.LocalScale = V(1, 0.01f, 1);
        level.Site.Stand(Onlookers.Worker(8, Stance.Pointing), Truck.Offset(V(0.5f, 0, 6.5f), yaw: 120));

        level.Root.Zone("Dumper's bed", cargo.Pose, hold.Size).Add(new MissionComplete { MaxLimit = Heaps.Length });
        // The pattern itself stays switched off, so only its copies are counted. The body is
        // kinematic, so a copy stays where it is put.
        var delivered = level.Root.Zone("Load", cargo.Pose, Vector3.One, Tags.Pickable);
        delivered.Add(new Body { IsKinematic = true });
        delivered.Active = false;
        return (cargo, delivered);
    }
}
