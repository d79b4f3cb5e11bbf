namespace Girder.Game;

/// <summary>Marks a machine as the snow plough.</summary>
public sealed class SnowSplitter : Component;
