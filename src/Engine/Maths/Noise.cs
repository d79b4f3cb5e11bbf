namespace Girder.Engine;

/// <summary>Variation that depends on position alone, so that generated scenery is the same on every run and thread.</summary>
public static class Noise
{
    /// <summary>A value from 0 to 1 that is unrelated to its neighbours'.</summary>
    public static float Hash(float x, float y)
    {
        uint h = (uint)(int)MathF.Round(x * 64) * 2654435761u + (uint)(int)MathF.Round(y * 64) * 40503u + 977;
        h = (h ^ h >> 15) * 1664525u;
        h = (h ^ h >> 13) * 22695477u;
        return (h >> 8) / 16777216f;
    }

    /// <summary>A value from 0 to 1 that rolls smoothly, with about one hill per unit.</summary>
    public static float Rolling(float x, float y)
    {
        float i = MathF.Floor(x);
        float j = MathF.Floor(y);
        float u = Smooth(0, 1, x - i);
        float near = float.Lerp(Hash(i, j), Hash(i + 1, j), u);
        float far = float.Lerp(Hash(i, j + 1), Hash(i + 1, j + 1), u);
        return float.Lerp(near, far, Smooth(0, 1, y - j));
    }
}
