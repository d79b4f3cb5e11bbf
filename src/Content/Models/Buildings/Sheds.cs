using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>Works buildings, with their long side and doors to the front.</summary>
public static class Sheds
{
    private const float DoorSpacing = 8;

    /// <summary>A clad warehouse with a row of lorry doors and its name above them.</summary>
    /// <param name="nameAlong">How far from the middle of the front its name board stands, to the left as one faces it.</param>
    public static Prop Warehouse(Vector3 size, Paint paint, Paint doors, string name, float nameAlong = 0) =>
        Prop.Of(prop =>
        {
            float rise = size.Z * 0.14f;
            prop.Shape.Walls(paint, default, size);
            prop.Shape.Walls(Palette.Concrete, V(0, -0.5f, 0), V(size.X + 0.12f, 1.8f, size.Z + 0.12f));
            prop.Solid(default, size);
            prop.GableRoof(Zinc, paint, size, rise);
            foreach (float x in Across(size.X, 9))
                prop.Detail.Block(Iron, V(x, size.Y + rise, 0), V(2.2f, 0.7f, 1), Zinc);
            prop.OnWalls(
                size.X,
                size.Z,
                wall =>
                {
                    prop.Cladding(paint, wall.Width, 1.3f, size.Y);
                    if (!wall.IsFront)
                    {
                        foreach (float x in Across(wall.Width - 2, 5))
                            prop.Window(V(x, size.Y - 2, 0.03f), 3, 1.1f, lit: Noise.Hash(x, size.X) < 0.6f);
                        return;
                    }
                    float height = Min(5, size.Y - 2.8f);
                    int door = 0;
                    foreach (float x in Across(wall.Width - 3, DoorSpacing))
                    {
                        prop.RollerDoor(x, 4.8f, height, doors);
                        if (door++ % 2 == 0)
                            prop.WallLamp(x, height + 0.6f);
                    }
                    prop.Shape.Panel(Navy, V(nameAlong, size.Y - 1.1f, 0.1f), Lettering.Width(name, 0.9f) + 1.2f, 1.5f);
                    prop.Shape.Text(Trim.Backlit(), name, V(nameAlong, size.Y - 1.1f, 0.18f), 0.9f);
                }
            );
        });

    /// <summary>A roof on posts with a boarded back, open at the front and ends.</summary>
    public static Prop Shelter(Vector3 size, Paint posts, Paint roof) =>
        Prop.Of(prop =>
        {
            int gaps = (int)Round(size.X / 6);
            foreach (float x in Row(gaps + 1, (size.X - 0.4f) / gaps))
            {
                prop.Mass(posts, V(x, 0, size.Z / 2 - 0.2f), V(0.4f, size.Y, 0.4f));
                prop.Detail.Strut(posts, V(x, size.Y - 0.15f, -size.Z / 2), V(x, size.Y - 0.15f, size.Z / 2), 0.3f);
            }
            prop.Mass(posts * 0.9f, V(0, 0, 0.15f - size.Z / 2), V(size.X, size.Y, 0.3f));
            prop.GableRoof(roof, posts, size, size.Z * 0.22f);
        });

    /// <summary>A glazed cabin for one attendant, 2.2 m wide and 3.4 m deep.</summary>
    public static Prop Booth(Paint paint) =>
        Prop.Of(prop =>
        {
            // It stands just behind a gateway's pier, where a camera that follows a rig close past the pier comes by.
            using var shape = prop.Shape.Fading();
            using var detail = prop.Detail.Fading();
            prop.Mass(paint, default, V(2.2f, 2.9f, 3.4f));
            prop.Shape.Box(Trim, V(0, 3, 0), V(2.7f, 0.22f, 3.9f));
            prop.Solid(V(0, 2.89f, 0), V(2.7f, 0.22f, 3.9f));
            prop.OnWalls(2.2f, 3.4f, wall => prop.Window(V(0, 1.95f, 0), wall.Width - 0.6f, 1.1f, lit: true));
        });
}
