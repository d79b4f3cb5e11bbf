namespace Girder.Content;

/// <summary>Snow that falls wherever the camera looks.</summary>
internal static class Snowfall
{
    private static readonly ParticleStyle Flakes = new()
    {
        EndColour = Colour.White.WithAlpha(0.6f),
        StartSize = 0.13f,
        EndSize = 0.13f,
        PerSecond = 420,
        Lifetime = 2.5f,
        Area = V(44, 18, 44),
        Velocity = V(-1.5f, -2.6f, 0.6f),
        Scatter = 0.7f,
    };

    /// <summary>The flakes appear round a point that many metres ahead of the camera and above it.</summary>
    public static void AddTo(SceneObject parent, float ahead, float above)
    {
        var sky = parent.AddChild("Snowfall");
        sky.Add(new AheadOfCamera { Ahead = ahead, Above = above });
        sky.Emit(Flakes);
    }
}
