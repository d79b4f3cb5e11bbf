namespace Girder.Content;

/// <summary>
/// Lets the player paint a model. Its faces are drawn in <see cref="BodyCoat"/> or <see cref="TrimCoat"/>, which are
/// white, and are then sorted into meshes of their own for a material to colour.
/// </summary>
internal static class Paintwork
{
    // Shading changes a face's colour but never its gloss, so each coat is known by a gloss that nothing else has.
    public static readonly Paint BodyCoat = new(Colour.White, 78 / 127f);
    public static readonly Paint TrimCoat = new(Colour.White, 59 / 127f);

    /// <summary>A new child that shows a mesh, with its two coats in the colours of <paramref name="coats"/>.</summary>
    public static SceneObject AddPainted(
        this SceneObject parent,
        string name,
        Mesh mesh,
        Material[] coats,
        bool active = true
    )
    {
        var part = parent.AddChild(name, active);
        var meshes = SceneCache.Get(Sort, mesh, () => Sort(mesh));
        for (int i = 0; i < meshes.Length; i++)
            if (meshes[i].Indices.Length > 0)
                part.Show(meshes[i], coats.ElementAtOrDefault(i));
        return part;
    }

    private static Mesh[] Sort(Mesh mesh)
    {
        List<Vertex>[] vertices =
        [
            [],
            [],
            [],
        ];
        List<int>[] indices =
        [
            [],
            [],
            [],
        ];
        int[] moved = new int[mesh.Vertices.Length];
        for (int i = 0; i < moved.Length; i++)
        {
            var list = vertices[CoatOf(mesh.Vertices[i])];
            moved[i] = list.Count;
            list.Add(mesh.Vertices[i]);
        }
        foreach (int index in mesh.Indices)
            indices[CoatOf(mesh.Vertices[index])].Add(moved[index]);
        return [.. vertices.Zip(indices, (corners, order) => new Mesh([.. corners], [.. order]))];
    }

    private static int CoatOf(Vertex vertex) =>
        vertex.Paint.Gloss == BodyCoat.Gloss ? 0
        : vertex.Paint.Gloss == TrimCoat.Gloss ? 1
        : 2;
}
