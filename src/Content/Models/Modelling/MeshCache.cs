namespace Girder.Content;

/// <summary>Builds each model's mesh the first time it is shown, and keeps it while scenes go on showing it.</summary>
public static class MeshCache
{
    /// <summary>The mesh that a static method or static lambda draws.</summary>
    public static Mesh Of(Action<MeshBuilder> draw) => SceneCache.Get(draw, null, () => Mesh.Of(draw));

    /// <summary>One mesh for each <paramref name="variant"/>, which must compare by value: a paint, a tuple, a record.</summary>
    public static Mesh Of<T>(T variant, Action<MeshBuilder, T> draw) =>
        SceneCache.Get(draw, variant, () => Mesh.Of(mesh => draw(mesh, variant)));

    /// <summary>A new child at <paramref name="at"/> that shows a mesh: a fixed part, or a joint that turns there.</summary>
    public static SceneObject AddPart(this SceneObject parent, string name, Mesh mesh, Vector3 at = default)
    {
        var part = parent.AddChild(name, at);
        part.Show(mesh);
        return part;
    }
}
