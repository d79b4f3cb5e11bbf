namespace Girder.Content;

/// <summary>Take an empty trailer under the sawmill's crane, and haul its logs through the town to the river.</summary>
internal static class LogHaul
{
    private const float CraneHeight = 10.8f;
    private const float LiftSeconds = 5.4f;
    private const float Gripped = 1.7f;
    private const float Released = 4.7f;

    /// <summary>A little longer than the player's rig takes to come back, so that the cut to it is not seen.</summary>
    private const float ChainingSeconds = NextAnim.PanelSeconds + 0.2f;

    private static readonly Paint Livery = Finishes.Forest;

    public static void Build(QuickLevelBuilder level)
    {
        level.Start(
            RoadPlan.Between(Junctions.TownNorth, Junctions.PassWest).Leaving(Junctions.TownNorth, 60),
            "The bridge crew needs timber. Stop under the sawmill's crane to be loaded, then haul the logs through the town to the west bank."
        );
        var trailer = level.Tow(Livery, hasStakes: true);
        level.BacksCameraOff(trailer.Owner);
        var logs = level.Triggers.Logs = trailer.Bed.Carry(Loads.Logs, active: false);
        // The crane serves the place where the trailer stands, so the truck's own bay has to lie
        // further ahead.
        var bay = level.AheadOf(Sawmill.LogBay, trailer);
        var shot = level.Shot(
            "Crane camera",
            Sawmill.LogBay.PointToWorld(V(-4.6f, 6.5f, -19)),
            Sawmill.LogBay.PointToWorld(V(1.8f, 3.8f, 0))
        );
        shot.Add(new ObjectOnOffSc { ObjectToOn = [level.Hud.AddLetterbox("Logs")] });
        level.Greeter(BridgeSite.WestRamp.Offset(V(4.5f, 0, 5), yaw: 200), Looks.Foreman);

        var fetch = level.Bay(bay, "Stop under the sawmill's crane", Tags.LogsPoint).EndedBy(shot);
        var deliver = fetch
            .Then(level.Stage("The crane loads your trailer"))
            .OnBegin(level.Fade)
            .EndedBy(logs)
            .Then(level.Finish(BridgeSite.WestRamp, "Haul the logs to the west bank"))
            .Advising("She is heavy now. Brake early and take the corners wide.");
        // Made last because it needs the objects of both stages, to switch from the way in to the
        // way out.
        level.Triggers._nextAnim = AddLoading(level, bay, shot, fetch, deliver, logs);
    }

    private static NextAnim AddLoading(
        QuickLevelBuilder level,
        Pose bay,
        SceneObject shot,
        Stage fetch,
        Stage deliver,
        SceneObject logs
    )
    {
        var crane = level.Mark("Log crane", Sawmill.LogBay);
        var hoist = Hoist.WithGrapple(crane, CraneHeight);
        var woods = crane.AddChild("Waiting logs");
        var (first, second) = (AddLift(hoist, woods, layer: 0), AddLift(hoist, woods, layer: 1));
        // Both lifts are made with their animators disabled. The first starts when the crane
        // camera is switched on, and the second is left to NextAnim, which gets the same
        // LiftSeconds as the length of each.
        shot.Add(new EnableEvent { Onstart = { () => first.Enabled = true } });

        var chaining = AddChaining(level, bay);
        chaining.Add(new EnableEvent { Onstart = { level.Set.showinterstate } });
        var wayOut = level.LayArrows(deliver.Object, bay.PointToWorld(V(0, 0, 7)), bay.PointToWorld(V(0, 0, 9)));
        var dummies = new DummyTruckSetting
        {
            DummyTrucks = level.ByTruck(level.StandIn(level.Root, bay, Livery, hasStakes: true).Rig),
            woods = woods,
        };
        // The bay is looked up by name among the children of the delivery stage, so that stage
        // must keep a child called "Bay"; the lookup result is used without a null check.
        return level.Root.Add(
            new NextAnim
            {
                Enabled = false,
                FirstAnim = first,
                SecondAnim = second,
                OffTime = LiftSeconds,
                SecondAnimOffTIme = LiftSeconds,
                _DummyTrucks = level.Root.Add(dummies),
                AnimCamera = shot,
                LoadingPanel = chaining,
                ArrowsPart_1 = fetch.Object,
                Arrows_Part_2 = wayOut,
                parkingpoint = deliver.Object.FindChild("Bay")!,
                MidPointSpawn = level.Mark("Loaded", bay),
                WoodenLogs = [logs],
            }
        );
    }

