/*
 * Lists the quick mode's levels, pairing each one's texts and picture with the method that builds
 * its scene. The pictures come from small helpers that build on each other: one poses a garage
 * truck, a second hitches a trailer behind it, and a third picks the trailer to suit the load. The
 * two aircraft levels have no truck in their picture and describe it directly.
 */
namespace Girder.Content;

/// <summary>One level of the quick mode: its card in the garage, and what fills the scene.</summary>
internal sealed record QuickJob(string Title, string Errand, Postcard Postcard, Action<QuickLevelBuilder> Build);

/// <summary>The quick mode's levels in order.</summary>
internal static class QuickJobs
{
    /// <summary>
    /// Created once and then shared. The scene builders and the props of each picture are passed on
    /// as delegates, not called here. A with after a helper changes just the light and keeps the
    /// place, bearing and size that the helper chose.
    /// </summary>
    public static IReadOnlyList<QuickJob> All { get; } =
    [
        new(
            "First drive",
            "Learn the ropes",
            // Out in the heat of the afternoon, and seen off from behind: the first career haul meets its driver in
            // the morning, face on.
            Truck(0, Town.HighStreet, -28) with
            {
                Light = HaulLight.Heat,
            },
            FirstDrive.Build
        ),
        new(
            "Boxes",
            "Load up and deliver",
            Truck(1, FuelStation.MechanicBay, -60, truck => truck.AddTray().Show(Loads.FourCrates)),
            Boxes.Build
        ),
        new(
            "Sky hook",
            "Fly a container",
            new(Airfield.Helipad, root => _ = new HelicopterModel(root))
            {
                Size = 10,
                Middle = -1,
                Bearing = -50,
            },
            SkyHook.Build
        ),
        new("Logs", "Haul from the sawmill", Rig(3, Sawmill.Start, 35, Loads.Logs), LogHaul.Build),
        new("Drop and go", "Leave the trailer", Rig(6, Depot.DropBay, -35, load: null), DropAndGo.Build),
        new(
            "Ring road race",
            "Beat three rivals",
            Truck(4, Highway.TollEastbound.Offset(V(0, 0, 22)), -18),
            RingRoadRace.Build
        ),
        new(
            "Off the boat",
            "Fetch a container",
            Rig(7, Harbour.CarBay, -35, Loads.LongContainer) with
            {
                Light = HaulLight.Rain,
            },
            OffTheBoat.Build
        ),
        new("Over the pass", "Pipes through the snow", Rig(5, Summit.LayBy, -35, Loads.Pipes), OverThePass.Build),
        new(
            "Air freight",
            "Meet the night flight",
            new(Airfield.RollOut, root => _ = new FreighterModel(root))
            {
                Size = 20,
                Bearing = -40,
                Light = HaulLight.Night,
            },
            AirFreight.Build
        ),
        new("The long haul", "Forklift, then the road", Rig(2, Depot.Start, -35, Loads.Pallets), LongHaul.Build),
    ];

    /// <summary>
    /// Takes a truck by its index in the garage. The optional dress step runs after the truck is
    /// built because it hangs things on it, such as a tray or a trailer; without one the truck
    /// stands bare.
    /// </summary>
    private static Postcard Truck(int index, Pose at, float bearing, Action<GarageTruck>? dress = null) =>
        new(
            at,
            root =>
            {
                var truck = new GarageTruck(root, index);
                dress?.Invoke(truck);
            }
        )
        {
            Bearing = bearing,
        };

    /// <param name="load">What lies on its flatbed; without one it pulls a closed trailer.</param>
    private static Postcard Rig(int index, Pose at, float bearing, Load? load) =>
        Truck(index, at, bearing, truck => Trailer(truck.Owner.AddChild("Trailer"), load).StandBehind(truck)) with
        {
            Size = 11,
            Middle = -2,
        };

    private static TrailerModel Trailer(SceneObject root, Load? load)
    {
        // Drop and go is the one entry that passes null and so shows the closed trailer.
        if (load == null)
            return new BoxTrailerModel(root, Palette.Orange);
        // Logs and pipes get a bed with stakes, while the long container and the pallets get a
        // plain one. A new load that needs stakes has to be added to this test.
        var flatbed = new FlatbedModel(root, Palette.Red, hasStakes: load == Loads.Logs || load == Loads.Pipes);
        flatbed.Bed.Show(load);
        return flatbed;
    }
}
