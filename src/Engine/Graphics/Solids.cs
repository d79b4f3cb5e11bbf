using static System.MathF;

namespace Girder.Engine;

/// <summary>The shapes that models are made of.</summary>
public static class Solids
{
    /// <summary>
    /// A box of 12 triangles, or of 44 with a bevel, whose edges catch the light. <paramref name="warp"/> moves each
    /// corner, given relative to the centre, to taper or slant it.
    /// </summary>
    public static void Box(
        this MeshBuilder mesh,
        Paint paint,
        Vector3 centre,
        Vector3 size,
        float bevel = 0,
        Func<Vector3, Vector3>? warp = null
    )
    {
        ReadOnlySpan<int> signs = [-1, 1];
        for (int k = 0; k < 3; k++)
            foreach (int a in signs)
            {
                mesh.Face(paint, centre, P(k, k, a, -1, -1), P(k, k, a, 1, -1), P(k, k, a, 1, 1), P(k, k, a, -1, 1));
                if (bevel <= 0)
                    continue;
                foreach (int b in signs)
                {
                    int next = (k + 1) % 3;
                    mesh.Face(
                        paint,
                        centre,
                        P(k, k, a, b, -1),
                        P(k, k, a, b, 1),
                        P(next, k, a, b, 1),
                        P(next, k, a, b, -1)
                    );
                    foreach (int c in k == 0 ? signs : [])
                        mesh.Face(paint, centre, P(0, 0, a, b, c), P(1, 0, a, b, c), P(2, 0, a, b, c));
                }
            }

        // The corner of the face across axis `face` whose signs, counted from `axis`, are a, b and c.
        Vector3 P(int face, int axis, int a, int b, int c)
        {
            var sign = Vector3.Zero;
            (sign[axis], sign[(axis + 1) % 3], sign[(axis + 2) % 3]) = (a, b, c);
            var reach = size / 2 - new Vector3(bevel);
            reach[face] += bevel;
            return centre + (warp?.Invoke(sign * reach) ?? sign * reach);
        }
    }

    /// <summary>A box that runs from one point to another, with its height as upright as can be.</summary>
    public static void Beam(
        this MeshBuilder mesh,
        Paint paint,
        Vector3 from,
        Vector3 to,
        float width,
        float height,
        float bevel = 0
    )
    {
        using (mesh.At(Pose.Looking((from + to) / 2, to)))
            mesh.Box(paint, default, V(width, height, Vector3.Distance(from, to)), bevel);
    }

    /// <summary>A cylinder, or a cone with another <paramref name="endRadius"/>. Thin struts can do without caps.</summary>
    public static void Tube(
        this MeshBuilder mesh,
        Paint paint,
        Vector3 from,
        Vector3 to,
        float radius,
        int sides = 8,
        float? endRadius = null,
        bool caps = true
    )
    {
        Span<Vector3> start = stackalloc Vector3[sides];
        Span<Vector3> end = stackalloc Vector3[sides];
        Ring(start, from, to - from, radius);
        Ring(end, to, to - from, endRadius ?? radius);
        var middle = (from + to) / 2;
        for (int i = 0, j = sides - 1; i < sides; j = i++)
            if (endRadius == 0)
                mesh.Face(paint, middle, start[i], start[j], to);
            else
                mesh.Face(paint, middle, start[i], start[j], end[j], end[i]);
        if (!caps)
            return;
        mesh.Face(paint, middle, start);
        mesh.Face(paint, middle, end);
    }

    /// <summary>A flat round face that looks along <paramref name="facing"/>.</summary>
    public static void Disc(
        this MeshBuilder mesh,
        Paint paint,
        Vector3 centre,
        Vector3 facing,
        float radius,
        int sides = 10
    )
    {
        Span<Vector3> rim = stackalloc Vector3[sides];
        Ring(rim, centre, facing, radius);
        mesh.Face(paint, centre - facing, rim);
    }

