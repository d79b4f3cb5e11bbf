namespace Girder.Content;

/// <summary>
/// Something that stands in the world, from a cone to a church: how it looks from near and far, where it is solid and
/// where it gives light. Its origin is on the ground and its front faces +Z.
/// </summary>
public sealed record Prop(Mesh Near, Mesh Far, SolidBox[] Solids, Vector3[] Lamps)
{
    private const float LeastOutlineArea = 5;
    private const float LeastOutlineLength = 13;

    /// <summary>What is left to see on the horizon: the far version's broad faces and long members.</summary>
    public Mesh Outline => field ??= Mesh.Of(DrawOutline);

    public static Prop Of(Action<PropBuilder> draw)
    {
        var builder = new PropBuilder();
        draw(builder);
        return builder.Build();
    }

    /// <summary>The prop that a static method or static lambda draws, kept while scenes go on using it.</summary>
    public static Prop Cached(Action<PropBuilder> draw) => SceneCache.Get(draw, null, () => Of(draw));

    /// <summary>One prop for each <paramref name="variant"/>, which must compare by value.</summary>
    public static Prop Cached<T>(T variant, Action<PropBuilder, T> draw) =>
        SceneCache.Get(draw, variant, () => Of(prop => draw(prop, variant)));

    /// <summary>Makes an object look like this prop and be as solid. A light prop is knocked flat by vehicles.</summary>
    public SceneObject Dress(SceneObject target)
    {
        target.Show(Near);
        foreach (var solid in Solids)
            solid.AddTo(target);
        if (Solids.Any(solid => solid.Layer == ObjectLayer.Flimsy))
            target.Add(new Toppling());
        return target;
    }

    private void DrawOutline(MeshBuilder mesh)
    {
        var vertices = Far.Vertices;
        var indices = Far.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var first = vertices[indices[i]];
            var (a, b, c) = (first.Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            float area = Vector3.Cross(b - a, c - a).Length() / 2;
            float length = Max(Vector3.Distance(a, b), Vector3.Distance(a, c));
            if (area > LeastOutlineArea || (length > LeastOutlineLength && area > LeastOutlineArea / 3))
                mesh.Face(first.Paint, a - first.Normal, a, b, c);
        }
    }
}
