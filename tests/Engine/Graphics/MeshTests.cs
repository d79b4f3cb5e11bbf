using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Girder.Engine.Tests;

/// <summary>Triangles as they are kept.</summary>
public sealed class MeshTests
{
    [Theory]
    [InlineData(new int[0], true)]
    [InlineData(new[] { 0, 1, 2 }, true)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5 }, true)]
    [InlineData(new[] { 0, 2, 1 }, false)]
    [InlineData(new[] { 0, 1, 2, 2, 1, 3 }, false)]
    public void A_mesh_that_uses_each_corner_once_in_order_shares_its_numbering_and_keeps_its_own_count(
        int[] indices,
        bool isShared
    )
    {
        var longer = new Mesh(new Vertex[9], [.. Enumerable.Range(0, 9)]);
        var mesh = new Mesh(new Vertex[indices.Length == 0 ? 0 : indices.Max() + 1], indices);

        Assert.Equal(indices, mesh.Indices.ToArray());
        Assert.Equal(indices.Length / 3, mesh.TriangleCount);
        Assert.Equal(
            isShared,
            Unsafe.AreSame(ref MemoryMarshal.GetReference(mesh.Indices), ref MemoryMarshal.GetReference(longer.Indices))
        );
    }

    // The world's meshes are built on several threads at once, and each asks for a longer numbering than the last.
    [Fact]
    public void Meshes_built_side_by_side_each_get_the_whole_of_their_numbering()
    {
        var meshes = new Mesh[2000];
        Parallel.For(
            0,
            meshes.Length,
            i => meshes[i] = new Mesh(new Vertex[3 * (i + 1)], [.. Enumerable.Range(0, 3 * (i + 1))])
        );

        Assert.All(meshes, (mesh, i) => Assert.True(mesh.Indices.SequenceEqual([.. Enumerable.Range(0, 3 * (i + 1))])));
    }
}
