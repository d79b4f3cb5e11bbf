/*
 * Runs one haul of sand: fill under the quarry's hopper, drive to the bridge site, reverse to the
 * tipping place and dump. The heaps already there and a finished ramp are both built at the start,
 * the ramp switched off. The closing stage swaps them, hiding the heaps and showing the ramp in
 * its own camera shot. The notice at the site gate hangs on a zone and is no part of the chain of
 * stages.
 */
namespace Girder.Content;

/// <summary>Fill up with sand at the quarry and tip it at the east bank.</summary>
internal sealed class SandForTheRamp() : BridgeLevel(3, "Sand for the ramp")
{
    private const float HeapRadius = 2.9f;

    /// <summary>
    /// Lies 3 m beyond the ramp's foot at 52, facing east, so that the truck backs towards the
    /// river and the ramp.
    /// </summary>
    public static readonly Pose TippingPlace = BridgePlan.At(55, 0, Yard.East);

    internal override Postcard Postcard =>
        Hauling.Postcard(Dumper.Under(Quarry.SandHopper), FillingType.SandChk) with
        {
            Bearing = 22,
        };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.TruckDumper,
            // In line with the hopper's lane, which a rigid truck cannot swing into from the gate between its legs.
            at: Dumper.Under(Quarry.SandHopper).Offset(V(0, 0, -28)),
            minutes: 6,
            "The ramp is one load short. Fill up under the quarry's sand hopper, haul it down the valley and tip it at the river bank."
        );
        var heaps = AddHeaps(level.Site);
        // BridgeWorks adds the east ramp only from level 4, so this level, number 3, has to bring
        // its own for the ending.
        var ramp = level.Root.AddChild("Finished ramp", active: false);
        ramp.Lay("Ramp", BridgeRamp.Sand, BridgeRamp.East);
        level
            .Root.Zone("Site gate", BridgeSite.EastGate, V(30, 6, 4))
            .Add(
                new NotificationSender
                {
                    NotificationToSend =
                        "The truck tips backwards, so follow the arrows round and stop with your tail to the river.",
                }
            );

        level
            .Bay(Dumper.Under(Quarry.SandHopper), BaySize.Truck, "Stop under the sand hopper")
            .Fills(FillingType.SandChk)
            .Then(level.Bay(Hauling.AheadOf(TippingPlace), BaySize.Truck, "Haul the sand to the bridge site"))
            .Advising("A full truck is heavy. Brake early for the bends, and mind the traffic.")
            .ThenReversesTo(TippingPlace)
            .Dumps(FillingType.SandChk, Bulk.Heap(Bulk.Sand, HeapRadius))
            .Then(level.Stage("The ramp is ready"))
            .Hiding(heaps)
            .OnBegin(() => level.Dumper.Truck.SandinArea.Active = false)
            .Showing(
                ramp,
                level.Shot("Ramp view", BridgePlan.At(52, -22).Position + V(0, 7, 0), BridgePlan.At(45, 0).Position)
            );
    }

    /// <summary>The loads that others have brought.</summary>
    private static SceneObject AddHeaps(SceneObject site)
    {
        var heaps = site.AddChild("Heaps");
        var heap = Supplies.Heap(Bulk.Sand, HeapRadius);
        // All the heaps share one model, and the product of their coordinates turns them
        // differently: (36, -4) gives -1008 degrees, the same as 72. Those on the middle line,
        // where z is 0, stay unturned.
        foreach (var (x, z) in new[] { (36, -4), (36, 0), (36, 4), (40, -4), (40, 0), (41, 4), (45, -3), (45, 2) })
            heap.Dress(heaps.AddChild("Heap").At(BridgePlan.At(x, z, yaw: x * z * 7)));
        return heaps;
    }
}
