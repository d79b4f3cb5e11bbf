namespace Girder.Content;

/// <summary>A cylinder whose rod stays pinned to another part, however the two move.</summary>
public sealed class HydraulicRam : Component
{
    public required SceneObject Head;
    public required SceneObject Rod;

    /// <summary>A ram from a point on one part to a point on another, each in its own part's space.</summary>
    public static void Between(
        SceneObject footPart,
        Vector3 foot,
        SceneObject headPart,
        Vector3 head,
        float radius,
        float barrelLength,
        Paint paint
    )
    {
        var barrel = footPart.AddPart("Ram", MeshCache.Of((paint, radius, barrelLength), DrawBarrel), foot);
        var rod = barrel.AddPart("Rod", MeshCache.Of(radius * 0.58f, DrawRod));
        barrel.Add(new HydraulicRam { Head = headPart.AddChild("Ram head", head), Rod = rod }).Reach();
    }

    /// <summary>Follows the joints at once, for a model that is posed but never runs.</summary>
    public void Reach()
    {
        var span = Owner.Parent!.PointToLocal(Head.Position) - Owner.LocalPosition;
        Owner.LocalRotation = Rotations.Looking(span);
        Rod.LocalScale = V(1, 1, span.Length());
    }

    protected override void OnLateFrame() => Reach();

    private static void DrawBarrel(MeshBuilder mesh, (Paint Paint, float Radius, float Length) barrel)
    {
        var (paint, radius, length) = barrel;
        mesh.Tube(paint, default, V(0, 0, length), radius, caps: false);
        mesh.Tube(Palette.Chassis, V(0, 0, length - radius), V(0, 0, length), radius * 1.18f);
        mesh.Tube(Palette.Chassis, V(-radius * 1.3f, 0, 0), V(radius * 1.3f, 0, 0), radius * 1.1f, 6);
    }

    private static void DrawRod(MeshBuilder mesh, float radius) =>
        mesh.Tube(Palette.Chrome, default, Vector3.UnitZ, radius, 6);
}
