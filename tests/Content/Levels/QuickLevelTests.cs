/*
 * Starts quick levels and probes them away from the winning route: a stored level out of range,
 * where a truck counts as parked, what the player sees of a loading, coins, rivals and ropes.
 * Several tests teleport a vehicle to where the rule applies instead of driving there, then run
 * the clock until the game answers. The state that they read sits in the scene's singletons, so a
 * rig must have loaded the scene before those are touched. The doubling runs on a ServedGame and
 * the bare rope in an empty rig, not through LevelRig.
 */
namespace Girder.Content.Tests;

/// <summary>The quick levels' own rules, away from the way that wins them.</summary>
public sealed class QuickLevelTests
{
    private const int SkyHookLevel = 2;
    private const int LogsLevel = 3;
    private const int RaceLevel = 5;

    /// <summary>
    /// Looked up at each use and not kept, because every rig loads a scene of its own.
    /// </summary>
    private static NewMode_Players_Set Set => NewMode_Players_Set._instance;

    /// <summary>
    /// The values lie on both sides of the range: 9 is started as a real level further down, and 10
    /// is the first past it.
    /// </summary>
    [Theory]
    [InlineData(-2)]
    [InlineData(-1)]
    [InlineData(10)]
    public void With_an_invalid_stored_level_the_player_can_still_pause_and_go_home(int stored)
    {
        using var rig = LevelRig.StartQuick(stored);
        var manager = LevelManager_New._instance;
        // The whole list of errors is compared, so the bad index may be reported once and nothing
        // else may fail on the way.
        Assert.Equal(["Selected level index is out of bounds."], rig.Log.Errors);
        Assert.DoesNotContain(
            [.. manager.levelObjects, .. manager.BGs, .. manager.BGsPausedPanel],
            each => each.Active
        );
        Assert.NotNull(Camera.Current);

        rig.Tap(Key.Escape);
        rig.Run(1);
        rig.Click("Home");

        rig.RunUntil(() => Scenes.Active.Name == SceneNames.MainMenu);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(7)]
    public void A_truck_that_stops_wholly_inside_a_glowing_bay_is_on_its_stop_line(int level)
    {
        using var rig = LevelRig.StartQuick(level);
        var truck = Driving.ActiveVehicle!;
        var hull = truck.Owner.Get<BoxCollider>();
        var lines = Scenes.Objects(includeInactive: true).Where(each => each.Name == "Stop line").ToArray();
        Assert.NotEmpty(lines);
        foreach (var line in lines)
        {
            var bay = line.Parent!.FindChild("Bay")!;
            var size = bay.FindChild("Bay marking")!.Get<BayGlow>().Size;
            // The marking's size is flat: its Y runs along the bay and becomes Z here. The bounds
            // are centred on the bay's own origin.
            var glow = Bounds.Around(default, V(size.X, 0, size.Y));
            foreach (int side in new[] { -1, 1 })
            {
                // As far back and to the side as the hull goes without leaving the glow.
                var corner = V(
                    side * (glow.Max.X - hull.Size.X / 2) - hull.Centre.X,
                    0,
                    glow.Min.Z - (hull.Centre.Z - hull.Size.Z / 2)
                );
                // Say the glow is 4 wide and 12 long, and the hull 2.5 by 8 with its centre 1
                // ahead of the truck's origin. The truck then goes 0.75 to either side and to -3
                // along, which puts its tail exactly on the glow's rear edge at -6.
                truck.Body.Teleport(bay.Pose.Offset(corner));
                rig.Run(0.1);
                var zone = line.Get<BoxCollider>();
                // Asks about the line's collider as a box of its own. The centre is taken to world
                // space because it need not lie at the object's origin.
                var touching = Physics.OverlapBox(new Pose(line.PointToWorld(zone.Centre), line.Rotation), zone.Size);
                Assert.True(
                    touching.Contains(hull),
                    $"{line.Parent.Name}: the truck stands in the glow short of the line"
                );
            }
        }
    }

