namespace Girder.Content;

/// <summary>A garage truck's cab and the places where parts bolt on, from the ground under the front axle.</summary>
/// <param name="Roof">The flat top of the cab, from its back wall to the brow over the windscreen.</param>
/// <param name="Lamp">The middle of the right head lamp's mounting.</param>
/// <param name="Eye">Where the bonnet camera sits.</param>
public sealed record CabShape(
    Action<MeshBuilder> Draw,
    Storey Roof,
    Vector3 Grille,
    Vector2 GrilleSize,
    Vector3 Lamp,
    Vector3 Eye
)
{
    /// <summary>The Z of the back wall.</summary>
    public float Rear { get; init; } = Roof.Rear;
    public bool HasBonnet { get; init; }

    /// <summary>One of the cabs that the working trucks have too.</summary>
    public static CabShape Of(TruckCab cab, float roofHalfWidth, float brow, Vector2 grilleSize) =>
        new(
            cab.DrawShell,
            new(cab.Roof.Y, roofHalfWidth, cab.Rear, brow),
            cab.GrilleAt,
            grilleSize,
            cab.HeadLampAt,
            cab.BonnetViewAt
        )
        {
            HasBonnet = cab is BonnetCab,
        };
}
