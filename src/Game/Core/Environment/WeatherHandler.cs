namespace Girder.Game;

/// <summary>Marks the object that holds a scene's weather. It does nothing itself.</summary>
public sealed class WeatherHandler : Component;
