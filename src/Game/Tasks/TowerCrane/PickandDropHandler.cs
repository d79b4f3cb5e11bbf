namespace Girder.Game;

/// <summary>A run of lifts that leaves the level's bar alone.</summary>
public sealed class PickandDropHandler : LiftHandler;
