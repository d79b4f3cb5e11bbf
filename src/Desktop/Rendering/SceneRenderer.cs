using System.Diagnostics;
using Raylib_cs;

namespace Girder.Desktop;

/// <summary>
/// Milliseconds of the main thread spent on a shot, and the draw calls of the picture and of its shadow maps with the
/// triangles that they handed over.
/// </summary>
public readonly record struct ShotCost(
    double SortingMs,
    double ShadowsMs,
    double PictureMs,
    int Calls,
    int ShadowCalls,
    int Drawn,
    int ShadowDrawn
);

/// <summary>Draws a shot: shadows, solid things, the sky behind them, and then all that is see-through.</summary>
internal sealed class SceneRenderer
{
    private const double RehearsingMs = 15;

    private readonly DrawList list = new();
    private readonly WorldShaders shaders = new();
    private readonly ShaderProgram skyProgram = new("sky");
    private readonly Lazy<ShaderProgram> spriteProgram = new(() => new("sprite"));
    private readonly Dictionary<Sky, Engine.Mesh> domes = [];
    private readonly SpriteBatch sprites = new();
    private readonly GpuCache<PixelPicture, GpuTexture> patterns = new(Pattern, framesKept: 3600);
    private readonly Rehearsal rehearsal = new();
    private readonly MeshStore meshes;
    private readonly ShotLights lights;

    // The shading of each item of the list being drawn, worked out once for all its passes.
    private Shading[] shadings = [];

    public SceneRenderer(bool isSoftware)
    {
        meshes = new(isSoftware);
        lights = new(meshes);
    }

    /// <summary>The triangles of the meshes that the last shot showed.</summary>
    public int Triangles { get; private set; }

    /// <summary>Those that went into its shadow maps.</summary>
    public int ShadowTriangles { get; private set; }

    /// <summary>How many of the world's shaders are compiled and kept.</summary>
    public int ShadersKept => shaders.Kept;

    /// <summary>What the last shot cost this thread, for the bench: sorting, shadow maps and the picture itself.</summary>
    public ShotCost Cost { get; private set; }

    /// <param name="hidden">Parts of the target, in pixels from its top left, that need not be filled.</param>
    public void Draw(in Shot shot, Surface target, IReadOnlyList<Rect>? hidden = null)
    {
        var view = new ViewValues(shot);
        var frustum = new Frustum(view.ToScreen);
        var viewer = new Viewer(new(shot.Eye, 1), view.ToScreen);
        long before = meshes.Triangles;
        var (started, callsBefore, cornersBefore) = (Stopwatch.GetTimestamp(), Gl.Calls, Gl.Corners);
        meshes.IsInPassing = shot.Band != null;
        list.Gather(shot, frustum);
        var gathered = Stopwatch.GetTimestamp();
        Rlgl.EnableDepthTest();
        lights.Prepare(shot, frustum, list, ref view);
        ShadowTriangles = (int)(meshes.Triangles - before);
        var (shadowed, shadowCalls, shadowCorners) = (Stopwatch.GetTimestamp(), Gl.Calls, Gl.Corners);

        shaders.BeginPicture(view);
        target.Begin();
        var backdrop = shot.ShowsSky ? shot.Sky.Horizon : Colour.Clear;
        Gl.ClearColour(backdrop.R, backdrop.G, backdrop.B, backdrop.A);
        Gl.Clear(Gl.DepthBit | Gl.ColourBit);
        if (hidden != null)
            Hide(hidden, target.Height);
        Draw(list.Solid, shot, viewer, readsMovingShadowLast: true);
        Rlgl.DisableDepthMask();
        if (shot.ShowsSky)
            DrawSky(shot, view, viewer);
        SetBlending(true);
        // Furthest first, as blending needs, whatever they read.
        Draw(list.Blended, shot, viewer, readsMovingShadowLast: false);
        var begun = DrawCosts.Begin();
        new Sprites(sprites, shot, frustum).AddAll();
        FlushSprites(view);
        DrawCosts.End(begun, null, "picture: sprites");
        SetBlending(false);
        Rlgl.DisableDepthTest();
        Triangles = (int)(meshes.Triangles - before) - ShadowTriangles;
        Cost = new(
            Stopwatch.GetElapsedTime(started, gathered).TotalMilliseconds,
            Stopwatch.GetElapsedTime(gathered, shadowed).TotalMilliseconds,
            Stopwatch.GetElapsedTime(shadowed).TotalMilliseconds,
            (int)(Gl.Calls - shadowCalls),
            (int)(shadowCalls - callsBefore),
            (int)(Gl.Corners - shadowCorners) / 3,
            (int)(shadowCorners - cornersBefore) / 3
        );
    }

    /// <summary>Makes the nearest depth there is of the hidden parts, so that every pixel drawn there fails at once.</summary>
    private static void Hide(IReadOnlyList<Rect> hidden, int height)
    {
        if (hidden.Count == 0)
            return;
        Gl.Enable(Gl.ScissorTest);
        Gl.ClearDepth(0);
        for (int i = 0; i < hidden.Count; i++)
        {
            var area = hidden[i];
            int left = (int)MathF.Ceiling(area.Min.X),
                top = (int)MathF.Ceiling(area.Min.Y);
            int right = (int)MathF.Floor(area.Max.X),
                bottom = (int)MathF.Floor(area.Max.Y);
            Gl.Scissor(left, height - bottom, right - left, bottom - top);
            Gl.Clear(Gl.DepthBit);
        }
        Gl.ClearDepth(1);
        Gl.Disable(Gl.ScissorTest);
    }

