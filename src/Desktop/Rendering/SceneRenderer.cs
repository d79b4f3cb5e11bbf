using Raylib_cs;

namespace Girder.Desktop;

/// <summary>Draws a shot: shadows, solid things, the sky behind them, and then all that is see-through.</summary>
internal sealed class SceneRenderer
{
    private readonly DrawList list = new();
    private readonly WorldShaders shaders = new();
    private readonly ShaderProgram skyProgram = new("sky");
    private readonly Lazy<ShaderProgram> spriteProgram = new(() => new("sprite"));
    private readonly Dictionary<Sky, Engine.Mesh> domes = [];
    private readonly SpriteBatch sprites = new();
    private readonly GpuCache<PixelPicture, GpuTexture> patterns = new(Pattern, framesKept: 3600);
    private readonly MeshStore meshes;
    private readonly ShotLights lights;

    public SceneRenderer(bool isSoftware)
    {
        meshes = new(isSoftware);
        lights = new(meshes, isSoftware);
    }

    /// <summary>The triangles of the meshes that the last shot showed.</summary>
    public int Triangles { get; private set; }

    /// <summary>Those that went into its shadow maps.</summary>
    public int ShadowTriangles { get; private set; }

    public void Draw(in Shot shot, Surface target)
    {
        var view = new ViewValues(shot);
        var frustum = new Frustum(view.ToScreen);
        var viewer = new Viewer(new(shot.Eye, 1), view.ToScreen);
        long before = meshes.Triangles;
        meshes.IsInPassing = shot.Band != null;
        list.Gather(shot, frustum);
        Rlgl.EnableDepthTest();
        lights.Prepare(shot, frustum, list, ref view);
        ShadowTriangles = (int)(meshes.Triangles - before);

        shaders.BeginPicture(view);
        target.Begin();
        var backdrop = shot.ShowsSky ? shot.Sky.Horizon : Colour.Clear;
        Gl.ClearColour(backdrop.R, backdrop.G, backdrop.B, backdrop.A);
        Gl.Clear(Gl.DepthBit | Gl.ColourBit);
        Draw(list.Solid, viewer);
        Rlgl.DisableDepthMask();
        if (shot.ShowsSky)
            DrawSky(shot, view, viewer);
        Rlgl.EnableColorBlend();
        Draw(list.Blended, viewer);
        DrawSprites(shot, frustum, view);
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Triangles = (int)(meshes.Triangles - before) - ShadowTriangles;
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        patterns.EndFrame();
    }

    private static GpuTexture Pattern(PixelPicture picture)
    {
        var texture = GpuTexture.Of(picture);
        texture.MakeRepeating();
        texture.AddSmallerCopies();
        return texture;
    }

    private void Draw(ReadOnlySpan<Placed> items, in Viewer viewer)
    {
        foreach (ref readonly var item in items)
        {
            var (toWorld, material) = (item.View.Owner.ToWorld, item.View.Material);
            if (material?.Picture is { } picture)
                patterns[picture].Bind(TextureSlot.Picture);
            shaders.BeginItem(lights.ShadingOf(item), new(toWorld, material));
            // Zones pay off on the wide meshes of the landscape, which are built where they stand.
            bool isZoned = toWorld.IsIdentity && item.Distance < StillShadows.Reach;
            meshes.Draw(item.View.Mesh, toWorld, viewer, isZoned ? lights.Zones : default, shaders);
        }
    }

    private void DrawSky(in Shot shot, in ViewValues view, in Viewer viewer)
    {
        if (!domes.TryGetValue(shot.Sky, out var dome))
            domes[shot.Sky] = dome = SkyDome.Build(shot.Sky);
        skyProgram.Use();
        skyProgram.SetView(view);
        meshes.Draw(dome, Matrix4x4.CreateTranslation(shot.Eye), viewer);
    }

    private void DrawSprites(in Shot shot, in Frustum frustum, in ViewValues view)
    {
        new Sprites(sprites, shot, frustum).AddAll();
        if (sprites.IsEmpty)
            return;
        spriteProgram.Value.Use();
        spriteProgram.Value.SetView(view);
        sprites.Flush();
    }
}
