/*
 * Checks how a mesh keeps its corners and its indices. Meshes whose indices simply count up from 0
 * share one numbering in memory, and Mesh.Packed rounds positions where it can pack, or else keeps
 * the corners as given. The tests build meshes both ways and read them back through Vertices,
 * Indices and Corners.
 */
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
        // Built first, so that a shared numbering longer than any of the cases already exists.
        var longer = new Mesh(new Vertex[9], [.. Enumerable.Range(0, 9)]);
        // The highest index sets the number of corners; Max would throw on the empty case.
        var mesh = new Mesh(new Vertex[indices.Length == 0 ? 0 : indices.Max() + 1], indices);

        Assert.Equal(indices, mesh.Indices.ToArray());
        Assert.Equal(indices.Length / 3, mesh.TriangleCount);
        // This compares where the two spans start in memory, not what they hold, so an equal copy
        // would not pass. It works for the empty mesh too, since no element is read.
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

        // Checking waits until all are built, so a numbering spoiled by a later, longer one is
        // also caught. The longest has 6000 indices.
        Assert.All(meshes, (mesh, i) => Assert.True(mesh.Indices.SequenceEqual([.. Enumerable.Range(0, 3 * (i + 1))])));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-703.9996f, 0.0004f, 703.9996f)]
    [InlineData(1.23456f, -12.3456f, 123.456f)]
    [InlineData(1000, 2000, -1000)]
    public void A_packed_mesh_keeps_its_corners_to_half_a_millimetre_with_their_looks_and_its_triangles(
        float x,
        float y,
        float z
    )
    {
        var paint = new Paint(new Colour(0.2f, 0.4f, 0.6f, 0.5f), 0.3f, Glow.AtNight);
        // The corners differ in normal, paint and fading, and one is raised by 0.0002, less than
        // the rounding can keep.
        Vertex[] corners =
        [
            new(V(x, y, z), Vector3.UnitY, paint),
            new(V(x + 1, y, z), -Vector3.UnitX, paint, fades: true),
            new(V(x, y + 0.0002f, z + 1), Vector3.UnitZ, Colour.White),
        ];
        var mesh = Mesh.Packed(corners, [0, 2, 1]);

        var unpacked = mesh.Corners(new Vertex[3]).ToArray();
        Assert.True(mesh.IsPacked);
        Assert.Equal(mesh.Vertices, unpacked);
        Assert.Equal([0, 2, 1], mesh.Indices.ToArray());
        // The bounds must equal those of the unrounded corners exactly.
        Assert.Equal(new Mesh(corners, [0, 2, 1]).Bounds, mesh.Bounds);
        Assert.All(
            corners.Zip(unpacked),
            pair =>
            {
                // Rounding may shift each axis by 0.0005, which over three axes comes to √3, about
                // 1.732, times that; 1.75 leaves a little for float error.
                Assert.InRange(Vector3.Distance(pair.First.Position, pair.Second.Position), 0, 0.0005f * 1.75f);
                Assert.Equal(
                    (pair.First.Normal, pair.First.Paint, pair.First.Fades),
                    (pair.Second.Normal, pair.Second.Paint, pair.Second.Fades)
                );
            }
        );
    }

    // Corners that meet in the meshes of two chunks have to meet after packing too, or the seam between them would open.
    [Fact]
    public void Corners_that_meet_in_two_packed_meshes_still_meet_and_a_mesh_beyond_reach_is_kept_as_it_is()
    {
        // The seam's coordinates are finer than a millimetre, so they do get rounded. The two
        // triangles reach in different directions, so the rounding must not depend on the mesh a
        // corner belongs to.
        var seam = V(63.99971f, 12.34567f, -320.00049f);
        var west = Triangle(seam, V(0, 0, 0), V(0, 0, 1));
        var east = Triangle(V(200, 5, -300), V(100, 5, -300), seam);
        var far = Triangle(V(5000, 0, 0), V(0, 0, 0), V(0, 0, 1));

        Assert.Equal(west.Vertices[0].Position, east.Vertices[2].Position);
        Assert.False(far.IsPacked);
        Assert.Equal(V(5000, 0, 0), far.Vertices[0].Position);
    }

    [Fact]
    public void A_mesh_of_more_looks_than_can_be_numbered_is_kept_as_it_is()
    {
        const int Looks = 65_537;
        // The colour numbers run from 0 to 65,537, with the last two corners sharing one. That
        // makes 65,538 looks, more than the 65,536 that 16 bits can number.
        Vertex[] corners =
        [
            .. Enumerable
                .Range(0, Looks + 2)
                .Select(i => new Vertex(
                    V(i % 3, 0, i / 3),
                    Vector3.UnitY,
                    Colour.Unpack((uint)Math.Min(i, Looks) | 0xFF000000)
                )),
        ];
        // The last corner is left out of the indices so that they make whole triangles: 65,538 is
        // 3 × 21,846.
        var mesh = Mesh.Packed(corners, [.. Enumerable.Range(0, corners.Length - 1)]);

        Assert.False(mesh.IsPacked);
        Assert.Equal(corners, mesh.Vertices);
    }

    /// <summary>
    /// Normal and colour are the same throughout, so only positions differ between the meshes.
    /// </summary>
    private static Mesh Triangle(params Vector3[] corners) =>
        Mesh.Packed([.. corners.Select(corner => new Vertex(corner, Vector3.UnitY, Colour.White))], [0, 1, 2]);
}
