/*
 * Puts the tanker at chosen points along its route, often at awkward speeds, angles and sides, and
 * checks how the booths, messages, cameras and level endings respond. Each test owns a rig from
 * Begin, which starts a level and closes its briefing. Most then place the truck, usually with
 * Launch, which leaves a pedal held, and step the game with Run, Frame or RunUntil. The results
 * are read through the game's singletons, so Hud and Truck mean something only after Begin has
 * run.
 */
namespace Girder.Content.Tests;

/// <summary>The scenes along the tanker's way, met as a careful autopilot never meets them.</summary>
public sealed class TankerSceneTests
{
    /// <summary>
    /// These are the level indices that Begin hands to LevelRig.Start, counted from 0.
    /// </summary>
    private const int HitchLevel = 0;
    private const int FillLevel = 1;
    private const int TollLevel = 2;
    private const int CheckPostLevel = 3;
    private const int WheelsLevel = 6;

    /// <summary>
    /// Looked up at each use and not kept in a field, since every test starts a game of its own.
    /// </summary>
    private static GamePlay_UiManager Hud => GamePlay_UiManager.instance;
    private static MotorVehicle Truck => GamePlayManager.instance.OilTanker;

    /// <summary>
    /// Across, along and yaw are in the booth's own terms. With yaw 180 and a speed of -20 the
    /// truck faces away from the booth and backs towards it from 12 m short, while 45 along with
    /// yaw 180 comes at the check post from its far side.
    /// </summary>
    [Theory]
    [InlineData(TollLevel, 0, -45, 0, 85)]
    [InlineData(TollLevel, -4, -45, 0, 85)]
    [InlineData(TollLevel, 0, -12, 180, -20)]
    [InlineData(CheckPostLevel, 0, -45, 0, 85)]
    [InlineData(CheckPostLevel, -4, 45, 180, 85)]
    [InlineData(CheckPostLevel, 0, -12, 180, -20)]
    public void However_the_tanker_reaches_a_booth_it_is_held_in_line_and_then_drives_on(
        int level,
        float across,
        float along,
        float yaw,
        float speed
    )
    {
        using var rig = Begin(level);
        var booth = level == TollLevel ? Highway.TollEastbound : Highway.CheckNorthbound;
        var stop = Scenes.Find<RoadsideStop>()!;
        Launch(rig, booth.Offset(V(across, 0, along), yaw), speed);
        rig.RunUntil(() => stop.Once, timeLimit: 8);

        // The pedal stays down throughout.
        rig.Run(5);
        // The truck must stand 2.2 m short of the booth's origin, give or take 0.4 m, and face the
        // booth's way with the trailer straight behind it. This holds even for the cases that
        // arrived turned by 180 degrees.
        Assert.InRange(Vector3.Distance(booth.Offset(V(0, 0, -2.2f)).Position, Truck.Owner.Position), 0, 0.4f);
        Assert.Equal(0, TurnBetween(booth.Yaw, Truck.Owner.Pose.Yaw), 2f);
        Assert.Equal(0, Truck.Trailer!.Articulation, 2f);

        // The reversing cases still hold S from Launch, and it has to be up before W can drive the
        // truck on.
        rig.Input.Release(Key.S);
        rig.Run(3);
        rig.Tap(Key.Enter);
        rig.Input.Press(Key.W);
        // More than 25 m past the booth in its own direction shows that the truck was let go and
        // drove on, and the recovery count of 0 below that it needed no rescue to do so.
        rig.RunUntil(() => booth.PointToLocal(Truck.Owner.Position).Z > 25, timeLimit: 30);
        Assert.False(stop.TollCamera.Active);
        Assert.Equal(0, Truck.Recoveries);
    }

