namespace Girder.Content;

/// <summary>A corner of a line on the map, rounded off to a radius. A road can be given a height there.</summary>
public readonly record struct Bend(float X, float Z, float Radius = 0, float? Height = null)
{
    public Vector3 Point => V(X, 0, Z);
}

/// <summary>The middle of a road or river, as evenly spaced points. Distances along it are measured on the map.</summary>
public sealed class CentreLine(Vector3[] points, float length)
{
    private const float WantedSpacing = 2;

    public IReadOnlyList<Vector3> Points => points;
    public float Length => length;
    public float Spacing => length / (points.Length - 1);

    /// <summary>Straights joined by arcs, at height 0.</summary>
    public static CentreLine Through(params Bend[] bends)
    {
        var outline = Outline(bends);
        float length = outline.Zip(outline.Skip(1), Vector3.Distance).Sum();
        var points = new Vector3[(int)Round(length / WantedSpacing) + 1];
        var (next, passed) = (1, 0f);
        for (int i = 0; i < points.Length; i++)
        {
            float along = length * i / (points.Length - 1);
            while (next < outline.Count - 1 && passed + Leg() < along)
                (passed, next) = (passed + Leg(), next + 1);
            points[i] = Mix(outline[next - 1], outline[next], Progress(passed, passed + Leg(), along));
        }
        return new(points, length);

        float Leg() => Vector3.Distance(outline[next - 1], outline[next]);
    }

    /// <summary>The point at a distance from the start and a distance to the right of the line.</summary>
    public Vector3 At(float along, float right = 0)
    {
        float index = Math.Clamp(along / Spacing, 0, points.Length - 1);
        int before = Math.Min((int)index, points.Length - 2);
        var point = Mix(points[before], points[before + 1], index - before);
        if (right == 0)
            return point;
        var forward = Direction(along);
        return point + V(forward.Z, 0, -forward.X) * right;
    }

    /// <summary>The level direction in which the line runs there.</summary>
    public Vector3 Direction(float along)
    {
        along = Math.Clamp(along, 0, length);
        return Unit(Flat(At(along + Spacing) - At(along - Spacing)));
    }

    /// <summary>An upright pose that looks towards the line's end.</summary>
    public Pose PoseAt(float along, float right = 0) => new(At(along, right), Heading(Direction(along)));

    /// <summary>Degrees turned per metre, positive to the right.</summary>
    public float TurnAt(float along) =>
        TurnBetween(Heading(Direction(along - Spacing)), Heading(Direction(along + Spacing))) / (2 * Spacing);

    /// <summary>How far along the line its nearest point to a position lies.</summary>
    public float Nearest(Vector3 position)
    {
        var (best, least) = (0, float.MaxValue);
        for (int i = 0; i < points.Length; i++)
            if (Flat(points[i] - position).LengthSquared() is var squared && squared < least)
                (best, least) = (i, squared);
        float along = best * Spacing;
        return Math.Clamp(along + Vector3.Dot(position - points[best], Direction(along)), 0, length);
    }

    private static List<Vector3> Outline(Bend[] bends)
    {
        const int ArcSteps = 48;
        List<Vector3> outline = [bends[0].Point];
        for (int i = 1; i < bends.Length - 1; i++)
        {
            var (corner, radius) = (bends[i].Point, bends[i].Radius);
            var arriving = Unit(corner - bends[i - 1].Point);
            float turn = TurnBetween(Heading(arriving), Heading(bends[i + 1].Point - corner));
            var start = corner - arriving * (radius * Tan(Abs(turn) * Degree / 2));
            var centre = start + V(arriving.Z, 0, -arriving.X) * CopySign(radius, turn);
            for (int step = 0; step <= ArcSteps; step++)
                outline.Add(centre + Vector3.Transform(start - centre, Rotations.Yaw(turn * step / ArcSteps)));
        }
        outline.Add(bends[^1].Point);
        return outline;
    }
}
