using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>An excavator that carries a tool upright in place of its bucket.</summary>
public abstract class ToolCarrierModel : ExcavatorModel
{
    /// <summary>How far ahead of the middle of the tracks the lowered tool works.</summary>
    public const float Reach = 5.65f;

    protected ToolCarrierModel(SceneObject root, Paint paint, Mesh tool)
        : base(root, paint, tool)
    {
        Lower(0);
        foreach (var ram in root.FindAllBelow<HydraulicRam>(includeInactive: true))
            ram.Reach();
    }

    /// <summary>From 0, where the tool is carried, to 1, where it is at the ground.</summary>
    public void Lower(float share)
    {
        var (boom, dipper) = (Mix(-22f, -4f, share), Mix(-8f, 0f, share));
        Boom.LocalAngles = V(boom, 0, 0);
        Dipper.LocalAngles = V(dipper, 0, 0);
        Bucket.LocalAngles = V(-boom - dipper, 0, 0);
    }

    protected static void DrawBracket(MeshBuilder mesh)
    {
        DrawPin(mesh, BucketLever, 0.56f);
        mesh.Box(Frame, V(0, -0.36f, 0.1f), V(0.66f, 0.12f, 0.9f), 0.03f);
        mesh.BothSides(() =>
        {
            mesh.Prism(
                Frame,
                0.24f,
                0.07f,
                [(-0.3f, -0.32f), (0.5f, -0.32f), (0.72f, 0.1f), (0.55f, 0.26f), (-0.15f, 0.16f)]
            );
            mesh.Pipework(
                Rubber,
                0.035f,
                V(0.14f, 0.1f, -0.2f),
                V(0.14f, -0.2f, -0.62f),
                V(0.14f, -0.7f, -0.55f),
                V(0.14f, -0.8f, -0.2f)
            );
        });
    }
}
