namespace Girder.Content;

/// <summary>Turns models into things that drive, are towed, walk or stand in the way.</summary>
public static class ModelPhysics
{
    private const float TrailerSoftness = 0.07f;

    private static readonly ParticleStyle Dust = new()
    {
        StartColour = Palette.Sand.Colour.WithAlpha(0.3f),
        EndColour = Palette.Sand.Colour.WithAlpha(0),
        StartSize = 0.5f,
        EndSize = 2,
        PerSecond = 36,
        Lifetime = 0.9f,
        Area = V(2.2f, 0.1f, 0.4f),
        Velocity = V(0, 0.8f, 0),
        Drag = 1,
    };

    /// <summary>Makes it the player's vehicle, parked until <see cref="MotorVehicle.TakesInput"/> is set.</summary>
    public static MotorVehicle MakeDrivable(this VehicleModel model, Drivetrain drivetrain)
    {
        var root = model.Owner;
        root.Tag = Tags.Player;
        AddRollingBody(model);
        root.AddChild("All Audio Sources");
        var dust = root.AddChild("Dust", V(0, 0.25f, model.Wheels.Min(wheel => wheel.Hub.LocalPosition.Z)));
        return root.Add(
            new MotorVehicle
            {
                TakesInput = false,
                TopSpeed = drivetrain.TopSpeed,
                Acceleration = drivetrain.Acceleration,
                Softness = drivetrain.Softness,
                Roadholding = drivetrain.Roadholding,
                EngineSound = drivetrain.Engine,
                ReversingSound = drivetrain.Beeps ? MachineSounds.ReversingBeeper : null,
                Hitch = model.Coupling?.LocalPosition,
                BonnetView = model.BonnetView is { } view ? root.PointToLocal(view.Position) : null,
                HeadLamps = model.HeadLamps,
                BrakeLamps = model.BrakeLamps,
                ReverseLamps = model.ReverseLamps,
                Dust = dust.Add(new Particles { Style = Dust, Intensity = 0 }),
            }
        );
    }

    /// <summary>Hitches it to <paramref name="truck"/>, or without one leaves it on its legs to be picked up.</summary>
    public static TowedTrailer MakeTowable(this TrailerModel model, MotorVehicle? truck = null)
    {
        if (truck != null)
            model.StandBehind(truck.Get<VehicleModel>());
        AddRollingBody(model);
        return model.Owner.Add(
            new TowedTrailer
            {
                Kingpin = model.Coupling!.LocalPosition,
                Truck = truck,
                Softness = TrailerSoftness,
                Legs = model.Legs,
                BrakeLamps = model.BrakeLamps,
                ReverseLamps = model.ReverseLamps,
            }
        );
    }

    /// <summary>Makes it the player on foot.</summary>
    public static Walker MakeWalker(this PersonModel person)
    {
        (person.Owner.Tag, person.Owner.Layer) = (Tags.Player, ObjectLayer.Vehicle);
        return person.Owner.Add(new Walker());
    }

    /// <summary>Gives it its collision boxes alone, as for a vehicle that is parked for good.</summary>
    public static void MakeSolid(this VehicleModel model)
    {
        // Zones know a vehicle by the one collider on its own object, so every other box gets a child.
        AddCollider(model.Owner, model.Hull);
        SceneObject? framework = null;
        foreach (var (part, box, slender, open) in model.Boxes)
        {
            var solid = (open ? framework ??= Framework(part) : part).AddChild("Solid");
            if (slender)
                solid.Layer = ObjectLayer.Slender;
            AddCollider(solid, box);
        }
    }

    /// <summary>
    /// Framework rides on a body of its own, whose solids stop what the vehicle's would, and are ignored with it, but lie
    /// outside the box that its mass is spread through.
    /// </summary>
    private static SceneObject Framework(SceneObject part)
    {
        var framework = part.AddChild("Framework");
        framework.Add(new Body { IsKinematic = true });
        return framework;
    }

    public static void MakeSolid(this TowerCraneModel crane)
    {
        AddCollider(crane.Owner.AddChild("Solid"), TowerCraneModel.Footing);
        var mast = crane.Owner.AddChild("Solid");
        mast.Layer = ObjectLayer.Slender;
        AddCollider(mast, crane.Mast);
    }

    private static void AddRollingBody(VehicleModel model)
    {
        foreach (var part in model.Owner.Tree())
            part.Layer = ObjectLayer.Vehicle;
        model.Owner.Add(new Body { Mass = model.Mass });
        model.MakeSolid();
        foreach (var (hub, radius, steered) in model.Wheels)
            hub.Add(new Wheel { Radius = radius, Steers = steered });
    }

    private static void AddCollider(SceneObject part, Bounds box) =>
        part.Add(new BoxCollider { Centre = box.Centre, Size = box.Size });
}
