/*
 * Starts real levels and checks by projection and ray casts what the player sees while a load is
 * hooked, dug or set down. Each test brings a crane, digger or view into position, runs the rig so
 * that the camera can settle, and then hands the camera and the points of interest to the shared
 * assertions. AssertAcross does the central check of tilt, skyline and subjects, and
 * AssertUnderStrip and the shorter overload differ only in how high the skyline may lie. The tower
 * crane tests also keep the mast out of the line of sight and off the picture's edge.
 */
using static Girder.Game.ModeType;

namespace Girder.Content.Tests;

/// <summary>The cameras through which loads are placed look across the site, with the work and the skyline in sight.</summary>
public sealed class WorkViewTests
{
    /// <summary>
    /// In degrees below the horizontal. A camera may look level or down by up to this much, but not
    /// upwards.
    /// </summary>
    private const float Steepest = 30;

    /// <summary>What a line of sight meets no nearer than this, in metres, is the distance.</summary>
    private const float Distance = 300;

    /// <summary>In pixels.</summary>
    private const float SkyUnderStrip = 60;

    /// <summary>From the mast's middle to a line of sight past it, in metres: its half width and a little.</summary>
    private const float MastClearance = 2.5f;

    // The levers' panels take the bottom of the picture.
    private const float LeversTop = 0.8f;

    /// <summary>How far from its place a load is seen on its way there, in metres.</summary>
    private const float Approach = 14;

    /// <summary>
    /// Looked up afresh at each use through the running game, so it works only once LevelRig.Start
    /// has built a level with a tower crane.
    /// </summary>
    private static TowerCraneModel Crane => GamePlayManager.instance.TowerCrane.Get<TowerCraneModel>();

    /// <summary>
    /// Follows one load from hooking to its place, in the camera's first view and in the one after
    /// a single press.
    /// </summary>
    [Theory]
    [InlineData(BridgeConstruction, 9, 0)]
    [InlineData(BridgeConstruction, 9, 1)]
    [InlineData(BridgeConstruction, 12, 0)]
    [InlineData(BridgeConstruction, 12, 1)]
    [InlineData(MachinesDerby, 11, 0)]
    [InlineData(MachinesDerby, 11, 1)]
    [InlineData(MachinesDerby, 14, 0)]
    [InlineData(MachinesDerby, 14, 1)]
    public void The_tower_crane_keeps_the_load_its_place_and_the_skyline_in_view(ModeType mode, int level, int presses)
    {
        using var rig = LevelRig.Start(mode, level);
        GamePlayManager.instance.ObjectiveClose();
        for (int press = 0; press < presses; press++)
            Scenes.FindAll<HookCamera>().Single().NextView();

        // The current target is the load for now. Once the load is on the hook the same property
        // gives its place, which is why it is read again further down.
        var load = HookTarget.Current!.Owner.Position;
        Settle(rig, load + V(0, 6, 0));
        AssertUnderStrip(Camera.Current!, Crane.Sling.Position, load);

        Crane.BringHookTo(load + V(0, 2, 0));
        Scenes.FindAll<HookGuard>().Single().Accept();
        Hold(rig, Key.E, 3);
        // Without a load on the hook the rest of the test would judge the wrong stage of the job,
        // so a failed pick-up stops it here.
        Assert.NotNull(Scenes.FindAll<TowerCraneHook>().Single().PickedObject);
        Hold(rig, Key.Q, 2);

        var place = HookTarget.Current!.Owner.Position;
        AssertNotBehindMast(Camera.Current!, place);
        // Slewed short of it, at its reach from the mast.
        var arm = Flat(place - Crane.Jib.Position);
        // Gives the offset from the place to a point that lies the given metres back along the
        // circle the hook travels round the mast. Arc length over radius is the angle in radians,
        // and dividing by Degree turns it into degrees: at a reach of 28 m, 14 m short is 0.5
        // radians, or about 28.6 degrees. Zero metres gives no offset.
        Vector3 Short(float metres) => Vector3.Transform(arm, Rotations.Yaw(-metres / arm.Length() / Degree)) - arm;
        foreach (float metres in new[] { 2 * Approach, Approach, 0 })
        {
            Settle(rig, place + Short(metres) + V(0, 5, 0));
            AssertNotBehindMast(Camera.Current!, place);
            // At 28 m out the place need not be in the picture yet, though the mast may not hide
            // it. From 14 m on it has to be in the picture as well.
            if (metres <= Approach)
                AssertUnderStrip(Camera.Current!, Crane.Sling.Position, place);
        }
    }

