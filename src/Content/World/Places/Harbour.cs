/*
 * Lays out the harbour in the frame of Pads.Harbour, where x runs east and z north. The public
 * poses are the stops and viewpoints, and Build reuses several of them to place scenery, so moving
 * a bay also moves its painted lane. Build opens one Yard, sets up the gate and fences, hands the
 * waterfront to BuildQuay, then fills the ground behind it. Berth and WorkingCrane are shared
 * between these steps so that ship, crane and trolley stay together.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Yard;

namespace Girder.Content;

/// <summary>The container quay with its cranes and ship, and the oil terminal behind it.</summary>
public static class Harbour
{
    public static readonly Pose Gate = RoadPlan.Entering(Junctions.HarbourGate);

    /// <summary>Facing the gate.</summary>
    public static readonly Pose Start = Pads.Harbour.At(-8, 14, North);

    /// <summary>Between the legs of the east crane, whose boom is <see cref="Port.BoomHeight"/> up and has no trolley of its own.</summary>
    public static readonly Pose CraneBay = Pads.Harbour.At(26, -41, East);

    /// <summary>Alongside the west stacks, with the sky open above.</summary>
    public static readonly Pose ContainerBay = Pads.Harbour.At(-28, 0, South);

    /// <summary>Alongside the oil tanks.</summary>
    public static readonly Pose OilBay = Pads.Harbour.At(24, 18, East);

    /// <summary>Open quay for cars that are to be shipped.</summary>
    public static readonly Pose CarBay = Pads.Harbour.At(20, -16, East);

    /// <summary>The middle of the freighter that lies alongside the quay, to which the cars and containers go.</summary>
    public static Vector3 Ship => Berth.Position;

    public static readonly Pose QuayView = Pads.Harbour.View(V(66, 16, -14), V(10, 10, -50));

    /// <summary>
    /// Half the beam is taken off so that the hull's near side stays at z = -56, 3 m beyond the
    /// quay wall's line at -53, if the freighter's beam changes.
    /// </summary>
    private static readonly Pose Berth = Pads.Harbour.At(-10, -56 - Ships.FreighterBeam / 2, East);
    private static readonly Pose WorkingCrane = Pads.Harbour.At(-34, -41, South);

    internal static void Build(Scenery scenery)
    {
        var yard = new Yard(scenery, Pads.Harbour);
        yard.Gateway("HARBOUR", Azure, Gate);
        // The two fences start GateReach either side of x = -10, which leaves the opening for the
        // gate, and end at z = -10, where the side walls of the quay take over.
        yard.Fence(Fences.Wire, (-10 + GateReach, 51), (91, 51), (91, -10));
        yard.Fence(Fences.Wire, (-10 - GateReach, 51), (-91, 51), (-91, -10));
        yard.Put(Sheds.Booth(Azure), -24, 46);
        BuildQuay(yard);

        yard.Put(Sheds.Warehouse(V(52, 10, 18), Brick, Navy * 1.6f, "PORT OF THE VALLEY"), -60, 39, South);
        yard.Line([.. Enumerable.Range(1, 3).Select(seed => Port.Stack(seed, 5, seed + 1))], (-44, 9), (-76, 9), East);
        yard.Line([.. Enumerable.Range(5, 3).Select(seed => Port.Stack(seed, 4, 3))], (-44, -12), (-76, -12), East);
        yard.Line([Port.Stack(11, 4, 4), Port.Stack(12, 4, 2)], (78, 8), (78, -8), West);
        yard.Line(Tanks.Storage(8, 10, Azure), 3, (34, 38), (76, 38), South);
        yard.Fence(RefineryPlant.PipeRack, (16, 26), (76, 26));
        yard.Put(Landmarks.Offices("CUSTOMS", Trim, Azure), 12, 42, South);
        yard.Line([Supplies.Crates, Supplies.CableReel, Supplies.Barrels, Supplies.Crates], (-84, -44), (-68, -45), 10);
        yard.Line([Supplies.SteelPipes, Supplies.Timber], (82, -22), (82, -27), East);
        yard.Floodlights((-35, 22), (4, 26), (-36, -22), (68, -20), (62, 20), (-66, -30));

        // The drive covers z -28 to 52 and the quay apron z -47 to -28, so the two meet without
        // overlapping.
        yard.Pave(Palette.Asphalt * 1.12f, -10, 12, 16, 80);
        yard.Pave(Palette.Asphalt * 1.12f, 0, -37.5f, 150, 19);
        // Nine dashes, from z = -22 to 42, each 4 m long with a 4 m gap.
        for (float z = -22; z < 48; z += 8)
            yard.Mark(Trim, Pads.Harbour.At(-10, z), 4);
        foreach (var bay in new[] { CraneBay, ContainerBay, OilBay, CarBay })
            yard.Lane(Palette.Yellow, bay, 5, 22);
        yard.Line(Parked.Cars(0, 5), (48, -14), (62, -14), South);
        yard.Line(
            [Cabins.Container(Palette.Orange), Cabins.Container(Teal), Cabins.Container(Trim)],
            (16, 1),
            (32, 1),
            East
        );
        yard.Put(Port.Stack(14, 3, 2), 52, 1, East);
        yard.Put(Parked.Lorry(Palette.Red), -44, 25, East);
        yard.Wear();
        yard.Put(Onlookers.Crew(3), 4, -50, East);
        yard.Put(Onlookers.Worker(0, Stance.Pointing), -36, -4, East);
        yard.Put(Onlookers.Worker(6), 20, 23.5f, South);
        // Must use the same pose as the red crane in BuildQuay, since the trolley is drawn from
        // that crane's origin.
        yard.Live("Crane Trolley", WorkingCrane, QuayTrolley.Build);
    }

    private static void BuildQuay(Yard yard)
    {
        // Both vessels are lowered by this much; Ship still reports the berth at pad height.
        const float Water = -3;
        var wall = Port.Quay(23.5f);
        // The spacing equals the length of a wall section, so eight sections join into 188 m of
        // quay.
        foreach (float x in Forms.Row(8, 23.5f))
            yard.Put(wall, Pads.Harbour.At(x, -53, South));
        foreach (int side in Sides.Both)
        {
            foreach (float z in Forms.Row(2, 23.5f))
                yard.Put(wall, Pads.Harbour.At(side * 93, z - 31, side * East));
            // Three 40 m marks at 40 m spacing join into one line, at z = -33 and z = -49, 8 m
            // either side of the cranes.
            foreach (float x in Forms.Row(3, 40))
                yard.Mark(Gloom, Pads.Harbour.At(x, -41 + side * 8, East), 40, 0.35f);
        }
        yard.Put(Port.Crane(Palette.Red), WorkingCrane);
        // The bay faces East, so a further 90 degrees turns this crane South like the other one.
        yard.Put(Port.Crane(Azure), CraneBay.Offset(default, 90));
        yard.Put(Ships.Freighter, Berth.Offset(V(0, Water, 0)));
        yard.Put(Ships.Tug, Pads.Harbour.At(68, -59, West).Offset(V(0, Water, 0)));
        yard.Put(Checkpoints.Lookout, 86, -46, South);
    }
}
