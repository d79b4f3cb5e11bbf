namespace Girder.Content;

/// <summary>A level of the city mode.</summary>
internal abstract class CityLevel(int index, string title) : ConstructionLevel(ModeType.MachinesDerby, index, title)
{
    internal override void AddWorks(SceneObject site) => BuildingSite.AddTo(site, Index);
}