    /// <summary>Whether the line of sight to a place passes through the mast on its way.</summary>
    private static void AssertNotBehindMast(Camera camera, Vector3 place)
    {
        var (eye, foot) = (camera.Owner.Position, Crane.Owner.Position);
        var sight = Flat(place - eye);
        // The share of the way from the eye to the place, seen from above, at which the sight
        // passes closest to the mast. With the place 40 m off and the mast 10 m along, it is 0.25.
        // The clamp keeps the point between the eye and the place.
        float along = Math.Clamp(Vector3.Dot(Flat(foot - eye), sight) / sight.LengthSquared(), 0, 1);
        var passing = eye + (place - eye) * along;
        float apart = Flat(passing - foot).Length();
        // A share of 1 means the mast stands level with the place or beyond it and so cannot hide
        // it. A sight that passes above the jib or below the foot also misses the mast, however
        // close it is from above.
        bool throughMast = along < 1 && passing.Y > foot.Y && passing.Y < Crane.Jib.Position.Y;
        Assert.False(throughMast && apart < MastClearance, $"The mast stands {apart:0.0} m from the sight of {place}.");
    }

    /// <summary>
    /// Tries 21 hook positions, seven reaches by three slews, and follows the mast up its height in
    /// half-metre steps at each.
    /// </summary>
    [Theory]
    [InlineData(BridgeConstruction, 9)]
    [InlineData(MachinesDerby, 11)]
    public void The_tower_crane_s_mast_stands_inside_the_picture_or_out_of_it_and_is_not_cut_by_its_edge(
        ModeType mode,
        int level
    )
    {
        using var rig = LevelRig.Start(mode, level);
        GamePlayManager.instance.ObjectiveClose();
        var camera = Scenes.FindAll<HookCamera>().Single().Owner.Get<Camera>();
        var foot = Crane.Owner.Position;
        float height = Crane.Jib.LocalPosition.Y;
        List<string> cut = [];
        foreach (float reach in new[] { 10f, 14, 18, 22, 26, 30, 34 })
        foreach (float slew in new[] { -60f, 0, 60 })
        {
            var arm = Vector3.Transform(Flat(Crane.Jib.Forward), Rotations.Yaw(slew)) * reach;
            Crane.BringHookTo(HookSight.Under(foot + arm + V(0, 20, 0)) + V(0, 8, 0));
            rig.Run(2);
            for (float rise = 0; rise < height; rise += 0.5f)
            {
                var middle = foot + V(0, rise, 0);
                // A level vector one metre long, square to the sight, so the mast is measured as
                // two metres wide from wherever the camera stands.
                var side = Vector3.Cross(Vector3.UnitY, Vector3.Normalize(Flat(middle - camera.Owner.Position)));
                // Parts of the mast that have no screen position, or lie above or below the
                // picture, cannot be cut by its left or right edge.
                if (camera.ToScreen(middle) is not { } seen || seen.Y < 0 || seen.Y > Screen.Height)
                    continue;
                // A side without a screen position counts as infinitely far out, so the mast is
                // reported as cut if its other side is in the picture.
                float left = camera.ToScreen(middle - side)?.X ?? float.NegativeInfinity;
                float right = camera.ToScreen(middle + side)?.X ?? float.PositiveInfinity;
                // Cut means that the strip overlaps the picture and yet has a side beyond it. In a
                // picture 1280 wide, -10 to 30 is cut, while -50 to -10 is wholly outside and 100
                // to 140 wholly inside. Min and Max are needed because either side may come out
                // further left.
                if (
                    Math.Min(left, right) < Screen.Width
                    && Math.Max(left, right) > 0
                    && (left < 0 || right < 0 || left > Screen.Width || right > Screen.Width)
                )
                {
                    cut.Add($"reach {reach}, slewed {slew}: {rise} m up at {left:0} to {right:0}");
                    // One entry for each hook position is enough. The search goes on with the next
                    // position, so a failure lists them all.
                    break;
                }
            }
        }
        Assert.Empty(cut);
    }

