namespace Girder.Content;

/// <summary>Fetch two police cars off the quay, deliver them to the station and hand the keys in on foot.</summary>
internal sealed class PoliceOrder() : TransportLevel(1, "Police order")
{
    private const VehicleType Saloon = VehicleType.police_car1;
    private const VehicleType Patrol = VehicleType.police_car2;
    private const VehicleType Truck = VehicleType.truck1;

    internal override Postcard Postcard => Loaded(Harbour.Start, Truck, Saloon, Patrol);

    internal override void Build(LevelBuilder level)
    {
        // Parked facing north-west, so that the transporter's ramp is ahead of it and not off at the edge of the view.
        var saloon = Pads.Harbour.At(14, -25, Yard.West + 45);
        level.Start(
            VehicleType.Man,
            at: saloon.Offset(V(10, 0, 12), yaw: 215),
            minutes: 8,
            "The town's two new police cars have come in by ship. Load them both, haul them to the police station and give the sergeant the keys."
        );
        level.Stand(Saloon, saloon);
        level.Stand(Patrol, Pads.Harbour.At(30, -23, Yard.West));
        level.Stand(Truck, Harbour.Start);
        var transporter = new Transporter(level, Truck, Harbour.Start);

        var walk = level
            .Bay(saloon.Offset(V(2.6f, 0, 0)), BaySize.OnFoot, "Walk to the police saloon")
            .WithGuideLine()
            .HandsOver(VehicleType.Man, Saloon);
        var first = transporter.Load(Saloon, "Load the saloon", next: Patrol);
        var second = transporter.Load(Patrol, "Load the patrol car", next: Truck);
        walk.Then(first.Drive);
        first.Done.Then(second.Drive);

        var sergeant = Town.PoliceBay.Offset(V(3.5f, 0, 9), yaw: 200);
        var officer = new PersonModel(level.Root.AddChild("Sergeant").At(sergeant), Looks.Police);
        second
            .Done.Then(transporter.FoldRamp())
            .Then(level.Bay(Town.PoliceBay, BaySize.Rig, "Haul the cars to the police station"))
            .Then(StepOut(level))
            .Then(level.Bay(sergeant.Offset(V(0, 0, 2)), BaySize.OnFoot, "Give the sergeant the keys"))
            .WithGuideLine()
            // He waves the driver over, so that it is plain whom the keys are for.
            .OnBegin(() => officer.Animator.Play(PersonMotions.Wave))
            .Counts();
    }

    private static Stage StepOut(LevelBuilder level)
    {
        var panel = level.Hud.Machines.MachinePanel("Cab door");
        var stage = level.Stage("Step out with E").Showing(panel).Hiding(level.Hud.Driving.Buttons);
        var button = panel.Switch("Step out", Icons.Person, Key.E);
        button
            .OnClick(() => level.Roster[VehicleType.Man].Pose = Town.PoliceBay.Offset(V(2.8f, 0, 5)))
            .OnClick(button.Owner.Add(new SelectVehicle { SelectedVehicle = VehicleType.Man }).OnBtnClick)
            .OnClick(() => GamePlayManager.instance.GetVehicle(VehicleType.Man))
            .OnClick(level.Fade)
            .OnClick(stage.End);
        return stage;
    }
}
