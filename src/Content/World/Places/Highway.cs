/*
 * Dresses two stops on the ring road, each in the frame of its own pad. Build opens a separate
 * Yard for each, so equal coordinates in the two methods mean different ground: traffic runs along
 * x at the toll plaza and along z at the check post. The stop poses also feed BarrierAt, which
 * works in the stop's own frame and so serves any direction. For CheckNorthbound at x = 2, the
 * post stands at x = 5.3 and the arm ends at x = 0.5, short of the centre line.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Yard;

namespace Girder.Content;

/// <summary>The toll plaza and the check post on the ring road. The barriers that rise belong to the levels.</summary>
public static class Highway
{
    /// <summary>In the lane, level with the booth on its right, whose window is 3.3 m away.</summary>
    public static readonly Pose TollEastbound = Pads.TollPlaza.At(0, -2, East);

    /// <inheritdoc cref="TollEastbound"/>
    public static readonly Pose TollWestbound = Pads.TollPlaza.At(0, 2, West);

    /// <inheritdoc cref="TollEastbound"/>
    public static readonly Pose CheckNorthbound = Pads.CheckPost.At(2, 0, North);

    /// <inheritdoc cref="TollEastbound"/>
    public static readonly Pose CheckSouthbound = Pads.CheckPost.At(-2, 0, South);

    /// <summary>Off the road beyond the eastbound toll booth.</summary>
    public static readonly Pose LayBy = Pads.TollPlaza.At(30, -10, East);

    /// <summary>Where a barrier's post stands, on the island beside a stop; its arm reaches 4.8 m to the left.</summary>
    public static Pose BarrierAt(Pose stop) => stop.Offset(V(3.3f, 0.25f, 5.6f));

    internal static void Build(Scenery scenery)
    {
        BuildTollPlaza(new Yard(scenery, Pads.TollPlaza));
        BuildCheckPost(new Yard(scenery, Pads.CheckPost));
    }

    private static void BuildTollPlaza(Yard yard)
    {
        // Turned East because the road crosses this pad from west to east; the check post's canopy
        // needs no turn.
        yard.Put(Checkpoints.Canopy("TOLL PLAZA", Azure, 14, columnsAhead: 6), 0, 0, East);
        yard.Put(Landmarks.Offices("HIGHWAYS", Trim, Azure), 26, 15, South);
        yard.Line([Signs.Flag(Azure), Signs.Flag(Palette.Yellow), Signs.Flag(Azure)], (40, 12), (46, 12));
        yard.Put(Signs.Billboard("DRIVE SAFE", "TAKE A BREAK AT THE PUMPS", Forest), -28, 17, 200);
        yard.Line(StreetFurniture.Bench, 2, (18, -18), (24, -18));
        yard.Put(StreetFurniture.Bin, 21, -18);
        yard.Line(Cabins.Toilet, 2, (12, -18), (13.5f, -18));
        yard.Lane(Trim, LayBy, 4.5f, 22);
        yard.Line(Parked.Cars(3, 2), (8, 15), (12, 15));
        yard.Put(Parked.Bus(Teal), -16, -16, East);
        // Both x and z change sign with side, which gives a half turn about the centre, not a
        // mirror image. Cones and signs therefore land on the approach side of each direction: at
        // x = 44, z = 8.5 for westbound traffic and x = -44, z = -8.5 for eastbound.
        foreach (int side in Sides.Both)
        {
            // Fence passes the length of the span to this function, which returns blocks to fill
            // it.
            yard.Fence(length => Barriers.Blocks(length, Palette.Red), (0, side * 8.2f), (0, side * 20));
            yard.Line(Barriers.Cone, 4, (side * 12, side * 5.6f), (side * 24, side * 7));
            yard.Put(Signs.Posted("TOLL AHEAD", Azure), side * 44, side * 8.5f, side * East);
        }
        yard.Floodlights((-30, -17), (36, -18), (-16, 14));
    }

    private static void BuildCheckPost(Yard yard)
    {
        yard.Put(Checkpoints.Canopy("CHECK POST", Palette.Red, 10, columnsAhead: 0.25f), 0, 0);
        yard.Put(Cabins.Hut(Trim), 14, -12, West);
        yard.Put(Checkpoints.Lookout, -14, 10, East);
        yard.Put(Cabins.Container(Navy * 1.5f), -14, -12);
        yard.Put(Supplies.Crates, -13, -19, 80);
        yard.Put(Equipment.Generator, 15, -20);
        yard.Put(Onlookers.Of(Looks.Police), 10.5f, -7, West);
        yard.Put(Parked.Van(Palette.Blue), 13, 15, 200);
        yard.Line(Signs.Flag(Palette.Red), 2, (12, 6), (12, 10));
        foreach (int side in Sides.Both)
        {
            yard.Fence(Fences.Wire, (side * 8, 0), (side * 18, 0));
            // These blocks narrow towards the stop on the approach side, while the cones below
            // line the way out.
            yard.Fence(
                length => Barriers.Blocks(length, Palette.Red),
                (side * 6.4f, side * -10),
                (side * 8, side * -22)
            );
            // The sum gives 180 (South) for side 1 and 0 (North) for side -1, so the sign faces
            // the drivers coming towards it.
            yard.Put(Signs.Posted("PAPERS", Palette.Red), side * 8, side * -32, side * East + East);
            yard.Line(Barriers.Cone, 3, (side * 6, side * 11), (side * 7, side * 19));
        }
        yard.Floodlights((13, 22), (-13, -26));
    }
}
