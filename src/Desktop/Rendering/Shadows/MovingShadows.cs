using System.Runtime.InteropServices;

namespace Girder.Desktop;

/// <summary>The sharper shadows of vehicles, people and loads just ahead of the camera, drawn afresh each frame.</summary>
internal sealed class MovingShadows(ShadowMap map)
{
    private const float Width = 64;
    private const float Ahead = 24;
    private const float LongestShadow = 30;

    private readonly List<Placed> casting = [];
    private Bounds shaded;

    public ShadowMap Map => map;

    public void Update(in Shot shot, in Frustum frustum, ReadOnlySpan<Placed> casters)
    {
        map.Aim(shot.ToSunSpace, shot.Eye + shot.Viewpoint.Forward * Ahead, Width);
        casting.Clear();
        shaded = Bounds.Empty;
        foreach (ref readonly var caster in casters)
        {
            if (caster.Distance > Width + Ahead || !map.Covers(caster.Box))
                continue;
            var fall = -shot.Sky.ToSun * LongestShadow;
            if (!frustum.Touches(caster.Box.With(new Bounds(caster.Box.Min + fall, caster.Box.Max + fall))))
                continue;
            casting.Add(caster);
            shaded = shaded.With(map.Footprint(caster.Box));
        }
        if (casting.Count > 0)
            map.Draw(CollectionsMarshal.AsSpan(casting), clearFirst: true);
    }

    public bool MayFallOn(in Placed receiver)
    {
        if (casting.Count == 0 || receiver.Distance > Width + Ahead)
            return false;
        var footprint = map.Footprint(receiver.Box);
        return Vector3.GreaterThanAll(footprint.Max, shaded.Min)
            && footprint.Min.X < shaded.Max.X
            && footprint.Min.Y < shaded.Max.Y;
    }
}
