namespace Girder.Engine;

/// <summary>A ball. It stays round, and grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    internal override Vector3 Middle => Centre;

    internal override Form FormAt(Vector3 scale) =>
        new(Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
