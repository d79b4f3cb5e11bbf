namespace Girder.Game;

/// <summary>Configures every first-generation path at or below its object; if one is faulty, none.</summary>
public sealed class SortPaths : Component
{
    public void Configure()
    {
        var paths = Owner.FindAllBelow<VehiclePath>().ToList();
        paths.ForEach(path => path.Check());
        paths.ForEach(path => path.Configure());
    }
}
