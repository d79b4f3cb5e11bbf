/*
 * Builds a shop with flats, a car hall, a fuel canopy with its kiosk, and a price sign, each in a
 * lambda that draws into a PropBuilder. Shop varies with its arguments and goes through Prop.Of,
 * while the three fixed buildings go through Prop.Cached. Shop and the kiosk share Front, which
 * draws round the current origin, so a caller first moves that origin to the foot of the front
 * wall. Pump is handed its own foot on an island instead.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>The town's shops and its fuel station.</summary>
public static class Shops
{
    public const float Width = 11;

    /// <summary>A shop with a sunblind and flats above it, 10 m deep.</summary>
    public static Prop Shop(string name, int seed) =>
        Prop.Of(prop =>
        {
            // The choices below are drawn from this one seeded source in turn, so a draw added or
            // moved among them can change the later ones for the same seed.
            var variety = new Variety(seed);
            var (plaster, livery) = (variety.Pick(Homes.Plaster), variety.Pick(Homes.Joinery));
            // Two or three storeys plus 1.1 to 1.7 m for the shop's taller ground floor. The 3 is
            // listed twice to favour it.
            var size = V(Width, variety.Pick(2, 3, 3) * Facades.StoreyHeight + variety.Between(1.1f, 1.7f), 10);
            prop.Shell(plaster, size);
            // Raising the origin by 1 m and taking 1 m off the size leaves the top of the storeys
            // level with the top of the shell.
            using (prop.At(V(0, 1, 0)))
                prop.Storeys(variety, size - V(0, 1, 0), 1, livery, null, spacing: 3.4f);
            if (variety.Chance(0.6f))
            {
                prop.GableRoof(variety.Pick(Roofs.Tiles), plaster, size, 3);
                prop.Chimney(V(-3.5f, size.Y + 1, -1), 2.8f);
            }
            else
                prop.FlatRoof(Trim, size);
            using (prop.At(V(0, 0, size.Z / 2)))
            {
                Front(prop, name, livery, Width - 0.6f);
                prop.Awning(3.1f, Width - 1.4f, variety.Pick(livery, Palette.Red, Palette.Orange));
            }
        });

    /// <summary>A low glass hall for cars, 26 m wide and 12 m deep.</summary>
    public static Prop Showroom =>
        Prop.Cached(static prop =>
        {
            var size = V(26, 5.6f, 12);
            prop.Shell(Trim, size);
            prop.FlatRoof(Palette.Red, size);
            prop.OnWalls(
                size.X,
                size.Z,
                wall =>
                {
                    // The navy sheet lies 0.04 m behind the panes, so it shows between them as the
                    // window frames.
                    prop.Detail.Panel(Navy, V(0, 2.6f, 0.06f), wall.Width - 0.8f, 4.1f);
                    foreach (float x in Across(wall.Width - 1, 2.8f))
                        prop.Shape.Panel(Glazing, V(x, 2.6f, 0.1f), 2.5f, 3.8f);
                    if (wall.IsFront)
                        foreach (float x in Row(2, 16))
                            prop.WallLamp(x, 5);
                }
            );
            prop.Add(Signs.Board("VALLEY MOTORS", 1, Palette.Red), V(0, size.Y + 1.4f, 5.6f));
        });

    /// <summary>
    /// A canopy 20 m wide over two pump islands, with a lane along Z on each side of them, and the kiosk at -X.
    /// </summary>
    public static Prop Forecourt =>
        Prop.Cached(static prop =>
        {
            // The canopy's underside. The pale soffit fills 6.6 to 6.8 m and the red band 6.8 to
            // 7.9 m, which together match the solid's 1.3 m.
            const float Headroom = 6.6f;
            prop.Solid(V(0, Headroom, 0), V(20, 1.3f, 14));
            prop.Shape.Box(Trim, V(0, Headroom + 0.1f, 0), V(19.6f, 0.2f, 13.6f));
            prop.Shape.Block(Palette.Red.Backlit(), V(0, Headroom + 0.2f, 0), V(20, 1.1f, 14), Trim);
            // The text sits at 7.35 m, halfway up the red band.
            prop.OnWalls(20, 14, _ => prop.Detail.Text(Trim.Backlit(), "FUEL", V(0, Headroom + 0.75f, 0.04f), 0.65f));
            foreach (int side in Sides.Both)
                using (prop.At(V(side * 5, 0, 0)))
                {
                    prop.Mass(Palette.Concrete, default, V(1.5f, 0.25f, 10));
                    prop.Lamp(V(0, Headroom - 0.4f, 0));
                    prop.Detail.Box(LampGlass, V(0, Headroom - 0.05f, 0), V(1.2f, 0.1f, 2.4f));
                    foreach (int end in Sides.Both)
                    {
                        prop.Mass(Trim, V(0, 0, end * 4.2f), V(0.5f, Headroom, 0.5f));
                        Pump(prop, V(0, 0.25f, end * 1.7f));
                    }
                }
            // Turned by 90 degrees, the kiosk has its 7 m depth along X, from -20.5 to -13.5,
            // which leaves 3.5 m to the canopy's edge at -10.
            using (prop.At(V(-17, 0, 0), 90))
            {
                var size = V(13, 4.3f, 7);
                prop.Shell(Trim, size);
                prop.FlatRoof(Palette.Red, size);
                using (prop.At(V(0, 0, size.Z / 2)))
                    Front(prop, "SNACKS", Navy, 12);
            }
        });

    /// <summary>The fuel station's tall price sign.</summary>
    public static Prop PriceSign =>
        Prop.Cached(static prop =>
        {
            // It stands on the forecourt, where a camera that follows a rig past it comes within a metre of its face.
            using var shape = prop.Shape.Fading();
            // Both scopes last to the end of the lambda, so they must open before the first part
            // is drawn.
            using var detail = prop.Detail.Fading();
            prop.Mass(Navy, default, V(2.4f, 6, 0.5f));
            prop.Shape.Block(Palette.Red.Backlit(), V(0, 6, 0), V(2.8f, 1.8f, 0.6f));
            // The angle comes to 0 for side -1 and 180 for side 1, which puts the same text on
            // both faces. It stands 0.03 m proud of the board (0.3) and of the post (0.25).
            foreach (int side in Sides.Both)
                using (prop.At(default, 90 + side * 90))
                {
                    prop.Detail.Text(Trim.Backlit(), "FUEL", V(0, 6.9f, 0.33f), 0.6f);
                    prop.Detail.Text(Palette.Yellow.Backlit(), "1.49", V(0, 5.1f, 0.28f), 0.48f);
                    prop.Detail.Text(Palette.Yellow.Backlit(), "1.62", V(0, 4.1f, 0.28f), 0.48f);
                }
        });

    /// <summary>
    /// Layers go outwards from the wall: livery at 0.06 m, lettering at 0.1, panes at 0.12 and
    /// goods at 0.14, so that no two share a plane. The width must exceed 3 m, or the panes have no
    /// width left.
    /// </summary>
    private static void Front(PropBuilder prop, string name, Paint livery, float width)
    {
        prop.Shape.Panel(livery, V(0, 2.05f, 0.06f), width, 4.1f);
        prop.Detail.Text(Trim.Backlit(), name, V(0, 3.6f, 0.1f), 0.52f);
        foreach (int side in Sides.Both)
        {
            // This leaves 1.1 m free on either side of the middle for the door, and 0.4 m at the
            // outer edge, whatever the width. At 10.4 m a pane is 3.7 m wide round 2.95, so it
            // runs from 1.1 to 4.8.
            float x = side * (width / 4 + 0.35f);
            prop.Shape.Panel(LitPane, V(x, 1.65f, 0.12f), width / 2 - 1.5f, 1.9f);
            foreach (float shelf in Row(4, (width / 2 - 1.5f) / 4))
            {
                // A hash rather than a random draw, so the goods come out the same at each build.
                // The height also picks the colour, and half of it is added to 0.7 m so that the
                // goods stand on the pane's lower edge.
                float height = 0.3f + Noise.Hash(x + shelf, name.Length) * 0.6f;
                prop.Detail.Panel(
                    Freight[(int)(height * 40) % Freight.Length],
                    V(x + shelf, 0.7f + height / 2, 0.14f),
                    0.55f,
                    height
                );
            }
        }
        using (prop.At(V(0, 0, 0.05f)))
            prop.Door(0, Pane);
    }

    private static void Pump(PropBuilder prop, Vector3 foot)
    {
        // The quarter turn sets the pump's broad faces towards the lanes at its sides. Those faces
        // get the 0.8 m display, which would not fit the 0.6 m ends, and the ends get the hoses.
        using var scope = prop.At(foot, 90);
        prop.Detail.Block(Trim, default, V(1.1f, 1.6f, 0.6f));
        prop.Detail.Block(Palette.Red, V(0, 1.6f, 0), V(1.2f, 0.35f, 0.7f));
        prop.Solid(default, V(1.2f, 1.9f, 0.7f));
        prop.OnWalls(
            1.1f,
            0.6f,
            wall =>
            {
                if (wall.IsEnd)
                    prop.Detail.Strut(Palette.Rubber, V(0, 1.6f, 0.05f), V(0, 0.5f, 0.16f), 0.07f);
                else
                    prop.Detail.Panel(Navy, V(0, 1.2f, 0.02f), 0.8f, 0.5f);
            }
        );
    }
}
