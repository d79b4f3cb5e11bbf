/*
 * Builds a helicopter level: hook a container, fly it through four rings and lower it onto a
 * building site. The rope component on the helicopter is the hub, since the objects it is given,
 * such as button panels, the rings' parent and the drop camera, are also what the steps wait for.
 * Flight controls are made first, then the rope, and only then are the buttons wired to it.
 * Heights depend on the length of the sling, because the load hangs that far below the helicopter.
 */
namespace Girder.Content;

/// <summary>Hook a container on the airfield, fly it up the river, and lower it onto the bridge site.</summary>
internal static class SkyHook
{
    private const float RingRadius = 9;

    private const float SettleSeconds = 1.4f;
    private const float GuideHeight = SlungLoad.Drop + 9;

    /// <summary>
    /// World positions in flying order. The heights also decide which rings come with advice, so
    /// moving one up or down can change the hints.
    /// </summary>
    private static readonly Vector3[] Rings = [V(-150, 25, -446), V(-30, 24, -440), V(20, 36, -310), V(38, 22, -190)];

    private static Pose Pickup => Airfield.PlaneStand;
    /// <summary>
    /// With the helicopter here, one sling length above the stand, the end of the rope just reaches
    /// the waiting container.
    /// </summary>
    private static Pose Hover => Pickup.Offset(V(0, SlungLoad.Drop, 0));
    private static Pose DropZone => BridgeSite.SandPit;

    public static void Build(QuickLevelBuilder level)
    {
        // Made before Start, which places it on the helipad, lets the HUD follow it in the truck's
        // stead and marks the level as one without trucks.
        var model = new HelicopterModel(level.Root.AddChild("Helicopter"));
        var helicopter = model.MakeFlyable();
        level.Start(
            Airfield.Helipad,
            "No truck today! Fly to the container on the apron and hook it on. Then carry it through the rings, up the river, and lower it onto the bridge site.",
            instead: model.Owner
        );
        level.World.Route.GoesStraight = true;
        level.Root.Add(new EnableEvent { Onstart = { level.Set.TrafficActive } });
        level.Greeter(Pickup.Offset(V(7, 0, 5), yaw: 20), Looks.Worker(1));
        level.Greeter(DropZone.Offset(V(-8, 0, -5), yaw: 40), Looks.Foreman);

        var controls = new FlightControls(level.Root.Scene);
        var rope = AddRope(level, helicopter, controls);
        controls.Hook.OnClick(rope.OnAttachButtn);
        controls.Release.OnClick(rope.OnUnAttachedButton);

        var stage = level
            .Stage("Fly over the container")
            .LeadingTo(Hover, pointerHeight: -6)
            .Advising("W flies forward, A and D turn, E climbs and Q descends.")
            .EndedBy(rope.AttachBtn)
            .Then(level.Stage("Hook the container"))
            .Advising("Press F to hook it on.")
            .OnBegin(() => Settle(rope, controls))
            .EndedBy(rope.AllWayPoints);
        // The rings are children of AllWayPoints, which is created switched off. The hooking step
        // waits for that same object, so the first ring's step follows once it appears.
        for (int number = 0; number < Rings.Length; number++)
            stage = stage.Then(Ring(level, rope.AllWayPoints, number));
        AddDrop(level, stage, rope);
    }

    private static RopeAttach AddRope(QuickLevelBuilder level, Helicopter helicopter, FlightControls controls)
    {
        // A separate container without slings that stands on the apron. The load that flies is the
        // sling made below from the helicopter's body, and the rope component receives both.
        var waiting = level.Mark("Waiting container", Pickup);
        SlungLoad.Dress(waiting, slings: false);
        var marker = level.Root.Zone("Pick-up", Pickup, V(12, 80, 12), Tags.Rope);
        GoalMarkers.AddRing(marker, radius: 6);
        var sling = new SlungLoad(level.Root, helicopter.Get<Body>(), Pickup);
        sling.Released.Add(new LevelCompleteState { isTrailerToDrop = true });
        controls.DownHint.Add(new EnableEvent { Onstart = { sling.Steady } });

        var view = level.Root.AddChild("Flight camera");
        view.Add(new Camera { FieldOfView = 58 });
        view.Add(new FlightCamera { Target = helicopter });
        return helicopter.Owner.Add(
            new RopeAttach
            {
                DummyContainer = waiting,
                WayPoint = marker,
                AttachBtn = controls.HookPanel,
                RopeOfHeli = sling.Root,
                AllWayPoints = level.Root.AddChild("Rings", active: false),
                UnattachBtn = controls.ReleasePanel,
                _HeliCont = helicopter,
                TrailertoDrop = sling.Released,
                Level3ToBeParent = level.Root,
                HeliCanvas = controls.Canvas,
                HeliCamera = view,
                CutSceneCam = level.Shot(
                    "Drop camera",
                    DropZone.PointToWorld(V(-23, 4, -20)),
                    DropZone.PointToWorld(V(0, 8, 0))
                ),
                Particle = helicopter.Downwash!.Owner,
                downhand = controls.DownHint,
                joystick = controls.Stick,
            }
        );
    }

