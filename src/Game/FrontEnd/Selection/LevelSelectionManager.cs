namespace Girder.Game;

/// <summary>The grid of a construction mode's levels.</summary>
public sealed class LevelSelectionManager : Component
{
    /// <summary>Followed by a mode's number, the saved key of that mode's highest open level.</summary>
    public static readonly string LevelUnlockPref = "UnlockLevel";
}
