/*
 * Holds two particle styles for chimneys: smoke that swells as it drifts and flame that shrinks as
 * it fades. Rate times lifetime keeps about 14 particles alive in either, 2 * 7 and 16 * 0.9.
 */
namespace Girder.Content;

/// <summary>What rises from the world's chimneys.</summary>
public static class Plumes
{
    public static readonly ParticleStyle Smoke = new()
    {
        StartColour = Colour.White.WithAlpha(0.6f),
        StartSize = 1.4f,
        EndSize = 6,
        PerSecond = 2,
        Lifetime = 7,
        Velocity = V(0.9f, 2.2f, 0.3f),
        Scatter = 0.3f,
    };

    public static readonly ParticleStyle Flame = new()
    {
        StartColour = 0xFFC24A,
        EndColour = new(1, 0.25f, 0.05f, 0),
        StartSize = 2.2f,
        EndSize = 0.9f,
        Glows = true,
        PerSecond = 16,
        Lifetime = 0.9f,
        Velocity = V(1, 6, 0.3f),
        Scatter = 0.7f,
    };
}
