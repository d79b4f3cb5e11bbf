namespace Girder.Content;

/// <summary>A level of the bridge mode.</summary>
internal abstract class BridgeLevel(int index, string title)
    : ConstructionLevel(ModeType.BridgeConstruction, index, title)
{
    internal override void AddWorks(SceneObject site) => BridgeWorks.AddTo(site, Index);
}