    /// <summary>
    /// What the loading ends with while the player's rig is brought to the bay, switched off: a stand-in of the rig stands
    /// there, and a worker kneels by its load as the two chains go over and pull tight, watched from beside the trailer.
    /// When the player's rig is back, the stand-in goes.
    /// </summary>
    private static SceneObject AddChaining(QuickLevelBuilder level, Pose bay)
    {
        var film = level.Root.AddChild("Chaining", active: false);
        var (rig, trailer) = level.StandIn(film, bay, Livery, hasStakes: true);
        rig.Active = true;
        var load = trailer.Bed.AddChild("Logs");
        // The logs are shown without chains here, because the chains are added as parts of their
        // own that grow into place.
        load.Show(Loads.LogsUnchained);
        var bed = trailer.Bed;
        var eye = bed.PointToWorld(V(-7.5f, 1.8f, -9.5f));
        film.AddShot("Chaining camera", eye, bed.PointToWorld(V(0, 0.8f, 0.8f)), 50).Active = true;
        // He kneels beside the last chain. The bed's height is swapped for the bay's so that his
        // knees are on the ground, and the quarter turn below makes him face the load.
        var kneeling = bed.PointToWorld(V(-1.6f, 0, Loads.LogChains[^1])) with { Y = bay.Position.Y };
        var chainer = new PersonModel(film.AddChild("Chainer").At(new Pose(kneeling, bay.Rotation)), Looks.Worker(6));
        chainer.Owner.LocalAngles += V(0, 90, 0);

        // The first chain pulls from 0.2 s to 0.7 s and the next from 0.8 s to 1.3 s, as each
        // starts 0.5 s before it is due and they come 0.6 s apart. A chain starts a fifth too tall
        // and shrinks to fit as it tightens.
        var motion = Lashing.Over(
            ChainingSeconds,
            chainer,
            load,
            ("Chain", Loads.LogChain),
            Loads.LogChains,
            (0.7f, 0.6f, 0.5f, 0.2f)
        );
        motion.At(NextAnim.PanelSeconds, () => rig.Active = false);
        film.Add(new Animator()).State("chain", motion);
        film.Add(new HideGameObject { time = ChainingSeconds, isreal = false });
        film.Add(new MsgPrompt { msgTxt = level.Hud.Plate.Task, msToShow = "Chaining down the logs" });
        return film;
    }

    /// <summary>The grapple fetches one layer of logs from beside the lane, and lays it on the trailer.</summary>
    private static Animator AddLift(Hoist hoist, SceneObject woods, int layer)
    {
        const float Clear = 5.6f;
        var grip = V(0, Loads.LogLayer.Size.Y, 0);
        // Layer 0 waits 4.2 m to the side and goes on the trailer's floor; layer 1 waits at 6.8 m
        // and is laid one layer's height above it.
        var (pile, bed) = (V(4.2f + layer * 2.6f, 0, 0), V(0, RoadTrailerModel.FloorHeight + layer * grip.Y, 0));
        var bundle = woods.Carry(Loads.LogLayer);
        bundle.LocalPosition = pile;
        // The grapple holds a bundle by its top, so the path is aimed one layer's height above the
        // pile and the bed. It climbs to Clear before moving sideways and comes down only over the
        // trailer, which keeps the logs from sweeping through its stakes.
        var way = Motion.Keys(
            (0, hoist.Rest),
            (1, pile with { Y = 4 }),
            (Gripped, pile + grip),
            (2.8f, pile with { Y = Clear }),
            (3.9f, bed with { Y = Clear }),
            (Released, bed + grip),
            (LiftSeconds, hoist.Rest)
        );
        // The bundle follows the same path as the grapple, less the grip height, but with the time
        // held between 1.7 s and 4.7 s. At 1 s it therefore still lies on its pile, and at 5.4 s
        // it stays on the trailer while the grapple returns. The claw closes from 1.4 s to 1.7 s
        // and opens from 4.7 s to 5 s, so it is shut for the whole carry.
        var lift = new Motion(LiftSeconds)
            .Drive(time => hoist.Reach(way(time)))
            .Drive(time =>
                hoist.Open(1 - Smooth(Gripped - 0.3f, Gripped, time) + Smooth(Released, Released + 0.3f, time))
            )
            .Drive(time => bundle.LocalPosition = way(Math.Clamp(time, Gripped, Released)) - grip)
            .At(0, hoist.Winch.Play)
            .At(Released, hoist.SetDown);
        return woods.AddChild("Lift").Add(new Animator { Enabled = false }).State("lift", lift);
    }
}