    /// <summary>
    /// Readies shaders for the shot's light for a few milliseconds, if any are left, and may leave marks on the target.
    /// A driver that has compiled them before readies a score of them in that time, and the loading panel that hides a
    /// change of light may be up for only a few frames.
    /// </summary>
    public void Rehearse(in Shot shot, Surface target)
    {
        rehearsal.Prepare(BakedLight.Of(shot), shaders);
        if (rehearsal.IsOver)
            return;
        target.Begin();
        Rlgl.EnableDepthTest();
        long started = Stopwatch.GetTimestamp();
        do rehearsal.TryNext(shaders, meshes);
        while (!rehearsal.IsOver && Stopwatch.GetElapsedTime(started).TotalMilliseconds < RehearsingMs);
        if (rehearsal.IsOver)
        {
            SetBlending(true);
            sprites.Add(default, default, default, default, colour: 0);
            FlushSprites(default);
        }
        SetBlending(false);
    }

    /// <summary>What is blended is see-through, and so does not hide what is drawn after it.</summary>
    public static void SetBlending(bool blends)
    {
        if (blends)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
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

    /// <param name="readsMovingShadowLast">
    /// Whether what reads the map of the moving shadows is drawn after the rest. Other threads are still filling
    /// that map, and the first draw that reads it waits until they are done; the rest keeps this thread busy meanwhile.
    /// </param>
    private void Draw(ReadOnlySpan<Placed> items, in Shot shot, in Viewer viewer, bool readsMovingShadowLast)
    {
        if (shadings.Length < items.Length)
            shadings = new Shading[BitOperations.RoundUpToPowerOf2((uint)items.Length)];
        for (int i = 0; i < items.Length; i++)
            shadings[i] = lights.ShadingOf(items[i]);
        if (!readsMovingShadowLast)
        {
            Draw(items, shot, viewer, readingMovingShadow: null);
            return;
        }
        Draw(items, shot, viewer, readingMovingShadow: false);
        Draw(items, shot, viewer, readingMovingShadow: true);
    }

    /// <param name="readingMovingShadow">Draws only the items that do or do not read the map, or all of them.</param>
    private void Draw(ReadOnlySpan<Placed> items, in Shot shot, in Viewer viewer, bool? readingMovingShadow)
    {
        var sun = new Sun(shot.Sky.ToSun, shot.Sky.IsOvercast);
        for (int i = 0; i < items.Length; i++)
        {
            var shading = shadings[i];
            if (readingMovingShadow is { } reading && reading != ((shading & Shading.MovingShadow) != 0))
                continue;
            ref readonly var item = ref items[i];
            var (toWorld, material) = (item.View.Owner.ToWorld, item.View.Material);
            // Zones pay off on the wide meshes of the landscape, which are built where they stand.
            bool isZoned = toWorld.IsIdentity && item.Distance < StillShadows.Reach;
            // What faces away from the sun needs no shadows; that is worked out for what stands where it was built.
            Sun? away = toWorld.IsIdentity && (shading & FaceSieve.Shadows) != 0 ? sun : null;
            var begun = DrawCosts.Begin();
            if (item.View.IsStatic && toWorld.IsIdentity && material == null && SharedMeshes.Takes(item.View.Mesh))
            {
                var zones = isZoned ? lights.Zones : default;
                meshes.Collect(item.View.Mesh, viewer, zones, shading, shaders, away);
                DrawCosts.End(begun, null, "picture: scenery in shared slabs");
                continue;
            }
            if (material?.Picture is { } picture)
                patterns[picture].Bind(TextureSlot.Picture);
            shaders.BeginItem(shading, new(toWorld, material));
            // What moves has no levels of detail of its own, so a coarser copy stands in where no one can tell.
            bool hasOwnDetail = item.View.IsStatic || item.View.Range != DetailRange.Always;
            float widestCell = hasOwnDetail ? 0 : DistantCopies.WidestLook * shot.PixelSlope * item.Distance;
            var zoned = isZoned ? lights.Zones : default;
            meshes.Draw(item.View.Mesh, toWorld, viewer, zoned, shaders, widestCell, away);
            DrawCosts.End(begun, item.View, "picture:", shading);
        }
        var collected = DrawCosts.Begin();
        meshes.DrawCollected(shaders);
        DrawCosts.End(collected, null, "picture: scenery in shared slabs");
    }

    private void DrawSky(in Shot shot, in ViewValues view, in Viewer viewer)
    {
        if (!domes.TryGetValue(shot.Sky, out var dome))
            domes[shot.Sky] = dome = SkyDome.Build(shot.Sky);
        skyProgram.Use();
        skyProgram.SetView(view);
        var begun = DrawCosts.Begin();
        meshes.Draw(dome, Matrix4x4.CreateTranslation(shot.Eye), viewer);
        DrawCosts.End(begun, null, "picture: sky");
    }

    private void FlushSprites(in ViewValues view)
    {
        if (sprites.IsEmpty)
            return;
        spriteProgram.Value.Use();
        spriteProgram.Value.SetView(view);
        sprites.Flush();
    }
}
