namespace Girder.Kits;

/// <summary>The minimap: the world around its camera, with the items and the route on it.</summary>
public sealed class MapView : Component
{
    public MapCamera? Camera { get; set; }

    /// <summary>Items that pulse, and that stay on the rim when they are beyond it.</summary>
    public HashSet<MapItem> Highlighted { get; } = [];
}
