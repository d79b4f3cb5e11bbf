namespace Girder.Kits;

/// <summary>What something is drawn as on the map.</summary>
public enum MapSymbol
{
    /// <summary>An arrow that points the way its object faces.</summary>
    Player,
    Goal,
}

/// <summary>Shows its object on the minimap for as long as it runs.</summary>
public sealed class MapItem : Visual<MapItem>
{
    public MapSymbol Symbol { get; init; } = MapSymbol.Goal;
}