    [Theory]
    [InlineData(1, -14)]
    [InlineData(3, 14)]
    [InlineData(7, -14)]
    public void A_truck_whose_bay_glows_as_ready_is_on_its_stop_line_although_a_little_askew(int level, float yaw)
    {
        using var rig = LevelRig.StartQuick(level);
        var truck = Driving.ActiveVehicle!;
        var hull = truck.Owner.Get<BoxCollider>();
        foreach (var line in Scenes.Objects(includeInactive: true).Where(each => each.Name == "Stop line").ToArray())
        {
            var marking = line.Parent!.FindChild("Bay")!.FindChild("Bay marking")!;
            var size = marking.Get<BayGlow>().Size;
            // The search only judges poses on a grid, in steps of 0.1 from 0 to 2.9 sideways and
            // from -6 to 5.9 along, each turned by yaw. The truck itself moves once, to the pose
            // that is chosen.
            foreach (int side in new[] { -1, 1 })
            {
                // The stand furthest from the line, and to that side, at which the glow says the truck is in.
                var stands =
                    from across in Enumerable.Range(0, 30).Select(i => side * i * 0.1f)
                    from along in Enumerable.Range(-60, 120).Select(i => i * 0.1f)
                    let pose = marking.Pose.Offset(V(across, 0, along), yaw)
                    where BayReading.Of(marking.Pose, size, pose, truck.Body.Extent, 0).IsSettled
                    orderby along, -side * across
                    select pose;
                // Ordering by along puts the rearmost stand first, and among equals -side * across
                // prefers the outermost: for side -1, an across of -2.9 gives -2.9 and sorts ahead
                // of 0. First throws if no stand on the grid is settled, so the test cannot pass
                // on nothing.
                truck.Body.Teleport(stands.First());
                rig.Run(0.1);
                var zone = line.Get<BoxCollider>();
                var touching = Physics.OverlapBox(new Pose(line.PointToWorld(zone.Centre), line.Rotation), zone.Size);
                Assert.True(touching.Contains(hull), $"{line.Parent.Name}: the glow is ready short of the line");
            }
        }
    }

    [Fact]
    public void The_doubling_pays_once_and_only_for_a_video_watched_to_its_end()
    {
        using var game = new ServedGame();
        var rig = game.Settle();
        rig.Load(SceneNames.QuickMode);
        rig.Run(1);
        rig.Click("OK");
        int before = PrefKeys.GetCoins();
        // The win is called for directly and its panel put up by hand, so that no truck has to
        // reach the finish.
        LevelManager_New._instance.LevelCompleted();
        Set.CompletePanel.Active = true;

        // Both sums count from before the win. Breaking off after half a second leaves the level's
        // own 1000, and watching for 6 seconds adds another 1000. The second pass also proves that
        // the button outlives a video that was broken off.
        foreach (var (watched, earned, shown) in new[] { (0.5, 1000, "1000"), (6, 2000, "2000") })
        {
            rig.Run(6);
            rig.Click("Double it");
            rig.Run(watched);
            rig.Tap(Key.Escape);
            rig.Run(1);
            Assert.Equal((before + earned, shown), (PrefKeys.GetCoins(), LevelManager_New._instance.Totalcoins.Text));
        }
        Assert.Null(rig.FindControl("Double it"));
    }

    [Theory]
    [InlineData(1, 300, true)]
    [InlineData(RaceLevel, 600, false)]
    [InlineData(7, 230, true)]
    [InlineData(9, 300, false)]
    public void The_level_sets_the_torque_and_whether_traffic_starts(int level, float torque, bool hasTraffic)
    {
        using var rig = LevelRig.StartQuick(level);
        rig.Run(2);

        // Torque and traffic are set apart from each other: levels 1 and 9 share a torque of 300
        // but differ in traffic.
        Assert.Equal((torque, hasTraffic), (Set.SelectedTruck.Get<MotorVehicle>().Torque, Set.Traffic.Active));
    }

    [Fact]
    public void The_finish_stops_the_truck_and_records_the_win_at_once_and_the_panel_comes_a_second_later()
    {
        using var rig = LevelRig.StartQuick(0);
        rig.Click("OK");
        var finish = Scenes.Objects(includeInactive: true).Single(each => each.Tag == Tags.Complete);
        // Switched on by hand, so that the finish works without the level being played up to it.
        finish.Parent!.Active = true;
        var truck = Set.SelectedTruck.Get<Body>();
        truck.Teleport(finish.Pose);

        // Winning level 0 stores 1, the index of the next level. The drag and the hidden panel are
        // read at that same moment, before the panel's delay has run out.
        rig.RunUntil(() => Preferences.GetInt("HighestUnlockedLevel") == 1);
        Assert.Equal((10, false), (truck.Drag, Set.CompletePanel.Active));
        Assert.InRange(rig.RunUntil(() => Set.CompletePanel.Active), 0.9, 1.1);
    }

