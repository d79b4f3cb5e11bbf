namespace Girder.Content;

/// <summary>The land as nature left it.</summary>
internal static class Relief
{
    /// <summary>The height of hills and mountains above the valley floor. They keep their distance from roads and pads.</summary>
    public static float At(float x, float z, float remoteness)
    {
        float bumps = (Noise.Rolling(x / 31, z / 31) - 0.45f) * 4.5f + (Noise.Rolling(x / 11, z / 11) - 0.5f) * 0.8f;
        float hills = Noise.Rolling(x / 95 + 9, z / 95) * 24 * Smooth(14, 110, remoteness);
        return bumps + hills + Mountains(x, z) * Smooth(6, 105, remoteness);
    }

    /// <summary>The range that closes the world to the west, north and east, and runs on beyond its edge.</summary>
    public static float Mountains(float x, float z)
    {
        float outwards = Max(Abs(x), z + 30);
        float rise = Smooth(490, 690, outwards) * Smooth(-660, -380, z);
        if (rise == 0)
            return 0;
        float ridges = 1 - Abs(2 * Noise.Rolling(x / 170 + 4.3f, z / 170) - 1);
        return rise * (24 + ridges * ridges * 44 + Noise.Rolling(x / 47, z / 47) * 18);
    }

    /// <summary>Lowers land to a beach and a bed, by its distance from the waterline.</summary>
    public static float Shore(float x, float z, float land, float distance)
    {
        const float Depth = 2.8f;
        if (distance > 150)
            return land;
        distance += (Noise.Rolling(x / 13, z / 13) - 0.5f) * 4;
        if (distance < 0)
            return Max(-Depth, distance * 0.26f);
        float bank = distance * 0.26f;
        return Mix(Min(bank, land), land, Smooth(3, 18 + land * 1.8f, distance));
    }
}
