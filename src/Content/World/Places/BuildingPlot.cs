/*
 * Lays out a square plot 98 m across, entered from the west, and fixes the poses where building,
 * lifting, unloading and parking take place. Build puts the hoarding, huts, stores and vehicles
 * round the edges through a single Yard. It paints MachineBays from the same array that callers
 * read, but draws nothing at Building, Crane, Laydown or DeliveryBay, so whoever moves a prop
 * inwards has to check it against those poses.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Yard;

namespace Girder.Content;

/// <summary>The fenced plot south of the town. What is built on it, and the crane, belong to the levels.</summary>
public static class BuildingPlot
{
    public static readonly Pose Gate = RoadPlan.Entering(Junctions.PlotGate);

    /// <summary>The middle of the building, with room for 30 m by 22, its front towards the gate.</summary>
    public static readonly Pose Building = Pads.BuildingPlot.At(20, 6, West);

    /// <summary>The foot of a tower crane that reaches the building and the laydown.</summary>
    public static readonly Pose Crane = Pads.BuildingPlot.At(10, 27, South);

    /// <summary>
    /// About 20.6 m from the crane's foot, 20 across and 5 along; the building's middle is about
    /// 23.3 m from it, so one crane can serve both.
    /// </summary>
    public static readonly Pose Laydown = Pads.BuildingPlot.At(-10, 22, East);

    /// <summary>Straight in from the gate.</summary>
    public static readonly Pose DeliveryBay = Pads.BuildingPlot.At(-14, -2, East);

    /// <summary>Three spaces side by side, to be driven into forwards.</summary>
    public static readonly Pose[] MachineBays =
    [
        .. Forms.Row(3, 8).Select(x => Pads.BuildingPlot.At(x - 28, -30, South)),
    ];

    public static readonly Pose PlotView = Pads.BuildingPlot.View(V(-36, 20, -38), V(14, 4, 6));

    internal static void Build(Scenery scenery)
    {
        var yard = new Yard(scenery, Pads.BuildingPlot);
        yard.Gateway("TOWN PLOT", Azure, Gate);
        // One run of hoarding from one side of the gateway round all four corners to the other.
        // The order of the points matters, as the gap in the west side is simply the stretch
        // between the last and the first.
        yard.Fence(Fences.Hoarding, (-49, GateReach), (-49, 47), (49, 47), (49, -47), (-49, -47), (-49, -GateReach));
        yard.Put(Signs.Billboard("NEW HOMES", "BUILT BY GRAVEL & GIRDER", Teal), -53, 22, 250);
        // Covers x from -41 to -15. The bays at x = -36, -28 and -20 are 6.5 m wide, which leaves
        // 1.5 m between neighbours and 1.75 m of gravel outside the end ones.
        yard.Pave(Gravel * 1.08f, -28, -30, 26, 16);
        foreach (var bay in MachineBays)
            yard.Bay(Trim, bay, 6.5f, 12);

        yard.Put(Cabins.Office, -32, 33, South);
        yard.Line(Cabins.Toilet, 2, (-22, 34), (-20.5f, 34), South);
        yard.Put(Sheds.Booth(Azure), -45, 15);
        yard.Put(Equipment.Generator, -45, 23);
        yard.Line([Cabins.Container(Palette.Girder), Cabins.Container(Azure)], (-14, 41), (-10, 41), South);
        yard.Line(
            [Supplies.Timber, Supplies.Timber, Supplies.Rebar, Supplies.Rebar, Supplies.Girders],
            (-2, 39),
            (16, 39)
        );
        yard.Line(Supplies.Bricks, 4, (22, 36), (28, 36));
        yard.Line(Supplies.CementBags, 3, (23, 39), (27, 39));
        yard.Line(Tanks.Silo(1.7f, 12, Azure), 2, (38, 41), (43, 41), South);
        yard.Put(Supplies.ConcretePipes, 45, 22, East);
        yard.Put(Supplies.CableReel, 45, 14, 60);
        yard.Put(Supplies.SteelPipes, 45, -6);
        yard.Put(Supplies.Crates, 45, -18, 80);
        yard.Put(Supplies.Heap(Earth, 7), 38, -39);
        yard.Put(Supplies.Heap(Palette.Sand, 5.5f), 20, -40);
        yard.Put(Supplies.Heap(Gravel, 5), 7, -40);
        yard.Line([Cabins.Skip(Palette.Yellow), Cabins.Skip(Palette.Girder)], (-9, -41), (-4, -41), 80);
        yard.Put(Supplies.Barrels, -45, -15);
        yard.Put(Onlookers.Crew(2), -26, 29, East);
        yard.Put(Onlookers.Worker(4, Stance.Waving), -43, 11, 230);
        yard.Put(Onlookers.Worker(7, Stance.Digging), 14, -35.5f, 140);
        yard.Put(Onlookers.Worker(9), 20, 35, East);
        yard.Line([Parked.Van(Teal), Parked.Car(5)], (-38, 21), (-38, 17.5f), West);
        yard.Put(Parked.Lorry(Azure), -22, 41, 10);
        yard.Line(Barriers.Trestle, 2, (-45, -19), (-45, -22), East);
        // Each pair of cones flares inwards from 7.5 to 9 m off the middle line, so the way in
        // stays at least 15 m wide.
        foreach (int side in Sides.Both)
            yard.Line(Barriers.Cone, 2, (-47, side * 7.5f), (-44, side * 9));
        yard.Floodlights((-43, 19), (-44, -26), (-2, -35), (44, -26), (44, 28), (-27, 38));
        // The first track passes through DeliveryBay and on below the building; the second bends
        // off towards Laydown.
        yard.Tracks((-50, -1), (-14, -2), (2, -20), (34, -20));
        yard.Tracks((-48, 2), (-24, 3), (-8, 22));
        yard.Wear();
    }
}