    [Fact]
    public void Hammering_the_key_loads_one_crate_at_a_time_and_then_frees_the_truck()
    {
        using var rig = LevelRig.StartQuick(1);
        var (truck, loader) = (Set.SelectedTruck.Get<Body>(), BoxAnimationController._instance);
        rig.Click("OK");
        // Parked off the bay's pose and turned, so the crates have to land in the right places
        // whichever way the truck faces.
        truck.Teleport(FuelStation.MechanicBay.Offset(V(1, 0, 1), yaw: 25));
        rig.RunUntil(() => rig.FindControl("Load a crate") != null);

        double began = Clock.Now;
        // The 20 seconds only end the loop if the panel never comes up.
        while (!loader.BoxLoadingPanel.Active && Clock.Now < began + 20)
            rig.Tap(Key.Space);

        // The lower bound fails if taps made during one crate's loading can start the next, the
        // upper one if they hold the work up.
        Assert.InRange(Clock.Now - began, 4, 5.5);
        // Crates and places are paired by order, and each crate is measured in the tray's own
        // space, so the truck's position and turn drop out.
        Assert.All(
            loader.boxes.Zip(Loads.CratePlaces),
            pair =>
                Assert.InRange(
                    Vector3.Distance(
                        Set.SelectedTruck.Get<GarageTruck>().Deck.FindChild("Tray")!.PointToLocal(pair.First.Position),
                        pair.Second
                    ),
                    0,
                    0.15
                )
        );
        // The finish test reads a drag of 10 on a stopped truck, so 0.01 shows that this one is
        // free to roll.
        Assert.Equal(0.01f, truck.Drag);
    }

    [Fact]
    public void The_crates_are_strapped_down_in_sight_of_the_player_and_stay_strapped()
    {
        using var rig = LevelRig.StartQuick(1);
        var (truck, loader) = (Set.SelectedTruck, BoxAnimationController._instance);
        var tray = truck.Get<GarageTruck>().Deck.FindChild("Tray")!;
        rig.Click("OK");
        truck.Get<Body>().Teleport(FuelStation.MechanicBay.Offset(V(1, 0, 1), yaw: 25));
        rig.RunUntil(() => rig.FindControl("Load a crate") != null);
        while (!loader.BoxLoadingPanel.Active)
            rig.Tap(Key.Space);

        var straps = tray.Tree().Where(each => each.Name == "Strap").ToArray();
        Assert.NotEmpty(straps);
        WatchTheLoad(rig, loader.BoxLoadingPanel, tray, reach: 10);
        // Time for the level to go on after the loading, which would show up a strap that shrinks
        // back from its full scale.
        rig.Run(5);
        Assert.All(straps, strap => Assert.Equal(Vector3.One, strap.LocalScale));
    }

    [Fact]
    public void The_logs_are_chained_down_in_sight_of_the_player_while_the_rig_is_brought_back()
    {
        using var rig = LevelRig.StartQuick(LogsLevel);
        rig.Click("OK");
        rig.Run(1);
        var truck = Driving.ActiveVehicle!;
        var trailer = truck.Trailer!.Body;
        var line = Scenes.Objects(includeInactive: true).Single(each => each.Tag == Tags.LogsPoint);
        // The trailer's place behind the truck is noted before either moves and used again at the
        // new stand. Moving the truck alone would leave the trailer behind.
        var behind = truck.Owner.Pose.PointToLocal(trailer.Owner.Position);
        var place = line.Pose.Offset(V(0, 0, -TruckLevelBuilder.StopLineAhead));
        truck.Body.Teleport(place);
        trailer.Teleport(place.Offset(behind));
        var loading = Scenes.FindAll<NextAnim>(includeInactive: true).Single();
        rig.RunUntil(() => loading.LoadingPanel.Active, timeLimit: 40);

        var film = loading.LoadingPanel;
        var chains = film.Tree().Where(each => each.Name == "Chain").ToArray();
        Assert.NotEmpty(chains);
        WatchTheLoad(rig, film, film.Tree().Single(each => each.Name == "Logs"), reach: 14);
        Assert.All(chains, chain => Assert.Equal(Vector3.One, chain.LocalScale));
        // The film has logs of its own, and these are the ones on the trailer, which must be
        // showing once the film is over.
        Assert.True(truck.Trailer.Owner.Tree().Single(each => each.Name == "Logs").IsActiveInTree);
    }

    /// <summary>Until the end of a loading is over, nothing covers the picture and the camera looks at the load from near by.</summary>
    private static void WatchTheLoad(Rig rig, SceneObject film, SceneObject load, float reach)
    {
        // An inactive film ends the loop at once with nothing checked, so callers first wait until
        // the panel is up.
        while (film.Active)
        {
            Assert.DoesNotContain(Scenes.FindAll<Cover>(), cover => cover.Owner.IsActiveInTree);
            var eye = Camera.Current!.Owner;
            var toLoad = load.Position - eye.Position;
            Assert.InRange(toLoad.Length(), 0, reach);
            // The dot product of two unit vectors is the cosine of the angle between them, so 0.9
            // lets the load stand about 26 degrees off the middle of the view.
            Assert.InRange(Vector3.Dot(eye.Forward, Vector3.Normalize(toLoad)), 0.9f, 1);
            rig.Run(0.1);
        }
    }

