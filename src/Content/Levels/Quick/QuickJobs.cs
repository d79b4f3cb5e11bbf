namespace Girder.Content;

/// <summary>One level of the quick mode, as its card in the garage shows it.</summary>
internal sealed record QuickJob(string Title, string Errand, Postcard Postcard);

/// <summary>The quick mode's levels in order.</summary>
internal static class QuickJobs
{
    public static IReadOnlyList<QuickJob> All { get; } =
    [
        new("First drive", "Learn the ropes", Truck(0, Town.HighStreet, -28)),
        new("Boxes", "Load up and deliver", Truck(1, Depot.LoadingBay, 40)),
        new("Sky hook", "Fly a container", Truck(5, Airfield.SlingLoad, 40)),
        new("Logs", "Haul from the sawmill", Truck(3, Sawmill.LogBay, 35)),
        new("Drop and go", "Leave the trailer", Truck(6, Depot.DropBay, -35)),
        new("Ring road race", "Beat three rivals", Truck(4, Highway.TollEastbound, 25)),
        new("Off the boat", "Fetch a container", Truck(7, Harbour.CraneBay, 35)),
        new("Over the pass", "Pipes through the snow", Truck(5, Summit.LayBy, -35)),
        new("Air freight", "Meet the night flight", Truck(4, Airfield.FreightBay, 35) with { Weather = weather.night }),
        new("The long haul", "Forklift, then the road", Truck(2, Refinery.Start, -35)),
    ];

    private static Postcard Truck(int index, Pose at, float bearing) =>
        new(at, root => _ = new GarageTruck(root, index)) { Bearing = bearing };
}
