/*
 * Answers ray casts and box queries against the triangles of a mesh collider. Rays and boxes are
 * brought into the mesh's own space, where one recursive walk each goes down the tree, and the
 * triangles found are handed out in world space. The tree holds nothing about the collider's pose
 * or scale, so surfaces of the same mesh share it. The matrices are read once in the constructor,
 * so a surface stays where its collider stood then.
 */
using System.Runtime.CompilerServices;
using Jitter2.LinearMath;

namespace Girder.Engine;

/// <summary>
/// The triangles of a mesh, found through a binary tree of boxes. Builders lay neighbouring triangles one after the
/// other, so the tree simply halves the list and needs no sorting.
/// </summary>
internal sealed class MeshSurface : Surface
{
    private const float Thickness = 0.3f;
    private const int FacetsPerLeaf = 4;

    /// <summary>
    /// Keyed weakly by mesh, so a tree can be collected along with its mesh. It is built at first
    /// use and not refreshed afterwards.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, Bounds[]> Trees = [];

    private readonly Mesh mesh;
    /// <summary>
    /// The root is at 1 and entry 0 is unused, so two entries make the smallest tree, whose root is
    /// a leaf.
    /// </summary>
    private readonly Bounds[] tree;
    private readonly Matrix4x4 toWorld;
    private readonly Matrix4x4 toLocal;

    public MeshSurface(MeshCollider collider)
        : base(collider.Bounds, collider.Mesh.TriangleCount, Thickness)
    {
        mesh = collider.Mesh;
        toWorld = collider.Owner.ToWorld;
        // Scaled to nothing, it has no triangles left to find.
        tree = Matrix4x4.Invert(toWorld, out toLocal) ? Trees.GetValue(mesh, BuildTree) : [Bounds.Empty, Bounds.Empty];
    }

    public override bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        // The direction is not normalized again, so distances mean the same in both spaces. At
        // scale 2, a wall 10 away is 5 away here, but the direction has length 0.5, which gives 10
        // again.
        Vector3 from = Vector3.Transform(origin, toLocal),
            along = Vector3.TransformNormal(direction, toLocal);
        (lambda, int nearest) = (Presence.Simulation.Probe.Reach, -1);
        Cast(1, from, along, Vector3.One / along, ref lambda, ref nearest);
        // Taken from the triangle in the world, because uneven scaling would bend a normal carried
        // over from local space.
        normal = nearest < 0 ? default : InWorld(nearest).Normal;
        return nearest >= 0;
    }

    protected override void Collect(Bounds box, List<Facet> found) => Collect(1, box.Transformed(toLocal), found);

    /// <summary>Node n has the children 2n and 2n + 1; the second half of the array holds the leaves.</summary>
    private static Bounds[] BuildTree(Mesh mesh)
    {
        // Ten triangles give 10 / 4 + 1 = 3, rounded up to 4 leaves, of which the last stays
        // empty. The added one leaves an empty mesh with a leaf too.
        int leaves = (int)BitOperations.RoundUpToPowerOf2((uint)(mesh.TriangleCount / FacetsPerLeaf + 1));
        var tree = new Bounds[leaves * 2];
        Array.Fill(tree, Bounds.Empty);
        // A triangle square to an axis has a box without thickness; the margin keeps rounding from
        // losing it.
        var margin = new Vector3(1e-3f);
        for (int i = 0; i < mesh.TriangleCount; i++)
        {
            var (min, max) = FacetOf(mesh, i).Bounds;
            ref var leaf = ref tree[leaves + i / FacetsPerLeaf];
            leaf = leaf.With(new Bounds(min - margin, max + margin));
        }
        // Counting down fills children before their parents.
        for (int node = leaves - 1; node > 0; node--)
            tree[node] = tree[node * 2].With(tree[node * 2 + 1]);
        return tree;
    }

    private static Facet FacetOf(Mesh mesh, int index)
    {
        return new(index, Corner(0), Corner(1), Corner(2));

        Vector3 Corner(int corner) => mesh.Vertices[mesh.Indices[index * 3 + corner]].Position;
    }

    private static bool Meet(Bounds a, Bounds b) =>
        Vector3.LessThanOrEqualAll(Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max));

    private Facet InWorld(int index)
    {
        var (_, a, b, c) = FacetOf(mesh, index);
        return new(index, Vector3.Transform(a, toWorld), Vector3.Transform(b, toWorld), Vector3.Transform(c, toWorld));
    }

    private (int First, int End) FacetsOf(int leaf)
    {
        // With ten triangles and 8 entries, leaf 6 covers 8 to 10, end excluded. Leaf 7 would
        // start at 12, past its end, so its loop does not run.
        int first = (leaf - tree.Length / 2) * FacetsPerLeaf;
        return (first, Math.Min(first + FacetsPerLeaf, mesh.TriangleCount));
    }

    private void Collect(int node, Bounds box, List<Facet> found)
    {
        if (!Meet(tree[node], box))
            return;
        if (node < tree.Length / 2)
        {
            Collect(node * 2, box, found);
            Collect(node * 2 + 1, box, found);
            return;
        }
        for (var (i, end) = FacetsOf(node); i < end; i++)
            if (Meet(FacetOf(mesh, i).Bounds, box))
                found.Add(InWorld(i));
    }

    private void Cast(int node, Vector3 from, Vector3 along, Vector3 inverse, ref float reach, ref int nearest)
    {
        var (min, max) = tree[node];
        Vector3 low = (min - from) * inverse,
            high = (max - from) * inverse;
        Vector3 enter = Vector3.MinNumber(low, high),
            leave = Vector3.MaxNumber(low, high);
        // Empty boxes are refused first. Otherwise the ray must enter the last slab before it
        // leaves the first. The reach shrinks with each hit, so boxes behind the nearest one are
        // skipped.
        if (
            min.X > max.X
            || Math.Max(Math.Max(enter.X, enter.Y), Math.Max(enter.Z, 0))
                > Math.Min(Math.Min(leave.X, leave.Y), Math.Min(leave.Z, reach))
        )
            return;
        if (node < tree.Length / 2)
        {
            Cast(node * 2, from, along, inverse, ref reach, ref nearest);
            Cast(node * 2 + 1, from, along, inverse, ref reach, ref nearest);
            return;
        }
        for (var (i, end) = FacetsOf(node); i < end; i++)
            if (FacetOf(mesh, i).CastRay(from, along, out float distance) && distance < reach)
                (reach, nearest) = (distance, i);
    }
}
