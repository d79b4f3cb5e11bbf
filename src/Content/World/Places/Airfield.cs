/*
 * Fixes the airfield's places in the coordinates of its pad, then dresses the ground round them.
 * Build makes one Yard on that pad and puts everything through it, with BuildRunway laying the
 * strip and taxiways before the apron follows. The freight lane and helipad markings are drawn
 * from the same public poses that other code can use, so paint and pose move together. Most other
 * positions are plain metres, and a change to the runway or apron has to be carried through to the
 * taxiways between them.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Yard;

namespace Girder.Content;

/// <summary>A runway along the coast, with an apron, hangars, a tower and a helipad on its landward side.</summary>
public static class Airfield
{
    /// <summary>
    /// With RunwayWidth this puts the tarmac between z = -45 and z = -19.
    /// </summary>
    private const float RunwayZ = -32;
    private const float RunwayLength = 360;
    private const float RunwayWidth = 26;

    public static readonly Pose Gate = RoadPlan.Entering(Junctions.AirfieldGate);

    /// <summary>On the apron, facing the gate.</summary>
    public static readonly Pose Start = Pads.Airfield.At(22, 26, North);

    /// <summary>Alongside the cargo shed.</summary>
    public static readonly Pose FreightBay = Pads.Airfield.At(56, 24, East);

    /// <summary>Where a landing aircraft touches down, and where it has slowed to a halt.</summary>
    public static readonly Pose Touchdown = Pads.Airfield.At(150, RunwayZ, West);

    /// <inheritdoc cref="Touchdown"/>
    public static readonly Pose RollOut = Pads.Airfield.At(-20, RunwayZ, West);

    /// <summary>Room for an aircraft of 34 m span, north of the taxiway that leaves the runway at the roll-out.</summary>
    public static readonly Pose PlaneStand = Pads.Airfield.At(-12, 12, East);

    public static readonly Pose Helipad = Pads.Airfield.At(112, 20, West);

    public static readonly Pose ApronView = Pads.Airfield.View(V(70, 18, -20), V(0, 6, 34));

    private static readonly Paint Tarmac = Palette.Asphalt * 0.92f;

    internal static void Build(Scenery scenery)
    {
        var yard = new Yard(scenery, Pads.Airfield);
        yard.Gateway("AIRFIELD", Trim, Gate);
        // Both fences stop GateReach short of x = 20 to leave the way in open. That 20 is written
        // out while Gate comes from the road plan, so the two have to agree.
        yard.Fence(Fences.Wire, (20 + GateReach, 55), (135, 55));
        yard.Fence(Fences.Wire, (20 - GateReach, 55), (-125, 55));
        BuildRunway(yard);

        // Spans x from -104 to 96 and z from -6 to 56, so it meets the taxiways on one side and
        // the helipad's paving at x = 96.
        yard.Pave(Palette.Concrete * 0.92f, -4, 25, 200, 62, slab: 12);
        yard.Put(Aerodrome.ControlTower, -2, 46, South);
        yard.Put(Landmarks.Offices("TERMINAL", Trim, Teal), -18, 46, South);
        yard.Line(
            [Aerodrome.Hangar(Palette.Red, "HANGAR 1"), Aerodrome.Hangar(Azure, "HANGAR 2")],
            (-50, 39),
            (-86, 39),
            South
        );
        yard.Line(
            [Aerodrome.Tourer(Palette.Red), Aerodrome.Tourer(Palette.Yellow), Aerodrome.Tourer(Azure)],
            (-56, 12),
            (-90, 12),
            165
        );
        yard.Put(Sheds.Warehouse(V(36, 8.5f, 16), Teal, Trim, "AIR CARGO"), 60, 44, South);
        yard.Line([Supplies.Crates, Supplies.Crates, Supplies.Barrels], (81, 38), (89, 40));
        yard.Line(Tanks.Lying(Palette.White, 1.5f, 9), 2, (86, 48), (91, 48));
        yard.Put(Sheds.Booth(Teal), 34, 50);
        yard.Put(Aerodrome.Windsock, 134, -6, 70);
        yard.Floodlights((38, 37), (5, 39), (98, 37), (-33, 36));
        yard.Lane(Palette.Yellow, FreightBay, 5, 22);
        yard.Put(Parked.Bus(Palette.Yellow), -22, 35, East);
        yard.Put(Parked.Van(Teal), 80, 32, 200);
        yard.Put(Onlookers.Crew(4), 51, 33, East);
        yard.Put(Onlookers.Of(Looks.Mechanic), -53, 8, West);
        yard.Line([Supplies.Crates, Supplies.CementBags, Supplies.Barrels, Supplies.Crates], (46, 33), (72, 33.5f));
        yard.Line(Cabins.Container(Palette.Orange), 2, (92, 24), (92, 15));
        yard.Put(Equipment.Generator, -8, 36, 80);
        yard.Mark(Palette.Yellow, Pads.Airfield.At(-6, 6, East), 152, 0.35f);
        yard.Line(Barriers.Cone, 4, (-46, 4), (-46, 19));

        yard.Pave(Tarmac, 112, 20, 32, 28);
        yard.Write(Trim, "H", Helipad, 8);
        // Sixteen steps of 22.5 degrees close the ring. The turn comes before the 9 m shift, which
        // carries each dash round the middle and leaves it along the tangent. A side of the ring
        // is about 3.6 m, so dashes of 3.7 m just meet.
        for (int i = 0; i < 16; i++)
            yard.Mark(Palette.Yellow, Helipad.Offset(default, i * 22.5f).Offset(V(9, 0, 0)), 3.7f, 0.6f);
        foreach (var corner in Forms.Corners(24, 24))
            yard.Put(Aerodrome.EdgeLight(Palette.Yellow.Colour), Helipad.Offset(corner));
    }

    private static void BuildRunway(Yard yard)
    {
        yard.Pave(Tarmac, 0, RunwayZ, RunwayLength, RunwayWidth, slab: 24);
        // The first taxiway shares its x with RollOut. Both are 13 m deep about z = -12.5, which
        // exactly fills the gap between the runway's edge at -19 and the apron's at -6.
        foreach (float x in new[] { -20, 70 })
        {
            yard.Pave(Tarmac, x, -12.5f, 20, 13);
            yard.Mark(Palette.Yellow, Pads.Airfield.At(x, -8), 28, 0.35f);
        }
        foreach (float x in Forms.Row(13, 22))
            yard.Pave(Trim, x, RunwayZ, 11, 0.8f, coat: 2);
        foreach (int side in Sides.Both)
        {
            foreach (float z in Forms.Row(8, 3))
                yard.Pave(Trim, side * 169, RunwayZ + z, 16, 1.5f, coat: 2);
            // Runway numbers give the landing heading in tens of degrees: an aircraft over the
            // east end flies west, at 270, hence 27. The factor -side turns each number to suit
            // its own approach.
            yard.Write(Trim, side > 0 ? "27" : "09", Pads.Airfield.At(side * 151, RunwayZ, -side * East), 8);
            float edge = RunwayZ + side * (RunwayWidth / 2 + 0.6f);
            yard.Line(Aerodrome.EdgeLight(0xFFEDBF), 21, (-RunwayLength / 2, edge), (RunwayLength / 2, edge));
            // The tarmac ends at 180, so these stand 2 m beyond it.
            yard.Line(Aerodrome.EdgeLight(0xFF3B2A), 7, (side * 182, RunwayZ - 12), (side * 182, RunwayZ + 12));
        }
    }
}
