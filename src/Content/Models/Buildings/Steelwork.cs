using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>The railings, stairs, ladders and frames of industrial plant.</summary>
public static class Steelwork
{
    private const float RailHeight = 1.05f;

    public static void Railing(this MeshBuilder mesh, Paint paint, Vector3 from, Vector3 to)
    {
        var up = V(0, RailHeight, 0);
        mesh.Strut(paint, from + up, to + up, 0.07f);
        int gaps = Math.Max(1, (int)(Vector3.Distance(from, to) / 2));
        for (int i = 0; i <= gaps; i++)
        {
            var foot = Mix(from, to, (float)i / gaps);
            mesh.Tube(paint, foot, foot + up, 0.045f, 3, caps: false);
        }
    }

    /// <summary>A railed platform whose floor is centred on <paramref name="centre"/>.</summary>
    public static void Platform(this PropBuilder prop, Vector3 centre, float width, float depth)
    {
        prop.Shape.Box(Iron, centre - V(0, 0.1f, 0), V(width, 0.2f, depth));
        var corners = Corners(width - 0.1f, depth - 0.1f);
        for (int i = 0, j = 3; i < 4; j = i++)
            prop.Detail.Railing(Palette.Yellow, centre + corners[i], centre + corners[j]);
    }

    public static void Stair(this PropBuilder prop, Vector3 foot, Vector3 head)
    {
        var side = Unit(Vector3.Cross(Vector3.UnitY, head - foot)) * 0.55f;
        int steps = (int)((head.Y - foot.Y) / 0.3f);
        for (int i = 1; i <= steps; i++)
        {
            var tread = Mix(foot, head, (float)i / steps);
            var back = Flat(foot - head) / steps;
            prop.Detail.Sheet(Zinc, tread - side, tread + side, tread + side + back, tread - side + back);
        }
        foreach (int edge in Sides.Both)
        {
            prop.Detail.Strut(Iron, foot + side * edge, head + side * edge, 0.16f);
            prop.Detail.Railing(Palette.Yellow, foot + side * edge, head + side * edge);
        }
        prop.SolidBeam(foot, head, 1.2f, 0.3f);
    }

    /// <summary>A ladder against a wall that faces +Z.</summary>
    public static void Ladder(this MeshBuilder mesh, Vector3 foot, float height)
    {
        foreach (int side in Sides.Both)
            mesh.Strut(Palette.Yellow, foot + V(side * 0.3f, 0, 0), foot + V(side * 0.3f, height, 0), 0.07f);
        foreach (float y in Across(height, 0.6f))
            mesh.Panel(Palette.Yellow, foot + V(0, height / 2 + y, 0), 0.6f, 0.07f);
    }

    /// <summary>
    /// Like <see cref="Legs"/>, over a lane that trucks drive along, such as a loader's or a gantry's: legs, feet and
    /// braces melt away before a camera that follows a truck through, which would otherwise have them either side of its
    /// picture like the frame of a door.
    /// </summary>
    public static void LaneLegs(this PropBuilder prop, Paint paint, Vector3 size)
    {
        using var shape = prop.Shape.Fading();
        using var detail = prop.Detail.Fading();
        prop.Legs(paint, size);
    }

    /// <summary>Four solid legs, braced on the two sides only so that a truck can drive through along Z.</summary>
    public static void Legs(this PropBuilder prop, Paint paint, Vector3 size, float thickness = 0.45f)
    {
        foreach (var corner in Corners(size.X, size.Z))
        {
            prop.Shape.Walls(paint, corner, V(thickness, size.Y, thickness));
            prop.Detail.Block(Palette.Concrete, corner - V(0, 0.3f, 0), V(thickness * 2, 0.9f, thickness * 2));
            prop.Detail.Strut(paint, corner + V(0, 0.8f, 0), V(corner.X, size.Y - 0.2f, -corner.Z), thickness * 0.4f);
        }
        foreach (int side in Sides.Both)
            prop.Solid(V(side * size.X / 2, 0, 0), V(thickness * 2, size.Y, size.Z + thickness * 2));
    }

    /// <summary>A square lattice mast that narrows to its top.</summary>
    public static void Lattice(this PropBuilder prop, Paint paint, float width, float topWidth, float height)
    {
        int tiers = (int)Ceiling(height / (width + topWidth) * 1.6f);
        var (low, high) = (Corners(width, width), Corners(topWidth, topWidth, height));
        for (int i = 0, j = 3; i < 4; j = i++)
        {
            prop.Shape.Strut(paint, low[i], high[i], 0.22f);
            for (int tier = 0; tier < tiers; tier++)
            {
                var (from, to) = tier % 2 == 0 ? (i, j) : (j, i);
                var start = Mix(low[from], high[from], (float)tier / tiers);
                prop.Shape.Tube(paint, start, Mix(low[to], high[to], (tier + 1f) / tiers), 0.09f, 3, caps: false);
            }
        }
        prop.Solid(default, V(width, height, width));
    }

    /// <summary>A belt that carries a load up to <paramref name="to"/>, on trestles that stand on the ground.</summary>
    public static void Conveyor(this PropBuilder prop, Paint paint, Paint? load, Vector3 from, Vector3 to)
    {
        prop.Shape.Beam(paint, from, to, 1.5f, 0.55f);
        prop.Detail.Beam(Palette.Rubber, from + V(0, 0.3f, 0), to + V(0, 0.3f, 0), 1.2f, 0.08f);
        if (load is { } carried)
            prop.Detail.Beam(carried, from + V(0, 0.4f, 0), to + V(0, 0.4f, 0), 0.6f, 0.2f);
        prop.SolidBeam(from, to, 1.5f, 0.6f);
        var side = Unit(Vector3.Cross(Vector3.UnitY, to - from));
        foreach (float share in Row(2, 0.36f))
        {
            var top = Mix(from, to, 0.45f + share);
            foreach (int edge in Sides.Both)
            {
                var foot = Flat(top) + side * edge * 1.2f;
                prop.Shape.Strut(Iron, foot, top + side * edge * 0.6f, 0.22f);
                prop.Solid(foot, V(0.3f, top.Y, 0.3f));
            }
        }
    }
}
