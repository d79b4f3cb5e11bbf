using static Girder.Content.Finishes;
using static Girder.Content.Yard;

namespace Girder.Content;

/// <summary>
/// The two river banks that the new bridge will join. The bridge, its approaches and the cranes are the levels' to
/// build, so a strip 16 m wide is left clear from gate to gate.
/// </summary>
public static class BridgeSite
{
    public static readonly Pose EastGate = RoadPlan.Entering(Junctions.EastBankGate);
    public static readonly Pose WestGate = RoadPlan.Entering(Junctions.WestBankGate);

    /// <summary>Where the deck meets each bank, looking across the river.</summary>
    public static readonly Pose EastAbutment = Pads.EastBank.At(-56, 0, West);

    /// <inheritdoc cref="EastAbutment"/>
    public static readonly Pose WestAbutment = Pads.WestBank.At(36, 0, East);

    /// <summary>The foot of the ramp on each bank, facing the river.</summary>
    public static readonly Pose EastRamp = Pads.EastBank.At(-36, 0, West);

    /// <inheritdoc cref="EastRamp"/>
    public static readonly Pose WestRamp = Pads.WestBank.At(16, 0, East);

    /// <summary>The middle of the 80 m between the east gate and the ramp, where the road is to be laid.</summary>
    public static readonly Pose Approach = Pads.EastBank.At(8, 0, West);

    /// <summary>A start in the east yard, facing the way out.</summary>
    public static readonly Pose Start = Pads.EastBank.At(18, -2, East);

    public static readonly Pose OfficeParking = Pads.EastBank.At(22, 16, West);

    /// <summary>The foot of a tower crane on each bank, 38 m from the middle of the bridge.</summary>
    public static readonly Pose EastCrane = Pads.EastBank.At(-50, 14, West);

    /// <inheritdoc cref="EastCrane"/>
    public static readonly Pose WestCrane = Pads.WestBank.At(30, 14, East);

    /// <summary>Where a truck stands to be unloaded by the east crane.</summary>
    public static readonly Pose CraneBay = Pads.EastBank.At(-26, 13, West);

    /// <summary>Work areas, each with 13 m of clear ground all round.</summary>
    public static readonly Pose BoulderField = Pads.EastBank.At(-26, -30, South);

    /// <inheritdoc cref="BoulderField"/>
    public static readonly Pose SandPit = Pads.EastBank.At(8, -28, South);

    /// <summary>Halfway across the river, at the height of the deck.</summary>
    public static readonly Vector3 MidSpan = (EastAbutment.Position + WestAbutment.Position) / 2;

    public static readonly Pose YardView = Pads.EastBank.View(V(30, 14, -26), V(0, 2, 18));

    internal static void Build(Scenery scenery)
    {
        var east = new Yard(scenery, Pads.EastBank);
        BuildEastBoundary(east);
        BuildCompound(east);
        BuildStores(east);
        BuildWestBank(new Yard(scenery, Pads.WestBank));
    }

    private static void BuildEastBoundary(Yard yard)
    {
        yard.Gateway("NEW BRIDGE", Palette.Yellow, EastGate);
        yard.Put(Signs.Billboard("NEW BRIDGE", "GRAVEL & GIRDER AT WORK", Palette.Girder), 60, -20, East);
        foreach (int side in Sides.Both)
        {
            yard.Fence(Fences.Wire, (55, side * GateReach), (55, side * 61), (-55, side * 61));
            yard.Fence(RiverWall, (-55, side * 61), (-55, side * 8));
            yard.Fence(Rocks.Riprap, (-61.5f, side * 66), (-61.5f, side * 8));
            yard.Line(Barriers.Cone, 3, (53, side * 7.5f), (48, side * 10));
        }
        yard.Put(Barriers.WarningSign, 52, 11, East);
        yard.Floodlights((38, 22), (38, -20), (-6, 21), (-12.5f, -12.5f), (-53, 30), (-53, -26), (-10, -46));
        yard.Tracks((56, -1.5f), (10, 2), (-48, -1));
        yard.Tracks((54, 2), (36, 3), (16, -24), (-22, -24), (-30, -6));
        yard.Tracks((52, 3), (38, 14), (4, 15), (-30, 11));
        yard.Wear(swept: 8);
    }

    private static void BuildCompound(Yard yard)
    {
        yard.Pave(Gravel * 1.08f, 28, 26, 50, 28);
        yard.Bay(Trim, OfficeParking, 4.4f, 9);
        yard.Put(Cabins.Office, 22, 27, South);
        yard.Put(Cabins.Hut(Teal), 43, 33, South);
        yard.Put(Sheds.Booth(Palette.Yellow), 51, 15);
        yard.Line(Cabins.Toilet, 3, (32, 28), (35, 28), South);
        yard.Line(
            [Signs.Flag(Palette.Yellow), Signs.Flag(Palette.Girder), Signs.Flag(Azure)],
            (52, 22),
            (52, 30),
            East
        );
        yard.Put(Equipment.Generator, 7, 28, 20);
        yard.Put(Supplies.Barrels, 5, 24.5f);
        yard.Put(StreetFurniture.Bench, 30.5f, 24.5f, South);
        yard.Line([Parked.Van(Palette.Orange), Parked.Car(3)], (42, 25), (46, 25.5f));
        yard.Put(Parked.Van(Azure), 1, 23, 160);
        yard.Put(Onlookers.Crew(0), 28, 22, East);
        yard.Put(Onlookers.Worker(2, Stance.Waving), 47.5f, 13, East);
        yard.Line(
            [Cabins.Container(Azure), Cabins.Container(Palette.Girder), Cabins.Container(Teal)],
            (30, 52),
            (38, 52),
            South
        );
        yard.Put(Tanks.Lying(Palette.Red, 1.1f, 5), 48, 50);
        yard.Put(Sheds.Shelter(V(18, 5, 9), Iron, Azure), 8, 52, South);
        yard.Line([Supplies.Timber, Supplies.Rebar, Supplies.Timber], (2, 52), (14, 52));
    }

