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

    public required Mesh Mesh { get; set; }

    /// <summary>Possibly shared with other views. Without one the mesh is solid, lit and in its own colours.</summary>
    public Material? Material { get; set; }

    /// <summary>A material that only this view uses, copied from the shared one when first asked for.</summary>
    public Material OwnMaterial => own != null && own == Material ? own : Material = own = Material?.Copy() ?? new();

    public DetailRange Range { get; set; } = DetailRange.Always;
    public bool CastsShadow { get; set; } = true;

    /// <summary>Promises that it does not move while it shows, so that its shadow need not be drawn every frame.</summary>
    public bool IsStatic { get; set; }

    protected override void OnCopied() => own = null;
}

/// <summary>Giving objects meshes to show.</summary>
public static class MeshViews
{
    /// <summary>Gives the object a mesh to show.</summary>
    public static MeshView Show(this SceneObject target, Mesh mesh, Material? material = null) =>
        target.Add(new MeshView { Mesh = mesh, Material = material });
}
