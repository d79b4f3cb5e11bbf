namespace Girder.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the first point it is grown by becomes the whole box.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box with each face moved out by the distance.</summary>
    public Bounds Grown(float by) => new(Min - new Vector3(by), Max + new Vector3(by));

    /// <summary>Whether the straight line between two points passes through the box.</summary>
    public bool IsCrossedBy(Vector3 from, Vector3 to)
    {
        var (near, far, way) = (0f, 1f, to - from);
        for (int axis = 0; axis < 3; axis++)
        {
            var (start, step, low, high) = (from[axis], way[axis], Min[axis], Max[axis]);
            if (Math.Abs(step) < 1e-6f)
            {
                if (start < low || start > high)
                    return false;
                continue;
            }
            var (enter, leave) = ((low - start) / step, (high - start) / step);
            if (enter > leave)
                (enter, leave) = (leave, enter);
            (near, far) = (Math.Max(near, enter), Math.Min(far, leave));
            if (near > far)
                return false;
        }
        return true;
    }

    /// <summary>From the point to the nearest part of the box; 0 inside it.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));

    /// <summary>The smallest box along the axes that holds this one after a transformation.</summary>
    public Bounds Transformed(Matrix4x4 m)
    {
        var size =
            Vector3.Abs(new(m.M11, m.M12, m.M13)) * Size.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * Size.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * Size.Z;
        return Around(Vector3.Transform(Centre, m), size);
    }
}
