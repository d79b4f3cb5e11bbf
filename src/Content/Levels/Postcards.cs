/*
 * Picks a ready-made scene, a place with a vehicle in it, by game mode and number. Stock asks Of
 * for the mode's list and wraps the number round its length, so a caller can count upwards without
 * knowing how long the list is. Of builds the list afresh at each call and nothing is kept in
 * between.
 */
using static Girder.Game.VehicleType;

namespace Girder.Content;

/// <summary>Pictures of each mode's machines at work, for levels that bring none of their own.</summary>
internal static class Postcards
{
    /// <summary>
    /// With the seven pictures of a mode, index 6 gives the last, 7 the first again and 9 the
    /// third. The index must not be negative: its remainder would be negative too, and the array
    /// access would throw.
    /// </summary>
    public static Postcard Stock(ModeType mode, int index)
    {
        var stock = Of(mode);
        return stock[index % stock.Length];
    }

    /// <summary>
    /// A mode with no arm of its own falls through to the last list instead of throwing. A list
    /// must not be empty, as Stock takes the remainder by its length, and reordering one changes
    /// which picture an index brings up.
    /// </summary>
    private static Postcard[] Of(ModeType mode) =>
        mode switch
        {
            ModeType.BridgeConstruction =>
            [
                new(BridgeSite.OfficeParking, VigoDala) { Bearing = -48 },
                new(BridgeSite.BoulderField, Crane),
                new(BridgeSite.SandPit, Crane) { Bearing = -60 },
                new(Quarry.SandHopper, TruckDumper) { Bearing = 18 },
                new(Quarry.DrillFace, DrillerCrane) { Bearing = 130 },
                new(BridgeSite.EastRamp, VehicleType.MixerMachine) { Bearing = 125 },
                new(BridgeSite.EastCrane, TowerCrane) { Bearing = -120 },
            ],
            ModeType.MachinesDerby =>
            [
                new(BuildingPlot.DeliveryBay, TruckTrailer),
                new(BuildingPlot.WestDig, Crane),
                new(BuildingPlot.Middle, TruckDumper),
                new(BuildingPlot.EastDig, DrillerCrane),
                new(Town.HighStreet, VehicleType.MixerMachine) { Bearing = -25 },
                new(BuildingPlot.Crane, TowerCrane) { Bearing = -30 },
                new(Town.SquareParking, VigoDala),
            ],
            ModeType.OilTransport =>
            [
                new(Refinery.Start, OilTanker),
                new(Refinery.Gantry.Offset(V(0, 0, 10)), OilTanker) { Bearing = -30 },
                new(Highway.TollEastbound.Offset(V(0, 0, 18)), OilTanker) { Bearing = 30 },
                new(Highway.CheckNorthbound, OilTanker) { Bearing = -30 },
                new(FuelStation.MechanicBay, OilTanker) { Bearing = -42 },
                new(Summit.LayBy, OilTanker) { Bearing = -42 },
                new(Harbour.OilBay, OilTanker) { Weather = weather.rain },
            ],
            _ =>
            [
                new(Depot.TransporterBay, truck1) { Bearing = -42 },
                new(Town.PoliceBay, police_car1),
                new(Town.ShowroomBay, sport_Car1) { Bearing = -42 },
                new(Quarry.Middle, monster_car3),
                new(Depot.Start, truck2) { Bearing = -42 },
                new(Summit.LayBy, truck1) { Bearing = -42 },
                new(Harbour.CarBay, truck2) { Weather = weather.night },
            ],
        };
}
