/*
 * Draws small scenes through a real GameWindow on a virtual display, then checks the pixels shown,
 * the triangles counted, the shaders kept or the memory allocated. Each test opens its own Studio,
 * a small window with one camera, fills its scene, and then draws frames with Triangles or
 * captures a picture. A place in the world is turned into a pixel by the camera's ToScreen.
 * Several shadow tests read one pixel with the shadow and again without it, and judge the ratio,
 * so they don't depend on exact brightness. Lighting, Screen and DrawCosts are reached through
 * static members, outside the Studio that a test disposes.
 */
using Girder.Desktop;

namespace Girder.Window.Tests;

/// <summary>What the real renderer draws.</summary>
public sealed class RendererTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    private static readonly Colour Red = 0xFF0000;
    private static readonly Colour Green = 0x00FF00;
    private static readonly Colour Blue = 0x0000FF;

    [Fact]
    public void Things_appear_where_the_camera_says_with_their_outsides_showing_even_when_mirrored()
    {
        using var studio = new Studio(display);
        studio.Show(Red, V(4, 0, 10));
        studio.Show(Green, V(0, 3, 10));
        var twoSided = Mesh.Of(mesh =>
        {
            // The box is out of sight. It makes the mesh large enough to have its faces sifted, as real ones are.
            mesh.Box(Red, V(0, 0, -50), Vector3.One, bevel: 0.1f);
            // The two triangles cover the same outline, with the red one 0.1 nearer the camera:
            // placed at z = 10 they stand at 10 and 9.9. Red would hide blue if both were drawn,
            // so seeing blue proves that the face turned away was left out.
            mesh.Face(Blue, Vector3.UnitZ, V(-1, -1, 0), V(0, 1, 0), V(1, -1, 0));
            mesh.Face(Red, -Vector3.UnitZ, V(-1, -1, -0.1f), V(0, 1, -0.1f), V(1, -1, -0.1f));
        });
        studio.Show(Colour.White, V(-4, 0, 10)).Mesh = twoSided;
        // A scale of -1 along X reverses the order in which the corners run on the screen. Blue
        // must still be the side that shows, so the choice of side has to allow for mirroring.
        var mirrored = studio.Show(Colour.White, V(0, -3, 10));
        (mirrored.Mesh, mirrored.Owner.LocalScale) = (twoSided, V(-1, 1, 1));

        studio.Expect((V(4, 0, 10), Red), (V(0, 3, 10), Green), (V(-4, 0, 10), Blue), (V(0, -3, 10), Blue));
    }

    [Fact]
    public void Only_what_is_in_view_in_range_and_on_a_seen_layer_is_drawn()
    {
        using var studio = new Studio(display);
        // The count with nothing shown is the baseline, so the checks below hold whatever the
        // background itself takes.
        int sky = studio.Triangles();
        studio.Camera.Sees = Layers.All.Without(5);
        // Each of these six boxes fails for one reason alone: behind the camera, too far right,
        // too far down, on the unseen layer 5, past the end of its range (30 against 20), and
        // short of its start (10 against 20). A single broken test in the renderer therefore
        // changes the count.
        studio.Show(Red, V(0, 0, -10));
        studio.Show(Red, V(40, 0, 10));
        studio.Show(Red, V(0, -40, 10));
        studio.Show(Red, V(0, 0, 10)).Owner.Layer = 5;
        studio.Show(Red, V(0, 0, 30)).Range = new(0, 20);
        studio.Show(Red, V(0, 0, 10)).Range = new(20, 100);
        Assert.Equal(sky, studio.Triangles());

        // At this depth the box spans x from 6 to 8, across the edge of the view. It counts with
        // its full number of triangles, so a view is taken whole or not at all.
        var halfOutOfView = studio.Show(Red, V(7, 0, 10));
        Assert.Equal(sky + halfOutOfView.Mesh.TriangleCount, studio.Triangles());
    }

    [Fact]
    public void The_camera_of_highest_priority_is_drawn_and_the_latest_on_a_tie()
    {
        using var studio = new Studio(display);
        studio.Show(Red, V(0, 0, 10));
        studio.Show(Green, V(0, 0, -10));
        // Added after the studio's camera with its priority untouched, this one ties with it and
        // faces the other way, towards the green box. The colour in the middle thus tells which
        // camera was used.
        var cutscene = studio.Scene.Add("Cutscene", Vector3.Zero, yaw: 180).Add(new Camera());
        Assert.Equal(Green, studio.Middle());

        cutscene.Priority = -1;
        Assert.Equal(Red, studio.Middle());
    }

    [Fact]
    public void Under_a_cut_that_fades_out_the_last_picture_stands_until_it_is_let_go()
    {
        using var studio = new Studio(display);
        studio.Show(Red, V(0, 0, 10));
        studio.Show(Green, V(0, 0, -10));
        // This reading also makes sure that a picture with red in the middle exists before it is
        // held.
        Assert.Equal(Red, studio.Middle());

        // While this is set, the middle must stay red: neither the blue given here nor the green
        // that the turned camera now faces may show.
        Screen.HeldPicture = Blue;
        studio.Camera.Owner.Pose = new Pose(Vector3.Zero, yaw: 180);
        Assert.Equal(Red, studio.Middle());

        Screen.HeldPicture = null;
        Assert.Equal(Green, studio.Middle());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shadow_keeps_up_with_the_camera_and_goes_with_its_caster(bool isStatic)
    {
        using var studio = new Studio(display);
        var spot = V(300, 0, 0);
        Floor(studio, spot, 20);
        // Standing eight metres from the spot straight towards the sun, the box throws its shadow
        // onto the spot itself.
        var caster = studio.Show(Red, spot + Sky.Day.ToSun * 8);
        caster.IsStatic = isStatic;
        // Travels 100 metres in 26 frames, so shadows made for the starting place can't serve at
        // the end. The last step, x = 300, leaves the spot in the middle of the picture.
        for (float x = 200; x <= spot.X; x += 4)
        {
            studio.Camera.Owner.Pose = Pose.Looking(V(x, 8, -8), V(x, 0, 0));
            studio.Triangles();
        }
        float shaded = studio.Middle().R;

        // The shaded reading is already taken. Switching the caster off must clear its shadow,
        // even a static one, or the ratio below would stay near 1.
        caster.Enabled = false;
        Assert.InRange(shaded / studio.Middle().R, 0.3f, 0.75f);
    }

    // The crate moves, so its faces are not sifted against where the still casters stand, as the ground's are.
    [Theory]
    [InlineData(0, 0.3f, 0.75f)]
    [InlineData(8, 0.95f, 1.05f)]
    public void A_still_shadow_falls_on_a_thing_that_moves_under_its_caster_and_none_beside_it(
        float aside,
        float least,
        float most
    )
    {
        using var studio = new Studio(display);
        var spot = V(300, 0, 0);
        Floor(studio, spot, 30);
        studio
            .Scene.Add("Crate", spot + V(0, 1, 0))
            .Show(Mesh.Of(mesh => mesh.Box(0xCCCCCC, default, V(2, 2, 2), bevel: 0.1f)));
        // The crate is two metres high, so its top lies at y = 2 and the shadow is aimed at that
        // height. With aside at 0 it lands on the middle of the top; with 8 it lands well past the
        // crate, which reaches only one metre to each side, and the ratio must stay near 1.
        var caster = studio.Show(Red, spot + V(aside, 2, 0) + Sky.Day.ToSun * 6);
        caster.IsStatic = true;
        studio.Camera.Owner.Pose = Pose.Looking(spot + V(0, 9, -8), spot + V(0, 2, 0));
        // Gives the renderer three frames after each change, then reads the pixel at the centre of
        // the crate's top. It is called once with the caster and once without.
        float Brightness()
        {
            for (int frame = 0; frame < 3; frame++)
                studio.Triangles();
            var top = studio.Camera.ToScreen(spot + V(0, 2, 0))!.Value;
            return studio.Picture()[(int)top.X, (int)top.Y].R;
        }
        float cast = Brightness();

        caster.Enabled = false;
        Assert.InRange(cast / Brightness(), least, most);
    }

    // Moved by less than its width, the caster's square on the map overlaps the one it had, and the ground looked at
    // lies near the edge of its first shadow, beyond that of the second.
    [Theory]
    [InlineData(3, -3, 0)]
    [InlineData(0, -1, 1.3f)]
    public void A_shadow_leaves_the_ground_where_its_caster_was_while_others_still_cast(
        float x,
        float z,
        float lookedAt
    )
    {
        using var studio = new Studio(display);
        var spot = V(300, 0, 0);
        Floor(studio, spot, 30);
        var above = Sky.Day.ToSun * 8;
        // Two that stay at opposite corners hold the map where it is while the third moves between them.
        studio.Show(Red, spot + V(-6, 0, -6) + above);
        studio.Show(Red, spot + V(6, 0, 6) + above);
        var caster = studio.Show(Red, spot + above);
        // Looks straight down with +Z up the picture. The up direction has to be given, as a view
        // along -Y can't take Y for it.
        studio.Camera.Owner.Pose = new(spot + V(0, 7, 0), Rotations.Looking(-Vector3.UnitY, Vector3.UnitZ));
        studio.Triangles();
        // In the second case the place read is 1.3 metres from the middle of the first shadow and
        // 2.3 from that of the second. In the first case it is at the middle of the old shadow,
        // and the new one is over four metres off.
        var ground = studio.Camera.ToScreen(spot + V(0, 0, lookedAt))!.Value;
        float Brightness() => studio.Picture()[(int)ground.X, (int)ground.Y].R;
        float shaded = Brightness();

        caster.Owner.Position = spot + V(x, 0, z) + above;
        // One frame is drawn with the caster in its new place. If its old shadow stayed on the
        // map, both readings would be dark and the ratio near 1, outside the range.
        studio.Triangles();
        Assert.InRange(shaded / Brightness(), 0.3f, 0.75f);
    }

    // The still shadows are kept over far more ground than those of what moves, so their texels are coarser and they
    // are allowed a little more ripple.
    [Theory]
    [InlineData(true, 17, 1.1f)]
    [InlineData(true, 40, 1.1f)]
    [InlineData(false, 17, 0.5f)]
    [InlineData(false, 40, 0.5f)]
    public void A_shadow_edge_on_the_ground_runs_straight_without_steps(bool isStatic, float yaw, float allowed)
    {
        using var studio = new Studio(display);
        var spot = V(300, 0, 0);
        Floor(studio, spot, 40);
        // A roof four metres up, turned off the axes, whose shadow's edge crosses the spot from top to bottom.
        var edge = Vector3.Transform(V(-10, 0, 0), Rotations.Yaw(yaw));
        // Dividing by the sun's Y makes the step towards the sun rise exactly four metres. Taking
        // away the turned edge puts the middle of the roof's local -X side, not its centre, on the
        // line from the spot to the sun.
        var roof = studio.Scene.Add("Roof", spot - edge + Sky.Day.ToSun * (4 / Sky.Day.ToSun.Y), yaw: yaw);
        roof.Show(Mesh.Of(mesh => mesh.Box(0x886644, default, V(20, 0.2f, 20), bevel: 0.05f))).IsStatic = isStatic;
        studio.Camera.Owner.Pose = new(spot + V(0, 7, 0), Rotations.Looking(-Vector3.UnitY, Vector3.UnitZ));
        studio.Triangles();
        var picture = studio.Picture();

        // Each row's edge is found to a fraction of a pixel from how much of it is lit.
        const int from = 20,
            to = 300;
        float Brightness(int x, int y) => picture[x, y].Rgb.Length();
        // Columns 20 and 300 serve as the pure tones on either side, so the edge must not reach
        // them. At 40 degrees it strays about 120 * tan 40, or 100 pixels, from column 160 at the
        // top and bottom, which keeps it between 60 and 260.
        float left = Enumerable.Range(0, picture.Height).Average(y => Brightness(from, y));
        float right = Enumerable.Range(0, picture.Height).Average(y => Brightness(to, y));
        // The difference is the divisor below. Without a clear one, the edge positions would be
        // noise or not numbers at all.
        Assert.True(Math.Abs(left - right) > 0.2f, $"no shadow edge: {left} and {right}");
        // Each pixel counts from 0, like the right side, to 1, like the left, so a row's sum is
        // the distance of its edge from column 20. With 100 pixels of the left tone and one
        // halfway, the edge lies at 100.5. It works whichever side is dark, since the sign
        // cancels. Ten rows are left out at the top and at the bottom.
        float[] edges =
        [
            .. Enumerable
                .Range(10, picture.Height - 20)
                .Select(y =>
                    Enumerable
                        .Range(from, to - from)
                        .Sum(x => Math.Clamp((Brightness(x, y) - right) / (left - right), 0, 1))
                ),
        ];
        float rows = edges.Length,
            meanRow = (rows - 1) / 2,
            meanEdge = edges.Average();
        // The slope of the least-squares line through the edge positions. Taking it out keeps the
        // roof's turn from counting as ripple.
        float slope =
            edges.Select((edge, row) => (row - meanRow) * (edge - meanEdge)).Sum()
            / edges.Select((_, row) => (row - meanRow) * (row - meanRow)).Sum();
        // Steps show as a ripple about the line; the line itself may be a pixel or so off at its ends.
        float ripple = MathF.Sqrt(
            edges.Select((edge, row) => MathF.Pow(edge - meanEdge - slope * (row - meanRow), 2)).Average()
        );
        // The ripple is the root mean square distance from the fitted line, so one stray row
        // weighs little while regular steps add up.
        Assert.True(ripple < allowed, $"the edge ripples by {ripple:0.00} pixels about a straight line");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_crown_between_the_camera_and_what_it_follows_melts_away(bool follows)
    {
        using var studio = new Studio(display);
        // The crown's near face is seven metres away, beyond this distance, so closeness alone
        // does not melt it. Only the target set in FadesToward makes the two cases differ.
        studio.Camera.FadesWithin = 4;
        var truck = V(0, 0, 16);
        studio.Show(Red, truck);
        var crown = Mesh.Of(mesh =>
        {
            // The box is added while this is open, and leaving the lambda closes it. A box added
            // outside that span would not be covered by it.
            using var fading = mesh.Fading();
            mesh.Box(Green, default, V(6, 6, 2), bevel: 0.1f);
        });
        studio.Scene.Add("Crown", V(0, 0, 8)).Show(crown).IsStatic = true;
        studio.Camera.FadesToward = follows ? truck : null;
        studio.Triangles();

        // The truck is unlit and shows nearly full red, while the crown takes the scene's light,
        // hence the lower bound asked of its green.
        var seen = studio.Middle();
        Assert.True(
            follows ? seen.R > 0.8f && seen.G < 0.3f : seen.G > 0.3f && seen.R < 0.3f,
            $"The middle of the picture is {seen}."
        );
    }

    [Fact]
    public void Crowns_round_the_way_to_what_the_camera_follows_melt_away_close_to_the_camera_too()
    {
        // As when a rig that cut a corner stood among the trees by the harbour's gate.
        using var studio = new Studio(display);
        // The crowns flank the line from camera to truck, which runs along x = 0: one ends at 0
        // and the other begins at 0.5. The first starts only 2.5 metres ahead of the camera, so
        // either would fill much of the picture if left solid.
        var truck = V(0, 1, 10);
        (studio.Camera.FadesWithin, studio.Camera.FadesToward) = (4, truck);
        studio.Camera.Owner.Pose = Pose.Looking(V(0, 4, -2), truck);
        studio.Show(Red, truck);
        var crown = Mesh.Of(mesh =>
        {
            using var fading = mesh.Fading();
            mesh.Box(Green, default, V(7, 6, 7), bevel: 0.1f);
        });
        foreach (var at in new[] { V(-3.5f, 5, 4), V(4, 4, 6.5f) })
            studio.Scene.Add("Crown", at).Show(crown).IsStatic = true;
        studio.Triangles();

        var pixels = studio.Picture().Pixels;
        // The count is held as a float so that the share below is not cut to zero by whole-number
        // division.
        float leaves = pixels.Count(pixel => Colour.Unpack(pixel) is var seen && seen.G > 0.7f && seen.R < 0.3f);
        Assert.True(leaves / pixels.Length < 0.15f, $"Crowns cover {leaves / pixels.Length:P0} of the picture.");
    }

    [Fact]
    public void Far_hills_stand_out_against_the_sky_in_rain()
    {
        using var studio = new Studio(display);
        (Lighting.Current.Sky, Lighting.Current.FogDensity) = (Sky.Rain, 0.0045f);
        var hill = studio.Show(0x4E7A45, V(0, -20, 900));
        // The two-metre box becomes 800 metres wide and 40 high, with its top at y = 0. The places
        // read below, y = -10 and y = 40, therefore fall on the hill and on the sky above it.
        hill.Owner.LocalScale = V(400, 20, 5);
        studio.Triangles();
        var picture = studio.Picture();
        Colour Seen(Vector3 place) =>
            studio.Camera.ToScreen(place)!.Value is var pixel ? picture[(int)pixel.X, (int)pixel.Y] : default;

        var (land, sky) = (Seen(V(0, -10, 900)), Seen(V(0, 40, 900)));
        // The difference keeps its sign, so the sky has to be the brighter of the two.
        Assert.True(sky.Rgb.Length() - land.Rgb.Length() > 0.1f, $"the hill is {land.Rgb} against a sky of {sky.Rgb}");
    }

    [Fact]
    public void A_headlight_lights_dark_ground_brightly_and_pale_ground_without_washing_it_out()
    {
        using var studio = new Studio(display);
        Lighting.Current.Sky = Sky.Night;
        foreach (var (colour, x) in new[] { ((Colour)0x3A3D44, -2f), ((Colour)0xC8C4BC, 2f) })
            studio
                .Scene.Add("Ground", V(x, -0.05f, 20))
                .Show(Mesh.Of(mesh => mesh.Box(colour, default, V(4, 0.1f, 40))))
                .Material = null;
        var lamp = studio.Scene.Add("Lamp", V(0, 1.1f, 0));
        // From 1.1 metres up, a tilt of seven degrees meets the ground after 1.1 / tan 7, about
        // nine metres. That is where both strips are read below, so moving the lamp means moving
        // those places too.
        lamp.LocalAngles = V(7, 0, 0);
        lamp.Add(new BeamLight());
        studio.Camera.Owner.Pose = Pose.Looking(V(0, 10, -6), V(0, 0, 10));
        studio.Triangles();
        var picture = studio.Picture();
        Colour Seen(Vector3 place) =>
            studio.Camera.ToScreen(place)!.Value is var pixel ? picture[(int)pixel.X, (int)pixel.Y] : default;

        var (dark, pale) = (Seen(V(-1.5f, 0, 9)), Seen(V(1.5f, 0, 9)));
        // The two checks pull against each other: a stronger beam helps the dark strip pass and
        // pushes the pale one towards its limit.
        Assert.True((dark.R + dark.G + dark.B) / 3 > 0.42f, $"Dark ground in the beam is only {dark}.");
        Assert.True(
            Math.Max(pale.R, Math.Max(pale.G, pale.B)) < 0.95f,
            $"Pale ground in the beam is washed out to {pale}."
        );
    }

    [Fact]
    public void The_light_under_a_lamp_fades_towards_its_sides_with_no_edge()
    {
        using var studio = new Studio(display);
        Lighting.Current.Sky = Sky.Night;
        var lamp = V(0, 6, 40);
        studio
            .Scene.Add("Lamps")
            .Add(
                new HaloField
                {
                    Points = [lamp],
                    Colour = Colour.White,
                    ShaftLength = 20,
                }
            );
        studio.Triangles();
        var picture = studio.Picture();

        // A row across the shaft a fifth of the way down it, under the halo.
        int row = (int)studio.Camera.ToScreen(lamp - V(0, 4, 0))!.Value.Y;
        float[] across = [.. Enumerable.Range(0, picture.Width).Select(x => picture[x, row].Rgb.Length())];
        // The largest jump between neighbours. A missing shaft would have none and pass, so the
        // spread of the whole row is checked first.
        float step = across.Zip(across.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        Assert.True(across.Max() - across.Min() > 0.03f, $"No shaft: {across.Min():0.000} to {across.Max():0.000}");
        Assert.True(step < 0.015f, $"The shaft's side steps by {step:0.000} from one pixel to the next.");
    }

    // The camera travels all the time, so the world's meshes come back into view long after their copies were let go.
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void Things_that_come_back_into_view_leave_nothing_for_the_collector(bool isStatic, bool isPacked)
    {
        using var studio = new Studio(display);
        int sky = studio.Triangles();
        var things = Enumerable
            .Range(-1, 3)
            .Select(i =>
            {
                // What is still and stands where it was built shares the landscape's buffers.
                var at = V(3 * i, 0, 10);
                var box = new MeshBuilder();
                box.Box(Red, isStatic ? at : default, new(2), bevel: 0.1f);
                var view = studio
                    .Scene.Add("Box", isStatic ? default : at)
                    .Show(isPacked ? box.BuildPacked() : box.Build());
                view.IsStatic = isStatic;
                return view.Owner;
            })
            .ToArray();
        void Show(bool shown)
        {
            foreach (var thing in things)
                thing.Active = shown;
        }
        // The first round fills the renderer's lists to the size they keep.
        for (int round = 0; round < 2; round++)
        {
            studio.Triangles();
            Show(false);
            // Three hundred frames out of view give the renderer time to let go of its copies of
            // the meshes.
            for (int i = 0; i < 300; i++)
                studio.Triangles();
            Show(true);
        }

        // The loop ends with the things shown again but not yet drawn, so the measured frame is
        // the one that brings them back. Nothing else may stand between the two readings, as even
        // an assertion could allocate.
        long before = GC.GetAllocatedBytesForCurrentThread();
        int drawn = studio.Triangles();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against a frame that allocates nothing because it draws nothing.
        Assert.Equal(sky + things.Sum(thing => thing.Get<MeshView>()!.Mesh.TriangleCount), drawn);
    }

    [Fact]
    public void What_each_view_cost_to_draw_is_kept_only_while_asked_for_and_shared_out_over_the_frames()
    {
        using var studio = new Studio(display);
        var box = Mesh.Of(mesh => mesh.Box(Red, default, new(2), bevel: 0.1f));
        studio.Scene.Add("Mover", V(0, 0, 10)).Show(box);
        studio.Triangles();
        Assert.Empty(DrawCosts.Take(frames: 1, most: 10));

        // Keeps costs for the given number of frames and returns the box's row for the picture.
        // Its shadow has a row of its own, so the two are not summed. The finally block stops a
        // failed frame from leaving the costs switched on for other tests.
        DrawCost Measure(int frames)
        {
            DrawCosts.AreKept = true;
            try
            {
                // A view that the camera sees unchanged while time stands still is not drawn again.
                for (int i = 0; i < frames; i++)
                {
                    studio.Camera.Owner.Position += V(0, 0.001f, 0);
                    studio.Triangles();
                }
            }
            finally
            {
                DrawCosts.AreKept = false;
            }
            var costs = DrawCosts.Take(frames, most: 10);
            Assert.Contains(costs, cost => cost.What == "picture: sky");
            Assert.Contains(costs, cost => cost.What.StartsWith("moving shadows: Mover"));
            return Assert.Single(costs, cost => cost.What.StartsWith("picture: Mover"));
        }
        var (once, thrice) = (Measure(1), Measure(3));

        // The sieve hands over only the faces turned towards the camera.
        Assert.InRange(once.Triangles, 1, box.TriangleCount - 1);
        Assert.True(once.Calls >= 1);
        // Costs are divided by the frames passed to Take, so one frame and three must agree: three
        // calls over three frames are one call each.
        Assert.Equal((once.Calls, once.Triangles), (thrice.Calls, thrice.Triangles));
        Assert.True(thrice.Ms > 0);
    }

    // Each holds about a megabyte of the driver's, and the lamps' are of no use by day nor the sun's shade by night.
    [Fact]
    public void Only_the_shaders_that_the_light_can_ask_for_are_kept_and_the_picture_is_drawn_with_them()
    {
        using var studio = new Studio(display);
        var box = studio.Scene.Add("Box", V(0, 0, 10)).Show(Mesh.Of(mesh => mesh.Box(Red, default, new(2))));
        box.Material = null;
        var area = Bounds.Around(default, V(200, 20, 200));
        var shade = new Lightmap(new PixelPicture(2, 2, () => [.. Enumerable.Repeat(0xFFFFFFFFu, 4)]), area);
        var lamps = new Lightmap(new PixelPicture(2, 2, () => new uint[4]), area);
        // Sets the lightmaps and draws until the number of shaders has stood still for five frames
        // in a row, giving up after 300. The camera sways by a millimetre so that each frame has a
        // new picture to draw.
        int KeptUnder(Lightmap? sun, Lightmap? lamp)
        {
            Lighting.Current.Lightmaps = [sun, lamp];
            // They are readied a few milliseconds a frame, in frames that draw a picture.
            for (int same = 0, frames = 0; same < 5 && frames < 300; frames++)
            {
                int before = studio.Shaders;
                studio.Camera.Owner.LocalPosition = V(0, 0, frames % 2 * 0.001f);
                studio.Triangles();
                same = studio.Shaders == before ? same + 1 : 0;
            }
            return studio.Shaders;
        }

        int day = KeptUnder(shade, null);
        var dayPicture = studio.Middle();
        int night = KeptUnder(null, lamps);
        var nightPicture = studio.Middle();

        // Going back to each light must give the same count as before. If shaders were only ever
        // added, the second visit to day would find more.
        Assert.Equal(day, KeptUnder(shade, null));
        Assert.Equal(night, KeptUnder(null, lamps));
        Assert.True(dayPicture.R > 0.3f && dayPicture.G < 0.1f, $"{dayPicture} by day");
        Assert.Equal(nightPicture, studio.Middle());
    }

    /// <summary>A window on an empty scene, seen from the origin along +Z.</summary>
    /// <summary>A pale square of still ground, this many metres wide, whose top lies at <paramref name="spot"/>.</summary>
    private static void Floor(Studio studio, Vector3 spot, float width) =>
        studio
            .Scene.Add("Ground")
            .Show(Mesh.Of(mesh => mesh.Box(0xCCCCCC, spot - Vector3.UnitY, V(width, 2, width), bevel: 0.1f)))
            .IsStatic = true;

    /// <summary>
    /// Owns the window and the rig. The size is fixed because Middle and the shadow edge test read
    /// pixels by number.
    /// </summary>
    private sealed class Studio : IDisposable
    {
        private readonly GameWindow window;
        private readonly Rig rig = new();

        public Studio(VirtualDisplay display)
        {
            window = display.OpenWindow(320, 240);
            Scene = rig.Open(scene => scene);
            Camera = Scene.Add("Camera").Add(new Camera());
        }

        public Scene Scene { get; }
        public Camera Camera { get; }

        /// <summary>
        /// The mesh is white and the material gives the colour, unlit, so a pixel can be compared
        /// with that colour directly. The box reaches one metre each way from the given place.
        /// </summary>
        public MeshView Show(Colour colour, Vector3 at) =>
            Scene
                .Add("Box", at)
                .Show(
                    Mesh.Of(mesh => mesh.Box(Colour.White, default, new(2), bevel: 0.1f)),
                    new() { Colour = colour, Unlit = true }
                );

        /// <summary>
        /// Draws one frame and returns its count. Tests also call it just to move the renderer on
        /// by a frame.
        /// </summary>
        public int Triangles()
        {
            window.Draw();
            return window.Triangles;
        }

        /// <summary>
        /// Tests call this straight after changing the scene, so they rely on the capture showing
        /// the scene as it now stands.
        /// </summary>
        public Colour Middle() => window.Capture()[160, 120];

        public int Shaders => window.Shaders;

        public Snapshot Picture() => window.Capture();

        public void Expect(params (Vector3 Place, Colour Colour)[] sights)
        {
            var picture = window.Capture();
            foreach (var (place, colour) in sights)
            {
                // Fails with an exception if the camera gives no pixel for the place, so each
                // place must be in front of it.
                var pixel = Camera.ToScreen(place)!.Value;
                var seen = picture[(int)pixel.X, (int)pixel.Y];
                Assert.True(Vector3.Distance(seen.Rgb, colour.Rgb) < 0.1f, $"{seen} at {place}, not {colour}");
            }
        }

        public void Dispose()
        {
            // The rig, which holds the scene, goes before the window that draws it.
            rig.Dispose();
            window.Dispose();
        }
    }
}
