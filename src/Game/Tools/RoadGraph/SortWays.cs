namespace Girder.Game;

/// <summary>Configures every first-generation junction at or below its object.</summary>
public sealed class SortWays : Component
{
    public void Configure()
    {
        foreach (var junction in Owner.FindAllBelow<WaysControl>())
            junction.Configure();
    }
}
