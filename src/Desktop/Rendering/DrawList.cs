using System.Runtime.InteropServices;

namespace Girder.Desktop;

/// <summary>A mesh view with its box in the world and that box's distance from the camera.</summary>
internal readonly record struct Placed(MeshView View, Bounds Box, float Distance)
{
    /// <summary>Puts small things before the wide ground that they stand on and partly hide.</summary>
    public float Order => Distance + Box.Size.X / 4;
}

/// <summary>Sorts a picture's mesh views into what is seen, in the order to draw it, and what casts a shadow.</summary>
internal sealed class DrawList
{
    private readonly List<Placed> solid = [];
    private readonly List<Placed> blended = [];
    private readonly List<Placed> stillCasters = [];
    private readonly List<Placed> movingCasters = [];

    /// <summary>Nearest first, so that hidden pixels fail the depth test before they are shaded.</summary>
    public ReadOnlySpan<Placed> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>Furthest first.</summary>
    public ReadOnlySpan<Placed> Blended => CollectionsMarshal.AsSpan(blended);

    /// <summary>At every level of detail, since their shadows are kept while the camera moves on.</summary>
    public ReadOnlySpan<Placed> StillCasters => CollectionsMarshal.AsSpan(stillCasters);
    public ReadOnlySpan<Placed> MovingCasters => CollectionsMarshal.AsSpan(movingCasters);

    public static bool IsInRange(MeshView view, in Bounds box, Vector3 eye)
    {
        var range = view.Range;
        float distance = (range.Area ?? box).DistanceTo(eye);
        return distance >= range.From && distance < range.To;
    }

    public void Gather(in Shot shot, in Frustum frustum)
    {
        solid.Clear();
        blended.Clear();
        stillCasters.Clear();
        movingCasters.Clear();
        var views = shot.Subject.Meshes;
        for (int i = 0; i < views.Count; i++)
            if (shot.Shows(views[i]) && views[i].Mesh.TriangleCount > 0)
                Add(views[i], shot, frustum);
        solid.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        blended.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    private void Add(MeshView view, in Shot shot, in Frustum frustum)
    {
        bool isSolid = view.Material is null or { Blend: Blend.Solid };
        bool casts = isSolid && view.CastsShadow;
        // Nearly half of the world's thousands of views end here.
        if (!casts && view.Range.Area is { } area && area.DistanceTo(shot.Eye) >= view.Range.To)
            return;
        var box = view.Mesh.Bounds.Transformed(view.Owner.ToWorld);
        var placed = new Placed(view, box, box.DistanceTo(shot.Eye));
        if (casts && view.IsStatic)
            stillCasters.Add(placed);
        if (placed.Distance > shot.Far || !IsInRange(view, box, shot.Eye))
            return;
        if (casts && !view.IsStatic)
            movingCasters.Add(placed);
        if (frustum.Touches(box))
            (isSolid ? solid : blended).Add(placed);
    }
}
