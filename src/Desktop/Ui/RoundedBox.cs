namespace Girder.Desktop;

/// <summary>A colour that changes evenly from one point to another.</summary>
internal readonly record struct Gradient(Vector4 From, Vector4 To, Vector2 Start = default, Vector2 PerPixel = default)
{
    public static implicit operator Gradient(Colour colour) => new(Corner.Premultiplied(colour), default);

    public Corner At(Vector2 point) =>
        new(point, Vector4.Lerp(From, To, Clamp01(Vector2.Dot(point - Start, PerPixel))));
}

/// <summary>A box with round corners, in pixels. Its edges fade over one pixel, which is smooth without multisampling.</summary>
internal readonly record struct RoundedBox(Rect Area, float Radius, int CornerSteps)
{
    private const int MostCornerSteps = 24;

    /// <summary>From a corner's centre to each point of the edge, by the number of steps in a corner.</summary>
    private static readonly Vector2[]?[] Directions = new Vector2[MostCornerSteps + 1][];

    private int PointCount => 4 * (CornerSteps + 1);

    public static RoundedBox Of(Rect area, float radius)
    {
        radius = Math.Min(radius, Math.Min(area.Size.X, area.Size.Y) / 2);
        return new(area, radius, Math.Clamp((int)(MathF.Sqrt(radius) * 1.25f), 1, MostCornerSteps));
    }

    public RoundedBox Grown(float pixels)
    {
        pixels = Math.Max(pixels, -Math.Min(Area.Size.X, Area.Size.Y) / 2);
        return this with { Area = Area.Grown(pixels), Radius = Radius > 0 ? Math.Max(0, Radius + pixels) : 0 };
    }

    /// <summary>One quad without soft edges, for square corners on whole pixels.</summary>
    public void FillPlain(Brush brush, in Gradient paint) =>
        brush.Quad(
            paint.At(Area.Min),
            paint.At(new(Area.Max.X, Area.Min.Y)),
            paint.At(Area.Max),
            paint.At(new(Area.Min.X, Area.Max.Y))
        );

    public void Fill(Brush brush, in Gradient paint)
    {
        var core = Grown(-0.5f);
        for (int right = 0, left = PointCount - 1; right + 1 < left; right++, left--)
            brush.Quad(
                paint.At(core.Point(left)),
                paint.At(core.Point(right)),
                paint.At(core.Point(right + 1)),
                paint.At(core.Point(left - 1))
            );
        core.Band(brush, paint, Grown(0.5f), default);
    }

    /// <summary>A line along the inside of the edge.</summary>
    public void Outline(Brush brush, float width, in Gradient paint)
    {
        RoundedBox outer = Grown(-0.5f),
            inner = Grown(0.5f - width);
        Grown(0.5f).Band(brush, default, outer, paint);
        if (width > 1)
            outer.Band(brush, paint, inner, paint);
        inner.Band(brush, paint, Grown(-0.5f - width), default);
    }

    /// <summary>Lies outside the box only, so that it does not darken a see-through one.</summary>
    public void Shadow(Brush brush, float spread, Colour colour)
    {
        RoundedBox near = Lowered(spread * 0.35f),
            far = Lowered(spread);
        Gradient faint = colour.WithAlpha(colour.A * 0.35f);
        Grown(-0.5f).Band(brush, colour, near, faint);
        near.Band(brush, faint, far, default);
    }

    private RoundedBox Lowered(float spread) =>
        this with
        {
            Area = new(Area.Min - new Vector2(0.7f, 0.3f) * spread, Area.Max + new Vector2(0.7f, 1.1f) * spread),
            Radius = Radius + spread * 0.7f,
        };

    private void Band(Brush brush, in Gradient paint, in RoundedBox other, in Gradient otherPaint)
    {
        var (a, b) = (paint.At(Point(PointCount - 1)), otherPaint.At(other.Point(PointCount - 1)));
        for (int i = 0; i < PointCount; i++)
        {
            var (nextA, nextB) = (paint.At(Point(i)), otherPaint.At(other.Point(i)));
            brush.Quad(a, b, nextB, nextA);
            (a, b) = (nextA, nextB);
        }
    }

    // Clockwise from where the top right corner begins.
    private Vector2 Point(int index)
    {
        int corner = index / (CornerSteps + 1);
        var centre = new Vector2(
            corner < 2 ? Area.Max.X - Radius : Area.Min.X + Radius,
            corner is 1 or 2 ? Area.Max.Y - Radius : Area.Min.Y + Radius
        );
        return centre + (Directions[CornerSteps] ??= DirectionsFor(CornerSteps))[index] * Radius;
    }

    private static Vector2[] DirectionsFor(int steps) =>
        [.. Enumerable.Range(0, 4 * (steps + 1)).Select(i => Sketch.Polar(90f * (i - i / (steps + 1)) / steps, 1))];
}
