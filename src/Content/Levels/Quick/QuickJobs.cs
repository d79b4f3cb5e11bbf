namespace Girder.Content;

/// <summary>One level of the quick mode, as its card in the garage shows it.</summary>
internal sealed record QuickJob(string Title, string Errand, Postcard Postcard);

/// <summary>The quick mode's levels in order.</summary>
internal static class QuickJobs
{
    public static IReadOnlyList<QuickJob> All { get; } =
    [
        new("First drive", "Learn the ropes", Truck(0, Town.HighStreet, -28)),
        new("Boxes", "Load up and deliver", Rig(1, Depot.LoadingBay, 32, Carrying(Supplies.Crates))),
        new("Sky hook", "Fly a container", Truck(5, Airfield.SlingLoad, 40)),
        new("Logs", "Haul from the sawmill", Rig(3, Sawmill.LogBay, -32, Carrying(Supplies.Logs, 0.72f))),
        new(
            "Drop and go",
            "Leave the trailer",
            Rig(6, Depot.DropBay, -32, root => new BoxTrailerModel(root, Palette.Red))
        ),
        new("Ring road race", "Beat three rivals", Truck(4, Highway.TollEastbound.Offset(V(0, 0, 22)), -18)),
        new(
            "Off the boat",
            "Fetch a container",
            Rig(7, Harbour.CraneBay, 32, Carrying(Cabins.Container(Palette.Red, 9)))
        ),
        new("Over the pass", "Pipes through the snow", Rig(5, Summit.LayBy, -32, Carrying(Supplies.SteelPipes))),
        new("Air freight", "Meet the night flight", Truck(4, Airfield.FreightBay, 35) with { Weather = weather.night }),
        new(
            "The long haul",
            "Forklift, then the road",
            Rig(2, Refinery.Start, -30, root => new BoxTrailerModel(root, Palette.Blue))
        ),
    ];

    private static Postcard Truck(int index, Pose at, float bearing) =>
        new(at, root => _ = new GarageTruck(root, index)) { Bearing = bearing };

    private static Postcard Rig(int index, Pose at, float bearing, Func<SceneObject, TrailerModel> trailer) =>
        new(at, root => trailer(root.Scene.Add("Trailer")).StandBehind(new GarageTruck(root, index)))
        {
            Bearing = bearing,
            Size = 10,
        };

    private static Func<SceneObject, TrailerModel> Carrying(Prop load, float scale = 1) =>
        root =>
        {
            var flatbed = new FlatbedModel(root, Palette.Steel);
            flatbed.Bed.AddPart("Load", load.Near).LocalScale = V(scale, scale, 1);
            return flatbed;
        };
}
