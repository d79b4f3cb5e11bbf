namespace Girder.Engine;

/// <summary>
/// What a <see cref="Drawing"/> draws on, in its own units from the top left. Points are given as x, y, x, y and so on;
/// angles are degrees clockwise from the top. The ink starts white, so that an image can tint an icon.
/// </summary>
public sealed partial class Sketch
{
    private const float DegreesPerStep = 6;

    public Sketch Polygon(params ReadOnlySpan<float> points) => Shape(Pairs(points));

    /// <summary>A polygon whose corners are rounded off, each over about <paramref name="radius"/>.</summary>
    public Sketch Rounded(float radius, params ReadOnlySpan<float> points)
    {
        const int Steps = 8;
        var corners = Pairs(points);
        List<Vector2> outline = [];
        for (int i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            Vector2 Towards(Vector2 other) =>
                Vector2.Lerp(corner, other, Math.Min(0.5f, radius / Vector2.Distance(corner, other)));
            Vector2 from = Towards(corners[(i + corners.Length - 1) % corners.Length]),
                to = Towards(corners[(i + 1) % corners.Length]);
            for (int step = 0; step <= Steps; step++)
                outline.Add(OnCurve(from, corner, to, (float)step / Steps));
        }
        return Shape([.. outline]);
    }

    public Sketch Box(float x, float y, float width, float height, float radius = 0)
    {
        radius = Math.Min(radius, Math.Min(width, height) / 2);
        float left = x + radius,
            top = y + radius,
            right = x + width - radius,
            bottom = y + height - radius;
        return Shape([
            .. Bend(new(right, top), radius, 0, 90),
            .. Bend(new(right, bottom), radius, 90, 180),
            .. Bend(new(left, bottom), radius, 180, 270),
            .. Bend(new(left, top), radius, 270, 360),
        ]);
    }

    public Sketch Circle(float x, float y, float radius) => Shape(Bend(new(x, y), radius, 0, 360));

    public Sketch Ellipse(float x, float y, float radiusX, float radiusY) =>
        Shape([.. Bend(default, 1, 0, 360).Select(point => new Vector2(x + point.X * radiusX, y + point.Y * radiusY))]);

    /// <summary>A band between two radii with square ends; from an inner radius of 0, a slice of pie.</summary>
    public Sketch Ring(float x, float y, float inner, float outer, float from = 0, float to = 360) =>
        Shape([.. Bend(new(x, y), outer, from, to), .. Bend(new(x, y), inner, to, from)]);

    /// <summary>A bent stroke with round ends.</summary>
    public Sketch Arc(float width, float x, float y, float radius, float from, float to) =>
        Fill(Stroked(Bend(new(x, y), radius, from, to), width));

    /// <summary>A line with round ends and joints.</summary>
    public Sketch Stroke(float width, params ReadOnlySpan<float> points) => Fill(Stroked(Pairs(points), width));

    /// <summary>A star with five tips.</summary>
    public Sketch Star(float x, float y, float outer, float inner, float rounding = 0) =>
        Rounded(
            rounding,
            [
                .. Enumerable
                    .Range(0, 10)
                    .Select(i => new Vector2(x, y) + Polar(i * 36f, i % 2 == 0 ? outer : inner))
                    .SelectMany(point => new[] { point.X, point.Y }),
            ]
        );

    /// <summary>Bold letters centred on a baseline, made fatter all round by <paramref name="spread"/>.</summary>
    public Sketch Text(string text, float x, float baseline, float size, float spread = 0)
    {
        var face = Typeface.Of(FontWeight.Bold);
        var pen = new Vector2(x - face.Width(text) * size / 2, baseline);
        List<Vector2[]> outlines = [];
        System.Text.Rune before = default;
        foreach (var character in text.EnumerateRunes())
        {
            (pen.X, before) = (pen.X + face.Kerning(before, character) * size, character);
            outlines.AddRange(
                face.Outlines(character).Select(outline => outline.Select(point => pen + point * size).ToArray())
            );
            pen.X += face.Advance(character) * size;
        }
        if (spread > 0)
            outlines.AddRange([.. outlines.SelectMany(outline => Stroked([.. outline, outline[0]], spread * 2))]);
        return Fill(outlines);
    }

    public Sketch Shape(Vector2[] outline) => Fill([outline]);

    /// <summary>The point at a distance in a direction.</summary>
    public static Vector2 Polar(float degrees, float distance) =>
        new Vector2(MathF.Sin(degrees * Degree), -MathF.Cos(degrees * Degree)) * distance;

    internal static Vector2 OnCurve(Vector2 from, Vector2 pull, Vector2 to, float t) =>
        Vector2.Lerp(Vector2.Lerp(from, pull, t), Vector2.Lerp(pull, to, t), t);

    private static Vector2[] Pairs(ReadOnlySpan<float> numbers) =>
        System.Runtime.InteropServices.MemoryMarshal.Cast<float, Vector2>(numbers).ToArray();

    private static Vector2[] Bend(Vector2 centre, float radius, float from, float to, float step = DegreesPerStep)
    {
        var points = new Vector2[(int)(Math.Abs(to - from) / step) + 2];
        for (int i = 0; i < points.Length; i++)
            points[i] = centre + Polar(from + (to - from) * i / (points.Length - 1), radius);
        return points;
    }

    // One clockwise capsule for each leg; they unite when filled.
    private static List<Vector2[]> Stroked(Vector2[] points, float width)
    {
        const float CapStep = 20;
        List<Vector2[]> capsules = [];
        for (int i = 1; i < points.Length; i++)
        {
            var leg = points[i] - points[i - 1];
            float heading = MathF.Atan2(leg.X, -leg.Y) / Degree;
            capsules.Add([
                .. Bend(points[i], width / 2, heading - 90, heading + 90, CapStep),
                .. Bend(points[i - 1], width / 2, heading + 90, heading + 270, CapStep),
            ]);
        }
        return capsules;
    }
}
