namespace Girder.Engine;

/// <summary>Ground that is solid below its surface. The grid is in world coordinates.</summary>
public sealed class TerrainCollider : Collider
{
    public required HeightGrid Grid { get; init; }

    /// <summary>Tells where roads and yards cover the bare ground; without it, nowhere.</summary>
    public Func<Vector3, bool>? IsPaved { get; init; }

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            for (int z = 0; z < Grid.Points; z++)
            for (int x = 0; x < Grid.Points; x++)
                bounds = bounds.With(Grid.Point(x, z));
            return bounds;
        }
    }

    internal override Form FormAt(Vector3 scale) =>
        throw new InvalidOperationException($"The terrain {Owner.Path} can be neither a trigger nor part of a body.");

    internal override Surface CreateSurface() => new TerrainSurface(this);
}
