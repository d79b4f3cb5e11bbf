namespace Girder.Content;

/// <summary>Bring the bare tractor to the depot, line it up and reverse it under the tank trailer.</summary>
internal sealed class HitchUp() : OilLevel(0, "Hitch up")
{
    private const VehicleType Tractor = VehicleType.OilTanker;

    /// <summary>
    /// How far, across and along, the pin may be from the middle of the plate behind the cab: as near as a driver who
    /// backs up by eye comes, where three quarters of a metre had one who saw himself in line drive on under the tank.
    /// </summary>
    private const float Catch = 1;

    /// <summary>How far off the trailer's line the tractor may stand for the plate to take the pin.</summary>
    private const float LinedUpDegrees = 30;

    internal const string TurnRound =
        "Turn round in the yard and stop in the bay facing the gate, with the trailer behind you.";

    /// <summary>The fifth wheel's own size, which the catch is measured to the middle of.</summary>
    private const float Plate = 0.2f;

    /// <summary>
    /// Where the tractor pulls up, well ahead of the trailer's nose: a driver who has turned round in the yard comes back
    /// at it from the side and has room to straighten up before it, where a bay just short of the nose left him none.
    /// </summary>
    internal static readonly Pose LineUp = Depot.TrailerStand.Offset(V(0, 0, 26));

