using static Girder.Content.Finishes;
using static Girder.Content.Yard;

namespace Girder.Content;

/// <summary>The pumps and the mechanic's workshop north of the town, open all along the road.</summary>
public static class FuelStation
{
    /// <summary>Between the pump islands, under the canopy.</summary>
    public static readonly Pose PumpBay = Pads.FuelStation.At(-9, -10, North);

    /// <summary>Alongside the workshop's doors.</summary>
    public static readonly Pose MechanicBay = Pads.FuelStation.At(-7, 18, North);

    internal static void Build(Scenery scenery)
    {
        var yard = new Yard(scenery, Pads.FuelStation);
        yard.Pave(Palette.Concrete * 0.9f, -4, -10, 32, 18, slab: 6);
        yard.Put(Shops.Forecourt, -9, -10, South);
        // Back from the road at the south end, where it names the station to passing traffic and stands behind a driver at the pumps.
        yard.Put(Shops.PriceSign, -17, -26);
        yard.Put(Sheds.Warehouse(V(20, 7.6f, 12), Teal, Trim, "MECHANIC"), 10, 21, West);
        yard.Line([Supplies.Tyres, Supplies.Tyres, Supplies.Barrels], (3, 9), (7, 8.5f));
        yard.Put(Cabins.Skip(Forest), 14, 6);
        yard.Put(Tanks.Lying(Palette.White, 1.3f, 8), 20, -10);
        yard.Put(StreetFurniture.Bin, 3.8f, -17.5f);
        yard.Put(Parked.Car(0), 9, -20.5f, 100);
        yard.Put(Parked.Van(Teal), 20, 3, 10);
        yard.Put(Onlookers.Of(Looks.Attendant), 3.6f, -7, West);
        yard.Put(Signs.Billboard("FULL TANK", "HOT COFFEE ALL NIGHT", Palette.Orange), 16, -26, 215);
        yard.Fence(Fences.Hedge, (2, -32), (26, -32), (26, 32), (17, 32));
        yard.Floodlights((4, -24));
        yard.Write(Trim, "SLOW", Pads.FuelStation.At(-9, -25), 1.6f);
    }
}
