/*
 * Gives a suitable chunk at most one flock, gathered round the chunk's centre, with all sheep
 * sharing a single mesh. Landscape runs it last on a chunk, with the random sequence that the
 * woods and undergrowth have already drawn from.
 */
namespace Girder.Content;

/// <summary>Sheep that graze in open meadows within sight of a road.</summary>
internal static class Flocks
{
    private const int Size = 9;
    private const float Spread = 11;

    private static readonly Mesh Sheep = Mesh.Of(mesh =>
    {
        mesh.Blob(0xFAF6EA, V(0, 0.75f, 0), V(0.55f, 0.48f, 0.8f), lumpiness: 0.08f);
        mesh.Tube(Finishes.Gloom, V(0, 0.8f, 0.6f), V(0, 0.45f, 1.1f), 0.2f, 4, 0.11f);
        foreach (var hoof in Forms.Corners(0.45f, 0.75f, -0.15f))
            mesh.Tube(Finishes.Gloom, hoof + V(0, 0.7f, 0), hoof, 0.13f, 3, 0, caps: false);
    });

    public static void Draw(Scenery scenery, Chunk chunk, Variety variety)
    {
        var middle = Ground.Under(chunk.Centre);
        // The chance comes last, so only meadows that pass the other tests draw a number; three in
        // ten of those stay empty.
        if (
            Ground.Remoteness(middle) is < 16 or > 40
            || middle.Y > 30
            || Woods.Density(middle) > 0.1f
            || variety.Chance(0.3f)
        )
            return;
        for (int i = 0; i < Size; i++)
        {
            // Each on its own ring of a spiral, so that none stands in another.
            var foot = Ground.Under(
                new Pose(middle, i * 137 + variety.Between(0, 40)).PointToWorld(V(0, 0, Spread * Sqrt((float)i / Size)))
            );
            // An unsuitable spot loses its sheep, so a flock may number fewer than nine.
            if (!Woods.HasRoom(foot) || Ground.SlopeAt(foot) > 0.3f)
                continue;
            using var _ = scenery.At(foot, variety.Between(0, 360));
            scenery.Ordinary.Add(Sheep);
            scenery.Solid(V(0, 0.6f, 0), V(0.9f, 1.2f, 1.5f), ObjectLayer.Slender);
        }
    }
}
