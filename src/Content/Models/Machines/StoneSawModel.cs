/*
 * Hangs a toothed blade on a housing that takes the bucket's place on the arm. Hub is the one
 * point that ties them together: the housing's axle ends there, the guard is drawn around it and
 * the blade has its origin there, so the blade spins true inside the guard. Round gives the points
 * on circles for both drawings.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The quarry's saw: a blade taller than a man on the end of an excavator's arm.</summary>
public sealed class StoneSawModel : ToolCarrierModel
{
    public const float BladeRadius = 1.25f;

    /// <summary>How far to the right of the machine's middle the blade runs.</summary>
    public const float BladeOffset = 0.8f;

    private const int BladeTeeth = 20;

    public static readonly Vector3 Hub = V(0.55f, -1.05f, 0);

    public StoneSawModel(SceneObject root)
        : base(root, Red, MeshCache.Of(DrawHousing)) => Blade = Bucket.AddPart("Blade", MeshCache.Of(DrawBlade), Hub);

    /// <summary>Spins by pitch.</summary>
    public SceneObject Blade { get; }

    /// <summary>
    /// Turns are counted from straight ahead: 0 is +Z, 0.25 is straight up and 0.5 is straight
    /// back.
    /// </summary>
    private static Vector3 Round(float turns, float radius, float x = 0) =>
        V(x, Sin(turns * Tau) * radius, Cos(turns * Tau) * radius);

    private static void DrawHousing(MeshBuilder mesh)
    {
        const int Facets = 8;
        DrawBracket(mesh);
        mesh.Box(Yellow, V(0.05f, -0.8f, 0.05f), V(0.7f, 0.8f, 0.75f), 0.09f);
        // Drawn in the bucket's space, so it has to come before the origin moves to the hub, where
        // it stays until the method ends.
        mesh.Tube(Frame, Hub with { X = -0.55f }, Hub, 0.24f, 10);
        using var atHub = mesh.At(Hub);
        // The facets run from 0.2 to 0.53 turns, or 72 to about 191 degrees: from just ahead of
        // the top, over it, to just below the rear.
        for (int i = 0; i < Facets; i++)
        {
            // The guard covers the quarter of the blade that faces the driver.
            var (from, to) = (0.2f + 0.33f * i / Facets, 0.2f + 0.33f * (i + 1) / Facets);
            var paint = i % 2 == 0 ? Yellow : Chassis;
            mesh.Beam(paint, Round(from, BladeRadius + 0.08f), Round(to, BladeRadius + 0.08f), 0.3f, 0.08f);
            mesh.Sheet(
                Yellow,
                Round(0, 0, -0.12f),
                Round(from, BladeRadius + 0.08f, -0.12f),
                Round(to, BladeRadius + 0.08f, -0.12f)
            );
        }
    }

    private static void DrawBlade(MeshBuilder mesh)
    {
        const float Rim = BladeRadius - 0.14f;
        const float Step = 1f / BladeTeeth;
        // The disc has 20 flat sides. With 1.13 at its corners it is still about 1.116 at the
        // middle of a side, so it covers the roots of the teeth at 1.11.
        mesh.Tube(Alloy, V(-0.03f, 0, 0), V(0.03f, 0, 0), Rim + 0.02f, BladeTeeth);
        mesh.Tube(Red, V(-0.09f, 0, 0), V(0.09f, 0, 0), 0.32f, 10);
        mesh.Tube(Chassis, default, V(0.16f, 0, 0), 0.12f, 6);
        for (int i = 0; i < BladeTeeth; i++)
        {
            float at = i * Step;
            // A tooth takes up 0.8 of its step and the last fifth is left as a gap.
            mesh.Sheet(
                Chrome,
                Round(at, Rim),
                Round(at + Step * 0.15f, BladeRadius),
                Round(at + Step * 0.6f, BladeRadius),
                Round(at + Step * 0.8f, Rim)
            );
            if (i % 4 == 0)
                mesh.Beam(Frame, Round(at, 0.5f), Round(at + Step, 0.95f), 0.075f, 0.09f);
        }
    }
}
