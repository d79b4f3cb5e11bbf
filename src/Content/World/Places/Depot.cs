using static Girder.Content.Finishes;
using static Girder.Content.Yard;

namespace Girder.Content;

/// <summary>The haulage yard: sheds, trailer bays and the car yard, round an open middle to turn in.</summary>
public static class Depot
{
    public static readonly Pose Gate = RoadPlan.Entering(Junctions.DepotGate);

    /// <summary>
    /// Where a barrier across the way out stands: just outside the gateway, so that a driver who turns as soon as the
    /// boom is past is out on the road, and not in the yard's corner beside the offices.
    /// </summary>
    public static readonly Pose ExitBarrier = Pads.Depot.At(-67, 0, West);

    /// <summary>Facing the gate from 50 m inside it.</summary>
    public static readonly Pose Start = Pads.Depot.At(-14, 2, West);

    /// <summary>Straight in from the gate, with room to drive on and turn.</summary>
    public static readonly Pose DropBay = Pads.Depot.At(-6, -8, East);

    /// <summary>A trailer left in line with <see cref="Start"/>, so that a tractor there reverses straight onto it.</summary>
    public static readonly Pose TrailerStand = Pads.Depot.At(6, 2, West);

    /// <summary>Alongside the east shed, with 12 m between the two for a forklift.</summary>
    public static readonly Pose LoadingBay = Pads.Depot.At(26, 8, North);

    /// <summary>A car transporter with 30 m of clear ground behind its ramps.</summary>
    public static readonly Pose TransporterBay = Pads.Depot.At(-14, -26, West);

    /// <summary>Backed up to the north shed's doors.</summary>
    public static readonly Pose[] TrailerBays = [.. Forms.Row(5, 57 / 7f).Select(x => Pads.Depot.At(x - 2, 31, South))];

    /// <summary>The car yard's empty front row, noses out.</summary>
    public static readonly Pose[] CarSpaces = [.. Forms.Row(6, 5).Select(x => Pads.Depot.At(x + 26, -42, North))];

    public static readonly Pose YardView = Pads.Depot.View(V(-48, 18, -34), V(6, 3, 18));

    internal static void Build(Scenery scenery)
    {
        var yard = new Yard(scenery, Pads.Depot);
        yard.Gateway("DEPOT", Palette.Orange, Gate);
        yard.Fence(Fences.Wire, (-63, GateReach), (-63, 65), (63, 65), (63, -65), (-63, -65), (-63, -GateReach));
        yard.Put(Sheds.Booth(Palette.Orange), -59, -14);
        yard.Put(Landmarks.Offices("HAULAGE", Brick * 1.1f, Navy), -48, 27, South);
        yard.Line(StreetFurniture.FlowerBed(0xF2C94C), 2, (-54, 20), (-42, 20));
        // Its name stands to the right of the middle, where the first picture of a haul from the depot takes it in whole.
        yard.Put(Sheds.Warehouse(V(60, 10, 20), Azure, Trim, "GRAVEL & GIRDER", nameAlong: -8), -2, 52, South);
        yard.Put(Sheds.Warehouse(V(44, 9, 18), Trim * 0.95f, Palette.Orange, "FREIGHT"), 52, 8, West);
        yard.Put(Landmarks.WaterTower, 52, 54);
        yard.Put(Port.Stack(3, 4, 2), -48, 52, South);
        yard.Line([Supplies.Crates, Supplies.Barrels, Supplies.Crates], (33, 40), (42, 36), 20);
        yard.Line([Supplies.Tyres, Supplies.Tyres, Supplies.Crates], (44, -17), (50, -18));
        yard.Put(Cabins.Skip(Forest), 57, -19);
        yard.Put(Sheds.Shelter(V(24, 6, 10), Iron, Palette.Orange), -46, -57);
        yard.Line([Supplies.Timber, Supplies.SteelPipes, Supplies.Girders, Supplies.Bricks], (-55, -56), (-37, -56));
        yard.Put(Tanks.Lying(Palette.Red, 1.5f, 9), -58, -34);
        yard.Line(Barriers.Bollard, 3, (-55, -38), (-55, -30));
        yard.Floodlights((-36, 18), (-56, -20), (38, 32), (46, -30), (-22, -44), (4, -48));
        yard.Wear();
        yard.Put(Parked.Lorry(Palette.Orange), -26.4f, 37.5f, South);
        yard.Put(Parked.Lorry(Azure), 22.4f, 37.5f, South);
        yard.Put(Parked.Lorry(Forest), 38.5f, -8.5f, West);
        yard.Put(Onlookers.Crew(1), 40.5f, 16.5f);
        yard.Put(Onlookers.Worker(4, Stance.Waving), -57, -15, West);
        yard.Put(Onlookers.Neighbours(4), 8, -52);
        // Nosed in by the offices, clear of the way that a rig takes from the transporter bay to the gate.
        yard.Line([Parked.Car(3), Parked.Van(Palette.Orange)], (-38, 14), (-34, 14), North);
        yard.Line([Supplies.Crates, Supplies.CementBags, Supplies.Bricks], (41, 20), (41, 28), East);
        BuildCarYard(yard);

        foreach (var (number, bay) in TrailerBays.Index())
        {
            yard.Bay(Palette.Yellow, bay.Offset(default, 180), 5, 19);
            yard.Write(Palette.Yellow, $"{number + 1}", bay.Offset(V(0, 0, 11.5f), 180), 2.2f);
        }
        yard.Pave(Palette.Asphalt * 1.12f, -12, 0, 104, 26);
        for (float x = -58; x < 20; x += 8)
            yard.Mark(Trim, Pads.Depot.At(x, 0, East), 4);
        yard.Write(Trim, "SLOW", Pads.Depot.At(-48, -4, East), 1.5f);
        yard.Write(Trim, "^", Pads.Depot.At(-34, -4, East), 4);
        yard.Write(Trim, "^", Pads.Depot.At(-40, 4, West), 4);
        foreach (var bay in new[] { DropBay, LoadingBay, TransporterBay })
            yard.Lane(Palette.Yellow, bay, 5, 20);
    }

    private static void BuildCarYard(Yard yard)
    {
        yard.Pave(Palette.Asphalt * 1.12f, 30, -49, 62, 28);
        yard.Put(Shops.Showroom, -16, -56);
        yard.Line([.. Freight.Take(5).Select(Signs.Flag)], (60, -60), (60, -36), West);
        foreach (var space in CarSpaces)
            yard.Bay(Trim, space.Offset(default, 180), 3.6f, 6.5f);
        yard.Line(Parked.Cars(1, 7), (13.5f, -57), (43.5f, -57));
        yard.Line(Parked.Cars(9, 2), (48.5f, -42), (53.5f, -42));
    }
}
