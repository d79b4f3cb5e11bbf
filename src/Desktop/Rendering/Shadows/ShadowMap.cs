namespace Girder.Desktop;

/// <summary>Depth as the sun sees it, over a square that can be moved about the world.</summary>
internal sealed class ShadowMap
{
    /// <summary>Metres along the sun's rays.</summary>
    public const float Depth = 600;

    private readonly MeshStore meshes;
    private readonly ShaderProgram program;
    private readonly Surface surface;
    private readonly string name;
    private Matrix4x4 toMap;
    private Vector3 middle;
    private float width;

    /// <param name="name">What it holds, as the bench's costs name it.</param>
    public ShadowMap(int texels, MeshStore meshes, ShaderProgram program, string name)
    {
        (this.meshes, this.program, this.name) = (meshes, program, name);
        Texture = GpuTexture.OfDepth(texels);
        surface = Surface.IntoDepth(Texture);
    }

    public GpuTexture Texture { get; }

    /// <summary>Its middle in sun space, and the share of it that a metre takes.</summary>
    public Vector4 Placement => new(middle, 1 / width);

    /// <summary>Moves by whole texels only, or the edges of shadows would crawl.</summary>
    public void Aim(in Matrix4x4 toSunSpace, Vector3 centre, float metres)
    {
        width = metres;
        float texel = width / Texture.Width;
        middle = Vector3.Round(Vector3.Transform(centre, toSunSpace) / texel) * texel;
        toMap =
            toSunSpace * Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateScale(2 / width, 2 / width, 2 / Depth);
    }

    /// <summary>A box of the world as it lies on the map, which runs from -1 to 1 each way.</summary>
    public Bounds Footprint(in Bounds box) => box.Transformed(toMap);

    public bool Covers(in Bounds box)
    {
        var footprint = Footprint(box);
        return Vector3.LessThanAll(footprint.Min, Vector3.One) && Vector3.GreaterThanAll(footprint.Max, -Vector3.One);
    }

    public void Draw(ReadOnlySpan<Placed> casters, bool clearFirst)
    {
        surface.Begin();
        if (clearFirst)
            Gl.Clear(Gl.DepthBit);
        program.Use();
        var sun = new Viewer(new(-toMap.M13, -toMap.M23, -toMap.M33, 0), toMap);
        // Pushes back what the sun only grazes, which would otherwise be striped by its own shadow.
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 2);
        foreach (ref readonly var caster in casters)
        {
            if (caster.View.Owner.IsDestroyed)
                continue;
            var toWorld = caster.View.Owner.ToWorld;
            var begun = DrawCosts.Begin();
            program.SetItem(toWorld * toMap);
            meshes.Draw(caster.View.Mesh, toWorld, sun);
            DrawCosts.End(begun, caster.View, name);
        }
        Gl.Disable(Gl.PolygonOffsetFill);
    }
}
