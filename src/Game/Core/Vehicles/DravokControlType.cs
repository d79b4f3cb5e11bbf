namespace Girder.Game;

/// <summary>The driving presets, by their index.</summary>
public enum DravokControlType
{
    Simulator = 0,
    Racing = 1,
    Drift = 2,
    SemiArcade = 3,
    Fun = 4,
}
