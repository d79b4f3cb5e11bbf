namespace Girder.Bench;

/// <summary>A few seconds of the game, and how a player gets to them from the splash.</summary>
/// <param name="Play">Begins where the way in ends, and goes on for as long as it is measured.</param>
internal sealed record Stretch(string Name, Func<Player, IEnumerable<Step>> WayIn, Func<Player, IEnumerable<Step>> Play)
{
    /// <summary>The level that the save has open.</summary>
    public Playthrough Unlocked { get; init; } = Playthrough.All[0];

    /// <summary>Whether the play, after so many seconds, has come to where it is measured.</summary>
    public Func<Player, float, bool> HasBegun { get; init; } = (_, _) => true;

    /// <summary>Whether every frame before it is drawn too, so that memory is filled as it is for a player.</summary>
    public bool IsShownFromSplash { get; init; }

    /// <summary>A scene of the bench's own, which is loaded in place of the splash.</summary>
    public SceneDefinition? Scene { get; init; }
}
