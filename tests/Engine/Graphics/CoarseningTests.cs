/*
 * Coarsens a bevelled box with cells of several sizes, and a tiny one with a cell larger than
 * itself, then checks the triangles and bounds that are left.
 */
namespace Girder.Engine.Tests;

/// <summary>The simpler copies of a mesh that stand in for it far away.</summary>
public sealed class CoarseningTests
{
    private static readonly Mesh Bevelled = Mesh.Of(mesh => mesh.Box(0, default, V(2, 1, 4), bevel: 0.1f));

    [Fact]
    public void A_cell_finer_than_every_edge_changes_nothing_but_the_sharing_of_corners()
    {
        var copy = Bevelled.Coarsened(0.01f);

        // Vertices are not compared, as corners at one place may have been merged.
        Assert.Equal(Bevelled.TriangleCount, copy.TriangleCount);
        Assert.Equal(Bevelled.Bounds, copy.Bounds);
    }

    [Theory]
    [InlineData(0.15f)]
    [InlineData(0.4f)]
    public void A_coarser_cell_drops_the_bevels_and_keeps_the_shape_facing_out(float cell)
    {
        var copy = Bevelled.Coarsened(cell);

        // Twelve triangles are the least that close a box, two to a side.
        Assert.InRange(copy.TriangleCount, 12, Bevelled.TriangleCount / 2);
        Assert.True(Vector3.Distance(copy.Bounds.Min, Bevelled.Bounds.Min) < cell);
        Assert.True(Vector3.Distance(copy.Bounds.Max, Bevelled.Bounds.Max) < cell);
        foreach (var corners in copy.Indices.ToArray().Select(index => copy.Vertices[index]).Chunk(3))
        {
            var face = Vector3.Cross(
                corners[1].Position - corners[0].Position,
                corners[2].Position - corners[0].Position
            );
            // The cross product follows the winding, so a flipped triangle gives a negative value
            // and one without area gives 0; both fail.
            Assert.True(Vector3.Dot(face, corners[0].Normal) > 0, "A face has turned its back.");
        }
    }

    [Fact]
    public void A_part_smaller_than_a_cell_is_left_out()
    {
        var bolt = Mesh.Of(mesh => mesh.Box(0, V(0.5f, 0.5f, 0.5f), V(0.05f, 0.05f, 0.05f)));

        // The result is an empty mesh, not an error.
        Assert.Equal(0, bolt.Coarsened(0.2f).TriangleCount);
    }
}
