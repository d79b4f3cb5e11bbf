/*
 * Draws obstacles, roadside stops and street decoration in a space where the road runs along Z and
 * its surface is at y = 0. Props without parameters are built when first read and then kept, while
 * a stall is built anew for the number it is given. The weighbridge and its reading are separate
 * so that the figure can change without a rebuild; they meet at the shared Display position.
 * Bunting is drawn straight into a caller's mesh and has no solid parts here.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>What a haul meets on its way. The road runs along Z.</summary>
internal static class RoadHazards
{
    /// <summary>
    /// How far the tops of things laid on the road stand above it, enough to keep them from
    /// flickering against the surface.
    /// </summary>
    private const float OverAsphalt = 0.06f;

    /// <summary>
    /// The centre of the weighbridge's display box. Reading places its figure by the same value, so
    /// box and figure move together.
    /// </summary>
    private static readonly Vector3 Display = V(4.6f, 3.6f, 9);
    private static readonly Paint[] Awnings = [Palette.Red, Azure, Forest, Palette.Orange];
    private static readonly Paint[] Produce = [0xE5432E, 0x8FC43B, 0xF2B21F, 0x8E4FA8, 0xF2761F];

    public static Prop Trench =>
        field ??= Prop.Of(prop =>
        {
            // The block starts 0.2 below the road, and the added height brings its top to exactly
            // OverAsphalt.
            prop.Detail.Block(Earth, V(0, -0.2f, 0), V(2.3f, 0.2f + OverAsphalt, 5.6f));
            prop.Detail.Patch(Gloom, V(0, OverAsphalt + 0.02f, 0), 1.2f, 4.6f);
            prop.Detail.Tube(Azure, V(0, 0.04f, -2.2f), V(0, 0.04f, 2.2f), 0.2f);
            foreach (float z in Row(6, 0.9f))
            foreach (int side in Sides.Both)
                prop.Detail.Blob(Earth * 0.9f, V(side * 0.9f, 0.1f, z), V(0.3f, 0.22f, 0.5f), seed: z + side);
        });

    /// <summary>Snow blown in from the right, over one lane.</summary>
    public static Prop Drift =>
        field ??= Prop.Of(prop =>
        {
            foreach (var (x, z, radius) in new[] { (0.2f, -3.5f, 2.2f), (0.4f, 0, 3), (1, 3.8f, 2.5f) })
                prop.Add(Supplies.Heap(Palette.Snow, radius), V(x, -0.1f, z));
        });

    /// <summary>A steel plate under a whole rig whose tractor stands on the origin, with a display and a hut beside it.</summary>
    public static Prop Weighbridge =>
        field ??= Prop.Of(prop =>
        {
            const float Length = 22;
            // The plate reaches from z = -15.5 to 6.5, mostly behind the origin, because the
            // trailer stands behind the tractor.
            var middle = V(0, 0, -4.5f);
            prop.Detail.Block(Palette.Concrete, middle, V(6.2f, 0.04f, Length + 1));
            // Five plates at steps of 4.4 m are each 4.3 m long, so the concrete 0.02 below shows
            // as seams between them.
            foreach (float z in Row(5, Length / 5))
                prop.Detail.Block(Iron, middle + V(0, 0, z), V(5.4f, OverAsphalt, Length / 5 - 0.1f));
            // The stripes are made along X, and the quarter turn lays them along the edges of the
            // plate.
            foreach (int side in Sides.Both)
                using (prop.At(middle + V(side * 2.9f, 0.1f, 0), 90))
                    prop.Detail.HazardStripes(default, V(Length, 0.2f, 0.25f), Palette.Yellow, Gloom);
            prop.Mass(Iron, Display with { Y = 0 }, V(0.25f, Display.Y, 0.25f));
            prop.Shape.Box(Gloom, Display, V(3.4f, 1.5f, 0.4f), 0.06f);
            prop.Add(Signs.Board("WEIGHBRIDGE", 0.32f, Azure), Display + V(0, 1.08f, 0));
            prop.Add(Cabins.Hut(Azure), V(6.4f, 0, 2), -90);
        });

    /// <summary>The figure on the weighbridge's display.</summary>
    public static Mesh Reading(float kilograms) =>
        Mesh.Of(mesh =>
        {
            // Half a turn makes the figure face -Z, towards a tractor on the origin. The offset of
            // 0.22 puts it just in front of the box, whose half depth is 0.2. Weights are shown in
            // whole tonnes, so 38400 kg reads "38 T".
            using (mesh.At(Display, 180))
                mesh.Text(new(0xFFAE2B, Glow: Glow.Always), $"{kilograms / 1000:0} T", V(0, 0, 0.22f), 0.85f);
        });

    /// <summary>A greengrocer's table under a striped awning, facing +Z. Neighbouring numbers differ.</summary>
    public static Prop Stall(int number) =>
        Prop.Of(prop =>
        {
            const float Width = 3.6f;
            var awning = Awnings[number % Awnings.Length];
            prop.Shape.Block(awning * 0.8f, V(0, 0, 0.4f), V(Width - 0.2f, 0.85f, 1), Plank);
            // Corners at z = 1 get posts of 2.25 and those at z = -1 posts of 2.75, which follows
            // the slope of the awning just beneath it.
            foreach (var corner in Corners(Width, 2))
                prop.Detail.Strut(Trim, corner, corner + V(0, 2.5f - corner.Z * 0.25f, 0), 0.07f);
            // Strips are as wide as their spacing, 2 * 3.6 / 17 = 0.42, so they meet edge to edge.
            // An odd count puts the awning's own colour at both ends.
            foreach (var (strip, x) in Row(9, Width / 8.5f).Index())
            {
                var (paint, half) = (strip % 2 == 0 ? awning : Trim, V(Width / 17, 0, 0));
                var (back, front, hem) = (V(x, 2.8f, -1.1f), V(x, 2.25f, 1.1f), V(x, 2, 1.1f));
                prop.Shape.Sheet(paint, back - half, back + half, front + half, front - half);
                prop.Shape.Sheet(paint, front - half, front + half, hem + half, hem - half);
            }
            // Four crates take consecutive entries of five paints, so no two on a stall match and
            // the next number shifts them by one.
            foreach (var (crate, x) in Row(4, 0.8f).Index())
            {
                prop.Detail.Walls(Plank * 0.8f, V(x, 0.85f, 0.45f), V(0.7f, 0.16f, 0.7f));
                prop.Detail.Blob(Produce[(number + crate) % Produce.Length], V(x, 1, 0.45f), V(0.34f, 0.18f, 0.34f));
            }
            prop.Add(Onlookers.Citizen(number), V(0.5f, 0.1f, -0.6f));
            prop.Solid(default, V(Width, 2.4f, 2));
        });

    /// <summary>Strings of flags on poles, high over a street.</summary>
    public static void DrawBunting(MeshBuilder mesh)
    {
        const float Span = 12;
        const float Height = 7.4f;
        foreach (float z in Row(3, 10.8f))
        {
            foreach (int side in Sides.Both)
                mesh.Strut(Trim, V(side * Span / 2, 0, z), V(side * Span / 2, Height, z), 0.12f);
            // A flag reaches 0.3 to either side of its x, so at a spacing of 0.6 its upper corners
            // meet its neighbours'.
            foreach (var (flag, x) in Across(Span, 0.6f).Index())
            {
                var (left, right) = (OnString(x - 0.3f, z), OnString(x + 0.3f, z));
                mesh.Sheet(Produce[flag % Produce.Length], left, right, OnString(x, z) - V(0, 0.6f, 0));
            }
        }

        // A parabola for the sagging string: 7.4 at the poles, where x is 6 or -6, and 6.7 in the
        // middle.
        static Vector3 OnString(float x, float z) => V(x, Height - 0.7f * (1 - Pow(2 * x / Span, 2)), z);
    }
}
