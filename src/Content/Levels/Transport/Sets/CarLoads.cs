namespace Girder.Content;

/// <summary>Cars as cargo: looks only, standing on a transporter's deck.</summary>
internal static class CarLoads
{
    private static readonly Paint Webbing = new(0xFFD23F, Glow: Glow.AtNight);

    /// <summary>A whole loaded transporter for show, with the tractor on <paramref name="root"/>.</summary>
    public static (CarTransporterModel Deck, VehicleModel[] Cars) AddRig(
        SceneObject root,
        VehicleType truck,
        VehicleType[] cars
    )
    {
        var tractor = (VehicleModel)Fleet.Model(truck, root);
        var deck = (CarTransporterModel)Fleet.Trailer(truck, root.AddChild("Trailer"));
        deck.StandBehind(tractor);
        return (deck, [.. cars.Select((car, place) => AddCar(deck, car, place))]);
    }

    /// <summary>The monster truck only fits in the middle, and its tyres leave no room for side rails; cars fill the deck from the front.</summary>
    public static VehicleModel AddCar(CarTransporterModel deck, VehicleType car, int place)
    {
        bool monster = car == VehicleType.monster_car3;
        if (monster)
            deck.DropRails();
        var root = deck.Owner.AddChild($"{car} aboard");
        root.LocalPose = deck.Places[monster ? 1 : place].LocalPose;
        var model = (VehicleModel)Fleet.Model(car, root);
        model.HeadLamps.Active = false;
        return model;
    }

    /// <summary>A ratchet strap over each wheel, which grows out of the deck as its object's height goes from 0 to 1.</summary>
    public static SceneObject[] AddStraps(VehicleModel car) =>
        [
            .. car.Wheels.Select(wheel =>
                car.Owner.AddPart(
                    "Strap",
                    MeshCache.Of(wheel.Radius, DrawStrap),
                    Flat(wheel.Hub.LocalPosition) + V(Sign(wheel.Hub.LocalPosition.X) * wheel.Radius * 0.42f, 0, 0)
                )
            ),
        ];

    /// <summary>Moves a car along the deck and its ramp, with its wheels turning.</summary>
    public static void RollTo(this VehicleModel car, float along)
    {
        car.Owner.LocalPose = CarTransporterModel.StandingAt(along);
        foreach (var wheel in car.Wheels)
            wheel.Hub.LocalAngles = V(along / wheel.Radius / Degree, 0, 0);
    }

    private static void DrawStrap(MeshBuilder mesh, float radius)
    {
        var (foot, top) = (V(0, 0, radius * 1.35f), V(0, radius * 1.9f, radius * 0.35f));
        foreach (int side in Sides.Both)
        {
            mesh.Beam(Webbing, foot * V(1, 1, side), top * V(1, 1, side), 0.09f, 0.07f);
            mesh.Box(Palette.Steel, (foot + V(0, 0.05f, 0)) * V(1, 1, side), V(0.14f, 0.1f, 0.18f));
        }
        mesh.Beam(Webbing, top, top * V(1, 1, -1), 0.09f, 0.07f);
    }
}
