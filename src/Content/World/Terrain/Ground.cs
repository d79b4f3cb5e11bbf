namespace Girder.Content;

/// <summary>The surface of the world: what wheels roll on and things stand on. Bridge decks are not part of it.</summary>
public static class Ground
{
    /// <summary>The ground reaches this far from the origin along X and Z.</summary>
    public const float Extent = 704;

    private static readonly Lazy<Landform> Shaped = new(() => new Landform());

    public static HeightGrid Heights => Shaped.Value.Heights;

    public static float HeightAt(float x, float z) => Heights.HeightAt(x, z);

    /// <summary>The point of the ground below or above a position.</summary>
    public static Vector3 Under(Vector3 point) => point with { Y = HeightAt(point.X, point.Z) };

    /// <summary>Rise over run, in the steepest direction.</summary>
    public static float SlopeAt(Vector3 point)
    {
        var (x, z) = (point.X, point.Z);
        return float.Hypot(HeightAt(x + 2, z) - HeightAt(x - 2, z), HeightAt(x, z + 2) - HeightAt(x, z - 2)) / 4;
    }

    /// <summary>From the middle of the nearest road; anything beyond 24 m reads as 24.</summary>
    public static float RoadDistance(Vector3 point) => Shaped.Value.RoadDistances.HeightAt(point.X, point.Z);

    /// <summary>Roughly, from the nearest road or pad.</summary>
    public static float Remoteness(Vector3 point) => Shaped.Value.Remoteness.HeightAt(point.X, point.Z);

    /// <summary>A quick <see cref="Waters.ShoreDistance"/>.</summary>
    public static float ShoreDistance(Vector3 point) => Shaped.Value.ShoreDistances.HeightAt(point.X, point.Z);

    /// <summary>From the edge of the nearest pad; negative on one.</summary>
    public static float PadDistance(Vector3 point) => NearestPad(point).DistanceTo(point);

    /// <summary>Whether a road or a hard yard covers the ground here.</summary>
    public static bool IsPaved(Vector3 point) =>
        RoadDistance(point) < Road.HalfWidth
        || (NearestPad(point) is { Surface: Surface.Asphalt or Surface.Concrete } pad && pad.DistanceTo(point) <= 0);

    public static Pad NearestPad(Vector3 point)
    {
        var (nearest, least) = (Pads.Town, float.MaxValue);
        foreach (var pad in Pads.All)
            if (pad.DistanceTo(point) is var distance && distance < least)
                (nearest, least) = (pad, distance);
        return nearest;
    }
}
