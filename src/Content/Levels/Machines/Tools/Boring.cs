namespace Girder.Content;

/// <summary>The drill rig, fitted out to bore holes for piles, and the steps in which one is bored.</summary>
internal sealed class Boring
{
    /// <summary>Where the auger meets the ground, from the middle of the rig.</summary>
    public static readonly Vector3 AugerAt = V(0.2f, 0, 3.65f);

    // The drill moves by a share of its height, so a great height makes its pace nearly even.
    private const float TopHeight = 20;
    private const float Depth = 4;
    private const float WithdrawSeconds = 1.8f;
    private const float LiningSeconds = 4.2f;

    private readonly LevelBuilder level;
    private readonly GroundDrilling drill;
    private readonly SceneObject panel;
    private readonly SoundSource motor;

    public Boring(LevelBuilder level)
    {
        this.level = level;
        Rig = level.Roster[VehicleType.DrillerCrane].Get<DrillRigModel>();
        Rig.Tip.Tag = Tags.DrillTip;
        Rig.Tip.Add(new SphereCollider { IsTrigger = true, Radius = 0.15f });
        motor = Rig.Head.Loop(MachineSounds.Drill);

        var top = V(0, TopHeight, 0);
        var slide = Rig.Mast.AddChild("Slide", Rig.Head.LocalPosition - top);
        Rig.Head.AttachTo(slide);
        panel = level.Hud.Driller;
        var (up, down) = panel.Lever("Auger", Key.U, Key.J);
        var start = panel.Switch("Drill", Icons.Power, Key.F);
        drill = Rig.Owner.Add(
            new GroundDrilling
            {
                Driller = Rig.Head,
                maxUp = slide.AddChild("Top", top),
                maxDown = slide.AddChild("Bottom", top - V(0, DrillRigModel.Stroke, 0)),
                speed = 0.045f,
                DrillRotation = Rig.Auger.Add(new AutoRotate { DegreesPerSecond = V(0, 400, 0), Enabled = false }),
                DrillBtn = start,
            }
        );
        start.OnClick(drill.StartDrilling).OnClick(motor.Play).OnClick(() => start.Owner.Parent!.Active = false);
        Wire(up, 1, drill.UpTrue, drill.UpFalse);
        Wire(down, -1, drill.DownTrue, drill.DownFalse);

        static void Wire(Button button, int way, Action pressed, Action released)
        {
            button.Pushes(GroundDrilling.Axis, way);
            button.Down.Add(pressed);
            button.Up.Add(released);
        }
    }

    public DrillRigModel Rig { get; }

    /// <summary>Bores the hole that the auger stands over when a step ends, and counts it as an objective.</summary>
    /// <param name="view">Where the work is watched from, from the hole as the cab faces.</param>
    /// <returns>The step in which the finished hole is shown.</returns>
    public Stage BoreAfter(Stage lineUp, Pose place, Vector3 view, bool isLast)
    {
        var views = level.Root.AddChild("Hole views").At(place);
        var closeUps = views.AddChild("Close-ups", active: false);
        SceneObject[] cameras =
        [
            Shot(views, view, 2.9f),
            Shot(closeUps, view * V(0.75f, 0.6f, 0.75f), 1.4f),
            Shot(closeUps, view * V(0.6f, 0.42f, 0.6f), 1.2f),
        ];
        var hole = BoreHole.Add(level.Root, place, cameras, Depth);
        var driving = level.Hud.Driving.Canvas;
        var handler = Rig.Get<PlayerHandler>();

        var boring = lineUp
            .Then(level.Stage("Start the drill and bore down"))
            .Advising("F starts the drill. Hold J to keep the auger biting.")
            .OnBegin(handler.FreezCar)
            .OnBegin(() => views.Rotation = Rotations.Yaw(Rig.Cab.Pose.Yaw))
            .OnBegin(() => drill.DrillBtn.Owner.Active = drill.DrillBtn.Owner.Parent!.Active = true)
            .Showing(panel, cameras[0])
            .Hiding(driving);
        hole.onWorkDone.Add(boring.End);
        var lining = boring.Then(level.Stage("Lining the hole")).OnBegin(Withdraw).Showing(closeUps).Hiding(driving);
        return isLast ? lining : lining.Lasting(LiningSeconds).OnEnd(handler.UnFreezCar);

        SceneObject Shot(SceneObject parent, Vector3 from, float height)
        {
            var shot = level.Shot(
                "Hole view",
                place.PointToWorld(from),
                place.PointToWorld(V(0, height, -0.15f * from.Length()))
            );
            shot.AttachTo(parent);
            return shot;
        }
    }

    private void Withdraw() =>
        Rig
            .Head.MoveLocalYTo(TopHeight, WithdrawSeconds)
            .Then(() =>
            {
                drill.StartDrilling();
                motor.Stop();
            });
}
