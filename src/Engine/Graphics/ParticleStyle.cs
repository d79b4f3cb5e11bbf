namespace Girder.Engine;

/// <summary>What one particle is drawn as.</summary>
public enum ParticleShape
{
    /// <summary>A soft round cloud: dust, smoke, spray.</summary>
    Puff,

    /// <summary>A hard, tumbling fleck: grit, mud, confetti.</summary>
    Chip,

    /// <summary>Drawn out along its motion: rain, sparks.</summary>
    Streak,
}

/// <summary>How an effect looks and moves. Velocities and the area are along its object's own axes.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }
    public Colour StartColour { get; init; } = Colour.White;
    public Colour EndColour { get; init; } = Colour.White.WithAlpha(0);
    public float StartSize { get; init; } = 0.3f;
    public float EndSize { get; init; } = 0.3f;

    /// <summary>Gives off light, as sparks do, instead of being lit by the sky.</summary>
    public bool Glows { get; init; }

    public float PerSecond { get; init; } = 20;

    /// <summary>How many are thrown out at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>How long it keeps emitting after it starts.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;
    public float Lifetime { get; init; } = 1;

    /// <summary>The size of the box that particles appear in.</summary>
    public Vector3 Area { get; init; }
    public Vector3 Velocity { get; init; }

    /// <summary>The most that is added to the velocity at random along each axis.</summary>
    public float Scatter { get; init; } = 0.5f;

    /// <summary>Downward acceleration; negative for things that rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them, per second.</summary>
    public float Drag { get; init; }
}
