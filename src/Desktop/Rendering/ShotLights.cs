using System.Runtime.InteropServices;

namespace Girder.Desktop;

/// <summary>Readies a shot's shadows, baked light and beam, and knows which of them reach what.</summary>
internal sealed class ShotLights
{
    // 18 MiB at two bytes a texel, where 4096 took 32. The smooth filter keeps the edges of still shadows as soft as
    // they were; at 2896 their ripple along a straight edge grew past what the tests allow.
    private const int StillTexels = 3072;
    private const int MovingTexels = 2048;

    // Each piece is a zone that every face of the landscape in view is tried against.
    private const int MostShadowPieces = 4;

    // A receiver looks up the map a little off its face and blends the texels round the place, so a shadow's edge
    // reaches a little past the cylinder round its caster.
    private const float ShadowZoneMargin = 0.15f;

    private readonly StillShadows stillShadows;
    private readonly MovingShadows movingShadows;
    private readonly BakedLight baked = new();
    private readonly List<Zone> zones = [];
    private Bounds? beamLit;
    private float fadesWithin;

    // What may fade between the eye and what it follows lies within this ball.
    private (Vector3 Centre, float Radius)? fadesBetween;

    public ShotLights(MeshStore meshes)
    {
        var depth = new ShaderProgram("depth");
        stillShadows = new(
            new(StillTexels, meshes, depth, "still shadows:"),
            new(StillTexels, meshes, depth, "still shadows:")
        );
        movingShadows = new(new(MovingTexels, meshes, depth, "moving shadows:"));
    }

    public ReadOnlySpan<Zone> Zones => CollectionsMarshal.AsSpan(zones);

    public void Prepare(in Shot shot, in Frustum frustum, DrawList list, ref ViewValues view)
    {
        // The picture's first draw that reads the moving shadows waits until they are filled, and the other threads
        // fill in turn: the still ones, which it does not wait for while they are redrawn round a new place, go after.
        movingShadows.Update(shot, frustum, list.MovingCasters);
        stillShadows.Update(shot, list.StillCasters);
        BindShadows(shot, ref view);
        baked.Bind(shot, ref view);
        var headlight = Headlight.Of(shot);
        headlight?.Describe(ref view);
        beamLit = headlight?.Lit;

        zones.Clear();
        zones.Add(new(Shading.StillShadow, shot.Eye, StillShadows.Reach));
        if (stillShadows.AreCast)
        {
            zones.Add(new(Shading.BakedShade, shot.Eye, StillShadows.FadeFrom) { IsOutside = true });
            // Nearer, the shader takes the still shadows alone, and finds the sun wherever no caster stands.
            zones.Add(new(Shading.StillShadow, shot.Eye, StillShadows.FadeFrom) { ClearOf = stillShadows.Marks });
        }
        foreach (var box in movingShadows.Huddles)
            AddShadowZones(box, shot.Sky.ToSun);
        if (headlight is { Zone: var lit })
            zones.Add(lit);
        fadesWithin = shot.FadesWithin;
        fadesBetween =
            shot.FadesToward is { } followed && fadesWithin > 0
                ? ((shot.Eye + followed) / 2, Vector3.Distance(shot.Eye, followed) / 2 + shot.FadesAround)
                : null;
        if (fadesBetween is var (centre, radius))
            zones.Add(new(Shading.Fading, centre, radius));
        else if (fadesWithin > 0)
            zones.Add(new(Shading.Fading, shot.Eye, fadesWithin));
    }

    public Shading ShadingOf(in Placed item)
    {
        var material = item.View.Material;
        var shading =
            When(material is { Blend: not Blend.Solid }, Shading.Blended)
            | When(material?.Picture != null, Shading.Picture);
        if (material is { Unlit: true } or { Blend: Blend.Additive })
            return shading | Shading.Unlit;
        bool reachesFar = !stillShadows.AreCast || item.Distance + item.Box.Size.Length() > StillShadows.FadeFrom;
        // Wholly near and clear of every still caster, it would find the sun at each lookup of the still shadows.
        bool isOpen = !reachesFar && stillShadows.Marks.IsClear(item.Box);
        return shading
            | When(item.View.IsStatic && material == null && MayFade(item), Shading.Fading)
            | When(stillShadows.AreCast && item.Distance < StillShadows.Reach && !isOpen, Shading.StillShadow)
            | When(movingShadows.MayFallOn(item), Shading.MovingShadow)
            | When(baked.HasShade && reachesFar, Shading.BakedShade)
            | When(baked.HasLamps, Shading.BakedLamps)
            | When(beamLit?.Overlaps(item.Box) == true, Shading.Beam);

        static Shading When(bool needed, Shading feature) => needed ? feature : Shading.Plain;
    }

    /// <summary>
    /// Cylinders along the sun round the box, which its shadows cannot leave. A long box, such as a rig's, is cut into
    /// pieces along its length, each with a cylinder of its own: one round the whole would take in ground to each side of
    /// the rig as wide as the rig is long, and every pixel there would look up the map for nothing.
    /// </summary>
    private void AddShadowZones(in Bounds box, Vector3 toSun)
    {
        var size = box.Size;
        bool alongX = size.X >= size.Z;
        float length = alongX ? size.X : size.Z;
        float across = MathF.Max(alongX ? size.Z : size.X, size.Y);
        int pieces = Math.Clamp((int)MathF.Ceiling(length / MathF.Max(across, 0.01f)), 1, MostShadowPieces);
        var step = (alongX ? Vector3.UnitX : Vector3.UnitZ) * (length / pieces);
        var piece = alongX ? size with { X = size.X / pieces } : size with { Z = size.Z / pieces };
        var first = box.Centre - step * (pieces - 1) / 2;
        for (int i = 0; i < pieces; i++)
            zones.Add(new(Shading.MovingShadow, first + step * i, piece.Length() / 2 + ShadowZoneMargin, toSun));
    }

    private bool MayFade(in Placed item) =>
        item.Distance < fadesWithin || fadesBetween is var (centre, radius) && item.Box.DistanceTo(centre) < radius;

    private void BindShadows(in Shot shot, ref ViewValues view)
    {
        var (still, moving) = (stillShadows.Map, movingShadows.Map);
        still.Texture.Bind(TextureSlot.StillShadow);
        moving.Texture.Bind(TextureSlot.MovingShadow);
        var eye = new Vector4(Vector3.Transform(shot.Eye, shot.ToSunSpace), 0);
        (view.StillShadow, view.MovingShadow) = (still.Placement - eye, moving.Placement - eye);
        float fade = 1 / (StillShadows.Reach * StillShadows.Reach);
        view.ShadowMeasures = new(still.Texture.Width, moving.Texture.Width, fade, 1 / ShadowMap.Depth);
    }
}
