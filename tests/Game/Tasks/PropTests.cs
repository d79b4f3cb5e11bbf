/*
 * Exercises small scene components one at a time: each test builds the objects a component refers
 * to, sets the state it should react to, runs the rig and compares what is active, shown or
 * turned. Time matters in most of them, so the run lengths are chosen to fall just before or just
 * after an expected change. RunUntil returns the seconds it took, which the tests compare within a
 * tolerance. The rig is new for each case and is disposed after it.
 */
namespace Girder.Game.Tests;

/// <summary>The small components that scenes are wired with.</summary>
public sealed class PropTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("1111111", "1001001")]
    [InlineData("1011111", "1001011")]
    public void Thinning_keeps_one_in_three(string before, string after)
    {
        // The row is filled while it is inactive and switched on afterwards, so the component
        // wakes with all seven posts in place.
        var row = rig.Open(scene => scene.Add("Row", active: false));
        foreach (char state in before)
            row.AddChild("Post", active: state == '1');
        row.Add(new DeactivateChildren());
        row.Active = true;
        Assert.Equal(after, string.Concat(row.Children.Select(child => child.Active ? '1' : '0')));
    }

    [Fact]
    public void Only_a_real_time_delay_runs_out_during_a_pause_and_a_delay_starts_afresh_each_time()
    {
        var real = rig.Add(new HideGameObject { time = 1 }).Owner;
        var scaled = rig.Add(new DisableGameObject { time = 2 }).Owner;
        // With the game's time standing still, three seconds of frames use up the one-second
        // real-time delay but nothing of the two-second scaled one.
        Clock.Scale = 0;
        rig.Run(3);
        Assert.Equal((false, true), (real.Active, scaled.Active));

        Clock.Scale = 1;
        // Uses 1.5 of the 2 seconds before switching the object off and on. A delay that carried
        // on would end after another 0.5 seconds, while one that starts afresh needs the full 2.
        rig.Run(1.5);
        scaled.Active = false;
        scaled.Active = true;
        Assert.Equal(2, rig.RunUntil(() => !scaled.Active), 0.05);
    }

    [Fact]
    public void The_harbour_crane_starts_over_after_its_last_container()
    {
        var crane = rig.Open(scene =>
            scene
                .Add("Crane")
                .Add(
                    new CraneSystem
                    {
                        ObjectInHook = scene.Add("Hook", active: false),
                        ContainerSite = [scene.Add("a"), scene.Add("b")],
                        ContainerDrop = [scene.Add("a", active: false), scene.Add("b", active: false)],
                    }
                )
        );
        // Two lifts move both containers, so all drops are visible and all sites empty right after
        // the loop; the return to the start comes within the following second.
        for (int lift = 0; lift < 2; lift++)
        {
            crane.PickContainer();
            crane.DropContainer();
        }
        Assert.True(crane.ContainerDrop.All(box => box.Active) && !crane.ContainerSite.Any(box => box.Active));
        rig.Run(1);
        Assert.True(crane.ContainerSite.All(box => box.Active) && !crane.ContainerDrop.Any(box => box.Active));
    }

    [Fact]
    public void The_barrow_heap_grows_with_each_shovelful_and_starts_small_again_after_the_biggest()
    {
        var digging = rig.Open(scene =>
            scene
                .Add("Labourer")
                .Add(
                    new DiggingSystem
                    {
                        ObjectOnBelcha = scene.Add("Shovel load", active: false),
                        ObjInTrolly = scene.Add("Heap"),
                        ScaleUp = [V(1, 1, 1), V(1, 2, 1), V(1, 3, 1)],
                    }
                )
        );
        // Heights are read after each shovelful, not before the first. The list 2, 3, 1, 2 means
        // that the first load goes to the second scale, and that the load after the biggest goes
        // back to the first.
        List<float> heights = [];
        for (int shovelful = 0; shovelful < 4; shovelful++)
        {
            digging.SandOn_Belcha();
            Assert.True(digging.ObjectOnBelcha.Active);
            digging.SandOn_Rerhi();
            // The heap is measured 0.6 seconds after the load is tipped, which leaves time for a
            // gradual change of scale to finish.
            rig.Run(0.6);
            heights.Add(digging.ObjInTrolly.LocalScale.Y);
        }
        Assert.False(digging.ObjectOnBelcha.Active);
        Assert.Equal([2, 3, 1, 2], heights);
    }

    [Fact]
    public void A_plane_pitches_over_and_levels_again_after_touching_its_landing_volume()
    {
        var plane = rig.Open(scene =>
        {
            // Volume and plane are both added at the origin, so they touch from the start and the
            // pitching needs no flight towards the volume.
            var volume = scene.Add("Volume");
            volume.Tag = Tags.Landing;
            volume.Add(new BoxCollider { IsTrigger = true });
            var body = scene.Add("Plane", default, yaw: 90);
            body.Add(new Body { IsKinematic = true });
            body.Add(new SphereCollider());
            return body.Add(new AirplaneLanding()).Owner;
        });
        rig.Run(5);
        Assert.Equal(10, plane.Angles.X, 0.2);
        // At 10.2 seconds the pitch must be gone while the yaw of 90 degrees, given when the plane
        // was added, is still there.
        rig.Run(5.2);
        Assert.True(Rotations.Match(Rotations.Yaw(90), plane.Rotation));
    }

    [Fact]
    public void The_counter_overshoots_its_target_and_then_completes()
    {
        List<string> shown = [];
        var label = rig.Add(new Label());
        var counter = rig.Add(
            new CounterMachine
            {
                maxValue = 100,
                jumpValue = 30,
                delayTime = 0.5f,
                showValue = label,
                postFixValue = "l",
            }
        );
        counter.OnFillingCompletion.Listen(() => shown.Add("done"));
        // The label is read before each half second is run, so 30/100 has to be there as soon as
        // the counter is added. The fourth reading, 120, is above the maximum, and the last run
        // then adds "done" behind it.
        for (int step = 0; step < 4; step++, rig.Run(0.5))
            shown.Add(label.Text);
        Assert.Equal(["30/100 l", "60/100 l", "90/100 l", "120/100 l", "done"], shown);
    }

    [Fact]
    public void A_race_intro_counts_down_and_lets_the_field_go_at_nine_seconds()
    {
        var rival = rig.Add(new Body { IsKinematic = true });
        var (text, camera) = (rig.Add(new Label()), rig.Add(new Camera()));
        var intro = rig.Add(
            new CameraRotation
            {
                isRacing = true,
                target = rival.Owner,
                PlayerCamera = camera,
                StartingText = text,
                EnemyTrucks = [rival.Owner],
            }
        );
        Assert.Equal(2, rig.RunUntil(() => text.Text == "3"), 0.05);
        // These 6 seconds are counted from the moment "3" appeared, so "Start..." comes at about 8
        // seconds; the further 1.05 carries the test just past nine.
        Assert.Equal(6, rig.RunUntil(() => text.Text == "Start..."), 0.05);
        Assert.False(camera.Enabled);
        rig.Run(1.05);
        // The player's camera takes over, the rival's body is no longer kinematic and can be moved
        // by physics, and the intro switches its own object off.
        Assert.Equal((true, false, false), (camera.Enabled, rival.IsKinematic, intro.Owner.Active));
    }

    [Fact]
    public void The_guide_line_comes_a_second_after_its_goal_follows_both_ends_and_goes_with_the_goal()
    {
        var line = rig.Add(new Line { Enabled = false });
        line.Owner.Add(new LineRendererController());
        var goal = rig.Open(scene => scene.Add("Goal", active: false));
        goal.Add(new RenderTargetSet());
        // A goal in a scene without a minimap, which leaves the route alone.
        goal.Add(new SetRoutLine { item = goal.Add(new Kits.MapItem()) });

        goal.Active = true;
        // The two runs bracket the one-second delay: nothing at 0.9 seconds, and the line at 1.1.
        // Both ends are moved only after that, so the points must be brought up to date in the
        // next frame.
        rig.Run(0.9);
        Assert.False(line.Enabled);
        rig.Run(0.2);
        (line.Owner.Position, goal.Position) = (V(1, 0, 0), V(0, 0, 9));
        rig.Frame();
        Assert.True(line.Enabled);
        Assert.Equal([V(1, 0, 0), V(0, 0, 9)], line.Points);

        // No frame is run before the check, so the line has to go during the deactivation itself.
        goal.Active = false;
        Assert.False(line.Enabled);
    }

    [Theory]
    [InlineData(Tags.Player, false, true)]
    [InlineData(Tags.Untagged, true, false)]
    public void A_guide_point_gives_way_only_to_the_player_but_shows_its_hint_to_anyone(
        string tag,
        bool stays,
        bool nextShown
    )
    {
        var (point, next, hint) = rig.Open(scene =>
        {
            var (next, hint) = (scene.Add("Next", active: false), scene.Add("Hint", active: false));
            var point = scene.Add("Point");
            point.Add(new BoxCollider { IsTrigger = true, Size = V(4, 4, 4) });
            point.Add(
                new WayPointActive
                {
                    NextPoint = next,
                    CanGiveMasg = true,
                    Masg = hint,
                }
            );
            // The visitor stands where the point is, inside its four-metre box, so only the tag
            // decides between the two cases.
            var visitor = scene.Add("Visitor");
            visitor.Tag = tag;
            visitor.Add(new Body { IsKinematic = true });
            visitor.Add(new SphereCollider());
            return (point, next, hint);
        });
        rig.Run(0.2);

        Assert.Equal((stays, nextShown, true), (point.Active, next.Active, hint.Active));
    }
}
