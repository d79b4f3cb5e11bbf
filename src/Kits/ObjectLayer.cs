namespace Girder.Kits;

/// <summary>What kind of thing an object is, for casts that must find one kind and pass through the others.</summary>
public static class ObjectLayer
{
    /// <summary>Buildings, trees, fences and whatever else stands about.</summary>
    public const int Scenery = 0;

    /// <summary>Terrain, roads and bridge decks.</summary>
    public const int Ground = 1;

    /// <summary>What the player drives or pulls, and people.</summary>
    public const int Vehicle = 2;

    public const int Traffic = 3;

    /// <summary>Loose loads and work pieces.</summary>
    public const int Cargo = 4;

    /// <summary>Posts, trunks and rails: solid, but too thin for a camera to dodge.</summary>
    public const int Slender = 5;

    /// <summary>The spots where a tool bites.</summary>
    public const int WeakSpot = 6;

    /// <summary>Signs, cones, bollards and bushes: vehicles knock them aside and drive on.</summary>
    public const int Flimsy = 7;

    /// <summary>What a flimsy thing stops: whatever is not a vehicle.</summary>
    public static Layers NotVehicles => Layers.All.Without(Vehicle, Traffic);
}
