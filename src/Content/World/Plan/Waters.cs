namespace Girder.Content;

/// <summary>The mountain lake, the river that drains it and the sea in the south. All lie at height 0.</summary>
public static class Waters
{
    public static readonly Vector3 Lake = V(22, 0, 312);
    private const float LakeRadius = 46;

    public static readonly CentreLine River = CentreLine.Through(
        new(Lake.X, Lake.Z),
        new(24, 165, 70),
        new(-26, 100, 60),
        new(0, 40, 90),
        new(0, -105, 70),
        new(52, -175, 60),
        new(20, -250, 90),
        new(20, -350, 90),
        new(-6, -420, 90),
        new(10, -560)
    );

    /// <summary>On the map, from the nearest waterline; negative out on the water.</summary>
    public static float ShoreDistance(Vector3 point)
    {
        // From far to the east or west, the river may as well run straight along X = 0.
        float fromMiddle = Abs(point.X) > 240 ? Abs(point.X) : Flat(River.At(River.Nearest(point)) - point).Length();
        float fromRiver = fromMiddle - RiverHalfWidth(point.Z);
        float fromLake = Flat(point - Lake).Length() - LakeRadius;
        return Min(Min(fromRiver, fromLake), point.Z - Coast(point.X));
    }

    // Widest at the building site and at the mouth.
    private static float RiverHalfWidth(float z) => 16 + 10 * Smooth(110, 55, Abs(z + 30)) + 16 * Smooth(-350, -520, z);

    private static float Coast(float x)
    {
        float natural = -524 - 34 * Noise.Rolling(x / 90, 3) - 40 * Smooth(340, 430, x);
        return Mix(natural, -468, Smooth(135, 95, Abs(x - Pads.Harbour.Centre.X)));
    }
}
