namespace Girder.Kits;

/// <summary>Lets the minimap centre on its object and turn with it.</summary>
public sealed class MapCamera : Component
{
    /// <summary>Metres from the middle of the map to its rim.</summary>
    public float Reach { get; init; } = 130;
}