    private static void BuildStores(Yard yard)
    {
        yard.Line(Supplies.Girders, 3, (-12, 30), (-4, 31), 8);
        yard.Line(Supplies.Rebar, 3, (-16, 44), (-11, 44));
        yard.Line(Supplies.CableReel, 2, (-2, 40), (1, 41), 30);
        yard.Line(Supplies.Girders, 4, (-48, 50), (-34, 52));
        yard.Put(Supplies.Crates, -24, 46, 170);
        yard.Put(Supplies.ConcretePipes, 46, -15, 100);
        yard.Put(Supplies.Barrels, 41, -13.5f, 40);
        yard.Line([Supplies.Bricks, Supplies.Bricks, Supplies.CementBags, Supplies.CementBags], (49, -22), (49, -28));
        yard.Put(Cabins.Skip(Palette.Yellow), 40, -27, 70);
        yard.Line(Tanks.Silo(1.8f, 13, Palette.Girder), 2, (48, -38), (48, -43), West);
        yard.Put(Supplies.Heap(Palette.Sand, 7), 32, -46);
        yard.Put(Supplies.Heap(Palette.Sand, 4.5f), 22, -52);
        yard.Put(Supplies.Heap(Gravel, 6), 4, -52);
        yard.Put(Supplies.Heap(Earth, 7), -24, -53);
        yard.Put(Rocks.Boulders(Palette.Rock, 2.2f), -40, -52);
        yard.Put(Supplies.SteelPipes, -49, -42, 5);
        yard.Line(Barriers.Trestle, 3, (-52, -22), (-46, -22));

        // An island in the yard's far corner beyond the sand pit, with a way round either end. It keeps clear of the
        // ways from the yard and the gate to every work area, where a driver heading for the bay that glows meets
        // nothing, and of the pump's bay by the river.
        yard.Line(Barriers.Trestle, 3, (16, -47.5f), (22, -47.5f));
        yard.Put(Supplies.ConcretePipes, 27, -50, East);
        yard.Put(Supplies.Barrels, 30.5f, -48.5f);
        yard.Put(Supplies.Timber, 19, -50.5f, 85);
        yard.Line([Supplies.Bricks, Supplies.CementBags, Supplies.Bricks], (33, -49), (37, -49.5f), 10);
        yard.Put(Equipment.Generator, 41, -49.5f, 100);
        yard.Line(Barriers.Cone, 3, (44, -47.5f), (50, -47.5f));
        yard.Line([Supplies.Rebar, Supplies.Timber, Supplies.Girders], (-20, 22), (-12, 21), 4);
        yard.Line(Supplies.Crates, 2, (-52, 24), (-52, 38), East);
        yard.Put(Onlookers.Crew(3), 43.5f, -50.5f);
        yard.Put(Onlookers.Worker(5, Stance.Digging), 27, -39.5f, 150);
        yard.Put(Onlookers.Worker(6, Stance.Pointing), -53, -10, West);
        yard.Put(Onlookers.Worker(7), -9, 21, 200);
    }

    private static void BuildWestBank(Yard yard)
    {
        yard.Gateway("NEW BRIDGE", Palette.Yellow, WestGate);
        foreach (int side in Sides.Both)
        {
            yard.Fence(Fences.Wire, (-35, side * GateReach), (-35, side * 45), (35, side * 45));
            yard.Fence(RiverWall, (35, side * 45), (35, side * 8));
            yard.Fence(Rocks.Riprap, (41.5f, side * 50), (41.5f, side * 8));
            yard.Line(Barriers.Cone, 3, (-33, side * 7.5f), (-27, side * 10));
        }
        yard.Put(Barriers.WarningSign, -32, -11, West);
        yard.Put(Cabins.Hut(Palette.Yellow), -22, 20, South);
        yard.Put(Cabins.Toilet, -15.5f, 20, South);
        yard.Put(Equipment.Generator, -10, 22, 75);
        yard.Put(Cabins.Container(Forest), -29, 32, East);
        yard.Line([Supplies.Timber, Supplies.Timber, Supplies.Rebar, Supplies.Girders], (0, 30), (13, 31));
        yard.Put(Supplies.Heap(Gravel, 6), 24, 36);
        yard.Put(Supplies.Heap(Palette.Sand, 6), -24, -33);
        yard.Put(Supplies.Heap(Earth, 5), 22, -37);
        yard.Put(Supplies.ConcretePipes, -27, -18, 80);
        yard.Put(Cabins.Skip(Azure), -4, -38, 10);
        yard.Put(Supplies.Barrels, 2, -39);
        yard.Put(Onlookers.Crew(8), -19, 16, East);
        yard.Put(Onlookers.Worker(1, Stance.Digging), -19, -28, 220);
        yard.Put(Parked.Van(Palette.Girder), -29, 14, 100);
        yard.Line([Supplies.Bricks, Supplies.Bricks, Supplies.CableReel, Supplies.Crates], (2, 15), (13, 16));
        yard.Line(Barriers.Trestle, 3, (0, 11), (14, 11));
        yard.Floodlights((-6, 20), (33, -22), (-20, -22));
        yard.Tracks((-36, -1.5f), (0, 1), (32, -1));
        yard.Wear(swept: 8);
    }

    private static Prop RiverWall(float length) => Barriers.Blocks(length, Palette.Girder);
}
