namespace Girder.Kits;

/// <summary>A driving preset: how every vehicle grips, pulls and steers while it is chosen.</summary>
/// <param name="Grip">The most that tyres hold, as a share of the weight on them.</param>
/// <param name="RearGrip">The rear tyres' sideways grip against the front ones'; below 1 the tail steps out.</param>
/// <param name="Power">Multiplies the engine's pull.</param>
/// <param name="SteerSeconds">From straight ahead to full lock at walking pace; faster, the wheel turns more slowly.</param>
public sealed record Handling(string Name, float Grip, float RearGrip, float Power, float SteerSeconds)
{
    public static IReadOnlyList<Handling> Presets { get; } =
    [
        new("Simulator", Grip: 0.85f, RearGrip: 1.2f, Power: 1, SteerSeconds: 0.5f),
        new("Racing", Grip: 1.25f, RearGrip: 1.15f, Power: 1.25f, SteerSeconds: 0.35f),
        new("Drift", Grip: 1, RearGrip: 0.62f, Power: 1.2f, SteerSeconds: 0.3f),
        new("Semi-arcade", Grip: 1.05f, RearGrip: 1.3f, Power: 1.1f, SteerSeconds: 0.4f),
        new("Fun", Grip: 1.5f, RearGrip: 1.3f, Power: 1.5f, SteerSeconds: 0.25f),
    ];
}
