namespace Girder.Content;

/// <summary>A square of the map whose scenery is merged into one mesh for each level of detail.</summary>
public readonly record struct Chunk(int Column, int Row)
{
    public const float Size = 64;
    public const int PerSide = (int)(2 * Ground.Extent / Size);

    public static IEnumerable<Chunk> All =>
        Enumerable.Range(0, PerSide * PerSide).Select(index => new Chunk(index % PerSide, index / PerSide));

    /// <summary>The south-west corner, at height 0.</summary>
    public Vector3 Corner => V(Column * Size - Ground.Extent, 0, Row * Size - Ground.Extent);
    public Vector3 Centre => Corner + V(Size / 2, 0, Size / 2);

    /// <summary>A column of air, so that all the chunk's meshes change detail together.</summary>
    public Bounds Area => new(Corner, Corner + V(Size, 200, Size));

    public static Chunk At(Vector3 point) =>
        new((int)Floor((point.X + Ground.Extent) / Size), (int)Floor((point.Z + Ground.Extent) / Size));
}
