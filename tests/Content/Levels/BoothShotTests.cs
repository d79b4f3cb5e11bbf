/*
 * Plays the talk at a toll booth and at a checkpoint, and inspects the picture ten times a second
 * until the barrier rises. The truck is set down just short of the booth and driven in, which
 * starts the scene. Each look taken through one of the two talk cameras projects faces, crowns,
 * feet and pillars onto the screen and compares them with the HUD panels gathered at that moment.
 * The barrier's arm is tested in space instead, against lines from the camera to the attendant.
 */
namespace Girder.Content.Tests;

/// <summary>
/// The shots of the talk at a booth, which must show both people whole, keep the lines off their faces and the barrier's
/// arm off the attendant, until the barrier rises.
/// </summary>
public sealed class BoothShotTests
{
    /// <summary>
    /// Both heights are measured from the head's own origin in its local space, so the points
    /// follow a head that turns or nods.
    /// </summary>
    private const float FaceHeight = 0.14f;
    private const float CrownHeight = 0.32f;

    /// <summary>
    /// Level 2 stops at the eastbound toll and level 3 at the northbound checkpoint.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Both_speakers_are_whole_in_every_shot_and_no_line_lies_over_a_face(int level)
    {
        using var rig = LevelRig.Start(ModeType.OilTransport, level);
        rig.Platform.Reachability = Reachability.None;
        rig.RunUntil(() => GamePlay_UiManager.instance.OkBtn.Active);
        rig.Tap(Key.Enter);
        var stop = Scenes.Find<RoadsideStop>()!;
        var truck = GamePlayManager.instance.OilTanker;
        var booth = level == 2 ? Highway.TollEastbound : Highway.CheckNorthbound;
        truck.Body.Teleport(booth.Offset(V(0, 0, -12)));
        rig.Run(0.5);
        // Tractor and trailer get the same speed, so that neither pulls at the other as they set
        // off.
        truck.Body.Velocity = truck.Trailer!.Body.Velocity = truck.Owner.Forward * 5;
        rig.Input.Press(Key.W);
        // W is held only until the stop has been triggered; from there the scene runs by itself.
        rig.RunUntil(() => stop.Once, timeLimit: 8);
        rig.Input.Release(Key.W);
        var attendant = stop.TollBoy.Get<PersonModel>();
        var driver = truck.Owner.FindAllBelow<PersonModel>().Single();
        // What holds the canopy up, which should not stand over the booth's roof behind the people.
        var pillars = Physics
            .OverlapBox(new Pose(booth.Position), V(40, 4, 40))
            .ToArray()
            .Select(solid => solid.Bounds)
            .Where(box => box.Size.Y > 5 && box.Size.X < 1 && box.Size.Z < 1)
            .ToArray();
        // Without this, a filter that matched nothing would let the pillar check below pass
        // without testing anything.
        Assert.NotEmpty(pillars);

        // The barrier's arm, which must not lie across the attendant as he steps out towards it.
        var arm = stop.TollAnimator.Owner.FindAllBelow<MeshView>().Single(view => view.Owner.Name == "Boom");

        // Counts the looks taken through a talk camera, so that the test cannot pass without
        // having seen the talk.
        int looked = 0;
        // Grows only while the pay panel is up, so the toll is clicked after about two seconds of
        // it.
        double unpaid = 0;
        // Ends when the barrier goes up or after 40 s. The clock advances in the loop's own step,
        // so the continue below still moves time on.
        for (double end = Clock.Now + 40; !stop.TollAnimator.GetBool("up") && Clock.Now < end; rig.Run(0.1))
        {
            // A player takes a moment to pay.
            if (GamePlay_UiManager.instance.PayToolPanel.Active && (unpaid += 0.1) > 2)
                rig.Click("Pay toll");
            var camera = Camera.Current!;
            if (camera.Owner != stop.TollCamera && camera.Owner != stop.DriverCam)
                continue;
            looked++;
            // The plates and panels of the HUD, which hide what lies behind them, with the ad banners above or not.
            var covers = Ui.LayOut()
                .OfType<Image>()
                .Where(image => image.Colour == Theme.Glass || image.FadesTo == Theme.Navy)
                .Select(image => image.ScreenArea)
                .SelectMany(area =>
                    new[] { area, area with { Max = area.Max + new Vector2(0, HouseAdScreens.StripHeight) } }
                )
                .ToArray();
            (string Part, Vector3 At)[] parts =
            [
                ("the attendant's face", attendant.Head.PointToWorld(V(0, FaceHeight, 0))),
                ("the attendant's crown", attendant.Head.PointToWorld(V(0, CrownHeight, 0))),
                ("the attendant's feet", attendant.Owner.Position),
                ("the driver's face", driver.Head.PointToWorld(V(0, FaceHeight, 0))),
                ("the driver's crown", driver.Head.PointToWorld(V(0, CrownHeight, 0))),
            ];
            // Pillars matter only in the toll camera's shot. Each is sampled every 0.25 m of its
            // height, since part of it may be hidden and part not.
            foreach (var pillar in camera.Owner == stop.TollCamera ? pillars : [])
                for (float up = pillar.Min.Y + 0.25f; up < pillar.Max.Y; up += 0.25f)
                {
                    var at = pillar.Centre with { Y = up };
                    var eye = camera.Owner.Position;
                    // A point counts as showing when it is in the picture, under no panel and not
                    // behind something solid. The line of sight may end up to 0.5 m short of it,
                    // because it meets the pillar's own surface before its centre.
                    if (
                        camera.ToScreen(at) is { } seen
                        && new Rect(default, Screen.Size).Contains(seen)
                        && !covers.Any(area => area.Contains(seen))
                        && !(Physics.CastLine(eye, at, out var hit) && hit.Distance < Vector3.Distance(eye, at) - 0.5f)
                    )
                        Assert.Fail(
                            $"A pillar shows at {seen} in the {camera.Owner.Name.ToLowerInvariant()}, {Clock.Now:0.0} s"
                        );
                }
            // The arm swings, so the eye and the body are brought into its local space, where its
            // bounds are a plain upright box.
            Assert.True(Matrix4x4.Invert(arm.Owner.ToWorld, out var toArm));
            // Near the feet, at the waist and at the head, so an arm at any of these levels is
            // noticed.
            foreach (float up in (ReadOnlySpan<float>)[0.1f, 0.9f, 1.6f])
            {
                var (eye, body) = (camera.Owner.Position, attendant.Owner.Position + V(0, up, 0));
                Assert.False(
                    arm.Mesh.Bounds.IsCrossedBy(Vector3.Transform(eye, toArm), Vector3.Transform(body, toArm)),
                    $"The barrier's arm lies across the attendant {up} m up in the {camera.Owner.Name.ToLowerInvariant()}, {Clock.Now:0.0} s"
                );
            }
            foreach (var (part, at) in parts)
            {
                // A point that cannot be projected becomes (-1, -1), which lies outside the
                // picture and so fails the next check.
                var seen = camera.ToScreen(at) ?? new Vector2(-1);
                string where = $"{part} at {seen} in the {camera.Owner.Name.ToLowerInvariant()}, {Clock.Now:0.0} s";
                Assert.True(new Rect(default, Screen.Size).Contains(seen), $"The frame cuts off {where}");
                Assert.False(covers.Any(area => area.Contains(seen)), $"A panel lies over {where}");
            }
        }
        // At ten looks a second, 130 means at least 13 s of talk. A scene that never began would
        // leave 0 and fail here.
        Assert.InRange(looked, 130, 450);
    }
}
