/*
 * Builds the road trailer's drop-sided bed and a folded crane. The crane hangs on the bed, which
 * itself sits at floor height, so in both drawing methods y = 0 is the floor and not the road.
 * Both are fixed meshes; only the bed's takes the livery.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>A builder's trailer with drop sides, and its own crane folded at the tail.</summary>
public sealed class BrickTrailerModel : RoadTrailerModel
{
    private const float SideHeight = 0.5f;
    private const float CraneAt = 0.7f - End;

    public BrickTrailerModel(SceneObject root, Paint livery)
        : base(root, 5000, FloorHeight + SideHeight, livery)
    {
        var bed = root.AddPart("Bed", MeshCache.Of(livery, DrawBed), V(0, FloorHeight, 0));
        bed.AddPart("Crane", MeshCache.Of(DrawCrane), V(0, 0, CraneAt));
    }

    private static void DrawBed(MeshBuilder mesh, Paint livery)
    {
        mesh.Planking(Width - 0.16f, Length - 0.2f);
        mesh.Headboard(livery, End - 0.06f, height: 1.6f);
        mesh.BothSides(() =>
        {
            foreach (float z in Forms.Row(4, 2.1f))
            {
                // Panels 2 long at a spacing of 2.1 leave gaps of 0.1, which the posts, set 1.05
                // behind each panel's middle, fill exactly. The shift of 0.7 moves the whole row
                // forward, away from the crane.
                var panel = V(Width / 2, SideHeight / 2, z + 0.7f);
                mesh.Box(livery, panel, V(0.06f, SideHeight, 2), 0.02f);
                mesh.Box(White, panel, V(0.08f, 0.1f, 1.8f));
                mesh.Box(Alloy, panel + V(0, 0.02f, -1.05f), V(0.1f, SideHeight + 0.04f, 0.1f));
            }
        });
    }

    private static void DrawCrane(MeshBuilder mesh)
    {
        var (shoulder, elbow, wrist) = (V(-0.6f, 2, 0), V(0.95f, 1.6f, 0), V(0.55f, 0.65f, -0.3f));
        mesh.Box(Frame, V(0, 0.16f, 0), V(Width, 0.32f, 0.7f), 0.04f);
        mesh.Tube(Chassis, V(-0.6f, 0.3f, 0), V(-0.6f, 0.55f, 0), 0.34f, 10);
        mesh.Box(Yellow, V(-0.6f, 1.3f, 0), V(0.38f, 1.6f, 0.38f), 0.05f);
        mesh.Beam(Yellow, shoulder, elbow, 0.3f, 0.3f, 0.04f);
        // The outer arm lies 0.3 behind the inner one, so the two fold side by side: their half
        // widths, 0.15 and 0.12, leave 0.03 between them. The pins below are long enough to pass
        // through both.
        mesh.Beam(Yellow, elbow + V(0, 0, -0.3f), wrist, 0.24f, 0.24f, 0.04f);
        foreach (var pin in new[] { shoulder, elbow })
            mesh.Tube(Chassis, pin + V(0, 0, -0.45f), pin + V(0, 0, 0.22f), 0.11f);
        mesh.Tube(Frame, V(-0.45f, 0.8f, 0), V(0.05f, 1.35f, 0), 0.09f);
        // The rod starts where the thicker cylinder ends and stops inside the inner arm, so move
        // their shared point in both lines.
        mesh.Tube(Chrome, V(0.05f, 1.35f, 0), V(0.35f, 1.68f, 0), 0.05f);
        mesh.Box(Red, wrist + V(0, -0.18f, 0), V(0.8f, 0.24f, 0.3f), 0.04f);
        mesh.BothSides(() =>
        {
            mesh.Tube(Yellow, V(1.3f, -0.4f, 0), V(1.3f, 0.6f, 0), 0.09f);
            mesh.Tube(Chassis, V(1.3f, -0.5f, 0), V(1.3f, -0.4f, 0), 0.16f);
        });
    }
}
