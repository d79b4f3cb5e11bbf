namespace Girder.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    internal override Vector3 Middle => Centre;

    internal override Form FormAt(Vector3 scale) => new(Vector3.Abs(Size) * scale / 2);
}
