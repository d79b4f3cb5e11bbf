/*
 * Builds each shape in a table and proves from its triangles alone that it is closed and faces
 * outwards. Names passes the table's keys to the test, which looks the builder up again, so a new
 * shape needs only an entry in Shapes.
 */
namespace Girder.Engine.Tests;

/// <summary>The shapes that every model is built from.</summary>
public sealed class SolidsTests
{
    private static readonly Dictionary<string, Action<MeshBuilder>> Shapes = new()
    {
        ["box"] = mesh => mesh.Box(0, V(1, 2, 3), V(1, 2, 3), bevel: 0.1f),
        ["cone"] = mesh => mesh.Tube(0, V(0, 0, 0), V(1, 2, 0), 1, endRadius: 0),
        ["lathe"] = mesh => mesh.Lathe(0, default, Vector3.UnitZ, 8, (0, 0), (1, 0), (0.5f, 2), (0, 2)),
        ["prism"] = mesh => mesh.Prism(0, 1, 2, [(0, 0), (2, 0), (1.5f, 1), (0, 1)], bevel: 0.1f),
        ["mirrored"] = mesh => mesh.BothSides(() => mesh.Add(Mesh.Of(part => part.Box(0, V(2, 0, 0), Vector3.One)))),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string shape)
    {
        var mesh = Mesh.Of(Shapes[shape]);
        var opening = Vector3.Zero;
        float volume = 0;
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var area = Vector3.Cross(
                corners[1].Position - corners[0].Position,
                corners[2].Position - corners[0].Position
            );
            // The 0.9 lets the normals of round shapes lean up to about 25 degrees from the flat
            // face.
            Assert.True(Vector3.Dot(Unit(area), corners[0].Normal) > 0.9f, "A face is wound against its normal.");
            // Area vectors of a closed surface cancel out, so a missing face leaves a remainder.
            opening += area;
            // Each triangle adds the signed volume of the tetrahedron it forms with the origin.
            volume += Vector3.Dot(area, corners[0].Position) / 6;
        }
        Assert.True(opening.Length() < 1e-3f, "The surface has a hole or a face that is turned inwards.");
        // A solid turned wholly inside out would also cancel to zero, but its volume would be
        // negative.
        Assert.True(volume > 1);
    }
}
