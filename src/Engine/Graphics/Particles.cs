using System.Runtime.InteropServices;

namespace Girder.Engine;

/// <summary>One particle in the world. Its age runs from 0 to 1, and its seed, also 0 to 1, makes it differ.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Age, float Seed);

/// <summary>Emits particles, which stay behind in the world when the object moves on.</summary>
public sealed class Particles : Visual<Particles>
{
    private const float MostMadeRoomFor = 1 << 16;

    private readonly List<Particle> alive = [];

    // Its own source, so that an effect never changes what the game's dice will roll.
    private readonly Random random = new(1);
    private float owed;
    private float playedFor;

    public required ParticleStyle Style { get; set; }
    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>Multiplies the rate, for dust that thickens with speed.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Whether it is emitting.</summary>
    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Alive => CollectionsMarshal.AsSpan(alive);

    /// <summary>Starts emitting, unless it already is.</summary>
    public void Play()
    {
        if (IsPlaying || !IsRunning)
            return;
        (IsPlaying, playedFor) = (true, 0);
        owed = Style.Burst;
        // Room for as many as can be in the air at once, so that the list does not grow while they fly.
        float flying = Style.Burst + Style.PerSecond * Math.Max(1, Intensity) * Style.Lifetime;
        if (flying is > 0 and < MostMadeRoomFor)
            alive.EnsureCapacity((int)flying + 1);
    }

    /// <summary>Stops emitting; what is in the air lives out its time.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        alive.Clear();
    }

    protected override void OnLateFrame()
    {
        float seconds = Clock.Delta;
        float kept = 1 - Decay(Style.Drag, seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Velocity = particle.Velocity * kept - Vector3.UnitY * (Style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds / Style.Lifetime;
        }
        alive.RemoveAll(static particle => particle.Age >= 1);
        if (IsPlaying)
            Emit(seconds);
    }

    private void Emit(float seconds)
    {
        for (owed += Style.PerSecond * Intensity * seconds; owed >= 1; owed--)
        {
            // Kept within a ball, or a burst would show the corners of a cube.
            var scatter = Jitter();
            var velocity = Owner.DirectionToWorld(
                Style.Velocity + scatter / Math.Max(1, scatter.Length()) * Style.Scatter
            );
            // Born at some moment within the frame, so that a slow frame rate does not clump them.
            var position =
                Owner.Pose.PointToWorld(Jitter() * Style.Area / 2) + velocity * (seconds * random.NextSingle());
            alive.Add(new Particle(position, velocity, 0, random.NextSingle()));
        }
        playedFor += seconds;
        IsPlaying = playedFor < Style.Duration;
    }

    private Vector3 Jitter() =>
        new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One;
}
