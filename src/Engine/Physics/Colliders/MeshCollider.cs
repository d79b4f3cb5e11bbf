using System.Runtime.CompilerServices;

namespace Girder.Engine;

/// <summary>A mesh's own triangles or, on a body or as a trigger, its hull.</summary>
public sealed class MeshCollider : Collider
{
    private const int MostHullCorners = 64;

    private static readonly ConditionalWeakTable<Mesh, Vector3[]> Hulls = [];

    public required Mesh Mesh
    {
        get;
        set => Change(ref field, value);
    }

    public override Bounds Bounds => Mesh.Bounds.Transformed(Owner.ToWorld);

    internal override Vector3 Middle => Mesh.Bounds.Centre;

    internal override Form FormAt(Vector3 scale) =>
        new(Mesh.Bounds.Size * scale / 2, Corners: Hulls.GetValue(Mesh, HullOf));

    internal override Surface? CreateSurface() => new MeshSurface(this);

    /// <summary>The corners, from -1 to 1 across the mesh's bounds; of a detailed mesh only the outermost.</summary>
    private static Vector3[] HullOf(Mesh mesh)
    {
        var half = Vector3.Max(mesh.Bounds.Size / 2, new(1e-6f));
        var corners = mesh
            .Vertices.Select(vertex => (vertex.Position - mesh.Bounds.Centre) / half)
            .Distinct()
            .ToArray();
        if (corners.Length <= MostHullCorners)
            return corners;
        var directions = Enumerable.Range(0, 125).Select(i => V(i % 5 - 2, i / 5 % 5 - 2, i / 25 - 2));
        return [.. directions.Select(direction => Form.Farthest(corners, direction)).Distinct()];
    }
}
