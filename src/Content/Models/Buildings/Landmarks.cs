/*
 * Assembles a church, offices, a lodge, a radio mast and a water tower, mostly from parts that
 * other classes provide. The three buildings start with Homes.Shell for walls and solid and then
 * take a roof; offices and lodge get their windows from Homes.Storeys, while the church sets its
 * own with Arch. Church turns the nave by a quarter inside a scope and, once that has closed, adds
 * Tower in the prop's own frame. The mast and the water tower stand on a lattice and have their
 * heights worked out from the ground.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>The buildings that a place is known by.</summary>
public static class Landmarks
{
    /// <summary>A nave 12 m wide and 22 m long behind a clock tower, whose door is 16 m in front of the origin.</summary>
    public static Prop Church =>
        Prop.Cached(static prop =>
        {
            Paint stone = 0xE6DCC6;
            var nave = V(22, 8.5f, 12);
            // The nave is modelled with its length along X, and the turn lays it along Z, behind
            // the tower.
            using (prop.At(default, 90))
            {
                prop.Shell(stone, nave);
                prop.GableRoof(Roofs.Tiles[0], stone, nave, 6);
                prop.OnWalls(
                    nave.X,
                    nave.Z,
                    wall =>
                    {
                        foreach (float x in Across(wall.Width, 4.4f))
                        {
                            Arch(prop.Detail, Stone, V(x, 2.4f, 0.04f), 1.9f, 4.9f);
                            Arch(prop.Shape, LitPane, V(x, 2.65f, 0.1f), 1.4f, 4.3f);
                            // The buttresses stand half a spacing beside each window, so they fall
                            // between windows. They are 0.8 deep up to 4.5 and slope back to the
                            // wall at 7; the end walls have none.
                            if (!wall.IsEnd)
                                prop.Detail.Prism(Stone, x + 2.2f, 0.6f, [(0, 0), (0, 7), (0.8f, 4.5f), (0.8f, 0)]);
                        }
                    }
                );
            }
            // The nave ends at Z = 11 and the tower is 6 deep, so it covers 10 to 16: it overlaps
            // the nave by 1, and its door is at 16.
            using (prop.At(V(0, 0, 13)))
                Tower(prop, stone);
        });

    /// <summary>Two storeys of offices under a name board, 20 m wide and 10 m deep.</summary>
    public static Prop Offices(string name, Paint walls, Paint livery) =>
        Prop.Of(prop =>
        {
            var size = V(20, 2 * Facades.StoreyHeight + 0.6f, 10);
            prop.Shell(walls, size);
            // The seed is the length of the name, so a sign always gets the same pattern of lit
            // windows, and names of equal length share one.
            prop.Storeys(new Variety(name.Length), size, 0, livery, null, spacing: 4);
            prop.FlatRoof(livery, size);
            prop.Detail.Box(livery, V(0, 2.9f, 5.9f), V(5, 0.25f, 1.8f));
            prop.Add(Signs.Board(name, 0.8f, livery), V(0, size.Y + 1.25f, 4.8f));
            using (prop.At(V(0, 0, size.Z / 2)))
                prop.WallLamp(0, 6.1f);
        });

    /// <summary>A timber inn under a snowy roof, 15 m wide and 11 m deep.</summary>
    public static Prop Lodge =>
        Prop.Cached(static prop =>
        {
            var size = V(15, 2 * Facades.StoreyHeight + 0.2f, 11);
            prop.Shell(Palette.Timber, size);
            // Bands at 1, 1.6, 2.2 and so on mark the logs. They stand out only 0.01, less than
            // the 0.03 of a window's frame, so they pass behind the windows.
            for (float y = 1; y < size.Y; y += 0.6f)
                prop.Detail.Walls(Bark, V(0, y, 0), V(size.X + 0.02f, 0.1f, size.Z + 0.02f));
            prop.Storeys(new Variety(8), size, 0, Palette.Red, Forest);
            using (prop.At(default, 90))
                prop.GableRoof(Palette.Snow, Bark, V(size.Z, size.Y, size.X), 5);
            prop.Chimney(V(3, size.Y + 2, -2), 3.4f);
            prop.Add(Signs.Board("LODGE", 0.8f, Forest), V(0, size.Y + 1.6f, size.Z / 2));
        });

    public static Prop RadioMast =>
        Prop.Cached(static prop =>
        {
            const float Height = 26;
            prop.Lattice(Palette.Red, 3.4f, 0.7f, Height);
            // Widens from 0.5 to 1.2 away from the mast, which makes a dish that opens towards +Z.
            prop.Shape.Tube(Trim, V(0, Height - 4, 0.5f), V(0, Height - 4, 1.1f), 0.5f, 8, 1.2f);
            prop.Shape.Block(Beacon, V(0, Height, 0), new(0.7f));
        });

    public static Prop WaterTower =>
        Prop.Cached(static prop =>
        {
            prop.Lattice(Iron, 6, 3.6f, 15);
            // The four lathes are stacked, and each begins at the radius and height where the one
            // before ends, such as (4, 17), so that the tank has no gaps between its colours.
            prop.Shape.Lathe(Trim, default, Vector3.UnitY, 12, (0, 14.2f), (4, 15.5f), (4, 17));
            prop.Shape.Lathe(Azure, default, Vector3.UnitY, 12, (4, 17), (4, 18.6f));
            prop.Shape.Lathe(Trim, default, Vector3.UnitY, 12, (4, 18.6f), (4, 20));
            prop.Shape.Lathe(Palette.Red, default, Vector3.UnitY, 12, (4, 20), (4.4f, 20), (0, 22.3f));
            // The pipe ends at 14.5, a little above the tank's lowest point at 14.2, so its top is
            // hidden inside.
            prop.Detail.Strut(Zinc, default, V(0, 14.5f, 0), 0.5f);
        });

    private static void Tower(PropBuilder prop, Paint stone)
    {
        const float Side = 6;
        const float Height = 23;
        prop.Shell(stone, V(Side, Height, Side));
        foreach (float y in new[] { 8.3f, 17, Height })
            prop.Shape.Box(Stone, V(0, y, 0), V(Side + 0.6f, 0.45f, Side + 0.6f));
        prop.Shape.Tube(Roofs.Tiles[1], V(0, Height, 0), V(0, Height + 13, 0), 3.3f, 8, 0, caps: false);
        // The cross starts 0.5 below the spire's tip, so that it is rooted in it, and ends 38
        // above the ground.
        prop.Shape.Strut(Palette.Yellow, V(0, Height + 12.5f, 0), V(0, Height + 15, 0), 0.16f);
        prop.Detail.Strut(Palette.Yellow, V(-0.6f, Height + 14.2f, 0), V(0.6f, Height + 14.2f, 0), 0.16f);
        prop.OnWalls(
            Side,
            Side,
            wall =>
            {
                prop.Detail.Disc(Navy, V(0, 14.6f, 0.05f), Vector3.UnitZ, 1.7f, 12);
                prop.Shape.Disc(Trim.Backlit(), V(0, 14.6f, 0.1f), Vector3.UnitZ, 1.45f, 12);
                // The hands are fixed. The upright one spans 14.5 to 15.7 and the level one -0.85
                // to 0.05, so they cross at the centre of the dial, at 14.6.
                prop.Detail.Panel(Navy, V(0, 15.1f, 0.14f), 0.14f, 1.2f);
                prop.Detail.Panel(Navy, V(-0.4f, 14.6f, 0.14f), 0.9f, 0.16f);
                foreach (float x in Row(2, 2))
                    Arch(prop.Shape, Gloom, V(x, 18.2f, 0.1f), 1.2f, 3.6f);
                // Clock and bell openings go on all four sides; what follows is for the front
                // only.
                if (!wall.IsFront)
                    return;
                Arch(prop.Detail, Stone, V(0, 0, 0.07f), 3.4f, 5);
                Arch(prop.Shape, Bark, V(0, 0, 0.11f), 2.5f, 4.3f);
                prop.WallLamp(0, 6);
            }
        );
    }

    /// <summary>
    /// Draws a flat arch with straight sides and a pointed top, standing on foot.
    /// </summary>
    private static void Arch(MeshBuilder mesh, Paint paint, Vector3 foot, float width, float height)
    {
        // The sides end 0.7 of the width below the tip: the door, 2.5 wide and 4.3 high, has its
        // shoulders at 2.55. The height has to be more than 0.7 of the width, or the shoulders
        // would drop below the foot.
        float shoulder = height - width * 0.7f;
        // The first point lies behind the arch and is not part of its outline, which is the five
        // points after it.
        mesh.Face(
            paint,
            foot - Vector3.UnitZ,
            foot + V(-width / 2, 0, 0),
            foot + V(-width / 2, shoulder, 0),
            foot + V(0, height, 0),
            foot + V(width / 2, shoulder, 0),
            foot + V(width / 2, 0, 0)
        );
    }
}
