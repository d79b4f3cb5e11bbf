namespace Girder.Game;

/// <summary>Marks a group of controls. It has no behaviour.</summary>
public sealed class controlsEnabler : Component;

/// <summary>Marks the traffic. It has no behaviour.</summary>
public sealed class TrafficData : Component;
