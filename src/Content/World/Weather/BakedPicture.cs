namespace Girder.Content;

/// <summary>One of the world's lightmaps, and the grid of texels that they share.</summary>
internal sealed class BakedPicture(Func<uint[]> bake, PixelStorage storage = PixelStorage.Whole)
{
    public const int Side = 1024;
    public const float Texel = 2 * Ground.Extent / Side;

    /// <summary>No lamp stands higher than this.</summary>
    public const float Top = 128;

    /// <summary>Held while baking, so that a scene which wants the pixels while they are baked ahead waits for them.</summary>
    private readonly Lock baking = new();
    private uint[]? bakedAhead;
    private bool isTaken;

    public Lightmap Lightmap =>
        field ??= new(
            new(Side, Side, Take) { Storage = storage },
            new(V(-Ground.Extent, 0, -Ground.Extent), V(Ground.Extent, Top, Ground.Extent))
        );

    /// <summary>Has the pixels ready for when they are first asked for, unless they have been already. Safe on any thread.</summary>
    public void BakeAhead()
    {
        lock (baking)
            if (!isTaken)
                bakedAhead ??= bake();
    }

    private uint[] Take()
    {
        lock (baking)
        {
            var pixels = bakedAhead ?? bake();
            (bakedAhead, isTaken) = (null, true);
            return pixels;
        }
    }

    /// <summary>The X of a column's middle, or the Z of a row's.</summary>
    public static float Metres(int index) => (index + 0.5f) * Texel - Ground.Extent;

    /// <summary>The texels within a square round a point, but never the rim, which is stretched over all that lies beyond.</summary>
    public static IEnumerable<(int Index, Vector3 Spot)> Around(Vector3 centre, float radius)
    {
        for (int row = Index(centre.Z - radius); row <= Index(centre.Z + radius); row++)
        for (int column = Index(centre.X - radius); column <= Index(centre.X + radius); column++)
            yield return (row * Side + column, V(Metres(column), centre.Y, Metres(row)));

        static int Index(float metres) => Math.Clamp((int)((metres + Ground.Extent) / Texel), 1, Side - 2);
    }
}
