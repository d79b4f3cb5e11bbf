/*
 * Builds a tank truck on the SiteTruckModel chassis. The tank, its ladder, pipes and nozzles go
 * into one mesh, while SprayBar only marks the place of the bar for other code. Both are set by
 * Bar, so changing it moves the drawn nozzles and the mark together.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The truck that wets a road's base through a row of nozzles across its tail.</summary>
public sealed class WaterTankerModel : SiteTruckModel
{
    /// <summary>The opening on top of the tank.</summary>
    public static readonly Vector3 Hatch = V(0, 3.45f, -1);

    private const float Radius = 1.02f;

    private static readonly Vector3 Bar = V(0, 0.75f, Tail - 0.35f);

    public WaterTankerModel(SceneObject root)
        : base(root, Orange)
    {
        root.AddPart("Tank", MeshCache.Of(DrawTank));
        SprayBar = root.AddChild("Spray bar", Bar);
    }

    public SceneObject SprayBar { get; }

    private static void DrawTank(MeshBuilder mesh)
    {
        var axis = V(0, Deck + Radius, 0);
        // Each pair is a radius and a Z on the truck, as the axis starts at Z 0. The profile
        // begins and ends at radius 0, which closes the tank.
        mesh.Lathe(
            White,
            axis,
            Vector3.UnitZ,
            16,
            (0, Tail),
            (0.7f, Tail + 0.1f),
            (Radius, Tail + 0.4f),
            (Radius, 0.8f),
            (0.7f, 1.1f),
            (0, 1.2f)
        );
        foreach (float z in Forms.Row(2, 2.4f))
        {
            // The bands are shifted by -1.05, the middle of the straight shell from -2.9 to 0.8,
            // and their extra 0.025 of radius keeps them outside it.
            mesh.Tube(Blue, axis + V(0, 0, z - 1.35f), axis + V(0, 0, z - 0.75f), Radius + 0.025f, 16);
            mesh.Box(Frame, V(0, Deck + 0.2f, z - 1.05f), V(1.9f, 0.42f, 0.3f), 0.04f);
        }
        // Starts at 3.2, below the tank's top of 3.34, so that no gap shows under the neck.
        mesh.Tube(Alloy, Hatch - V(0, 0.25f, 0), Hatch, 0.42f, 10);
        mesh.Disc(Rubber, Hatch + V(0, 0.01f, 0), Vector3.UnitY, 0.35f);
        mesh.AccessLadder(Alloy, V(0.62f, Deck, Tail - 0.08f), V(0.55f, 3.2f, Tail + 0.1f), V(0.4f, 0, 0));
        mesh.Pipework(Blue, 0.08f, V(0, 1.9f, Tail + 0.1f), Bar with { Y = 1.8f }, Bar);
        mesh.Tube(Red, Bar + V(0, 0.75f, -0.1f), Bar + V(0, 0.75f, -0.15f), 0.17f);
        mesh.Tube(Alloy, Bar - V(1.4f, 0, 0), Bar + V(1.4f, 0, 0), 0.065f, 6);
        // The nozzles point backwards, about 24 degrees below level.
        foreach (float x in Forms.Row(7, 0.44f))
            mesh.Tube(Yellow, Bar + V(x, 0, 0), Bar + V(x, -0.08f, -0.18f), 0.04f, 5, 0.07f);
    }
}
