namespace Girder.Game;

/// <summary>A component with no fields and no behaviour.</summary>
public sealed class M_GameManager : Component;
