using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>What stands on the quay and lies beside it.</summary>
public static class Port
{
    /// <summary>The underside of a quay crane's boom, which reaches out along +Z.</summary>
    public const float BoomHeight = 24;

    public const float LongContainer = 12.2f;

    /// <summary>A wall along X whose top is at the origin, with fenders on the front and bollards above them.</summary>
    public static Prop Quay(float length) =>
        Prop.Of(prop =>
        {
            prop.Mass(Palette.Concrete * 0.8f, V(0, -7, 0), V(length, 7.03f, 4), Palette.Concrete);
            prop.Mass(Palette.Yellow, V(0, 0, 1.7f), V(length, 0.55f, 0.6f));
            foreach (float x in Across(length, 10))
            {
                prop.Detail.Lathe(
                    Gloom,
                    V(x, 0, 0.7f),
                    Vector3.UnitY,
                    6,
                    (0.3f, 0),
                    (0.24f, 0.6f),
                    (0.42f, 0.75f),
                    (0, 0.9f)
                );
                prop.Detail.Tube(Palette.Rubber, V(x, -1.3f, 2), V(x, -1.3f, 2.5f), 0.8f);
                prop.Solid(V(x, 0, 0.7f), V(0.6f, 0.9f, 0.6f));
            }
        });

    /// <summary>Long containers side by side and on top of each other, lying along Z.</summary>
    public static Prop Stack(int seed, int rows, int tallest) =>
        Prop.Of(prop =>
        {
            var variety = new Variety(seed);
            int[] heights = [.. Enumerable.Range(0, rows).Select(_ => Math.Max(1, tallest - variety.Pick(0, 0, 1, 2)))];
            int row = 0;
            foreach (float x in Row(rows, Cabins.ContainerWidth + 0.15f))
            {
                int shelter = row == 0 || row == rows - 1 ? 0 : Math.Min(heights[row - 1], heights[row + 1]);
                for (int layer = 0; layer < heights[row]; layer++)
                    using (prop.At(V(x, layer * Cabins.ContainerHeight, 0)))
                        prop.ContainerShell(variety.Pick(Freight), LongContainer, ribbed: layer >= shelter);
                prop.Solid(
                    V(x, 0, 0),
                    V(Cabins.ContainerWidth, heights[row++] * Cabins.ContainerHeight, LongContainer)
                );
            }
        });

    /// <summary>A portal that trucks pass through along X, under a boom that reaches over the ship.</summary>
    public static Prop Crane(Paint paint) =>
        Prop.Of(prop =>
        {
            const float Reach = 34;
            const float Tail = -19;
            var peak = V(0, BoomHeight + 13, 6);
            foreach (var corner in Corners(14, 16))
            {
                // A camera that follows a truck out between the legs passes close to one as the truck turns.
                using (prop.Shape.Fading())
                    prop.Mass(paint, corner + V(0, 1.4f, 0), V(1.2f, BoomHeight - 1.4f, 1.2f));
                prop.Mass(Palette.Chassis, corner, V(4, 1.4f, 1));
                prop.Shape.Strut(paint, corner + V(0, BoomHeight, 0), peak, 0.55f);
            }
            foreach (int side in Sides.Both)
            {
                prop.Shape.Beam(paint, V(-7, 2.2f, side * 8), V(7, 2.2f, side * 8), 1, 1.2f);
                prop.Solid(V(0, 0, side * 8), V(14, 2.8f, 1));
                prop.Shape.Beam(
                    paint,
                    V(-7.6f, BoomHeight + 0.6f, side * 8),
                    V(7.6f, BoomHeight + 0.6f, side * 8),
                    1.3f,
                    1.3f
                );
                prop.Shape.Beam(paint, V(side * 7, 11, -8), V(side * 7, 11, 8), 1, 1.2f);
                // Solid, so that a camera following a truck through the portal ducks under the beam over the lane,
                // where it rose over the container in between the legs and the beams cut across its picture.
                prop.Solid(V(side * 7, 10.4f, 0), V(1, 1.2f, 17));
                prop.Shape.Strut(paint, V(side * 7, 11.5f, -8), V(side * 7, BoomHeight, 8), 0.6f);
                prop.Shape.Beam(
                    Trim,
                    V(side * 1.6f, BoomHeight + 0.8f, Tail),
                    V(side * 1.6f, BoomHeight + 0.8f, Reach),
                    0.8f,
                    1.5f
                );
                foreach (float z in new[] { Tail + 1, Reach - 4 })
                    prop.Shape.Strut(Trim, peak, V(side * 1.6f, BoomHeight + 1.5f, z), 0.22f);
                prop.Shape.Box(LampGlass, V(side * 7, 10.3f, 0), V(0.8f, 0.25f, 1.6f));
                prop.Lamp(V(side * 7, 10, 0));
            }
            prop.Shape.Box(Trim, V(0, BoomHeight + 3.3f, -13.5f), V(6, 3.5f, 8));
            prop.Shape.Block(Beacon, peak, new(0.6f));
            prop.Detail.Ladder(V(7, 2.8f, 8.65f), BoomHeight - 2);
        });
}
