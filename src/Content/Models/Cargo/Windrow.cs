namespace Girder.Content;

/// <summary>A lumpy stretch of a long, low heap that runs along Z. Its ends are all alike, so that any piece joins any other.</summary>
internal static class Windrow
{
    private const int Shapes = 4;
    private const int Across = 5;
    private const int Along = 3;

    /// <summary>Neighbouring numbers give different lumps.</summary>
    public static Mesh Of(Paint paint, Vector3 size, int number) => MeshCache.Of((paint, size, number % Shapes), Draw);

    private static void Draw(MeshBuilder mesh, (Paint Paint, Vector3 Size, int Shape) piece)
    {
        for (int x = 0; x < Across; x++)
        {
            for (int z = 0; z < Along; z++)
            {
                mesh.Floor(piece.Paint, P(x, z), P(x + 1, z), P(x + 1, z + 1));
                mesh.Floor(piece.Paint, P(x, z), P(x + 1, z + 1), P(x, z + 1));
            }
            foreach (int end in new[] { 0, Along })
                mesh.Face(piece.Paint, default, P(x, end), P(x + 1, end), Flat(P(x + 1, end)), Flat(P(x, end)));
        }

        Vector3 P(int x, int z)
        {
            float lump = z is 0 or Along ? 0.8f : 0.45f + 0.7f * Noise.Hash(x + piece.Shape * 7, z);
            float share = (float)x / Across;
            return piece.Size * V(share - 0.5f, 4 * share * (1 - share) * lump, (float)z / Along - 0.5f);
        }
    }
}
