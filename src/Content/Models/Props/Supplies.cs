/*
 * Builds props for stacks, heaps and drums of building material out of simple painted shapes. A
 * property hands its recipe to Prop.Cached or keeps the result of Pile in its backing field, while
 * Barrel and Heap build from arguments. Recipes put visible parts in Detail and, in some cases, a
 * cruder shape in Far. Some loads rest on Pallet or Bearers, whose heights fix where the layers
 * above begin.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>Building materials as they are delivered and stacked. Long things lie along Z.</summary>
public static class Supplies
{
    /// <summary>
    /// Skids of 0.12 plus a deck of 0.04, as Pallet draws them. Loads start at this height, so it
    /// must change with them.
    /// </summary>
    private const float PalletHeight = 0.16f;

    public static Prop Pallet =>
        Prop.Cached(static prop =>
        {
            foreach (float x in Row(3, 0.54f))
                prop.Detail.Walls(Plank * 0.7f, V(x, 0, 0), V(0.12f, 0.12f, 1.2f));
            prop.Detail.Block(Plank * 0.9f, V(0, 0.12f, 0), V(1.2f, 0.04f, 1.2f));
        });

    public static Prop Bricks =>
        Prop.Cached(static prop =>
        {
            prop.Add(Pallet);
            for (int course = 0; course < 4; course++)
                prop.Detail.Walls(
                    Brick * (course % 2 == 0 ? 1 : 1.12f),
                    V(0, PalletHeight + course * 0.23f, 0),
                    V(1.1f, 0.23f, 1.1f)
                );
            // Four courses of 0.23 end 0.92 above the pallet, where the patch closes the top. The
            // straps are 0.01 higher and 0.02 deeper than the stack, so they stand proud of the
            // bricks.
            prop.Detail.Patch(Brick * 1.1f, V(0, PalletHeight + 0.92f, 0), 1.1f, 1.1f);
            foreach (float x in Row(2, 0.55f))
                prop.Detail.Block(Trim, V(x, PalletHeight, 0), V(0.04f, 0.93f, 1.12f));
            prop.Solid(default, V(1.2f, 1.1f, 1.2f));
        });

    public static Prop CementBags =>
        Prop.Cached(static prop =>
        {
            prop.Add(Pallet);
            for (int layer = 0; layer < 3; layer++)
                using (prop.At(V(0, PalletHeight + layer * 0.24f, 0), layer * 90))
                    foreach (float x in Row(2, 0.56f))
                    {
                        // The remainder keeps fractions, so both x and layer shift the shade: an x
                        // of 0.28 gives about 0.86 of Trim on layer 0 and 0.94 on layer 1.
                        var paper = Trim * (0.84f + (layer + x) % 2 * 0.08f);
                        prop.Detail.Taper(paper, V(x, 0, 0), V(0.54f, 0.24f, 1.1f), 0.42f, 0.98f);
                        prop.Detail.Patch(paper, V(x, 0.24f, 0), 0.42f, 0.98f);
                    }
            prop.Solid(default, V(1.2f, 0.9f, 1.2f));
        });

    /// <summary>Sawn planks in strapped packs, 2.6 m wide and 5 m long.</summary>
    public static Prop Timber =>
        Prop.Cached(static prop =>
        {
            Bearers(prop, 2.6f, 3.4f);
            // The pairs are the centre and the foot of a pack. The lower two stand on bearers 0.15
            // high and end at 0.9; the third starts at 0.95, which leaves room for their straps,
            // whose tops are at 0.92.
            foreach (var (x, y) in new[] { (-0.65f, 0.15f), (0.65f, 0.15f), (0.5f, 0.95f) })
            {
                for (int layer = 0; layer < 3; layer++)
                    prop.Detail.Walls(
                        Plank * (1 - layer % 2 * 0.1f),
                        V(x, y + layer * 0.25f, layer % 2 * 0.1f),
                        V(1.15f, 0.25f, 5)
                    );
                prop.Detail.Patch(Plank, V(x, y + 0.75f, 0), 1.15f, 5);
                foreach (float z in Row(2, 3))
                    prop.Detail.Block(Navy, V(x, y, z), V(1.18f, 0.77f, 0.07f));
            }
            prop.Far.Block(Plank, default, V(2.4f, 1.3f, 5));
            prop.Solid(default, V(2.6f, 1.6f, 5));
        });

    /// <summary>
    /// The backing field keeps the first pile built, so later reads return the same Prop.
    /// </summary>
    public static Prop Logs => field ??= Pile(4, 0.42f, 7, Bark, Plank, sides: 7);
    public static Prop ConcretePipes => field ??= Pile(3, 0.68f, 2.8f, Palette.Concrete, Gloom * 1.6f, sides: 10);
    public static Prop SteelPipes => field ??= Pile(4, 0.3f, 8, Azure, Gloom, sides: 8);
    public static Prop Rebar => field ??= Pile(5, 0.11f, 6, Rust, Rust * 1.2f, sides: 4);

    /// <summary>Three girders side by side with two on top, 7 m long.</summary>
    public static Prop Girders =>
        Prop.Cached(static prop =>
        {
            Bearers(prop, 2.6f, 4.5f);
            // Flanges reach 0.4 above and below a girder's middle, so the lower layer fills 0.15
            // to 0.95, from the top of the bearers to the foot of the upper layer. The x * 0.4
            // staggers the ends along Z.
            for (int layer = 0; layer < 2; layer++)
                foreach (float x in Row(3 - layer, 0.8f))
                {
                    var middle = V(x, 0.55f + layer * 0.8f, x * 0.4f);
                    prop.Detail.Walls(Palette.Girder * 0.9f, middle - V(0, 0.35f, 0), V(0.12f, 0.7f, 7));
                    foreach (int side in Sides.Both)
                        prop.Detail.Box(Palette.Girder, middle + V(0, side * 0.35f, 0), V(0.6f, 0.1f, 7));
                }
            prop.Far.Block(Palette.Girder, default, V(2, 1.5f, 7));
            prop.Solid(default, V(2.3f, 1.7f, 7.4f));
        });

    public static Prop CableReel =>
        Prop.Cached(static prop =>
        {
            prop.Detail.Tube(Gloom, V(-0.4f, 0.9f, 0), V(0.4f, 0.9f, 0), 0.62f, 8, caps: false);
            foreach (int side in Sides.Both)
            {
                prop.Detail.Tube(Plank, V(side * 0.4f, 0.87f, 0), V(side * 0.5f, 0.87f, 0), 0.92f, 10);
                prop.Detail.Disc(Bark, V(side * 0.52f, 0.87f, 0), V(side, 0, 0), 0.2f, 6);
            }
            prop.Solid(default, V(1, 1.8f, 1.7f));
        });

    public static Prop Crates =>
        Prop.Cached(static prop =>
        {
            foreach (
                var (foot, yaw) in new[] { (V(-0.75f, 0, 0), 4), (V(0.75f, 0, 0.1f), -6), (V(-0.3f, 1.3f, 0), 18) }
            )
                using (prop.At(foot, yaw))
                {
                    prop.Detail.Block(Plank * 0.85f, default, new(1.3f));
                    prop.OnWalls(
                        1.3f,
                        1.3f,
                        _ =>
                        {
                            prop.Detail.Panel(Plank * 0.68f, V(0, 0.65f, 0.01f), 1, 1);
                            prop.Detail.Face(
                                Plank * 0.85f,
                                V(0, 0, -1),
                                V(-0.5f, 0.15f, 0.02f),
                                V(-0.5f, 0.35f, 0.02f),
                                V(0.5f, 1.15f, 0.02f),
                                V(0.5f, 0.95f, 0.02f)
                            );
                        }
                    );
                }
            prop.Solid(default, V(2.8f, 2, 1.4f));
        });

    public static Prop Tyres =>
        Prop.Cached(static prop =>
        {
            for (int i = 0; i < 3; i++)
                prop.Detail.Lathe(
                    Palette.Chassis,
                    V(i % 2 * 0.08f, i * 0.34f, 0),
                    Vector3.UnitY,
                    8,
                    (0.48f, 0),
                    (0.58f, 0.17f),
                    (0.48f, 0.34f)
                );
            // Closes the stack at 3 * 0.34 = 1.02: a flat ring inwards from 0.48 to 0.28, then a
            // slope down to 0.7 on the axis, which reads as the hole.
            prop.Detail.Lathe(Palette.Rubber, default, Vector3.UnitY, 8, (0.48f, 1.02f), (0.28f, 1.02f), (0, 0.7f));
            prop.Solid(default, V(1, 1, 1));
        });

    /// <summary>Three drums standing together.</summary>
    public static Prop Barrels =>
        Prop.Cached(static prop =>
        {
            prop.Add(Barrel(Azure), V(-0.42f, 0, -0.2f));
            prop.Add(Barrel(Azure), V(0.1f, 0, 0.45f));
            prop.Add(Barrel(Palette.Girder), V(0.45f, 0, -0.35f));
        });

    public static Prop Barrel(Paint paint) =>
        Prop.Of(prop =>
        {
            prop.Detail.Drum(paint, default, 0.36f, 1);
            foreach (float y in Row(2, 0.36f))
                prop.Detail.Tube(paint * 0.78f, V(0, 0.47f + y, 0), V(0, 0.53f + y, 0), 0.38f, caps: false);
            prop.Solid(default, V(0.66f, 1, 0.66f));
        });

    /// <summary>A tipped heap of sand, gravel or earth.</summary>
    public static Prop Heap(Paint paint, float radius) =>
        Prop.Of(prop =>
        {
            const int Sides = 11;
            const int Rings = 3;
            float height = radius * 0.62f;
            for (int ring = 0; ring < Rings; ring++)
            for (int side = 0; side < Sides; side++)
            {
                var shade = paint * (0.95f + Noise.Hash(ring, side) * 0.08f);
                // On ring 0 the points of a sector coincide at the peak, so the first triangle
                // forms the tip and the second has no area.
                prop.Detail.Floor(shade, P(ring, side), P(ring + 1, side), P(ring + 1, side + 1));
                prop.Detail.Floor(shade, P(ring, side), P(ring + 1, side + 1), P(ring, side + 1));
            }
            prop.Far.Tube(paint, default, V(0, height, 0), radius, 7, 0, caps: false);
            prop.SolidRound(default, radius * 0.8f, height * 0.45f);
            prop.SolidRound(default, radius * 0.4f, height * 0.85f);

            Vector3 P(int ring, int side)
            {
                float share = (float)ring / Rings;
                // The wrap gives side 11 the same bump as side 0, without which the last sector
                // would not meet the first. Adding the radius varies the bumps between heaps of
                // different sizes.
                float bump = Noise.Hash(side % Sides + radius, ring) - 0.5f;
                var (sin, cos) = SinCos((side - ring * 0.5f) * Tau / Sides);
                float reach = radius * share * (1 + bump * 0.24f);
                // The outer ring is sunk to -0.1 so that its edge lies under the ground. Without a
                // bump, ring 1 of a heap of radius 2 is at 1.24 * (1 - 0.28) = 0.89.
                float y = ring == Rings ? -0.1f : height * (1 - Pow(share, 1.15f) + bump * 0.25f * share);
                return V(sin * reach, y, cos * reach);
            }
        });

    private static Prop Pile(int bottomRow, float radius, float length, Paint outside, Paint end, int sides) =>
        Prop.Of(prop =>
        {
            // A layer has one piece fewer than the one below, and the limit keeps at least two in
            // the top row: 4 gives 4, 3, 2 and 3 gives 3, 2. A bottom row of 1 would draw no
            // pieces.
            int layers = Math.Min(3, bottomRow - 1);
            for (int layer = 0; layer < layers; layer++)
                foreach (float x in Row(bottomRow - layer, radius * 2))
                {
                    float odd = Noise.Hash(x, layer);
                    // Layers rise by 1.7 radii, less than two, because a piece settles between the
                    // two below it. The hash comes from the position, so a rebuild gives the same
                    // shifts and shades.
                    var middle = V(x, radius * (0.95f + layer * 1.7f), (odd - 0.5f) * length * 0.08f);
                    var half = V(0, 0, length / 2);
                    prop.Detail.Tube(outside * (0.9f + odd * 0.16f), middle - half, middle + half, radius, sides);
                    // An end disc lies slightly beyond the tube so that it shows, and its smaller
                    // radius leaves a rim in the outside colour.
                    foreach (int side in Sides.Both)
                        prop.Detail.Disc(end, middle + half * side * 1.004f, half * side, radius * 0.78f, sides);
                }
            // The pieces end at radius * (0.25 + layers * 1.7), just under this height: Logs reach
            // 2.25 of 2.27.
            var size = V(bottomRow * radius * 2, radius * (0.3f + layers * 1.7f), length);
            prop.Far.Taper(outside, default, size with { Y = size.Y * 1.2f }, 0, length);
            prop.Solid(default, size);
        });

    /// <summary>
    /// Their height of 0.15 is where Timber and Girders begin their loads.
    /// </summary>
    private static void Bearers(PropBuilder prop, float width, float apart)
    {
        foreach (float z in Row(2, apart))
            prop.Detail.Block(Bark, V(0, 0, z), V(width, 0.15f, 0.2f));
    }
}
