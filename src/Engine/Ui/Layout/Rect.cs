namespace Girder.Engine;

/// <summary>An upright rectangle; Y counts downwards.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    public static Rect At(Vector2 corner, Vector2 size) => new(corner, corner + size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(Rect other) => Within(other).Size is { X: > 0, Y: > 0 };

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The part that lies inside <paramref name="other"/>.</summary>
    public Rect Within(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The smallest upright rectangle that holds this one after a transformation.</summary>
    public Rect Transformed(Matrix3x2 m)
    {
        var size = Vector2.Abs(new(m.M11, m.M12)) * Size.X + Vector2.Abs(new(m.M21, m.M22)) * Size.Y;
        return At(Vector2.Transform(Centre, m) - size / 2, size);
    }
}
