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

    // Where the last draw round boxes may have left depths, in texels; all else holds the clear depth. A box for each
    // part of every vehicle on the map, of this frame and the last.
    private readonly List<(int X, int Y, int Width, int Height)> marked = new(128);
    private readonly List<(int X, int Y, int Width, int Height)> joined = new(128);
    private bool isClearOutsideMarks;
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

    /// <summary>From the world to the map, which runs from -1 to 1 each way.</summary>
    public Matrix4x4 ToMap => toMap;

    /// <summary>How many metres it is across.</summary>
    public float Width => width;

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
        isClearOutsideMarks = false;
        DrawOn(casters);
    }

    /// <summary>
    /// Clears the squares round the boxes, which hold the casters, and those left by the last such draw, and draws the
    /// casters there. Clearing the whole map cost the threads that fill pixels about as much as drawing a truck's
    /// shadow on it, where the boxes of a few vehicles cover a small part of it.
    /// </summary>
    public void DrawAround(ReadOnlySpan<Placed> casters, ReadOnlySpan<Bounds> boxes)
    {
        surface.Begin();
        if (!isClearOutsideMarks)
        {
            Gl.Clear(Gl.DepthBit);
            marked.Clear();
        }
        foreach (var box in boxes)
            marked.Add(TexelsUnder(box));
        Gl.Enable(Gl.ScissorTest);
        foreach (var (x, y, width, height) in Joined(marked))
        {
            Gl.Scissor(x, y, width, height);
            Gl.Clear(Gl.DepthBit);
        }
        Gl.Disable(Gl.ScissorTest);
        marked.RemoveRange(0, marked.Count - boxes.Length);
        isClearOutsideMarks = true;
        DrawOn(casters);
    }

    /// <summary>
    /// The squares, with those that overlap so far that the square round both is no larger than the two joined into it:
    /// a vehicle's square of the last frame and of this one are cleared in one go, and not twice where they overlap.
    /// </summary>
    private List<(int X, int Y, int Width, int Height)> Joined(List<(int X, int Y, int Width, int Height)> squares)
    {
        joined.Clear();
        joined.AddRange(squares);
        for (int i = 0; i < joined.Count; i++)
        for (int j = i + 1; j < joined.Count; j++)
        {
            var (a, b) = (joined[i], joined[j]);
            var (left, bottom) = (Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));
            var (right, top) = (Math.Max(a.X + a.Width, b.X + b.Width), Math.Max(a.Y + a.Height, b.Y + b.Height));
            long both = (long)(right - left) * (top - bottom);
            if (both > (long)a.Width * a.Height + (long)b.Width * b.Height)
                continue;
            joined[i] = (left, bottom, right - left, top - bottom);
            joined.RemoveAt(j);
            // The larger square may now take in one passed over before.
            j = i;
        }
        return joined;
    }

    /// <summary>The texels that the box covers, and one more all round for the edges of its triangles.</summary>
    private (int X, int Y, int Width, int Height) TexelsUnder(in Bounds box)
    {
        var footprint = Footprint(box);
        int texels = Texture.Width;
        int Texel(float place, int roundedBy) =>
            Math.Clamp((int)MathF.Floor((place + 1) / 2 * texels) + roundedBy, 0, texels);
        var (left, bottom) = (Texel(footprint.Min.X, -1), Texel(footprint.Min.Y, -1));
        var (right, top) = (Texel(footprint.Max.X, 2), Texel(footprint.Max.Y, 2));
        return (left, bottom, right - left, top - bottom);
    }

    private void DrawOn(ReadOnlySpan<Placed> casters)
    {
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
