namespace Girder.Game;

/// <summary>Knows its object's item on the minimap.</summary>
public sealed class MiniMapActor : Component
{
    public bool isPlayer;
    public MapItem? item;

    protected override void OnStart() => item = Owner.Find<MapItem>() ?? item;
}
