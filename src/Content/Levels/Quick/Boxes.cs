namespace Girder.Content;

/// <summary>Fetch four crates of spares from the mechanic, tap them aboard and take them to the refinery.</summary>
internal static class Boxes
{
    /// <summary>As long as the card that once stood for the strapping, which the crew now does in sight.</summary>
    private const float StrappingSeconds = 1.6f;

    private static Pose Bay => FuelStation.MechanicBay;

    public static void Build(QuickLevelBuilder level)
    {
        level.Start(
            Town.HighStreet,
            "A pump has failed at the refinery. Fetch four crates of spares from the mechanic north of the town, load them and rush them over."
        );
        var tray = level.Truck.AddTray();
        var crates = tray.Carry(Loads.FourCratesUnstrapped, active: false);
        var shot = level.Shot("Box camera", Bay.PointToWorld(V(-3, 5.5f, -14)), Bay.PointToWorld(V(2, 2.5f, -1.5f)));
        var panel = level.Hud.Machines.MachinePanel("Box loading");
        var strapping = AddStrapping(level, tray, crates);
        var loose = AddLooseCrates(level, tray, panel.Switch("Load a crate", Icons.ArrowUp, Key.Space), strapping);
        (level.Triggers.TapButton, level.Triggers.BoxToLoadCamera) = (panel, shot);
        level
            .Root.Add(
                new MidPointSettings
                {
                    ObjectsToOff = [loose, panel, shot],
                    ObjectsToOn = [level.World.Chase.Owner, level.Hud.Driving.Canvas],
                    Players = level.Set.Players,
                    Crates = level.ByTruck(crates),
                }
            )
            .Flag(level.TruckIndex);
        level.Greeter(Bay.Offset(V(6, 0, 3), yaw: 220), Looks.Mechanic);
        level.Greeter(Refinery.Gantry.Offset(V(-4.5f, 0, 9), yaw: 160), Looks.Worker(2));

        level
            .Bay(Bay, "Pull in at the mechanic's", Tags.BoxPoint)
            .EndedBy(shot)
            .OnEnd(() => level.Straighten(Bay))
            .Then(level.Stage("Load all four crates"))
            .Advising("Press Space or tap the button for each crate.")
            .EndedBy(crates)
            .Then(level.Stage("Strapping down the crates"))
            .Until(() => !strapping.Active)
            .Then(level.Finish(Refinery.Gantry, "Deliver the spares to the refinery"));
    }

    /// <summary>
    /// What the loading ends with, switched off: the mechanic kneels by the tray and the two straps go over the crates
    /// and pull tight, watched from beside the truck. The straps stay.
    /// </summary>
    private static SceneObject AddStrapping(QuickLevelBuilder level, SceneObject tray, SceneObject crates)
    {
        var film = level.Root.AddChild("Strapping", active: false);
        var camera = tray.AddShot("Strapping camera", V(4.8f, 1.9f, -5.4f), V(0.2f, 0.1f, -0.2f), 50);
        camera.Get<Camera>().Near = 0.1f;
        // Beside the tray at the rear strap, with the feet on the ground below it and clear of the wheel.
        var truck = level.Truck.Owner;
        var kneeling = truck.PointToLocal(tray.PointToWorld(V(2.7f, 0, Loads.CrateStraps[^1])));
        var spot = truck.AddChild("Strapper", kneeling with { Y = 0 }, active: false);
        spot.LocalAngles = V(0, -90, 0);
        var strapper = new PersonModel(spot, Looks.Worker(4));

        var motion = Lashing.Over(
            StrappingSeconds,
            strapper,
            crates,
            ("Strap", Loads.CrateStrap),
            Loads.CrateStraps,
            (0.55f, 0.45f, 0.4f, 0.25f)
        );
        film.Add(new Animator()).State("strap", motion);
        film.Add(
            new HideGameObject
            {
                time = StrappingSeconds,
                isreal = false,
                isBoxLoadingPanel = true,
            }
        );
        // After the loading's end, which brings the driving controls back at once; they wait for the film.
        film.Add(new ObjectOnOffSc { ObjectToOn = [camera, spot], ObjectToOff = [level.Hud.Driving.Canvas] });
        return film;
    }

    private static SceneObject AddLooseCrates(
        QuickLevelBuilder level,
        SceneObject tray,
        Button tap,
        SceneObject strapping
    )
    {
        var loose = level.Root.AddChild("Loose crates");
        var thud = level.Root.Add(new SoundSource());
        SceneObject[] landings = [.. Loads.CratePlaces.Select(place => tray.AddChild("Landing", place))];
        var loader = level.Root.Add(
            new BoxAnimationController
            {
                boxes = [.. Forms.Row(landings.Length, 1.7f).Select(AddCrate)],
                targetPositions_Truck_1 = landings,
                TargetPos_Truck_2 = landings,
                TargetPos_Truck_3 = landings,
                TargetPos_Truck_4 = landings,
                TargetPos_Truck_5 = landings,
                TargetPos_Truck_6 = landings,
                TargetPos_Truck_7 = landings,
                TargetPos_Truck_8 = landings,
                punchScaleMultiplier = 0.35f,
                TapButton = tap,
                isBoxes = true,
                BoxLoadingPanel = strapping,
            }
        );
        tap.OnClick(loader.TriggerNextAnimation)
            .OnClick(() =>
                thud.CallAfter(BoxAnimationController.FlightSeconds, () => thud.PlayOnce(SiteSounds.Thud, 0.6f))
            );
        return loose;

        SceneObject AddCrate(float along)
        {
            var place = Bay.Offset(V(4.8f, 0, -1.8f - along));
            level.Mark("Pallet", place).Show(Supplies.Pallet.Near);
            return loose.Carry(Loads.Crate).At(place.Offset(V(0, 0.16f, 0)));
        }
    }
}
