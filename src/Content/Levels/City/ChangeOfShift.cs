namespace Girder.Content;

/// <summary>At nightfall, bring in the loader, the tipper and the mobile crane, one after the other.</summary>
internal sealed class ChangeOfShift() : CityLevel(13, "Change of shift")
{
    private const float FilmSeconds = 9;

    /// <summary>The route is laid only for a vehicle that is in play, and the next one is not yet as a film ends.</summary>
    private const float HandOverSeconds = 0.1f;

    public static readonly Pose TipperBay = BuildingPlot.MachineBays[1].Offset(default, yaw: 180);

    internal override Postcard Postcard =>
        new(BuildingPlot.MachineBays[2].Offset(default, yaw: 180), root => _ = new WheelLoaderModel(root))
        {
            Size = 13,
            Light = HaulLight.Night,
            Surroundings = world => _ = new TipperModel(world.AddChild("Tipper").At(TipperBay)),
        };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            WheelLoader.Slot,
            at: Pads.BuildingPlot.At(36, 12, Yard.South),
            minutes: 7,
            "The day shift has left three machines lying about. Park them in their bays: the loader, then the tipper, tail first, and last the crane, which is still in town."
        );
        level.Machine(WheelLoader.Slot, root => new WheelLoaderModel(root), Drivetrain.Loader);
        level.Machine(Tipper.Slot, root => new TipperModel(root), Drivetrain.Tipper);
        level.Machine(MobileCrane.Slot, root => new MobileCraneModel(root), Drivetrain.MobileCrane);
        level.Stand(Tipper.Slot, Pads.BuildingPlot.At(-8, 20, Yard.South));
        level.Stand(MobileCrane.Slot, Town.PoliceBay);
        foreach (float z in Forms.Row(3, 9))
            level.Site.Stand(Supplies.Bricks, Pads.BuildingPlot.At(z == 0 ? 39.5f : 32.5f, z - 2));

        var loader = level.Bay(BuildingPlot.MachineBays[2], BaySize.Truck, "Park the loader in its bay");
        var tipper = Films(loader, WheelLoader.Slot, Tipper.Slot, root => new WheelLoaderModel(root))
            .Then(level.Bay(Hauling.AheadOf(TipperBay), BaySize.Truck, "Line the tipper up with its bay"))
            .ThenReversesTo(TipperBay);
        var crane = Films(tipper, Tipper.Slot, MobileCrane.Slot, root => new TipperModel(root))
            .Then(level.Bay(BuildingPlot.MachineBays[0], BaySize.Truck, "Bring the crane in from town"));
        Films(crane, MobileCrane.Slot, VehicleType.Man, root => new MobileCraneModel(root));
        crane.OnEnd(() => GamePlayManager.instance.ObjecgtiveCount());
    }

    /// <summary>Parking in the bay shows the driver leaving the machine there, and then gives the player the next one.</summary>
    private static Stage Films(Bay bay, VehicleType parked, VehicleType next, Func<SceneObject, VehicleModel> build)
    {
        var level = bay.Level;
        var film = level.Site.AddChild("Parked", active: false);
        var machine = build(film.AddChild("Machine").At(bay.Place));
        machine.MakeSolid();
        machine.HeadLamps.Active = false;
        film.Add(new MsgPrompt { msgTxt = level.Hud.Plate.Task, msToShow = "Parked for the night" });
        film.SoundWhenShown(MachineSounds.AirBrake);
        film.Add(new EnableEvent { Onstart = { level.Fade, () => bay.Goal.Active = false } });

        var door = new Pose(bay.Place.Position + V(2.4f, 0, -1));
        var (from, to) = (door.PointToWorld(V(9, 2.4f, 12)), door.PointToWorld(V(5, 6, 22)));
        var camera = level.Shot("Film camera", from, door.Position);
        camera.Get<Camera>().Priority++;
        var driver = new PersonModel(film.AddChild("Driver").At(door), Looks.Foreman);
        var walk = new Motion(FilmSeconds).Drive(time =>
        {
            driver.Animator.SetFloat(PersonMotions.Pace, 0.4f);
            driver.Owner.Position = door.PointToWorld(V(0, 0, 1.4f * time));
            camera.Pose = Pose.Looking(Mix(from, to, Smooth(0, FilmSeconds, time)), door.PointToWorld(V(-2, 1.5f, 2)));
        });
        camera.Add(new Animator()).State("walk", walk);
        // After the last machine the level is won, and the driving controls must not come back up under its panel.
        SceneObject[] hidden = next == VehicleType.Man ? [] : [level.Hud.Driving.Canvas];
        camera.Add(new ObjectOnOffSc { ObjectToOn = [driver.Owner], ObjectToOff = hidden });

        var zone = bay.Zone;
        (zone.is_Change_Vehile, zone.is_last_Vehile) = (true, next == VehicleType.Man);
        (zone._vehicle_cutscene, zone._vehicle_cutscene_camera) = (film, camera);
        (zone.SwitchControl.StopVehicle, zone.SwitchControl.MoveVehicle) = (parked, next);
        var after = bay.OnEnd(level.Fade).Then(level.Stage("Parked for the night"));
        // The chase camera has nothing left to follow after the last machine.
        return zone.is_last_Vehile
            ? after.Showing(level.Shot("Yard view", to, door.Position)).Hiding(level.Hud.Driving.Canvas)
            : after.Lasting(HandOverSeconds);
    }
}