    /// <summary>
    /// A turned shape such as a drum, tank or tyre. The profile's points are (radius, distance along the axis). Its
    /// surface faces outwards where the profile advances along the axis, and inwards where it comes back.
    /// </summary>
    public static void Lathe(
        this MeshBuilder mesh,
        Paint paint,
        Vector3 origin,
        Vector3 axis,
        int sides,
        params ReadOnlySpan<(float Radius, float Along)> profile
    )
    {
        axis = Unit(axis);
        Span<Vector3> spokes = stackalloc Vector3[sides];
        Ring(spokes, default, axis, 1);
        for (int p = 1; p < profile.Length; p++)
        {
            var (a, b) = (profile[p - 1], profile[p]);
            for (int i = 0, j = sides - 1; i < sides; j = i++)
            {
                var outward = Unit(spokes[i] + spokes[j]) * (b.Along - a.Along) - axis * (b.Radius - a.Radius);
                var (ai, aj, bj, bi) = (P(a, spokes[i]), P(a, spokes[j]), P(b, spokes[j]), P(b, spokes[i]));
                if (a.Radius == 0)
                    mesh.Face(paint, ai - outward, ai, bj, bi);
                else if (b.Radius == 0)
                    mesh.Face(paint, ai - outward, ai, aj, bj);
                else
                    mesh.Face(paint, ai - outward, ai, aj, bj, bi);
            }
        }

        Vector3 P((float Radius, float Along) point, Vector3 spoke) =>
            origin + spoke * point.Radius + axis * point.Along;
    }

    /// <summary>
    /// A convex side view, as (z, y) points, given a width along X around <paramref name="x"/>: a cab, a boom, a gable.
    /// A bevel chamfers the outline of both side faces.
    /// </summary>
    public static void Prism(
        this MeshBuilder mesh,
        Paint paint,
        float x,
        float width,
        ReadOnlySpan<(float Z, float Y)> outline,
        float bevel = 0
    )
    {
        int count = outline.Length;
        Span<Vector3> middle = stackalloc Vector3[count];
        Span<Vector3> cap = stackalloc Vector3[count];
        var centre = Vector3.Zero;
        for (int i = 0; i < count; i++)
            centre += (middle[i] = V(x, outline[i].Y, outline[i].Z)) / count;

        var reach = V(width / 2 - bevel, 0, 0);
        for (int i = 0, j = count - 1; i < count; j = i++)
            mesh.Face(paint, centre, middle[i] - reach, middle[j] - reach, middle[j] + reach, middle[i] + reach);
        for (int side = -1; side <= 1; side += 2)
        {
            for (int i = 0; i < count; i++)
            {
                var inwards =
                    Unit(middle[(i + 1) % count] - middle[i]) + Unit(middle[(i + count - 1) % count] - middle[i]);
                cap[i] = middle[i] + Unit(inwards) * bevel * 1.3f + V(side * width / 2, 0, 0);
            }
            mesh.Face(paint, centre, cap);
            for (int i = 0, j = count - 1; bevel > 0 && i < count; j = i++)
                mesh.Face(paint, centre, middle[i] + reach * side, middle[j] + reach * side, cap[j], cap[i]);
        }
    }

    /// <summary>A lumpy ball for foliage, rocks, heaps and clouds. Another seed gives other lumps.</summary>
    public static void Blob(
        this MeshBuilder mesh,
        Paint paint,
        Vector3 centre,
        Vector3 radii,
        int rings = 3,
        float lumpiness = 0.25f,
        float seed = 0
    )
    {
        int sides = rings * 2;
        for (int r = 0; r < rings; r++)
        for (int s = 0; s < sides; s++)
        {
            mesh.Face(paint, centre, P(r, s), P(r, s + 1), P(r + 1, s));
            mesh.Face(paint, centre, P(r, s + 1), P(r + 1, s + 1), P(r + 1, s));
        }

        Vector3 P(int ring, int side)
        {
            side = ring == 0 || ring == rings ? 0 : side % sides;
            float down = PI * ring / rings;
            float around = Tau * (side + ring * 0.5f) / sides;
            float bump = 1 + lumpiness * (Noise.Hash(ring + centre.X + seed, side + centre.Z) * 2 - 1);
            return centre + radii * bump * V(Sin(down) * Cos(around), Cos(down), Sin(down) * Sin(around));
        }
    }

    private static void Ring(Span<Vector3> points, Vector3 centre, Vector3 axis, float radius)
    {
        axis = Unit(axis);
        var u = Unit(Vector3.Cross(axis, Abs(axis.Y) > 0.99f ? Vector3.UnitX : Vector3.UnitY));
        var v = Vector3.Cross(axis, u);
        for (int i = 0; i < points.Length; i++)
        {
            var (sin, cos) = SinCos((i + 0.5f) * Tau / points.Length);
            points[i] = centre + (u * cos + v * sin) * radius;
        }
    }
}