    [Theory]
    [InlineData(5, "Trench view", Tags.DigPile, Tags.PileSlot, false)]
    [InlineData(7, "Crane view", Tags.BasePiece, "Slot", false)]
    [InlineData(7, "Crane view", Tags.BasePiece, "Slot", true)]
    [InlineData(15, "Crane view", Tags.BasePiece, "Slot", false)]
    [InlineData(15, "Crane view", Tags.BasePiece, "Slot", true)]
    public void A_fixed_work_view_keeps_every_load_every_place_and_the_skyline_in_view(
        int level,
        string view,
        string loads,
        string places,
        bool hookRaised
    )
    {
        using var rig = LevelRig.Start(MachinesDerby, level);
        var objects = Scenes.Objects(includeInactive: true).ToList();
        var camera = objects.Single(item => item.Name == view).Get<Camera>();
        if (hookRaised)
        {
            // Puts the dipper in its raised pose before the camera is switched on, so that the
            // view is judged with the hook up.
            var arm = Scenes.FindAll<CraneRope>(includeInactive: true).Single().Arm;
            arm.Dipper.LocalRotation = arm.Dipperuppos.LocalRotation;
        }
        camera.Owner.Active = true;
        rig.Run(3);

        // Places are matched by tag or by name, since the trench's slots are given by a tag and
        // the crane's by the name Slot.
        Vector3[] subjects =
        [
            .. objects
                .Where(item => item.Tag == loads || item.Tag == places || item.Name == places)
                .Select(item => item.Position),
        ];
        // Guards against an empty or short selection, for which the check of the subjects would
        // pass without looking at much.
        Assert.True(subjects.Length >= 4, $"{subjects.Length} loads and places");
        AssertAcross(camera, subjects);
    }

    /// <summary>
    /// Pieces, places and lifts are paired by their order among the scene's objects, so the first
    /// lift belongs to the first piece and the first slot.
    /// </summary>
    [Fact]
    public void Each_lift_of_the_base_blocks_is_watched_from_its_own_side_with_its_piece_its_place_and_the_skyline()
    {
        using var rig = LevelRig.Start(MachinesDerby, 7);
        var objects = Scenes.Objects(includeInactive: true).ToList();
        var camera = objects.Single(item => item.Name == "Crane view").Get<Camera>();
        var pieces = objects.Where(item => item.Tag == Tags.BasePiece).ToArray();
        var places = objects.Where(item => item.Name == "Slot").ToArray();
        var lifts = objects.Where(item => item.Name == "Hook the next piece").ToArray();
        Assert.Equal(3, lifts.Length);
        List<float> headings = [];
        for (int lift = 0; lift < lifts.Length; lift++)
        {
            // The others go off first, so that a single lift is active while the camera settles.
            foreach (var other in lifts)
                other.Active = false;
            lifts[lift].Active = true;
            camera.Owner.Active = true;
            rig.Run(3);
            AssertAcross(camera, pieces[lift].Position, places[lift].Position);
            float heading = camera.Owner.Pose.Yaw;
            // Compared with all earlier lifts, not just the last, so no two of the three may be
            // watched from within 45 degrees of each other.
            foreach (float seen in headings)
                Assert.True(
                    Math.Abs(TurnBetween(seen, heading)) > 45,
                    $"Lift {lift + 1} is watched from {heading:0} degrees, as another from {seen:0}."
                );
            headings.Add(heading);
        }
    }

    [Theory]
    [InlineData("Drive up to the rocks", 0)]
    [InlineData("Drive to the heap of coarse stone", 1)]
    [InlineData("Drive to the last rocks", 2)]
    public void Each_dig_of_the_gravel_yard_is_watched_with_the_sky_over_the_work(string bay, int stand)
    {
        using var rig = LevelRig.Start(MachinesDerby, 12);
        GamePlayManager.instance.ObjectiveClose();
        var at = new[] { GravelYard.AtTheRocks[0], GravelYard.AtTheGravel, GravelYard.AtTheRocks[1] }[stand];
        Driving.ActiveVehicle!.Body.Teleport(at);
        Scenes.Objects(includeInactive: true).First(item => item.Name == bay).Active = true;
        var view = Scenes.Objects(includeInactive: true).Single(item => item.Name == "Digging view");
        view.Active = true;
        rig.Run(1);

        var camera = view.Get<Camera>();
        // The dig point is given relative to the excavator, so the stand's pose turns it into a
        // place in the world.
        AssertAcross(camera, at.PointToWorld(Excavator.DigPoint));
        AssertSkyOver(camera);
    }

