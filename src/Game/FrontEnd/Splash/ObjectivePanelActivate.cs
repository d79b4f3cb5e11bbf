namespace Girder.Game;

/// <summary>Marks the objective panel.</summary>
public sealed class ObjectivePanelActivate : Component;