    /// <summary>
    /// The warning comes up as the booth, on the right 4 m from the lane, rises over the horizon, where the message
    /// usually stands.
    /// </summary>
    [Theory]
    [InlineData(45, 0)]
    [InlineData(65, 0)]
    [InlineData(45, -3)]
    public void The_toll_warning_comes_up_clear_of_the_booth_and_its_bay(float speed, float across)
    {
        using var rig = Begin(TollLevel);
        var booth = Highway.TollEastbound;
        var bay = Scenes.FindAll<BayGlow>().MinBy(bay => Vector3.Distance(bay.Owner.Position, booth.Position))!;
        var message = Hud.NotificationPanel;
        // At a steady 45 km/h, or 12.5 m/s, the 100 m take 8 s, so the time limit below covers
        // about the whole approach.
        Launch(rig, booth.Offset(V(across, 0, -100)), speed);
        rig.RunUntil(() => message.Active, timeLimit: 8);

        var half = V(bay.Size.X / 2, 0, bay.Size.Y / 2);
        // The points that must stay in view are the centre and four corners of the bay's glow,
        // whose Size.Y runs along its local Z, and three heights on the booth 4 m to the right of
        // the lane.
        Vector3[] work =
        [
            .. new[] { default, half, half * V(-1, 0, 1), half * V(1, 0, -1), -half }.Select(bay.Owner.PointToWorld),
            .. new[] { 0.5f, 1.5f, 2.5f }.Select(up => booth.PointToWorld(V(4, up, 0))),
        ];
        // Looks at up to three seconds of frames, or fewer if the message goes sooner. The frame
        // advances only after the check, so the very first frame with the message is covered too.
        for (int frame = 0; frame < 3 * rig.FramesPerSecond && message.Active; frame++, rig.Frame())
        {
            // As the window lays the interface out to draw it.
            Ui.LayOut();
            var area = message.FindAllBelow<UiBox>().Single(box => box.Owner.Name == "Plate").ScreenArea;
            // A point for which ToScreen gives null has no place on the screen and counts as
            // clear.
            foreach (var point in work)
                Assert.False(
                    Camera.Current!.ToScreen(point) is { } seen && area.Contains(seen),
                    $"The message lies over {point} of the booth in frame {frame}."
                );
        }
    }

    [Fact]
    public void The_tractor_stopped_in_front_of_the_trailer_counts_only_once_it_faces_away_from_it()
    {
        using var rig = Begin(HitchLevel);
        // Inactive objects are searched as well, because the hint has yet to be switched on.
        var reverse = Scenes.Objects(includeInactive: true).Single(o => o.Name == "Reverse under the trailer with S");

        // The right spot but turned by 180 degrees. Five seconds give the level ample time to
        // accept it wrongly before the same spot is tried with the right heading.
        Truck.Body.Teleport(HitchUp.LineUp.Offset(default, 180));
        rig.Run(5);
        Assert.False(reverse.Active);

        Truck.Body.Teleport(HitchUp.LineUp);
        rig.Run(5);
        Assert.True(reverse.Active);
    }

