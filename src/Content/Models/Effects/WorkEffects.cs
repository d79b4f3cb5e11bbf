/*
 * Supplies particle styles for tools at work, which are plain data until Emitting puts one on an
 * object. Sparks and fireball are fixed and shared, while dust, grit and water are built anew on
 * each call from the caller's figures. Those scale several settings at once, so that a larger
 * cloud also rises and spreads faster.
 */
namespace Girder.Content;

/// <summary>The dust, grit, sparks, water and snow that the site's tools throw up.</summary>
internal static class WorkEffects
{
    /// <summary>
    /// Gravity of 12 stops a climb of 7 a second after 7 / 12 = 0.58 seconds, so a typical spark
    /// dies near the top of its arc.
    /// </summary>
    public static readonly ParticleStyle SawSparks = new()
    {
        Shape = ParticleShape.Streak,
        StartColour = 0xFFE9A0,
        EndColour = new(1, 0.45f, 0.1f, 0),
        StartSize = 0.09f,
        EndSize = 0.05f,
        Glows = true,
        PerSecond = 150,
        Lifetime = 0.6f,
        Velocity = V(0, 7, -5),
        Scatter = 3,
        Gravity = 12,
    };

    /// <summary>
    /// A single burst, since Duration is 0. Scatter far outweighs the upward speed, so the puffs
    /// fly out every way before the drag slows them.
    /// </summary>
    public static readonly ParticleStyle Fireball = new()
    {
        StartColour = 0xFFE08A,
        EndColour = new(1, 0.3f, 0.05f, 0),
        StartSize = 3.5f,
        EndSize = 7,
        Glows = true,
        Burst = 22,
        Duration = 0,
        Lifetime = 0.75f,
        Velocity = V(0, 5, 0),
        Scatter = 17,
        Drag = 4,
    };

    /// <summary>A slow cloud whose puffs grow to <paramref name="size"/> metres.</summary>
    public static ParticleStyle Dust(Paint paint, float size) =>
        new()
        {
            StartColour = paint.Colour.WithAlpha(0.55f),
            EndColour = paint.Colour.WithAlpha(0),
            StartSize = size / 3,
            EndSize = size,
            PerSecond = 16,
            Lifetime = 1.2f,
            Velocity = V(0, size * 0.6f, 0),
            Scatter = size * 0.9f,
            Drag = 1.5f,
        };

    /// <summary>Hard flecks flung up at about <paramref name="speed"/> metres a second.</summary>
    public static ParticleStyle Grit(Paint paint, float speed) =>
        new()
        {
            Shape = ParticleShape.Chip,
            StartColour = paint.Colour,
            EndColour = paint.Colour * 0.85f,
            StartSize = 0.18f,
            EndSize = 0.12f,
            PerSecond = 60,
            Lifetime = speed / 4.5f,
            Area = new(0.5f),
            Velocity = V(0, speed, 0),
            Scatter = speed * 0.6f,
            Gravity = Physics.Gravity,
        };

    /// <summary>
    /// The source is wide in X but thin in Y and Z, which makes a sheet of water. About 420 *
    /// seconds drops are alive at once, so a long fall costs more.
    /// </summary>
    public static ParticleStyle Water(Vector3 velocity, float width, float seconds) =>
        new()
        {
            Shape = ParticleShape.Streak,
            StartColour = new(0.85f, 0.95f, 1, 0.9f),
            EndColour = new(0.55f, 0.8f, 1, 0.5f),
            StartSize = 0.09f,
            EndSize = 0.13f,
            PerSecond = 420,
            Lifetime = seconds,
            Area = V(width, 0.05f, 0.2f),
            Velocity = velocity,
            Scatter = width * 0.55f,
            Gravity = Physics.Gravity,
        };
}
