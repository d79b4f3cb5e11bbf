namespace Girder.Content;

/// <summary>The garage behind the menu's panels.</summary>
/// <param name="Camera">The one that drifts round the truck.</param>
/// <param name="CloseUp">The one that glides from part to part.</param>
internal sealed record GarageSet(Workshop Workshop, SceneObject Drivers, Camera Camera, Camera CloseUp)
{
    public SceneObject TrucksParent => Workshop.Stand;
    public SceneObject Floor => Workshop.Turntable;

    /// <summary>With the player's own truck first, which is the one that the menu opens on.</summary>
    public SceneObject[] Trucks
    {
        get
        {
            var trucks = Workshop.TruckObjects;
            var own = trucks[trucks.StoredIndex(TruckKeys.ShownTruck)];
            return [.. trucks.OrderBy(truck => truck != own)];
        }
    }

    public static GarageSet AddTo(Scene scene)
    {
        var workshop = new Workshop(scene);
        var camera = ShowroomCamera.AddTo(workshop.Hall, "Truck camera");
        camera.Owner.Add(
            new CameraSway
            {
                Rest = ShowroomCamera.Framing(V(0, 2.5f, -13.2f), V(0.4f, 1.7f, 0), right: 2.5f, up: 1.6f),
            }
        );
        return new(
            workshop,
            workshop.Hall.AddChild("Drivers", active: false),
            camera,
            ShowroomCamera.AddTo(workshop.Stand, "Close-up camera", active: false)
        );
    }
}