    [Fact]
    public void A_pause_in_every_line_of_the_check_post_neither_cuts_nor_mixes_them()
    {
        using var rig = Begin(CheckPostLevel);
        var stop = Scenes.Find<CheckPostWork>()!;
        Launch(rig, Highway.CheckNorthbound.Offset(V(0, 0, -12)), 20);
        rig.RunUntil(() => stop.Once);
        double began = Clock.Now;

        // Starts with an empty entry so that NoteLine has something to compare with. The first
        // real line is added after it, which is why the expected list opens with an empty string.
        List<string> lines = [""];
        while (!stop.TollAnimator.GetBool("up"))
        {
            rig.Frame();
            if (NoteLine())
                PauseFor(rig, seconds: 6);
        }
        // At least five lines are met with a 6 s pause inside the loop, 30 s in all, so 24.5 s can
        // come out only if the game's clock stands still during a pause.
        Assert.Equal(24.5, Clock.Now - began, 0.4);
        // Gives the last line time to be written out in full before it is noted a final time.
        rig.Run(1);
        NoteLine();
        Assert.Equal(
            [
                "",
                "Where are you going",
                "Fuel Station for fuel delivery.",
                "Show me the papers",
                "Sure! Why not.",
                "Wait",
                "You can go now.Have a safe journey",
            ],
            lines
        );

        // Records what the message shows and returns true when a new line has begun, which is the
        // moment the loop above pauses.
        bool NoteLine()
        {
            string shown = Hud.NotificationDescription.Text.Trim();
            // A line may grow on screen, so text that begins with the last entry replaces it:
            // "Wait" takes the place of "Wa". Anything else starts a new entry, so a line cut
            // short stays in the list as a fragment and fails the comparison.
            bool isNew = lines[^1] == "" ? shown != "" : !shown.StartsWith(lines[^1]);
            if (isNew)
                lines.Add(shown);
            else
                lines[^1] = shown;
            return isNew;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_toll_waits_for_payment_only_where_cash_is_asked_and_resuming_does_not_pay_it(bool cash)
    {
        using var rig = Begin(TollLevel);
        var toll = Scenes.Find<TollPlaza>()!;
        toll.PayCash = cash;
        Launch(rig, Highway.TollEastbound.Offset(V(0, 0, -12)), 20);
        rig.RunUntil(() => toll.Once);
        if (cash)
        {
            rig.Run(30);
            // PauseFor resumes with Enter, and that key press must not count as paying the toll.
            PauseFor(rig, seconds: 3);
            Assert.Equal((true, false), (Hud.PayToolPanel.Active, toll.cashPayed));
            Assert.NotEqual(Freeze.None, Truck.Body.Frozen);
            rig.Click("Pay toll");
        }
        // The time runs from the payment where cash is asked, and from the moment the truck was
        // held where it is not.
        Assert.Equal(cash ? 9 : 15.45, rig.RunUntil(() => toll.TollAnimator.GetBool("up")), 0.25);
        Assert.Equal((false, Freeze.None), (Hud.PayToolPanel.Active, Truck.Body.Frozen));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(90)]
    public void The_wheels_come_off_and_the_level_ends_at_any_speed(float speed)
    {
        using var rig = Begin(WheelsLevel);
        // Starts 5 m before the scene's origin: at 5 km/h that is over three seconds of driving,
        // at 90 km/h only 0.2 s.
        Launch(rig, Scenes.Find<TyreOffScene>()!.Owner.Pose.Offset(V(2, 6, -5)), speed);
        rig.RunUntil(() => Hud.LevelCompletedPanel.Active, timeLimit: 18);
        Assert.Equal(("Alas! we have a great loss", 0), (Hud.MsgToThrough.Text, Truck.Recoveries));
    }

    [Fact]
    public void The_side_shot_of_the_filling_keeps_the_tractor_and_the_hatch_clear_of_every_panel()
    {
        using var rig = Begin(FillLevel);
        var trailer = Truck.Trailer!;
        // Taking the offset from kingpin to hitch off the tractor's place puts the trailer's
        // origin, and not the tractor's, at the gantry, 0.3 m up.
        Truck.Body.Teleport(Refinery.Gantry.Offset(-(Truck.Hitch!.Value - trailer.Kingpin) + V(0, 0.3f, 0)));
        rig.RunUntil(() => Camera.Current?.Owner.Name == "Pipe camera", timeLimit: 10);
        rig.Tap(Key.F);
        rig.RunUntil(() => Hud.counterMachine_Ref.Owner.IsActiveInTree, timeLimit: 30);
        rig.Run(0.5);

        var camera = Camera.Current!;
        Assert.Equal("Side camera", camera.Owner.Name);
        // The plates and panels of the HUD, the litres among them, which hide what lies behind them.
        var covers = Ui.LayOut()
            .OfType<Image>()
            .Where(image => image.Colour == Theme.Glass || image.FadesTo == Theme.Navy)
            .Select(image => image.ScreenArea)
            .ToArray();
        // Makes sure that the colour filter above caught the litre counter's own panel. Without
        // this a restyled panel could drop out of the list and the checks below would pass without
        // looking at it.
        Assert.Contains(
            covers,
            area =>
                area
                == Ui.LayOut().OfType<Image>().Single(image => image.Owner == Hud.counterMachine_Ref.Owner).ScreenArea
        );
        var cab = Truck.Body.Extent;
        float bumper = cab.Min.Y + 0.5f;
        // Nine points on the front face of the cab: left, middle and right, each at bumper height,
        // half height and just under the roof.
        var front = new[] { cab.Min.X, 0, cab.Max.X }
            .SelectMany(across =>
                new[] { bumper, cab.Centre.Y, cab.Max.Y - 0.3f }.Select(up => V(across, up, cab.Max.Z))
            )
            .Select(Truck.Owner.PointToWorld);
        var steered = Truck.Wheels.Where(wheel => wheel.Steers).Select(wheel => wheel.Owner.Position);
        var hatch = trailer.Get<TankTrailerModel>().Hatch.Position;
        foreach (var at in front.Concat(steered).Append(hatch))
        {
            // A point with no place on the screen has no value here, and the test then fails with
            // an exception.
            var seen = camera.ToScreen(at)!.Value;
            Assert.True(new Rect(default, Screen.Size).Contains(seen), $"The frame cuts off the work at {seen}");
            Assert.False(covers.Any(area => area.Contains(seen)), $"A panel lies over the work at {seen}");
        }
    }

    [Fact]
    public void The_radio_button_steps_through_the_playlist_and_round_again()
    {
        using var rig = Begin(0);
        var sound = SoundManager.instance!;
        List<SoundClip?> heard = [sound.Bg_AudioSource.Clip];
        foreach (var _ in sound.SongsMusic)
        {
            rig.Click("Radio");
            // Null stands for silence, so a click that stops the music shows up as a mismatch.
            heard.Add(sound.Bg_AudioSource.IsPlaying ? sound.Bg_AudioSource.Clip : null);
        }
        Assert.Equal([.. sound.SongsMusic, sound.SongsMusic[0]], heard);
    }

    /// <summary>
    /// Returns with the briefing closed and the level in play. The caller owns the rig and must
    /// dispose of it.
    /// </summary>
    private static Rig Begin(int level)
    {
        var rig = LevelRig.Start(ModeType.OilTransport, level);
        // Offline, so that no advertisement comes between.
        rig.Platform.Reachability = Reachability.None;
        rig.RunUntil(() => Hud.OkBtn.Active);
        rig.Tap(Key.Enter);
        return rig;
    }

    /// <summary>Sets the rig down at a speed in km/h, backwards if negative, with that pedal held.</summary>
    private static void Launch(Rig rig, Pose from, float speed)
    {
        Truck.Body.Teleport(from);
        // Lets the truck and trailer settle where they were put before they are given any speed.
        rig.Run(0.5);
        // Dividing by 3.6 turns km/h into m/s, so 90 becomes 25. Tractor and trailer get the same
        // velocity, or the one would jerk the other through the hitch.
        Truck.Body.Velocity = Truck.Trailer!.Body.Velocity = Truck.Owner.Forward * speed / 3.6f;
        rig.Input.Press(speed > 0 ? Key.W : Key.S);
    }

    /// <summary>
    /// Checks at the end of the wait that the pause panel is still up, so that the Enter that
    /// follows goes to it and resumes the game.
    /// </summary>
    private static void PauseFor(Rig rig, double seconds)
    {
        rig.Tap(Key.Escape);
        rig.Run(seconds);
        Assert.True(Hud.PausePanel.Active);
        rig.Tap(Key.Enter);
    }
}
