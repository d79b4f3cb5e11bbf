/*
 * Adds a cutting wheel in front and a pounding plate behind to an excavator. The arms that hold
 * them are one fixed part on the root, while the wheel and the plate are parts of their own that
 * can move against it. CutterHub and BaffleFoot place both the fixed arms and the moving parts, so
 * a change to either keeps them joined.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The digger for trenches: beside its bucket it has a cutting wheel and a tamping baffle between its tracks.</summary>
public sealed class TrenchDiggerModel : ExcavatorModel
{
    private const float WheelRadius = 0.62f;
    private static readonly Paint Livery = new(0x2FA39A, 0.45f);
    /// <summary>
    /// The teeth reach 0.52 + 0.12 = 0.64 from the axis. With the hub 0.52 high they dip 0.12 below
    /// the root's origin.
    /// </summary>
    private static readonly Vector3 CutterHub = V(0, 0.52f, 3);
    private static readonly Vector3 BaffleFoot = V(0, 0.08f, -2.95f);

    public TrenchDiggerModel(SceneObject root)
        : base(root, Livery, MeshCache.Of(DrawBucket))
    {
        root.AddPart("Tool carriers", MeshCache.Of(DrawCarriers));
        Cutter = root.AddPart("Cutter", MeshCache.Of(DrawCutter), CutterHub);
        // The wheel is drawn lying flat around Y. The roll lays that axis across the machine and
        // stands the wheel upright.
        Cutter.LocalAngles = V(0, 0, 90);
        // An empty holder that stays at the foot, so the plate can move in local coordinates that
        // start from zero.
        Baffle = root.AddChild("Baffle", BaffleFoot);
        Baffle.AddPart("Plate", MeshCache.Of(DrawBaffle));
    }

    /// <summary>At the front. It spins about its own Y axis.</summary>
    public SceneObject Cutter { get; }

    /// <summary>At the back. Its child is the plate that pounds.</summary>
    public SceneObject Baffle { get; }

    private static void DrawCarriers(MeshBuilder mesh)
    {
        mesh.BothSides(() =>
        {
            mesh.Beam(Livery, V(0.5f, 0.65f, 0.9f), CutterHub + V(0.18f, 0, 0), 0.14f, 0.24f, 0.03f);
            mesh.Beam(Livery, V(0.5f, 0.65f, -0.9f), BaffleFoot + V(0.4f, 0.7f, 0), 0.14f, 0.2f, 0.03f);
            mesh.Tube(Chrome, BaffleFoot + V(0.4f, 0.1f, 0), BaffleFoot + V(0.4f, 0.85f, 0), 0.06f, 6);
        });
        mesh.Mudguard(Yellow, CutterHub, WheelRadius + 0.14f, 0.3f);
        mesh.Tube(Frame, CutterHub - V(0.34f, 0, 0), CutterHub + V(0.34f, 0, 0), 0.16f);
    }

    private static void DrawCutter(MeshBuilder mesh)
    {
        mesh.Tube(Alloy, V(0, -0.04f, 0), V(0, 0.04f, 0), WheelRadius - 0.08f, 14);
        // Ten teeth at 36 degrees close the circle; change the count and the angle together.
        for (int tooth = 0; tooth < 10; tooth++)
            using (mesh.At(default, tooth * 36))
                mesh.Box(tooth % 2 == 0 ? Red : Frame, V(0, 0, WheelRadius - 0.1f), V(0.12f, 0.13f, 0.24f));
    }

    private static void DrawBaffle(MeshBuilder mesh)
    {
        mesh.Prism(Frame, 0, 1.6f, [(-0.4f, 0), (0.4f, 0), (0.58f, 0.16f), (-0.58f, 0.16f)], 0.02f);
        mesh.Box(Yellow, V(0, 0.32f, 0), V(1.15f, 0.34f, 0.55f), 0.07f);
    }
}
