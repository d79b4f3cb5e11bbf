namespace Girder.Game;

/// <summary>The lighting that a level can be played in. Each value is the index of its preset.</summary>
public enum weather
{
    day,
    night,
    rain,
}
