/*
 * Fits a hammer housing in the bucket's place and hangs a separate needle below it, so that the
 * needle can slide while the housing stays still. The base constructor mounts and poses the
 * housing first, which gives the needle a Bucket to hang on.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>An excavator with a hydraulic hammer.</summary>
public sealed class RoadBreakerModel : ToolCarrierModel
{
    private const float NeedleLength = 0.75f;

    public RoadBreakerModel(SceneObject root)
        : base(root, Yellow, MeshCache.Of(DrawHammer))
    {
        Needle = Bucket.AddPart("Needle", MeshCache.Of(DrawNeedle), V(0, -1.6f, 0));
        // A child of the bucket and not of the needle, so it stays at the resting tip, 2.35 below
        // the bucket's origin, while the needle slides.
        Point = Bucket.AddChild("Point", V(0, -1.6f - NeedleLength, 0));
    }

    /// <summary>Slides along Y.</summary>
    public SceneObject Needle { get; }

    /// <summary>Where the needle strikes.</summary>
    public SceneObject Point { get; }

    private static void DrawHammer(MeshBuilder mesh)
    {
        DrawBracket(mesh);
        mesh.Box(Red, V(0, -0.95f, 0.03f), V(0.62f, 1.1f, 0.7f), 0.08f);
        mesh.HazardStripes(V(0, -1.42f, 0.03f), V(0.66f, 0.22f, 0.74f), Yellow, Chassis);
        // The collar runs from -1.5 to -1.75 and so hides the needle's top at -1.6.
        mesh.Tube(Frame, V(0, -1.5f, 0), V(0, -1.75f, 0), 0.28f, 8, 0.19f);
        mesh.Box(Chassis, V(0, -0.85f, 0.03f), V(0.66f, 0.5f, 0.3f));
        foreach (float y in Forms.Row(3, 0.3f))
        foreach (float z in Forms.Row(2, 0.46f))
            mesh.Tube(Alloy, V(-0.35f, y - 0.88f, z + 0.03f), V(0.35f, y - 0.88f, z + 0.03f), 0.04f, 5);
    }

    private static void DrawNeedle(MeshBuilder mesh)
    {
        mesh.Tube(Chrome, default, V(0, 0.25f - NeedleLength, 0), 0.11f);
        mesh.Tube(Steel, V(0, 0.25f - NeedleLength, 0), V(0, -NeedleLength, 0), 0.11f, 8, 0.01f);
    }
}