    [Fact]
    public void The_rivals_wait_for_the_start_and_then_drive_the_whole_lap_on_the_road_past_a_player_who_stands()
    {
        using var rig = LevelRig.StartQuick(RaceLevel);
        var rivals = Scenes.FindAll<RaceStandings>(includeInactive: true).Single().Rivals;
        rig.Click("OK");
        rig.Run(8.5);
        Assert.All(rivals, rival => Assert.Equal(0, rival.Speed, 0.01));

        float widest = 0;
        // The condition also measures: each time it is asked, it keeps the furthest that any rival
        // has strayed from the road's middle. It holds once the slowest rival has covered more
        // than a full lap.
        rig.RunUntil(
            () =>
            {
                widest = Math.Max(widest, rivals.Max(rival => Math.Abs(rival.Across)));
                return rivals.All(rival => rival.Covered > RaceCourse.Line.Length);
            },
            timeLimit: 220
        );

        Assert.InRange(widest, 0, Road.HalfWidth - 1);
        // A lap finished with the help of a recovery could pass the checks above, so none is
        // allowed.
        Assert.All(rivals, rival => Assert.Equal(0, rival.Get<MotorVehicle>().Recoveries));
    }

    [Fact]
    public void The_helicopter_flies_by_the_stick_and_its_load_swings_on_a_rope_that_holds()
    {
        using var rig = LevelRig.StartQuick(SkyHookLevel);
        var rope = Scenes.Find<RopeAttach>()!;
        Assert.False(Set.SelectedTruck.Active);
        rig.Click("OK");
        rope.Get<Body>().Teleport(Airfield.PlaneStand.Offset(V(0, 14, -20)));
        PushStick(() => rope.AttachBtn.Active);
        rig.RunUntil(() => rig.FindControl("Hook on") != null);
        rig.Click("Hook on");

        double until = Clock.Now + 6;
        PushStick(() => Clock.Now > until);
        // Read while the helicopter has only just stopped being pushed, so a load that drags
        // behind has a negative Z. Over the next 200 frames the largest Z catches its swing
        // forward.
        float trailing = LoadOffset().Z;
        float swungAhead = 0;
        for (int frame = 0; frame < 200; frame++, rig.Frame())
            swungAhead = Math.Max(swungAhead, LoadOffset().Z);
        // Long enough for the swing to die down, after which the load must hang straight below by
        // its drop, within 0.6.
        rig.Run(12);

        Assert.True(
            trailing < -0.5f && swungAhead > 0.5f,
            $"It trailed by {trailing} m and swung ahead by {swungAhead} m."
        );
        Assert.InRange(Vector3.Distance(LoadOffset(), V(0, -SlungLoad.Drop, 0)), 0, 0.6);
        var points = Scenes.Find<RopeLine>()!.Get<Line>().Points;
        Assert.All(points.Zip(points.Skip(1), Vector3.Distance), length => Assert.InRange(length, 0.5, 2));

        // Measured in the helicopter's own frame, so Z is ahead of it and negative Y below it,
        // whatever its heading.
        Vector3 LoadOffset() => rope.Owner.Pose.PointToLocal(rope.TrailertoDrop.Position);

        // Holds the pad pushed until the condition is met and then lets go, which the swing
        // measured afterwards depends on. The condition may be an event, such as the attach button
        // showing, or just a time on the clock.
        void PushStick(Func<bool> isEnough)
        {
            rig.Hold("Pad");
            rig.Input.MovePointer(Input.Pointer - new Vector2(0, 60));
            rig.RunUntil(isEnough);
            rig.LetGo();
        }
    }

    [Fact]
    public void A_rope_holds_together_on_every_axis_even_without_its_springs()
    {
        using var rig = new Rig();
        var segments = rig.Open(scene =>
        {
            var rope = scene.Add("Rope", V(0, 50, 0));
            rope.Add(new RopeController { ropeSpring = 0, ropeDamping = 0 });
            return Enumerable.Range(0, 5).Select(i => rope.AddChild("Segment", V(0, i * 0.5f, 0))).ToArray();
        });
        // The test adds no bodies itself. This frame lets the rope's controller give them to the
        // segments, and the next line needs the first one.
        rig.Frame();
        // The first segment is the lowest, at 50, and the last is the highest, at 52. The kick
        // goes along X and Z at once, so that a joint left loose on either axis would let the rope
        // come apart.
        segments[0].Get<Body>().Velocity = V(9, 0, -9);
        rig.Run(4);

        // Only the topmost segment has no body.
        Assert.Equal([true, true, true, true, false], segments.Select(segment => segment.Has<Body>(out _)));
        // Neighbours start 0.5 apart and may stretch to 1.8. With spring and damping at 0, that
        // limit has to come from something else in the joints.
        Assert.All(
            segments.Zip(segments.Skip(1)),
            pair => Assert.InRange(Vector3.Distance(pair.First.Position, pair.Second.Position), 0, 1.8)
        );
    }
}
