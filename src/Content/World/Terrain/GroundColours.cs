namespace Girder.Content;

/// <summary>The colours of land and water.</summary>
internal static class GroundColours
{
    public const float WaterGloss = 0.35f;
    private const float PassSnowLine = 52;
    private const float SnowLine = 124;

    /// <summary>Of a triangle of terrain, a little different from its neighbours.</summary>
    public static Colour Facet(Vector3 a, Vector3 b, Vector3 c)
    {
        var (centre, normal) = ((a + b + c) / 3, Vector3.Cross(b - a, c - a));
        return Land(centre, Flat(normal).Length() / Abs(normal.Y)) * (0.975f + 0.05f * Noise.Hash(centre.X, centre.Z));
    }

    /// <summary>The trodden strip round a pad.</summary>
    public static Colour Rim(Surface surface, Vector3 point) =>
        Of(surface is Surface.Concrete or Surface.Asphalt ? Surface.Gravel : surface, point);

    public static Colour Land(Vector3 point, float slope)
    {
        if (Farmland.At(point, margin: 0) is { } field)
            return Mix(field.Soil, field.Crop, 0.65f);
        var (x, y, z) = (point.X, point.Y, point.Z);
        float patches = Noise.Rolling(x / 27, z / 27) * 0.7f + Noise.Rolling(x / 8, z / 8) * 0.3f;
        var colour = Mix(Palette.GrassDark.Colour, Palette.GrassLight.Colour, Smooth(0.15f, 0.85f, patches));
        colour = Mix(colour, 0x4F8C52, Max(Smooth(22, 60, y) * 0.7f, Woods.Density(point) * 0.35f));

        colour = Mix(
            colour,
            0x858A9A,
            Max(Smooth(0.72f, 1, slope) * Smooth(7, 12, y), Smooth(52, 74, y + patches * 12))
        );
        // Snow lies in patches rather than as a thin veil through which the grass shows.
        float snow = Snow(point) * Smooth(1.35f, 0.9f, slope);
        colour = Mix(colour, Palette.Snow.Colour, Smooth(0.3f, 0.6f, snow + (patches - 0.5f) * 0.4f));
        // Sand climbs higher where a bank is too steep for grass.
        return Mix(colour, Palette.Sand.Colour, Smooth(2.3f, 1, y - 4.5f * Smooth(0.52f, 0.7f, slope)));
    }

    /// <summary>From 0 to 1. Snow comes down to the road at the pass, and elsewhere keeps to the peaks.</summary>
    public static float Snow(Vector3 point)
    {
        float line = Mix(PassSnowLine, SnowLine, Smooth(200, 460, Flat(point - Pads.Summit.Centre).Length()));
        return Smooth(line - 3, line + 1, point.Y + (Noise.Rolling(point.X / 19, point.Z / 19) - 0.5f) * 8);
    }

    public static Colour Water(float depth) =>
        Mix((Colour)0xD9F7EC, Mix((Colour)0x4CCBD0, 0x1A86BC, Smooth(0.3f, 2.6f, depth)), Smooth(-0.45f, 0.35f, depth));

    public static Colour Of(Surface surface, Vector3 point)
    {
        float wear = Noise.Rolling(point.X / 9, point.Z / 9);
        return surface switch
        {
            Surface.Dirt => Mix(Palette.Dirt.Colour, 0xD2B07F, wear),
            Surface.Gravel => Mix((Colour)0xB3A48E, 0xCDBD9F, wear),
            Surface.Concrete => Mix((Colour)0xA5A4A2, 0xB2B0AA, wear),
            Surface.Asphalt => Palette.Asphalt.Colour * (0.98f + 0.06f * wear),
            _ => Palette.Snow.Colour * (0.95f + 0.05f * wear),
        };
    }
}
