namespace Girder.Content;

/// <summary>Fetch four crates of spares from the mechanic, tap them aboard and take them to the refinery.</summary>
internal static class Boxes
{
    private static Pose Bay => FuelStation.MechanicBay;

    public static void Build(QuickLevelBuilder level)
    {
        level.Start(
            Town.HighStreet,
            "A pump has failed at the refinery. Fetch four crates of spares from the mechanic north of the town, load them and rush them over."
        );
        var tray = level.Truck.AddTray();
        var crates = tray.Carry(Loads.FourCrates, active: false);
        var shot = level.Shot("Box camera", Bay.PointToWorld(V(-3, 5.5f, -14)), Bay.PointToWorld(V(2, 2.5f, -1.5f)));
        var panel = level.Hud.Machines.MachinePanel("Box loading");
        var loose = AddLooseCrates(level, tray, panel.Switch("Load a crate", Icons.ArrowUp, Key.Space));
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
            .Then(level.Finish(Refinery.Gantry, "Deliver the spares to the refinery"));
    }

    private static SceneObject AddLooseCrates(QuickLevelBuilder level, SceneObject tray, Button tap)
    {
        var loose = level.Root.AddChild("Loose crates");
        var thud = level.Root.Add(new SoundSource());
        SceneObject[] landings = [.. Loads.CratePlaces.Select(place => tray.AddChild("Landing", place))];
        var strapping = level.Hud.AddInterlude("Strapping down the crates", seconds: 1.6f);
        strapping.isBoxLoadingPanel = true;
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
                BoxLoadingPanel = strapping.Owner,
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
