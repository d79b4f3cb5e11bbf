namespace Girder.Autopilot;

/// <summary>What can be played. Those after <see cref="Career"/> are not levels: they start at the splash with a new save.</summary>
public enum Mode
{
    Bridge,
    City,
    Oil,
    Transport,
    Quick,
    Career,
    Campaign,
    Menu,
    Tour,
}
