namespace Girder.Engine;

/// <summary>
/// The distances from the camera at which a view is drawn. They are measured to its own bounds, or to
/// <paramref name="Area"/> in the world so that the near and far versions of one thing swap at the same moment.
/// </summary>
public readonly record struct DetailRange(float From, float To, Bounds? Area = null)
{
    public static DetailRange Always => new(0, float.PositiveInfinity);
}

/// <summary>Draws a mesh where its object stands.</summary>
public sealed class MeshView : Visual<MeshView>
{
    private Material? own;
    private Mesh mesh = null!;
    private DetailRange range = DetailRange.Always;
    private bool castsShadow = true;
    private bool isStatic;
    private Action? moved;

    /// <summary>
    /// Changes whenever a view starts or stops showing, or a still one changes what it shows, so that a renderer may
    /// keep what it has worked out about the still ones until then.
    /// </summary>
    public static int Changes => Runtime.Current.Shared<ChangeCount>().Any;

    /// <summary>
    /// Changes only when a still view does, or comes or goes, or is moved after all once its place has been read: what
    /// a kept shadow of the still world needs to know.
    /// </summary>
    public static int StillChanges => Runtime.Current.Shared<ChangeCount>().Still;

    public required Mesh Mesh
    {
        get => mesh;
        set => Change(ref mesh, value);
    }

    /// <summary>Possibly shared with other views. Without one the mesh is solid, lit and in its own colours.</summary>
    public Material? Material { get; set; }

    /// <summary>A material that only this view uses, copied from the shared one when first asked for.</summary>
    public Material OwnMaterial => own != null && own == Material ? own : Material = own = Material?.Copy() ?? new();

    public DetailRange Range
    {
        get => range;
        set => Change(ref range, value);
    }

    public bool CastsShadow
    {
        get => castsShadow;
        set => Change(ref castsShadow, value);
    }

    /// <summary>Promises that it does not move while it shows, so that its shadow need not be drawn every frame.</summary>
    public bool IsStatic
    {
        get => isStatic;
        set
        {
            if (isStatic != value && IsRunning)
                Count(isStill: true);
            isStatic = value;
        }
    }

    protected override void OnCopied() => (own, moved) = (null, null);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // A still thing that is moved after all, as a level sets its scene up, is looked at again.
        Owner.Moved.Add(moved ??= OnMoved);
        Count(isStatic);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Owner.Moved.Remove(moved!);
        Count(isStatic);
    }

    // What moves is looked at afresh in every picture; only a still view's changes need telling.
    private void Change<T>(ref T field, T value)
    {
        field = value;
        if (isStatic && IsRunning)
            Count(isStill: true);
    }

    private void OnMoved()
    {
        if (isStatic)
            Count(isStill: true);
    }

    private static void Count(bool isStill)
    {
        var count = Runtime.Current.Shared<ChangeCount>();
        count.Any++;
        if (isStill)
            count.Still++;
    }

    private sealed class ChangeCount
    {
        public int Any;
        public int Still;
    }
}

/// <summary>Giving objects meshes to show.</summary>
public static class MeshViews
{
    /// <summary>Gives the object a mesh to show.</summary>
    public static MeshView Show(this SceneObject target, Mesh mesh, Material? material = null) =>
        target.Add(new MeshView { Mesh = mesh, Material = material });
}