    internal override Postcard Postcard => new(Depot.TrailerStand, Tractor);

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            Tractor,
            at: RoadPlan.Between(Junctions.EastGate, Junctions.ValleyCross).Leaving(Junctions.EastGate, 40),
            minutes: 4,
            "The valley is running dry, and Valley Oil has hired you to keep it going. First you need a tank: drive to the depot and reverse under the trailer that waits in the yard."
        );
        var truck = level.Roster.Car(Tractor);

        var fifthWheel = truck.Owner.Zone(
            "Fifth wheel",
            truck.Owner.Pose.Offset(truck.Hitch!.Value),
            new(Plate),
            Tags.FifthWheel
        );
        // Turned across the trailer, the plate would reach the pin only through the trailer's side: it takes it only
        // from roughly in line. A trigger switched off tells no one that it has left, so it steps down out of reach.
        var (reaches, below) = (fifthWheel.LocalPosition, fifthWheel.LocalPosition - V(0, 100, 0));
        fifthWheel.EachFrame(() =>
        {
            bool isInLine = Abs(TurnBetween(truck.Owner.Pose.Yaw, Depot.TrailerStand.Yaw)) < LinedUpDegrees;
            var wanted = isInLine ? reaches : below;
            if (fifthWheel.LocalPosition != wanted)
                fifthWheel.LocalPosition = wanted;
        });

        var waiting = Fleet.Trailer(Tractor, level.Site.AddChild("Waiting trailer").At(Depot.TrailerStand));
        waiting.MakeSolid();
        var hitched = level.Roster.AddTrailer(Tractor, standingAt: Depot.TrailerStand);
        hitched.Owner.Active = false;
        hitched.Couple(truck);

        var under = Depot.TrailerStand.Offset(hitched.Kingpin - truck.Hitch.Value);
        // The trailer's nose points at the gate, so a tractor that comes straight in has to turn round first.
        var lineUp = level.Bay(LineUp, BaySize.Truck, "Pull up in front of the trailer").FacingItsWay(truck.Owner);
        // Said as the tractor comes in at the gate, where it is wanted, and not at the start, a kilometre away.
        lineUp
            .Object.Zone("Advice", Depot.Gate.Offset(V(0, 0, 4)), V(2 * Yard.GateReach, 9, 3))
            .Add(new NotificationSender { NotificationToSend = TurnRound });
        var reverse = lineUp
            .Then(level.Stage("Reverse under the trailer with S"))
            .Advising("Back straight up until the plate behind your cab is under the glowing pin.")
            .Showing(AddReversingCamera(level, truck.Owner, under));
        // No route is laid: it would lead forwards, round the yard. The bay is the tractor where it takes the pin,
        // with as much room round it as the plate has, so that it is wholly in, and glows white, only then; before that
        // its bars show how far in the tractor is, and an amber side or arrows what is still wrong.
        var hull = Hull(truck.Owner);
        GoalMarkers.AddBay(
            reverse.Object.AddChild("Marking").At(under.Offset(V(0, 0, hull.Centre.Z), 180)),
            new(hull.Size.X + 2 * (Catch - BayGlow.Slack), hull.Size.Z + 2 * (Catch - BayGlow.Slack))
        );
        AddWatcher(level.Site, reverse);

        var pin = level.Root.Zone(
            "Kingpin",
            Depot.TrailerStand.Offset(hitched.Kingpin - V(0, 0.3f, 0)),
            V(2 * Catch - Plate, 0.8f, 2 * Catch - Plate)
        );
        GoalMarkers.MakeGlow(pin, MeshCache.Of(DrawPin));
        pin.Add(
            new TrailerAttach
            {
                DummyTrailer = hitched.Owner,
                TrailerIntruck = waiting.Owner,
                cam = truck.Get<Dravok_BehaviourChanger>().Cam,
                OnHitched = { lineUp.End, reverse.End, truck.Halt, () => level.Hud.Driving.Canvas.Active = false },
            }
        );
        reverse
            .Then(level.Stage("Hitched!"))
            .Showing(
                level.Shot("Hitched camera", under.PointToWorld(V(-9, 3, 9)), under.PointToWorld(V(0, 1.8f, -2.5f)))
            )
            .Object.SoundWhenShown(MachineSounds.HitchClunk);
    }

    /// <summary>The tractor's hull along its own axes, from its solid boxes, which are there before its body wakes.</summary>
    private static Bounds Hull(SceneObject tractor)
    {
        Matrix4x4.Invert(tractor.ToWorld, out var fromWorld);
        var hull = Bounds.Empty;
        foreach (var box in tractor.FindAllBelow<BoxCollider>(includeInactive: true).Where(box => !box.IsTrigger))
            hull = hull.With(Bounds.Around(box.Centre, box.Size).Transformed(box.Owner.ToWorld * fromWorld));
        return hull;
    }

    /// <summary>
    /// High behind the tractor and only a little to one side, so that it and the trailer's nose are both in view. From
    /// further aside the trailer's line leant across the picture, and a driver who backed straight up it by eye came
    /// in a metre out, beyond the pin's reach.
    /// </summary>
    private static SceneObject AddReversingCamera(LevelBuilder level, SceneObject truck, Pose under)
    {
        const float WidestGap = 32;
        var camera = level.Shot("Reversing camera", default, Vector3.UnitZ, 50);
        var lens = camera.Get<Camera>();
        camera.EachFrame(() =>
        {
            float metres = Vector3.Distance(under.Position, truck.Position);
            // A player who drives off gets the chase camera back.
            lens.Enabled = metres < WidestGap;
            var middle = under with { Position = Mix(truck.Position, under.Position, 0.3f) };
            var eye = V(-1, 9, -9) + V(0, 0.7f, -0.75f) * metres;
            camera.Pose = Pose.Looking(middle.PointToWorld(eye), middle.PointToWorld(V(0, 1, 0)));
        });
        return camera;
    }

    /// <summary>A yard hand who waves the tractor back.</summary>
    private static void AddWatcher(SceneObject site, Stage reverse)
    {
        var spot = site.AddChild("Yard hand").At(Depot.TrailerStand.Offset(V(-3.4f, 0, 5), 20));
        var hand = new PersonModel(spot, Looks.Worker(2));
        // He stands where a tractor backed well off the line comes, and it stops at him as at a post.
        new SolidBox(new Pose(V(0, 0.9f, 0)), V(0.6f, 1.8f, 0.5f), ObjectLayer.Slender).AddTo(spot);
        reverse.OnBegin(() => hand.Animator.Play(PersonMotions.Wave));
        foreach (int side in Sides.Both)
        foreach (float along in Forms.Row(3, 3.5f))
            site.Stand(Barriers.Cone, Depot.TrailerStand.Offset(V(side * 2.4f, 0, along - 1)));
    }

    /// <summary>A collar under the trailer's nose, and an arrowhead over it that shows from above.</summary>
    private static void DrawPin(MeshBuilder mesh)
    {
        mesh.Tube(Theme.Mint, V(0, 0.05f, 0), V(0, 0.3f, 0), 0.25f, 12, Catch);
        mesh.Tube(Theme.Mint, V(0, 3, 0), V(0, 4, 0), 0.02f, 4, 0.6f);
    }
}
