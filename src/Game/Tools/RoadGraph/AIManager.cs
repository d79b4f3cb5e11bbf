namespace Girder.Game;

/// <summary>Configures the second-generation junctions at or below its object, then the paths; if a path is faulty, nothing.</summary>
public sealed class AIManager : Component
{
    public void Configure()
    {
        var paths = Owner.FindAllBelow<AIPath>().ToList();
        paths.ForEach(path => path.Check());
        foreach (var junction in Owner.FindAllBelow<AIJunction>())
            junction.Configure();
        paths.ForEach(path => path.Configure(propagate: true));
    }
}
