using static Girder.Content.BuildingPlan;
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>What lies under the new building, from the pit to the mesh that the slab is poured on.</summary>
internal static class Groundworks
{
    private const float Margin = 1.6f;
    private const float Floor = 0.04f;

    /// <summary>The base blocks that the mobile crane sets, in the middle of the front.</summary>
    public static readonly Pose[] OpenBlocks = [.. new[] { 4.5f, -1.5f, -7.5f }.Select(z => At(-9, z, Yard.West))];

    public static Mesh SandBed => Bulk.Mound(Bulk.Sand, V(Depth + 1.4f, 0.1f, Width + 1.4f));

    /// <summary>A floor that darkens towards its shored sides, which reads as depth. The west side is open to trucks.</summary>
    public static void DrawPit(PropBuilder prop)
    {
        var (depth, width) = (Depth + 2 * Margin, Width + 2 * Margin);
        prop.Shape.Patch(Earth * 0.55f, V(0, Floor - 0.01f, 0), depth, width);
        using (prop.At(V(0, Floor, 0)))
            prop.Shape.Add(Bulk.Mound(Earth * 0.78f, V(depth - 1.4f, 0.02f, width - 1.4f)));
        foreach (var (yaw, length, away) in new[] { (0, depth, width), (90, width, depth), (180, depth, width) })
        {
            using var side = prop.At(default, yaw);
            foreach (float x in Across(length, 0.6f))
            {
                float worn = Noise.Hash(x, yaw);
                prop.Shape.Block(Rust * (0.7f + 0.3f * worn), V(x, 0, away / 2), V(0.56f, 0.45f + 0.14f * worn, 0.1f));
            }
            prop.Shape.Box(Plank, V(0, 0.3f, away / 2 - 0.1f), V(length, 0.14f, 0.12f));
            using (prop.At(V(0, 0, away / 2 + 0.75f), 90))
                prop.Shape.Add(Bulk.Mound(Earth, V(1.7f, 0.55f, length + 1)));
        }
    }

    public static void DrawPileHeads(PropBuilder prop)
    {
        foreach (var foot in BuildingFrame.Grid)
        {
            prop.Shape.Drum(Palette.Concrete, foot, 0.5f, 0.14f);
            prop.Shape.Disc(Rust, foot + V(0, 0.15f, 0), Vector3.UnitY, 0.18f, 6);
        }
    }

    public static void DrawBlocks(PropBuilder prop, Pose[] open)
    {
        foreach (var span in BuildingFrame.Spans)
        foreach (int side in Sides.Both)
        {
            var at = span.Offset(V(side * Span / 4, 0, 0));
            if (open.Any(gap => Vector3.Distance(gap.Position, Origin.PointToWorld(at.Position)) < 0.1f))
                continue;
            // The ends' blocks lie a little lower, so that their tops do not flicker where they meet the sides'.
            using var placed = prop.At(at.Position - V(0, 0.02f * Abs(at.Forward.Z), 0), at.Yaw);
            prop.Shape.Add(BuildingParts.BaseBlock);
            prop.Solid(default, BuildingParts.BlockSize);
        }
    }

    public static void DrawReinforcement(PropBuilder prop)
    {
        foreach (float x in Across(Depth, 1))
            prop.Shape.Strut(Rust, V(x, 0.2f, -Width / 2), V(x, 0.2f, Width / 2), 0.06f);
        foreach (float z in Across(Width, 1))
            prop.Shape.Strut(Rust, V(-Depth / 2, 0.25f, z), V(Depth / 2, 0.25f, z), 0.06f);
    }
}
