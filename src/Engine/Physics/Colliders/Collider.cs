namespace Girder.Engine;

/// <summary>A shape that is solid or, as a trigger, reports what is inside it. It follows its object's scale.</summary>
public abstract class Collider : Component
{
    private Presence? presence;

    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The layers that it makes trigger contacts with.</summary>
    public Layers Notices { get; init; } = Layers.All;

    /// <summary>As a solid, the layers of the bodies that it stops. The others pass through it.</summary>
    public Layers Stops
    {
        get;
        set => Change(ref field, value);
    } = Layers.All;

    /// <summary>The tag of the object that carries the collider.</summary>
    public string Tag => Owner.Tag;

    /// <summary>The nearest running body on this object or above it; null for scenery.</summary>
    public Body? Body => Body.AtOrAbove(Owner);

    /// <summary>The box along the world's axes that holds the collider.</summary>
    public virtual Bounds Bounds => InWorld.Bounds;

    internal Convex InWorld => new(FormAt(Vector3.Abs(Owner.Scale)), Owner.PointToWorld(Middle), Owner.Rotation);

    /// <summary>Where the form's origin lies on the object.</summary>
    internal virtual Vector3 Middle => Vector3.Zero;

    internal abstract Form FormAt(Vector3 scale);

    /// <summary>The exact triangles, for a kind of collider that has them when it is solid scenery.</summary>
    internal virtual Surface? CreateSurface() => null;

    internal void Invalidate() => presence?.Invalidate();

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }

    // One that is switched off keeps its presence, with its shape, to come back with.
    protected override void OnEnabled()
    {
        if (presence?.Simulation == Simulation.Current)
            presence.Resume();
        else
            presence = new Presence(this, Simulation.Current);
    }

    protected override void OnDisabled() => presence?.End();

    protected override void OnCopied() => presence = null;
}