    [Fact]
    public void The_gravel_yard_s_hopper_is_watched_with_the_sky_over_the_work()
    {
        using var rig = LevelRig.Start(MachinesDerby, 12);
        GamePlayManager.instance.ObjectiveClose();
        var view = Scenes.Objects(includeInactive: true).Single(item => item.Name == "Hopper view");
        view.Active = true;
        rig.Run(1);

        var camera = view.Get<Camera>();
        AssertAcross(camera, Quarry.Crusher.PointToWorld(QuarryPlant.Mouth));
        AssertSkyOver(camera);
    }

    /// <summary>Lines of sight through the top of the picture that meet nothing nearby reach the hills and the sky.</summary>
    private static void AssertSkyOver(Camera camera)
    {
        // Half the picture's height at a depth of one metre. A sight at 0.9 of it runs just below
        // the top edge: with a field of view of 60 degrees the slope is 0.577 and the sight rises
        // 0.52 for each metre ahead.
        float slope = MathF.Tan(camera.FieldOfView * Degree / 2);
        int sky = 0;
        for (float across = -0.8f; across <= 0.8f; across += 0.2f)
        {
            var sight = Vector3.Transform(V(across * slope * Screen.Aspect, slope * 0.9f, 1), camera.Owner.Rotation);
            sky += Physics.CastRay(camera.Owner.Position, sight, Distance, out _) ? 0 : 1;
        }
        Assert.True(sky >= 5, $"Only {sky} of 9 sights over the work reach the distance.");
    }

    private static void Hold(Rig rig, Key key, double seconds)
    {
        rig.Input.Press(key);
        rig.Run(seconds);
        rig.Input.Release(key);
    }

    private static void Settle(Rig rig, Vector3 hook)
    {
        Crane.BringHookTo(hook);
        rig.Run(3);
        // Rain levels blow the hook about a little.
        Assert.InRange(Flat(hook - Crane.Sling.Position).Length(), 0, 2.5f);
    }

    private static void AssertAcross(Camera camera, params Vector3[] subjects) =>
        AssertAcross(camera, Screen.Height * 0.02f, subjects);

    /// <summary>The tower crane's views are the player's for most of a level, and keep the skyline under the strip of tips.</summary>
    private static void AssertUnderStrip(Camera camera, params Vector3[] subjects) =>
        AssertAcross(camera, HouseAdScreens.StripHeight + SkyUnderStrip, subjects);

    /// <param name="highestSkyline">In pixels from the top.</param>
    private static void AssertAcross(Camera camera, float highestSkyline, Vector3[] subjects)
    {
        var pose = camera.Owner.Pose;
        // The downward tilt from the forward vector: a Y of -0.5 gives 30 degrees, which is just
        // allowed.
        Assert.InRange(MathF.Asin(-pose.Forward.Y) / Degree, 0, Steepest);
        // Stands for the skyline by a ground-level point straight ahead, at nine tenths of the far
        // plane's distance so that it stays within the camera's range.
        var far = Vector3.Normalize(Flat(pose.Forward)) * camera.Far * 0.9f;
        var skyline = camera.ToScreen(Flat(pose.Position) + far)!.Value;
        Assert.InRange(skyline.Y, highestSkyline, Screen.Height * 0.4f);
        foreach (var subject in subjects)
        {
            // A subject with no screen position becomes (-1, -1), which fails the test below with
            // a readable message instead of an exception.
            var seen = camera.ToScreen(subject) ?? new(-1);
            Assert.True(
                seen.X is > 0 && seen.X < Screen.Width && seen.Y is > 0 && seen.Y < Screen.Height * LeversTop,
                $"{subject} is seen at {seen}"
            );
        }
    }
}
