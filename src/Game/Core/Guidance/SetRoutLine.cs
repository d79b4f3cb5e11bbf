namespace Girder.Game;

/// <summary>Makes its goal the minimap's destination for as long as it is switched on.</summary>
public sealed class SetRoutLine : Component
{
    public required MapItem item;
    public MapRoute? Routes;
    public bool OffRouteLine;

    protected override void OnEnabled() => MiniMap.Destination(item, "");

    protected override void OnDisabled() => MiniMap.Destination(null, "");
}
