namespace Girder.Game;

/// <summary>Blinks red and green, as the crusher's lamp does once it turns. Its picture does not move.</summary>
public sealed class TextureMoverScript : BlinkingSurface;
