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

    /// <summary>
    /// Whether its ends along Z, at the back and the front, reach into the next length of a run, as a fence's lengths
    /// do at a bend: an end there lies under the run's side, and a corner that presses a little into the side is not
    /// met by it.
    /// </summary>
    public (bool Back, bool Front) RunsOn { get; set; }

    internal override Vector3 Middle => Centre;

    internal override Form FormAt(Vector3 scale) => new(Vector3.Abs(Size) * scale / 2);
}
