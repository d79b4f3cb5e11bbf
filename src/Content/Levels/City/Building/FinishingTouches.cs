/*
 * Draws the last layers over the finished frame, in the building's own coordinates, with the
 * ground at height 0. BuildingSite calls DrawRoof from level 15, DrawFronts from 16 and DrawGarden
 * from 17, so each method must look complete without the later ones. Most parts are drawn inside a
 * shifted or turned frame that lasts until its `using` ends, so the numbers there count from the
 * roof, a wall or the entrance.
 */
using static Girder.Content.BuildingPlan;
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>What turns the closed shell into homes: the roof, the balconies, the entrance and the garden.</summary>
internal static class FinishingTouches
{
    public const float ParapetHeight = 0.7f;

    /// <summary>Where the roof units stand.</summary>
    public static readonly Pose[] RoofUnits = [At(-5.5f, 4, Yard.East, Storeys), At(-5.5f, -4, Yard.East, Storeys)];

    /// <summary>
    /// The lawn's height above the ground. Stone and asphalt lie 0.01 higher and the loose tiles
    /// 0.02, so that overlapping patches do not flicker.
    /// </summary>
    private const float Paving = 0.035f;

    public static void DrawRoof(PropBuilder prop)
    {
        // Lifts what follows to the roof, at 0.5 + 5 * 3.2 = 16.5.
        using var roof = prop.At(V(0, FloorHeight(Storeys), 0));
        prop.Shape.Patch(Gravel * 1.1f, V(0, 0.03f, 0), Depth, Width);
        prop.OnWalls(
            Depth,
            Width,
            wall =>
            {
                prop.Shape.Block(Brick, V(0.15f, 0, 0), V(wall.Width, ParapetHeight - 0.15f, 0.3f));
                // The coping is centred 0.075 below ParapetHeight and is 0.15 thick, so it rests
                // on the brick at 0.55 and ends at exactly 0.7.
                prop.Shape.Box(Trim, V(0.4f, ParapetHeight - 0.075f, 0.1f), V(wall.Width + 0.2f, 0.15f, 0.8f));
            }
        );
        using (prop.At(V(3, 0, 0), Yard.West))
        {
            // Set back by half its depth, so that its front lies at Z = 0, where the door is
            // drawn.
            prop.Shape.Block(Teal, V(0, 0, -2), V(5, 2.6f, 4));
            prop.Shape.Box(Trim, V(0, 2.7f, -2), V(5.6f, 0.2f, 4.6f));
            prop.Door(0, Navy, threshold: 0.05f);
            prop.WallLamp(1.5f, 2.2f);
        }
        foreach (float x in Row(3, 2.4f))
        foreach (int side in Sides.Both)
        {
            var middle = V(x + 4, 0.5f, side * 7.5f);
            prop.Shape.Beam(
                new Paint(0x27478A, 0.8f),
                middle - V(0.8f, 0.35f, 0),
                middle + V(0.8f, 0.35f, 0),
                6,
                0.08f
            );
            // Stands on the roof under the raised edge of the slanting panel and stops just below
            // it.
            prop.Shape.Block(Zinc, middle + V(0.7f, -0.5f, 0), V(0.06f, 0.76f, 5.6f));
        }
    }