    /// <summary>The hook works only once the helicopter hangs exactly where the rope reaches the load.</summary>
    private static void Settle(RopeAttach rope, FlightControls controls)
    {
        rope._HeliCont.Hanging = SlungLoad.Drop;
        controls.Hook.Interactable = false;
        // Long approaches take a second for every 12 metres, and short ones never less than 1.4
        // seconds. From 36 metres away it takes 3 seconds, from 6 metres 1.4. The hook button
        // stays locked until the move is over.
        float seconds = Max(SettleSeconds, Vector3.Distance(rope.Owner.Position, Hover.Position) / 12);
        rope.Owner.MoveTo(Hover.Position, seconds).Then(() => controls.Hook.Interactable = true);
    }

    private static Stage Ring(QuickLevelBuilder level, SceneObject rings, int number)
    {
        // Each hoop faces along the line from the point before it to the point after it, so it
        // stands square to the flight through it. The pick-up and the drop zone serve as
        // neighbours at the two ends. For the second ring that is the fourth minus... the third
        // ring minus the first, or (170, 11, 136).
        var onwards =
            (number + 1 < Rings.Length ? Rings[number + 1] : DropZone.Position)
            - (number > 0 ? Rings[number - 1] : Pickup.Position);
        var place = new Pose(Rings[number], Heading(onwards));
        var hoop = GoalMarkers.AddHoop(rings.AddChild("Ring").At(place), RingRadius);
        var stage = level.Stage($"Fly through ring {number + 1} of {Rings.Length}").LeadingTo(place, RingRadius + 1);
        // The box is 20 metres high and placed 10 below the hoop's centre, so it reaches a metre
        // beyond the hoop above and below. At 23.4 metres it is also wider than the hoop, which
        // lets a near miss count.
        stage
            .Object.Zone("Zone", place.Offset(V(0, -RingRadius - 1, 0)), V(2.6f * RingRadius, 2 * RingRadius + 2, 4))
            .Add(new TriggerEvent { OnReached = { stage.End, () => hoop.Active = false, Clicks.PlayNext } });
        // Testing for the first ring comes first because the other branches look at the ring
        // before. Only a change of more than 9 metres brings a hint: the second ring is 1 lower
        // and gets none, the third is 12 higher, and the fourth 14 lower.
        if (number == 0)
            stage.Advising("Turn round and follow the arrows. The load swings, so fly smoothly.");
        else if (Rings[number].Y > Rings[number - 1].Y + RingRadius)
            stage.Advising("The next ring is higher. Hold E to climb.");
        else if (Rings[number].Y < Rings[number - 1].Y - RingRadius)
            stage.Advising("Hold Q to come down again.");
        return stage;
    }

    private static void AddDrop(QuickLevelBuilder level, Stage lastRing, RopeAttach rope)
    {
        // The goal is raised by GuideHeight and the pointer lowered by the same amount less 5, so
        // the pointer ends up 5 metres above the ground whatever the sling's length.
        var approach = lastRing
            .Then(level.Stage("Hover over the drop zone"))
            .LeadingTo(DropZone.Offset(V(0, GuideHeight, 0)), pointerHeight: 5 - GuideHeight)
            .EndedBy(rope.downhand);
        // Narrow but 120 metres high, so what counts is being over the site and hardly the height.
        approach.Object.Zone("Overhead", DropZone, V(9, 120, 9), Tags.DownHand);
        var ring = GoalMarkers.AddRing(level.Mark("Drop zone", DropZone), radius: 7);
        var lower = approach
            .Then(level.Stage("Lower the container"))
            .Advising("Hold Q until the container is down.")
            .OnBegin(() => (rope._HeliCont.Station, rope.UnattachBtn.Active) = (DropZone.Position, true))
            .EndedBy(rope.CutSceneCam);
        // Its top is 1.2 metres above the sling's length, so the helicopter comes into it when the
        // load is about that far from the ground.
        lower.Object.Zone("Low enough", DropZone, V(30, SlungLoad.Drop + 1.2f, 30), Tags.UnAttached);
        // The body is made kinematic before the helicopter is moved, so physics does not pull
        // against the flight away. Its target is worked out when the step begins, from wherever
        // the helicopter is then, and the move starts a second later.
        lower
            .Then(level.Stage("Container delivered"))
            .Showing(level.Hud.AddLetterbox("Drop"))
            .OnBegin(() => (ring.Active, rope._HeliCont.Get<Body>().IsKinematic) = (false, true))
            .OnBegin(() => rope.Owner.MoveTo(rope.Owner.Position + V(-8, 14, 14), 5).Eased(Ease.InQuad).After(1))
            .Object.Zone("Ground", DropZone, V(80, 12, 80), Tags.Complete);
    }
}
