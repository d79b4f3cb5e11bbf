namespace Girder.Engine;

/// <summary>A line through two or more points, along which places are given in metres from its start.</summary>
public sealed class Polyline
{
    private readonly Vector3[] points;
    private readonly float[] distances;

    public Polyline(IEnumerable<Vector3> through)
    {
        points = [.. through];
        if (points.Length < 2)
            throw new ArgumentException("A line needs two points at least.", nameof(through));
        distances = new float[points.Length];
        Bounds = Bounds.Empty.With(points[0]);
        for (int i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
            Bounds = Bounds.With(points[i]);
        }
    }

    public IReadOnlyList<Vector3> Points => points;
    public float Length => distances[^1];
    public Bounds Bounds { get; }

    /// <summary>A smooth line through every one of the points, in pieces about <paramref name="spacing"/> long.</summary>
    public static Polyline Rounded(IReadOnlyList<Vector3> through, float spacing, bool closed = false)
    {
        int count = through.Count;
        List<Vector3> points = [through[0]];
        for (int i = 0; i < (closed ? count : count - 1); i++)
            points.AddRange(Bend(At(i), HeadingAt(i), At(i + 1), HeadingAt(i + 1), spacing).points.Skip(1));
        return new(points);

        Vector3 At(int i) => through[closed ? (i + count) % count : Math.Clamp(i, 0, count - 1)];

        // The shorter neighbour counts for more, so that unevenly spaced points on a circle still give a circle.
        Vector3 HeadingAt(int i)
        {
            var (before, after) = (At(i) - At(i - 1), At(i + 1) - At(i));
            return Unit(Unit(before) * (after.Length() + 0.01f) + Unit(after) * (before.Length() + 0.01f));
        }
    }

    /// <summary>The curve that leaves one point and reaches another in given directions: an arc where one fits.</summary>
    public static Polyline Bend(Vector3 from, Vector3 leaving, Vector3 to, Vector3 arriving, float spacing)
    {
        float chord = Vector3.Distance(from, to);
        float cosineOfHalfTurn = MathF.Sqrt(Clamp01((1 + Vector3.Dot(leaving, arriving)) / 2));
        float reach = chord / (1.5f * (1 + cosineOfHalfTurn));
        var (second, third) = (from + leaving * reach, to - arriving * reach);
        int pieces = Math.Max(1, (int)MathF.Ceiling(3 * reach / spacing));
        return new(Enumerable.Range(0, pieces + 1).Select(i => At((float)i / pieces, 1 - (float)i / pieces)));

        Vector3 At(float t, float u) => u * u * (u * from + 3 * t * second) + t * t * (3 * u * third + t * to);
    }

    /// <summary>The point that far along; before the start and after the end, that end.</summary>
    public Vector3 PointAt(float along)
    {
        int i = PieceAt(along);
        return Mix(points[i], points[i + 1], Progress(distances[i], distances[i + 1], along));
    }

    /// <summary>The way the line runs there, evened out over a metre to either side.</summary>
    public Vector3 DirectionAt(float along)
    {
        along = Math.Clamp(along, 0, Length);
        return Unit(PointAt(along + 1) - PointAt(along - 1));
    }

    public Pose PoseAt(float along) => new(PointAt(along), Rotations.Looking(DirectionAt(along)));

    /// <summary>How far along the line comes closest to a position.</summary>
    public float NearestTo(Vector3 position)
    {
        var (best, least) = (0f, float.MaxValue);
        for (int i = 1; i < points.Length; i++)
        {
            var (piece, offset) = (points[i] - points[i - 1], position - points[i - 1]);
            float share = Progress(0, piece.LengthSquared(), Vector3.Dot(offset, piece));
            float gap = (offset - piece * share).LengthSquared();
            if (gap < least)
                (best, least) = (float.Lerp(distances[i - 1], distances[i], share), gap);
        }
        return best;
    }

    /// <summary>The line that runs beside this one, that many metres to its right.</summary>
    public Polyline Shifted(float right) =>
        new(points.Select((point, i) => point + Unit(Vector3.Cross(Vector3.UnitY, DirectionAt(distances[i]))) * right));

    public Polyline Reversed() => new(Enumerable.Reverse(points));

    /// <summary>Adds the stretch between two places to a list, without repeating the list's last point.</summary>
    public void CopyStretch(float from, float to, List<Vector3> into)
    {
        Add(PointAt(from));
        for (int i = PieceAt(from) + 1; i < points.Length && distances[i] < to; i++)
            Add(points[i]);
        Add(PointAt(to));

        void Add(Vector3 point)
        {
            if (into.Count == 0 || Vector3.DistanceSquared(into[^1], point) > 1e-4f)
                into.Add(point);
        }
    }

    private int PieceAt(float along)
    {
        int found = distances.AsSpan().BinarySearch(along);
        return Math.Clamp(found < 0 ? ~found - 1 : found, 0, points.Length - 2);
    }
}
