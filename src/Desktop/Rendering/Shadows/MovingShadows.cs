using System.Runtime.InteropServices;

namespace Girder.Desktop;

/// <summary>The sharper shadows of vehicles, people and loads just ahead of the camera, drawn afresh each frame.</summary>
internal sealed class MovingShadows(ShadowMap map)
{
    private const float Width = 64;
    private const float Ahead = 24;
    private const float LongestShadow = 30;

    private readonly List<Placed> casting = [];
    private readonly List<Bounds> huddles = [];

    public ShadowMap Map => map;

    /// <summary>Boxes round the casters that touch one another, such as the parts of one truck.</summary>
    public ReadOnlySpan<Bounds> Huddles => CollectionsMarshal.AsSpan(huddles);

    public void Update(in Shot shot, in Frustum frustum, ReadOnlySpan<Placed> casters)
    {
        map.Aim(shot.ToSunSpace, shot.Eye + shot.Viewpoint.Forward * Ahead, Width);
        casting.Clear();
        huddles.Clear();
        foreach (ref readonly var caster in casters)
        {
            if (caster.Distance > Width + Ahead || !map.Covers(caster.Box))
                continue;
            var fall = -shot.Sky.ToSun * LongestShadow;
            if (!frustum.Touches(caster.Box.With(new Bounds(caster.Box.Min + fall, caster.Box.Max + fall))))
                continue;
            casting.Add(caster);
            Huddle(caster.Box);
        }
        if (casting.Count > 0)
            map.Draw(CollectionsMarshal.AsSpan(casting), clearFirst: true);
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
