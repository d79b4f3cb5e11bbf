/*
 * Builds the level in which the dumper is parked beside the excavator and filled with four buckets
 * of sand. Build stands the excavator ready, adds the heap and chains parking, the change of
 * machine and digging. FillFrom gives the bucket one size of heap, one size of load and one
 * position for each bucketful, so the heap sinks as the truck fills. The heap, the zones and the
 * machine are all placed from TruckPlace.
 */
namespace Girder.Content;

/// <summary>Bring the dumper up to the sand heap, change to the excavator and fill the truck.</summary>
internal sealed class LoadTheSand() : BridgeLevel(2, "Load the sand")
{
    /// <summary>
    /// LeftAfter takes 0.16 off the heap's height for each load, so this can be 6 at most; a
    /// seventh would make the height negative.
    /// </summary>
    private const int Loads = 4;
    private const float HeapRadius = 3.8f;

    /// <summary>
    /// The excavator's stand follows from this place and the front of the heap from the stand, so
    /// the three fields have to keep this order.
    /// </summary>
    internal static readonly Pose TruckPlace = BridgeSite.SandPit.Offset(V(-5, 0, -2), yaw: 90);
    private static readonly Pose Stand = Excavator.Beside(TruckPlace, yaw: 0);

    // The heap shrinks towards this point, so the bucket meets it however little is left.
    private static readonly Pose HeapFront = Stand.Offset(Excavator.DigPoint);

    internal override Postcard Postcard =>
        Excavator.Postcard(Stand) with
        {
            Surroundings = world => AddHeap(world),
            Light = HaulLight.Mist,
        };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.TruckDumper,
            at: BridgePlan.At(78, 2, Yard.East),
            minutes: 4,
            "The ramp up to the bridge is made of sand. Park the dumper beside the excavator, then change over and fill it with four buckets."
        );
        // VehicleType.Crane is the excavator here, not the tower crane of the other levels.
        level.Stand(VehicleType.Crane, at: Stand);
        level.Work = Loads;
        level.Site.Stand(Onlookers.Worker(4, Stance.Waving), TruckPlace.Offset(V(3.4f, 0, 7), yaw: 200));
        // Low across the face of the heap, with the dumper beyond the machine.
        var digging = new Digging(level, (V(-8, 3.4f, 14), V(2, 2, 3)));
        FillFrom(AddHeap(level.Site), digging.Bucket, level);

        level
            .Bay(TruckPlace, BaySize.Truck, "Park beside the excavator")
            .OnBegin(digging.Machine.Arm.FreezCrane)
            .Straightens()
            .HandsOver(VehicleType.TruckDumper, VehicleType.Crane)
            .Then(digging.Loading("Filling the dumper", isFull: () => digging.Bucket.SandPicked))
            .Advising("Four buckets fill the dumper. Hold J and K together to dig faster.");
    }

    internal override void AddToSite(SceneObject site, int playing)
    {
        // Earlier levels show the heap whole and the next level shows what four loads leave of it.
        // Levels after that get no heap.
        if (playing <= Index + 1)
            AddHeap(site).LocalScale = playing < Index ? Vector3.One : LeftAfter(Loads);
    }

    /// <summary>
    /// Scale of the heap after a number of loads: one load leaves (0.9, 0.84, 0.89) and four leave
    /// (0.6, 0.36, 0.56).
    /// </summary>
    private static Vector3 LeftAfter(int loads) => V(1, 1, 1) - V(0.1f, 0.16f, 0.11f) * loads;

    private static SceneObject AddHeap(SceneObject site)
    {
        site.Lay("Spilt sand", WorkGround.Scar(Bulk.Sand * 0.93f, Bulk.Sand, 5), HeapFront.Offset(V(0, 0, 2)));
        var heap = site.AddChild("Sand heap").At(HeapFront);
        // The sand lies 2.1 behind the heap's origin, so scaling the heap draws it in towards the
        // digging point.
        heap.AddPart("Sand", Bulk.Heap(Bulk.Sand, HeapRadius), V(0, 0, 2.1f));
        heap.Add(new BoxCollider { Centre = V(0, 0.6f, 2.1f), Size = V(4.6f, 1.2f, 4.6f) });
        return heap;
    }

    private static void FillFrom(SceneObject heap, StonesCollector bucket, LevelBuilder level)
    {
        // The loads count from 1, so entry 0 of each list is the state after the first bucket, not
        // before it.
        int[] loads = [.. Enumerable.Range(1, Loads)];
        bucket.ChangeColType(false);
        (bucket.SandOnSite, bucket.SandOnTruck) = (heap, level.Dumper.Truck.SandinTruck);
        bucket.SandSiteScale = [.. loads.Select(LeftAfter)];
        // The depth goes from 0.775 of a full load through 0.85 and 0.925 to 1. The cast to float
        // matters: whole-number division would give 0 for the first three loads.
        bucket.SandScale = [.. loads.Select(load => V(1, Truck.FullLoad * Mix(0.7f, 1, (float)load / Loads), 1))];
        bucket.Sandposition = [.. loads.Select(load => Mix(Dumper.Empty, Dumper.Full, (float)load / Loads))];
        level.Root.Zone("Sand face", HeapFront, V(2, 0.7f, 1.4f), Tags.Sand);
        level.Root.Zone("Over the bed", TruckPlace.Offset(Dumper.BedMiddle), V(3, 7, 1), Tags.SandTruck);
    }
}
