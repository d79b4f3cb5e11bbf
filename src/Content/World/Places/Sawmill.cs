using static Girder.Content.Finishes;
using static Girder.Content.Yard;

namespace Girder.Content;

/// <summary>The mill at the foot of the pass. Trucks loop in past the planks and out under the log crane.</summary>
public static class Sawmill
{
    public static readonly Pose Gate = RoadPlan.Entering(Junctions.SawmillGate);

    /// <summary>Alongside the plank store.</summary>
    public static readonly Pose PlankBay = Pads.Sawmill.At(16, 14, West);

    /// <summary>The far end of the loop, halfway round.</summary>
    public static readonly Pose Turn = Pads.Sawmill.At(-24, 0, South);

    /// <summary>Under the log crane.</summary>
    public static readonly Pose LogBay = Pads.Sawmill.At(4, -14, East);

    /// <summary>Facing the gate.</summary>
    public static readonly Pose Start = Pads.Sawmill.At(32, -2, East);

    public static readonly Pose MillView = Pads.Sawmill.View(V(48, 15, -22), V(-8, 4, 14));

    private static readonly Paint BarnRed = 0xA8483A;

    internal static void Build(Scenery scenery)
    {
        var yard = new Yard(scenery, Pads.Sawmill);
        yard.Gateway("SAWMILL", Palette.Timber, Gate);
        yard.Fence(
            length => Fences.Rails(length),
            (55, GateReach),
            (55, 47),
            (-55, 47),
            (-55, -47),
            (55, -47),
            (55, -GateReach)
        );
        yard.Put(Sheds.Warehouse(V(34, 9, 16), BarnRed, Plank, "PINE VALLEY TIMBER"), -18, 34, South);
        yard.Put(Lumberyard.SawBench, -26, 21.5f, South);
        yard.Put(Sheds.Shelter(V(24, 5.5f, 10), Palette.Timber, Forest), 18, 27, South);
        yard.Line(Supplies.Timber, 4, (9, 26), (27, 26));
        yard.Line(Supplies.Timber, 5, (8, 40), (28, 40), 4);
        yard.Put(Homes.House(3), 44, 30, South);
        yard.Put(Lumberyard.Burner, -46, 36, 150);
        yard.Plume("Burner Smoke", Plumes.Smoke, -46, 15, 36);
        yard.Put(Supplies.Heap(Plank, 6), -46, 16);
        yard.Put(Supplies.Heap(Bark, 4.5f), -47, 3);
        yard.Put(Lumberyard.LogCrane, LogBay);
        yard.Line(Supplies.Logs, 4, (-10, -24), (17, -24), East);
        yard.Line(Supplies.Logs, 4, (-10, -29), (17, -29), East);
        yard.Line(Supplies.Logs, 5, (-46, -38), (-22, -39), 5);
        yard.Line(Supplies.Logs, 3, (-47, -24), (-47, -12), East);
        yard.Put(Cabins.Hut(Forest), 44, -26, West);
        yard.Put(Supplies.Barrels, 45, -19);
        yard.Put(Onlookers.Crew(0), 2, 21.5f, East);
        yard.Put(Onlookers.Worker(3, Stance.Digging), -40.5f, 12, 300);
        yard.Put(Onlookers.Worker(5, Stance.Waving), -2, -21);
        yard.Put(Parked.Van(Forest), 48, 18, 80);
        // One pile, well behind a rig that waits at the start, so that it hides nothing from the chase camera.
        yard.Put(Supplies.Logs, -3, 0, East);
        yard.Line([Supplies.Crates, Supplies.Timber], (32, -38), (40, -39), 15);
        yard.Floodlights((33, 21), (-38, -14), (30, -27));
        yard.Tracks((56, 2), (44, 2), (32, 14), (-24, 14), (-24, -14), (28, -14), (42, -2), (56, -2));
        yard.Wear();
    }
}
