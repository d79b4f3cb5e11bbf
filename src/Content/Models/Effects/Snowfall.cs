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

    public static void AddTo(SceneObject parent)
    {
        var sky = parent.AddChild("Snowfall");
        sky.Add(new AheadOfCamera { Ahead = 20, Above = 4 });
        sky.Emit(Flakes);
    }
}
