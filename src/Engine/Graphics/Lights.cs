namespace Girder.Engine;

/// <summary>A cone of light along its object's forward axis, such as a headlamp's. Only the one nearest the camera shines.</summary>
public sealed class BeamLight : Visual<BeamLight>
{
    public Colour Colour { get; set; } = 0xFFE9B8;
    public float Reach { get; set; } = 40;

    /// <summary>From the middle of the cone to its edge, in degrees.</summary>
    public float Spread { get; set; } = 30;

    public bool OnlyWhenDark { get; set; } = true;
}

/// <summary>The soft round glow around a lamp, always facing the camera. Its colour's alpha is its strength.</summary>
public sealed class Halo : Visual<Halo>
{
    public Colour Colour { get; set; } = 0xFFC877;
    public float Radius { get; set; } = 1;
    public bool OnlyWhenDark { get; set; } = true;
}

/// <summary>The same halo round many lamps that never move, at the cost of one object.</summary>
public sealed class HaloField : Visual<HaloField>
{
    /// <summary>In the world.</summary>
    public required Vector3[] Points { get; init; }
    public Colour Colour { get; init; } = 0xFFC877;
    public float Radius { get; init; } = 2;

    /// <summary>How far a faint cone of light hangs below each lamp.</summary>
    public float ShaftLength { get; init; }
}
