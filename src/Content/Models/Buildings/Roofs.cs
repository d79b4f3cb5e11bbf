/*
 * Adds roofs and chimneys to a prop that is already being built, as extension methods on
 * PropBuilder. The roof methods take the size of the walls and start from walls.Y, so the caller
 * must have its origin at the middle of the walls' foot, moving it with prop.At if need be. They
 * draw shapes only and add no Solid. Overhang and Thickness are shared, so a change to them alters
 * roofs throughout the program.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>Roofs for walls of a given size, centred on the origin. Ridges run along X.</summary>
public static class Roofs
{
    private const float Overhang = 0.5f;
    private const float Thickness = 0.22f;
    private const int Courses = 5;

    public static readonly Paint[] Tiles = [0xC4583C, 0xA8483A, 0x566074, 0xD0744A, 0x6D5A55, 0x47657D];

    public static void GableRoof(this PropBuilder prop, Paint tiles, Paint gable, Vector3 walls, float rise)
    {
        float x = walls.X / 2 + Overhang;
        float z = walls.Z / 2 + Overhang;
        var inside = V(0, walls.Y - 1, 0);
        var ridge = V(0, walls.Y + rise + Thickness, 0);
        var (half, down) = (V(x, 0, 0), V(0, -Thickness, 0));
        foreach (int side in Sides.Both)
        {
            // Carries the slope on past the wall by the overhang. With walls 10 deep and a rise of
            // 2 the eave drops 2 * 0.5 / 5 = 0.2 below the roof's height at the wall. The depth
            // must be above zero, as it is divided by.
            var eave = V(0, walls.Y + Thickness - rise * Overhang / (walls.Z / 2), side * z);
            for (int i = 0; i < Courses; i++)
            {
                var (top, bottom) = (Mix(ridge, eave, (float)i / Courses), Mix(ridge, eave, (i + 1f) / Courses));
                // Every second course is 7% darker. The single Far slope uses 0.97, close to the
                // mean of three courses at 1 and two at 0.93.
                prop.Detail.Floor(tiles * (1 - i % 2 * 0.07f), top - half, top + half, bottom + half, bottom - half);
            }
            prop.Far.Floor(tiles * 0.97f, ridge - half, ridge + half, eave + half, eave - half);
            // The second argument is a point the face turns away from. Here it is ridge * 2, above
            // the roof, so that the underside faces down; the trim uses a point inside the
            // building.
            prop.Detail.Face(
                tiles * 0.6f,
                ridge * 2,
                ridge - half + down,
                ridge + half + down,
                eave + half + down,
                eave - half + down
            );
            prop.Detail.Face(Trim, inside, eave - half, eave + half, eave + half + down, eave - half + down);
            foreach (var end in new[] { half, -half })
                prop.Detail.Face(Trim, inside, ridge + end, eave + end, eave + end + down, ridge + end + down);
            // Here side picks an end along X, where above it picked a slope along Z, so two passes
            // make both slopes and both gables.
            float wall = side * walls.X / 2;
            prop.Shape.Face(
                gable,
                inside,
                V(wall, walls.Y, -walls.Z / 2),
                V(wall, walls.Y + rise, 0),
                V(wall, walls.Y, walls.Z / 2)
            );
        }
    }

    public static void HippedRoof(this PropBuilder prop, Paint tiles, Vector3 walls, float rise)
    {
        var (width, depth) = (walls.X + Overhang * 2, walls.Z + Overhang * 2);
        prop.Detail.Box(Trim, V(0, walls.Y - Thickness / 2, 0), V(width, Thickness, depth));
        // Taking the shorter side from both leaves a ridge along the longer one: 12 by 8 narrows
        // to 4 by 0, and a square to a point.
        float inset = Min(width, depth);
        prop.Shape.Taper(tiles, V(0, walls.Y, 0), V(width, rise, depth), width - inset, depth - inset);
    }

    /// <summary>A flat roof behind a cornice, with air vents on it.</summary>
    public static void FlatRoof(this PropBuilder prop, Paint cornice, Vector3 walls)
    {
        prop.Shape.Block(cornice, V(0, walls.Y, 0), V(walls.X + 0.4f, 0.5f, walls.Z + 0.4f));
        // Lies 0.08 above the cornice's top, so the two surfaces do not coincide, and leaves a rim
        // 0.45 wide all round.
        prop.Shape.Patch(Iron * 1.1f, V(0, walls.Y + 0.58f, 0), walls.X - 0.5f, walls.Z - 0.5f);
        foreach (float x in Across(walls.X, 6))
            prop.Detail.Block(Zinc, V(x, walls.Y + 0.5f, -walls.Z / 5), V(1.5f, 0.9f, 1.1f), Gloom * 1.6f);
    }

    public static void Chimney(this PropBuilder prop, Vector3 foot, float height)
    {
        prop.Shape.Walls(Brick, foot, V(0.8f, height, 0.8f));
        prop.Detail.Block(Stone, foot + V(0, height, 0), V(1, 0.18f, 1));
        // The pot stands on the cap, so 0.18 must match the cap's thickness.
        prop.Detail.Block(Rust, foot + V(0, height + 0.18f, 0), V(0.3f, 0.4f, 0.3f), Gloom);
    }
}
