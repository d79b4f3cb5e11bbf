namespace Girder.Kits;

/// <summary>A driver's eyes: finds the solids on a car's course, whether they are vehicles, people, loads or scenery.</summary>
internal sealed class Lookout(TrafficCar car, Course course)
{
    private const float SideMargin = 0.3f;

    /// <summary>
    /// Added to the margin while the car backs off, so that an obstacle at the edge of the margin does not come and go
    /// from one frame to the next, and with it the wish to back off.
    /// </summary>
    private const float WaryMargin = 0.3f;

    private const float GroundMargin = 0.4f;
    private const float StretchLength = 5;
    private const int Refinements = 4;

    private static readonly Layers Solids = Layers.All.Without(ObjectLayer.Ground);

    // Cars know of one another from their courses, which is cheaper and lets them pass close in a bend.
    private static readonly Layers Obstacles = Solids.Without(ObjectLayer.Traffic);

    /// <summary>From the nose to the first obstacle: negative beside the front half, and infinite if there is none.</summary>
    /// <param name="isWary">Whether to keep a wider margin, as a car does that is backing off.</param>
    public float GapAhead(float range, bool isWary = false)
    {
        float nose = car.Size.Z / 2;
        float margin = SideMargin + (isWary ? WaryMargin : 0);
        for (float from = 0; from < nose + range; from += StretchLength)
        {
            if (IsFree(from, StretchLength, Obstacles, margin))
                continue;
            float length = StretchLength;
            for (int i = 0; i < Refinements; i++)
                if (IsFree(from, length /= 2, Obstacles, margin))
                    from += length;
            return from - nose;
        }
        return float.PositiveInfinity;
    }

    /// <summary>Whether nothing is beside the rear half or within a distance of the tail.</summary>
    public bool IsFreeBehind(float distance) =>
        IsFree(-car.Size.Z / 2 - distance, car.Size.Z / 2 + distance, Solids, SideMargin);

    /// <summary>Whether the car would stand in the clear, with open road before it.</summary>
    public bool HasRoomToAppear(float range) =>
        IsFree(-car.Size.Z / 2 - 1, car.Size.Z + 2, Solids, SideMargin) && float.IsInfinity(GapAhead(range));

    private bool IsFree(float from, float length, Layers layers, float margin)
    {
        var size = V(car.Size.X + 2 * margin, car.Size.Y - GroundMargin, length);
        var middle = course.PoseBetween(from, from + length).Offset(V(0, GroundMargin + size.Y / 2, 0));
        return Physics.OverlapBox(middle, size, layers, car.Get<Body>()).IsEmpty;
    }
}
