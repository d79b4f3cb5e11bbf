/*
 * Builds a gritting truck on the SiteTruckModel chassis, with a drawn hopper and a movable blade.
 * The blade part has its origin at Hinge, low at the truck's front, and LowerBlade pitches it
 * there. DrawBlade lays out half of the blade round that origin from a row of curl points, and
 * BothSides adds the other half.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The road crew's gritter, with a wedge-shaped blade on rams in front.</summary>
public sealed class SnowPloughModel : SiteTruckModel
{
    public const float BladeWidth = 3.8f;

    /// <summary>How far ahead of the truck's origin the blade's point is.</summary>
    public const float BladePoint = 5.2f;

    /// <summary>
    /// A negative pitch lifts the front. The blade's point is 2 ahead of the hinge, so its lower
    /// edge goes from 0.04 above the road to about 0.65.
    /// </summary>
    private const float RaisedDegrees = -17;
    private const float Sweep = 0.95f;

    private static readonly Vector3 Hinge = V(0, 0.6f, FrontAxle + 1);

    private readonly SceneObject blade;

    public SnowPloughModel(SceneObject root)
        : base(root, Yellow)
    {
        root.AddPart("Hopper", MeshCache.Of(DrawHopper));
        blade = root.AddPart("Blade", MeshCache.Of(DrawBlade), Hinge);
        // Starts the blade raised, before the rams are fitted. A ram's ends are then about 0.94
        // apart, against 1.12 when it is lowered.
        LowerBlade(0);
        foreach (int side in Sides.Both)
            HydraulicRam.Between(
                root,
                V(side * 0.45f, 1.2f, Hinge.Z + 0.2f),
                blade,
                V(side * 0.45f, 0.4f, 1.3f),
                0.08f,
                0.6f,
                Frame
            );
    }

    /// <summary>From 0, raised, to 1, on the road.</summary>
    public void LowerBlade(float share) => blade.LocalAngles = V(Mix(RaisedDegrees, 0, share), 0, 0);

    private static void DrawHopper(MeshBuilder mesh)
    {
        var foot = V(0, Deck, -1.05f);
        mesh.Taper(Orange, foot, V(1.1f, 1.1f, 3.6f), 2.4f, 4.3f);
        mesh.Block(Orange, foot + V(0, 1.1f, 0), V(2.4f, 0.5f, 4.3f), Dirt);
        mesh.Blob(Dirt, foot + V(0, 1.6f, 0), V(1, 0.45f, 1.9f), 4, 0.1f);
        // The hopper's end is 2.15 behind its middle, so the stripes are centred 0.02 beyond it.
        mesh.HazardStripes(foot + V(0, 1.35f, -2.17f), V(2.36f, 0.4f, 0.05f), White, Red);
        mesh.Box(Frame, V(0, 1.35f, Tail - 0.1f), V(0.5f, 1.1f, 0.4f), 0.05f);
        mesh.Tube(Alloy, V(0, 0.5f, Tail - 0.25f), V(0, 0.8f, Tail - 0.25f), 0.42f, 10, 0.06f);
        mesh.BothSides(() =>
        {
            mesh.Box(Yellow, foot + V(1.2f, 1.6f, 0), V(0.14f, 0.12f, 4.4f), 0.03f);
            foreach (float z in Forms.Row(4, 1.25f))
                mesh.Strut(Frame, foot + V(1.15f, 0, z), foot + V(1.22f, 1.55f, z), 0.1f);
        });
    }

    private static void DrawBlade(MeshBuilder mesh)
    {
        // The blade's curl from the road upwards: each point's height and how far it leans forwards.
        (float Y, float Z)[] curl = [(-0.56f, 0), (-0.36f, -0.16f), (0.1f, -0.3f), (0.55f, -0.2f), (0.85f, 0.08f)];
        mesh.BothSides(() =>
        {
            for (int i = 1; i < curl.Length; i++)
                mesh.Sheet(i == 1 ? Frame : Red, P(i - 1, 0), P(i - 1, 1), P(i, 1), P(i, 0));
            mesh.Strut(White, P(^1, 0), P(^1, 1), 0.1f);
            mesh.Strut(Frame, V(0.45f, 0, 0), P(2, 0.4f) - V(0, 0, 0.1f), 0.16f);
            mesh.Tube(Orange, P(^1, 1), P(^1, 1) + V(0, 0.9f, 0), 0.035f, 5);
        });

        // The outward share runs from 0 at the centre to 1 at the tip, where the top row rises
        // from 0.85 to 1.19 and the blade falls back by 0.95. Max leaves points below the hinge at
        // their height, so the bottom edge stays level.
        Vector3 P(Index row, float outward) =>
            V(
                outward * BladeWidth / 2,
                curl[row].Y + outward * Max(0, curl[row].Y) * 0.4f,
                BladePoint - Hinge.Z + curl[row].Z - outward * Sweep
            );
    }
}
