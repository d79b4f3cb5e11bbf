/*
 * Builds houses, terraces and flats from a seed, together with the Shell and Storeys steps that
 * Landmarks also uses. Each builder makes one Variety, picks colours and sizes from it, then adds
 * walls, windows and roof in that order. Variety is passed on to Storeys, which draws from it for
 * each window, so the order and number of draws shape the result: an added draw alters whatever is
 * drawn after it for the same seed. Sizes are width, height and depth, with the front towards +Z.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>Where the townsfolk live. Each seed gives another house.</summary>
public static class Homes
{
    public static readonly Paint[] Plaster =
    [
        0xF3E6C8,
        0xF2CE8A,
        0xE9B19A,
        0xC9DDE6,
        0xF1EDE2,
        0xC6D8B0,
        0xC9765A,
        0xA9C1DE,
    ];
    public static readonly Paint[] Joinery = [Forest, Navy, 0xB5402F, Azure, Bark, Teal];

    /// <summary>A detached house, at most 13 m wide and 12 m deep with its porch and garage.</summary>
    public static Prop House(int seed) =>
        Prop.Of(prop =>
        {
            var variety = new Variety(seed);
            // The tuple is evaluated from left to right, so swapping its parts would change the
            // looks of each seed.
            var (plaster, tiles, joinery) = (variety.Pick(Plaster), variety.Pick(Roofs.Tiles), variety.Pick(Joinery));
            int storeys = variety.Chance(0.65f) ? 2 : 1;
            bool garage = variety.Chance(0.45f);
            // A house with a garage is a fixed 8.4 wide and moved 1.8 aside, so it spans -6 to
            // 2.4, where the garage wall begins. The 0.2 above the storeys keeps the division in
            // Storeys from rounding down to one storey fewer.
            var size = V(garage ? 8.4f : variety.Between(9, 10.4f), storeys * Facades.StoreyHeight + 0.2f, 8);
            float rise = variety.Between(2.6f, 3.6f);
            using (prop.At(V(garage ? -1.8f : 0, 0, 0)))
            {
                prop.Shell(plaster, size);
                // Whether there are shutters is drawn here, before Storeys draws for its windows.
                prop.Storeys(variety, size, 0, joinery, variety.Chance(0.6f) ? joinery : null);
                switch (variety.Pick(0, 1, 2))
                {
                    case 0:
                        prop.HippedRoof(tiles, size, rise);
                        break;
                    case 1:
                        prop.GableRoof(tiles, plaster, size, rise);
                        Dormer(prop, V(0, size.Y + 0.4f, 2), plaster, tiles);
                        break;
                    default:
                        // Turned by a quarter, with width and depth swapped to match, the roof
                        // shows its gable to the front, and the attic window below goes into it.
                        using (prop.At(default, 90))
                            prop.GableRoof(tiles, plaster, V(size.Z, size.Y, size.X), rise);
                        prop.Window(V(0, size.Y + 1, size.Z / 2), 0.9f, 0.9f, variety.Chance(Facades.LitShare));
                        break;
                }
                // Starts at the top of the walls and is 0.4 taller than the roof's rise, so it
                // clears the ridge whatever rise was drawn.
                prop.Chimney(V(size.X * 0.25f, size.Y, -1), rise + 0.4f);
                // The porch roof is a wedge that starts at the front wall, Z = 4, and slopes down
                // from 3.2 to 2.6 at Z = 5.3. The 4 is half the depth set in size and has to
                // follow it.
                prop.Detail.Prism(tiles, 0, 2.2f, [(4, 2.6f), (4, 3.2f), (5.3f, 2.6f)]);
                foreach (int side in Sides.Both)
                    prop.Detail.Strut(Trim, V(side * 0.95f, 0, 5.1f), V(side * 0.95f, 2.6f, 5.1f), 0.12f);
            }
            // The garage is built outside the scope above, in the prop's own frame, so its wall at
            // 4.3 - 1.9 = 2.4 meets the shifted house.
            if (!garage)
                return;
            prop.Mass(plaster * 0.95f, V(4.3f, 0, 0), V(3.8f, 2.8f, 6));
            prop.Shape.Block(Trim, V(4.4f, 2.8f, 0), V(4, 0.2f, 6.4f), Iron);
            prop.Shape.Panel(joinery, V(4.3f, 1.15f, 3.06f), 2.8f, 2.3f);
        });

    /// <summary>A row of narrow houses in different colours, each 6.5 m wide and 9 m deep.</summary>
    public static Prop Terrace(int seed, int homes) =>
        Prop.Of(prop =>
        {
            // One Variety serves the whole row, so a change to the draws of one home also changes
            // the homes after it.
            var variety = new Variety(seed);
            foreach (float x in Row(homes, 6.5f))
                using (prop.At(V(x, 0, 0)))
                {
                    var plaster = variety.Pick(Plaster);
                    // The random part gives neighbours different eaves. It must stay above 0 and
                    // below StoreyHeight, or Storeys would count another number of storeys.
                    var size = V(6.5f, variety.Pick(2, 3) * Facades.StoreyHeight + variety.Between(0.2f, 0.9f), 9);
                    prop.Shell(plaster, size);
                    // The homes stand wall to wall at 6.5, so their ends get no windows.
                    prop.Storeys(variety, size, 0, variety.Pick(Joinery), null, blindEnds: true);
                    using (prop.At(default, 90))
                        prop.GableRoof(variety.Pick(Roofs.Tiles), plaster, V(size.Z, size.Y, size.X), 3.2f);
                    prop.Window(V(0, size.Y + 1, size.Z / 2), 0.8f, 0.9f, variety.Chance(Facades.LitShare));
                    prop.Chimney(V(1.4f, size.Y + 1, -2), 2.4f);
                }
        });

    /// <summary>A block of flats with balconies, 19 m wide and 12 m deep.</summary>
    public static Prop Flats(int seed, int storeys) =>
        Prop.Of(prop =>
        {
            var variety = new Variety(seed);
            var (plaster, accent) = (variety.Pick(Plaster), variety.Pick(Joinery));
            var size = V(19, storeys * Facades.StoreyHeight + 0.3f, 12);
            prop.Shell(plaster, size);
            prop.Storeys(variety, size, 0, accent, null, spacing: 3.8f);
            prop.FlatRoof(Trim, size);
            prop.Shape.Block(plaster * 0.9f, V(2, size.Y + 0.5f, 1.5f), V(4, 2.3f, 3.5f), Iron);
            prop.Detail.Walls(Trim, V(0, Facades.StoreyHeight, 0), V(size.X + 0.2f, 0.25f, size.Z + 0.2f));
            prop.Detail.Box(accent, V(0, 2.75f, 6.9f), V(3.6f, 0.2f, 1.8f));
            using (prop.At(V(0, 0, size.Z / 2)))
                for (int storey = 1; storey < storeys; storey++)
                    foreach (float x in Row(2, 7.6f))
                        prop.Balcony(
                            V(x, storey * Facades.StoreyHeight + 0.3f, 0),
                            Mix(accent.Colour, Trim.Colour, 0.45f)
                        );
        });

    /// <summary>Solid walls on a plinth, sunk a little for uneven ground.</summary>
    public static void Shell(this PropBuilder prop, Paint plaster, Vector3 size)
    {
        // Darkens the foot of the wall to 0.86 of its colour. The tint belongs to the Shape mesh
        // and not to one call, so it is cleared right after the walls, or later shapes would be
        // tinted too.
        prop.Shape.Tint = (at, colour) => colour * (at.Y > 0 ? 1 : 0.86f);
        prop.Shape.Walls(plaster, default, size);
        prop.Shape.Tint = null;
        // The plinth reaches from 0.6 below the ground to 0.55 above it and stands out 0.04 on
        // each side, which hides the foot of the wall on a slope.
        prop.Detail.Walls(Stone * 0.9f, V(0, -0.6f, 0), V(size.X + 0.08f, 1.15f, size.Z + 0.08f));
        prop.Solid(default, size);
    }

    /// <summary>Rows of windows from <paramref name="firstStorey"/> up, with the front door among the lowest.</summary>
    public static void Storeys(
        this PropBuilder prop,
        Variety variety,
        Vector3 size,
        int firstStorey,
        Paint door,
        Paint? shutters,
        float spacing = 3,
        bool blindEnds = false
    ) =>
        prop.OnWalls(
            size.X,
            size.Z,
            wall =>
            {
                // Leaves before anything is drawn from variety, so blind ends do not use up draws.
                if (wall.IsEnd && blindEnds)
                    return;
                float[] columns = [.. Across(wall.Width, wall.IsEnd ? 4 : spacing)];
                // The count of storeys is read back from the height: 6.4 / 3.1 gives 2. Callers
                // therefore add a little to a whole number of storeys.
                for (int storey = firstStorey; storey < (int)(size.Y / Facades.StoreyHeight); storey++)
                    foreach (float x in columns)
                        if (wall.IsFront && storey == 0 && x == columns[columns.Length / 2])
                            prop.Door(x, door);
                        else
                            prop.Window(
                                V(x, storey * Facades.StoreyHeight + 1.8f, 0),
                                spacing * 0.4f,
                                1.4f,
                                variety.Chance(Facades.LitShare),
                                wall.IsEnd ? null : shutters
                            );
            }
        );

    private static void Dormer(PropBuilder prop, Vector3 foot, Paint plaster, Paint tiles)
    {
        prop.Shape.Walls(plaster, foot, V(2, 1.6f, 2.6f));
        // The roof overhangs the dormer's front by 0.3 and runs 0.9 further back than its walls,
        // into the main slope.
        prop.Shape.Taper(tiles * 0.92f, foot + V(0, 1.6f, -0.3f), V(2.6f, 0.7f, 3.8f), 0, 2.8f);
        prop.Window(foot + V(0, 0.95f, 1.3f), 1.1f, 0.8f, lit: true);
    }
}
