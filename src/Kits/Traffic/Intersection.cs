namespace Girder.Kits;

/// <summary>Where roads meet, or where one ends. Their lanes stop <paramref name="radius"/> metres from its middle.</summary>
public sealed class Intersection(Vector3 position, float radius)
{
    public Vector3 Position => position;
    public float Radius => radius;
}
