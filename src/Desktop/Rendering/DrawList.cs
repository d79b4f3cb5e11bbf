using System.Runtime.CompilerServices;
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
    private readonly ConditionalWeakTable<IReadOnlyList<MeshView>, Sorting> sortings = [];

    /// <summary>Nearest first, so that hidden pixels fail the depth test before they are shaded.</summary>
    public ReadOnlySpan<Placed> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>Furthest first.</summary>
    public ReadOnlySpan<Placed> Blended => CollectionsMarshal.AsSpan(blended);

    /// <summary>At every level of detail, since their shadows are kept while the camera moves on.</summary>
    public ReadOnlySpan<Placed> StillCasters => CollectionsMarshal.AsSpan(stillCasters);
    public ReadOnlySpan<Placed> MovingCasters => CollectionsMarshal.AsSpan(movingCasters);

    public static bool IsInRange(MeshView view, in Bounds box, Vector3 eye) => IsInRange(view.Range, box, eye);

    public void Gather(in Shot shot, in Frustum frustum)
    {
        solid.Clear();
        blended.Clear();
        stillCasters.Clear();
        movingCasters.Clear();
        var sorting = sortings.GetValue(shot.Subject.Meshes, static views => new(views));
        sorting.Freshen();
        foreach (ref readonly var still in sorting.Stills)
            AddStill(still, shot, frustum);
        foreach (var view in sorting.Movers)
            if (view.Mesh.TriangleCount > 0)
                AddMoving(view, shot, frustum);
        solid.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        blended.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    private static bool IsInRange(in DetailRange range, in Bounds box, Vector3 eye)
    {
        float distance = (range.Area ?? box).DistanceTo(eye);
        return distance >= range.From && distance < range.To;
    }

    private static bool IsSolid(MeshView view) => view.Material is null or { Blend: Blend.Solid };

    // A still view's box and range are kept from picture to picture, so most of the world is passed over without
    // looking at its views at all.
    private void AddStill(in Still still, in Shot shot, in Frustum frustum)
    {
        float distance = still.Box.DistanceTo(shot.Eye);
        bool mayCast = still.CastsShadow && StillShadows.MayShade(still.Box, distance);
        bool isSeen = distance <= shot.Far && IsInRange(still.Range, still.Box, shot.Eye) && frustum.Touches(still.Box);
        if (!mayCast && !isSeen)
            return;
        var view = still.View;
        if (!shot.Shows(view))
            return;
        var placed = new Placed(view, still.Box, distance);
        bool isSolid = IsSolid(view);
        if (mayCast && isSolid)
            stillCasters.Add(placed);
        if (isSeen)
            (isSolid ? solid : blended).Add(placed);
    }

    private void AddMoving(MeshView view, in Shot shot, in Frustum frustum)
    {
        if (!shot.Shows(view))
            return;
        bool isSolid = IsSolid(view);
        bool casts = isSolid && view.CastsShadow;
        // Far versions of traffic and the like end here.
        if (!casts && view.Range.Area is { } area && area.DistanceTo(shot.Eye) >= view.Range.To)
            return;
        var box = view.Mesh.Bounds.Transformed(view.Owner.ToWorld);
        var placed = new Placed(view, box, box.DistanceTo(shot.Eye));
        if (placed.Distance > shot.Far || !IsInRange(view, box, shot.Eye))
            return;
        if (casts)
            movingCasters.Add(placed);
        if (frustum.Touches(box))
            (isSolid ? solid : blended).Add(placed);
    }

    /// <summary>A still view, with what it shows and where, as it was when it last changed.</summary>
    private readonly record struct Still(MeshView View, Bounds Box, DetailRange Range, bool CastsShadow);

    /// <summary>A list of views parted into still and moving ones, parted again whenever a view comes, goes or changes.</summary>
    private sealed class Sorting(IReadOnlyList<MeshView> views)
    {
        private readonly List<Still> stills = [];
        private readonly List<MeshView> movers = [];
        private int? sortedAt;

        public ReadOnlySpan<Still> Stills => CollectionsMarshal.AsSpan(stills);
        public ReadOnlySpan<MeshView> Movers => CollectionsMarshal.AsSpan(movers);

        public void Freshen()
        {
            // A photograph's views never change, so they are parted once.
            int changes = views is MeshView[] ? 0 : MeshView.Changes;
            if (sortedAt == changes)
                return;
            sortedAt = changes;
            stills.Clear();
            movers.Clear();
            for (int i = 0; i < views.Count; i++)
            {
                var view = views[i];
                if (!view.IsStatic)
                    movers.Add(view);
                else if (view.Mesh.TriangleCount > 0)
                    stills.Add(
                        new(view, view.Mesh.Bounds.Transformed(view.Owner.ToWorld), view.Range, view.CastsShadow)
                    );
            }
        }
    }
}
