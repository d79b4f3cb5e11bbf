using System.Runtime.CompilerServices;

namespace Girder.Desktop;

/// <summary>
/// Coarser copies of the meshes of things that move, such as vehicles and their loads, for when they are too far away
/// for anyone to see the difference. The world's own scenery comes with levels of detail of its own.
/// </summary>
internal sealed class DistantCopies
{
    /// <summary>
    /// The grids of the copies, in metres, finest first. A finer one would spare few faces for the time it takes to make,
    /// and shadows, whose casters are near, would gain too little from it to pay for that.
    /// </summary>
    private static readonly float[] Cells = [0.15f, 0.4f, 1];

    /// <summary>How many pixels wide a cell may look before a coarser copy is no longer the same to the eye.</summary>
    public const float WidestLook = 1.5f;
    private const int FewestWorthCoarsening = 48;

    // Each copy is made when it is first wanted: most things are only ever seen near, or far.
    private readonly ConditionalWeakTable<Mesh, Mesh?[]> copies = [];

    /// <summary>The mesh itself, or a copy whose cells are no wider than this many metres where it stands.</summary>
    public Mesh For(Mesh mesh, in Matrix4x4 toWorld, float widestCell)
    {
        // Most meshes drawn, such as the world's and every shadow, never want a copy: they go by at once.
        if (widestCell <= 0 || mesh.TriangleCount < FewestWorthCoarsening)
            return mesh;
        float scale = MathF.Max(
            toWorld.X.AsVector3().Length(),
            MathF.Max(toWorld.Y.AsVector3().Length(), toWorld.Z.AsVector3().Length())
        );
        int level = -1;
        while (level + 1 < Cells.Length && Cells[level + 1] * scale <= widestCell)
            level++;
        if (level < 0)
            return mesh;
        var made = copies.GetValue(mesh, static _ => new Mesh?[Cells.Length]);
        return made[level] ??= mesh.Coarsened(Cells[level]);
    }
}
