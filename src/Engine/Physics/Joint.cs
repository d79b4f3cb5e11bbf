namespace Girder.Engine;

/// <summary>
/// Ties this object's body to another body or to the world; the two no longer collide. As it comes it is a ball joint.
/// A hinge is one whose <see cref="AngularLimit"/> is zero on two axes.
/// </summary>
public sealed class Joint : Component
{
    /// <summary>A limit that never binds.</summary>
    public const float Free = float.PositiveInfinity;

    private Linkage? linkage;

    /// <summary>Without one the joint holds to the world.</summary>
    public Body? ConnectedBody
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In metres along this object's axes.</summary>
    public Vector3 Anchor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In metres along the connected body's axes; without one, wherever the anchor is when the joint takes hold.</summary>
    public Vector3? ConnectedAnchor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The rotation against the connected body that limits count from; without one, that at taking hold.</summary>
    public Quaternion? RestRotation
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The metres that the anchors may part either way along each of this object's axes.</summary>
    public Vector3 LinearLimit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The degrees it may turn either way about each of this object's axes.</summary>
    public Vector3 AngularLimit
    {
        get;
        set => Change(ref field, value);
    } = new(Free);

    /// <summary>Makes it a rope of this length, in place of the linear limit.</summary>
    public float? Tether
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Newtons for each metre between the anchors, drawing them together.</summary>
    public float Spring { get; set; }

    /// <summary>Newtons for each metre a second at which the anchors part.</summary>
    public float Damper { get; set; }

    protected override void OnEnabled() => linkage = new Linkage(this, Simulation.Current);

    protected override void OnDisabled()
    {
        linkage?.End();
        linkage = null;
    }

    protected override void OnCopied() => linkage = null;

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        linkage?.Release();
    }
}
