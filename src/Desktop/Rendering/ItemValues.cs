using System.Runtime.InteropServices;

namespace Girder.Desktop;

/// <summary>What the shaders know of one mesh view. The order is that of world.vert.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ItemValues
{
    private readonly Matrix4x4 toWorld;
    private readonly Vector4 normalXAndCoverage;
    private readonly Vector4 normalY;
    private readonly Vector4 normalZ;
    private readonly Vector4 tint;
    private readonly Vector4 pictureMapping;

    public ItemValues(in Matrix4x4 toWorld, Material? material)
    {
        this.toWorld = toWorld;
        var (x, y, z) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3());
        // Cross products keep normals square to their faces under any scale, even one that flattens the mesh.
        float side = IsMirrored(toWorld) ? -1 : 1;
        normalXAndCoverage = new(Vector3.Cross(y, z) * side, material?.Blend == Blend.Additive ? 0 : 1);
        normalY = new(Vector3.Cross(z, x) * side, 0);
        normalZ = new(Vector3.Cross(x, y) * side, 0);
        tint = material?.Colour.Rgba ?? Vector4.One;
        if (material?.Picture == null)
            return;
        var flip = new Vector2(material[Material.FlipX] != 0 ? -1 : 1, material[Material.FlipY] != 0 ? -1 : 1);
        var (scale, offset) = (flip / material.PictureSize, flip * material.PictureOffset);
        pictureMapping = new(scale, Wrap(offset.X, 1), Wrap(offset.Y, 1));
    }

    public static bool IsMirrored(in Matrix4x4 m) =>
        Vector3.Dot(Vector3.Cross(m.X.AsVector3(), m.Y.AsVector3()), m.Z.AsVector3()) < 0;
}
