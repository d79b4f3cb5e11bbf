namespace Girder.Content;

/// <summary>A forklift brings the last pallet in the depot; then the long way round to the building plot.</summary>
internal static class LongHaul
{
    private const float ForkliftSpeed = 2.7f;
    private const float SetDownAt = 6.2f;
    private const float SceneSeconds = 9;

    private static readonly Paint Livery = Palette.Red;

    public static void Build(QuickLevelBuilder level)
    {
        var trailerPlace = Depot.LoadingBay;
        var settings = level.Start(
            trailerPlace,
            "One last pallet and you are full. The toll bridge is shut to heavy loads, so go the long way: over the north bridge and down through the town to the building plot."
        );
        settings.CanvasStatus = false;
        var trailer = level.Tow(Livery);
        level.BacksCameraOff(trailer.Owner);
        trailer.Bed.Carry(Loads.Pallets);
        var start = settings.SpawnPoint.At(level.AheadOf(trailerPlace, trailer)).Pose;
        level.Gate(Depot.ExitBarrier);
        level.Greeter(BuildingPlot.DeliveryBay.Offset(V(4.5f, 0, 6), yaw: 200), Looks.Foreman);

        var (valleyRoad, northRoad) = (
            RoadPlan.Between(Junctions.ValleyCross, Junctions.PassEast),
            RoadPlan.Between(Junctions.PassEast, Junctions.PassWest)
        );
        Loading(level, start)
            .Then(level.Checkpoint(valleyRoad.Leaving(Junctions.ValleyCross, 60), "Head north up the valley"))
            .Then(level.Checkpoint(northRoad.Leaving(Junctions.PassEast, 290), "Cross the north bridge"))
            .Then(level.Finish(BuildingPlot.DeliveryBay, "Deliver to the building plot"));
    }

    private static Stage Loading(QuickLevelBuilder level, Pose start)
    {
        var (bay, hud) = (Depot.LoadingBay, level.Hud);
        var dummies = level.Root.AddChild("Stand-ins", active: false);
        var (rig, trailer) = level.StandIn(dummies, start, Livery, hasStakes: false);
        trailer.Bed.Show(Loads.PalletsButOne);
        var shot = level.Shot(
            "Forklift camera",
            bay.PointToWorld(V(12, 4.5f, -11)),
            bay.PointToWorld(V(6, 1.4f, 1.5f))
        );
        shot.Active = true;

        var forklift = new ForkliftModel(level.Mark("Loading bay", bay).AddChild("Forklift"));
        // The pallet hangs on the forklift's cradle, so it travels with the machine and its forks
        // until LoadingMotion attaches it to the trailer.
        var pallet = forklift.Cradle.AddPart("Last pallet", Supplies.Bricks.Near);
        dummies.Add(
            new DummyTruckSetting
            {
                DummyTrucks = level.ByTruck(rig),
                woods = pallet,
                isLevel10 = true,
            }
        );
        // Switched off until the story reaches its cue. The driving canvas has to stay in its list
        // of things to switch on, because the opening stage waits for that canvas to end.
        var handOver = level.Root.AddChild("Hand-over", active: false);
        handOver.Add(
            new Level10_Objects
            {
                ObjectsToOff = [dummies, shot],
                ObjectsToOn = [level.Vehicles, level.World.Chase.Owner, hud.Driving.Canvas, hud.Fade],
                _LevelSet = level.Set,
                SpawnPoint = level.Settings.SpawnPoint,
                trilers = level.Settings.trilers,
                _TrafficeActive = level.Settings,
            }
        );

        // The camera drifts while its aim moves from 7 m to 1.5 m beside the bay over the first 6
        // s, following the forklift in. The hand-over starts early by its own SceneSeconds, so
        // that it runs out together with the film.
        var story = LoadingMotion(forklift, pallet, trailer.Bed)
            .Move(shot, Motion.Keys((0, default), (SceneSeconds, V(-3, -0.5f, 1))))
            .Drive(time => shot.Face(bay.PointToWorld(V(Mix(7, 1.5f, Smooth(0, 6, time)), 1.6f, 1))))
            .At(SceneSeconds - Level10_Objects.SceneSeconds, () => handOver.Active = true);
        var opening = level.Root.Add(
            new ForkLIfterStart
            {
                CameraAnim = shot.Add(new Animator { Enabled = false }).State("watch", story),
                forklifter = AddRun(forklift),
                tires = forklift.Tyres,
                RealTrucks = level.Vehicles,
                DummyTrucks = dummies,
                rc_Camera = level.World.Chase.Owner,
            }
        );
        return level
            .Stage("Wait for the last pallet")
            .Showing(hud.AddLetterbox("Forklift"))
            .OnBegin(opening.startMoveing)
            .EndedBy(hud.Driving.Canvas);
    }

    private static SplineWalker AddRun(ForkliftModel forklift)
    {
        // The forklift stops its own reach short of the pallet's place, so that the forks and not
        // the machine end up there.
        var stop = Loads.LastPalletPlace + V(ForkliftModel.Reach, 0, 0);
        // The path straightens out for its last 2.5 m so that the forks go in square. Its points
        // are about 13.1 m apart in all, or some 4.9 s at 2.7 m/s, which is before the forks start
        // down at 5.4 s. Lengthening the path or slowing the machine calls for new times in
        // LoadingMotion.
        Vector3[] path =
        [
            stop + V(9.5f, 0, 6),
            stop + V(8.5f, 0, 2.2f),
            stop + V(5.5f, 0, 0.1f),
            stop + V(2.5f, 0, 0),
            stop,
        ];
        forklift.Owner.LocalPose = Pose.Looking(path[0], path[1]);
        // Left disabled, so the run waits for the opening that gets this walker, rather than
        // starting as the level is built.
        return forklift.Owner.Add(
            new SplineWalker
            {
                Enabled = false,
                StartsByItself = true,
                Path = path,
                Speed = ForkliftSpeed,
                OnArrived = { () => forklift.Roll(0) },
            }
        );
    }

    private static Motion LoadingMotion(ForkliftModel forklift, SceneObject pallet, SceneObject bed)
    {
        const float BackOff = 2.4f;
        const float BackingSeconds = 1.8f;
        // Fork heights are given as a rise from where the forks rest now, so their own height is
        // taken off the floor's: a floor at 1.2 and forks at 0.1 would need a rise of 1.1. They go
        // in 0.25 m higher to clear the bed.
        var floor = V(0, RoadTrailerModel.FloorHeight - forklift.Forks.LocalPosition.Y, 0);
        var above = floor + V(0, 0.25f, 0);
        forklift.Roll(ForkliftSpeed);
        return new Motion(SceneSeconds)
            .Move(forklift.Forks, Motion.Keys((1.2f, default), (3.8f, above), (5.4f, above), (SetDownAt, floor)))
            .At(SetDownAt, () => pallet.AttachTo(bed))
            .At(
                SetDownAt + 0.3f,
                () =>
                {
                    // The pallet was passed to the trailer 0.3 s earlier, or it would be dragged
                    // back with the forks. The wheels turn backwards at 2.4 / 1.8, about 1.33 m/s,
                    // to match the ground covered, and the machine parks at 8.3 s, within the 9 s
                    // film.
                    forklift.Roll(-BackOff / BackingSeconds);
                    forklift
                        .Owner.MoveLocalTo(forklift.Owner.LocalPosition + V(BackOff, 0, 0), BackingSeconds)
                        .Then(forklift.Park);
                }
            );
    }
}
