namespace Girder.Autopilot;

/// <summary>The reason why a play cannot go on.</summary>
public sealed class PlayFailure(string reason) : Exception(reason);
