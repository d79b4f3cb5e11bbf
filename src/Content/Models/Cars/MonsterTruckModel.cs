/*
 * Puts the shell of PickupModel on a raised chassis with big wheels. The body is drawn at the
 * pickup's own height and lifted by its part's position, while the chassis is drawn from the
 * ground up. Lift therefore has to go to the body part, the solid box and FitShell alike, or the
 * lamps and cab box would part from the shell.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>A flame-painted pickup on tyres as tall as a person.</summary>
public sealed class MonsterTruckModel : VehicleModel
{
    private const float Lift = 1.05f;
    /// <summary>
    /// The shell's axles stay at 1.68 and -1.62, so wheels at 1.65 either way are 3 cm off the
    /// middle of their arches.
    /// </summary>
    private const float Axle = 1.65f;
    private static readonly Paint Purple = new(0x7B35C9, 0.6f);
    private static readonly WheelStyle Wheel = new(0.82f, 0.7f, Yellow, Purple) { Lugs = 0.08f, RimShare = 0.45f };

    public MonsterTruckModel(SceneObject root)
        : base(root, 3800, Across(2.5f, 0.8f, Lift + 1.3f, -2.7f, 2.7f))
    {
        root.AddPart("Body", MeshCache.Of(DrawBody), V(0, Lift, 0));
        root.AddPart("Chassis", MeshCache.Of(DrawChassis));
        AddAxle(Wheel, Axle, 2.66f, steered: true);
        AddAxle(Wheel, -Axle, 2.66f);
        PickupModel.FitShell(this, Lift);
    }

    private static void DrawBody(MeshBuilder mesh)
    {
        PickupModel.DrawShell(mesh, Purple, Yellow);
        mesh.Box(Chrome, V(0, 1.42f, 1.8f), V(0.42f, 0.26f, 0.55f), 0.05f);
        for (int i = -1; i <= 1; i++)
            mesh.Tube(Red, V(i * 0.16f, 1.6f, 1.6f), V(i * 0.16f, 1.6f, 2.15f), 0.08f);
        mesh.BothSides(() =>
        {
            mesh.ExhaustStack(V(0.55f, 1, -1.4f), 0.95f, 0.07f);
            foreach (float x in new[] { 0.18f, 0.52f })
            {
                mesh.Tube(Chassis, V(x, 2.04f, 0.3f), V(x, 2.04f, 0.46f), 0.08f, 8, 0.13f);
                mesh.Disc(ClearLens, V(x, 2.04f, 0.468f), Vector3.UnitZ, 0.11f, 8);
            }
            for (int i = 0; i < 3; i++)
            {
                // The flames lie 12 mm outside the shell's side at 0.98 and taper backwards, the
                // middle one for 2 m and the others for 1.5. The yellow core is 4 mm further out
                // and half as high, so that orange shows round it.
                var (root, reach) = (V(0.992f, 0.68f + i * 0.14f, 1.08f), i == 1 ? 2 : 1.5f);
                var (half, proud) = (V(0, 0.1f, 0), V(0.004f, 0, 0));
                mesh.Face(Orange, default, root - half, root + half, root + V(0, 0.05f, -reach));
                mesh.Face(
                    Yellow,
                    default,
                    root + proud - half / 2,
                    root + proud + half / 2,
                    root + proud + V(0, 0.03f, -reach * 0.55f)
                );
            }
        });
    }

    private static void DrawChassis(MeshBuilder mesh)
    {
        // The frame's top comes to 1.6, which is 5 cm above the lifted sill at 1.55, so no gap
        // shows between them.
        mesh.LadderFrame(-2.4f, 2.4f, top: Lift + 0.55f);
        mesh.Box(Chassis, V(0, 1.1f, 0), V(0.6f, 0.45f, 0.9f), 0.06f);
        foreach (int end in Sides.Both)
        {
            var axle = V(0, Wheel.Radius, end * Axle);
            mesh.AxleBeam(axle.Z, axle.Y);
            mesh.Pipework(Chrome, 0.06f, axle, V(0, 1.05f, end * 0.4f));
            mesh.BothSides(() =>
            {
                mesh.Pipework(Yellow, 0.045f, axle + V(0.5f, 0, 0), V(0.5f, 0.9f, 0), V(0.5f, 1.4f, end * 0.7f));
                foreach (int lean in Sides.Both)
                    mesh.Pipework(Red, 0.07f, axle + V(0.5f, 0, 0), axle + V(0.5f, 0.75f, lean * 0.45f));
            });
        }
    }
}
