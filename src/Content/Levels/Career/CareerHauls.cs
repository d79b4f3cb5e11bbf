namespace Girder.Content;

/// <summary>One end of a haul: what the menu calls it, and where the truck stands there.</summary>
internal sealed record HaulStop(string Name, Pose Pose);

/// <summary>One job of the career.</summary>
internal sealed record CareerHaul(string Title, string Load, int Tonnes, HaulStop From, HaulStop To, weather Weather);

/// <summary>The career's jobs in order, as the menu offers them and the road delivers them.</summary>
internal static class CareerHauls
{
    private static readonly HaulStop DepotYard = new("Depot", Depot.Start);
    private static readonly HaulStop QuarryYard = new("Quarry", Quarry.Start);
    private static readonly HaulStop MillYard = new("Sawmill", Sawmill.Start);
    private static readonly HaulStop RefineryYard = new("Refinery", Refinery.Start);
    private static readonly HaulStop HarbourYard = new("Harbour", Harbour.Start);
    private static readonly HaulStop AirfieldYard = new("Airfield", Airfield.Start);

    public static IReadOnlyList<CareerHaul> All { get; } =
    [
        new("First pay day", "Bricks", 8, DepotYard, new("Bridge site", BridgeSite.Approach), weather.day),
        new("Fresh from the mill", "Timber", 11, MillYard, new("Building plot", BuildingPlot.DeliveryBay), weather.day),
        new("Pipe dream", "Pipes", 13, HarbourYard, new("Quarry", Quarry.Middle), weather.day),
        new("Night fill", "Fuel", 16, RefineryYard, new("Harbour", Harbour.OilBay), weather.night),
        new("Boxed in", "Container", 18, HarbourYard, new("Refinery", Refinery.Gantry), weather.rain),
        new("Showroom shine", "Cars", 9, DepotYard, new("Showroom", Town.ShowroomBay), weather.day),
        new("Cold steel", "Steel beams", 22, HarbourYard, new("Sawmill", Sawmill.PlankBay), weather.night),
        new("Power to the peak", "Generator", 20, AirfieldYard, new("Summit", Summit.LayBy), weather.day),
        new("Heavy metal", "Excavator", 26, QuarryYard, new("Sawmill", Sawmill.PlankBay), weather.rain),
        new("The last span", "Bridge girder", 32, RefineryYard, new("Bridge site", BridgeSite.Approach), weather.night),
    ];
}
