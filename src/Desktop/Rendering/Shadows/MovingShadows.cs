using System.Runtime.InteropServices;

namespace Girder.Desktop;

/// <summary>The sharper shadows of vehicles, people and loads just ahead of the camera, drawn afresh each frame.</summary>
internal sealed class MovingShadows(ShadowMap map)
{
    private const float Width = 64;
    private const float Ahead = 24;
    private const float LongestShadow = 30;

    /// <summary>The map closes in on the casters, to this width at the least, so that their shadows stay sharp.</summary>
    private const float NarrowestWidth = 12;

    /// <summary>Its width changes by whole steps of this many metres, or the edges of shadows would crawl.</summary>
    private const float WidthStep = 4;

    // The shader fades the shadows out over the map's outer sixteenth on each side.
    private const float Margin = 1.2f;

    private readonly List<Placed> casting = [];
    private readonly List<Bounds> huddles = [];

    // The map is cleared round each caster's own box: the box round a whole rig, turned into the sun's view, takes in
    // a fifth more texels than its parts' boxes do.
    private readonly List<Bounds> boxes = [];
    private float closeWidth = Width;

    public ShadowMap Map => map;

    /// <summary>Boxes round the casters that touch one another, such as the parts of one truck.</summary>
    public ReadOnlySpan<Bounds> Huddles => CollectionsMarshal.AsSpan(huddles);

    public void Update(in Shot shot, in Frustum frustum, ReadOnlySpan<Placed> casters)
    {
        map.Aim(shot.ToSunSpace, shot.Eye + shot.Viewpoint.Forward * Ahead, Width);
        casting.Clear();
        huddles.Clear();
        boxes.Clear();
        foreach (ref readonly var caster in casters)
        {
            if (caster.Distance > Width + Ahead || !map.Covers(caster.Box))
                continue;
            var fall = -shot.Sky.ToSun * LongestShadow;
            if (!frustum.Touches(caster.Box.With(new Bounds(caster.Box.Min + fall, caster.Box.Max + fall))))
                continue;
            casting.Add(caster);
            boxes.Add(caster.Box);
            Huddle(caster.Box);
        }
        CloseIn(shot);
        if (casting.Count > 0)
            map.DrawAround(CollectionsMarshal.AsSpan(casting), CollectionsMarshal.AsSpan(boxes));
    }

    public bool MayFallOn(in Placed receiver)
    {
        if (receiver.Distance > Width + Ahead)
            return false;
        var footprint = map.Footprint(receiver.Box);
        foreach (ref readonly var huddle in Huddles)
        {
            var caster = map.Footprint(huddle);
            if (footprint.Overlaps(caster with { Max = caster.Max with { Z = 1 } }))
                return true;
        }
        return false;
    }

    private void CloseIn(in Shot shot)
    {
        if (huddles.Count == 0)
            return;
        var toSunSpace = shot.ToSunSpace;
        var around = huddles[0].Transformed(toSunSpace);
        foreach (ref readonly var huddle in Huddles)
            around = around.With(huddle.Transformed(toSunSpace));
        float needed = Math.Max(around.Size.X, around.Size.Y) * Margin;
        // It widens at once but narrows only once it has room to spare, so that it does not flick to and fro.
        if (needed > closeWidth || needed < closeWidth - 2 * WidthStep)
            closeWidth = Math.Max(MathF.Ceiling(needed / WidthStep) * WidthStep, NarrowestWidth);
        if (closeWidth >= Width)
            return;
        Matrix4x4.Invert(toSunSpace, out var fromSunSpace);
        map.Aim(toSunSpace, Vector3.Transform(around.Centre, fromSunSpace), closeWidth);
    }

    private void Huddle(in Bounds box)
    {
        foreach (ref var huddle in CollectionsMarshal.AsSpan(huddles))
        {
            if (!huddle.Overlaps(box))
                continue;
            huddle = huddle.With(box);
            return;
        }
        huddles.Add(box);
    }
}
