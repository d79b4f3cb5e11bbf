/*
 * Lays out the town in the frame of Pads.Town, with the crossroads at the origin. Build opens one
 * Yard and passes it through four methods that work outwards from the square and high street to
 * the side streets and the ring beyond. The helpers at the end turn a seed and a count or list of
 * names into rows of shops, villas and trees. Seeds are handed out by hand so that no two rows of
 * the same kind share one, and a new row needs an unused range.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Yard;

namespace Girder.Content;

/// <summary>Four blocks of shops and homes round a crossroads, inside a ring of houses with gardens.</summary>
public static class Town
{
    /// <summary>A space for a car at the edge of the square, facing the bridge site.</summary>
    public static readonly Pose SquareParking = Pads.Town.At(54, 11.5f, East);

    /// <summary>In the high street's eastbound lane, west of the crossroads.</summary>
    public static readonly Pose HighStreet = Pads.Town.At(-50, -2, East);

    /// <summary>
    /// Slanted off the outer street's westbound lane, so that a rig that bears right after the lamp post runs straight
    /// into it, rather than having to step across from the lane within its own length.
    /// </summary>
    public static readonly Pose PoliceBay = Pads.Town.At(-56, 104, West + 20);

    /// <summary>A lay-by beside the outer street, facing the way its lane runs. Pull over after the first lamp post.</summary>
    public static readonly Pose ShowroomBay = Pads.Town.At(-102, -54, South);

    internal static void Build(Scenery scenery)
    {
        var yard = new Yard(scenery, Pads.Town);
        BuildSquare(yard);
        BuildHighStreet(yard);
        BuildSideStreets(yard);
        BuildOutskirts(yard);
    }

    private static void BuildSquare(Yard yard)
    {
        // Covers x 7.5 to 61.5 and z 7.5 to 40.5, which takes in SquareParking as well as the
        // fountain and stalls.
        yard.Pave(Flagstone, 34.5f, 24, 54, 33, slab: 5.5f);
        yard.Put(Landmarks.Church, 40, 56, South);
        yard.Put(StreetFurniture.Fountain, 40, 25);
        yard.Line(StreetFurniture.Bench, 2, (33, 22), (33, 28), East);
        yard.Line(StreetFurniture.Bench, 2, (47, 22), (47, 28), West);
        yard.Line(StreetFurniture.Lantern, 2, (30, 17), (50, 17));
        yard.Line(StreetFurniture.Lantern, 2, (30, 35), (50, 35));
        yard.Line(StreetFurniture.FlowerBed(0xE86A8A), 2, (33.5f, 38), (46.5f, 38));
        yard.Line(
            [
                StreetFurniture.Parasol(Palette.Red),
                StreetFurniture.Parasol(Palette.Yellow),
                StreetFurniture.Parasol(Teal),
            ],
            (14, 36),
            (24, 35)
        );

        yard.Line(Grove(4, 2), (13, 26), (26, 13));
        yard.Line(Grove(6, 3), (28, 48), (28, 74));
        yard.Line(Grove(9, 3), (52, 48), (52, 74));
        yard.Line(Parade(20, "CAFE", "BOOKS", "FLOWERS"), (14.5f, 47), (14.5f, 69), West);
        yard.Line(Villas(1, 3), (70.5f, 22), (70.5f, 57), East);
        // The bay is 6.5 m long and centred on x = 54; the car parked on the same line at x = 45
        // stands 9 m behind that centre and must stay clear of it.
        yard.Bay(Trim, SquareParking, 3, 6.5f);
        yard.Put(Onlookers.Neighbours(0), 36, 19, 60);
        yard.Put(Onlookers.Neighbours(5), 24, 23.5f);
        yard.Put(Onlookers.Citizen(3, Stance.Pointing), 52.5f, 25, East);
        yard.Put(Onlookers.Citizen(10), 19.4f, 24, East);
        // The two rows share out the first five entries of Freight, three here and two opposite,
        // so no entry is used twice. A shorter list would give fewer stalls, not an error.
        yard.Line([.. Freight.Take(3).Select(StreetFurniture.Stall)], (21, 29), (21, 19), East);
        yard.Line([.. Freight.Skip(3).Take(2).Select(StreetFurniture.Stall)], (55, 24), (55, 30), West);
        yard.Put(Parked.Car(4), 45, 11.5f, East);
    }

    private static void BuildHighStreet(Yard yard)
    {
        yard.Pave(Flagstone, -44, 9, 60, 3, slab: 4);
        // Five shops over 44 m stand 11 m apart. A sixth name would squeeze them closer together,
        // since the end points are fixed.
        yard.Line(Parade(1, "BAKERY", "TOOLS", "GROCER", "SHOES", "PIZZA"), (-21.5f, 14.5f), (-65.5f, 14.5f), South);
        yard.Pave(Flagstone, -44, -9, 60, 3, slab: 4);
        yard.Line(Parade(7, "BANK", "CHEMIST", "TOYS", "BARBER", "POST"), (-21.5f, -14.5f), (-65.5f, -14.5f), North);
        yard.Line([Homes.Flats(2, 5), Homes.Flats(6, 4)], (28, -18), (58, -18), North);
        yard.Put(StreetFurniture.BusStop, 43, -9.4f, North);
        yard.Put(Gardens.Tree(14), 43, -17);
        yard.Put(Onlookers.Citizen(7), 46.5f, -8.4f);
        yard.Put(Onlookers.Neighbours(2), -38, 8.5f, East);
        yard.Put(Onlookers.Neighbours(8), -55, -8.5f, East);
        yard.Put(Onlookers.Citizen(1, Stance.Waving), -8.4f, -41, East);
        yard.Put(Onlookers.Citizen(6), -8.4f, 52);
        yard.Line(StreetFurniture.FlowerBed(0xF2C94C), 2, (22, -9.6f), (34, -9.6f));
        // Three bins on each pavement, at x = -27, -49 and -71.
        foreach (int side in Sides.Both)
            yard.Line(StreetFurniture.Bin, 3, (-27, side * 8.5f), (-71, side * 8.5f));
    }

    private static void BuildSideStreets(Yard yard)
    {
        yard.Pave(Flagstone, -9, 48, 3, 52, slab: 4);
        yard.Line([Homes.Terrace(1, 4), Homes.Terrace(2, 3)], (-14.5f, 36), (-14.5f, 63), East);
        yard.Pave(Flagstone, -9, -48, 3, 52, slab: 4);
        yard.Line(Parade(14, "DINER", "CYCLES", "MUSIC", "HOTEL"), (-14.5f, -30), (-14.5f, -63), East);
        yard.Pave(Flagstone, 9, -52, 3, 44, slab: 4);
        yard.Put(Homes.Terrace(5, 6), 14.5f, -51, West);
        // This and the other villas at 70.5 face outwards, and those at 109.5 in BuildOutskirts
        // face inwards, so that the two rows look at each other across the outer street.
        yard.Line(Villas(4, 2), (-70.5f, 33), (-70.5f, 52), West);
        yard.Line(Villas(6, 2), (-52, 70.5f), (-33, 70.5f), North);
        yard.Line(Villas(8, 2), (-70.5f, -33), (-70.5f, -52), West);
        yard.Line(Villas(10, 2), (-52, -70.5f), (-33, -70.5f), South);
        yard.Line(Villas(12, 2), (52, -70.5f), (33, -70.5f), South);
        yard.Line(Villas(14, 2), (70.5f, -36), (70.5f, -54), East);
        yard.Put(Homes.Flats(9, 6), -42, -42, East);
        yard.Put(Landmarks.WaterTower, -42, 42);
        yard.Put(StreetFurniture.Playground, 40, -40, South);
        yard.Line(Grove(20, 3), (26, -54), (26, -32));
        yard.Line(Grove(50, 2), (52, -50), (52, -32));
        yard.Line(Grove(24, 2), (-30, 30), (-52, 28));
    }

    private static void BuildOutskirts(Yard yard)
    {
        // Six rows of villas fill six of the eight half sides of the ring. The other two,
        // north-west and south-west, are left for the police station and the showroom below.
        yard.Line(Villas(16, 3), (26, 109.5f), (64, 109.5f), South);
        yard.Line(Villas(19, 3), (109.5f, 26), (109.5f, 64), West);
        yard.Line(Villas(22, 3), (109.5f, -26), (109.5f, -64), West);
        yard.Line(Villas(25, 3), (26, -109.5f), (64, -109.5f), North);
        yard.Line(Villas(28, 3), (-26, -109.5f), (-64, -109.5f), North);
        yard.Line(Villas(31, 3), (-109.5f, 26), (-109.5f, 64), East);
        int corner = 0;
        // The corners lie at x and z of plus or minus 97. Negating the spot gives the direction
        // back to the centre, which the villa faces.
        foreach (var spot in Forms.Corners(194, 194))
        {
            yard.Put(Gardens.Villa(40 + corner), spot.X, spot.Z, Heading(-spot));
            // The increment takes effect after the seed is worked out, so villa and trees use the
            // same corner number, and this line has to stay second. Seeds run 30 to 32, 33 to 35
            // and so on up to 41. For the corner at (97, 97) the trees run from about (118, 85) to
            // (107, 116), round the back of the villa.
            yard.Line(Grove(30 + 3 * corner++, 3), (spot.X * 1.22f, spot.Z * 0.88f), (spot.X * 1.1f, spot.Z * 1.2f));
        }

        // This forecourt and the showroom's are the same 60 by 16 m strip, 105.5 m from the
        // centre, one along x and the other along z.
        yard.Pave(Palette.Asphalt * 1.1f, -46, 105.5f, 60, 16);
        // The lane takes its slant from PoliceBay, so paint and stop turn together.
        yard.Lane(Trim, PoliceBay, 4.5f, 24);
        yard.Line([Parked.Car(10), Parked.Van(Palette.Blue)], (-22, 110.5f), (-26, 110.5f), South);
        yard.Put(Landmarks.Offices("POLICE", Trim, Palette.Blue), -44, 118, South);
        yard.Line(Signs.Flag(Palette.Blue), 2, (-57, 113), (-31, 113));
        yard.Pave(Palette.Asphalt * 1.1f, -105.5f, -46, 16, 60);
        yard.Lane(Trim, ShowroomBay, 4.5f, 24);
        yard.Line(Parked.Cars(7, 3), (-110.5f, -52), (-110.5f, -36), 60);
        yard.Put(Shops.Showroom, -119, -44, East);
        yard.Line(Signs.Flag(Palette.Red), 2, (-114, -61), (-114, -27), East);
    }

    /// <summary>
    /// Shop i gets seed + i, so Parade(20, "CAFE", "BOOKS", "FLOWERS") uses seeds 20, 21 and 22.
    /// The order of names is the order along the line.
    /// </summary>
    private static Prop[] Parade(int seed, params string[] names) =>
        [.. names.Select((name, i) => Shops.Shop(name, seed + i))];

    /// <summary>
    /// Villas(4, 2) makes the villas with seeds 4 and 5. A count of zero gives an empty row, and a
    /// negative one throws.
    /// </summary>
    private static Prop[] Villas(int seed, int count) => [.. Enumerable.Range(seed, count).Select(Gardens.Villa)];

    /// <summary>
    /// Tree seeds are separate from villa seeds, so the same number may appear in both.
    /// </summary>
    private static Prop[] Grove(int seed, int count) => [.. Enumerable.Range(seed, count).Select(Gardens.Tree)];
}
