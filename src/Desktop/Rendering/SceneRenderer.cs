using Raylib_cs;

namespace Girder.Desktop;

/// <summary>Draws a shot: shadows, solid things, the sky behind them, and then all that is see-through.</summary>
internal sealed class SceneRenderer
{
    private const float BeamBrightness = 2.6f;
    private const float FurthestBeam = 90;

    private readonly DrawList list = new();
    private readonly WorldShaders shaders = new();
    private readonly ShaderProgram skyProgram = new("sky");
    private readonly Lazy<ShaderProgram> spriteProgram = new(() => new("sprite"));
    private readonly Dictionary<Sky, Engine.Mesh> domes = [];
    private readonly BakedLight baked = new();
    private readonly SpriteBatch sprites = new();
    private readonly MeshStore meshes;
    private readonly GpuCache<PixelPicture, GpuTexture> patterns = new(Pattern, MeshStore.FramesKept);
    private readonly StillShadows stillShadows;
    private readonly MovingShadows movingShadows;
    private Bounds? beamLit;

    public SceneRenderer(bool isSoftware)
    {
        meshes = new(siftsFaces: isSoftware);
        var depth = new ShaderProgram("depth");
        var (still, moving) = isSoftware ? (2048, 1280) : (4096, 2048);
        stillShadows = new(new(still, meshes, depth), new(still, meshes, depth));
        movingShadows = new(new(moving, meshes, depth));
    }

    /// <summary>The triangles that the last shot showed, and those that went into its shadow maps.</summary>
    public int Triangles { get; private set; }
    public int ShadowTriangles { get; private set; }

    public void Draw(in Shot shot, Surface target)
    {
        var view = new ViewValues(shot);
        var frustum = new Frustum(view.ToScreen);
        list.Gather(shot, frustum);
        Rlgl.EnableDepthTest();
        CastShadows(shot, frustum, ref view);
        AimBeam(shot, ref view);
        baked.Bind(shot, ref view);
        shaders.BeginPicture(view);

        long before = meshes.Triangles;
        var viewer = new Viewer(new(shot.Eye, 1), view.ToScreen);
        target.Begin();
        Rlgl.ClearColor(0, 0, 0, 0);
        Gl.Clear(shot.ShowsSky ? Gl.DepthBit : Gl.DepthBit | Gl.ColourBit);
        Draw(list.Solid, viewer);
        Rlgl.DisableDepthMask();
        if (shot.ShowsSky)
            DrawSky(shot.Sky, view, viewer);
        Rlgl.EnableColorBlend();
        Draw(list.Blended, viewer);
        DrawSprites(shot, frustum, view);
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Triangles = (int)(meshes.Triangles - before);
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

    private void CastShadows(in Shot shot, in Frustum frustum, ref ViewValues view)
    {
        long before = meshes.Triangles;
        stillShadows.Update(shot, list.StillCasters);
        movingShadows.Update(shot, frustum, list.MovingCasters);
        ShadowTriangles = (int)(meshes.Triangles - before);

        var (still, moving) = (stillShadows.Map, movingShadows.Map);
        still.Texture.Bind(TextureSlot.StillShadow);
        moving.Texture.Bind(TextureSlot.MovingShadow);
        var eye = new Vector4(Vector3.Transform(shot.Eye, shot.ToSunSpace), 0);
        (view.StillShadow, view.MovingShadow) = (still.Placement - eye, moving.Placement - eye);
        float fade = 2.5f / (StillShadows.Reach * StillShadows.Reach);
        view.ShadowMeasures = new(still.Texture.Width, moving.Texture.Width, fade, 1 / ShadowMap.Depth);
    }

    private void AimBeam(in Shot shot, ref ViewValues view)
    {
        BeamLight? nearest = null;
        float least = FurthestBeam;
        for (int i = 0; i < shot.Subject.Beams.Count; i++)
        {
            var beam = shot.Subject.Beams[i];
            float distance = Vector3.Distance(beam.Owner.Position, shot.Eye);
            if (distance < least && shot.Shows(beam) && (shot.Sky.IsDark || !beam.OnlyWhenDark))
                (nearest, least) = (beam, distance);
        }
        beamLit = null;
        if (nearest == null)
            return;
        var pose = nearest.Owner.Pose;
        view.BeamOriginAndReach = new(pose.Position, nearest.Reach);
        view.BeamDirectionAndEdge = new(pose.Forward, MathF.Cos(nearest.Spread * Degree));
        view.BeamLight = nearest.Colour.Rgba * nearest.Colour.Rgba * BeamBrightness;
        float side = nearest.Reach * MathF.Sin(nearest.Spread * Degree);
        beamLit = new Bounds(V(-side, -side, 0), V(side, side, nearest.Reach)).Transformed(pose.Matrix);
    }

    private void Draw(ReadOnlySpan<Placed> items, in Viewer viewer)
    {
        foreach (ref readonly var item in items)
        {
            var (toWorld, material) = (item.View.Owner.ToWorld, item.View.Material);
            if (material?.Picture is { } picture)
                patterns[picture].Bind(TextureSlot.Picture);
            shaders.Use(ShadingOf(item)).SetItem(new ItemValues(toWorld, material));
            meshes.Draw(item.View.Mesh, toWorld, viewer);
        }
    }

    private Shading ShadingOf(in Placed item)
    {
        var material = item.View.Material;
        var shading =
            When(material is { Blend: not Blend.Solid }, Shading.Blended)
            | When(material?.Picture != null, Shading.Picture);
        if (material is { Unlit: true } or { Blend: Blend.Additive })
            return shading | Shading.Unlit;
        return shading
            | When(stillShadows.AreCast && item.Distance < StillShadows.Reach, Shading.StillShadow)
            | When(movingShadows.MayFallOn(item), Shading.MovingShadow)
            | When(baked.HasShade && item.Distance + item.Box.Size.Length() > StillShadows.FadeFrom, Shading.BakedShade)
            | When(baked.HasLamps, Shading.BakedLamps)
            | When(beamLit?.Overlaps(item.Box) == true, Shading.Beam);

        static Shading When(bool needed, Shading feature) => needed ? feature : Shading.Plain;
    }

    private void DrawSky(Sky sky, in ViewValues view, in Viewer viewer)
    {
        if (!domes.TryGetValue(sky, out var dome))
            domes[sky] = dome = SkyDome.Build(sky);
        skyProgram.Use();
        skyProgram.SetView(view);
        meshes.Draw(dome, Matrix4x4.CreateTranslation(viewer.Place.AsVector3()), viewer);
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
