/*
 * Gives the base collider an upright capsule's form and middle, and invalidates its presence
 * whenever a measure is set.
 */
namespace Girder.Engine;

/// <summary>An upright capsule; its height includes the round ends.</summary>
public class CapsuleCollider : Collider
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
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    internal override Vector3 Middle => Centre;

    /// <summary>
    /// The larger sideways scale keeps it round: at scale (2, 1, 3) a radius of 0.5 becomes 1.5.
    /// </summary>
    internal override Form FormAt(Vector3 scale) => Form.Capsule(Radius * Math.Max(scale.X, scale.Z), Height * scale.Y);
}
