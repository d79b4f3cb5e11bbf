namespace Girder.Kits;

/// <summary>Leads the route to its object, and highlights the object's item on the map, for as long as it runs.</summary>
public sealed class RouteGoal : Component
{
    public required MapView Map;

    protected override void OnEnabled()
    {
        Map.Route.Destination = Owner;
        Map.Highlighted.Add(Get<MapItem>());
    }

    protected override void OnDisabled()
    {
        if (Map.Route.Destination == Owner)
            Map.Route.Destination = null;
    }
}