    public static void DrawFronts(PropBuilder prop)
    {
        // Keeps the middle span of the north and south sides and the two middle ones of the east
        // and west: six spans, with four balconies each. Floor 0 is left out because it has the
        // shop fronts.
        foreach (var span in BuildingFrame.Spans.Where(span => Abs(span.Position.X) < 1 || Abs(span.Position.Z) < Span))
            for (int floor = 1; floor < Storeys; floor++)
                using (prop.At(span.Position + V(0, FloorHeight(floor), 0), span.Yaw))
                    DrawBalcony(prop.Shape, Noise.Hash(floor, span.Position.Z));

        // From here on Z points out from the front towards the gate, and X runs along it.
        using var front = prop.At(V(-Depth / 2, 0, 0), Yard.West);
        // Three blocks inside one another: heights 0.5, 0.33 and 0.17, each lower one 1 wider and
        // deeper, so that 0.5 of it shows as a tread.
        for (int step = 0; step < 3; step++)
            prop.Shape.Block(Flagstone, V(0, 0, 1.3f), V(7 + step, SlabHeight * (3 - step) / 3, 1.5f + step));
        // One box as high as the slab serves for the whole flight, with the middle step's
        // footprint.
        prop.Solid(V(0, 0, 1.3f), V(8, SlabHeight, 2.5f));
        prop.Shape.Block(Plank, V(0, SlabHeight, 0.2f), V(3.4f, 2.6f, 0.4f));
        foreach (int side in Sides.Both)
        {
            prop.Shape.Panel(LitPane, V(side * 0.72f, SlabHeight + 1.2f, 0.42f), 1.3f, 2.2f);
            prop.Shape.Strut(Navy, V(side * 3.2f, SlabHeight, 1.9f), V(side * 3.2f, 3.2f, 1.9f), 0.16f);
            using (prop.At(V(side * 9, 0, 0.3f)))
                prop.Awning(3.3f, 5, side > 0 ? Palette.Girder : Forest);
        }
        prop.Shape.Box(Navy, V(0, 3.45f, 1.95f), V(7.4f, 0.8f, 0.5f));
        prop.Shape.Text(Trim.Backlit(), "GIRDER HOUSE", V(0, 3.45f, 2.22f), height: 0.5f);
    }

    /// <summary>The forecourt between the drive and the steps, with lawns and trees round the building.</summary>
    public static void DrawGarden(PropBuilder prop)
    {
        var lawn = Mix(Palette.GrassDark.Colour, Palette.GrassLight.Colour, 0.35f);
        prop.Shape.Patch(lawn, V(-9, Paving, -3), 52, 44);
        prop.Shape.Patch(Flagstone, V(0, Paving + 0.01f, 0), Depth + 5, Width + 5);
        prop.Shape.Patch(Palette.Asphalt, V(-29.5f, Paving + 0.01f, -6), 13, 11);
        foreach (float x in Across(12, 2))
        foreach (float z in Across(22, 2))
            prop.Shape.Patch(Flagstone * (0.9f + 0.12f * Noise.Hash(x, z)), V(x - 17.2f, Paving + 0.02f, z - 1), 2, 2);
        prop.Add(StreetFurniture.Fountain, V(-29, 0, 8));
        // Runs on through the loops, so trees take 0 to 8 and flower beds 9 and 10. A tree added
        // early changes the number of each plant after it.
        int seed = 0;
        foreach (float x in Row(6, 8.6f))
            prop.Add(Gardens.Tree(seed++), V(x - 9, 0, -21));
        foreach (float x in Row(3, 8))
            prop.Add(Gardens.Tree(seed++), V(x - 24, 0, 16));
        // The two edges of the forecourt. Sign(z) mirrors the rows: beds move 1.2 outwards, to
        // 12.4 and -14.4, and benches 2 inwards, onto the paving.
        foreach (float z in new[] { -13.2f, 11.2f })
        {
            prop.Add(Gardens.FlowerBed(seed++), V(-18, 0, z + Sign(z) * 1.2f), z > 0 ? 0 : 180);
            foreach (float x in new[] { -23, -13 })
                prop.Add(StreetFurniture.Lantern, V(x, 0, z));
            prop.Add(StreetFurniture.Bench, V(-18, 0, z - Sign(z) * 2), z > 0 ? 180 : 0);
        }
    }

    private static void DrawBalcony(MeshBuilder mesh, float chance)
    {
        mesh.Box(Trim, V(0, -0.1f, 0.95f), V(5.2f, 0.2f, 1.4f));
        mesh.Block(Plank, V(0, 0, 1.58f), V(5.1f, 0.8f, 0.08f));
        mesh.Strut(Navy, V(-2.55f, 1, 1.58f), V(2.55f, 1, 1.58f), 0.07f);
        mesh.BothSides(() => mesh.Block(Navy, V(2.55f, 0, 0.92f), V(0.07f, 1.04f, 1.4f)));
        // Chance slides the plant along the rail: 0 puts it at -2, 0.5 in the middle and 1 at 2,
        // short of the rail's ends at 2.55.
        mesh.Blob(Leaves, V(chance * 4 - 2, 0.95f, 1.25f), V(0.55f, 0.4f, 0.35f), 2);
    }
}
